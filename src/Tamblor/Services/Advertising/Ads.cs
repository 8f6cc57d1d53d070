#nullable enable

namespace Tamblor.Services.Advertising;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>Who hears how a shown advertisement went; results come back on the main thread.</summary>
public interface IAdListener
{
    void OnAdReady(string placementId);
    void OnAdError(string message);
    void OnAdStarted(string placementId);
    void OnAdFinished(string placementId, ShowResult result);
}

/// <summary>What the game needs from an advertising service.</summary>
public interface IAdService
{
    bool IsReady(string placementId);
    bool IsShowing { get; }
    void Show(string placementId, bool rewarded);
    void ShowBanner(int position, string placementId);
    void HideBanner();
}

/// <summary>
/// The game's advertising placements and the one service behind them. Every result reaches every
/// listener; each caller acts only on its own placement.
/// </summary>
public static class Ads
{
    public const string bannerID = "banner";
    public const string videoId = "video";
    public const string rewardedID = "rewardedVideo";
    public const string rewardExtraDailyRewardID = "rewarded_extraDailyReward";
    public const string rewardRetryTrainingID = "rewarded_retryTraining";
    public const string rewardDoubleStatsID = "rewarded_doubleStats";
    public const string rewardUnlockItemID = "rewarded_unlockItem";
    public const string rewardExtraTrainingID = "rewarded_extraTraining";
    public const string rewardGetUpID = "rewarded_getUp";
    public const string interstitialInterval = "interstitial_interval";
    public const string interstitialFightEnd = "interstitial_fightEnd";

    private static readonly List<IAdListener> listeners = new();

    /// <summary>The service in use; the desktop plays its own short videos.</summary>
    public static IAdService Service { get; set; } = new SimulatedAds();

    public static void AddListener(IAdListener listener)
    {
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public static void RemoveListener(IAdListener listener) => listeners.Remove(listener);

    public static void ShowBannerAd(int position = 0, string placement = bannerID)
    {
        MyLog.Info("Showing interval's banner Ads!");
        Service.ShowBanner(position, placement);
    }

    public static void HideBannerAd() => Service.HideBanner();
    public static void ShowInterstitialAd(string placement = videoId) => Service.Show(placement, false);
    public static void ShowRewardedAd(string placement = rewardedID) => Service.Show(placement, true);
    /// <summary>There is one banner placement, whichever is asked about.</summary>
    public static bool isBannerAdLoaded(string placement = bannerID) => Service.IsReady(bannerID);
    public static bool isInterstitialAdLoaded(string placement = videoId) => Service.IsReady(placement);
    public static bool isRewardedAdLoaded(string placement = rewardedID) => Service.IsReady(placement);
    /// <summary>A video is on screen: it owns the keys, so the game behind it reads none.</summary>
    public static bool isShowing() => Service.IsShowing;

    /// <summary>The service reports a finished, skipped or failed video.</summary>
    public static void Finished(string placementId, ShowResult result)
    {
        if (result == ShowResult.Failed) MyLog.Warning("The ad did not finish due to an error.");
        else if (result == ShowResult.Skipped) MyLog.Warning("The ad was skipped.");
        foreach (var listener in listeners.ToArray()) listener.OnAdFinished(placementId, result);
    }

    public static void Started(string placementId)
    {
        foreach (var listener in listeners.ToArray()) listener.OnAdStarted(placementId);
    }

    public static void ResetStatics()
    {
        listeners.Clear();
        Service = new SimulatedAds();
    }
}
