namespace Tamblor.Workouts;

/// <summary>
/// The career hub's offer of one more workout than the day allows, for a video: a finished video
/// lifts the day's limit through the hub.
/// </summary>
public sealed class TrainingLimiter : Behaviour, IAdListener
{
    public static TrainingLimiter instance;

    /// <summary>What the hub does when the video was watched to the end (its extra training).</summary>
    public Action extraTraining;

    protected override void Awake()
    {
        instance = this;
        Ads.AddListener(this);
    }

    protected override void OnDestroy()
    {
        Ads.RemoveListener(this);
        if (instance == this) instance = null;
    }

    public void WatchVideo() => Ads.ShowRewardedAd(Ads.rewardExtraTrainingID);

    public void OnAdFinished(string placementId, ShowResult result)
    {
        if (placementId != Ads.rewardExtraTrainingID || result != ShowResult.Finished) return;
        MyLog.Info("Video incentivado completo");
        MyLog.Info("Jogador ganhou um treino extra");
        extraTraining?.Invoke();
    }

    public void OnAdReady(string placementId) { }
    public void OnAdError(string message) { }
    public void OnAdStarted(string placementId) { }
}
