using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// The end of the fight: who won and how, every record it writes (as one change to the store), the
/// attributes folded into the base, and the result on screen. It happens once: a second call does nothing.
/// </summary>
public partial class Fight
{
    /// <summary>The player's run of wins after this fight.</summary>
    public int consecutiveWins;

    public void EndFight()
    {
        if (hasEnded) return;
        MyLog.Info("<color=red>THE FIGHT IS OVER</color>");
        if (!isKOTC) Audio.controller?.Play("roundEnd");
        // Everything the end of a fight records reaches the disk together, or not at all.
        using (Prefs.Batch())
        {
            if (CountsForThePlayer) FightRecords.CountFight();
            hasEnded = true;
            CancelInvoke(RoundClock);
            HidePunchButtons();
            if (CountsForThePlayer) Keys.Fights.Increment();

            if (isKnockedDown) EndByKnockdown();
            else if (!isKOTC)
            {
                JudgeFight();
                victoryCondition = Localize.Text("score");
            }

            if (CountsForThePlayer) RecordTheResult();
            GiveBeltToWinner();
            CalculateFinalScore();
            // A fight between two computers is no page of the player's history.
            if (CountsForThePlayer) Statistics.FightHistory.Record(this);
        }
        Invoke(() => KOGames.instance?.EndKOGame(false), 0.5f);
        if (Scenario.HasCrowd(scenario)) Audio.controller?.Play("crowdCheer01");
    }

    /// <summary>What the result gives the player: the attributes, the records and the gear it earns.</summary>
    private void RecordTheResult()
    {
        Stats.BalanceStats();
        Stats.TransformToBaseStats();
        SaveFightStats();
        if (winnerNumber == 1) FightRecords.Lost(this);
        else FightRecords.Won(this);
        if (winnerNumber == 0 && !isTutorial && !trainerFight) GrantFeatGear();
        if (winnerNumber == 0 && fighter[0].health >= 100) References.UnlockBasicShorts(4);
    }

    private void EndByKnockdown()
    {
        if (fallenFighter != 0)
        {
            winnerNumber = 0;
            loserNumber = 1;
            if (Career.beltFight)
            {
                GearUnlock.Boots(this, 2, "black and white boots", notify: false);
                ChampionDialog.dialogTheme = 2;
            }
            else
            {
                TrainerDialog.dialogTheme = 4;
            }
            if (CountsForThePlayer) FightRecords.KnockoutWon(this);
        }
        else
        {
            if (isCareer && trainerFight)
            {
                Keys.FoughtTrainer.Set(1);
                TrainerDialog.dialogTheme = 2;
            }
            winnerNumber = 1;
            loserNumber = 0;
            if (isChampionship)
            {
                if (Career.beltFight) ChampionDialog.dialogTheme = 1;
                else TrainerDialog.dialogTheme = 5;
            }
        }
        if (fighter[loserNumber].roundFalls > 2)
        {
            victoryCondition = "T.K.O.";
            UnlockAchievement(MyServices.achievement_tko);
        }
        fighter[loserNumber].curPosition = Vector3.Zero;
        fighter[loserNumber].targetPosition = Vector3.Zero;
        ShowWinnerAndMenu();
        confetti?.SetActive(true);
        EndFightCam();
    }

    /// <summary>Gear earned by how this fight was won.</summary>
    private void GrantFeatGear()
    {
        GearFeats.FightWon(fighterModel[1]);
        if (isKnockedDown) GearFeats.KnockedOut(fighter[loserNumber].lastFallPunch);
    }

    /// <summary>The player's steps, jabs and crosses of this fight join the lifetime totals, and the boots they earn.</summary>
    public void SaveFightStats() => LifetimeTotals.Add(this, fighter[0].steps, fighter[0].jabs, fighter[0].crosses);

    /// <summary>In a belt fight the belt goes round the winner's waist.</summary>
    private void GiveBeltToWinner()
    {
        if (!isChampionship || !Career.beltFight) return;
        var waist = BoxerSlots.Of(fighter[winnerNumber].body)?.lowerBody;
        var catalogue = References.InScene();
        if (waist == null || catalogue?.belt == null) return;
        var belt = catalogue.belt(Career.currentChampionship, waist);
        belt.SetParent(waist);
        belt.LocalPosition = new Vector3(0, -0.05f, 0);
        belt.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The achievement goes to this computer's game services; the toast shows it.</summary>
    public void UnlockAchievement(string achievement)
    {
        if (CountsForThePlayer) MyServices.UnlockAchievement(achievement, 100);
    }

    /// <summary>The winner and victory lines, written without showing the result (the decision shows it later).</summary>
    public void WriteResult(string winner, string victory)
    {
        if (hud?.winnerLabel != null) hud.winnerLabel.Text = RichTextSafe.Name(winner);
        if (hud?.victoryLabel != null) hud.victoryLabel.Text = victory;
    }
}
