/*
 * Carries the match from round to round. RegularCountdown runs the 3-2-1 for a new round
 * (startFight true) and for leaving the pause (false); only a new round goes on to StartRound,
 * which raises round and starts the clock. RoundClock then ticks once a second, and at zero
 * EndRoundIfTimeIsUp hands over to RoundOver, which ends the fight at the round limit or plays
 * Interval. FinishInterval, reached by waiting or skipping, starts the next countdown. These steps
 * steer each other through isPaused, isCountingDown, roundCountdown and showingInterval, so the
 * order in which the flags change matters.
 */
using System.Collections;
using Tamblor.Fighting.KingOfTheClub;

namespace Tamblor.Fighting.Match;

/// <summary>The 3-2-1, the rounds and their clock, and the interval between rounds.</summary>
public partial class Fight
{
    public const int roundSeconds = 45;
    public const int redRound = 8;

    public void RegularCountdown(bool startFight) => StartSequence(Countdown(startFight));

    private IEnumerator Countdown(bool startFight)
    {
        foreach (var f in fighter) if (f != null) f.roundFalls = 0;
        ringGirl?.PutBack();
        hud?.ShowCornerLabels(false, false);
        // A countdown already under way keeps running; a second one would count beside it and
        // could start the round twice.
        if (isCountingDown)
        {
            Cam.controller?.DefaultParameters();
            Ads.HideBannerAd();
            yield break;
        }

        hud?.SetClockCountdownColour();
        hud?.ShowPauseButton(false);
        isCountingDown = true;
        showingIntro = false;
        Ring.instance?.ShowSeats(false);

        // isPaused is still set when the countdown comes from Resume and is cleared only at the
        // end, so pausing cannot be used to gain health. Before the first round, round is 0 and
        // nobody is healed.
        if (!isPaused && round > 0) HealForNextRound();

        hud?.ShowCountdown(true);
        gameTime = 0f;
        int counter = 3;
        if (round == 0)
        {
            Cam.controller?.Circular(false);
            if (!isKOTC) Cam.controller?.RegularIntro();
        }
        if (startFight) ResetFightersPosition(0);

        while (counter > 0)
        {
            hud?.SetCountdownText(counter.ToString());
            // After round one the fighters are placed again one second into the count; a resumed
            // fight leaves them where they stood.
            if (round > 0 && counter == 2 && !isPaused) ResetFightersPosition(0);
            yield return Wait.Seconds(1f);
            counter--;
        }

        hud?.ShowFightWord(isTutorial ? "" : Localize.Text("FIGHT!"));
        if (round == 0 && !isTutorial)
        {
            hud?.ShowFightInfo(true);
            hud?.ShowPauseButton(true);
        }
        HideFighterCameras();
        ringGirl?.PutBack();
        isCountingDown = false;
        if (isTutorial) SetTutorial();
        gameTime = 1f;

        if (startFight)
        {
            MyLog.Info("<b><color=lime>THE FIGHT HAS STARTED!</color> Difficulty: " + difficulty + "</b>");
            StartRound();
            // This adds to the speed at each round start instead of setting it: on difficulty 1,
            // three starts add 3 x 0.175 = 0.525.
            fighter[0].staminaRecoverySpeed += difficulty == 0 || isKOTC ? 0.25f : difficulty == 1 ? 0.175f : 0.125f;
        }
        else
        {
            MyLog.Info("<color=lime><b>FIGHT RESUMED!</b></color>");
        }

        // Has to follow StartRound, which clears isDummy on both fighters.
        if (isTutorial) fighter[1].isDummy = true;
        isPaused = false;
        if (!hasEnded)
        {
            ShowControllers(true);
            Invoke(() => hud?.ShowCountdown(false), 1.25f);
            hud?.ShowPauseButton(true);
        }
        Cam.controller?.DefaultParameters();
        Ads.HideBannerAd();
    }

    /// <summary>Between rounds a hurt fighter gets some health back and all of his wind.</summary>
    private void HealForNextRound()
    {
        for (int i = 0; i < fighter.Length; i++)
        {
            var f = fighter[i];
            // Health of 80 or more is left alone, stamina included, so the bonus never passes 100:
            // 79 becomes 99, while 80 stays 80.
            if (f.health >= 80) continue;
            f.health += 20;
            f.curStamina = 100;
            if (i == 1) f.ResetFightStyle();
            hud?.ColourHealthBar(i, false);
            UpdateHealth(i);
        }
    }

    private void StartRound()
    {
        foreach (var f in fighter)
        {
            f.canMove = true;
            f.canPunch = true;
            f.isDummy = false;
            f.roundBlocks = 0;
        }
        time = roundSeconds;
        thrownMedKits = 0;
        RefreshClock();
        round++;
        if (isKOTC) hud?.ShowRoundLabel(false);
        else hud?.SetRoundLabel(Localize.Text("ROUND") + " " + round, round >= redRound);
        // Drops a clock left from the round before; two repeating calls would take two seconds off
        // per second. A club fight gets no clock, so its time stays at roundSeconds.
        CancelInvoke(RoundClock);
        if (!isKOTC) InvokeRepeating(RoundClock, 1f, 1f);
        Audio.controller?.Play("roundStart");
        roundCountdown = true;
    }

    public void RefreshClock() => hud?.SetClock(time);

    private void RoundClock()
    {
        // The ticks keep coming while the fight is held and simply count nothing, so the clock
        // needs no restart after a pause or a get-up offer.
        if (roundCountdown && !isPaused && !isTutorial && !(hud?.IsGetUpOfferShown ?? false))
        {
            time--;
            RefreshClock();
            // Late in every round the crowd may throw one object.
            if (time == CrowdThrows.LateRoundSeconds) thrownObjects = 0;
        }
        if (time > 0) return;
        // The clock stops here even if a fighter is down and the round cannot end yet. It will not
        // try again, so whatever settles the knockdown must call EndRoundIfTimeIsUp.
        CancelInvoke(RoundClock);
        EndRoundIfTimeIsUp();
    }

    /// <summary>
    /// The clock has run out: the round is over, unless a fighter is still down (the count, the get-up
    /// video or the K.O. settle it first and come back here), the round already ended or the fight is over.
    /// </summary>
    private void EndRoundIfTimeIsUp()
    {
        if (time != 0 || !roundCountdown || hasEnded || isKnockedDown || (hud?.IsGameOverShown ?? false)) return;
        RoundOver();
    }

    private void RoundOver()
    {
        // Recorded before the limit is checked, so that the last round enters the statistics too.
        statistics.EndOfRound(round, fighter[0].curStamina, fighter[1].curStamina);
        if (round >= roundLimit)
        {
            EndFight();
            return;
        }
        if (referee != null && !referee.isFallen) referee.anim?.SetTrigger("refereeFinish");
        roundCountdown = false;
        Audio.controller?.Play("roundEnd");
        foreach (var f in fighter) f.isDummy = true;
        ShowControllers(false);
        Invoke(ShowIntervalAd, 1f);
        lastAdvertisedRound = round;
        intervalSequence = StartSequence(Interval());
    }

    /// <summary>The interval's scene; skipping it stops every step still to come.</summary>
    private Sequence intervalSequence;

    private void ShowIntervalAd()
    {
        if (Ads.isInterstitialAdLoaded(Ads.interstitialInterval)) Ads.ShowInterstitialAd(Ads.interstitialInterval);
        else if (Ads.isBannerAdLoaded(Ads.bannerID)) Ads.ShowBannerAd(0, Ads.bannerID);
    }

    private IEnumerator Interval()
    {
        foreach (var f in fighter) f.anim?.SetTrigger("relax");
        showingInterval = true;
        hud?.ShowFightInfo(false);
        hud?.ShowPauseButton(false);
        hud?.ShowSkipButton(true);
        yield return Wait.Seconds(0.5f);

        MyLog.Info("Showing Interval Scene");
        Fade.instance?.FadeIn();
        if (scenario == Scenario.Gym && intervalCamera?.Parent != null) intervalCamera.Parent.LocalPosition = System.Numerics.Vector3.Zero;
        intervalCamera?.SetActive(true);
        ResetFightersPosition(1);
        ringGirl?.ShowBoard(ringPosition, round + 1);
        ShowRoundStatistics();
        yield return Wait.Seconds(5f);
        yield return Wait.Seconds(0.5f);

        // Cleared first because FinishInterval stops intervalSequence, which would otherwise be
        // the sequence running this very line.
        intervalSequence = null;
        if (showingInterval)
        {
            Fade.instance?.FadeIn();
            FinishInterval();
        }
        intervalCamera?.SetActive(false);
    }

    /// <summary>The end of the interval, also what its skip button does.</summary>
    public void FinishInterval()
    {
        HideRoundStatistics();
        fighter[0].anim?.SetTrigger("fightStance");
        fighter[1].anim?.SetTrigger(fighter[1].fightStyle == Data.FightStyle.outboxer ? "relax" : "fightStance");
        hud?.ShowFightInfo(true);
        hud?.ShowPauseButton(true);
        ringGirl?.PutBack();
        // The clean-up above may run at any time, but only an interval still showing may start the
        // next countdown.
        if (!showingInterval) return;
        MyLog.Info("Finishing Interval");
        StopSequence(intervalSequence);
        intervalSequence = null;
        // The advert is due one second after the bell; a quick skip would otherwise let it appear
        // during the countdown.
        CancelInvoke(ShowIntervalAd);
        intervalCamera?.SetActive(false);
        hud?.ShowSkipButton(false);
        RegularCountdown(true);
        showingInterval = false;
        // round still holds the finished round, as StartRound raises it only after the countdown:
        // after round 1 this announces 2.
        if (!isKOTC) hud?.ShowNextRound(round + 1, roundSeconds);
        Ring.instance?.ShowSeats(false);
    }
}
