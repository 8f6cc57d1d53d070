/*
 * Plays fights in the headless host and compares the collected statistics with the fighters' own
 * counters, the end chart, the panel between rounds and the stored history. Autoplayed runs a
 * seeded fight to its end for the first two tests; the interval and club tests load a match and
 * drive it step by step through the helpers of MatchTest. The last test needs no match and feeds
 * FightStatistics by hand to reach its edge cases.
 */
using Tamblor.Fighting.Statistics;

namespace Tamblor.Tests.Statistics;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>Whole fights between the autopilot and the computer: their numbers, the chart and the history must agree.</summary>
[Collection("Game")]
public sealed class FightStatisticsTests : Tamblor.Tests.Fighting.MatchTest
{
    private FightMatch Autoplayed(int seed)
    {
        AutoplayRunner.Prepare();
        // Seeding comes after Prepare and directly before the fight, so the fight starts from the
        // same random state whatever Prepare has drawn.
        Rand.Seed(seed);
        var result = AutoplayRunner.PlayOne(host);
        Assert.True(result.Ended, "fight " + seed + " never ended");
        return Match;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void An_autoplayed_fight_adds_up_round_by_round_and_punch_by_punch(int seed)
    {
        var match = Autoplayed(seed);
        var stats = match.statistics;
        // Rounds are numbered from 1 and sides from 0, here and in the loops below.
        Assert.Equal(match.round, stats.RoundCount);
        for (int side = 0; side < 2; side++)
        {
            var fighter = match.fighter[side];
            // The order must be that of the punch type index, because ownCount[t] is compared with
            // thrown[t].
            int[] ownCount = { fighter.jabs, fighter.crosses, fighter.hooks, fighter.uppercuts };
            var total = stats.Total(side);
            for (int t = 0; t < RoundRecord.PunchTypes; t++)
            {
                int thrown = 0, landed = 0;
                for (int r = 1; r <= stats.RoundCount; r++)
                {
                    var round = stats.Round(r, side);
                    // A punch may also miss, so landed and blocked together can stay below thrown
                    // but must not exceed it.
                    Assert.True(round.landed[t] + round.blocked[t] <= round.thrown[t],
                        $"side {side}, round {r}, punch {t}: {round.landed[t]} landed and {round.blocked[t]} blocked of {round.thrown[t]} thrown");
                    Assert.True(round.damage[t] >= 0);
                    thrown += round.thrown[t];
                    landed += round.landed[t];
                }
                // The sums over the rounds must equal Total, so a punch filed under no round, or
                // under two, shows up here.
                Assert.Equal(thrown, total.thrown[t]);
                Assert.Equal(landed, total.landed[t]);
                // The fighter's own count of each punch is the same number, counted elsewhere.
                Assert.Equal(ownCount[t], thrown);
            }
            Assert.True(total.Thrown > 10, "side " + side + " hardly fought: " + total.Thrown);
            Assert.True(total.Landed > 0);
            // Every fall of one side is a knockdown of the other's.
            Assert.Equal(match.fighter[1 - side].falls, total.knockdowns);
        }
        // Health taken by punches is what put the loser down: a knockout's loser lost at least his last 100.
        if (match.isKnockedDown) Assert.True(stats.Total(match.winnerNumber).Damage >= 100f - 1e-3f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_end_chart_draws_the_numbers_and_the_history_keeps_the_fight(int seed)
    {
        var match = Autoplayed(seed);
        // The fight has ended at this point but the chart appears later, so the host is stepped
        // on, for 720 steps at the most.
        Assert.True(host.StepUntil(() => match.hud.fightChart.IsShown, 60 * 12), "no chart with the game-over panel");
        var stats = match.statistics;
        // The highest number of punches thrown by either side in one round sets the scale for all
        // bars. If it is 40, a round with 20 thrown and 10 landed gives bars of a half and a
        // quarter of BarsHeight.
        int most = Enumerable.Range(1, stats.RoundCount).SelectMany(r => new[] { stats.Round(r, 0).Thrown, stats.Round(r, 1).Thrown }).Max();
        var bars = match.hud.fightChart.bars.Object;
        for (int r = 1; r <= stats.RoundCount; r++)
        {
            for (int side = 0; side < 2; side++)
            {
                var record = stats.Round(r, side);
                float thrown = bars.Find("Thrown" + r + "_" + side).GetComponent<RectTransform>().SizeDelta.Y;
                float landed = bars.Find("Landed" + r + "_" + side).GetComponent<RectTransform>().SizeDelta.Y;
                Assert.Equal(FightChart.BarsHeight * record.Thrown / most, thrown, 3);
                Assert.Equal(FightChart.BarsHeight * record.Landed / most, landed, 3);
                Assert.True(landed <= thrown);
            }
        }
        // A bar for a round that was not fought would mean the chart draws more rounds than the
        // statistics hold.
        Assert.Null(bars.Find("Thrown" + (stats.RoundCount + 1) + "_0"));
        var player = stats.Total(0);
        Assert.Contains(player.Landed + "/" + player.Thrown + "  (" + player.AccuracyPercent + "%)", match.hud.fightChart.totals[0].Text);

        // Single also proves that the end of the fight was recorded once and not repeated while
        // the chart was awaited.
        var entry = Assert.Single(FightHistory.Entries());
        // The date is copied from the entry itself, so every field but the date is checked. How
        // the fight ended is "tko" or "ko" after a knockout and "decision" otherwise.
        Assert.Equal(new HistoryEntry(match.fighter[1].name, match.winnerNumber == 0 ? "win" : "loss",
            match.isKnockedDown ? (match.victoryCondition == "T.K.O." ? "tko" : "ko") : "decision", match.round,
            player.Landed, player.Thrown, "fight", entry.Date), entry);
    }

    [Fact]
    public void The_interval_shows_the_round_side_by_side_and_the_corners_line_then_clears_for_the_next_round()
    {
        FightScene.autoplay = true;
        var match = LoadRunning();
        Seconds(25);
        EndRoundSoon();
        var panel = match.hud.roundStats;
        Assert.True(host.StepUntil(() => panel.IsAdviceShown, 60 * 4), "no corner line in the interval");
        Assert.True(panel.IsShown);
        Assert.Equal("ROUND 1", panel.title.Text);
        var records = new[] { match.statistics.Round(1, 0), match.statistics.Round(1, 1) };
        Assert.True(records[0].Thrown + records[1].Thrown > 0, "nobody punched in 25 s");
        for (int side = 0; side < 2; side++)
        {
            Assert.Equal(match.fighter[side].name, panel.names[side].Text);
            // Values takes the side's own record first and the other side's second, so the
            // arguments swap with the side.
            var expected = RoundStatsPanel.Values(records[side], records[1 - side]);
            for (int row = 0; row < expected.Length; row++) Assert.Equal(expected[row], panel.values[row, side].Text);
        }
        // A new CornerAdvice gives the same line as the match's own only because this is the first
        // interval and nothing has been said yet; after a later round the two could differ.
        string said = new CornerAdvice().NextLine(records[0], records[1]);
        Assert.Equal(said, panel.adviceLine.Text);
        Assert.Equal("Your corner", panel.adviceSpeaker.Text);
        Assert.True(host.StepUntil(() => match.round == 2, 60 * 12), "the second round never came");
        Assert.False(panel.IsShown);
        Assert.False(panel.IsAdviceShown);
    }

    [Fact]
    public void A_club_run_is_one_fight_of_the_history_with_a_knockdown_for_every_beaten_club_fighter()
    {
        Keys.TotalClubFights.Set(Tamblor.Fighting.KingOfTheClub.RulesWindows.ClubRunsWithRules + 1);
        // These static settings, like the count of club fights above, must be in place before
        // LoadRunning starts the match. Two opponents match the two knockdowns below.
        FightMatch.isKOTC = FightMatch.isBareKnuckles = true;
        FightMatch.clubOpponents = 2;
        var match = LoadRunning();
        for (int i = 0; i < 2; i++)
        {
            // fighter[1] is read again in each pass, so the second knockdown goes to whoever holds
            // that place by then.
            Calm(match.fighter[1]);
            KnockDown(match.fighter[1]);
            Seconds(2.5f);
        }
        Assert.True(match.hasEnded);
        Assert.Equal(2, match.statistics.Total(0).knockdowns);
        // Two opponents were beaten, yet the run must leave a single entry.
        var entry = Assert.Single(FightHistory.Entries());
        Assert.Equal(("win", "club", "club"), (entry.Result, entry.How, entry.Mode));
    }

    [Fact]
    public void Only_the_two_boxers_punches_count_and_the_time_before_the_first_bell_is_round_one()
    {
        var stats = new FightStatistics();
        // The recording methods take the side first and then the round, while Round takes the
        // round first and then the side. This punch is side 0 in round 0, which must be filed
        // under round 1.
        stats.Thrown(0, 0, PunchType.jab);
        stats.Thrown(3, 1, PunchType.cross); // the referee
        stats.Thrown(1, 1, PunchType.throwable); // an object from the crowd
        stats.Landed(1, 2, PunchType.hook, 7.5f);
        stats.Blocked(1, 2, PunchType.hook, 1f);
        stats.KnockedDown(1, 2);
        Assert.Equal(2, stats.RoundCount);
        Assert.Equal(1, stats.Round(1, 0).thrown[0]);
        Assert.Equal(0, stats.Round(1, 1).Thrown);
        // The damage of the landed hook and of the blocked one both count: 7.5 + 1 = 8.5. The
        // knockdown belongs to the side that scored it, not to the one that fell.
        Assert.Equal((1, 1, 8.5f, 1), (stats.Round(2, 1).landed[2], stats.Round(2, 1).blocked[2], stats.Round(2, 1).Damage, stats.Round(2, 1).knockdowns));
        // Asking for a round or a side that does not exist gives an empty record instead of an
        // exception.
        Assert.Equal(0, stats.Round(7, 0).Thrown);
        Assert.Equal(0, stats.Round(1, 5).Thrown);
    }
}
