namespace Tamblor.Engine.UserInput;

/// <summary>
/// Keys pressed since the last step. The window reads a key's state once per drawn frame, so a quick
/// tap that goes down and up between two frames (a slow frame, a light finger) would never be seen;
/// noted here, such a key counts as held for one step, which is enough for its press to register.
/// A key tapped several times between two frames (three quick Lefts along a row of buttons) is held
/// once per tap, with a step up in between, so each tap is a press of its own.
/// </summary>
internal sealed class KeyTaps
{
    private readonly Dictionary<Key, int> pending = new();
    private readonly HashSet<Key> heldLastStep = new();
    private readonly List<Key> heldNow = new();

    public void Note(Key key)
    {
        if (key != Key.None && Enum.IsDefined(key)) pending[key] = pending.GetValueOrDefault(key) + 1;
    }

    /// <summary>Holds each noted key in the step's frame, once per tap.</summary>
    public void HoldIn(InputFrame frame)
    {
        heldNow.Clear();
        foreach (var key in pending.Keys)
        {
            if (heldLastStep.Contains(key)) continue; // let it up for a step, or two taps read as one
            frame.KeysHeld.Add(key);
            heldNow.Add(key);
        }
        heldLastStep.Clear();
        foreach (var key in heldNow)
        {
            heldLastStep.Add(key);
            if (--pending[key] == 0) pending.Remove(key);
        }
    }
}
