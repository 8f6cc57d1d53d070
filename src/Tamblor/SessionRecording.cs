using System.Globalization;

namespace Tamblor;

/// <summary>
/// A whole session's recording (--record) and its replay (--replay): beside the input, the seed and the
/// scene, the log keeps the options that shape the session (autoplay, the computer's level, the number
/// of fights) and the stored values the session used, so a replay plays the same on any computer, on
/// a store of its own: the progress in the data folder is never touched by one.
/// </summary>
public static class SessionRecording
{
    public const string AutoplayOption = "session.autoplay", DifficultyOption = "session.difficulty", FightsOption = "session.fights";

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Records from now on; the store is watched from here too.</summary>
    public static SessionRecorder Start(int seed, string scene, CommandLineOptions options)
    {
        var recorder = new SessionRecorder(new InputRecorder(seed, scene), Prefs.StartJournal());
        var log = recorder.Log;
        log.SetOption(AutoplayOption, options.Autoplay ? "1" : "0");
        if (options.Difficulty is int level) log.SetOption(DifficultyOption, level.ToString(Inv));
        if (options.Fights is int fights) log.SetOption(FightsOption, fights.ToString(Inv));
        return recorder;
    }

    /// <summary>Why a log cannot be replayed (an older log lacks what its session started from), or null.</summary>
    public static string ProblemWith(InputLog log)
    {
        if (FightRecording.IsFight(log)) return FightRecording.ProblemWith(log);
        if (log.Version < InputLog.CurrentVersion)
            return $"it was recorded by an older version of the game (input log {log.Version}), which did not keep the stored values and options its session started from";
        return null;
    }

    /// <summary>The recorded options take the place of the command line's.</summary>
    public static void ApplyOptions(InputLog log, CommandLineOptions options)
    {
        options.Autoplay = log.Option(AutoplayOption) == "1";
        options.Difficulty = Number(log.Option(DifficultyOption), AutoplayRunner.DifficultyNames.Length - 1);
        options.Fights = Number(log.Option(FightsOption), int.MaxValue);
    }

    /// <summary>A store of the recorded values in place of the player's while a replay runs; nothing to do without one.</summary>
    public static IDisposable StoreFor(InputLog replay) =>
        replay == null ? null : Prefs.Substitute(new MemoryPrefsStore(replay.StoredValues));

    private static int? Number(string text, int max) =>
        int.TryParse(text, NumberStyles.None, Inv, out int n) && n <= max ? n : null;
}

/// <summary>A session's input and the stored values it used, saved together at its end.</summary>
public sealed class SessionRecorder
{
    private readonly InputRecorder input;
    private readonly StoreJournal journal;

    public SessionRecorder(InputRecorder input, StoreJournal journal)
    {
        this.input = input;
        this.journal = journal;
    }

    public InputLog Log => input.Log;

    /// <summary>Stops and writes the log; false when the file could not be written.</summary>
    public bool Save(string path)
    {
        input.Stop();
        journal.Stop();
        foreach (var (key, value) in journal.ValuesBefore) Log.StoredValues[key] = value;
        return Log.Save(path);
    }
}
