/*
 * Checks what the screen shows at certain moments of a fight: the boxers' places in the intro, the
 * clock and round label, the skip button and the countdown text. Each test steps the host until a
 * flag or panel marks the moment, with a step limit that turns a missing moment into a failure,
 * and then reads the hud. EndRoundSoon brings on the interval without playing a whole round.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MatchScreenTests : MatchTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_intro_puts_the_fighters_on_the_canvas_of_a_raised_or_a_floor_ring(int scenario)
    {
        var match = Load(scenario);
        Assert.True(host.StepUntil(() => match.hud.cornerLabel[0].ActiveSelf, 900), "the intro never showed the red corner");
        // The expected height comes from the table entry of the same scenario, so one test serves
        // raised and floor rings.
        float floor = FightMatch.ringHeight[scenario];
        Assert.Equal(new Vector3(-2, floor, 2), match.fighter[0].Object.Position);
        Assert.Equal(new Vector3(2, floor, -2), match.fighter[1].Object.Position);
    }

    [Fact]
    public void A_club_run_shows_no_clock_and_no_round()
    {
        FightMatch.isKOTC = true;
        var match = LoadRunning();
        Seconds(3);
        // The surrounding panel must still be active, so the clock and label are hidden on their
        // own.
        Assert.True(match.hud.fightInfo.ActiveInHierarchy);
        Assert.False(match.hud.roundClock.Object.ActiveInHierarchy);
        Assert.False(match.hud.roundLabel.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_skip_button_of_an_interval_never_covers_a_punch_button()
    {
        var match = LoadRunning();
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.hud.skipButton.ActiveInHierarchy, 200));
        var skip = match.hud.skipButton.GetComponent<RectTransform>().ScreenRect;
        // The host steps after each pass, so the first check falls on the very frame the button
        // appears.
        for (int frame = 0; frame < 30; frame++, host.Step())
        {
            for (int i = 0; i < 5; i++)
            {
                var button = match.punchButtons[0].Object.GetChild(i).GetComponent<RectTransform>().ScreenRect;
                // Two rectangles overlap only when their spans cross on both axes. Touching edges
                // pass: a button starting at x 100 is clear of one ending at 100.
                bool overlap = skip.X < button.X + button.Width && button.X < skip.X + skip.Width
                    && skip.Y < button.Y + button.Height && button.Y < skip.Y + skip.Height;
                Assert.False(overlap, $"SKIP covers button {i} {frame} frames into the interval");
            }
        }
    }

    [Fact]
    public void The_three_two_one_before_a_round_names_that_round_beside_its_clock()
    {
        var match = LoadRunning();
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.showingInterval, 200));
        match.SkipButton();
        Assert.True(host.StepUntil(() => match.isCountingDown, 200));
        Assert.Equal("45", match.hud.roundClock.Text);
        // The label already names round 2 here, while match.round reaches 2 only after the
        // countdown.
        Assert.Equal("ROUND 2", match.hud.roundLabel.Text);
        Assert.True(host.StepUntil(() => match.round == 2, 400));
        Assert.Equal("ROUND 2", match.hud.roundLabel.Text);
    }

    [Fact]
    public void Fight_is_gone_from_over_the_boxers_within_a_second()
    {
        var match = Load();
        Assert.True(host.StepUntil(() => match.round == 1, 400));
        Assert.Equal("FIGHT!", match.hud.countdownLabel.Text);
        Seconds(0.8f);
        var label = match.hud.countdownLabel;
        // The text may be gone in two ways, switched off or faded to almost nothing, and either
        // one passes.
        Assert.True(!label.Object.ActiveInHierarchy || label.Color.A < 0.05f, $"FIGHT! still shows at alpha {label.Color.A}");
    }
}
