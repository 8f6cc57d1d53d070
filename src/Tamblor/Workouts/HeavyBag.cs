/*
 * Runs a memory exercise as a loop: ShowCombo draws random punches, plays them one by one and
 * appends them to newCombo, then Judge compares the player's throws with that list by position. A
 * right punch moves currentPunch on, a wrong one sends it back to 0, and a completed list pays
 * progressAmount into the punch bar and starts the next show. The list must be empty before each
 * show, since showing only adds to it. FinishTraining ends the workout at once, or leaves that to
 * ComboComplete when a combo is under way.
 */
using System.Collections;
using System.Numerics;

namespace Tamblor.Workouts;

/// <summary>
/// The heavy bag, "heavybag": the boxer shows a combo of two to four punches, written out in the
/// punches' colours, and the player repeats it on the bag. A clean combo fills the punch bar (50, 70
/// or 90); a wrong punch starts the same combo again from its first punch. The timer starts with the
/// first right punch and is held while a combo is being shown.
/// </summary>
public sealed class HeavyBag : PunchingWorkout
{
    public PunchType[] punchTypes = { PunchType.jab, PunchType.cross, PunchType.hook, PunchType.uppercut };
    /// <summary>
    /// Indexed by the punch's enum value, not by its place in punchTypes, so the order must stay
    /// jab, cross, hook, uppercut; punchNames is read the same way.
    /// </summary>
    public string[] textColors = { "#40FD49", "#36ABF5", "#E9D619", "#D42525" };
    private static readonly string[] punchNames = { "Jab", "Cross", "Hook", "Uppercut" };

    public int comboSize, newPunch, currentPunch;
    public float progressAmount = 10f;
    /// <summary>
    /// True from a right punch until the combo is completed or broken; FinishTraining reads it to
    /// decide whether to end now or wait.
    /// </summary>
    public bool isDoingCombo;
    /// <summary>A combo is being shown: punches now are no answer to it.</summary>
    public bool isShowingCombo;
    public string comboText = "";
#pragma warning disable IDE1006 // the trainer's gender keeps the name the workouts know it by
    public int NPCGender;
#pragma warning restore IDE1006

    public static readonly List<PunchType> newCombo = new();

    public Character fighter;
    public Animator fighterAnim, punchBag;
    public SceneObject punchButtons, doTheComboBox;
    public Label doTheComboLabel, feedbackLabel;
    public WorkoutTrainer trainerModel;

    public static readonly Vector3 TrainerPosition = new(1.65f, 0f, 1f);
    public const float TrainerAngle = -150f;

    protected override IntKey Counter => Keys.HeavybagTraining;

    protected override void Awake()
    {
        base.Awake();
        // The list is static, so punches left from an earlier workout would otherwise lead the
        // first combo.
        newCombo.Clear();
        fighter ??= GetComponent<Character>();
        fighterAnim ??= fighter?.body?.GetComponent<Animator>();
    }

    protected override void Start()
    {
        punchBag ??= SceneManager.Find("punchBag")?.GetComponent<Animator>();
        if (Panel != null)
        {
            Panel.upgradePunch = true;
            Panel.decreaseOverTime = false;
            Panel.UpdateStats();
        }
        if (fighter != null) fighter.heavyBag = true;
        StartSequence(ShowCombo());
        trainerModel = WorkoutTrainer.Place(TrainerPosition, TrainerAngle);
        NPCGender = References.currentTrainerGender;
    }

    private IEnumerator ShowCombo()
    {
        progressAmount = 10f;
        if (isOver)
        {
            SetPunchButtons(false);
            fighter?.IncreaseForce(false, 0);
            yield break;
        }
        isShowingCombo = true;
        // The boxer on show is the trainer's example: the player's own punches wait.
        if (fighter != null) fighter.isDummy = true;
        if (Timer.instance != null) Timer.instance.isPaused = true;
        doTheComboBox?.SetActive(true);
        SetPunchButtons(false);

        // The upper bound is exclusive, giving 2 to 4 punches; each adds 20 to the starting 10, so
        // three are worth 10 + 60 = 70.
        comboSize = Rand.Range(2, 5);
        comboText = Localize.Text("Do the Combo") + ": ";
        if (doTheComboLabel != null) doTheComboLabel.Text = comboText;
        for (int i = 0; i < comboSize; i++)
        {
            progressAmount += 20f;
            // At i = 0 this is still the last index of the combo before, so the redraw below
            // applies only from the second punch: cross after cross is drawn again, jab after jab
            // stands.
            int previous = newPunch;
            newPunch = Rand.Range(0, punchTypes.Length);
            // Only the jab may follow itself.
            while (i > 0 && newPunch == previous && punchTypes[newPunch] != PunchType.jab) newPunch = Rand.Range(0, punchTypes.Length);
            newCombo.Add(punchTypes[newPunch]);
            yield return Wait.Seconds(0.5f);
            var type = (int)punchTypes[newPunch];
            fighterAnim?.SetTrigger(PunchTrigger(type));
            comboText += "\n-<color=" + textColors[type] + ">" + Localize.Text(punchNames[type]) + "</color>";
            // Once hasEnded is set the label is left alone, so a show still running cannot write
            // over the closing text from End.
            if (doTheComboLabel != null && !hasEnded) doTheComboLabel.Text = comboText;
            else MyLog.Info("<b><color=brown>doTheCombo is missing!</color></b>");
        }
        // The last punch of the example lands before the player's turn.
        yield return Wait.Seconds(0.6f);
        isShowingCombo = false;
        if (fighter != null) fighter.isDummy = false;
        // The workout may have finished during the waits above; the buttons then stay hidden.
        if (!isOver) SetPunchButtons(true);
        if (Timer.instance != null) Timer.instance.isPaused = false;
        fighter?.IncreaseForce(false, 0);
    }

    public static string PunchTrigger(int type) => type switch { 0 => "jab", 1 => "cross", 2 => "hook", _ => "uppercut" };

    private void SetPunchButtons(bool show) => punchButtons?.SetActive(show);

    public override void Jab() => Judge(PunchType.jab);
    public override void Cross() => Judge(PunchType.cross);
    public override void Hook() => Judge(PunchType.hook);
    public override void UpperCut() => Judge(PunchType.uppercut);

    private void Judge(PunchType type)
    {
        // The list grows during the show, so a punch judged then could complete a combo of one;
        // the count check also covers an empty list between combos.
        if (isShowingCombo || hasEnded || currentPunch >= newCombo.Count) return;
        if (type == newCombo[currentPunch]) RightPunch();
        else WrongPunch();
    }

    private void RightPunch()
    {
        StartTimer();
        isDoingCombo = true;
        doTheComboBox?.SetActive(false);
        currentPunch++;
        if (currentPunch >= newCombo.Count) ComboComplete();
        trainerModel?.ShowSpeechBubble(1, 0f);
    }

    private void WrongPunch()
    {
        isDoingCombo = false;
        doTheComboBox?.SetActive(true);
        // Only the position is reset: newCombo and progressAmount stay, so the repeated combo is
        // still worth its full amount.
        currentPunch = 0;
        MyLog.Info("<color=red>Wrong Punch!</color>");
        MyLog.Info(comboText);
        Feedback(Color.FromBytes(230, 50, 40), Localize.Text("Wrong") + "!");
        trainerModel?.ShowSpeechBubble(0, 0f);
        Audio.controller?.Play("trainerAngrySpeech01", NPCGender == 1 ? 1.3f : 1f);
    }

    private void ComboComplete()
    {
        isDoingCombo = false;
        // Paid before the next show starts, because ShowCombo sets progressAmount back to 10.
        Panel?.FillPunchBar(progressAmount);
        currentPunch = 0;
        newCombo.Clear();
        MyLog.Info("<b><color=white>Combo finished!</color></b>");
        if (isOver) End();
        else StartSequence(ShowCombo());
        Feedback(Color.White, Localize.Text("Perfect") + "!");
        trainerModel?.ShowSpeechBubble(1, 0f);
    }

    private void Feedback(Color color, string text)
    {
        if (feedbackLabel == null) return;
        feedbackLabel.Color = color;
        feedbackLabel.Text = text;
        feedbackLabel.Object.GetComponent<UIAnimation>()?.Play(WorkoutHud.PopAnimation);
    }

    public override void PunchHit() => punchBag?.Play(PunchBagModel.SwingState);

    public override void FinishTraining()
    {
        // Set before the check below, so that a combo completed later finds it and calls End
        // instead of starting another show.
        isOver = true;
        // A combo under way is finished first; the workout ends with it.
        if (isDoingCombo) return;
        End();
    }

    private void End()
    {
        SetPunchButtons(false);
        EndWorkout("Heavy Bag training is over!");
        if (doTheComboLabel != null)
        {
            // The first right punch hid the box, so it is shown again for the closing text.
            doTheComboBox?.SetActive(true);
            doTheComboLabel.Text = OverText;
        }
    }
}
