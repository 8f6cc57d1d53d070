namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class MatchAutoplayTests : MatchTest
{
    [Fact]
    public void Unattended_fights_all_end_with_a_winner_and_both_sides_win_some()
    {
        var sink = Log.Sink;
        Log.Sink = MyLog.Write; // the engine's lines too, as in the game
        var output = new StringWriter();
        bool ended;
        try { ended = AutoplayRunner.Run(host, 20, output); }
        finally { Log.Sink = sink; }
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(ended, output.ToString());
        Assert.Equal(21, lines.Length);
        Assert.All(lines[..20], l => Assert.Matches(@"^fight \d+: side [01] wins by (K\.O\.|T\.K\.O\.|decision) in round [1-5], final score \d+", l));
        Assert.Contains(lines[..20], l => l.Contains("side 0 wins"));
        Assert.Contains(lines[..20], l => l.Contains("side 1 wins"));
        Assert.StartsWith("20 fights: side 0 won ", lines[20]);
        // An animation event that reaches no method, a missing object, a behaviour that threw: each
        // only logs a line, so the log is where twenty fights show them.
        Assert.Empty(MyLog.Problems);
    }
}
