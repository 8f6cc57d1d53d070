namespace Tamblor.Menus;

/// <summary>
/// The scene's fader: a black screen over everything that fades in after a load and out before a
/// change. While the screen is dark its shade takes every click, so nothing under it can be pressed
/// twice on the way out of a scene.
/// </summary>
public sealed class Fade : Behaviour
{
    public static Fade instance;
    /// <summary>Whether the shade covers the screen (or is on its way to).</summary>
    public static bool isDark = true;
    public const float duration = 0.5f;
    /// <summary>The shade is taken away this long after a fade in.</summary>
    public const float hideAfter = 1f;

    /// <summary>Fade in as the scene opens; otherwise the scene starts clear and fades in when it asks.</summary>
    public bool autoFadeIn = true;

    private UIAnimation anim;
    private UIImage shade;

    public static Fade Create(bool autoFadeIn = true)
    {
        var canvas = UI.Canvas("Fader", 1000);
        var shade = UI.Panel(canvas.Object, "Shade", Anchor.Stretch, default, default, Color.Black);
        var anim = shade.Object.AddComponent<UIAnimation>();
        anim.Add("FadeIn").Fade(1, 0, duration);
        anim.Add("FadeOut").Fade(0, 1, duration);
        var fade = canvas.Object.AddComponent<Fade>();
        fade.anim = anim;
        fade.shade = shade;
        fade.autoFadeIn = autoFadeIn;
        return fade;
    }

    /// <summary>The black panel; a scene may put its loading card on it.</summary>
    public SceneObject Shade => shade?.Object;

    public static void ResetStatics()
    {
        instance = null;
        isDark = true;
    }

    protected override void OnEnable() => instance = this;

    protected override void Start()
    {
        if (autoFadeIn)
        {
            isDark = true;
            FadeIn();
        }
        else
        {
            isDark = false;
            ShowShade(false);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>From black to the picture.</summary>
    public void FadeIn()
    {
        if (!isDark) return;
        ShowShade(true);
        anim?.Play("FadeIn");
        isDark = false;
        shade.RaycastTarget = false; // the picture is coming back: let clicks through at once
        StartSequence(HideShadeLater());
    }

    /// <summary>From the picture to black.</summary>
    public void FadeOut()
    {
        if (isDark) return;
        ShowShade(true);
        anim?.Play("FadeOut");
        isDark = true;
    }

    private System.Collections.IEnumerator HideShadeLater()
    {
        yield return Wait.RealSeconds(hideAfter);
        if (!isDark) ShowShade(false);
    }

    private void ShowShade(bool on)
    {
        if (shade == null) return;
        shade.Object.SetActive(on);
        shade.RaycastTarget = on;
    }
}
