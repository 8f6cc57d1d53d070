namespace Tamblor.Engine;

/// <summary>
/// The calendar date and time, for what truly depends on them (daily rewards, notifications, file
/// stamps). Replaceable so tests and replays can fix the date. Timing inside the game uses <see cref="Time"/>.
/// </summary>
public static class GameClock
{
    public static Func<DateTime> Source { get; set; } = SystemNow;

    public static DateTime Now => Source();

    public static void ResetStatics() => Source = SystemNow;

    private static DateTime SystemNow() => DateTime.Now;
}
