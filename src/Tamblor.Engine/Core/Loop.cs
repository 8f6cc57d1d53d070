namespace Tamblor.Engine;

/// <summary>
/// One fixed step of the game: input, Start, Update, sequences and delayed calls, engine systems
/// (animation, particles, UI tweens), LateUpdate, end-of-frame sequences, then destruction and scene loads.
/// Hosts call <see cref="Step"/> 0, 1 or more times per drawn frame.
/// </summary>
public static class Loop
{
    private static readonly List<Behaviour> live = new();
    private static Behaviour[] snapshot = Array.Empty<Behaviour>();
    private static bool dirty;

    /// <summary>Engine systems run after Update, in the order registered (input sampling, UI, animators, ...).</summary>
    public interface ISystem
    {
        void BeforeUpdate() { }
        void AfterUpdate() { }
    }

    private static readonly List<ISystem> systems = new();

    public static void AddSystem(ISystem system)
    {
        if (!systems.Contains(system)) systems.Add(system);
    }

    /// <summary>The input for the coming step; the host sets it.</summary>
    public static Func<InputFrame> InputSource { get; set; } = () => InputFrame.Empty;

    /// <summary>Raised at the start of each step with the frame of input used, before any behaviour runs.</summary>
    public static event Action<InputFrame> InputSampled;

    internal static void Register(Behaviour b)
    {
        live.Add(b);
        dirty = true;
    }

    internal static void Unregister(Behaviour b)
    {
        if (live.Remove(b)) dirty = true;
    }

    public static int LiveBehaviourCount => live.Count;

    public static void Step()
    {
        Time.Advance();
        var frame = InputSource() ?? InputFrame.Empty;
        Input.BeginStep(frame);
        InputSampled?.Invoke(frame);

        // By index: a button's click (during the UI's turn) may bring in a system of its own, such as the first sound.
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
        if (dirty)
        {
            snapshot = live.ToArray();
            dirty = false;
        }
        return snapshot;
    }

    /// <summary>Back to a fresh process: no scene, no behaviours, clock at zero (tests).</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        live.Clear();
        dirty = true;
        Time.Reset();
        Input.Reset();
        Application.ResetStatics();
        InputSource = () => InputFrame.Empty;
        InputSampled = null;
        UI.ResetStatics();
    }
}
