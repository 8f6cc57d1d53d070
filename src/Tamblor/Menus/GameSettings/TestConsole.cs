/*
 * Turns a typed line into one action on the settings, the stored keys or the ads, and reports
 * through its result whether the line was a command.
 */
namespace Tamblor.Menus.GameSettings;

/// <summary>The commands of the settings' hidden console, for testing a build by hand.</summary>
public static class TestConsole
{
    /// <summary>Runs a command; false (and nothing done) for text that is none.</summary>
    public static bool Run(string text, Settings settings)
    {
        // Null becomes an empty string and ends in the default case. Case and outer spaces are
        // ignored, so " Open Club " works, but inner spaces must match exactly.
        switch ((text ?? "").Trim().ToLowerInvariant())
        {
            case "open club":
                settings.OpenClub();
                break;
            case "win championship":
                Keys.ChampionshipBelts(Career.currentChampionship).Set(1);
                break;
            case "reset championship":
                Keys.CurrentChampionship.Set(0);
                break;
            case "reset data":
                settings.ResetData();
                break;
            case "reset items":
                settings.ResetItems();
                break;
            case "reset attributes":
                settings.ResetStats();
                break;
            case "show banner":
                Ads.ShowBannerAd();
                break;
            case "show interstitial":
                Ads.ShowInterstitialAd();
                break;
            case "show video":
                Ads.ShowRewardedAd();
                break;
            default:
                return false;
        }
        // Reached only after a match, so text cannot be null here; the log keeps the typed letter
        // case.
        MyLog.Info("<color=white><b>--- Test console: " + text.Trim() + " ---</b></color>");
        return true;
    }
}
