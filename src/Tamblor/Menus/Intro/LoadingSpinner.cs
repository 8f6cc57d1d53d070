using System.Numerics;

namespace Tamblor.Menus.Intro;

/// <summary>The loading card's glove: it bobs and turns, on real time, so the card looks alive while the game loads.</summary>
public sealed class LoadingSpinner : Behaviour
{
    private float clock;
    private Vector2 home;

    protected override void Start() => home = Object.GetComponent<RectTransform>().AnchoredPosition;

    protected override void Update()
    {
        clock += Time.UnscaledDeltaTime;
        var rt = Object.GetComponent<RectTransform>();
        rt.Rotation = MathF.Sin(clock * 6f) * 25f;
        rt.AnchoredPosition = home + new Vector2(MathF.Sin(clock * 3f) * 60f, -MathF.Abs(MathF.Sin(clock * 6f)) * 14f);
    }
}
