/*
 * Checks when a watched ad gives the player an extra training. Each test puts a TrainingLimiter on
 * a new object, swaps its extraTraining callback for a counter, and reports an ad result through
 * Ads.Finished.
 */
using Tamblor.Workouts;

namespace Tamblor.Tests.Workouts;

[Collection("Game")]
public sealed class TrainingLimiterTests : WorkoutTest
{
    [Theory]
    [InlineData(ShowResult.Finished, Ads.rewardExtraTrainingID, 1)]
    [InlineData(ShowResult.Skipped, Ads.rewardExtraTrainingID, 0)]
    [InlineData(ShowResult.Failed, Ads.rewardExtraTrainingID, 0)]
    [InlineData(ShowResult.Finished, Ads.rewardDoubleStatsID, 0)]
    public void OnlyAFinishedExtraTrainingVideoGivesTheExtraTraining(ShowResult result, string placement, int granted)
    {
        int extra = 0;
        var limiter = SceneObject.Create("Hub").AddComponent<TrainingLimiter>();
        limiter.extraTraining = () => extra++;
        // Reports the result directly, without playing a video. Only a finished video under the
        // extra training placement may reach the callback; a finished one for double stats must
        // not.
        Ads.Finished(placement, result);
        Assert.Equal(granted, extra);
        Assert.Same(limiter, TrainingLimiter.instance);
    }

    [Fact]
    public void TheExtraTrainingVideoPlaysOnTheButtonAndAGoneHubHearsNothing()
    {
        int extra = 0;
        var limiter = SceneObject.Create("Hub").AddComponent<TrainingLimiter>();
        limiter.extraTraining = () => extra++;
        limiter.WatchVideo();
        Assert.True(Ads.isShowing());
        SceneObject.Destroy(limiter.Object);
        host.Step();
        // The same result grants a training while the hub lives, so a count of zero means the
        // destroyed limiter no longer reacts.
        Ads.Finished(Ads.rewardExtraTrainingID, ShowResult.Finished);
        Assert.Equal(0, extra);
    }
}
