/*
 * Covers the workouts driven by tapping, push-ups and lifts, on the headless host. A tap starts
 * the clock if needed, moves the exercise on by one step and fills two stat bars, which drain
 * again over time. Tests load a scene, tap at a chosen pace, and read the frame position,
 * repetition count, bar widths or levels gained. Repetitions depend on the number of taps, levels
 * on tapping faster than the drain.
 */
namespace Tamblor.Tests.Workouts;

[Collection("Game")]
public sealed class TapWorkoutTests : WorkoutTest
{
    private float Bar(int stat) => Stats.instance.BarWidth(stat);

    private void Tap() => PressKey(Key.Space);

    [Fact]
    public void TheStartShowsTheFirstFrameForNothingAndTheFirstTapStartsTheTimerAndFills()
    {
        Load("pushup");
        var push = PushUp.instance;
        Assert.Equal(0.15f, push.currentFrame, 4);
        Assert.False(Clock.hasStarted);
        // The bar starts with a sliver of width and not at zero, so the gains below are measured
        // from the widths read before the tap.
        Assert.InRange(Bar(Stats.Defense), 0.9f, 1f);
        float defense = Bar(Stats.Defense), stamina = Bar(Stats.Stamina);

        Tap();
        Assert.True(Clock.hasStarted);
        // Compared to one decimal only, as the bar can drain a little during the frames the tap
        // takes.
        Assert.Equal(defense + 2.75f, Bar(Stats.Defense), 1);
        Assert.Equal(stamina + 2.5f, Bar(Stats.Stamina), 1);
        Assert.Equal("PUSH UP!", push.promptLabel.Text);
    }

    [Fact]
    public void ThePadsBottomButtonAndAClickTapToo()
    {
        Load("pushup");
        var push = PushUp.instance;
        host.PressPad(PadButton.FaceDown);
        host.Step(HeadlessHost.PressFrames + 1);
        // Every input is worth the same step of 0.15: 0.15 to 0.3 with the pad, then 0.45 with the
        // click.
        Assert.Equal(0.3f, push.currentFrame, 4);
        host.Tap(new System.Numerics.Vector2(640f, 420f));
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.Equal(0.45f, push.currentFrame, 4);
        Assert.True(Clock.hasStarted);
    }

    [Fact]
    public void TheSeventhTapCompletesAPushUp()
    {
        Load("pushup");
        var push = PushUp.instance;
        for (int i = 0; i < 6; i++) Tap();
        Assert.Equal(0, push.pushUpCount);
        // Six taps put currentFrame at 0.15 + 6 * 0.15 = 1.05, while the animation shows 0.9, one
        // step behind. The seventh tap completes the repetition and wraps currentFrame back to
        // 0.15.
        Assert.Equal(0.9f, push.anim.NormalizedTime(), 2);
        Assert.Equal(1.05f, push.currentFrame, 3);
        Tap();
        Assert.Equal(1, push.pushUpCount);
        Assert.Equal(0.15f, push.currentFrame, 4);
    }

    [Fact]
    public void TapsAfterTheTimeIsOverNeitherMoveNorFill()
    {
        Load("pushup");
        var push = PushUp.instance;
        // This tap starts the clock; without it the shortened time would not run down.
        Tap();
        LeaveSeconds(1);
        RunToEndScreen(push);
        Assert.False(push.canPushUp);
        float frame = push.currentFrame, stamina = Bar(Stats.Stamina);
        float shown = push.anim.NormalizedTime();
        Tap();
        Tap();
        Assert.Equal(frame, push.currentFrame);
        // The bar may still drain after the end, so it is only required not to rise.
        Assert.True(Bar(Stats.Stamina) <= stamina);
        Assert.Equal(shown, push.anim.NormalizedTime());
        Assert.Equal(1, Keys.PushupTraining.Get());
        Assert.Equal(Workout.OverText, push.promptLabel.Text);
    }

    [Fact]
    public void ThePushUpPromptGoesAtTheFirstDefenseLevel()
    {
        Load("pushup");
        var push = PushUp.instance;
        Assert.True(push.promptLabel.Object.ActiveSelf);
        // A whole bar's width is worth one level, and the prompt goes within the same call, with
        // no frame stepped.
        Stats.instance.FillDefenseBar(WorkoutHud.BarWidth);
        Assert.False(push.promptLabel.Object.ActiveSelf);
    }

    [Theory]
    [InlineData("pushup", 3)]
    [InlineData("lift", 3)]
    public void TappingAtAHumanRateForTheMinuteGainsLevels(string scene, int tapsPerSecond)
    {
        Load(scene);
        Tap();
        // Frames between taps at 60 frames a second: 3 taps a second gives 20.
        int frames = 60 / tapsPerSecond;
        while (!Clock.hasFinished)
        {
            // Uses the host's press directly, because PressKey steps extra frames of its own and
            // would slow the chosen rate. The loop ends through the clock, which the tap before it
            // started.
            host.Press(Key.Space);
            host.Step(frames);
        }
        var stats = Stats.instance;
        Assert.True(stats.defenseGains >= 1f, "no defense level at " + tapsPerSecond + " taps a second");
        // Both workouts raise defense; the second stat is stamina for push-ups and punch for
        // lifts.
        if (scene == "pushup") Assert.True(stats.staminaGains >= 1f);
        else Assert.True(stats.punchGains >= 1f);
    }

    [Fact]
    public void TappingSlowerThanTheDrainNeverReachesALevel()
    {
        Load("pushup");
        // 40 rounds of 1.5 seconds make 60 seconds, enough to cover the whole workout. Each 2.75
        // or so of fill has drained too far by the next tap to add up to a level.
        for (int i = 0; i < 40; i++)
        {
            Tap();
            Seconds(1.5f);
        }
        Assert.Equal(0f, Stats.instance.defenseGains);
    }

    [Fact]
    public void TheLiftsTakeTheGlovesOffAndCurlTheBar()
    {
        Load("lift");
        host.Step(2);
        var lift = Lift.instance;
        Assert.Null(BoxerSlots.MeshOf(lift.fighterBody.glove[0]));
        // A curl takes seven taps, like a push-up.
        for (int i = 0; i < 7; i++) Tap();
        Assert.Equal(1, lift.curlsCount);
        Assert.True(Bar(Stats.Punch) > 1f);
    }
}
