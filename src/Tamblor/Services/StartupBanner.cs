using System.Numerics;

namespace Tamblor.Services;

/// <summary>
/// Tells the player, once, that progress could not be read or cannot be saved: a strip across the top
/// of the screen, over every scene, that goes away after a while or when pressed.
/// </summary>
public sealed class StartupBanner : Behaviour
{
    public const float ShowSeconds = 12f;

    /// <summary>Shows <paramref name="problem"/> over every scene; nothing when there is none.</summary>
    public static StartupBanner Show(string problem)
    {
        if (string.IsNullOrEmpty(problem)) return null;
        var canvas = UI.Canvas("StartupBanner", sortOrder: 1000);
        canvas.Object.KeepAcrossLoads();
        var strip = UI.Panel(canvas.Object, "Strip", Anchor.StretchTop, new Vector2(0f, 12f), new Vector2(-40f, 64f),
            new Color(0.55f, 0.08f, 0.08f, 0.92f), 12f);
        var label = UI.Label(strip.Object, "Text", problem, 20f, color: Color.White);
        label.Bold = true;
        var banner = canvas.Object.AddComponent<StartupBanner>();
        strip.Object.AddComponent<Button>().OnClick += banner.Hide;
        return banner;
    }

    protected override void Start() => Invoke(Hide, ShowSeconds);

    public void Hide() => SceneObject.Destroy(Object);
}
