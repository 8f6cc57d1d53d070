using System.Diagnostics;
using System.Globalization;

namespace Tamblor.BoutBench;

/// <summary>
/// Times three-minute bouts between two computer-driven boxers (the autopilot on the player's
/// side) in the sparring ring on the headless host, one per seed, and fails when the slowest takes
/// longer than the budget. With --fights N it times N whole autoplayed fights of the fight scene
/// instead (budget 1 s each). Run it in Release: dotnet run -c Release --project tools/BoutBench.
/// </summary>
public static class Program
{
    private const int ThreeMinutes = 3 * 60 * 60;
    private const double BoutBudget = 0.5, FightBudget = 1.0;

    public static int Main(string[] args)
    {
        int fights = IntArg(args, "--fights", 0);
        int seed = IntArg(args, "--seed", 1);
        bool ok = fights > 0 ? Fights(fights, seed) : Bouts(args.Length > 0 && int.TryParse(args[0], out int n) ? n : 5);
        return ok ? 0 : 1;
    }

    private static bool Bouts(int seeds)
    {
        // The first bout also warms up the just-in-time compiler; it counts like the others.
        double slowest = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            Fresh();
            Rand.Seed(seed);
            var host = new HeadlessHost();
            SceneManager.LoadNow(SparringScene.Name);
            var clock = Stopwatch.StartNew();
            host.Step(ThreeMinutes);
            double s = clock.Elapsed.TotalSeconds;
            slowest = Math.Max(slowest, s);
            Print($"seed {seed}: 3 minutes of boxing in {s:F3} s");
        }
        return Verdict(slowest, BoutBudget);
    }

    /// <summary>
    /// Whole fights as --autoplay --headless plays them, one after another from one seed. The first
    /// one pays for the just-in-time compiler; fights that go the distance are the slowest kind.
    /// </summary>
    private static bool Fights(int fights, int seed)
    {
        Fresh();
        AutoplayRunner.Prepare();
        Rand.Seed(seed);
        var host = new HeadlessHost();
        double slowest = 0;
        for (int n = 1; n <= fights; n++)
        {
            int steps = Time.FrameCount;
            var clock = Stopwatch.StartNew();
            var result = AutoplayRunner.PlayOne(host);
            double s = clock.Elapsed.TotalSeconds;
            slowest = Math.Max(slowest, s);
            double gameSeconds = (Time.FrameCount - steps) * Time.FixedStep;
            Print($"fight {n}: {result.How} in round {result.Round}, {gameSeconds:F0} s of game in {s:F3} s ({s / gameSeconds * 1e6 / 60:F1} us a step)");
        }
        return Verdict(slowest, FightBudget);
    }

    /// <summary>A fresh game with the computer on both sides, quiet but for errors.</summary>
    private static void Fresh()
    {
        GameState.Fresh();
        Log.Sink = (level, message) => { if (level == LogLevel.Error) Console.Error.WriteLine(message); };
        FightScene.autoplay = true;
    }

    private static bool Verdict(double slowest, double budget)
    {
        bool ok = slowest <= budget;
        Print($"slowest {slowest:F3} s (budget {budget} s): {(ok ? "ok" : "OVER BUDGET")}");
        return ok;
    }

    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));

    private static int IntArg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) && v > 0 ? v : fallback;
    }
}
