using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>
/// One King of the Club run inside the fight scene: the queue, the opponents entering one after
/// another, the bodies left lying in the ring, and the end of the run with its records.
/// </summary>
public sealed class ClubRun
{
    /// <summary>More beaten opponents than this and an easy run gets harder.</summary>
    public const int BeatenForHarderRun = 10;
    /// <summary>A new opponent never finds the player weaker than this, unless a medkit lies in the ring.</summary>
    public const float HealthFloor = 30f;

    private readonly Fight fight;
    public readonly ClubQueue queue = new();
    public int clubOpponent;
    public int beatenOpponents;
    public int defeatedFighters;
    public readonly Character[] fallenBody = new Character[2];
    /// <summary>The end of the run counts in the records once, also when a video revived the player in between.</summary>
    private bool recorded;

    public ClubRun(Fight fight) => this.fight = fight;

    /// <summary>The first batch of the queue.</summary>
    public void SortClubFighters() =>
        queue.SortClubFighters(Fight.clubOpponents, Fight.fighterModel[0], fight.ringPosition, References.instance?.fighter);

    public void NextOpponent()
    {
        MyLog.Info("Definindo dificuldade do próximo oponente");
        if (Fight.difficulty <= 1)
        {
            if (beatenOpponents > BeatenForHarderRun) Fight.difficulty = 1;
            if (fight.fighter[0] != null) fight.fighter[0].difficulty = Fight.difficulty;
        }
        fight.usedMedkits[1] = 0;
        fight.thrownMedKits = 0;
        fight.isKnockedDown = false;
        fight.thrownObjects = 0;

        if (Fight.endless && defeatedFighters >= queue.Count)
        {
            MyLog.Info("Aumentando fila de lutadores do Clube");
            SortClubFighters();
        }
        if (clubOpponent >= queue.Count)
        {
            fight.EndKingOfTheClub();
            return;
        }

        if (clubOpponent > 0)
        {
            beatenOpponents++;
            MyLog.Info("<color=yellow><b>!!! " + clubOpponent + " enters the ring!!!</b></color>");
        }
        Fight.fighterModel[1] = queue[clubOpponent];
        queue.Enter(clubOpponent);
        clubOpponent++;
        BringInOpponent();

        if (defeatedFighters > 0)
        {
            fight.hud?.ShowRoundLabel(true);
            fight.hud?.roundClock?.Object.SetActive(true);
            fight.hud?.SetClockText(defeatedFighters.ToString());
            fight.hud?.SetRoundLabel(Fight.endless ? Localize.Text("DEFEATED") : Localize.Text("of") + " " + Fight.clubOpponents, false);
        }
        defeatedFighters++;
    }

    /// <summary>The beaten opponent stays lying where he fell; the next one climbs in on the far side.</summary>
    private void BringInOpponent()
    {
        var previous = fight.fighter[1];
        if (previous != null)
        {
            // The body lies on; only its mind leaves the ring.
            previous.Enabled = false;
            if (previous.isFallen) KeepBody(previous);
            else SceneObject.Destroy(previous.Object);
        }
        var player = fight.fighter[0];
        float side = player != null && player.curPosition.X >= 0 ? -2f : 2f;
        var opponent = fight.CreateOpponent(new Vector3(side, 0, 0) + fight.ringPosition);
        if (fallenBody[0] != null && fallenBody[1] != null)
        {
            SceneObject.Destroy(fallenBody[0].Object);
            fallenBody[0] = fallenBody[1];
            fallenBody[1] = null;
        }
        if (beatenOpponents > 0)
        {
            opponent.canMove = opponent.canPunch = true;
            if (player != null) RefreshPlayer(player);
        }
    }

    private void KeepBody(Character body)
    {
        int slot = fallenBody[0] == null ? 0 : 1;
        fallenBody[slot] = body;
    }

    private void RefreshPlayer(Character player)
    {
        player.canPunch = player.canMove = true;
        if (player.health < HealthFloor && !fight.IsMedkitInRing()) player.health = HealthFloor;
        fight.UpdateHealth(0);
    }

    /// <summary>The run is over, or the player may buy one more chance with a video.</summary>
    public void EndKingOfTheClub()
    {
        if (fight.hasEnded) return;
        bool playerWon = fight.fallenFighter == 1;
        fight.winnerNumber = playerWon ? 0 : 1;
        fight.loserNumber = 1 - fight.winnerNumber;
        fight.EndFightCam();
        fight.HidePunchButtons();
        using var records = Prefs.Batch();
        RecordRunEnd();
        fight.hud?.ShowPauseButton(false);

        if (playerWon)
        {
            fight.availableSecondChances = 0;
        }
        else if (fight.availableSecondChances > 0 && Ads.isRewardedAdLoaded(Ads.rewardGetUpID))
        {
            fight.availableSecondChances--;
            fight.HidePunchButtons();
            fight.hud?.ShowGetUpOffer(true);
            return;
        }

        fight.hasEnded = true;
        Statistics.FightHistory.Record(fight);
        MyLog.Info(fight.fighter[fight.winnerNumber].name + " is the King of The Club");
        if (playerWon) RewardWin();
        ClubResults.Show(fight, playerWon);
        if (defeatedFighters > 9) fight.UnlockAchievement("achievement_club_warrior");
        if (defeatedFighters > 4) References.UnlockBasicShorts(6);
    }

    private void RecordRunEnd()
    {
        if (recorded) return;
        recorded = true;
        if (Fight.isCareer) Keys.CareerTotalClubFights.Increment();
        int medkits = Keys.TotalClubMedkits.Add(fight.usedMedkits[0]);
        if (medkits > 4) References.UnlockBasicShorts(3);
        if (Keys.TotalClubFights.Increment() + 1 > 9) fight.UnlockAchievement("achievement_club_veteran");
    }

    private void RewardWin()
    {
        if (Keys.Boots(9).Get() == 0)
        {
            References.UnlockBoots(9);
            MyLog.Info("<color=blue><b>### unlocked green and white boots ###</b></color>");
        }
        if ((OsgarDialog.dialogTheme == 4 || Keys.CareerTotalClubFights.Get() > 3) && Keys.Gloves(15).Get() == 0)
        {
            References.UnlockGloves(15);
            MyLog.Info("<color=blue><b>### unlocked fist gloves ###</b></color>");
        }
        Keys.KotcWins.Increment();
        ClubPersonalBest.Improve(defeatedFighters);
        if (fight.usedMedkits[1] > 0) fight.UnlockAchievement("achievement_call_the_doctor");
        fight.leaderboard = MyServices.leaderboard_king_of_the_club;
        fight.score = defeatedFighters;
    }
}
