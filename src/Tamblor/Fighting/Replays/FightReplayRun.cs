namespace Tamblor.Fighting.Replays;

/// <summary>
/// `--replay FILE` of a fight's recording: the fight is played again, headless as fast as the computer
/// allows or in the window with the replay bar, and its result line is printed as the unattended fights
/// print theirs. A result that differs from the recorded one is an error (exit code 1).
/// </summary>
public static class FightReplayRun
{
    /// <summary>Steps a replay may run past its recording before it counts as never reaching its end.</summary>
    public const int ExtraSteps = 600;

    public static int Headless(HeadlessHost host, FightRecording recording, TextWriter output, TextWriter errors, Func<bool> interrupted)
    {
        var session = Begin(recording, null);
        int budget = recording.Log.Steps + ExtraSteps;
        for (int i = 0; i < budget && session.ReplayedResult == null && !interrupted(); i++) host.Step();
        return End(session, output, errors, leftEarly: interrupted());
    }

    /// <summary>Builds the replayed fight for the window; leaving it ends the game.</summary>
    public static ReplaySession BeginInWindow(FightRecording recording) => Begin(recording, Application.Quit);

    /// <summary>Runs frames (<paramref name="runFrame"/> false ends it) until the watcher leaves or the window closes.</summary>
    public static int Window(Func<bool> runFrame, ReplaySession session, TextWriter output, TextWriter errors, Func<bool> interrupted)
    {
        while (!interrupted() && runFrame()) { }
        return End(session, output, errors, leftEarly: session.ReplayedResult == null);
    }

    private static ReplaySession Begin(FightRecording recording, Action left)
    {
        IntroComponents.Ensure();
        var session = new ReplaySession(recording, null, left);
        session.StartNow();
        return session;
    }

    private static int End(ReplaySession session, TextWriter output, TextWriter errors, bool leftEarly)
    {
        session.CheckTheEnd();
        session.Close();
        string result = session.ReplayedResult;
        if (result == null)
        {
            if (leftEarly) return 0;
            errors.WriteLine("Tamblor: --replay: the replayed fight did not reach its end");
            return 1;
        }
        output.WriteLine("fight 1: " + result);
        string recorded = session.Recording.RecordedResult;
        if (recorded == null || recorded == result) return 0;
        errors.WriteLine($"Tamblor: --replay: the fight ended differently from its recording (recorded: {recorded})");
        return 1;
    }
}
