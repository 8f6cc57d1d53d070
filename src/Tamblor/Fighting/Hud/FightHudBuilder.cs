/*
 * Creates the fight canvas, attaches a FightHud to it and fills that object's fields with styled
 * widgets and their named animations. Build drives it from back to front: vignette and controls,
 * the plates and clock, the big labels and buttons, the statistics panels, then the intro and the
 * windows. Later siblings are drawn over earlier ones, so the order of these steps decides what
 * covers what. Buttons are bound directly to methods of the match handed in. Positive Y runs down
 * the screen, so a widget anchored at the bottom has a negative offset.
 */
using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>Builds the match display on a 1280×720 canvas; corners and edges follow a resized window.</summary>
public static partial class FightHudBuilder
{
    public static FightHud Build(Fight match)
    {
        var canvas = UI.Canvas("FightCanvas", 10);
        canvas.ArrowKeysFocus = false; // the arrows move the fighter; the windows take the focus themselves
        var hud = canvas.Object.AddComponent<FightHud>();
        // Set before the later steps, because IntroPanel and Windows take their root from
        // hud.canvas.
        hud.canvas = canvas;
        var root = canvas.Object;

        hud.vignette = Vignette(root);
        // Only the empty holder is made here. Its early place among the children keeps whatever is
        // put into it later beneath the labels and windows.
        hud.controls = UI.Rect(root, "Controls").Object;
        hud.controls.AddComponent<CanvasGroup>();
        AddControlsAnimations(hud.controls);

        // Parent of both plates and the round box, so it must exist before the next two steps, and
        // ShowFightInfo hides them all with one switch.
        hud.fightInfo = UI.Rect(root, "FightInfo").Object;
        for (int side = 0; side < 2; side++) SidePlate(hud, side);
        RoundAndClock(hud);

        hud.countdownLabel = BigLabel(root, "Countdown", 150, Anchor.Center, new Vector2(0, -40), new Vector2(900, 220), HudColors.gold);
        // Creates the label's UIAnimation, which the fight word's clip below fetches and extends;
        // the order of the two cannot be swapped.
        AddPop(hud.countdownLabel.Object, "countdown", 1.6f, 0.35f);
        // "FIGHT!" bursts and is gone before the first exchange: it must not hide the boxers.
        hud.countdownLabel.Object.GetComponent<UIAnimation>().Add(FightHud.fightWordAnimation)
            .Scale(1.6f, 1f, 0.25f, 0, Ease.OutBack).Fade(0.2f, 1f, 0.15f).Fade(1f, 0f, 0.3f, 0.4f);
        hud.countdownLabel.Object.SetActive(false);
        hud.knockoutCounter = BigLabel(root, "KnockoutCounter", 130, Anchor.Center, new Vector2(0, -70), new Vector2(500, 170), Color.White);
        AddPop(hud.knockoutCounter.Object, "koCount", 1.8f, 0.3f);
        hud.knockoutCounter.Object.SetActive(false);
        hud.hitWord = HitWord(root);

        // The round box ends at 10 + 100 = 110, so an offset of 118 leaves a gap of 8 under it.
        hud.pauseButton = RoundButton(root, "PauseButton", "II", match.Pause, Anchor.Top, new Vector2(0, 118), 54).Object;
        hud.pauseButton.SetActive(false);
        // Under the opponent's plate, clear of the punch buttons whatever their layout and while they slide away.
        hud.skipButton = UI.Button(root, "SkipButton", Localize.Text("SKIP") + " >>", match.SkipButton,
            Anchor.TopRight, new Vector2(-30, 130), new Vector2(170, 56), new Color(0, 0, 0, 0.6f)).Object;
        hud.skipButton.SetActive(false);
        hud.pressStartHint = UI.Label(root, "PressStartHint", Localize.Text("Gamepad connected: press START to pause"), 20,
            Anchor.Bottom, new Vector2(0, -14), new Vector2(700, 30), TextAnchor.MiddleCenter, HudColors.lightGrey).Object;
        hud.pressStartHint.SetActive(false);

        hud.roundStats = Statistics.RoundStatsPanel.Build(root);
        hud.fightChart = Statistics.FightChart.Build(root);
        IntroPanel(hud);
        // The windows come last so that they cover everything else, the intro and the statistics
        // included.
        Windows(hud, match);
        return hud;
    }

    // ---- the top of the screen ---------------------------------------------------------------------

    private static void SidePlate(FightHud hud, int side)
    {
        bool left = side == 0;
        // Offsets count from the anchored corner, so the right plate needs a negative X to move
        // inward.
        var plate = UI.Panel(hud.fightInfo, "Plate" + side, left ? Anchor.TopLeft : Anchor.TopRight,
            new Vector2(left ? 18 : -18, 14), new Vector2(372, 98), HudColors.plate, 14).Object;
        // On a stretched axis the size is added to the parent's, so -20 makes the stripe 98 - 20 =
        // 78 high.
        var stripe = UI.Panel(plate, "Corner", left ? Anchor.StretchLeft : Anchor.StretchRight, Vector2.Zero, new Vector2(8, -20),
            left ? HudColors.corner0 : HudColors.corner1, 4);
        stripe.RaycastTarget = false;

        // The same rule gives a name width of 372 - 44 = 328; the shift of 8 moves it away from
        // the corner stripe.
        var name = UI.Label(plate, "Name", "", 24, Anchor.StretchTop, new Vector2(left ? 8 : -8, 6), new Vector2(-44, 30),
            left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight, Color.White);
        name.Bold = true;
        name.AutoSize = true;
        name.Shadow = true;
        hud.nameLabel[side] = name;

        // The health bar fills 40 to 64 in the plate and the stamina bar 72 to 83, inside a height
        // of 98. Only health gets a trailing damage bar; the null trail leaves it out.
        hud.healthBar[side] = Bar(plate, "HealthBar", side, FightHud.healthBarLength, 24, 40, HudColors.Health(false), HudColors.damage);
        hud.staminaBar[side] = Bar(plate, "StaminaBar", side, FightHud.staminaBarLength, 11, 72, HudColors.Stamina, null);
        // Patterns hang under the fill, so they slide along with it, and they need barImage, which
        // Bar has just set. The hatch waits for ColourHealthBar, while the tenths follow the
        // colour-safe setting as read here at build time.
        BarPatterns.Add(hud.healthBar[side].barImage, BarPatterns.Hatch);
        BarPatterns.Add(hud.staminaBar[side].barImage, BarPatterns.Tenths);
        BarPatterns.Show(hud.staminaBar[side].barImage, HudColors.colourSafe);

        // The resting place is read once so that the clip ends exactly there: the left plate drops
        // in from Y 20 to Y 14.
        var start = plate.GetComponent<RectTransform>().AnchoredPosition;
        var info = plate.AddComponent<UIAnimation>();
        info.Add("healthDown").Move(start + new Vector2(0, 6), start, 0.25f, 0, Ease.OutBounce);
        // Ends on the plate's own colour; if the plate is recoloured, this end value has to
        // follow.
        info.Add("blocked").Color(Color.FromBytes(60, 90, 160).WithAlpha(0.9f), HudColors.plate, 0.3f);
        // Side 1 is mirrored by a scale of -1 in X, so its clip runs from -1.08 to -1. Positive
        // values would flip the bar round and leave it that way.
        hud.staminaBar[side].Object.AddComponent<UIAnimation>().Add("drainedStamina")
            .Color(HudColors.brightRed, HudColors.barBack, 0.5f).Scale(new Vector2(side == 0 ? 1.08f : -1.08f, 1.3f), new Vector2(side == 0 ? 1 : -1, 1), 0.3f);
    }

    /// <summary>A masked frame with the bar (and the trailing damage bar) that slides out of it; side 1 is mirrored.</summary>
    private static HealthBar Bar(SceneObject plate, string name, int side, float length, float height, float y, Color colour, Color? trail)
    {
        // Zero for health. For stamina it is (320 - 175) / 2 = 72.5, so the left bar's outer end
        // lies at -72.5 - 87.5 = -160, level with the health bar's.
        float outward = (FightHud.healthBarLength - length) / 2f;
        var frame = UI.Panel(plate, name, Anchor.Top, new Vector2(side == 0 ? -outward : outward, y), new Vector2(length, height), HudColors.barBack, 3);
        frame.RaycastTarget = false;
        // Clips the fill where it slides out of the frame; without the mask it would run on across
        // the plate.
        frame.Object.AddComponent<RectMask>();
        // Flipping the whole frame lets both sides share one left-anchored layout.
        if (side == 1) frame.RectTransform.Scale = new Vector2(-1, 1);

        var bar = frame.Object.AddComponent<HealthBar>();
        bar.length = length;
        // Made before the fill so that it lies beneath, and shows only where the fill has drawn
        // back.
        if (trail is Color t)
        {
            var damage = UI.Image(frame.Object, "DamageBar", Anchor.StretchLeft, Vector2.Zero, new Vector2(length, 0), null, t);
            damage.RaycastTarget = false;
            bar.damageBar = damage.RectTransform;
        }
        // Starts at full length; the height of 0 means as high as the frame.
        var fill = UI.Image(frame.Object, "Bar", Anchor.StretchLeft, Vector2.Zero, new Vector2(length, 0), null, colour);
        fill.RaycastTarget = false;
        bar.bar = fill.RectTransform;
        bar.barImage = fill;
        // A thin light line along the top edge gives the bar some depth.
        var shine = UI.Image(fill.Object, "Shine", Anchor.StretchTop, new Vector2(0, 2), new Vector2(-4, height * 0.22f), null, new Color(1, 1, 1, 0.28f));
        shine.RaycastTarget = false;
        return bar;
    }

    private static void RoundAndClock(FightHud hud)
    {
        var box = UI.Panel(hud.fightInfo, "RoundBox", Anchor.Top, new Vector2(0, 10), new Vector2(170, 100), HudColors.plate, 14).Object;
        hud.roundLabel = UI.Label(box, "RoundLabel", "", 22, Anchor.StretchTop, new Vector2(0, 6), new Vector2(-10, 28), TextAnchor.MiddleCenter, HudColors.gold);
        hud.roundLabel.Bold = true;
        AddPop(hud.roundLabel.Object, "roundLabel", 1.5f, 0.4f);
        hud.roundClock = UI.Label(box, "RoundClock", "45", 50, Anchor.StretchBottom, new Vector2(0, -4), new Vector2(-10, 62), TextAnchor.MiddleCenter, HudColors.lightGrey);
        hud.roundClock.Bold = true;
        AddPop(hud.roundClock.Object, "clockPulse", 1.25f, 0.3f);
        // A club run has no rounds and no time limit: its box stays empty until it counts the beaten opponents.
        if (Fight.isKOTC)
        {
            // SetRoundLabel switches its label on again by itself, but the clock methods only
            // change text and colour, so the clock must be switched on by other means.
            hud.roundLabel.Object.SetActive(false);
            hud.roundClock.Object.SetActive(false);
        }
    }

    // ---- pieces --------------------------------------------------------------------------------------

    private static Label BigLabel(SceneObject parent, string name, float size, Anchor anchor, Vector2 position, Vector2 box, Color colour)
    {
        // The text starts empty and is filled by the caller or by FightHud.
        var label = UI.Label(parent, name, "", size, anchor, position, box, TextAnchor.MiddleCenter, colour);
        label.Bold = true;
        label.Outline = true;
        label.OutlineWidth = 5;
        label.Shadow = true;
        label.ShadowOffset = new Vector2(4, 5);
        return label;
    }

    /// <summary>The hit word: a holder that takes the random turn and stretch, and the word that bursts inside it.</summary>
    private static Label HitWord(SceneObject root)
    {
        // ShowHitWord writes a canvas point straight into this holder's position, counted from the
        // top-left anchor. The centred pivot, set next, puts the middle of the word on that point
        // and makes it turn there.
        var holder = UI.Rect(root, "HitWord", Anchor.TopLeft, Vector2.Zero, new Vector2(320, 90));
        holder.Pivot = new Vector2(0.5f, 0.5f);
        var word = BigLabel(holder.Object, "Word", 58, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Color.FromBytes(255, 215, 40));
        word.OutlineColor = Color.FromBytes(150, 20, 10);
        var anim = word.Object.AddComponent<UIAnimation>();
        // The names match hitSizes in FightHud. hitBig grows from 0.405 to 1.35 in 0.12 s, starts
        // to fade at 0.42 s and is gone at 0.7 s. The brief fade from 1 to 1 restores full opacity
        // after an earlier burst ended at 0.
        AddHit(anim, "hitSmall", 0.7f, 0.45f);
        AddHit(anim, "hitMedium", 1f, 0.55f);
        AddHit(anim, "hitBig", 1.35f, 0.7f);
        // Only the holder is switched off, so ShowHitWord need only switch the holder on.
        holder.Object.SetActive(false);
        return word;
    }

    /// <summary>A hit word bursts in, hangs a moment and fades.</summary>
    private static void AddHit(UIAnimation anim, string name, float size, float duration) =>
        anim.Add(name).Scale(size * 0.3f, size, 0.12f, 0, Ease.OutBack).Fade(1, 1, 0.01f).Fade(1, 0, duration * 0.4f, duration * 0.6f);

    /// <summary>
    /// Reuses the object's UIAnimation when there is one, so several clips can share it. A duration
    /// of 0.35 s shrinks the text over that time and has it opaque after 0.21 s.
    /// </summary>
    private static void AddPop(SceneObject obj, string name, float from, float duration) =>
        (obj.GetComponent<UIAnimation>() ?? obj.AddComponent<UIAnimation>()).Add(name).Scale(from, 1f, duration, 0, Ease.OutBack).Fade(0.2f, 1f, duration * 0.6f);

    private static Button RoundButton(SceneObject parent, string name, string text, Action onClick, Anchor anchor, Vector2 position, float size) =>
        UI.Button(parent, name, text, onClick, anchor, position, new Vector2(size, size), new Color(0, 0, 0, 0.55f));

    /// <summary>Dark, soft edges around the picture, like a broadcast camera's.</summary>
    private static SceneObject Vignette(SceneObject root)
    {
        var vignette = UI.Rect(root, "Vignette").Object.AddComponent<UIVignette>();
        // It spans the screen, so it must not catch the pointer.
        vignette.RaycastTarget = false;
        return vignette.Object;
    }

    private static void AddControlsAnimations(SceneObject controls)
    {
        // Hiding moves the holder 260 down and fades it out, and showing runs the same way back.
        // The sample at the end leaves the controls in the hidden state, which is where
        // ShowControllers starts.
        var anim = controls.AddComponent<UIAnimation>();
        anim.Add("ShowControllers").Move(new Vector2(0, 260), Vector2.Zero, 0.35f, 0, Ease.OutBack).Fade(0, 1, 0.25f);
        anim.Add("HideControllers").Move(Vector2.Zero, new Vector2(0, 260), 0.3f, 0, Ease.InQuad).Fade(1, 0, 0.3f);
        // Moves the whole holder just as HideControllers does, so what else lies in it goes too.
        anim.Add("HidePunchButtons").Move(Vector2.Zero, new Vector2(0, 260), 0.3f, 0, Ease.InQuad).Fade(1, 0, 0.3f);
        // The controls come in with the first round.
        anim.Sample("HideControllers", 1f);
    }
}
