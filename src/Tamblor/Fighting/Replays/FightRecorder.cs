namespace Tamblor.Fighting.Replays;

/// <summary>
/// Records the fight of its scene from the fight's own start: it re-seeds the game's generator there,
/// notes the clocks, the input held, the set-up and every stored value the fight uses, then the input
/// of each step, until the game-over panel shows (what follows is the player's way out, not the fight).
/// </summary>
public sealed class FightRecorder : Behaviour
{
    public const string ObjectName = "FightRecording";

    private InputLog log;
    private StoreJournal journal;
    private int step;
    private bool recording;

    /// <summary>The whole fight, once it has reached its game-over panel; null until then.</summary>
    public FightRecording Recording { get; private set; }

    /// <summary>Starts the recording of a fight scene being built; call it before anything of the scene is made.</summary>
    public static FightRecorder Begin()
    {
        int seed = Rand.Range(0, int.MaxValue);
        Rand.Seed(seed);
        var recorder = SceneObject.Create(ObjectName).AddComponent<FightRecorder>();
        var log = new InputLog
        {
            Seed = seed,
            Scene = FightScene.Name,
            DevelopmentInputs = Input.DevelopmentInputs,
            Clock = Time.Read(),
            Before = Input.CurrentFrame.Clone(),
        };
        log.SetOption(FightRecording.KindOption, FightRecording.Kind);
        FightSetupRecord.WriteInto(log);
        recorder.log = log;
        recorder.journal = Prefs.StartJournal();
        recorder.recording = true;
        Loop.InputSampled += recorder.Record;
        return recorder;
    }

    private void Record(InputFrame frame)
    {
        log.Add(step, frame);
        log.Steps = ++step;
    }

    protected override void LateUpdate()
    {
        if (!recording) return;
        var match = Fight.manager;
        if (match?.hud == null || !match.hud.IsGameOverShown) return;
        Stop();
        foreach (var (key, value) in journal.ValuesBefore) log.StoredValues[key] = value;
        log.SetOption(FightRecording.ResultOption, FightResultLine.Of(match));
        Recording = new FightRecording(log);
        MyLog.Info("<color=white>--- Replay recorded: " + log.Steps + " steps, " + log.StoredValues.Count + " stored values ---</color>");
    }

    private void Stop()
    {
        if (!recording) return;
        recording = false;
        Loop.InputSampled -= Record;
        journal.Stop();
    }

    protected override void OnDestroy() => Stop();
}
