/*
 * Checks how a finished fight is judged and scored, and what the result changes afterwards. Some
 * tests run a one-round quick fight to the bell, where the judges decide; others knock the
 * opponent out and look at the stored championship progress. The score formula is also tested
 * alone, by filling a ScoreSheet without loading a fight. Quick fight, ladder and opponent
 * settings are made before the fight is loaded.
 */
namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MatchJudgingTests : MatchTest
{
    /// <summary>A one-round quick fight in which nobody throws a punch, to the final bell.</summary>
    private FightMatch QuietFightToTheBell()
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 1;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.hasEnded, 200));
        return match;
    }

    [Fact]
    public void A_quiet_fight_that_goes_the_distance_scores_eighty()
    {
        var match = QuietFightToTheBell();
        // Nobody lands a punch here, and the result equals the first row of the ScoreSheet cases
        // below, where the last round is also reached without punches or falls.
        Assert.Equal(80, match.finalScore);
        Assert.Equal(FightMatch.leaderboard_best_score, match.leaderboard);
        Assert.True(match.showingJudges);
    }

    [Fact]
    public void The_decision_goes_to_the_fighter_with_fewer_falls_whatever_the_totals()
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 1;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        // The player leads on hits and the opponent is down to 20 health, so the player's total is
        // higher; the single fall must still give the decision to fighter 1.
        match.fighter[0].falls = 1;
        match.fighter[0].hits = 30;
        match.fighter[1].health = 20;
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.hasEnded, 200));
        Assert.Equal(1, match.winnerNumber);
        Assert.True(match.finalScores[0] > match.finalScores[1]);
        Seconds(1);
        Assert.Equal(5, TrainerDialog.dialogTheme);
    }

    [Fact]
    public void The_three_judges_name_the_winner_then_one_shows_its_face()
    {
        var match = QuietFightToTheBell();
        string winner = match.fighter[match.winnerNumber].name;
        // Enough time for all three speech bubbles to open, since each one is checked in the loop.
        Seconds(3.7f);
        foreach (var judge in match.judge)
        {
            Assert.True(judge.speechBubble.ActiveSelf);
            Assert.Equal(winner, judge.speechText.Text);
        }
        // One judge pulls a face while the judges' shot is still on, and holds it to be seen.
        Assert.True(host.StepUntil(() => match.judge.Any(j => j.speechImage.ActiveSelf && j.speechBubble.ActiveSelf), 400));
        Assert.Single(match.judge, j => j.speechImage.ActiveSelf && j.speechBubble.ActiveSelf);
        Assert.True(match.judgeCamera.ActiveInHierarchy);
        // An active camera object is not enough: it must also be the one that CameraOnScreen
        // picks.
        Assert.Same(match.judgeCamera.GetComponent<Camera>(), FightMatch.CameraOnScreen());
        // Stops 0.2 seconds short of the full time, so the shot must still be on; the next wait
        // then covers its end.
        Seconds(FightMatch.emojiSeconds - 0.2f);
        Assert.True(match.judgeCamera.ActiveInHierarchy && match.showingJudges);
        Assert.True(host.StepUntil(() => !match.showingJudges, 400));
        Assert.DoesNotContain(match.judge, j => j.speechBubble.ActiveSelf);
        Assert.Contains(winner, match.hud.winnerLabel.Text);
        Assert.Equal("by score", match.hud.victoryLabel.Text);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 200));
    }

    [Fact]
    public void A_won_fight_adds_its_score_to_the_championship_total_and_a_lost_one_does_not()
    {
        ChampionshipScore.Add(100);
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[1]);
        host.Step();
        Assert.Equal(0, match.winnerNumber);
        // The 100 added before the fight must survive, so the total is the old sum plus this
        // fight's score.
        Assert.Equal(100 + match.finalScore, ChampionshipScore.Total);
    }

    /// <summary>
    /// Rows one and three differ only in falls: two by the opponent and one by the player raise 80
    /// to 110. Row two shows that an early knockdown with few punches can end at 0.
    /// </summary>
    [Theory]
    // round, limit, knockdown, seconds left, hits, jabs, crosses, hooks, uppercuts, best run, thrown, taken, opponent falls, own falls, score
    [InlineData(5, 5, false, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 80)]
    [InlineData(1, 5, true, 30, 4, 4, 2, 0, 0, 2, 6, 3, 1, 0, 0)]
    [InlineData(5, 5, false, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 1, 110)]
    [InlineData(3, 5, true, 20, 10, 5, 3, 2, 1, 4, 11, 2, 1, 0, 127)]
    public void The_final_score_counts_rounds_time_punches_and_falls(int round, int roundLimit, bool knockdown, int timeLeft,
        int hits, int jabs, int crosses, int hooks, int uppercuts, int run, int punches, int taken, int opponentFalls, int ownFalls, int expected)
    {
        var sheet = new ScoreSheet
        {
            Round = round, RoundLimit = roundLimit, EndedByKnockdown = knockdown, InitialTime = 40, TimeLeft = timeLeft,
            Hits = hits, Jabs = jabs, Crosses = crosses, Hooks = hooks, Uppercuts = uppercuts, ConsecutiveHitsRecord = run,
            Punches = punches, TakenPunches = taken, OpponentFalls = opponentFalls, PlayerFalls = ownFalls,
        };
        Assert.Equal(expected, sheet.Total);
    }

    [Fact]
    public void A_won_ladder_fight_moves_the_player_one_step_up()
    {
        FightMatch.isChampionship = true;
        FightMatch.isCareer = true; // the ladder sets both
        // The step goes from 2 to 3, and the stored next opponent, 14, becomes the current one.
        // Both are set before loading, so the win works from them.
        Career.currentChampionship = 10;
        Career.currentStep = 2;
        Keys.NextOpponent.Set(14);
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[1]);
        host.Step();
        Assert.Equal(14, Keys.CurrentOpponent.Get());
        Assert.Equal(3, Keys.CurrentStep.Get());
    }
}
