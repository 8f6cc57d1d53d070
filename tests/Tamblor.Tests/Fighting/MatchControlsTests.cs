/*
 * Plays a loaded fight scene through its keys, pad and on-screen buttons, and checks what the
 * display shows and what the boxers do. LoadRunning brings the match to its first round and Calm
 * stops the computer from deciding, so the counters change only through the test's own input.
 * Displays such as the force bar and the key labels follow over time, which is why the tests step
 * or wait before reading them.
 */
namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class MatchControlsTests : MatchTest
{
    [Fact]
    public void Holding_a_punch_in_a_fight_fills_the_force_bar_and_letting_go_hides_it()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var bar = match.fighter[0].extraPunchForceBar;
        Assert.NotNull(bar);
        Assert.False(bar.Object.ActiveInHierarchy);

        host.Hold(Key.L);
        Seconds(1f);
        Assert.True(bar.Object.ActiveInHierarchy);
        // A full charge of 10 takes 2.5 s, so one second gives 4, or 0.4 of the bar.
        Assert.InRange(bar.FillAmount, 0.38f, 0.42f);

        host.Release(Key.L);
        host.Step(2);
        Assert.Equal(1, match.fighter[0].crosses);
        // The charge ends when the punch lands.
        Seconds(1f);
        Assert.False(bar.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Looks in the player's panel, index 0, where child 0 is the jab and child 1 the cross.
    /// </summary>
    private Label FaceOf(int button) => Match.punchButtons[0].Object.GetChild(button).FindDeep("Icon").GetComponent<Label>();

    [Fact]
    public void Each_button_shows_the_key_that_plays_it_and_the_get_up_game_names_its_key()
    {
        var match = LoadRunning();
        Assert.Equal(new[] { "J", "L", "U", "O", "SPACE" }, Enumerable.Range(0, 5).Select(i => FaceOf(i).Text));
        var hint = KOGames.instance.Object.FindDeep("Hint").GetComponent<Label>();
        Assert.Contains("SPACE", hint.Text);

        // With a pad connected the faces show the pad's buttons.
        host.HoldPad(PadButton.Start);
        // The labels look at the input device only at intervals, so the wait has to be a little
        // longer than one interval.
        Seconds(BoundKeyLabel.refreshSeconds + 0.1f);
        Assert.Equal(new[] { "X", "Y", "A", "B", "LB" }, Enumerable.Range(0, 5).Select(i => FaceOf(i).Text));
        KnockDown(match.fighter[0]);
        Assert.True(host.StepUntil(() => hint.Object.ActiveInHierarchy, 300));
        // The spaces matter: a bare "A" could also match a letter inside another word of the hint.
        Assert.Contains(" A ", hint.Text);
    }

    [Fact]
    public void A_rebound_punch_shows_its_new_key_and_that_key_throws_it()
    {
        try
        {
            // Rebound before the scene loads, so the label shows the new key from the start.
            FightInputs.Actions.Rebind(FightInputs.Jab, Key.N);
            var match = LoadRunning();
            Calm(match.fighter[1]);
            Assert.Equal("N", FaceOf(0).Text);
            PressKey(Key.N);
            Assert.Equal(1, match.fighter[0].jabs);
        }
        finally
        {
            // The bindings are static and would otherwise carry over into later tests, even when a
            // check above fails.
            FightInputs.ResetStatics();
        }
    }

    [Fact]
    public void The_computer_has_an_unseen_panel_whose_cooldowns_hold_the_players_punch_back()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var panel = match.punchButtons[1];
        Assert.NotNull(panel);
        Assert.Same(panel, match.fighter[1].punchButtons);
        // The panel exists and keeps its cooldowns, but is drawn fully transparent.
        Assert.Equal(0f, panel.Object.GetComponent<CanvasGroup>().Alpha);

        // The computer's jab starts cooldowns on both panels, and the player's canJab stays false
        // until they run out, within 0.35 s.
        match.PunchJab(1);
        host.Step();
        var player = match.fighter[0];
        Assert.False(player.canJab);
        Assert.True(panel.isCoolingDown);
        Assert.Equal(1f, match.punchButtons[0].jabCooldown.FillAmount);
        Seconds(0.35f);
        Assert.True(player.canJab);
        Assert.False(panel.isCoolingDown);
    }
}
