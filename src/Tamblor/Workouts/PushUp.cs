namespace Tamblor.Workouts;

/// <summary>Push-ups, "pushup": every tap lowers or raises the boxer a step; trains defense and stamina.</summary>
public sealed class PushUp : TapWorkout
{
    public static PushUp instance;

    public bool canPushUp => canTap;
    public int pushUpCount => repetitions;

    protected override string State => "pushup01";
    protected override string PromptText => Localize.Text("PUSH UP") + "!";
    protected override IntKey Counter => Keys.PushupTraining;

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this) instance = null;
    }

    protected override void TrainFlags(Stats panel)
    {
        panel.upgradeStamina = true;
        panel.upgradeDefense = true;
        // The prompt has done its job once the first level is in.
        panel.defenseBarFilled += HidePrompt;
    }

    private void HidePrompt() => promptLabel?.Object.SetActive(false);

    protected override void FillBars(Stats panel)
    {
        panel.FillDefenseBar(2.75f);
        panel.FillStaminaBar(2.5f);
    }
}
