namespace Tamblor.Engine.UserInput;

/// <summary>
/// F11, or Enter with Alt, turns full screen on or off. It is read from the keys pressed since the
/// last frame (the window's queue of presses), so a tap quicker than a frame is never lost.
/// </summary>
internal static class FullScreenShortcut
{
    /// <param name="pressed">Keys pressed since the last frame, even if already let go.</param>
    /// <param name="held">Whether a key is down now.</param>
    public static bool IsIn(IReadOnlySet<Key> pressed, Func<Key, bool> held)
    {
        bool alt = pressed.Contains(Key.LeftAlt) || pressed.Contains(Key.RightAlt) || held(Key.LeftAlt) || held(Key.RightAlt);
        return pressed.Contains(Key.F11) || (pressed.Contains(Key.Enter) && alt);
    }
}
