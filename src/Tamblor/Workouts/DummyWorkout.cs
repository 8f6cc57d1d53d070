using System.Numerics;

namespace Tamblor.Workouts;

/// <summary>
/// The dummy, "dummy": free punching at a training dummy. Every punch that lands fills the punch and
/// stamina bars by its weight (jab 4, cross 8, hook 10, uppercut 14) and rocks the dummy its own way;
/// the bars drain slowly between punches. The timer starts with the first landed punch, and the
/// trainer cheers every second one. The music is off while the player works.
/// </summary>
public sealed class DummyWorkout : PunchingWorkout
{
    public PunchType lastPunchType = PunchType.jab;
    public int progressAmount = 10;
    public int punchCount, trainerReactionCount;
#pragma warning disable IDE1006 // the trainer's gender keeps the name the workouts know it by
    public int NPCGender;
#pragma warning restore IDE1006

    public Character fighter;
    public Animator fighterAnim, dummyAnim;
    public SceneObject punchButtons;
    public Label feedbackLabel;
    public WorkoutTrainer trainerModel;

    public static readonly Vector3 TrainerPosition = new(-2f, 0f, 1f);
    public const float TrainerAngle = -230f;

    /// <summary>The music was muted by this workout and must be given back, however it ends.</summary>
    private bool mutedMusic;

    protected override IntKey Counter => Keys.DummyTraining;

    protected override void Awake()
    {
        base.Awake();
        fighter ??= GetComponent<Character>();
        fighterAnim ??= fighter?.body?.GetComponent<Animator>();
        if (fighterAnim == null) MyLog.Info("<b><color=brown>Fighter not found</color></b>");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GiveMusicBack();
    }

    protected override void Start()
    {
        if (Panel != null)
        {
            Panel.decreaseOverTime = true;
            Panel.decreaseStatsSpeed = 0.05f;
            Panel.upgradePunch = true;
            Panel.upgradeStamina = true;
        }
        dummyAnim ??= SceneManager.Find(DummyModel.Path)?.GetComponent<Animator>();
        if (fighter != null)
        {
            fighter.heavyBag = true;
            fighter.bass = true;
        }
        Panel?.UpdateStats();
        trainerModel = WorkoutTrainer.Place(TrainerPosition, TrainerAngle);
        NPCGender = References.currentTrainerGender;
        if (Music.controller != null)
        {
            Music.controller.Mute(true);
            mutedMusic = true;
        }
    }

    private void GiveMusicBack()
    {
        if (!mutedMusic) return;
        mutedMusic = false;
        Music.controller?.Mute(false);
    }

    public override void Jab() => Thrown(PunchType.jab);
    public override void Cross() => Thrown(PunchType.cross);
    public override void Hook() => Thrown(PunchType.hook);
    public override void UpperCut() => Thrown(PunchType.uppercut);

    private static readonly string[] punchNames = { "Jab", "Cross", "Hook", "Uppercut" };

    /// <summary>The name of the punch with the key that throws it, as the punch buttons show it: "J JAB".</summary>
    public static string PunchCaption(PunchType type) =>
        (FightInputs.KeyLabel(FightInputs.Punches[(int)type]) + " " + Localize.Text(punchNames[(int)type])).ToUpperInvariant();

    private void Thrown(PunchType type)
    {
        if (isOver) return;
        if (feedbackLabel != null) feedbackLabel.Text = PunchCaption(type);
        lastPunchType = type;
    }

    public override void PunchHit()
    {
        if (isOver) return;
        punchCount++;
        trainerReactionCount++;
        StartTimer();
        // The call to punch has been heard: the dummy's face is free to see.
        promptLabel?.Object.SetActive(false);
        // The fighter names its punch when throwing it; the thrown event itself comes only after the landing.
        if (fighter != null && PunchTypes.IsPunch(fighter.lastPunchType)) lastPunchType = (PunchType)fighter.lastPunchType;
        switch (lastPunchType)
        {
            case PunchType.jab: progressAmount = 4; Rock(DummyModel.Jab); break;
            case PunchType.cross: progressAmount = 8; Rock(DummyModel.Cross); break;
            case PunchType.hook:
                progressAmount = 10;
                Rock(fighter != null && fighter.punchWithLeft ? DummyModel.Hook : DummyModel.LeftHook);
                break;
            default: progressAmount = 14; Rock(DummyModel.Uppercut); break;
        }
        if (trainerReactionCount > 1)
        {
            trainerModel?.ShowSpeechBubble(1, -300f);
            trainerReactionCount = 0;
        }
        if (feedbackLabel != null)
        {
            feedbackLabel.Text = PunchCaption(lastPunchType);
            feedbackLabel.Object.SetActive(true);
            feedbackLabel.Object.GetComponent<UIAnimation>()?.Play(WorkoutHud.PopAnimation);
        }
        Panel?.FillPunchBar(progressAmount);
        Panel?.FillStaminaBar(progressAmount);
    }

    private void Rock(string state) => dummyAnim?.Play(state);

    public override void FinishTraining()
    {
        feedbackLabel?.Object.SetActive(false);
        isOver = true;
        punchButtons?.SetActive(false);
        EndWorkout("Dummy training is over!");
        GiveMusicBack();
    }
}
