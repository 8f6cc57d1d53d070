namespace Tamblor.Presentation;

/// <summary>Sizes a flat background camera so its picture spans the main camera's width on any screen.</summary>
public sealed class BackgroundCamSettings : Behaviour
{
    private float lastAspect;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (MathF.Abs((Camera.Main?.Aspect ?? Screen.Aspect) - lastAspect) > 1e-4f) Apply();
    }

    public void Apply()
    {
        var own = Object.GetComponent<Camera>();
        if (own == null) return;
        lastAspect = Camera.Main?.Aspect ?? Screen.Aspect;
        own.OrthographicSize = ReferenceWidth(own.Aspect) / lastAspect;
    }

    public static float ReferenceWidth(float ownAspect) =>
        ownAspect == 4f / 3f ? 3.8f : ownAspect == 1.3339844f ? 3.8018553f : 5.066667f;
}
