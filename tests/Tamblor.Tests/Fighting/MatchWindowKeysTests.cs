/*
 * Plays the pause window, its questions and the end-of-fight window by keyboard, following which
 * button UINavigation has in focus. Opening a window puts the focus on one of its buttons, arrows
 * move it inside that window only, and Enter presses it. During the fight itself nothing may hold
 * the focus, since arrows walk there. The last test checks that a punch pressed under the pause
 * leaves no trace on the fighter.
 */
namespace Tamblor.Tests.Fighting;

/// <summary>The windows over the fight played with the keyboard alone, as a player without a mouse does.</summary>
[Collection("Game")]
public sealed class MatchWindowKeysTests : MatchTest
{
    /// <summary>
    /// Null when nothing has the focus; the name is enough to tell the buttons of one window apart.
    /// </summary>
    private static string Focused => UINavigation.Focused?.Object.Name;

    [Fact]
    public void Walking_on_the_arrow_keys_gives_no_button_the_focus()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        foreach (var key in new[] { Key.Left, Key.Up, Key.Right, Key.Down })
        {
            host.Hold(key);
            Seconds(0.3f);
            host.Release(key);
        }
        Assert.Null(UINavigation.Focused);
        // Enter would press a focused button, so zero punches confirms that walking selected none
        // of the on-screen punch buttons.
        host.Press(Key.Enter);
        host.Step(4);
        Assert.Equal(0, match.fighter[0].punches);
    }

    [Fact]
    public void The_pause_window_and_its_quit_question_are_played_with_arrows_and_enter()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        PressKey(Key.Escape);
        Assert.Equal("ResumeButton", Focused);

        // The restart button lies between resume and quit, so it takes two steps down.
        PressKey(Key.Down);
        PressKey(Key.Down);
        Assert.Equal("QuitButton", Focused);
        PressKey(Key.Down); // the punch buttons under the window are not in the way
        Assert.Equal("QuitButton", Focused);

        PressKey(Key.Enter);
        Assert.True(match.hud.IsQuitConfirmationShown);
        Assert.Equal("NoButton", Focused); // two Enters never quit by accident
        PressKey(Key.Up); // nor do the arrows fall through to the pause window below
        Assert.Equal("NoButton", Focused);
        PressKey(Key.Enter);
        Assert.False(match.hud.IsQuitConfirmationShown);

        // Closing the question puts the focus back on resume, not on the quit button that opened
        // it.
        Assert.Equal("ResumeButton", Focused);
        PressKey(Key.Enter);
        Assert.False(match.hud.IsPausePanelShown);
        Assert.True(match.isCountingDown);
    }

    [Fact]
    public void Restarting_by_keyboard_starts_the_fight_again()
    {
        var match = LoadRunning();
        PressKey(Key.Escape);
        PressKey(Key.Down);
        PressKey(Key.Enter);
        Assert.True(match.hud.IsRestartConfirmationShown);
        // The question opens on NoButton, with YesButton to its left, so a restart takes a
        // deliberate move.
        PressKey(Key.Left);
        Assert.Equal("YesButton", Focused);
        PressKey(Key.Enter);
        host.Step(2);
        Assert.NotSame(match, Match);
    }

    [Fact]
    public void The_end_of_the_fight_offers_its_buttons_to_the_keyboard()
    {
        var match = LoadRunning();
        // The next fall is the third of the round and ends the fight.
        match.fighter[1].roundFalls = 2;
        match.fighter[1].health = 0;
        match.fighter[1].Fall(PunchType.jab);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 400));
        Assert.Equal("ExitButton", Focused);
        PressKey(Key.Left);
        Assert.Equal("RestartButton", Focused);
        PressKey(Key.Enter);
        Assert.True(match.hud.IsRestartConfirmationShown);
        Assert.Equal("NoButton", Focused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_punch_let_go_while_paused_leaves_the_fighter_free_to_walk(bool pad)
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        PressKey(Key.Escape);
        if (pad)
        {
            host.PressPad(PadButton.FaceDown); // resumes, and is the hook button too
            host.Step(HeadlessHost.PressFrames + 1);
        }
        else
        {
            // L goes down and up while paused. If the press were kept without its release, the
            // fighter would go on charging with canMove false.
            PressKey(Key.L);
            PressKey(Key.Enter);
        }
        // Walking is tried only once the countdown after the resume is over.
        Assert.True(host.StepUntil(() => !match.isCountingDown, 300));
        var before = match.fighter[0].Object.Position;
        host.Hold(Key.D);
        Seconds(0.6f);
        host.Release(Key.D);
        Assert.True(match.fighter[0].canMove);
        Assert.True(match.fighter[0].Object.Position.X > before.X, "the fighter stayed rooted");
    }
}
