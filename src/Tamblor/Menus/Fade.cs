namespace Tamblor.Menus;

/// <summary>The scene's fader: a black screen over everything that fades in after a load and out before a change.</summary>
public sealed class Fade : Behaviour
{
    public static Fade instance;
    public const float duration = 0.5f;

    private UIAnimation anim;

    public static Fade Create()
    {
        var canvas = UI.Canvas("Fader", 1000);
        var shade = UI.Panel(canvas.Object, "Shade", Anchor.Stretch, default, default, Color.Black);
        shade.RaycastTarget = false;
        var anim = shade.Object.AddComponent<UIAnimation>();
        anim.Add("FadeIn").Fade(1, 0, duration);
        anim.Add("FadeOut").Fade(0, 1, duration);
        var fade = canvas.Object.AddComponent<Fade>();
        fade.anim = anim;
        return fade;
    }

    protected override void Awake() => instance = this;

    /// <summary>Every scene opens out of black.</summary>
    protected override void Start() => FadeIn();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>From black to the picture.</summary>
    public void FadeIn() => anim?.Play("FadeIn");

    /// <summary>From the picture to black.</summary>
    public void FadeOut() => anim?.Play("FadeOut");
}
