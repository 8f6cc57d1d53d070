/*
 * Builds a workout's shared interface in code and returns an object holding references to its
 * pieces. Build creates the canvas, then the title, timer, attribute panel and prompt, then the
 * end screen, and last the exit window, which needs the end screen. The countdown, the saving of
 * gains and the video offers run in the components attached here, not in this class. Build assigns
 * neither Workout.promptLabel nor Workout.endScreen, so its caller has the returned prompt and
 * endScreen to pass on.
 */
using System.Numerics;

namespace Tamblor.Workouts;

/// <summary>
/// The frame every workout shows: the timer at the top, the attribute panel with a bar per trained
/// attribute at the top left, the prompt in the middle, the exit window on the back key and the end
/// screen with Next and the two video offers. The workout scene adds its own controls.
/// </summary>
public sealed class WorkoutHud
{
    /// <summary>
    /// PopLabel registers its animation under this name, so code that plays the pop should use the
    /// constant too.
    /// </summary>
    public const string PopAnimation = "pop";
    /// <summary>How much work one level takes: the bars' full width (a scene may take less).</summary>
    public const float BarWidth = 300f;

    public static readonly Color PunchColor = Color.FromHex("#D8402E"), DefenseColor = Color.FromHex("#3B7DD8"), StaminaColor = Color.FromHex("#3DBA4E");

    public Canvas canvas;
    public Timer timer;
    public Stats stats;
    public Label prompt, title;
    public ExitTraining exit;
    public WorkoutEndScreen endScreen;

    /// <summary>Builds the frame; <paramref name="minutes"/> and <paramref name="seconds"/> set the workout's length.</summary>
    public static WorkoutHud Build(string title, bool punch, bool defense, bool stamina, int minutes = 1, int seconds = 0, float barWidth = BarWidth)
    {
        var hud = new WorkoutHud { canvas = UI.Canvas("Workout HUD") };
        // The arrows are the player's in a workout; the menus' focus starts with Enter or a window.
        hud.canvas.ArrowKeysFocus = false;
        var root = hud.canvas.Object;

        hud.title = UI.Label(root, "Title", Localize.Text(title).ToUpperInvariant(), 30f, Anchor.TopRight, new Vector2(-30f, 20f), new Vector2(520f, 40f), TextAnchor.MiddleRight);
        hud.title.Bold = true;
        hud.title.Outline = true;

        var timerBack = UI.Panel(root, "TimerBack", Anchor.Top, new Vector2(0f, 16f), new Vector2(170f, 74f), Color.FromBytes(0, 0, 0, 170), 14f);
        var timerLabel = UI.Label(timerBack.Object, "Timer", "", 52f);
        timerLabel.Bold = true;
        var timerAnim = timerLabel.Object.AddComponent<UIAnimation>();
        // Timer plays these two animations by name, "timerPop" on each of the last five seconds
        // and "timerShake" at the end, so a rename has to be made in both classes.
        timerAnim.Add("timerPop").Scale(1.45f, 1f, 0.35f);
        // Each swing is delayed until the one before it ends: 0.08, then 0.08 + 0.16 = 0.24, then
        // 0.24 + 0.14 = 0.38. Changing one duration means moving every later delay.
        timerAnim.Add("timerShake").Rotate(0f, 12f, 0.08f).Rotate(12f, -12f, 0.16f, 0.08f).Rotate(-12f, 8f, 0.14f, 0.24f).Rotate(8f, 0f, 0.1f, 0.38f);
        hud.timer = timerLabel.Object.AddComponent<Timer>();
        hud.timer.minutes = minutes;
        hud.timer.seconds = seconds;
        hud.timer.timerLabel = timerLabel;
        // The length is assigned after the component is added, so the text is written again here:
        // with 1 and 30 it reads "1:30", whatever Timer.Awake may have formatted from its default
        // of one minute.
        timerLabel.Text = Timer.Format(minutes, seconds);

        hud.stats = BuildPanel(root, punch, defense, stamina, barWidth);

        hud.prompt = UI.Label(root, "Prompt", "", 46f, Anchor.Center, new Vector2(0f, -170f), new Vector2(900f, 70f));
        hud.prompt.Bold = true;
        hud.prompt.Outline = true;

        hud.endScreen = BuildEndScreen(root);
        hud.exit = BuildExitWindow(hud.endScreen);
        return hud;
    }

    private static Stats BuildPanel(SceneObject root, bool punch, bool defense, bool stamina, float barWidth)
    {
        // Height is 20 of margin plus 90 a row: two trained attributes give 200, with rows
        // starting at 10 and 100. The extra 40 of width leaves 20 on either side of the bars.
        var panel = UI.Panel(root, "StatsPanel", Anchor.TopLeft, new Vector2(20f, 16f), new Vector2(barWidth + 40f, 20f + 90f * Count(punch, defense, stamina)),
            Color.FromBytes(0, 0, 0, 150), 12f);
        float y = 10f;
        // The word serves twice: untranslated it names the objects ("PunchLabel", "PunchBarBg",
        // "PunchBar"), and through Localize it becomes the caption, so object names stay the same
        // in every language.
        foreach (var (word, trained, color) in new[] { ("Punch", punch, PunchColor), ("Defense", defense, DefenseColor), ("Stamina", stamina, StaminaColor) })
        {
            // Skipped before y advances, so an untrained attribute leaves no gap: without punch,
            // defense takes the row at 10.
            if (!trained) continue;
            var label = UI.Label(panel.Object, word + "Label", Localize.Text(word), 26f, Anchor.TopLeft, new Vector2(20f, y), new Vector2(barWidth, 34f), TextAnchor.MiddleLeft);
            label.Bold = true;
            var background = UI.Panel(panel.Object, word + "BarBg", Anchor.TopLeft, new Vector2(20f, y + 36f), new Vector2(barWidth, 45f), Color.FromBytes(255, 255, 255, 40), 6f);
            // Starts 1 wide at the left edge of its background, which has the full barWidth, so
            // the bar looks empty at first.
            UI.Panel(background.Object, word + "Bar", Anchor.Left, Vector2.Zero, new Vector2(1f, 45f), color, 6f);
            y += 90f;
        }
        var stats = panel.Object.AddComponent<Stats>();
        // The flags that chose the rows also go to Stats. Workouts such as JumpRope and Lift raise
        // their own flags again in Start, which adds no row, so the flags given to Build must
        // cover what the workout trains.
        stats.upgradePunch = punch;
        stats.upgradeDefense = defense;
        stats.upgradeStamina = stamina;
        var statsUp = panel.Object.AddComponent<UIAnimation>();
        statsUp.Add("statsUp").Scale(1.08f, 1f, 0.4f);
        return stats;
    }

    /// <summary>
    /// Counts the true flags: (true, false, true) gives 2.
    /// </summary>
    private static int Count(params bool[] flags) => flags.Count(f => f);

    private static WorkoutEndScreen BuildEndScreen(SceneObject root)
    {
        var holder = UI.Rect(root, "EndScreen", Anchor.Bottom, new Vector2(0f, -40f), new Vector2(1000f, 90f));
        // Added before the button because the click handler is this component's own Next. The
        // holder stays active; only the button is hidden, until Show turns it on.
        var end = holder.Object.AddComponent<WorkoutEndScreen>();
        end.nextButton = UI.Button(holder.Object, "NextButton", Localize.Text("Next"), end.Next, Anchor.Center, new Vector2(0f, 0f), new Vector2(240f, 76f), Color.FromHex("#2E9B45"));
        end.nextButton.Object.SetActive(false);
        // The offers sit either side of Next: it spans -120 to 120, the retry 180 to 480 and the
        // double points -480 to -180, all within the holder's 1000.
        end.retryOffer = Offer(holder.Object, "RetryOffer", Localize.Text("Retry") + " (" + Localize.Text("video") + ")", new Vector2(330f, 0f), false);
        end.doubleOffer = Offer(holder.Object, "DoubleOffer", Localize.Text("Double points") + " (" + Localize.Text("video") + ")", new Vector2(-330f, 0f), true);
        return end;
    }

    /// <summary>
    /// The button sits at the centre of a holder of its own because TrainingAds.ShowButton moves
    /// the holder: when no level was gained, the retry takes the double offer's position and its
    /// button goes along.
    /// </summary>
    private static TrainingAds Offer(SceneObject parent, string name, string caption, Vector2 at, bool doubleStats)
    {
        var holder = UI.Rect(parent, name, Anchor.Center, at, new Vector2(300f, 76f));
        // Kept inactive while it is filled in, because TrainingAds.Awake reads doubleStats and
        // button. Woken earlier, the retry offer would still have the default doubleStats of true,
        // register as the double offer and find no button to hide.
        holder.Object.SetActive(false);
        var offer = holder.Object.AddComponent<TrainingAds>();
        offer.doubleStats = doubleStats;
        offer.button = UI.Button(holder.Object, name + "Button", caption, offer.WatchVideo, Anchor.Center, Vector2.Zero, new Vector2(300f, 76f), Color.FromHex("#C48A12")).Object;
        // Awake now runs with both fields set and hides the button, while the holder itself stays
        // active.
        holder.Object.SetActive(true);
        return offer;
    }

    /// <summary>The exit window sits on a canvas of its own over the workout's controls, taking every click while it is up.</summary>
    private static ExitTraining BuildExitWindow(WorkoutEndScreen endScreen)
    {
        var canvas = UI.Canvas("Exit Window", 50);
        var holder = UI.Rect(canvas.Object, "ExitTraining");
        // Inactive until the window, buttons, end screen and canvas are all assigned, so the
        // component comes alive with its references in place.
        holder.Object.SetActive(false);
        var exit = holder.Object.AddComponent<ExitTraining>();
        var window = UI.Panel(holder.Object, "ExitWindow", Anchor.Stretch, default, default, Color.FromBytes(0, 0, 0, 170));
        // The full-size backdrop is handed over as the window; the box is its child, so both show
        // and hide together.
        exit.window = window.Object;
        var box = UI.Panel(window.Object, "Box", Anchor.Center, Vector2.Zero, new Vector2(560f, 260f), Color.FromHex("#1D2B53"), 16f);
        var question = UI.Label(box.Object, "Question", Localize.Text("Stop the workout?"), 36f, Anchor.Top, new Vector2(0f, 30f), new Vector2(520f, 50f));
        question.Bold = true;
        UI.Label(box.Object, "Warning", Localize.Text("What you gained here will be lost"), 22f, Anchor.Top, new Vector2(0f, 88f), new Vector2(520f, 30f),
            color: Color.FromBytes(230, 230, 230));
        exit.yesButton = UI.Button(box.Object, "ExitYes", Localize.Text("Yes"), exit.ExitYes, Anchor.Bottom, new Vector2(-120f, -30f), new Vector2(200f, 64f), Color.FromHex("#B3202A"));
        exit.noButton = UI.Button(box.Object, "ExitNo", Localize.Text("No"), exit.ExitNo, Anchor.Bottom, new Vector2(120f, -30f), new Vector2(200f, 64f));
        exit.endScreen = endScreen;
        exit.windowCanvas = canvas;
        holder.Object.SetActive(true);
        return exit;
    }

    /// <summary>A label that pops when the workout says something ("Perfect!", "Wrong!", "Jab").</summary>
    public static Label PopLabel(SceneObject parent, string name, Vector2 at, float size)
    {
        // Starts with no text: the caller sets the words and plays the animation, which shrinks
        // the label from 1.7 times its size back to normal.
        var label = UI.Label(parent, name, "", size, Anchor.Center, at, new Vector2(700f, 80f));
        label.Bold = true;
        label.Outline = true;
        label.Object.AddComponent<UIAnimation>().Add(PopAnimation).Scale(1.7f, 1f, 0.3f);
        return label;
    }
}
