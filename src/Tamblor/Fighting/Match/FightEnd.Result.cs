/*
 * Turns a decided fight into the closing screens. ShowWinnerAndMenu is entered from EndByKnockdown
 * or at the end of the judges' Decision, so winnerNumber, loserNumber and victoryCondition must be
 * set by then. It stages the final shot and leaves the rest to timers: the photo after one second,
 * ShowGameOverMenu after two, and from there the newspaper one second later.
 */
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>The result on screen, the game-over panel that follows it, and the end-of-fight cameras.</summary>
public partial class Fight
{
    public void ShowWinnerAndMenu()
    {
        hud?.ShowFightInfo(false);
        hud?.ShowPauseButton(false);
        hud?.ShowKnockoutCounter(false);
        // After a knockdown EndFight calls CalculateFinalScore only after this method, so the
        // club's board gets the value score holds before finalScore replaces it.
        if (isKOTC) MyServices.ReportScore(MyServices.leaderboard_king_of_the_club, score);
        string winner = fighter[winnerNumber].name;
        if (isKOTC)
        {
            string title = FighterParameters.gender != 0 ? "QUEEN OF THE CLUB" : "KING OF THE CLUB";
            hud?.SetResult(RichTextSafe.Name(winner), Localize.Text(title));
            Ads.ShowBannerAd();
        }
        else
        {
            if (!Career.beltFight) hud?.SetResult(RichTextSafe.Name(winner) + " " + Localize.Text("wins"), Localize.Text("by") + " " + victoryCondition);
            else hud?.resultBanner?.SetActive(true);
            Ads.HideBannerAd();
        }
        // LayoutEnd picks the bodies by winnerNumber and loserNumber, so both must be final here.
        ResetFightersPosition(LayoutEnd);
        DisableAllCameras();
        finalCamera?.SetActive(true);
        if (ringPosition == Vector3.Zero && finalCamera != null) finalCamera.LocalPosition = new Vector3(0, 3, -3);
        // A judged fight is photographed each time; a knockout only when the roll of 0 or 1 gives
        // 0. The one-second delay puts the picture before the game-over panel.
        if (!isKnockedDown || Rand.Range(0, 2) == 0) Invoke(CaptureVictoryScreenshot, 1f);
        Invoke(ShowGameOverMenu, 2f);
        if (!trainerFight && !isKOTC) trainer[winnerNumber]?.Celebrate();
        if (Career.beltFight && isChampionship)
        {
            FighterParameters.instance?.UpdateAccessory(Career.currentChampionship);
            Invoke(SparkleBelt, 1f);
        }
        if (isKOTC) ShowNotification(0);
    }

    public void SparkleBelt()
    {
        MyLog.Info("Belt sparkled");
        Belt.instance?.Sparkle();
    }

    public void ShowGameOverMenu()
    {
        if (!isKOTC) Invoke(ShowNewspaper, 1f);
        hud?.ShowGameOver(true);
        ShowFightChart();
        ReplayButtons.Offer(this, hud?.gameOverPanel);
        // A career fight that has ended is final: a rematch would count its belt or its loss twice.
        var restart = hud?.gameOverPanel?.Find("RestartButton");
        restart?.SetActive(!IsFinalOnceEnded);
        if (isChampionship)
        {
            var exit = hud?.gameOverPanel?.Find("ExitButton");
            if (exit == null) MyLog.Info("<color=brown><b>imExitButton not found</b></color>");
            else if (restart != null && !restart.ActiveSelf)
            {
                // Alone on the panel, the way on stands in its middle.
                var rt = exit.GetComponent<RectTransform>();
                UI.Place(rt, Anchor.Center, Vector2.Zero, rt.SizeDelta);
            }
        }
        if (winnerNumber == 0 && CountsForThePlayer)
        {
            References.UnlockBasicShorts(8);
            // Gear passed to Unlocked with notify false has only joined unlockedGear, so this late
            // call is what names it, with several entries joined by commas.
            if (!isBareKnuckles) ShowNotification(0);
        }
        HidePunchButtons();
    }

    /// <summary>A story fight stands once it has ended.</summary>
    public bool IsFinalOnceEnded => hasEnded && (isCareer || isChampionship);

    /// <summary>The winner's close-up, and the loser seen from above.</summary>
    public void EndFightCam()
    {
        // EndByKnockdown calls this after ShowWinnerAndMenu, whose DisableAllCameras would
        // otherwise come after this camera was switched on.
        fighterCamera[winnerNumber]?.SetActive(true);
        var loserCam = fighterCamera[loserNumber];
        if (loserCam == null) return;
        loserCam.LocalPosition = new Vector3(0, 3.85f, 3.25f);
        loserCam.LocalEuler = new Vector3(40, -180, 0);
        var light = FighterCameraRig.LightOf(loserCam);
        if (light != null) light.Intensity = 0.5f;
    }
}
