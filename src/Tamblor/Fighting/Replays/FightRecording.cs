namespace Tamblor.Fighting.Replays;

/// <summary>
/// One fight, from its own start to its game-over panel, as an input log: the seed the fight was
/// seeded with, the clocks and the input held when it began, its set-up (<see cref="FightSetupRecord"/>),
/// the stored values it used (as they were before it used them), the input of every step and the
/// result it ended with. Nothing else is needed to play it again, on any computer.
/// </summary>
public sealed class FightRecording
{
    public const string KindOption = "recording", Kind = "fight", ResultOption = "result";

    public InputLog Log { get; }

    public FightRecording(InputLog log) => Log = log;

    /// <summary>The result line the fight ended with when it was played; null when the recording does not say.</summary>
    public string RecordedResult => Log.Option(ResultOption);

    public bool IsFightRecording => IsFight(Log);

    public static bool IsFight(InputLog log) => log.Option(KindOption) == Kind;

    /// <summary>
    /// Why a log cannot be played as a fight's replay (an older log that lacks what a fight starts
    /// from, or one that is not of a fight), or null when it can.
    /// </summary>
    public static string ProblemWith(InputLog log)
    {
        if (log.Version < InputLog.CurrentVersion)
            return $"it was recorded by an older version of the game (input log {log.Version}), which did not keep what a fight starts from";
        if (!IsFight(log) || log.Scene != FightScene.Name) return "it is not the recording of a fight";
        if (log.Clock == null) return "it lacks the clock the fight started at";
        return null;
    }

    public string ToText() => Log.ToText();
}
