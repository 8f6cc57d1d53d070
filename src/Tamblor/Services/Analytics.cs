namespace Tamblor.Services;

/// <summary>
/// The game's analytics: named events of the story mode, kept on this computer only. Each event is
/// a line of the session's log file; nothing is sent anywhere.
/// </summary>
public static class Analytics
{
    private static readonly List<string> recent = new();

    /// <summary>The events of this run, oldest first (the last hundred).</summary>
    public static IReadOnlyList<string> Recent => recent;

    public static void LogEvent(string eventName)
    {
        if (recent.Count >= 100) recent.RemoveAt(0);
        recent.Add(eventName);
        MyLog.Info("<color=grey>analytics event: " + eventName + "</color>");
    }

    public static void ResetStatics() => recent.Clear();
}
