/*
 * Builds the plates that introduce the boxers, the result banner and the windows over the fight,
 * and leaves them inactive for FightHud to show. Window makes the shared dimmed frame,
 * Confirmation puts a yes and a no on it, and Windows binds the buttons to the match. The focus
 * code finds ResumeButton, NoButton, WatchButton and ExitButton by name, so renaming one loses its
 * window's default. It also ranks the windows in the order they are created here, so both orders
 * must change together.
 */
using System.Numerics;

namespace Tamblor.Fighting.Hud;

// The intro plates and the windows over the fight: pause, the two confirmations, the get-up offer and the end.
public static partial class FightHudBuilder
{
    private static readonly Color dim = new(0, 0, 0, 0.62f);
    private static readonly Color window = new(0.08f, 0.09f, 0.13f, 0.96f);
    /// <summary>
    /// Green is for going on: continue, resume, watch. The red below is for quitting, declining and
    /// the yes of a confirmation.
    /// </summary>
    private static readonly Color go = Color.FromBytes(40, 150, 60);
    private static readonly Color stop = Color.FromBytes(170, 45, 40);

    private static void IntroPanel(FightHud hud)
    {
        var panel = UI.Rect(hud.canvas.Object, "IntroPanel").Object;
        // Kept until after the loop, because each intro clip names the plate it moves.
        var plates = new SceneObject[2];
        for (int side = 0; side < 2; side++)
        {
            bool left = side == 0;
            // The resting offsets of 40 and -40 across and -70 up are repeated as end and start
            // points in the clips below, so change them together.
            var plate = UI.Panel(panel, "NamePlate" + side, left ? Anchor.BottomLeft : Anchor.BottomRight,
                new Vector2(left ? 40 : -40, -70), new Vector2(520, 110), left ? HudColors.corner0.WithAlpha(0.9f) : HudColors.corner1.WithAlpha(0.9f), 10).Object;
            plates[side] = plate;
            var name = BigLabel(plate, "Name", 52, Anchor.Stretch, Vector2.Zero, new Vector2(-30, 0), Color.White);
            name.AutoSize = true;
            hud.introName[side] = name;
            // The plate's top lies 70 + 110 = 180 above the bottom edge, so 186 sets the label
            // just over it. It hangs on the panel, not the plate, and so does not slide with it.
            var corner = UI.Label(panel, "CornerLabel" + side, Localize.Text(left ? "RED CORNER" : "BLUE CORNER"), 26,
                left ? Anchor.BottomLeft : Anchor.BottomRight, new Vector2(left ? 48 : -48, -186), new Vector2(400, 36),
                left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight, HudColors.gold);
            corner.Bold = true;
            corner.Shadow = true;
            corner.Object.SetActive(false);
            hud.cornerLabel[side] = corner.Object;
        }
        var versus = BigLabel(panel, "Versus", 64, Anchor.Bottom, new Vector2(0, -90), new Vector2(160, 90), HudColors.gold);
        versus.Text = "VS";

        var anim = panel.AddComponent<UIAnimation>();
        var (plate0, plate1) = (plates[0], plates[1]);
        // While the left plate slides in, the right one is put at 700, off screen, and the VS is
        // made invisible. This clears what an earlier intro left behind.
        anim.Add("PresentFighter")
            .Move(new Vector2(-600, -70), new Vector2(40, -70), 0.45f, 0, Ease.OutBack, plate0)
            .Move(new Vector2(700, -70), new Vector2(700, -70), 0.01f, 0, Ease.Linear, plate1)
            .Fade(0, 0, 0.01f, 0, Ease.Linear, versus.Object);
        // Meant to follow PresentFighter. The right plate waits 0.5 s and arrives at 0.95 s, and
        // the VS fades in from 0.8 s to 1.1 s.
        anim.Add("PresentRival")
            .Move(new Vector2(700, -70), new Vector2(-40, -70), 0.45f, 0.5f, Ease.OutBack, plate1)
            .Fade(0, 1, 0.3f, 0.8f, Ease.Linear, versus.Object);
        // Starts from the resting places, so it suits an intro whose plates are both in. The
        // corner labels are not part of it, and the panel stays active afterwards.
        anim.Add("HideIntroPanel")
            .Move(new Vector2(40, -70), new Vector2(-600, -70), 0.35f, 0, Ease.InQuad, plate0)
            .Move(new Vector2(-40, -70), new Vector2(700, -70), 0.35f, 0, Ease.InQuad, plate1)
            .Fade(1, 0, 0.3f, 0, Ease.Linear, versus.Object);
        panel.SetActive(false);
        hud.introPanel = panel;
    }

    private static void Windows(FightHud hud, Fight match)
    {
        var root = hud.canvas.Object;

        // Separate from the button panel below, so the result can stand alone before the buttons
        // appear.
        hud.resultBanner = ResultBanner(hud, root);

        hud.gameOverPanel = UI.Rect(root, "GameOverPanel", Anchor.Bottom, new Vector2(0, -60), new Vector2(600, 80)).Object;
        // Wrapped in a lambda because ExitGameOver takes an argument. Two buttons of 280 in a
        // panel of 600 leave 40 between them.
        UI.Button(hud.gameOverPanel, "ExitButton", Localize.Text("CONTINUE"), () => match.ExitGameOver("menu"),
            Anchor.Right, Vector2.Zero, new Vector2(280, 72), go);
        UI.Button(hud.gameOverPanel, "RestartButton", Localize.Text("REMATCH"), match.RestartButton,
            Anchor.Left, Vector2.Zero, new Vector2(280, 72));
        hud.gameOverPanel.SetActive(false);

        // Buttons 68 high at 110, 196 and 282 leave gaps of 18, and the last ends at 350 of 384.
        // Another button needs a taller window.
        hud.pausePanel = Window(root, "PausePanel", Localize.Text("PAUSED"), null, 384, out var body);
        UI.Button(body, "ResumeButton", Localize.Text("RESUME"), match.Resume, Anchor.Top, new Vector2(0, 110), new Vector2(300, 68), go);
        UI.Button(body, "RestartButton", Localize.Text("RESTART"), match.RestartButton, Anchor.Top, new Vector2(0, 196), new Vector2(300, 68));
        UI.Button(body, "QuitButton", Localize.Text("QUIT"), match.QuitButton, Anchor.Top, new Vector2(0, 282), new Vector2(300, 68), stop);

        // Created after the pause window so that both questions lie over it; it may stay visible
        // beneath but stops answering.
        hud.quitConfirmation = Confirmation(root, "QuitConfirmation", Localize.Text("Quit this fight?"),
            match.QuitYes, match.QuitNo);
        hud.restartConfirmation = Confirmation(root, "RestartConfirmation", Localize.Text("Start this fight again?"),
            match.RestartYes, match.RestartNo);

        // Last of the windows, so it covers the others and wins the focus when several are open.
        hud.getUpOffer = Window(root, "GetUpOffer", Localize.Text("YOU'RE DOWN!"), Localize.Text("Watch a video to get back on your feet"), 330, out var offer);
        UI.Button(offer, "WatchButton", Localize.Text("WATCH VIDEO"), match.GetUpButton, Anchor.Bottom, new Vector2(-130, -30), new Vector2(240, 68), go);
        UI.Button(offer, "DeclineButton", Localize.Text("NO, THANKS"), match.FailSecondChance, Anchor.Bottom, new Vector2(130, -30), new Vector2(240, 68), stop);
    }

    private static SceneObject ResultBanner(FightHud hud, SceneObject root)
    {
        // Stretched across the screen, with the width of 0 adding nothing to it, and centred on a
        // line above the middle.
        var banner = UI.Panel(root, "ResultBanner", Anchor.StretchMiddle, new Vector2(0, -150), new Vector2(0, 170), new Color(0.04f, 0.04f, 0.07f, 0.78f)).Object;
        banner.GetComponent<UIImage>().RaycastTarget = false;
        hud.winnerLabel = BigLabel(banner, "WinnerLabel", 64, Anchor.StretchTop, new Vector2(0, 10), new Vector2(-80, 90), HudColors.gold);
        hud.winnerLabel.AutoSize = true;
        hud.victoryLabel = UI.Label(banner, "VictoryLabel", "", 36, Anchor.StretchBottom, new Vector2(0, -12), new Vector2(-80, 56), TextAnchor.MiddleCenter, Color.White);
        hud.victoryLabel.Bold = true;
        banner.AddComponent<CanvasGroup>();
        // Opens from a strip a fifth as high, 34 of 170, to full height while it fades in.
        banner.AddComponent<UIAnimation>().Add("FadeIn").Fade(0, 1, 0.4f).Scale(new Vector2(1, 0.2f), Vector2.One, 0.35f, 0, Ease.OutBack);
        banner.SetActive(false);
        return banner;
    }

    /// <summary>A dimmed screen with a centred window: title, optional text, and the window's <paramref name="body"/> for buttons.</summary>
    private static SceneObject Window(SceneObject root, string name, string title, string text, float height, out SceneObject body)
    {
        // The shade is the window's root: it is what gets returned, shown and hidden, so the
        // dimming goes with the box. Buttons belong on body, whose edges their offsets count from.
        var shade = UI.Panel(root, name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, dim).Object;
        var box = UI.Panel(shade, "Window", Anchor.Center, Vector2.Zero, new Vector2(560, height), window, 22);
        var heading = UI.Label(box.Object, "Title", title, 46, Anchor.StretchTop, new Vector2(0, 22), new Vector2(-40, 64), TextAnchor.MiddleCenter, HudColors.gold);
        heading.Bold = true;
        // A null text leaves the line out, as the pause window and the confirmations do.
        if (text != null) UI.Label(box.Object, "Text", text, 26, Anchor.StretchTop, new Vector2(0, 100), new Vector2(-60, 100));
        shade.SetActive(false);
        body = box.Object;
        return shade;
    }

    private static SceneObject Confirmation(SceneObject root, string name, string question, Action yes, Action no)
    {
        var shade = Window(root, name, question, null, 240, out var body);
        // Yes carries the warning colour, while the focus starts on No, so pressing Enter straight
        // away does no harm. Widths of 220 centred at -130 and 130 leave a gap of 40.
        UI.Button(body, "YesButton", Localize.Text("YES"), yes, Anchor.Bottom, new Vector2(-130, -34), new Vector2(220, 68), stop);
        UI.Button(body, "NoButton", Localize.Text("NO"), no, Anchor.Bottom, new Vector2(130, -34), new Vector2(220, 68));
        return shade;
    }
}
