/*
 * Follows a knockdown from the fall through the referee's count to its possible ends: getting up
 * by the focus game, a reward video, a knockout, or the end of the round. Tests fell a boxer with
 * KnockDown, or with KnockOut when the fight should end, then step until the count or the offer
 * reaches the wanted point. The count (KOTime) and the round clock (time) run side by side, and
 * many tests turn on which one ends first. The video plays in a scene of its own, so its buttons
 * are looked up there and its result comes back to the waiting fight.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MatchKnockdownTests : MatchTest
{
    [Fact]
    public void A_third_fall_in_one_round_ends_the_fight_without_a_count()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[0]);
        // One step is enough: the fight must be over with no count running and no focus game open.
        host.Step();
        Assert.True(match.hasEnded);
        Assert.False(match.isCountingDown);
        Assert.Equal(1, match.winnerNumber);
        Assert.Equal("T.K.O.", match.victoryCondition);
        Assert.False(KOGames.instance.focusGame);
    }

    /// <summary>
    /// 7 and 8 are the two sides of the colour change. The count is set by hand and redrawn
    /// directly, so no fall is needed.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(10, true)]
    public void The_counter_is_white_up_to_seven_and_bright_red_from_eight(int count, bool red)
    {
        var match = LoadRunning();
        match.KOTime = count;
        match.RefreshKOTimer();
        Assert.Equal(count.ToString(), match.hud.knockoutCounter.Text);
        var c = match.hud.knockoutCounter.Color;
        // Green is what separates white from bright red, so this one channel is enough.
        Assert.Equal(red ? HudColors.brightRed.G : Color.White.G, c.G, 3);
    }

    [Fact]
    public void The_computer_down_gets_no_get_up_game_and_is_counted()
    {
        var match = LoadRunning();
        KnockDown(match.fighter[1]);
        Seconds(2.5f);
        Assert.True(match.isCountingDown);
        Assert.False(KOGames.instance.focusGame);
        // After 2.5 seconds the count must have begun; the range leaves room for the fall itself
        // and for rounding to whole counts.
        Assert.InRange(match.KOTime, 1, 3);
    }

    [Fact]
    public void Winning_the_focus_game_at_four_gets_the_player_up_with_at_least_forty_health()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        var games = KOGames.instance;
        Assert.True(host.StepUntil(() => match.KOTime == 4, 600));
        Assert.True(games.focusGame);
        Assert.True(games.focusPanel.ActiveInHierarchy);
        Assert.False(games.flappyPanel.ActiveSelf);
        // The markers move by themselves, so the tap has to wait for a step on which they are
        // close enough.
        Assert.True(host.StepUntil(() => MarkersMeet(games), 600), "the markers never met");
        host.Press(Key.Space);
        // A winning tap raises the player only after half a second, so an earlier look would still
        // find him down.
        Seconds(0.6f);
        Assert.False(match.fighter[0].isFallen);
        Assert.True(match.fighter[0].health >= 40);
        Assert.Equal(100, match.fighter[0].curStamina, 0);
        // Leaves time for the count to close, then makes sure it did not run on into a knockout.
        Seconds(1.5f);
        Assert.False(match.isCountingDown);
        Assert.False(match.hasEnded);
        Assert.NotEqual("K.O.", match.hud.knockoutCounter.Text);
    }

    /// <summary>
    /// The markers count as meeting when their centres are less than 8 units apart, at whatever
    /// point of the panel that happens.
    /// </summary>
    private static bool MarkersMeet(KOGames games) =>
        Vector2.Distance(games.horizontalTarget.AnchoredPosition, games.verticalTarget.AnchoredPosition) < 8;

    [Fact]
    public void A_tap_that_misses_turns_the_feedback_red_and_speeds_the_markers_up()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        var games = KOGames.instance;
        Assert.Equal(200f, games.focusSpeed);
        // Waits until the markers are apart and the horizontal one is also more than 60 units from
        // the middle, so the tap is a clear miss.
        Assert.True(host.StepUntil(() => !MarkersMeet(games) && Vector2.Distance(games.horizontalTarget.AnchoredPosition, Vector2.Zero) > 60, 600));
        PressKey(Key.Space);
        // One miss adds 25 to the starting speed of 200.
        Assert.Equal(225f, games.focusSpeed);
        Assert.True(match.fighter[0].isFallen);
        Assert.Equal(Color.Red.R, games.focusFeedback.Color.R, 3);
    }

    [Fact]
    public void Counted_out_with_a_video_the_player_is_offered_it_and_declining_is_a_knockout()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        // The offer holds the fight open at a count of ten: hasEnded turns true only once the
        // player declines.
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        Assert.Equal(10, match.KOTime);
        Press(ButtonNamed("DeclineButton"));
        Assert.True(match.hasEnded);
        Assert.Equal("K.O.", match.hud.knockoutCounter.Text);
        Assert.Equal(1, match.winnerNumber);
    }

    [Fact]
    public void Watching_the_video_to_the_end_restarts_the_round_after_a_countdown()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        Press(ButtonNamed("WatchButton"));
        Assert.True(match.isPaused);
        var video = SceneManager.Find("AdVideo");
        Assert.NotNull(video);
        // The close button is pressed only after the full length has passed, with 0.2 seconds to
        // spare; leaving earlier is the skip case, which loses the fight.
        Seconds(SimulatedAds.videoLength + 0.2f);
        Press(video.FindDeep("CloseAdButton"));
        Assert.False(match.fighter[0].isFallen);
        Assert.True(match.isCountingDown);
        Assert.True(host.StepUntil(() => !match.isCountingDown, 300));
        // The countdown leads back into the same round, so the number must not move on to 2.
        Assert.Equal(1, match.round);
        Assert.False(match.hasEnded);
        Assert.True(match.hasShowedAds);
    }

    [Fact]
    public void Skipping_the_video_is_a_knockout()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        Press(ButtonNamed("WatchButton"));
        // Pressed at once, before the video can finish, so no reward is given and the count of ten
        // stands.
        Press(SceneManager.Find("AdVideo").FindDeep("SkipAdButton"));
        Assert.True(match.hasEnded);
        Assert.Equal(1, match.winnerNumber);
        Assert.True(Logged("The ad was skipped."));
    }

    /// <summary>
    /// The get-up reward is marked unavailable before the fight loads, so at ten there is nothing
    /// to offer and the fight ends without waiting for an answer.
    /// </summary>
    [Fact]
    public void Without_a_video_the_count_of_ten_is_a_knockout_at_once()
    {
        ((SimulatedAds)Ads.Service).unavailable.Add(Ads.rewardGetUpID);
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hasEnded, 900));
        Assert.False(match.hud.IsGetUpOfferShown);
        Assert.Equal("K.O.", match.hud.knockoutCounter.Text);
        Assert.Equal(FightMatch.countOut, match.KOTime);
    }

    [Fact]
    public void A_fighter_who_gets_up_after_the_time_ran_out_goes_to_the_interval()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        // Two seconds on the clock run out while the boxer is still being counted. The round must
        // not close over a fallen boxer, so the interval waits until GetUp is called.
        match.time = 2;
        KnockDown(match.fighter[1]);
        Seconds(3);
        Assert.Equal(0, match.time);
        Assert.False(match.showingInterval);
        match.fighter[1].health = 60;
        match.fighter[1].GetUp(false);
        Assert.True(host.StepUntil(() => match.showingInterval, 120));
    }

    /// <summary>Counts the player out with a video on offer, watches it to the end and collects the reward.</summary>
    private void WatchTheGetUpVideo(FightMatch match)
    {
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        Press(ButtonNamed("WatchButton"));
        Seconds(SimulatedAds.videoLength + 0.2f);
        Press(SceneManager.Find("AdVideo").FindDeep("CloseAdButton"));
    }

    [Theory]
    [InlineData(1, false)] // the bell, then the interval
    [InlineData(5, true)]  // the last round: the judges decide
    public void A_round_whose_clock_ran_out_during_the_count_ends_after_the_get_up_video(int round, bool lastRound)
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        match.round = round;
        // Three seconds run out long before the count reaches ten, so by the time the reward is
        // collected the round has no time left and must end instead of resuming.
        match.time = 3;
        KnockDown(match.fighter[0]);
        WatchTheGetUpVideo(match);
        Assert.Equal(0, match.time);
        Assert.False(match.fighter[0].isFallen);
        if (lastRound)
        {
            Assert.True(host.StepUntil(() => match.hasEnded, 120), "the last round never ended");
            Assert.False(match.isKnockedDown); // a decision, not a knockout
        }
        else
        {
            Assert.True(host.StepUntil(() => match.showingInterval, 120), "the round never ended");
            Assert.True(host.StepUntil(() => match.round == round + 1, 900));
            // The new round starts with a full clock, not with the 0 left by the last one.
            Assert.Equal(FightMatch.roundSeconds, match.time);
        }
    }

    /// <summary>Holds both markers at the meeting point, so the next tap wins the focus game.</summary>
    private static void MarkersInTheMiddle(KOGames games)
    {
        // With no speed the markers stay where they are put, so the step between placing them and
        // the tap cannot part them.
        games.focusSpeed = 0;
        games.horizontalTarget.AnchoredPosition = Vector2.Zero;
        games.verticalTarget.AnchoredPosition = Vector2.Zero;
    }

    [Fact]
    public void A_second_winning_tap_before_the_player_stands_gets_him_up_only_once()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        var games = KOGames.instance;
        Assert.True(host.StepUntil(() => match.KOTime == 2, 600));
        MarkersInTheMiddle(games);
        PressKey(Key.Space);
        PressKey(Key.Space); // inside the half second before he stands
        Seconds(1);
        Assert.False(match.fighter[0].isFallen);
        // Standing up twice would leave the same final pose, so the log lines are counted to tell
        // one rise from two.
        Assert.Equal(1, MyLog.Recent.Count(l => l.Contains("got up!")));
        Assert.Equal(40, match.fighter[0].health); // raised once to forty, no second helping
    }

    [Fact]
    public void After_a_count_of_ten_the_focus_game_takes_no_more_taps()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        // The markers are placed where a tap would win during the count, so if the player stays
        // down it is because the game no longer listens.
        MarkersInTheMiddle(KOGames.instance);
        PressKey(Key.Space);
        Seconds(1);
        Assert.True(match.fighter[0].isFallen);
        Assert.True(match.hud.IsGetUpOfferShown);
        Assert.False(Logged("got up!"));
    }

    [Fact]
    public void A_count_that_ends_after_the_fight_is_over_starts_no_interval()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        match.time = 2;
        KnockDown(match.fighter[1]);
        Seconds(3);
        Assert.Equal(0, match.time);
        match.EndFight(); // the fight ends while the referee still counts
        // Time for the count to close; if it ignored the ended fight, it would open an interval
        // here, as the clock already stands at 0.
        Seconds(2);
        Assert.True(match.hasEnded);
        Assert.False(match.showingInterval);
        Assert.Equal(1, match.round);
    }

    [Fact]
    public void Enter_and_clicks_during_the_get_up_video_reach_only_the_video()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        var decline = ButtonNamed("DeclineButton");
        // The rectangle is taken while the offer is on top, so the later tap lands exactly where
        // the covered decline button lies.
        var r = decline.GetComponent<RectTransform>().ScreenRect;
        // Enter presses the focused button, so the focus is put on the watch button first.
        UINavigation.Focus(ButtonNamed("WatchButton").GetComponent<Button>());
        PressKey(Key.Enter); // watch
        Assert.NotNull(SceneManager.Find("AdVideo"));

        PressKey(Key.Enter); // the watch button, hidden under the video, must not be asked again
        host.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        // Steps past the whole press, so that a click reaching the covered button would have taken
        // effect before the checks.
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.False(match.hasEnded);
        // This line in the log would mean that Enter had asked for a second video while the first
        // was playing.
        Assert.False(Logged("The ad did not finish due to an error."));

        Seconds(SimulatedAds.videoLength + 0.2f);
        Press(SceneManager.Find("AdVideo").FindDeep("CloseAdButton"));
        Assert.False(match.fighter[0].isFallen);
        Assert.False(match.hasEnded);
    }

    [Fact]
    public void Escape_during_the_get_up_video_skips_the_video_and_nothing_revives_the_finished_fight()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        Press(ButtonNamed("WatchButton"));
        PressKey(Key.Escape);
        Assert.Null(SceneManager.Find("AdVideo"));
        Assert.True(Logged("The ad was skipped."));
        Assert.True(match.hasEnded);
        Assert.Equal(1, match.winnerNumber);

        // Waits longer than the video would have lasted, so a timer still running after the skip
        // would have granted the reward by now.
        Seconds(SimulatedAds.videoLength + 1);
        Assert.False(Logged("Second Chance concedido!"));
        Assert.True(match.fighter[0].isFallen);
        Assert.Equal("K.O.", match.hud.knockoutCounter.Text);
    }

    [Fact]
    public void A_video_result_for_a_fight_that_has_ended_is_ignored()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[0]);
        Assert.True(match.hasEnded);
        // Reports a finished video straight to Ads, although none was played. The fight is already
        // over, so the result must neither raise the player nor start a countdown.
        Ads.Finished(Ads.rewardGetUpID, ShowResult.Finished);
        // Gives a wrongly started revival time to show itself.
        Seconds(4);
        Assert.False(Logged("Second Chance concedido!"));
        Assert.True(match.fighter[0].isFallen);
        Assert.False(match.isCountingDown);
    }

    [Fact]
    public void A_second_video_asked_for_while_one_plays_fails_nobody()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => match.hud.IsGetUpOfferShown, 900));
        Press(ButtonNamed("WatchButton"));
        match.GetUpButton(); // asked again, as the hidden button would
        // The refused second request must not be taken as a failed video, which would end the
        // fight; the first one goes on playing.
        Assert.False(match.hasEnded);
        Assert.True(Ads.isShowing());
    }
}
