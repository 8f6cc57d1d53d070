namespace Tamblor.Presentation;

/// <summary>
/// Sorts the screen into an aspect class and gives its camera the field of view of that class. A
/// desktop window changes shape while a scene runs, so the class is measured again on every resize.
/// </summary>
public sealed class ScreenRatioAdapter : Behaviour
{
    /// <summary>The class last measured; 17 (16:9) before any camera has been.</summary>
    public static int aspect = AspectClasses.Standard;

    /// <summary>Only measure; leave the camera's field of view alone.</summary>
    public bool justDetect;
    public string label = "";

    private int measuredWidth, measuredHeight;

    public static void ResetStatics() => aspect = AspectClasses.Standard;

    protected override void Awake() => Measure();

    protected override void Update()
    {
        if (Screen.Width != measuredWidth || Screen.Height != measuredHeight) Measure();
    }

    public void Measure()
    {
        measuredWidth = Screen.Width;
        measuredHeight = Screen.Height;
        var main = Camera.Main ?? Object.GetComponent<Camera>();
        aspect = AspectClasses.Of(main?.Aspect ?? Screen.Aspect);
        label = AspectClasses.Label(aspect);
        if (justDetect) return;
        var own = Object.GetComponent<Camera>();
        if (own != null) own.FieldOfView = AspectClasses.FieldOfView(aspect);
    }
}
