#nullable enable

using System.Numerics;

namespace Tamblor.Services.Advertising;

/// <summary>
/// The desktop's advertising service: a short in-house video on its own screen that the player can
/// watch to the end or skip, and a small banner at the bottom. Interstitials are never loaded, so
/// only the videos a player asks for ever show.
/// </summary>
public sealed class SimulatedAds : IAdService
{
    public const float videoLength = 5f;

    /// <summary>Placements with no video to show; showing one reports a failure.</summary>
    public readonly HashSet<string> unavailable = new() { Ads.interstitialInterval, Ads.interstitialFightEnd, Ads.videoId };

    private AdScreen? screen;
    private SceneObject? banner;
    private RectTransform? bannerStrip;

    public bool IsShowing => screen != null && !screen.IsDestroyed && screen.Object.ActiveInHierarchy;

    public bool IsReady(string placementId) => !unavailable.Contains(placementId);

    public void Show(string placementId, bool rewarded)
    {
        if (IsShowing)
        {
            // The video on screen answers for itself; a second request must not fail the first one's caller.
            MyLog.Info("A video is already showing; " + placementId + " is not shown");
            return;
        }
        if (!IsReady(placementId))
        {
            Ads.Finished(placementId, ShowResult.Failed);
            return;
        }
        screen = AdScreen.Open(placementId, rewarded);
        Ads.Started(placementId);
    }

    public void ShowBanner(int position, string placementId)
    {
        if (banner == null || banner.IsDestroyed || bannerStrip == null) (banner, bannerStrip) = AdScreen.Banner();
        var rt = bannerStrip;
        UI.Place(rt, position switch { 1 => Anchor.BottomLeft, 2 => Anchor.BottomRight, _ => Anchor.Bottom }, Vector2.Zero, rt.SizeDelta);
        banner.SetActive(true);
    }

    public void HideBanner()
    {
        if (banner != null && !banner.IsDestroyed) banner.SetActive(false);
    }
}
