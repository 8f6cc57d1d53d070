namespace Tamblor.Fighting.Match.Outcome;

/// <summary>
/// A gear item a fight's records earned: its flag set once, its new-item counter raised, the log line,
/// and, for the items that get one, the notification that new gear waits in the fighter editor.
/// </summary>
public static class GearUnlock
{
    public static bool Gloves(Fight match, int item, string colourWords, bool notify = true) =>
        Grant(match, Keys.Gloves(item), () => References.NewGloves(1), colourWords, notify);

    public static bool Boots(Fight match, int item, string colourWords, bool notify = true) =>
        Grant(match, Keys.Boots(item), () => References.NewBoots(1), colourWords, notify);

    private static bool Grant(Fight match, IntKey flag, Action newItem, string colourWords, bool notify)
    {
        if (!flag.SetOnce(newItem)) return false;
        MyLog.Info(Challenges.UnlockedLine(colourWords));
        match?.Unlocked(colourWords, notify);
        return true;
    }
}
