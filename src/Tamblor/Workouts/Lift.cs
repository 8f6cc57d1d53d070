namespace Tamblor.Workouts;

/// <summary>Barbell curls, "lift": every tap moves the bar a step; trains punch and defense, gloves off.</summary>
public sealed class Lift : TapWorkout
{
    public static Lift instance;

    public bool canLift => canTap;
    public int curlsCount => repetitions;

    protected override string State => "liftBarbell";
    protected override string PromptText => Localize.Text("LIFT") + "!";
    protected override IntKey Counter => Keys.CurlTraining;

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

    protected override void Start()
    {
        base.Start();
        if (fighterBody == null) MyLog.Info("<color=red><b>FighterParameters not found</b></color>");
        // The boxer is dressed before its first frame; the gloves come off after that.
        else StartSequence(GlovesOff());
    }

    private System.Collections.IEnumerator GlovesOff()
    {
        yield return Wait.NextFrame;
        fighterBody.HideGloves(true);
    }

    protected override void TrainFlags(Stats panel)
    {
        panel.upgradePunch = true;
        panel.upgradeDefense = true;
    }

    protected override void FillBars(Stats panel)
    {
        panel.FillDefenseBar(2f);
        panel.FillPunchBar(2.15f);
    }

    protected override void OnTimeOver() => MyLog.Info("<color=red>The training is over!</color>");
}
