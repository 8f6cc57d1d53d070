#nullable enable

using System.Globalization;

namespace Tamblor.Services.Analytics;

/// <summary>
/// The story mode's few named events, kept on this computer only: one line each (local time, a tab,
/// the name) in "analytics.log" in the data folder. Nothing is sent anywhere and nothing names the
/// player. The settings turn it off ("analytics" 1); a file that cannot be written costs one log line
/// and the game goes on.
/// </summary>
public static class GameAnalytics
{
    public const string FileName = "analytics.log";
    private const int RecentCapacity = 64;

    private static string? filePath;
    private static bool warned;
    private static readonly Queue<string> recent = new();

    /// <summary>The last events logged, newest last (also without a file).</summary>
    public static IReadOnlyCollection<string> Recent => recent;

    public static bool isEnabled => Keys.AnalyticsOff.Get() != 1;

    /// <summary>Events go to the data folder from now on; without it they are only remembered.</summary>
    public static void Open(string? dataFolder) => filePath = dataFolder == null ? null : Path.Combine(dataFolder, FileName);

    /// <summary>Logs one event by name; fire-and-forget.</summary>
    public static void LogEvent(string eventName)
    {
        if (string.IsNullOrEmpty(eventName) || !isEnabled) return;
        string line = GameClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "\t" + Clean(eventName);
        recent.Enqueue(line);
        while (recent.Count > RecentCapacity) recent.Dequeue();
        if (filePath == null) return;
        try
        {
            File.AppendAllText(filePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!warned) MyLog.Warning("<color=red><b>!!! analytics: cannot write " + filePath + " (" + e.Message + ") !!!</b></color>");
            warned = true;
        }
    }

    /// <summary>An event name is the game's own, but a line break in one would forge a second line.</summary>
    private static string Clean(string name) => name.Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' ');

    public static void ResetStatics()
    {
        filePath = null;
        warned = false;
        recent.Clear();
    }
}
