namespace Tamblor.Engine.Animation;

/// <summary>
/// A change of state taken when its conditions hold: a trigger (consumed when taken) and/or bools with
/// the values they must have. Leaving from a state, or from any state.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<(string name, bool value)> bools = new();

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public string? From { get; }
    public string To { get; }

    /// <summary>Crossfade duration in seconds of playback.</summary>
    public float Duration { get; set; }

    public string? Trigger { get; private set; }
    public IReadOnlyList<(string name, bool value)> Bools => bools;

    // Resolved by the controller before first use.
    internal AnimatorState? FromState;
    internal AnimatorState? ToState;
    internal int TriggerId = -1;
    internal int[] BoolIds = Array.Empty<int>();
    internal bool[] BoolValues = Array.Empty<bool>();

    internal AnimatorTransition(string? from, string to, float duration)
    {
        From = from;
        To = to;
        Duration = duration;
    }

    public AnimatorTransition OnTrigger(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    public AnimatorTransition When(string boolName, bool value = true)
    {
        bools.Add((boolName, value));
        return this;
    }

    internal bool HasConditions => Trigger != null || bools.Count > 0;

    internal bool Holds(float[] parameters)
    {
        if (TriggerId >= 0 && parameters[TriggerId] == 0f) return false;
        for (int i = 0; i < BoolIds.Length; i++)
        {
            if ((parameters[BoolIds[i]] != 0f) != BoolValues[i]) return false;
        }
        return true;
    }
}
