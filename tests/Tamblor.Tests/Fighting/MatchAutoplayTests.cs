namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MatchAutoplayTests : MatchTest
{
    /// <summary>
    /// Fights enough that the share each side wins is measured, not a handful of lucky draws: at the
    /// medium level's odds (about 55 to 45) a side wins fewer than a fifth of them about once in two
    /// hundred orderings of the draws; a side that wins one fight in ten fails every time.
    /// </summary>
    private const int balanceFights = 24;
    private const int fairShare = 5;

    [Fact]
    public void Unattended_fights_on_medium_all_end_with_a_winner_and_both_sides_win_a_fair_share()
    {
        var sink = Log.Sink;
        Log.Sink = MyLog.Write; // the engine's lines too, as in the game
        var output = new StringWriter();
        bool ended;
        try { ended = AutoplayRunner.Run(host, balanceFights, output, difficulty: 1); }
        finally { Log.Sink = sink; }
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(ended, output.ToString());
        Assert.Equal(balanceFights + 1, lines.Length);
        var fights = lines[..balanceFights];
        Assert.All(fights, l => Assert.Matches(@"^fight \d+: side [01] wins by (K\.O\.|T\.K\.O\.|decision) in round [1-5], final score \d+, medium$", l));
        int playerWins = fights.Count(l => l.Contains("side 0 wins"));
        Assert.InRange(playerWins, fairShare, balanceFights - fairShare);
        Assert.StartsWith($"{balanceFights} fights: side 0 won {playerWins}, side 1 won {balanceFights - playerWins}; ", lines[^1]);
        Assert.Contains($"; medium: side 0 won {playerWins}, side 1 won {balanceFights - playerWins}; ", lines[^1]);
        // An animation event that reaches no method, a missing object, a behaviour that threw: each
        // only logs a line, so the log is where the fights show them.
        Assert.Empty(MyLog.Problems);
    }

    [Fact]
    public void Without_a_chosen_level_the_games_rule_decides_it_for_the_store()
    {
        var output = new StringWriter();
        Assert.True(AutoplayRunner.Run(host, 1, output));
        // The autoplay store has no record and no belt: the rule says easy.
        Assert.EndsWith(", easy", output.ToString().Split('\n')[0]);
        Assert.Contains("; easy: side ", output.ToString());
    }

    [Fact]
    public void A_stop_ends_the_run_at_once_and_sums_up_the_fights_played()
    {
        var output = new StringWriter();
        int finished = 0;
        // The stop comes some 30 s into the second fight (the runner asks once a step).
        int asksSinceFirst = 0;
        bool Stop() => finished >= 1 && ++asksSinceFirst > 30 * 60;
        void Count(string line) { if (line.StartsWith("fight ")) finished++; }
        var lines = new List<string>();
        var writer = new LineWriter(line => { Count(line); lines.Add(line); });
        AutoplayRunner.Run(host, 1000, writer, stopRequested: Stop);
        Assert.Equal(3, lines.Count);
        Assert.Matches(@"^fight 1: side [01] wins by ", lines[0]);
        Assert.Matches(@"^fight 2: interrupted \(round [1-5]\)$", lines[1]);
        Assert.StartsWith("1 fights: ", lines[2]);
    }

    /// <summary>Hands each line written to a callback as it is written.</summary>
    private sealed class LineWriter(Action<string> line) : StringWriter
    {
        public override void WriteLine(string value) => line(value);
    }

    /// <summary>A fight with the autopilot on the player's side, at its first round.</summary>
    private (FightMatch match, Autopilot pilot) AutopilotFight()
    {
        FightScene.autoplay = true;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        return (match, match.Object.GetComponent<Autopilot>());
    }

    [Fact]
    public void Knocked_down_the_autopilot_plays_the_get_up_game_with_its_key()
    {
        var (match, pilot) = AutopilotFight();
        pilot.tapJitterFrames = 0;
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => Logged("got up!"), 60 * 9), "the autopilot never won the get-up game");
        Assert.True(match.KOTime < FightMatch.countOut);
        Assert.False(match.fighter[0].isFallen);
        Assert.False(match.hasEnded);
    }

    [Theory]
    [InlineData(1f, false)] // watches the video to its end and is back on his feet
    [InlineData(0f, true)]  // declines, and the count stands
    public void Counted_out_the_autopilot_answers_the_get_up_offer(float watchChance, bool knockedOut)
    {
        var (match, pilot) = AutopilotFight();
        pilot.watchChance = watchChance;
        KOGames.instance.Enabled = false; // no getting up before ten
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 60 * 12), "no get-up offer at ten");
        KOGames.instance.Enabled = true;
        Assert.True(host.StepUntil(() => match.hasEnded || Logged("Second Chance concedido!"), 60 * 15));
        Assert.Equal(knockedOut, match.hasEnded);
        if (!knockedOut)
        {
            Assert.True(host.StepUntil(() => !match.fighter[0].isFallen && !match.isCountingDown, 600));
            Assert.False(match.hasEnded);
        }
    }

    [Theory]
    [InlineData("easy", 0)]
    [InlineData("medium", 1)]
    [InlineData("hard", 2)]
    public void The_command_line_chooses_the_autoplay_level(string name, int level)
    {
        Assert.True(CommandLine.TryParse(new[] { "--autoplay", "--headless", "--difficulty", name }, out var options, out string error), error);
        Assert.Equal(level, options.Difficulty);
    }

    [Theory]
    [InlineData("'expert' is not one of easy, medium, hard", "--autoplay", "--difficulty", "expert")]
    [InlineData("add --autoplay", "--difficulty", "hard")]
    public void The_command_line_refuses_a_level_it_cannot_use(string message, params string[] args)
    {
        Assert.False(CommandLine.TryParse(args, out _, out string error));
        Assert.Contains(message, error);
    }
}

[Collection("Game")]
public sealed class CrowdSkippingAutoplayTests : MatchTest
{
    [Fact]
    public void Fights_come_out_the_same_when_every_spectator_is_posed_seen_or_not()
    {
        var (skipped, stillSkipped) = PlayFights(animateEveryone: false);
        var (posed, moved) = PlayFights(animateEveryone: true);

        Assert.Equal(skipped, posed);
        Assert.All(skipped, r => Assert.True(r.Ended));
        // Headless nobody sees the crowd: left alone it keeps its rest pose; made to, it moves.
        Assert.False(stillSkipped);
        Assert.True(moved);
    }

    private (List<AutoplayRunner.Result> results, bool anyPosed) PlayFights(bool animateEveryone)
    {
        AutoplayRunner.Prepare();
        Rand.Seed(1);
        // The venue, and its crowd, is dressed in the fight's first step: the blocks are told as they appear.
        Scene told = null;
        void Tell(InputFrame _)
        {
            if (SceneManager.Current == told) return;
            var crowds = SceneManager.FindAll<CrowdController>().ToList();
            if (crowds.Count == 0) return;
            foreach (var crowd in crowds) crowd.animateUnseen = animateEveryone;
            told = SceneManager.Current;
        }
        Loop.InputSampled += Tell;
        try
        {
            var results = Enumerable.Range(0, 3).Select(_ => AutoplayRunner.PlayOne(host)).ToList();
            bool anyPosed = SceneManager.FindAll<SpectatorParts>().Any(p => p.armA.LocalRotation != System.Numerics.Quaternion.Identity || p.armB.LocalRotation != System.Numerics.Quaternion.Identity);
            return (results, anyPosed);
        }
        finally { Loop.InputSampled -= Tell; }
    }
}
