/*
 * Drives a loaded fight through pausing, resuming, quitting, restarting and skipping the intro,
 * and checks both the match's flags and the windows its hud shows. Tests that need the first
 * countdown to be over start from LoadRunning, because a pause is refused while isCountingDown is
 * true; those about the countdown, the tutorial or the intro call Load. Input comes as simulated
 * keys, pad buttons and clicks, or as direct calls on the match. Career, tutorial and championship
 * settings are static or stored, so they are set before the load.
 */
namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MatchPauseTests : MatchTest
{
    [Fact]
    public void Pausing_during_the_three_two_one_does_nothing()
    {
        var match = Load();
        Assert.True(match.isCountingDown);
        PressKey(Key.Escape);
        // The key and the direct call are two ways into the pause, and the countdown has to refuse
        // both.
        match.Pause();
        Assert.False(match.isPaused);
        Assert.False(match.hud.IsPausePanelShown);
    }

    [Fact]
    public void Pausing_during_a_knockdown_count_does_nothing()
    {
        var match = LoadRunning();
        match.fighter[1].health = 0;
        match.fighter[1].Fall(PunchType.jab);
        // The count has begun after 1.5 seconds and raises the same isCountingDown flag as the
        // three-two-one, which is what blocks the pause.
        Seconds(1.5f);
        Assert.True(match.isCountingDown);
        PressKey(Key.Escape);
        Assert.False(match.isPaused);
    }

    [Fact]
    public void Resuming_counts_down_again_without_a_new_round_healing_or_new_places()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        Seconds(2);
        // Half health is a value that any healing on resume would change.
        match.fighter[0].health = 50;
        var place = match.fighter[1].Object.Position;
        Press(match.hud.pauseButton);
        Assert.True(match.isPaused);
        Assert.Equal(0f, FightMatch.gameTime);
        int clock = match.time;
        // The clock is a whole number, so the wait spans several seconds; a shorter one could miss
        // a clock that still runs.
        Seconds(3);
        Assert.Equal(clock, match.time);
        Press(ButtonNamed("ResumeButton"));
        Assert.True(match.isCountingDown);
        Assert.True(host.StepUntil(() => !match.isCountingDown, 300));
        Assert.Equal(1, match.round);
        Assert.Equal(50, match.fighter[0].health);
        // The place was read before the pause, so sending the boxers back to their starting places
        // would fail here.
        Assert.Equal(place, match.fighter[1].Object.Position);
        Assert.Equal(1f, FightMatch.gameTime);
        Assert.True(Logged("FIGHT RESUMED!"));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void Quitting_a_championship_fight_gives_the_championship_up_except_the_amateur_one(int championship, bool forfeits)
    {
        FightMatch.isChampionship = true;
        FightMatch.isCareer = true;
        // The championship lives both in memory and in the store, so both are set and both are
        // checked. Number 3 ends with 0 in all four values; number 10 keeps 10, 10, step 2 and
        // score 150.
        Career.currentChampionship = championship;
        Keys.CurrentChampionship.Set(championship);
        Keys.CurrentStep.Set(2);
        ChampionshipScore.Add(150);
        var match = LoadRunning();
        Press(match.hud.pauseButton);
        Press(ButtonNamed("QuitButton"));
        // The search starts at QuitConfirmation because the restart question has a YesButton too.
        Press(ButtonNamed("QuitConfirmation").FindDeep("YesButton"));
        Assert.Equal(forfeits ? 0 : championship, Career.currentChampionship);
        Assert.Equal(forfeits ? 0 : championship, Keys.CurrentChampionship.Get());
        Assert.Equal(forfeits ? 0 : 2, Keys.CurrentStep.Get());
        Assert.Equal(forfeits ? 0 : 150, ChampionshipScore.Total);
    }

    [Fact]
    public void Restarting_the_tutorial_fight_runs_the_tutorial_again()
    {
        Keys.Tutorial.Set(0);
        var match = Load();
        Assert.True(FightMatch.isTutorial);
        Assert.True(FightMatch.wasTutorial);
        // Set to 1 as if the tutorial were done, so that the final 0 can only come from the
        // restart.
        Keys.Tutorial.Set(1);
        match.RestartYes();
        host.Step(2);
        Assert.NotSame(match, Match);
        Assert.True(FightMatch.isTutorial);
        Assert.Equal(0, Keys.Tutorial.Get());
    }

    [Fact]
    public void The_back_key_closes_the_topmost_window_first_then_toggles_the_pause()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        PressKey(Key.Escape);
        Assert.True(match.isPaused);
        // Quit is opened first and restart second, so restart lies on top. Each Escape then
        // removes one layer: restart, quit, and last the pause panel, which starts the countdown.
        match.QuitButton();
        match.RestartButton();

        PressKey(Key.Escape);
        Assert.False(match.hud.IsRestartConfirmationShown);
        Assert.True(match.hud.IsQuitConfirmationShown);

        PressKey(Key.Escape);
        Assert.False(match.hud.IsQuitConfirmationShown);
        Assert.True(match.isPaused);

        PressKey(Key.Escape);
        Assert.False(match.hud.IsPausePanelShown);
        Assert.True(match.isCountingDown);
    }

    [Fact]
    public void The_pads_start_button_pauses_and_resumes()
    {
        var match = LoadRunning();
        host.PressPad(PadButton.Start);
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.True(match.isPaused);
        host.PressPad(PadButton.Start);
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.True(match.isCountingDown);
    }

    [Fact]
    public void After_the_fight_the_back_key_offers_a_restart()
    {
        var match = LoadRunning();
        // With two falls already counted, the next one is the third of the round and ends the
        // fight.
        match.fighter[1].roundFalls = 2;
        match.fighter[1].health = 0;
        match.fighter[1].Fall(PunchType.jab);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 400));
        PressKey(Key.Escape);
        Assert.True(match.hud.IsRestartConfirmationShown);
    }

    [Fact]
    public void Development_keys_do_nothing_without_the_development_switch()
    {
        var match = LoadRunning();
        PressKey(Key.K);
        Assert.False(match.hasEnded);
        Input.DevelopmentInputs = true;
        PressKey(Key.K);
        Assert.True(match.hasEnded);
        Assert.Equal(0, match.winnerNumber);
        // The switch is static and would stay on for later tests.
        Input.DevelopmentInputs = false;
    }

    [Fact]
    public void Skipping_the_intro_starts_the_countdown_once()
    {
        var match = Load(scenario: 1);
        Assert.True(match.showingIntro);
        Seconds(3);
        Press(match.hud.skipButton);
        Assert.False(match.hud.skipButton.ActiveSelf);
        Assert.True(host.StepUntil(() => match.round == 1, 400));
        // The long wait gives a second start, left over from the skipped intro, time to show up as
        // another log line.
        Seconds(30);
        Assert.Equal(1, MyLog.Recent.Count(l => l.Contains("THE FIGHT HAS STARTED!")));
        Assert.False(match.hud.introPanel.ActiveSelf);
    }
}
