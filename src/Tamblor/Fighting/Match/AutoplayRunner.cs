using System.Diagnostics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// Plays whole fights with nobody at the controls (--autoplay --headless --fights N): the autopilot
/// on the player's side against the computer, in a store of its own so no progress is touched.
/// Prints one line per fight and a summary; the result is false when a fight never ended.
/// </summary>
public static class AutoplayRunner
{
    /// <summary>A fight that has not ended after this much game time is reported as stuck.</summary>
    public const float maximumFightSeconds = 1200f;

    public sealed record Result(int Winner, string How, int Round, int FinalScore, bool Ended);

    public static bool Run(HeadlessHost host, int fights, TextWriter output)
    {
        Prepare();
        var wins = new int[2];
        var ways = new Dictionary<string, int>();
        bool allEnded = true;
        var clock = Stopwatch.StartNew();
        for (int n = 1; n <= fights; n++)
        {
            var result = PlayOne(host);
            allEnded &= result.Ended;
            if (result.Ended) wins[result.Winner]++;
            ways[result.How] = ways.GetValueOrDefault(result.How) + 1;
            output.WriteLine(result.Ended
                ? $"fight {n}: side {result.Winner} wins by {result.How} in round {result.Round}, final score {result.FinalScore}"
                : $"fight {n}: did not end (round {result.Round})");
        }
        output.WriteLine($"{fights} fights: side 0 won {wins[0]}, side 1 won {wins[1]}; "
            + string.Join(", ", ways.OrderBy(w => w.Key).Select(w => $"{w.Key} {w.Value}"))
            + $"; played in {clock.Elapsed.TotalSeconds:0.00} s");
        return allEnded;
    }

    /// <summary>The game's values as at start, a store of its own with the tutorial done, and the autopilot on the player's side.</summary>
    public static void Prepare()
    {
        GameState.Reset();
        Prefs.UseStore(new MemoryPrefsStore());
        Keys.Tutorial.Set(1);
        FightScene.autoplay = true;
    }

    /// <summary>One five-round fight in the gym; a get-up offer to the autopilot is declined.</summary>
    public static Result PlayOne(HeadlessHost host)
    {
        Fight.scenario = 0;
        Fight.isQuickFight = false;
        Fight.fighterModel[1] = Opponent();
        SceneManager.LoadNow(FightScene.Name);
        host.Step();
        var match = Fight.manager;
        int budget = (int)(maximumFightSeconds / Time.FixedStep);
        for (int i = 0; i < budget && !match.hasEnded; i++)
        {
            if (match.hud.IsGetUpOfferShown) match.FailSecondChance();
            host.Step();
        }
        string how = match.victoryCondition == "K.O." || match.victoryCondition == "T.K.O." ? match.victoryCondition : "decision";
        return new Result(match.winnerNumber, how, match.round, match.finalScore, match.hasEnded);
    }

    /// <summary>Any catalogue boxer but the player's own fighter and the trainer.</summary>
    private static int Opponent()
    {
        int model = Rand.Range(1, References.fighterName.Length - 1);
        return model >= FighterRoster.Trainer ? model + 1 : model;
    }
}
