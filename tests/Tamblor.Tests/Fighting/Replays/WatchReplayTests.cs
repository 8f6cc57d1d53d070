/*
 * Watches replays inside the test process and holds them against the fights they were recorded
 * from. The usual path is to fight, take the score sheet, call WatchReplay, then read the sheet of
 * FightMatch.manager, which by then is the replay's match. Further tests check that the player's
 * store and set-up come back after leaving, and that the watcher's keys, the bar and the panel's
 * buttons work. Steps are host steps, so they go on counting while a replay is paused.
 */
namespace Tamblor.Tests.Fighting.Replays;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class WatchReplayTests : ReplayTest
{
    [Fact]
    public void A_fight_boxed_through_the_keys_replays_to_the_same_result_and_score_sheet()
    {
        var match = FightByTheKeys();
        string fought = ScoreSheetOf(match);
        // Two fights without a punch could match as well, so the script must have boxed for the
        // comparison to mean anything.
        Assert.True(match.fighter[0].punches > 20, "the script should really box: " + fought);

        var session = WatchReplay();

        Assert.Equal(RecordingOfThisFightResult(session), session.ReplayedResult);
        Assert.Equal(fought, ScoreSheetOf(FightMatch.manager));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_autoplayed_fight_replays_to_the_same_result_and_score_sheet(int difficulty)
    {
        var match = FightByTheAutopilot(difficulty);
        string fought = ScoreSheetOf(match);

        var session = WatchReplay();

        Assert.True(FightScene.autoplay, "the replay is autoplayed as its fight was");
        Assert.Equal(fought, ScoreSheetOf(FightMatch.manager));
        Assert.Equal(session.Recording.RecordedResult, session.ReplayedResult);
    }

    [Fact]
    public void A_fight_between_two_computer_boxers_replays_at_each_sides_level()
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 2;
        FightMatch.computerPlaysPlayer = true;
        FightMatch.sideDifficulty = new[] { 2, 0 };
        FightMatch.fighterModel[1] = 4;
        var match = Load(0);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 60000), "the exhibition never ended");
        string fought = ScoreSheetOf(match);
        Assert.Equal("1", RecordingOfThisFight().Log.Option("fight.computerPlaysPlayer"));
        // Swapped after the fight, so the 2-0 found below must have been put back from the
        // recording.
        FightMatch.sideDifficulty = new[] { 0, 2 };

        var session = WatchReplay();

        Assert.Equal(new[] { 2, 0 }, FightMatch.sideDifficulty);
        Assert.Equal(fought, ScoreSheetOf(FightMatch.manager));
        Assert.Equal(session.Recording.RecordedResult, session.ReplayedResult);
    }

    [Fact]
    public void Watching_changes_nothing_of_the_players_store_nor_of_the_set_up_they_go_on_with()
    {
        FightByTheKeys();
        var before = store.Copy();
        var setupBefore = FightSetupRecord.Capture();
        // An empty scene to leave for. The session is built by hand below, not through the button,
        // so that the test can name this scene as its way out.
        SceneManager.Register("afterwards", () => SceneObject.Create("Nothing"));
        // Sealed only after the fight and the copy, so the fight's own writes are not counted.
        store.Seal();

        var session = new ReplaySession(RecordingOfThisFight(), "afterwards");
        session.Start();
        host.Step();
        Assert.True(session.IsWatching);
        Assert.NotSame(store, Prefs.Store);
        Assert.True(host.StepUntil(() => session.ReplayedResult != null, 60000));
        host.Press(Key.Escape);
        host.Step(3);

        Assert.False(session.IsWatching);
        Assert.Equal("afterwards", SceneManager.Current.Name);
        Assert.Same(store, Prefs.Store);
        // Both checks are needed: Written also catches a write of an unchanged value, which
        // comparing the contents would miss.
        Assert.Empty(store.Written);
        Assert.Equal(before, store.Copy());
        Assert.Equal(setupBefore, FightSetupRecord.Capture());
        Assert.Null(FightScene.replay);
        Assert.Null(Loop.Pacer);
    }

    [Fact]
    public void The_watch_button_replays_on_a_store_of_its_own_and_leaving_goes_where_the_panel_leads()
    {
        FightByTheKeys();
        store.Seal();

        var session = WatchReplay();
        Assert.Empty(store.Written);
        Assert.NotSame(store, Prefs.Store);
        Assert.False(FightMatch.manager.hud.IsGameOverShown, "a replay's panel offers no way on of its own");
        host.Press(Key.Escape);
        host.Step(3);

        Assert.False(session.IsWatching);
        Assert.Same(store, Prefs.Store);
        Assert.Equal("menu", SceneManager.Current.Name);
    }

    [Fact]
    public void Pausing_speeding_up_and_skipping_rounds_do_not_change_the_outcome()
    {
        // Two rounds, so that skipping can have a next round to go to.
        var match = FightByTheKeys(rounds: 2);
        string fought = ScoreSheetOf(match);

        // The watcher is called before each host step with its index, and no longer once the
        // replay has its result; a press planned for a later step is then not sent.
        var session = WatchReplay(step =>
        {
            if (step == 30) host.Press(Key.Four);
            if (step == 200) host.Press(Key.Space);
            if (step == 500) host.Press(Key.P);
            if (step == 520) host.Press(Key.Two);
            if (step == 700) host.Press(Key.N);
            if (step == 900) host.Press(Key.One);
        });

        Assert.Equal(fought, ScoreSheetOf(FightMatch.manager));
        Assert.Equal(session.Recording.RecordedResult, session.ReplayedResult);
    }

    [Theory]
    [InlineData("Four", ReplayCommand.Speed4)]
    [InlineData("Space", ReplayCommand.PauseOrPlay)]
    [InlineData("N", ReplayCommand.NextRound)]
    [InlineData("Escape", ReplayCommand.Leave)]
    public void The_watchers_keys_are_read_from_the_devices_alone(string keyName, ReplayCommand command)
    {
        var key = Enum.Parse<Key>(keyName);
        var now = new InputFrame();
        now.KeysHeld.Add(key);

        // A command comes from a key held now but not in the frame before. The lambda answers
        // None, so only the key can have produced it.
        Assert.Equal(new[] { command }, ReplayKeys.Pressed(now, new InputFrame(), _ => ReplayCommand.None));
        // The same frame passed as both now and before means a key kept down, which must not
        // repeat its command.
        Assert.Empty(ReplayKeys.Pressed(now, now, _ => ReplayCommand.None));
    }

    [Fact]
    public void The_bars_buttons_answer_the_real_mouse_and_pause_the_replay()
    {
        FightByTheKeys();
        // With maxSteps 0 the loop in WatchReplay does not run, so the session comes back just
        // started. requireEnd must then be false, or the missing result would fail the test.
        var session = WatchReplay(maxSteps: 0, requireEnd: false);
        var pause = SceneManager.Find(ReplayBar.ObjectName).FindDeep("PauseButton").GetComponent<RectTransform>().ScreenRect;
        host.Tap(pause.Center);
        host.Step(3);
        Assert.True(session.IsPaused);
        // Thirty host steps that leave the frame count alone show that the game itself stands
        // still, not just that the flag is set.
        int frames = Time.FrameCount;
        host.Step(30);
        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void The_replay_buttons_sit_in_the_panels_row_for_the_arrows_and_Enter_watches()
    {
        FightByTheKeys();
        string Focused() => UINavigation.Focused?.Object.Name;
        Assert.Equal("ExitButton", Focused());
        PressKey(Key.Right);
        Assert.Equal(ReplayButtons.SaveButton, Focused());
        // The number of presses depends on the order of the buttons in the row; adding or moving
        // one can change it.
        PressKey(Key.Left);
        PressKey(Key.Left);
        PressKey(Key.Left);
        Assert.Equal(ReplayButtons.WatchButton, Focused());

        PressKey(Key.Enter);

        Assert.NotNull(FightScene.replay);
        Assert.True(FightScene.replay.IsWatching);
    }

    private static string RecordingOfThisFightResult(ReplaySession session) => session.Recording.RecordedResult;
}
