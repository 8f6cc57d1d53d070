/*
 * Builds the three windows that open over the career hub and leaves them switched off. Each public
 * method gets a modal canvas from the shared Window helper, adds texts and buttons, and stores on
 * the hub the objects the controller has to show, hide or fill. The buttons call back into the
 * hub, so no state is kept here. Opening a window means activating the stored canvas object, which
 * brings its dim screen along.
 */
#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode;

/// <summary>The hub's windows: the training panel with its limit advice, the champion window, the sign-in question.</summary>
public static class CareerHubWindows
{
    /// <summary>
    /// Two columns at x 40 and 330 fit the 620-wide training window: 40 + 250 + 40 + 250 + 40. A
    /// new width means new positions too.
    /// </summary>
    public static readonly Vector2 WorkoutButton = new(250, 64);

    public static void TrainingPanel(Career hub)
    {
        var (canvas, window) = Window("TrainingPanel", new Vector2(620, 470), "TRAINING");
        hub.trainingPanel = canvas;
        // The animation sits on the window and not on the canvas, so the dim screen keeps its size
        // while the window scales.
        hub.panelAnimation = window.AddComponent<UIAnimation>();
        hub.panelAnimation.Add("ShowTrainingPanel").Scale(0.9f, 1f, 0.2f, 0f, Ease.OutBack);
        hub.panelAnimation.Add("HideTrainingPanel").Scale(1f, 0.9f, 0.12f);
        hub.panelAnimation.Add("ShowAttributesInfo").Scale(1f, 1.02f, 0.1f);
        hub.panelAnimation.Add("HideAttributesInfo").Scale(1.02f, 1f, 0.1f);

        for (int i = 0; i < CareerHubScene.Workouts.Length; i++)
        {
            var (caption, scene) = CareerHubScene.Workouts[i];
            // Fills two columns row by row: index 3 gives (330, 160) and index 4 gives (40, 240).
            // The sixth place, (330, 240), belongs to the ask-the-trainer button, so a sixth
            // workout would land on it.
            var pos = new Vector2(i % 2 == 0 ? 40 : 330, 80 + i / 2 * 80);
            var b = MenuButton.Build(window, "Workout_" + scene, caption, () => hub.LoadScene(scene), Anchor.TopLeft, pos, WorkoutButton, 24);
            MenuButton.ComingUnless(b, scene);
        }
        var ask = MenuButton.Build(window, "AskTrainerButton", "ASK THE TRAINER", hub.TrainingAdviceButton, Anchor.TopLeft, new Vector2(330, 240), WorkoutButton, 22);
        hub.askTrainerButton = ask.Object;
        MenuButton.Build(window, "SkipTrainingButton", "SKIP TRAINING", hub.SkipTraining, Anchor.BottomLeft, new Vector2(40, -30), WorkoutButton, 22);
        MenuButton.Build(window, "CloseTrainingButton", "CLOSE", hub.HideTrainingPanel, Anchor.BottomRight, new Vector2(-40, -30), WorkoutButton, 22, MenuStyle.Red);

        // The advice lies over the workouts once the allowance for this fight is used up.
        var advice = UI.Panel(window, "TrainingAdvice", Anchor.TopLeft, new Vector2(30, 70), new Vector2(560, 260), MenuStyle.Window, 12);
        // The cover runs from y 70 to 330 and hides the three rows, which end at 304. The buttons
        // along the bottom start at 376 and stay in reach while the advice is up.
        hub.trainingAdvice = advice.Object;
        hub.trainingAdviceLabel = UI.Label(advice.Object, "AdviceText", "", 30, Anchor.Top, new Vector2(0, 20), new Vector2(520, 130));
        hub.trainingAdviceLabel.Bold = true;
        var video = MenuButton.Build(advice.Object, "ExtraTrainingButton", "WATCH VIDEO", hub.WatchExtraTrainingVideo, Anchor.Bottom, new Vector2(-130, -24), WorkoutButton, 24, MenuStyle.Red);
        hub.extraTrainingButton = video.Object;
        MenuButton.Build(advice.Object, "CloseAdviceButton", "OK", hub.CloseTrainingAdvice, Anchor.Bottom, new Vector2(140, -24), new Vector2(160, 64), 24);
        // Switched off on its own as well as through the canvas, so that opening the panel shows
        // the workouts and not the advice.
        advice.Object.SetActive(false);
        canvas.SetActive(false);
    }

    public static void ChampionWindow(Career hub)
    {
        var (canvas, window) = Window("ChampionWindow", new Vector2(640, 330), "CHAMPION!");
        hub.championWindow = canvas;
        hub.championLabel = UI.Label(window, "ChampionText", "", 34, Anchor.Top, new Vector2(0, 90), new Vector2(580, 120));
        hub.championLabel.Bold = true;
        hub.championLabel.Color = MenuStyle.Gold;
        MenuButton.Build(window, "ChampionOkButton", "OK", () => hub.ShowChampionWindow(false), Anchor.Bottom, new Vector2(0, -30), new Vector2(220, 70), 30, MenuStyle.Red);
        canvas.SetActive(false);
    }

    public static void SignInWindow(Career hub)
    {
        var (canvas, window) = Window("SignInWindow", new Vector2(600, 300), "ACHIEVEMENTS");
        hub.signInWindow = canvas;
        UI.Label(window, "SignInText", Localize.Text("Sign in to keep your achievements and scores on this computer?"), 26, Anchor.Top, new Vector2(0, 80), new Vector2(540, 100));
        MenuButton.Build(window, "SignInButton", "SIGN IN", hub.SignIn, Anchor.Bottom, new Vector2(-130, -30), new Vector2(230, 68), 26, MenuStyle.Red);
        MenuButton.Build(window, "NotNowButton", "NOT NOW", hub.CloseSignInWindow, Anchor.Bottom, new Vector2(130, -30), new Vector2(230, 68), 26);
        canvas.SetActive(false);
    }

    /// <summary>A modal window on its own canvas: a dim screen, the window, its title. Returns the canvas object and the window.</summary>
    private static (SceneObject canvas, SceneObject window) Window(string name, Vector2 size, string title)
    {
        var canvas = UI.Canvas(name, 10);
        canvas.Modal = true;
        // Spans the screen and is the window's parent. It still takes clicks, unlike the title
        // bar, so a click beside the window ends here.
        var dim = UI.Panel(canvas.Object, "Dim", Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.Dim);
        var window = UI.Panel(dim.Object, "Window", Anchor.Center, Vector2.Zero, size, MenuStyle.Window, 18);
        var bar = UI.Panel(window.Object, "TitleBar", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 56), MenuStyle.Red, 18);
        bar.RaycastTarget = false;
        var text = UI.Label(bar.Object, "Title", Localize.Text(title), 30, Anchor.Stretch);
        text.Bold = true;
        return (canvas.Object, window.Object);
    }
}
