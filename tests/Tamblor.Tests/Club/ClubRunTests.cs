/*
 * Plays King of the Club runs from the first opponent to the result, and checks the queue, medkit
 * and rules that go with them. StartRun writes the static fight settings before the scene loads,
 * since the match is set up from them. Beat then knocks out whoever stands in slot 1 and waits
 * until the next one has come in. Slot 0 holds the player throughout, so winner number 0 means a
 * won run and 1 a lost one. Two theories call the queue and medkit helpers directly, without a
 * match.
 */
using System.Numerics;
using Tamblor.Fighting.KingOfTheClub;
using Tamblor.Tests.Fighting;

namespace Tamblor.Tests.Club;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>A King of the Club run on the headless host, set up as the club's start button does.</summary>
[Collection("Game")]
public sealed class ClubRunTests : MatchTest
{
    private FightMatch StartRun(int opponents, bool endless = false, bool rulesSeen = true)
    {
        // The rules still show at exactly ClubRunsWithRules, so one more is the lowest count that
        // skips them.
        if (rulesSeen) Keys.TotalClubFights.Set(RulesWindows.ClubRunsWithRules + 1);
        FightMatch.isKOTC = FightMatch.isBareKnuckles = true;
        FightMatch.endless = endless;
        FightMatch.clubOpponents = opponents;
        FightMatch.fighterModel = new[] { 0, 1 };
        // With the rules due, the time scale is 0 and the fight cannot get going, so that case
        // only loads the match.
        return rulesSeen ? LoadRunning() : Load();
    }

    /// <summary>The current opponent goes down, and the run goes on once the slow motion is over.</summary>
    private void Beat(FightMatch match)
    {
        var opponent = match.fighter[1];
        Calm(opponent);
        KnockDown(opponent);
        Seconds(2.5f);
        // Slot 1 now holds the next opponent, not the one knocked down above, and needs calming
        // too. After the last one there is nobody new.
        if (!match.hasEnded) Calm(match.fighter[1]);
    }

    [Fact]
    public void Three_beaten_opponents_make_the_player_king_with_score_three_and_a_best_of_three()
    {
        var match = StartRun(3);
        Calm(match.fighter[1]);
        for (int i = 0; i < 3; i++)
        {
            Assert.False(match.hasEnded, "the run ended after " + i + " opponents");
            Beat(match);
        }
        Assert.True(match.hasEnded);
        Assert.Equal(0, match.winnerNumber);
        Assert.Equal(3, match.score);
        Assert.Equal(3, ClubPersonalBest.Best);
        Assert.Equal(1, Keys.KotcWins.Get());
        // Subtracting the count stored by StartRun leaves the runs added by this match, which must
        // be one.
        Assert.Equal(1, Keys.TotalClubFights.Get() - (RulesWindows.ClubRunsWithRules + 1));
        var window = match.hud.resultBanner.FindDeep(ClubResults.WindowName);
        Assert.Equal("KING OF THE CLUB", window.Find("Title").GetComponent<Label>().Text);
        Assert.True(window.ActiveInHierarchy);
        // The game-over screen comes later than the result itself, so it gets up to 300 steps.
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 300));
    }

    [Fact]
    public void A_better_run_raises_the_best_and_a_worse_one_leaves_it()
    {
        // The stored best is above the two opponents of this run, so even a won run must leave it
        // at 5.
        ClubPersonalBest.Store(5);
        var match = StartRun(2);
        Calm(match.fighter[1]);
        Beat(match);
        Beat(match);
        Assert.Equal(0, match.winnerNumber);
        Assert.Equal(5, ClubPersonalBest.Best);
    }

    [Fact]
    public void Every_opponent_enters_in_queue_order_and_the_clock_counts_the_defeated()
    {
        var match = StartRun(3);
        Assert.Equal(match.club.queue[0], match.fighter[1].fighterModel);
        Beat(match);
        Assert.Equal(match.club.queue[1], match.fighter[1].fighterModel);
        Assert.Equal("1", match.hud.roundClock.Text);
        Assert.Equal("of 3", match.hud.roundLabel.Text);
        // After one win, entry 1 is in the ring and no longer in line, while entry 2 still waits.
        Assert.False(match.club.queue.IsWaiting(1));
        Assert.True(match.club.queue.IsWaiting(2));
    }

    [Fact]
    public void The_fighters_waiting_in_line_stand_bare_knuckled()
    {
        StartRun(3);
        // Inactive objects are included, so a figure is counted whether or not it is switched on.
        var figures = SceneManager.Find("FighterQueue").Children.Select(h => h.GetComponentInChildren<BoxerSlots>(includeInactive: true)).ToList();

        Assert.Equal(3, figures.Count);
        Assert.All(figures, f => Assert.All(f.gloveHolder, hand => Assert.False(hand.ActiveSelf)));
        Assert.All(figures, f => Assert.True(f.handPalm[0].ActiveSelf && f.head.ActiveSelf));
    }

    /// <summary>
    /// The get-up video is made unavailable before the run starts, so the player's fall brings no
    /// offer and ends the run in the next step.
    /// </summary>
    [Fact]
    public void An_endless_run_grows_its_queue_and_records_nothing_when_the_player_falls()
    {
        ((SimulatedAds)Ads.Service).unavailable.Add(Ads.rewardGetUpID);
        var match = StartRun(10, endless: true);
        // Eleven wins use up the ten fighters the queue began with. The run must go on, with the
        // queue grown to 20.
        for (int i = 0; i < 11; i++) Beat(match);
        Assert.False(match.hasEnded);
        Assert.Equal(20, match.club.queue.Count);
        Assert.Equal("DEFEATED", match.hud.roundLabel.Text);
        KnockDown(match.fighter[0]);
        host.Step();
        Assert.True(match.hasEnded);
        Assert.Equal(1, match.winnerNumber);
        // Eleven opponents were beaten, yet a lost endless run ends with score 0 and leaves the
        // best and the wins untouched.
        Assert.Equal(0, match.score);
        Assert.Equal(0, ClubPersonalBest.Best);
        Assert.Equal(0, Keys.KotcWins.Get());
    }

    [Fact]
    public void More_than_ten_beaten_opponents_raise_an_easy_run_to_difficulty_one()
    {
        var match = StartRun(10, endless: true);
        Assert.Equal(0, match.fighter[0].difficulty);
        // Twelve wins go past the limit of ten. The raise must reach both the static setting and
        // the player already in the ring.
        for (int i = 0; i < 12; i++) Beat(match);
        Assert.Equal(1, FightMatch.difficulty);
        Assert.Equal(1, match.fighter[0].difficulty);
    }

    [Fact]
    public void At_most_two_bodies_lie_in_the_ring()
    {
        var match = StartRun(6);
        // Four fall in a run of six, so the match is still going and a fresh opponent stands in
        // slot 1. The referee is left out of the count below.
        for (int i = 0; i < 4; i++) Beat(match);
        int lying = SceneManager.FindAll<Character>().Count(c => c.isFallen && !c.isReferee);
        Assert.InRange(lying, 1, 2);
        Assert.Null(match.club.fallenBody[1]);
        Assert.False(match.fighter[1].isFallen);
    }

    [Fact]
    public void The_get_up_offer_comes_once_a_run_and_a_revived_run_counts_once()
    {
        var match = StartRun(3);
        Calm(match.fighter[1]);
        Beat(match);
        KnockDown(match.fighter[0]);
        host.Step();
        Assert.True(match.hud.IsGetUpOfferShown);
        Assert.False(match.hasEnded);
        Press(ButtonNamed("WatchButton"));
        var video = SceneManager.Find("AdVideo");
        // The wait runs a little past the video's length before its close button is pressed.
        Seconds(SimulatedAds.videoLength + 0.2f);
        Press(video.FindDeep("CloseAdButton"));
        Assert.False(match.fighter[0].isFallen);
        // Getting up starts a new countdown, and the second knockdown has to wait until the fight
        // is running again.
        Assert.True(host.StepUntil(() => !match.isCountingDown, 300));
        Calm(match.fighter[1]);

        KnockDown(match.fighter[0]);
        host.Step();
        Assert.False(match.hud.IsGetUpOfferShown);
        Assert.True(match.hasEnded);
        Assert.Equal(1, match.winnerNumber);
        // StartRun stored ClubRunsWithRules + 1, and the run adds one. A revival that counted as a
        // run of its own would give + 3.
        Assert.Equal(RulesWindows.ClubRunsWithRules + 2, Keys.TotalClubFights.Get());
    }

    [Fact]
    public void The_rules_show_in_the_first_runs_and_freeze_time_until_closed()
    {
        // The highest count at which the rules are still due.
        Keys.TotalClubFights.Set(RulesWindows.ClubRunsWithRules);
        var match = StartRun(3, rulesSeen: false);
        Assert.Equal(0f, Time.TimeScale);
        Assert.NotNull(RulesWindows.Open(match));
        PressKey(Key.Escape);
        Assert.Null(RulesWindows.Open(match));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(match.isPaused);
    }

    [Fact]
    public void A_hurt_player_gets_a_medkit_on_the_far_half_and_steps_on_it_to_heal()
    {
        var match = StartRun(3);
        Calm(match.fighter[1]);
        var player = match.fighter[0];
        // A single throw may bring no medkit, so up to 30 are tried, with the health set low again
        // before each.
        for (int i = 0; i < 30 && match.medkit == null; i++)
        {
            player.health = 40;
            match.ThrowMedkit();
        }
        Assert.NotNull(match.medkit);
        var spot = match.medkit.Position;
        // A player at exactly 0 counts as being on the positive side, so the medkit must then lie
        // on the negative one.
        Assert.True(player.curPosition.X >= 0 ? spot.X < 0 : spot.X > 0);
        Assert.True(player.curPosition.Z >= 0 ? spot.Z < 0 : spot.Z > 0);
        // A second throw while a medkit lies in the ring must do nothing, which the count of 1
        // shows.
        match.ThrowMedkit();
        Assert.Equal(1, match.thrownMedKits);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_queue_never_repeats_below_twenty_and_never_holds_the_player_or_the_trainer(int playerModel)
    {
        Rand.Seed(playerModel + 3);
        var queue = new List<int>();
        // Forty picks go well past the length without repeats. Only the first NoRepeatLength must
        // all differ, but the player and the trainer are barred from the whole list.
        for (int i = 0; i < 40; i++) queue.Add(ClubQueue.PickFighter(queue, playerModel));
        Assert.Equal(ClubQueue.NoRepeatLength, queue.Take(ClubQueue.NoRepeatLength).Distinct().Count());
        Assert.DoesNotContain(playerModel, queue);
        Assert.DoesNotContain(FighterRoster.Trainer, queue);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -2)]
    [InlineData(0, 0)]
    public void A_medkit_spot_is_always_on_the_half_away_from_the_player(float x, float z)
    {
        for (int i = 0; i < 20; i++)
        {
            // The spot is random, so each position is tried twenty times. For a player at (-1, -2)
            // both coordinates must come out positive, and for (0, 0) both negative.
            var spot = ClubMedkit.FarHalfSpot(new Vector3(x, 0, z));
            Assert.InRange(MathF.Abs(spot.X), 1, 2);
            Assert.True(x >= 0 ? spot.X < 0 : spot.X > 0);
            Assert.True(z >= 0 ? spot.Z < 0 : spot.Z > 0);
        }
    }

    [Fact]
    public void A_run_of_three_started_from_the_club_screen_is_won_and_its_best_shows_there()
    {
        Keys.TotalClubFights.Set(RulesWindows.ClubRunsWithRules + 1);
        SceneManager.LoadNow(KotcScene.Name);
        host.Step(2);
        // Two presses bring the run to three opponents, which matches the three wins below.
        Press(UI.Find("MoreOpponents"));
        Press(UI.Find("MoreOpponents"));
        Press(UI.Find("NextButton"));
        Assert.True(host.StepUntil(() => SceneManager.Current.Name == FightScene.Name && Match != null, 300));
        var match = Match;
        host.Step();
        if (match.showingIntro) match.SkipButton();
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 600));
        for (int i = 0; i < 3; i++) Beat(match);
        Assert.Equal(0, match.winnerNumber);
        Assert.Equal(3, match.score);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 300));
        Press(ButtonNamed("ExitButton"));
        Assert.True(host.StepUntil(() => SceneManager.Current.Name == KotcScene.Name, 300));
        host.Step(2);
        Assert.Equal("Personal best: 3", UI.Find("PersonalBest").GetComponent<Label>().Text);
    }
}
