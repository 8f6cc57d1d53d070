using System.Diagnostics;
using System.Globalization;
using Tamblor.Content.Sparring;
using Tamblor.Engine;

namespace Tamblor.BoutBench;

/// <summary>
/// Times three-minute bouts between two computer-driven boxers (the autopilot on the player's
/// side) in the sparring ring on the headless host, one per seed, and fails when the slowest takes
/// longer than the budget. Run it in Release: dotnet run -c Release --project tools/BoutBench.
/// </summary>
public static class Program
{
    private const int ThreeMinutes = 3 * 60 * 60;
    private const double Budget = 0.5;

    public static int Main(string[] args)
    {
        int seeds = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 5;
        Prefs.UseStore(new MemoryPrefsStore());
        Log.Sink = (level, message) => { if (level == LogLevel.Error) Console.Error.WriteLine(message); };
        FightScene.autoplay = true;
        SceneManager.Register(SparringScene.Name, SparringScene.Build);
        // The first bout also warms up the just-in-time compiler; it counts like the others.
        double slowest = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            Loop.Reset();
            Rand.Seed(seed);
            var host = new HeadlessHost();
            SceneManager.LoadNow(SparringScene.Name);
            var clock = Stopwatch.StartNew();
            host.Step(ThreeMinutes);
            double s = clock.Elapsed.TotalSeconds;
            slowest = Math.Max(slowest, s);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}: 3 minutes of boxing in {s:F3} s"));
        }
        bool ok = slowest <= Budget;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slowest {slowest:F3} s (budget {Budget} s): {(ok ? "ok" : "OVER BUDGET")}"));
        return ok ? 0 : 1;
    }
}
