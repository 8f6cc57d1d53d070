namespace Tamblor.Engine.Core;

/// <summary>
/// One fixed step of the game: input, Start, Update, sequences and delayed calls, engine systems
/// (animation, particles, UI tweens), LateUpdate, end-of-frame sequences, then destruction and scene loads.
/// Hosts call <see cref="Step"/> 0, 1 or more times per drawn frame.
/// </summary>
public static class Loop
{
    private static EngineState.LoopState S => EngineState.Current.Loop;

    /// <summary>Engine systems run after Update, in the order registered (input sampling, UI, animators, ...).</summary>
    public interface ISystem
    {
        void BeforeUpdate() { }
        void AfterUpdate() { }
    }

    public static void AddSystem(ISystem system)
    {
        if (!S.Systems.Contains(system)) S.Systems.Add(system);
    }

    /// <summary>The input for the coming step; the host sets it.</summary>
    public static Func<InputFrame> InputSource
    {
        get => S.InputSource;
        set => S.InputSource = value;
    }

    /// <summary>Raised at the start of each step with the frame of input used, before any behaviour runs.</summary>
    public static event Action<InputFrame> InputSampled
    {
        add => S.InputSampled += value;
        remove => S.InputSampled -= value;
    }

    /// <summary>
    /// Decides, for every tick of real time (a drawn frame's fixed step on the window, a step of the
    /// headless host), how many game steps it runs: 0 holds the game still (it is still drawn), 1 is
    /// normal, more is faster. It is given the devices' own input of that tick, which is what a replay
    /// needs: the game reads the replayed input, the one watching steers it with the real keys.
    /// Null: one step per tick.
    /// </summary>
    public static Func<InputFrame, int>? Pacer
    {
        get => S.Pacer;
        set => S.Pacer = value;
    }

    /// <summary>The game steps of one tick of real time, as the <see cref="Pacer"/> decides from <paramref name="devices"/>.</summary>
    public static void Tick(Func<InputFrame> devices)
    {
        var pacer = S.Pacer;
        if (pacer == null)
        {
            Step();
            return;
        }
        int steps = pacer(devices());
        for (int i = 0; i < steps; i++) Step();
    }

    internal static void Register(Behaviour b)
    {
        S.Live.Add(b);
        S.Dirty = true;
    }

    internal static void Unregister(Behaviour b)
    {
        if (S.Live.Remove(b)) S.Dirty = true;
    }

    public static int LiveBehaviourCount => S.Live.Count;

    public static void Step()
    {
        Time.Advance();
        var frame = InputSource() ?? InputFrame.Empty;
        Input.BeginStep(frame);
        S.InputSampled?.Invoke(frame);

        var systems = S.Systems;
        // By index: a click handled by the UI may play the first sound of the run, which adds the audio system.
        for (int i = 0; i < systems.Count; i++) systems[i].BeforeUpdate();

        var list = Snapshot();
        foreach (var b in list)
        {
            if (!b.started && b.IsActiveAndEnabled) b.RunStart();
        }
        list = Snapshot();
        foreach (var b in list)
        {
            if (!b.IsActiveAndEnabled) continue;
            if (!b.started) b.RunStart();
            b.RunUpdate();
        }
        RunSequences(SequencePhase.Update);
        for (int i = 0; i < systems.Count; i++) systems[i].AfterUpdate();
        foreach (var b in Snapshot())
        {
            if (b.IsActiveAndEnabled && b.started) b.RunLateUpdate();
        }
        RunSequences(SequencePhase.EndOfFrame);
        SceneManager.EndOfStep();
    }

    private static void RunSequences(SequencePhase phase)
    {
        foreach (var b in Snapshot())
        {
            if (b.IsDestroyed || !b.Object.ActiveInHierarchy) continue;
            if (phase == SequencePhase.Update) b.RunDelayedCalls();
            if (b.sequences.Count == 0) continue;
            // A sequence may start or stop others: walk by index and skip what was cleared.
            int count = b.sequences.Count;
            for (int i = 0; i < count && i < b.sequences.Count; i++) b.sequences[i].Advance(phase);
            b.sequences.RemoveAll(s => s.IsDone);
        }
    }

    private static Behaviour[] Snapshot()
    {
        var s = S;
        if (s.Dirty)
        {
            s.Snapshot = s.Live.ToArray();
            s.Dirty = false;
        }
        return s.Snapshot;
    }

    /// <summary>Back to a fresh process: every scene destroyed and a fresh <see cref="EngineState"/> (tests and tools).</summary>
    public static void Reset()
    {
        EngineState.Reset();
    }
}
