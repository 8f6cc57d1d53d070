/*
 * Checks the jump rope workout by driving its scene on the headless host. The constructor loads
 * the scene and keeps the live JumpRope, whose canJump flag opens and closes as the rope turns.
 * Tests step frames until that flag has the wanted value, press a jump input, and then read the
 * counters, speed, prompt or clock. A jump in time is a press inside a freshly opened window, so
 * timing follows the rope's own state and not fixed delays.
 */
namespace Tamblor.Tests.Workouts;

[Collection("Game")]
public sealed class JumpRopeTests : WorkoutTest
{
    private readonly JumpRope rope;

    public JumpRopeTests()
    {
        Load("rope");
        rope = JumpRope.instance;
        Assert.NotNull(rope);
    }

    private float StaminaBar => Stats.instance.BarWidth(Stats.Stamina);

    /// <summary>
    /// Steps frames until the window has the wanted state, and fails with a message if 240 frames
    /// go by first. It returns at once if the state already holds, so waiting for true alone may
    /// land in the middle of a window.
    /// </summary>
    private void WaitForWindow(bool open) => Assert.True(host.StepUntil(() => rope.canJump == open, 240), "the rope never " + (open ? "came down" : "passed"));

    /// <summary>Space let go inside the rope's window: a jump in time.</summary>
    private void JumpInTime()
    {
        // Waiting for a closed window first makes the next opening a new one. Without it, a second
        // call could press again inside a window that the last jump has already used.
        WaitForWindow(false);
        WaitForWindow(true);
        PressKey(Key.Space);
    }

    [Fact]
    public void TheRopesOwnTurnsOpenAndCloseTheJumpWindow()
    {
        WaitForWindow(true);
        Assert.Equal(JumpRope.instance.green_rgba, rope.jumpButton.Object.GetChild(0).GetComponent<UIImage>().Color);
        WaitForWindow(false);
        Assert.Equal(rope.red_rgba, rope.jumpButton.Object.GetChild(0).GetComponent<UIImage>().Color);
        // Turns that pass without a press leave the starting speed unchanged.
        Assert.Equal(0.75f, rope.RopeSpeed);
    }

    [Fact]
    public void PressingEarlyBeforeAnyGoodJumpOnlySaysNoAndMissedTurnsDoNotTrip()
    {
        // The press has to fall outside the window, so the rope must be seen closed first.
        WaitForWindow(false);
        PressKey(Key.Space);
        Assert.Equal(rope.noString, rope.promptLabel.Text);
        Assert.True(Clock.hasStarted);
        // Three seconds let turns go by unjumped. As no good jump has been made yet, they add no
        // fall, and canFail stays set.
        Seconds(3f);
        Assert.Equal(0, rope.fallsCount);
        Assert.True(rope.canFail);
    }

    [Fact]
    public void AJumpInTimeFillsTheStaminaBarAndSpeedsTheRopeUp()
    {
        JumpInTime();
        Assert.Equal(1, rope.rightJumpsCount);
        Assert.Equal(21f, StaminaBar, 3);
        // One good jump adds 0.01 to the speed: 0.75 becomes 0.76.
        Assert.Equal(0.76f, rope.RopeSpeed, 4);
        Assert.True(Clock.hasStarted);
    }

    [Fact]
    public void ThePadsBottomButtonAndTheJumpButtonJumpToo()
    {
        WaitForWindow(false);
        WaitForWindow(true);
        host.PressPad(PadButton.FaceDown);
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.Equal(1, rope.rightJumpsCount);
        // The first jump's window has to close before the button is tried, or both presses would
        // belong to one turn and count once.
        WaitForWindow(false);
        WaitForWindow(true);
        Assert.True(host.PressButton("btJump"));
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.Equal(2, rope.rightJumpsCount);
    }

    [Fact]
    public void ASecondPressInTheSameTurnCountsNothing()
    {
        JumpInTime();
        PressKey(Key.Space);
        Assert.Equal(1, rope.rightJumpsCount);
        Assert.Equal(0, rope.fallsCount);
    }

    [Fact]
    public void AfterTheFirstGoodJumpAMissedTurnTripsAndTheRopeRestartsSlower()
    {
        JumpInTime();
        // Lets the jumped window pass, so the turn that trips is the next one, which gets no
        // press.
        WaitForWindow(false);
        Assert.True(host.StepUntil(() => rope.fallsCount == 1, 240), "the missed turn did not trip the boxer");

        // The trip drops the 0.01 gained by the jump and restarts at 0.75. The restart speed for
        // the next fall is already lowered by 0.05, to 0.7.
        Assert.Equal(0.75f, rope.RopeSpeed, 4);
        Assert.Equal(0.7f, rope.initialSpeed, 4);
        Assert.False(rope.canFail);
        // The animator needs a frame before it reports the fail state.
        host.Step();
        Assert.True(rope.anim.IsInState("jumpRopeFail"));
        // Locked: a press now is not a jump and no second fall.
        PressKey(Key.Space);
        Assert.Equal(1, rope.fallsCount);
        Assert.Equal(1, rope.rightJumpsCount);
        // The lock after a fall is over within this wait, and canFail shows that falls can count
        // again.
        Seconds(3.1f);
        Assert.True(rope.canFail);
    }

    [Fact]
    public void EveryFallLowersTheRestartButNeverBelowTheFloor()
    {
        for (int fall = 1; fall <= 3; fall++)
        {
            JumpInTime();
            PressKey(Key.Space); // out of time now that the window is used: ignored, the missed turn trips
            Assert.True(host.StepUntil(() => rope.fallsCount == fall, 300));
            // Waits out the lock after the fall, so the next round's jump is accepted.
            Seconds(3.1f);
        }
        // Three falls at 0.05 each: 0.75 - 0.15 = 0.6.
        Assert.Equal(0.6f, rope.initialSpeed, 4);

        // Only 0.02 above the floor, so a full step of 0.05 would end 0.03 below it. The result
        // must stop at MinimumSpeed.
        rope.initialSpeed = JumpRope.MinimumSpeed + 0.02f;
        JumpInTime();
        Assert.True(host.StepUntil(() => rope.fallsCount == 4, 300));
        Assert.Equal(JumpRope.MinimumSpeed, rope.initialSpeed, 4);
    }

    [Fact]
    public void TheRopeSpeedsUpToJustAboveItsTopAndStaysThere()
    {
        // Sets the speed near the top directly, as climbing there from 0.75 by 0.01 a jump would
        // take over fifty jumps. The first jump still adds its step, 1.295 to 1.305, and the
        // second adds nothing because the top has been passed.
        rope.anim.Speed = 1.295f;
        JumpInTime();
        Assert.Equal(1.305f, rope.RopeSpeed, 4);
        JumpInTime();
        Assert.Equal(1.305f, rope.RopeSpeed, 4);
    }

    [Fact]
    public void WhileTheExitWindowIsUpTheJumpButtonCannotBePressed()
    {
        PressKey(Key.Escape);
        // PressButton returns true even with the exit window up, so the result to look at is the
        // clock: a jump press would start it, in time or not.
        Assert.True(host.PressButton("btJump"));
        host.Step(3);
        Assert.False(Clock.hasStarted);
        PressKey(Key.Escape);
        Assert.True(host.PressButton("btJump"));
        host.Step(3);
        Assert.True(Clock.hasStarted);
    }

    [Fact]
    public void OpeningAndLeavingTheRopeCountsNoWorkout()
    {
        Assert.Equal(0, Keys.RopeTraining.Get());
        PressKey(Key.Escape);
        Assert.True(host.PressButton("ExitYes"));
        host.Step(3);
        Assert.Equal(0, Keys.RopeTraining.Get());
        Assert.Equal(0, Keys.Gloves(3).Get());
    }

    [Fact]
    public void ADoneWorkoutCountsOnceAndStopsTheJumps()
    {
        JumpInTime();
        // Comes after the jump because it only sets the time left, and the jump is what starts the
        // countdown.
        LeaveSeconds(1);
        RunToEndScreen(rope);
        Assert.Equal(1, Keys.RopeTraining.Get());
        Assert.False(rope.jumpButton.Object.ActiveSelf);
        Assert.Equal(Workout.OverText, rope.promptLabel.Text);
        int jumps = rope.rightJumpsCount;
        // Spreads the presses over more than a second, so they do not all fall at one point of a
        // turn.
        for (int i = 0; i < 4; i++)
        {
            PressKey(Key.Space);
            Seconds(0.3f);
        }
        Assert.Equal(jumps, rope.rightJumpsCount);
        Assert.False(rope.canJump);
    }
}
