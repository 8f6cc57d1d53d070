namespace Tamblor.Fighting.Replays;

/// <summary>What the one watching a replay can ask for.</summary>
public enum ReplayCommand { None, PauseOrPlay, Speed1, Speed2, Speed4, FasterOrSlower, NextRound, Leave }

/// <summary>
/// The watcher's keys, pad buttons and clicks, read from the devices' own input (the game itself plays
/// the recorded input): Space or P pauses and plays, 1, 2 and 4 set the speed, N or Page Down skips to
/// the next round, Escape leaves; on a pad A pauses, the right shoulder changes the speed, the d-pad's
/// right skips, B or Back leaves; a click presses a button of the bar.
/// </summary>
public static class ReplayKeys
{
    private static readonly (Key key, ReplayCommand command)[] keys =
    {
        (Key.Space, ReplayCommand.PauseOrPlay), (Key.P, ReplayCommand.PauseOrPlay),
        (Key.One, ReplayCommand.Speed1), (Key.Two, ReplayCommand.Speed2), (Key.Four, ReplayCommand.Speed4),
        (Key.N, ReplayCommand.NextRound), (Key.PageDown, ReplayCommand.NextRound),
        (Key.Escape, ReplayCommand.Leave),
    };

    private static readonly (PadButton button, ReplayCommand command)[] pad =
    {
        (PadButton.FaceDown, ReplayCommand.PauseOrPlay), (PadButton.RightShoulder, ReplayCommand.FasterOrSlower),
        (PadButton.DpadRight, ReplayCommand.NextRound), (PadButton.FaceRight, ReplayCommand.Leave), (PadButton.Select, ReplayCommand.Leave),
    };

    /// <summary>The commands pressed between two frames of the devices; <paramref name="buttonAt"/> names the bar's button under a point.</summary>
    public static List<ReplayCommand> Pressed(InputFrame now, InputFrame before, Func<System.Numerics.Vector2, ReplayCommand> buttonAt)
    {
        var pressed = new List<ReplayCommand>();
        foreach (var (key, command) in keys)
        {
            if (now.KeysHeld.Contains(key) && !before.KeysHeld.Contains(key)) pressed.Add(command);
        }
        foreach (var (button, command) in pad)
        {
            if (now.PadHeld.Contains(button) && !before.PadHeld.Contains(button)) pressed.Add(command);
        }
        if ((now.MouseButtons & 1) != 0 && (before.MouseButtons & 1) == 0) pressed.Add(buttonAt(now.Mouse));
        foreach (var (id, position) in now.Touches)
        {
            if (!before.Touches.Exists(t => t.id == id)) pressed.Add(buttonAt(position));
        }
        pressed.RemoveAll(c => c == ReplayCommand.None);
        return pressed;
    }
}
