using System.Diagnostics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// Plays whole fights with nobody at the controls (--autoplay --headless --fights N): the autopilot
/// on the player's side against the computer, in a store of its own so no progress is touched.
/// Prints one line per fight and a summary; the result is false when a fight never ended. A stop
/// asked for (Ctrl+C) ends the run after the current step, with the fights played so far summed up.
/// </summary>
public static class AutoplayRunner
{
    /// <summary>A fight that has not ended after this much game time is reported as stuck.</summary>
    public const float maximumFightSeconds = 1200f;

    /// <summary>The levels of the computer by number, as --difficulty names them.</summary>
    public static readonly string[] DifficultyNames = { "easy", "medium", "hard" };

    public sealed record Result(int Winner, string How, int Round, int FinalScore, bool Ended, int Difficulty);

    /// <summary>
    /// Plays <paramref name="fights"/> fights at <paramref name="difficulty"/> (null: as the game's rule
    /// decides for the store), until <paramref name="stopRequested"/> says to stop.
    /// </summary>
    public static bool Run(HeadlessHost host, int fights, TextWriter output, int? difficulty = null, Func<bool> stopRequested = null)
    {
        stopRequested ??= () => false;
        Prepare(difficulty);
        var results = new List<Result>();
        var clock = Stopwatch.StartNew();
        for (int n = 1; n <= fights; n++)
        {
            var result = PlayOne(host, stopRequested);
            if (stopRequested())
            {
                output.WriteLine($"fight {n}: interrupted (round {result.Round})");
                fights = n - 1;
                break;
            }
            results.Add(result);
            output.WriteLine(result.Ended
                ? $"fight {n}: side {result.Winner} wins by {result.How} in round {result.Round}, final score {result.FinalScore}, {DifficultyNames[result.Difficulty]}"
                : $"fight {n}: did not end (round {result.Round}), {DifficultyNames[result.Difficulty]}");
        }
        var ways = results.GroupBy(r => r.How).OrderBy(g => g.Key).Select(g => $"{g.Key} {g.Count()}");
        var levels = results.GroupBy(r => r.Difficulty).OrderBy(g => g.Key).Select(g => $"{DifficultyNames[g.Key]}: {Wins(g)}");
        output.WriteLine($"{fights} fights: {Wins(results)}; {string.Join(", ", ways)}; {string.Join("; ", levels)}; played in {clock.Elapsed.TotalSeconds:0.00} s");
        return results.All(r => r.Ended);
    }

    private static string Wins(IEnumerable<Result> results) =>
        $"side 0 won {results.Count(r => r.Ended && r.Winner == 0)}, side 1 won {results.Count(r => r.Ended && r.Winner == 1)}";

    /// <summary>
    /// The game's values as at start, a store of its own with the tutorial done, the autopilot on the
    /// player's side, and the computer's level when one is chosen.
    /// </summary>
    public static void Prepare(int? difficulty = null)
    {
        GameState.Reset();
        Prefs.UseStore(new MemoryPrefsStore());
        Keys.Tutorial.Set(1);
        FightScene.autoplay = true;
        FightScene.autoplayDifficulty = difficulty;
    }

    /// <summary>One five-round fight in the gym; the autopilot plays the get-up game and answers the get-up offer.</summary>
    public static Result PlayOne(HeadlessHost host, Func<bool> stopRequested = null)
    {
        Fight.scenario = Scenario.Gym;
        Fight.isQuickFight = false;
        Fight.fighterModel[1] = Opponent();
        // Set before the scene reads it, so the whole fight (and its start) is at the chosen level.
        if (FightScene.autoplayDifficulty is int chosen) Fight.difficulty = chosen;
        SceneManager.LoadNow(FightScene.Name);
        host.Step();
        var match = Fight.manager;
        int level = Math.Clamp(Fight.difficulty, 0, DifficultyNames.Length - 1);
        int budget = (int)(maximumFightSeconds / Time.FixedStep);
        for (int i = 0; i < budget && !match.hasEnded && stopRequested?.Invoke() != true; i++) host.Step();
        string how = match.victoryCondition == "K.O." || match.victoryCondition == "T.K.O." ? match.victoryCondition : "decision";
        return new Result(match.winnerNumber, how, match.round, match.finalScore, match.hasEnded, level);
    }

    /// <summary>Any catalogue boxer but the player's own fighter and the trainer.</summary>
    private static int Opponent()
    {
        int model = Rand.Range(1, References.fighterName.Length - 1);
        return model >= FighterRoster.Trainer ? model + 1 : model;
    }
}
