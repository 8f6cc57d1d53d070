/*
 * Checks when leaving a finished fight shows the interstitial. The static canShowEndAds
 * alternates: a fight that shows the ad sets it to false, and the next one shows none and sets it
 * back to true. An early first-round end or a watched get-up video also leaves the ad out.
 */
namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class OutcomeEndAdsTests : OutcomeTest
{
    /// <summary>
    /// Makes the fight-end ad available in the simulated service; without this, the tests that
    /// expect no ad would pass for the wrong reason.
    /// </summary>
    public OutcomeEndAdsTests() => ((SimulatedAds)Ads.Service).unavailable.Remove(Ads.interstitialFightEnd);

    /// <summary>A fight won in its third round, left through the game-over panel.</summary>
    private FightMatch WinInRoundThreeAndLeave()
    {
        var match = LoadRunning();
        // The round is set by hand to get past the early first-round case.
        match.round = 3;
        WinByKnockout(match);
        Seconds(2.5f);
        match.ExitGameOver("menu");
        host.Step();
        return match;
    }

    [Fact]
    public void At_most_every_second_fight_ends_with_the_interstitial()
    {
        WinInRoundThreeAndLeave();
        Assert.True(Ads.isShowing()); // over the scene the fight handed over to
        Assert.Equal("menu", SceneManager.Current.Name);
        Assert.False(FightMatch.canShowEndAds);
        SceneManager.FindFirst<AdScreen>().Skip();
        host.Step(3);
        WinInRoundThreeAndLeave();
        Assert.False(Ads.isShowing());
        Assert.True(FightMatch.canShowEndAds);
    }

    [Fact]
    public void A_fight_over_early_in_the_first_round_counts_as_advertised()
    {
        var match = WinByKnockout();
        // The clock runs down from 45, so this confirms that the knockout came early.
        Assert.True(match.time > 10);
        Seconds(2.5f);
        match.ExitGameOver("menu");
        host.Step();
        Assert.False(Ads.isShowing());
    }

    [Fact]
    public void After_a_get_up_video_the_fight_ends_without_an_interstitial()
    {
        var match = LoadRunning();
        match.round = 3;
        match.hasShowedAds = true; // the get-up video was watched
        WinByKnockout(match);
        Seconds(2.5f);
        match.ExitGameOver("menu");
        host.Step();
        Assert.False(Ads.isShowing());
    }
}
