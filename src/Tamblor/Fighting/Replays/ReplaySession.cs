namespace Tamblor.Fighting.Replays;

/// <summary>
/// Watching a recorded fight. The fight scene is built again from the recording — its set-up, its
/// clocks, its seed, the input held before it — on a store of its own made of the values the fight
/// used (so nothing of the player's progress, money, belts, achievements or analytics can change),
/// and every step reads the recorded input. The player's own store, set-up, clocks, generator and
/// input are set aside meanwhile and handed back when the watcher leaves. The one watching steers
/// with the real devices through the <see cref="ReplayBar"/>: pause, 1×, 2×, 4×, next round, leave.
/// </summary>
public sealed class ReplaySession
{
    /// <summary>Steps a skip to the next round runs in one tick at most, so the window keeps drawing.</summary>
    public const int SkipStepsPerTick = 240;

    private readonly InputReplayer feed;
    private readonly string wayOut;
    private readonly Action left;

    private IDisposable replayStore;
    private List<(string name, string value)> playerSetup;
    private ClockReading playerClock;
    private Func<InputFrame> playerInput;
    private bool playerDevelopmentInputs;
    private int playerNextSeed;
    private InputFrame lastDevices = InputFrame.Empty;
    private ReplayBar bar;
    private Fight match;
    private int skipPastRound = -1;

    public FightRecording Recording { get; }
    public int Speed { get; private set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsWatching { get; private set; }

    /// <summary>Whether every recorded step has been played.</summary>
    public bool IsOver => feed.IsFinished;

    /// <summary>The replayed fight's result line once its game-over panel shows; null before.</summary>
    public string ReplayedResult { get; private set; }

    /// <summary>Raised once with the replayed fight's result line.</summary>
    public event Action<string> Ended;

    /// <summary>
    /// A replay of <paramref name="recording"/>. Leaving loads <paramref name="wayOut"/> (null: no scene,
    /// as when the game was started only to play the file) once the player's own things are back, then calls <paramref name="left"/>.
    /// </summary>
    public ReplaySession(FightRecording recording, string wayOut, Action left = null)
    {
        Recording = recording;
        feed = new InputReplayer(recording.Log);
        this.wayOut = wayOut;
        this.left = left;
    }

    /// <summary>Asks for the fight scene (at the end of this step); the replay begins as it is built.</summary>
    public void Start()
    {
        FightScene.replay = this;
        SceneManager.Load(FightScene.Name);
    }

    /// <summary>Builds the replayed fight at once (between steps).</summary>
    public void StartNow()
    {
        FightScene.replay = this;
        SceneManager.LoadNow(FightScene.Name);
    }

    /// <summary>The fight scene is being built for this replay: before anything of it is made, the fight's own start comes back.</summary>
    internal void EnterScene()
    {
        var log = Recording.Log;
        playerSetup = FightSetupRecord.Capture();
        playerClock = Time.Read();
        playerInput = Loop.InputSource;
        playerDevelopmentInputs = Input.DevelopmentInputs;
        playerNextSeed = Rand.Range(0, int.MaxValue);

        replayStore = Prefs.Substitute(new MemoryPrefsStore(log.StoredValues));
        // Nothing watched is an event of the player's.
        Keys.AnalyticsOff.Set(1);
        FightSetupRecord.ApplyFrom(log);
        if (log.Clock is { } clock) Time.Restore(clock);
        Rand.Seed(log.Seed);
        if (log.Before != null) Input.ContinueFrom(log.Before);
        Input.DevelopmentInputs = log.DevelopmentInputs;
        Loop.InputSource = feed.Next;
        Loop.Pacer = Pace;
        IsWatching = true;
        MyLog.Info("<color=white>--- Watching a replay: " + log.Steps + " steps, recorded result: " + (Recording.RecordedResult ?? "none") + " ---</color>");
    }

    /// <summary>The replayed fight is built: its bar goes over it, and its camera takes no photos.</summary>
    internal void SceneBuilt(Fight built)
    {
        match = built;
        match.photoCamera.grabber = new NoScreenGrabber();
        bar = ReplayBar.Build();
    }

    /// <summary>One tick of real time: the watcher's commands, then how many steps of the fight it runs.</summary>
    internal int Pace(InputFrame devices)
    {
        if (!IsWatching) return 1;
        NoteTheEnd();
        var pressed = ReplayKeys.Pressed(devices, lastDevices, bar.ButtonAt);
        lastDevices = devices.Clone();
        foreach (var command in pressed)
        {
            if (command == ReplayCommand.Leave)
            {
                Leave(devices);
                return 0;
            }
            Obey(command);
        }
        int steps = IsPaused ? 0 : Speed;
        if (skipPastRound >= 0)
        {
            Skip();
            steps = 0;
        }
        bar.Show(Speed, IsPaused, IsOver, devices.Mouse);
        return steps;
    }

    /// <summary>Carries out one command of the watcher (leaving aside).</summary>
    public void Obey(ReplayCommand command)
    {
        switch (command)
        {
            case ReplayCommand.PauseOrPlay: IsPaused = !IsPaused; break;
            case ReplayCommand.Speed1: Speed = 1; break;
            case ReplayCommand.Speed2: Speed = 2; break;
            case ReplayCommand.Speed4: Speed = 4; break;
            case ReplayCommand.FasterOrSlower: Speed = Speed >= 4 ? 1 : Speed * 2; break;
            case ReplayCommand.NextRound:
                if (match != null && !match.hasEnded && !IsOver) skipPastRound = match.round;
                break;
        }
    }

    /// <summary>Runs the fight on, unseen, until the next round has begun (or the fight or the recording ends).</summary>
    private void Skip()
    {
        for (int i = 0; i < SkipStepsPerTick; i++)
        {
            if (match == null || match.IsDestroyed || match.hasEnded || IsOver || match.round > skipPastRound)
            {
                skipPastRound = -1;
                return;
            }
            Loop.Step();
        }
    }

    /// <summary>At the replayed game-over panel the result is noted, and the panel's ways on (which belong to the real fight) are put away.</summary>
    private void NoteTheEnd()
    {
        if (match == null || match.IsDestroyed || match.hud == null || !match.hud.IsGameOverShown) return;
        match.hud.gameOverPanel.SetActive(false);
        if (ReplayedResult != null) return;
        ReplayedResult = FightResultLine.Of(match);
        string recorded = Recording.RecordedResult;
        MyLog.Info(recorded == null || recorded == ReplayedResult
            ? "<color=lime>--- Replay ended as recorded: " + ReplayedResult + " ---</color>"
            : "<color=red>--- Replay ended differently: recorded " + recorded + ", replayed " + ReplayedResult + " ---</color>");
        Ended?.Invoke(ReplayedResult);
    }

    /// <summary>Checks for the end now (between steps, as a tick would); the headless runner calls it after its last step.</summary>
    public void CheckTheEnd() => NoteTheEnd();

    /// <summary>Stops watching: the player's store, set-up, clocks, generator and input come back, then the way on opens.</summary>
    public void Leave(InputFrame devices)
    {
        if (!IsWatching) return;
        IsWatching = false;
        MyLog.Info("<color=white>--- Leaving the replay ---</color>");
        string scene = wayOut == null ? null : SceneRoutes.Existing(wayOut);
        if (scene == null)
        {
            // Nowhere to go: the game was started for the replay alone. It stands still until it ends,
            // and its store stays the replay's (see Close).
            Loop.Pacer = _ => 0;
            left?.Invoke();
            return;
        }
        Loop.Pacer = null;
        Loop.InputSource = playerInput;
        if (FightScene.replay == this) FightScene.replay = null;
        void GiveBack()
        {
            replayStore.Dispose();
            FightSetupRecord.Apply(playerSetup);
            Time.Restore(playerClock);
            Rand.Seed(playerNextSeed);
            Input.ContinueFrom(devices);
            Input.DevelopmentInputs = playerDevelopmentInputs;
        }
        SceneManager.LoadNow(scene, GiveBack);
        left?.Invoke();
    }

    /// <summary>At the end of a session that was only this replay: the store that was set aside comes back, to be closed as usual.</summary>
    public void Close()
    {
        IsWatching = false;
        if (Loop.Pacer == Pace) Loop.Pacer = null;
        replayStore?.Dispose();
        replayStore = null;
        if (FightScene.replay == this) FightScene.replay = null;
    }
}
