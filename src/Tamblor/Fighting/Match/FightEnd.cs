using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>The end of the fight: who won and how, and the result on screen.</summary>
public partial class Fight
{
    public void EndFight()
    {
        if (hasEnded) return;
        MyLog.Info("<color=red>THE FIGHT IS OVER</color>");
        if (!isKOTC) Audio.controller?.Play("roundEnd");
        hasEnded = true;
        CancelInvoke(RoundClock);
        HidePunchButtons();
        // What the end of a fight writes (ladder step, gear won, score) reaches the disk together or not at all.
        using var records = Prefs.Batch();

        if (isKnockedDown)
        {
            winnerNumber = fallenFighter != 0 ? 0 : 1;
            loserNumber = 1 - winnerNumber;
            if (fighter[loserNumber].roundFalls > 2) victoryCondition = "T.K.O.";
            fighter[loserNumber].curPosition = Vector3.Zero;
            fighter[loserNumber].targetPosition = Vector3.Zero;
            ShowWinnerAndMenu();
            EndFightCam();
        }
        else if (!isKOTC)
        {
            JudgeFight();
            victoryCondition = Localize.Text("score");
        }

        if (winnerNumber == 0 && isChampionship && !Career.beltFight) Qualify();
        if (winnerNumber == 0 && !isTutorial && !trainerFight) GrantFeatGear();
        CalculateFinalScore();
        Invoke(() => KOGames.instance?.EndKOGame(false), 0.5f);
    }

    /// <summary>Gear earned by how this fight was won.</summary>
    private void GrantFeatGear()
    {
        GearFeats.FightWon(fighterModel[1]);
        if (isKnockedDown) GearFeats.KnockedOut(fighter[loserNumber].lastFallPunch);
    }

    public void ShowWinnerAndMenu()
    {
        hud?.ShowFightInfo(false);
        hud?.ShowPauseButton(false);
        hud?.ShowKnockoutCounter(false);
        if (!Career.beltFight && !isKOTC)
        {
            hud?.SetResult(fighter[winnerNumber].name + " " + Localize.Text("wins"), Localize.Text("by") + " " + victoryCondition);
        }
        Ads.HideBannerAd();
        ResetFightersPosition(LayoutEnd);
        DisableAllCameras();
        finalCamera?.SetActive(true);
        if (ringPosition == Vector3.Zero && finalCamera != null) finalCamera.LocalPosition = new Vector3(0, 3, -3);
        Invoke(ShowGameOverMenu, 2f);
        if (!trainerFight && !isKOTC) trainer[winnerNumber]?.SetTrigger("victory01");
    }

    public void ShowGameOverMenu()
    {
        hud?.ShowGameOver(true);
        HidePunchButtons();
    }

    /// <summary>The winner's close-up, and the loser seen from above.</summary>
    public void EndFightCam()
    {
        fighterCamera[winnerNumber]?.SetActive(true);
        var loserCam = fighterCamera[loserNumber];
        if (loserCam == null) return;
        loserCam.LocalPosition = new Vector3(0, 3.85f, 3.25f);
        loserCam.LocalEuler = new Vector3(40, -180, 0);
        var light = loserCam.GetChild(0)?.GetComponent<Light>();
        if (light != null) light.Intensity = 0.5f;
    }
}
