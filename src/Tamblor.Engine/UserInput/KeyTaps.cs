namespace Tamblor.Engine.UserInput;

/// <summary>
/// Keys pressed since the last step. The window reads a key's state once per drawn frame, so a quick
/// tap that goes down and up between two frames (a slow frame, a light finger) would never be seen;
/// noted here, such a key counts as held for one step, which is enough for its press to register.
/// </summary>
internal sealed class KeyTaps
{
    private readonly HashSet<Key> pressed = new();

    public void Note(Key key)
    {
        if (key != Key.None && Enum.IsDefined(key)) pressed.Add(key);
    }

    /// <summary>Holds the noted keys in the step's frame, once.</summary>
    public void HoldIn(InputFrame frame)
    {
        if (pressed.Count == 0) return;
        frame.KeysHeld.UnionWith(pressed);
        pressed.Clear();
    }
}
