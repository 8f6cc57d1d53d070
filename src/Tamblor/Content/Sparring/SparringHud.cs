/*
 * Build lays out the labels and bars once and keeps references to those that change. From then on
 * Refresh copies the fighters' health and stamina into the bars, and ShowResult puts a message in
 * the banner. A timed message is cleared by Refresh, so it goes away only while Refresh keeps
 * being called.
 */
using System.Numerics;

namespace Tamblor.Content.Sparring;

/// <summary>Both boxers' names, health bars (green, red when low, or the colour-safe colours) and stamina bars at the top of the screen.</summary>
public sealed class SparringHud : Behaviour
{
    public const float HealthLength = 320f, StaminaLength = 175f;

    /// <summary>
    /// Index 0 is the left side and 1 the right, in step with the health and stamina arrays.
    /// </summary>
    private Character[] fighters;
    private UIImage[] health = new UIImage[2], stamina = new UIImage[2];
    private Label banner;
    private float bannerUntil = float.MaxValue;

    public static SparringHud Build(SceneObject canvas, Character left, Character right)
    {
        var hud = canvas.AddComponent<SparringHud>();
        hud.fighters = new[] { left, right };
        for (int side = 0; side < 2; side++)
        {
            var anchor = side == 0 ? Anchor.TopLeft : Anchor.TopRight;
            // Mirrors the horizontal offsets, so both sides sit 30 in from their own edge.
            float dir = side == 0 ? 1f : -1f;
            var name = UI.Label(canvas, "Name" + side, hud.fighters[side].name.ToUpperInvariant(), 22f, anchor,
                new Vector2(30f * dir, 18f), new Vector2(HealthLength, 28f), side == 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);
            name.Bold = true;
            name.Outline = true;
            hud.health[side] = Bar(canvas, "Health" + side, anchor, new Vector2(30f * dir, 50f), HealthLength, 22f, HudColors.Health(false), side);
            hud.stamina[side] = Bar(canvas, "Stamina" + side, anchor, new Vector2(30f * dir, 78f), StaminaLength, 10f, HudColors.Stamina, side);
        }
        hud.banner = UI.Label(canvas, "Banner", "", 64f, Anchor.Top, new Vector2(0f, 140f), new Vector2(800f, 90f));
        hud.banner.Bold = true;
        hud.banner.Outline = true;
        return hud;
    }

    private static UIImage Bar(SceneObject canvas, string name, Anchor anchor, Vector2 at, float length, float height, Color color, int side)
    {
        // The backing is 4 larger each way, which leaves a border of 2 around the centred fill.
        var back = UI.Panel(canvas, name + "Back", anchor, at, new Vector2(length + 4f, height + 4f), Color.FromBytes(0, 0, 0, 170), 3f);
        var fill = UI.Image(back.Object, name, Anchor.Center, Vector2.Zero, new Vector2(length, height), null, color);
        fill.FillMethod = FillMethod.Horizontal;
        // The right side's bars empty toward the middle of the screen, like the left side's.
        fill.FillFromEnd = side == 1;
        return fill;
    }

    public void Refresh()
    {
        for (int side = 0; side < 2; side++)
        {
            var f = fighters[side];
            // A fighter that is gone leaves its bars at their last values.
            if (f == null) continue;
            health[side].FillAmount = f.health / 100f;
            // The low colour starts strictly below 25; exactly 25 still shows the normal one.
            health[side].Color = HudColors.Health(f.health < 25f);
            stamina[side].FillAmount = f.curStamina / 100f;
        }
        // Unscaled time keeps the message's length the same during slow motion.
        if (Time.UnscaledTime > bannerUntil) banner.Text = "";
    }

    public void ShowResult(string text, float seconds = float.MaxValue)
    {
        banner.Text = text;
        // The largest float stands for no expiry. Each call replaces both text and deadline, so a
        // lasting result also cancels an earlier countdown; 1.5 seconds shown at 10 clears on the
        // first Refresh after 11.5.
        bannerUntil = seconds == float.MaxValue ? float.MaxValue : Time.UnscaledTime + seconds;
    }
}
