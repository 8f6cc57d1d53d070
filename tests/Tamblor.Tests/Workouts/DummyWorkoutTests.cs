/*
 * Plays the dummy workout through its keys and checks the bars, the dummy's reactions, the
 * trainer, the music and the stored training count. xUnit builds a new instance for each test, so
 * each starts from a freshly loaded scene. Land is the usual way in: the clock starts with the
 * first landed punch, so tests that need the workout running land one first.
 */
namespace Tamblor.Tests.Workouts;

[Collection("Game")]
public sealed class DummyWorkoutTests : WorkoutTest
{
    private readonly DummyWorkout dummy;

    public DummyWorkoutTests()
    {
        Load("dummy");
        dummy = (DummyWorkout)Workout.current;
    }

    private float Bar(int stat) => Stats.instance.BarWidth(stat);

    /// <summary>Throws with the punch's key and waits for it to land on the dummy.</summary>
    private void Land(PunchType type)
    {
        // Read before the key press, so that the wait ends with this punch and not an earlier one.
        int landed = dummy.punchCount;
        PressPunch(type);
        Assert.True(host.StepUntil(() => dummy.punchCount > landed, 120), type + " never landed");
        host.Step();
    }

    private static bool MusicMuted => Music.controller.Object.GetChild(0).GetComponent<AudioSource>().Volume == 0f;

    /// <summary>
    /// The bars start at 1, so a jab worth 4 brings both to 5 and an uppercut worth 14 to 15,
    /// compared to one decimal.
    /// </summary>
    [Theory]
    [InlineData(PunchType.jab, 4f, "dummyJab")]
    [InlineData(PunchType.cross, 8f, "dummyCross")]
    [InlineData(PunchType.uppercut, 14f, "dummyUppercut")]
    public void ALandedPunchFillsBothBarsByItsWeightAndRocksTheDummy(PunchType type, float amount, string reaction)
    {
        Assert.False(Clock.hasStarted);
        Land(type);
        Assert.True(Clock.hasStarted);
        // The bars hold for a third of a second after a punch, so the landing's amount is still whole.
        Assert.Equal(1f + amount, Bar(Stats.Punch), 1);
        Assert.Equal(1f + amount, Bar(Stats.Stamina), 1);
        Assert.True(dummy.dummyAnim.IsInState(reaction));
        Assert.Equal(DummyWorkout.PunchCaption(type), dummy.feedbackLabel.Text);
    }

    [Fact]
    public void ALandedHookRocksTheDummyToTheSideOfTheHand()
    {
        Land(PunchType.hook);
        // The hand is known only once the punch is thrown: a left hook expects "dummyHook", a
        // right one "dummyLeftHook".
        string expected = dummy.fighter.punchWithLeft ? "dummyHook" : "dummyLeftHook";
        Assert.True(dummy.dummyAnim.IsInState(expected));
    }

    [Fact]
    public void TheTrainerCheersEverySecondLandedPunch()
    {
        Land(PunchType.jab);
        // The theme is still -1 after one landing. The second sets it to 1 and brings the reaction
        // count back to 0.
        Assert.Equal(-1, dummy.trainerModel.shown.theme);
        Seconds(0.5f);
        Land(PunchType.jab);
        Assert.Equal(1, dummy.trainerModel.shown.theme);
        Assert.Equal(0, dummy.trainerReactionCount);
    }

    [Fact]
    public void TheMusicIsOffWhileWorkingAndBackAtTheEnd()
    {
        host.Step();
        Assert.True(MusicMuted);
        Land(PunchType.jab);
        LeaveSeconds(1);
        RunToEndScreen(dummy);
        Assert.False(MusicMuted);
        Assert.Equal(1, Keys.DummyTraining.Get());
        Assert.False(dummy.punchButtons.ActiveSelf);
    }

    [Fact]
    public void TheMusicComesBackWhenTheWorkoutIsLeftEarly()
    {
        host.Step();
        Assert.True(MusicMuted);
        PressKey(Key.Escape);
        Assert.True(host.PressButton("ExitYes"));
        host.Step(4);
        Assert.Equal("career", SceneManager.Current.Name);
        Assert.False(MusicMuted);
        // Leaving early counts no training, while the full run above stores 1.
        Assert.Equal(0, Keys.DummyTraining.Get());
    }
}
