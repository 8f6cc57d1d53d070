using System.Numerics;

namespace Tamblor.Content.Sandbox;

/// <summary>
/// The sandbox's overlay: a rich-text title with accented names and a round punch button whose
/// cooldown refills as a pie after each press, the way the fight's punch buttons do.
/// </summary>
public static class SandboxHud
{
    public const float CooldownSeconds = 1.2f;

    /// <summary>Builds the overlay; the returned button is the punch button ("PunchButton").</summary>
    public static Button Build()
    {
        var canvas = UI.Canvas("HUD");
        var top = UI.Panel(canvas.Object, "TitleBar", Anchor.StretchTop, Vector2.Zero, new Vector2(0f, 64f), new Color(0f, 0f, 0f, 0.55f));
        var title = UI.Label(top.Object, "Title",
            "<b>TAMBLOR</b> sandbox — <color=orange><b>Cabezón</b></color> vs <color=#7fd4ff><b>João</b></color> · Ação · Français",
            28f, Anchor.Stretch, new Vector2(24f, 0f), new Vector2(-48f, 0f), TextAnchor.MiddleLeft);
        title.Shadow = true;

        var punch = UI.Button(canvas.Object, "PunchButton", "", null, Anchor.BottomRight, new Vector2(-40f, -40f), new Vector2(130f, 130f),
            new Color(0.78f, 0.12f, 0.1f, 0.95f));
        punch.GetComponent<UIImage>().CornerRadius = 65f;
        var cooldown = UI.Image(punch.Object, "Cooldown", Anchor.Stretch, Vector2.Zero, Vector2.Zero, null, new Color(0f, 0f, 0f, 0.55f));
        cooldown.CornerRadius = 65f;
        cooldown.FillMethod = FillMethod.Radial360;
        cooldown.FillAmount = 0f;
        cooldown.RaycastTarget = false;
        var caption = UI.Label(punch.Object, "Text", "<b>JAB</b>", 32f);
        caption.Outline = true;

        // The dark pie covers the button right after a punch and shrinks as it gets ready again.
        var anim = punch.Object.AddComponent<UIAnimation>();
        anim.Add("Cooldown").Custom(v => cooldown.FillAmount = v, 1f, 0f, CooldownSeconds);
        punch.OnClick += () => anim.Play("Cooldown");
        return punch;
    }
}
