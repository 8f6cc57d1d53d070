/*
 * Checks the heavy bag's cycle: a combo is demonstrated, handed over to the player, repeated punch
 * by punch and then followed by a new one. WaitForTurn has to come before a punch that is meant to
 * count, since the bag ignores the player during the demonstration. Throw sends one punch and
 * waits until it is judged, and ComboOf plays whole combos until one of the wanted length turns
 * up. Tests copy HeavyBag.newCombo before playing it, because the last right punch brings on the
 * next combo.
 */
namespace Tamblor.Tests.Workouts;

[Collection("Game")]
public sealed class HeavyBagTests : WorkoutTest
{
    private HeavyBag bag;

    public HeavyBagTests()
    {
        Load("heavybag");
        bag = Workout.current as HeavyBag;
        Assert.NotNull(bag);
    }

    private float PunchBar => Stats.instance.BarWidth(Stats.Punch);

    /// <summary>
    /// Both conditions are needed: the demonstration must be over and the punch buttons on show.
    /// The wait gives up after 600 steps.
    /// </summary>
    private void WaitForTurn() =>
        Assert.True(host.StepUntil(() => !bag.isShowingCombo && bag.punchButtons.ActiveSelf, 600), "the combo was never handed over");

    /// <summary>Throws a punch with its key and waits until the bag has judged it.</summary>
    private void Throw(PunchType type)
    {
        // The fighter's count rises for right and wrong punches alike, so the wait also ends when
        // the bag rejects the punch.
        int before = bag.fighter.punches;
        PressPunch(type);
        Assert.True(host.StepUntil(() => bag.fighter.punches > before, 120), type + " was not thrown");
        // Its button's circle fills again before the next one.
        host.StepSeconds(0.6f);
    }

    /// <summary>
    /// Gives a punch that differs from the one passed in: cross for a jab, jab for the other three.
    /// </summary>
    private static PunchType Other(PunchType type) => type == PunchType.jab ? PunchType.cross : PunchType.jab;

    /// <summary>Repeats combos until one of <paramref name="size"/> punches is shown.</summary>
    private List<PunchType> ComboOf(int size)
    {
        for (int tries = 0; tries < 40; tries++)
        {
            WaitForTurn();
            if (HeavyBag.newCombo.Count == size) return HeavyBag.newCombo.ToList();
            // Combos of another length are played cleanly to get a new one, so the punch bar may
            // already have gained by the time this method returns.
            foreach (var punch in HeavyBag.newCombo.ToList()) Throw(punch);
        }
        throw new Xunit.Sdk.XunitException("no combo of " + size);
    }

    [Fact]
    public void TheComboIsShownWrittenOutInColourWhileTheTimerWaits()
    {
        WaitForTurn();
        var label = bag.doTheComboLabel.Text;
        Assert.StartsWith("Do the Combo: ", label);
        // The label holds one line break for each punch, so the parts after the first are counted.
        Assert.Equal(HeavyBag.newCombo.Count, label.Split('\n').Length - 1);
        Assert.Contains("<color=", label);
        Assert.InRange(HeavyBag.newCombo.Count, 2, 4);
        Assert.False(Clock.hasStarted);
        Assert.Equal("1:00", Clock.timerLabel.Text);
    }

    [Fact]
    public void TheComboCanBeRepeatedWithThePadAndTheOnScreenButtons()
    {
        WaitForTurn();
        // Both arrays are indexed by the punch's enum value, so their order has to follow
        // PunchType.
        var pads = new[] { PadButton.FaceLeft, PadButton.FaceUp, PadButton.FaceDown, PadButton.FaceRight };
        var buttons = new[] { "JABButton", "CROSSButton", "HOOKButton", "UPPERButton" };
        var combo = HeavyBag.newCombo.ToList();
        for (int i = 0; i < combo.Count; i++)
        {
            int before = bag.fighter.punches;
            // Even positions use the pad and odd ones the on-screen button; a combo has at least
            // two punches, so both get used.
            if (i % 2 == 0)
            {
                host.PressPad(pads[(int)combo[i]]);
                host.Step(HeadlessHost.PressFrames + 1);
            }
            else Assert.True(host.PressButton(buttons[(int)combo[i]]));
            Assert.True(host.StepUntil(() => bag.fighter.punches > before, 120));
            Seconds(0.6f);
        }
        // The bar starts at 1, and a combo is worth 10 plus 20 a punch: two punches give 51, four
        // give 91.
        Assert.Equal(1f + 10f + 20f * combo.Count, PunchBar, 3);
    }

    [Fact]
    public void AWrongFirstPunchDoesNotStartTheTimer()
    {
        WaitForTurn();
        Throw(Other(HeavyBag.newCombo[0]));

        Assert.False(Clock.hasStarted);
        Assert.Equal(0, bag.currentPunch);
        Assert.Equal("Wrong!", bag.feedbackLabel.Text);
        Assert.True(Logged("Wrong Punch!"));
        Assert.Equal(0, bag.trainerModel.shown.theme);
    }

    [Fact]
    public void ACleanComboFillsThePunchBarByItsWorthAndStartsTheTimer()
    {
        WaitForTurn();
        var combo = HeavyBag.newCombo.ToList();
        foreach (var punch in combo) Throw(punch);

        Assert.True(Clock.hasStarted);
        Assert.Equal(1f + 10f + 20f * combo.Count, PunchBar, 3);
        Assert.Equal("Perfect!", bag.feedbackLabel.Text);
    }

    [Fact]
    public void AWrongThirdPunchOfFourRestartsTheSameComboAndFillsNothing()
    {
        var combo = ComboOf(4);
        float before = PunchBar;
        Throw(combo[0]);
        Throw(combo[1]);
        Throw(Other(combo[2]) == combo[2] ? PunchType.hook : Other(combo[2]));

        Assert.Equal(0, bag.currentPunch);
        Assert.Equal(combo, HeavyBag.newCombo);
        Assert.Equal(before, PunchBar);
        Assert.True(bag.doTheComboBox.ActiveSelf);

        float gains = Stats.instance.punchGains;
        foreach (var punch in combo) Throw(punch);
        // Four punches are worth 10 + 20 * 4 = 90. If that still fits in the bar it is simply
        // added; otherwise the bar fills up and the gain count rises by one. Which case applies
        // depends on the combos played in ComboOf.
        if (before + 90f < WorkoutHud.BarWidth) Assert.Equal(before + 90f, PunchBar, 3);
        else Assert.Equal(gains + 1f, Stats.instance.punchGains);
    }

    [Fact]
    public void OnlyTheJabEverFollowsItselfInACombo()
    {
        for (int combo = 0; combo < 12; combo++)
        {
            WaitForTurn();
            var punches = HeavyBag.newCombo.ToList();
            for (int i = 1; i < punches.Count; i++)
                Assert.True(punches[i] != punches[i - 1] || punches[i] == PunchType.jab, string.Join(",", punches));
            foreach (var punch in punches) Throw(punch);
        }
    }

    [Fact]
    public void APunchKeyHeldThroughTheDemoIsNotThrownWhenLetGo()
    {
        Assert.True(bag.isShowingCombo);
        // The key goes down during the demonstration and comes up in the player's turn. Neither
        // may leave a punch behind, not even a wrong one.
        host.Hold(Key.J);
        WaitForTurn();
        host.Release(Key.J);
        Seconds(1f);

        Assert.Equal(0, bag.fighter.punches);
        Assert.Equal(0, bag.currentPunch);
    }

    [Fact]
    public void TheDemoRaisesNoPunchEventsOfThePlayer()
    {
        int thrown = 0;
        void Count() => thrown++;
        Character.jab += Count;
        Character.cross += Count;
        Character.hook += Count;
        Character.uppercut += Count;
        // The whole demonstration runs with the handlers attached, so a punch event raised by it
        // would be counted.
        WaitForTurn();
        Assert.Equal(0, thrown);
        Assert.Equal(0, bag.fighter.punches);
    }

    [Fact]
    public void TimeRunningOutMidComboEndsTheWorkoutWhenThatComboIsDone()
    {
        WaitForTurn();
        var combo = HeavyBag.newCombo.ToList();
        Throw(combo[0]);
        float before = PunchBar;
        LeaveSeconds(1);
        Seconds(1.5f);
        Assert.True(Clock.hasFinished);
        Assert.True(bag.isOver);
        // With the time up, the workout is over but not ended: the combo begun may still be
        // finished, and its last punch ends it.
        Assert.False(bag.hasEnded);

        foreach (var punch in combo.Skip(1)) Throw(punch);

        Assert.True(bag.hasEnded);
        // The bar was read after the first punch, yet the whole worth is expected on top, as a
        // combo pays only when complete.
        Assert.Equal(before + 10f + 20f * combo.Count, PunchBar, 3);
        Assert.Equal(1, Keys.HeavybagTraining.Get());
        Assert.False(bag.punchButtons.ActiveSelf);
        RunToEndScreen(bag);
    }

    [Fact]
    public void TheTimerIsHeldWhileANewComboIsShown()
    {
        WaitForTurn();
        foreach (var punch in HeavyBag.newCombo.ToList()) Throw(punch);
        Assert.True(bag.isShowingCombo);
        string shown = Clock.timerLabel.Text;
        int seconds = Clock.seconds;
        host.StepUntil(() => !bag.isShowingCombo, 600);
        Assert.Equal(shown, Clock.timerLabel.Text);
        // One second of slack is allowed in the counter, while the label must not change at all.
        Assert.InRange(Clock.seconds, seconds - 1, seconds);
    }
}
