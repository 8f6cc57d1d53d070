namespace Tamblor.Menus.DailyRewards;

/// <summary>
/// After a claim: the next day's shorts at once, for watching a rewarded video to the end. Offered
/// only when there is a next reward and a video can be shown.
/// </summary>
public sealed class ExtraDailyReward : Behaviour, IAdListener
{
    public const string placement = Ads.rewardExtraDailyRewardID;

    /// <summary>One picture per cycle position; the one of the next position is shown.</summary>
    public SceneObject[] rewardPictures = new SceneObject[DailyRewardCycle.Days];
    public Button watchButton;

    public bool isOffered => Object.ActiveSelf;

    /// <summary>Shows the offer when there is something to offer, else keeps it hidden.</summary>
    public void Offer()
    {
        if (DailyReward.nextRewardCode == 0 || !Ads.isRewardedAdLoaded(placement))
        {
            Object.SetActive(false);
            return;
        }
        for (int i = 0; i < rewardPictures.Length; i++) rewardPictures[i]?.SetActive(i == DailyReward.nextRewardNumber);
        Object.SetActive(true);
        if (watchButton != null) UINavigation.Focus(watchButton);
    }

    protected override void OnEnable() => Ads.AddListener(this);

    protected override void OnDisable() => Ads.RemoveListener(this);

    public void WatchRewardedVideo() => Ads.ShowRewardedAd(placement);

    public void OnAdFinished(string placementId, ShowResult result)
    {
        if (placementId != placement || result != ShowResult.Finished) return;
        if (DailyReward.nextRewardCode == 0) return;
        DailyReward.UnlockReward(DailyReward.nextRewardCode, true);
        Object.SetActive(false);
    }

    public void OnAdReady(string placementId) { }
    public void OnAdError(string message) { }
    public void OnAdStarted(string placementId) { }
}
