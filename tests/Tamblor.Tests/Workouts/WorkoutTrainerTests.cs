/*
 * Checks the trainer's speech bubble timing and choice of faces. The trainer is placed alone,
 * without a workout scene, and time is moved on by the host.
 */
using Tamblor.Workouts;

namespace Tamblor.Tests.Workouts;

[Collection("Game")]
public sealed class WorkoutTrainerTests : WorkoutTest
{
    [Fact]
    public void TheTrainerSpeaksForTwoSecondsThenKeepsQuietForThree()
    {
        var trainer = WorkoutTrainer.Place(System.Numerics.Vector3.Zero, 0f);
        host.Step();
        trainer.ShowSpeechBubble(1, 0f);
        Assert.True(trainer.speechBubble.ActiveSelf);
        // Ignored while a bubble is up, so theme 1 stays.
        trainer.ShowSpeechBubble(0, 0f);
        Assert.Equal(1, trainer.shown.theme);
        Seconds(2.1f);
        Assert.False(trainer.speechBubble.ActiveSelf);
        trainer.ShowSpeechBubble(0, 0f);
        Assert.False(trainer.speechBubble.ActiveSelf);
        // Now about 5.1 seconds after the first bubble: two of speech and three of silence are
        // over, so theme 0 is accepted.
        Seconds(3f);
        trainer.ShowSpeechBubble(0, 0f);
        Assert.Equal(0, trainer.shown.theme);
    }

    [Fact]
    public void TheSameFaceNeverShowsTwiceInARow()
    {
        var trainer = WorkoutTrainer.Place(System.Numerics.Vector3.Zero, 0f);
        int last = -1;
        for (int i = 0; i < 50; i++)
        {
            // The upper bound is exclusive, so 1 to 4 yields 1, 2 or 3. Fifty plain random draws
            // from three faces would almost surely repeat one.
            int face = trainer.RandomEmoji(1, 1, 4);
            Assert.NotEqual(last, face);
            Assert.InRange(face, 1, 3);
            last = face;
        }
        // A range with the single value 2 must still return it.
        Assert.Equal(2, trainer.RandomEmoji(0, 2, 3));
    }
}
