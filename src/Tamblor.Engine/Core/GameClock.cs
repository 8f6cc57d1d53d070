namespace Tamblor.Engine.Core;

/// <summary>
/// The calendar date and time, for what truly depends on them (daily rewards, notifications, file
/// stamps). Replaceable so tests and replays can fix the date. Timing inside the game uses <see cref="Time"/>.
/// </summary>
public static class GameClock
{
    public static Func<DateTime> Source
    {
        get => EngineState.Current.Calendar.Source;
        set => EngineState.Current.Calendar.Source = value;
    }

    public static DateTime Now => Source();

    internal static DateTime SystemNow() => DateTime.Now;
}
