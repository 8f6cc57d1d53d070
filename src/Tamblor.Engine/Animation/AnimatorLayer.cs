namespace Tamblor.Engine.Animation;

/// <summary>
/// One layer of a controller: its states and transitions, its default weight and an optional bone mask.
/// Higher layers override lower ones by their weight on the bones their clips key (and the mask allows).
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private readonly Dictionary<string, AnimatorState> byName = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();

    public AnimatorController Controller { get; }
    public string Name { get; }
    public int Index { get; }
    public float DefaultWeight { get; set; }
    public BoneMask? Mask { get; set; }

    /// <summary>The state played when the animator starts; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    // Resolved by Compile: per bone of the controller, may this layer move it; the transitions to test.
    internal bool[] BoneAllowed = Array.Empty<bool>();
    internal AnimatorTransition[] AnyState = Array.Empty<AnimatorTransition>();
    private readonly Dictionary<AnimatorState, AnimatorTransition[]> outgoing = new();

    internal AnimatorLayer(AnimatorController controller, string name, int index, float weight, BoneMask? mask)
    {
        Controller = controller;
        Name = name;
        Index = index;
        DefaultWeight = weight;
        Mask = mask;
    }

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f)
    {
        var state = new AnimatorState(this, name, clip, speed);
        if (!byName.TryAdd(name, state))
        {
            Log.Warning($"animator controller \"{Controller.Name}\": state \"{name}\" added twice, the first is kept");
            return byName[name];
        }
        states.Add(state);
        DefaultState ??= name;
        Controller.Changed();
        return state;
    }

    /// <summary>A transition from <paramref name="from"/> to <paramref name="to"/>; give it a trigger and/or bools.</summary>
    public AnimatorTransition AddTransition(string from, string to, float duration = 0.1f)
    {
        var t = new AnimatorTransition(from, to, duration);
        transitions.Add(t);
        Controller.Changed();
        return t;
    }

    /// <summary>A transition taken from whatever state plays; checked before the current state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(string to, float duration = 0.1f)
    {
        var t = new AnimatorTransition(null, to, duration);
        anyStateTransitions.Add(t);
        Controller.Changed();
        return t;
    }

    public AnimatorState? FindState(string name) => name != null && byName.TryGetValue(name, out var s) ? s : null;

    internal AnimatorTransition[] OutgoingOf(AnimatorState state) => outgoing.TryGetValue(state, out var list) ? list : Array.Empty<AnimatorTransition>();

    /// <summary>Resolves names to states and parameter ids; runs again after the controller changes.</summary>
    internal void Compile(IReadOnlyList<string> bonePaths)
    {
        BoneAllowed = new bool[bonePaths.Count];
        for (int i = 0; i < bonePaths.Count; i++) BoneAllowed[i] = Mask == null || Mask.Contains(bonePaths[i]);

        outgoing.Clear();
        var resolved = new List<AnimatorTransition>();
        foreach (var t in anyStateTransitions)
        {
            if (Resolve(t)) resolved.Add(t);
        }
        AnyState = resolved.ToArray();
        foreach (var state in states)
        {
            resolved.Clear();
            foreach (var t in transitions)
            {
                if (t.From == state.Name && Resolve(t)) resolved.Add(t);
            }
            outgoing[state] = resolved.ToArray();
        }
    }

    private bool Resolve(AnimatorTransition t)
    {
        t.ToState = FindState(t.To);
        t.FromState = t.From == null ? null : FindState(t.From);
        if (t.ToState == null || (t.From != null && t.FromState == null))
        {
            Log.Warning($"animator controller \"{Controller.Name}\": transition {t.From ?? "any state"} -> {t.To} names a missing state");
            return false;
        }
        if (!t.HasConditions)
        {
            Log.Warning($"animator controller \"{Controller.Name}\": transition {t.From ?? "any state"} -> {t.To} has no condition and is never taken");
            return false;
        }
        t.TriggerId = t.Trigger == null ? -1 : Controller.ParameterId(t.Trigger);
        t.BoolIds = new int[t.Bools.Count];
        t.BoolValues = new bool[t.Bools.Count];
        for (int i = 0; i < t.Bools.Count; i++)
        {
            t.BoolIds[i] = Controller.ParameterId(t.Bools[i].name);
            t.BoolValues[i] = t.Bools[i].value;
        }
        return true;
    }
}
