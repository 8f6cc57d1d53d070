/*
 * Runs the ten-second count over a fallen fighter and decides what follows. Count ticks KOTime
 * once a second and leaves early when the fighter is up or the fight has ended. A full count goes
 * through ShowKO to EndFight, unless the player is down and a rewarded video is loaded; then the
 * get-up offer waits for GetUpButton. The video's outcome returns through OnAdFinished, which
 * leads to ReviveVideoReward or FailSecondChance.
 */
using System.Collections;

namespace Tamblor.Fighting.Match;

/// <summary>The referee's count over a fallen fighter, and the second chance a rewarded video buys.</summary>
public partial class Fight : IAdListener
{
    /// <summary>
    /// Must stay one above the 9 in Count's loop condition: the tenth tick makes KOTime 10, which
    /// ends the loop and matches this value.
    /// </summary>
    public const int countOut = 10;
    public const int redCount = 8;

    /// <summary>
    /// Does nothing while both fighters stand. Count indexes by fallenFighter, so that must already
    /// name the one who is down.
    /// </summary>
    public void KOCountdown(bool withoutMiniGame)
    {
        if (!fighter[0].isFallen && !fighter[1].isFallen) return;
        StartSequence(Count(withoutMiniGame));
    }

    private IEnumerator Count(bool withoutMiniGame)
    {
        Ads.ShowBannerAd(0, Ads.bannerID);
        isCountingDown = true;
        if (!withoutMiniGame) KOGames.instance?.StartKOGame(fighter[fallenFighter].falls - 1);
        KOTime = 0;
        // Keeps the loop going, and is still set when ShowKO calls EndFight, which then takes the
        // knockdown branch instead of the judges.
        isKnockedDown = true;
        bool refereeCounts = referee != null && !referee.isFallen;
        if (refereeCounts)
        {
            referee.isCountingKO = true;
            referee.anim?.SetTrigger("refereeCount");
        }

        do
        {
            yield return Wait.Seconds(1f);
            // Tested after the wait and before the tick: a fighter who rises during the tenth
            // second leaves KOTime at 9, so he is not counted out.
            if (hasEnded || !isKnockedDown || !fighter[fallenFighter].isFallen) break;
            // A paused second adds no tick; the loop condition is checked and the next second is
            // awaited.
            if (isPaused) continue;
            hud?.ShowKnockoutCounter(true);
            KOTime++;
            RefreshKOTimer();
            // The referee is checked again on each tick, as he may fall during the count. The
            // sound index starts at zero: 0 on the first tick, 9 on the tenth.
            if (referee != null && !referee.isFallen) Audio.controller?.PlayKOCount(KOTime - 1);
        }
        while (KOTime <= 9 && isKnockedDown);

        if (KOTime == countOut)
        {
            KOGames.instance?.HideKOGame();
            // A fallen opponent, or no loaded video, means an immediate knockout. Otherwise the
            // fight stays open, with isKnockedDown still set, until the offer is answered.
            if (fallenFighter != 0 || !Ads.isRewardedAdLoaded(Ads.rewardGetUpID))
            {
                ShowKO();
            }
            else
            {
                HidePunchButtons();
                hud?.ShowGetUpOffer(true);
            }
        }
        else
        {
            // Up before ten (or the fight is over): a clock that ran out meanwhile ends the round now.
            EndRoundIfTimeIsUp();
        }
        isCountingDown = false;
        Ads.HideBannerAd();
    }

    public void RefreshKOTimer() => hud?.SetKnockoutCounter(KOTime.ToString(), KOTime >= redCount);

    /// <summary>The standing fighter wins by knockout: <see cref="isKnockedDown"/> still holds.</summary>
    public void ShowKO()
    {
        hud?.SetKnockoutCounter("K.O.", false);
        EndFight();
    }

    public void GetUpButton()
    {
        MyLog.Info("Mostrando video para levantar jogador nocauteado no Clube");
        isPaused = true;
        videoReward = true;
        Ads.ShowRewardedAd(Ads.rewardGetUpID);
        hasShowedAds = true;
    }

    public void FailSecondChance()
    {
        MyLog.Info("Second Chance cancelado por falha ou cancelamento do vídeo");
        if (isKOTC) EndKingOfTheClub();
        else ShowKO();
        availableSecondChances = 0;
        hud?.ShowGetUpOffer(false);
    }

    public void ReviveVideoReward()
    {
        MyLog.Info("Second Chance concedido!");
        // Read once at the start, because it decides both ends of the method: a countdown and
        // controls when time remains, or the end of the round when it does not.
        isPaused = false;
        // The clock ran out during the count: back on his feet, the player hears the bell instead of a 3-2-1.
        bool roundIsUp = time == 0 && !isKOTC;
        if (!roundIsUp) RegularCountdown(false);
        availableSecondChances--;
        if (isKOTC)
        {
            fighter[0].ChangeHealth(50, PunchType.jab);
            fighter[1].ChangeHealth(15, PunchType.jab);
        }
        fighter[0].GetUp(true);
        ResetFightersPosition(LayoutRoundStart);
        DisableAllCameras();
        if (roundIsUp) EndRoundIfTimeIsUp();
        else ShowControllers(true);
    }

    public void OnAdReady(string placementId) => MyLog.Info("Ad ready: " + placementId);
    public void OnAdError(string message) => MyLog.Info("Ad error: " + message);
    public void OnAdStarted(string placementId) => MyLog.Info("Ad started: " + placementId);

    public void OnAdFinished(string placementId, ShowResult result)
    {
        // A late result must not revive a fighter, or end the fight again, once the result stands.
        if (hasEnded && placementId == Ads.rewardGetUpID)
        {
            MyLog.Info("The get-up video came back after the fight ended; its result is ignored");
            return;
        }
        switch (result)
        {
            case ShowResult.Finished:
                MyLog.Info("Video incentivado completo");
                if (placementId == Ads.rewardGetUpID) ReviveVideoReward();
                return;
            case ShowResult.Skipped:
                MyLog.Warning("The ad was skipped.");
                break;
            default:
                MyLog.Warning("The ad did not finish due to an error.");
                break;
        }
        // Skipped and failed videos both arrive here, since only Finished returns from the switch.
        // Other placements are just logged.
        if (placementId == Ads.rewardGetUpID) FailSecondChance();
    }
}
