namespace Tamblor.Fighting.Match.Outcome;

/// <summary>
/// The records an ended fight writes: what every fight counts, and what a lost or a won one adds.
/// The fight's mode is the match set-up's (career, championship, club, bare knuckles, tutorial).
/// </summary>
public static class FightRecords
{
    public const int TotalRoundsForShorts7 = 49;
    public const int KnockoutsForPinkGloves = 24;
    public const int TotalKOsForFireGloves = 100;

    private static bool OutsideClub => !Fight.isKOTC;

    /// <summary>
    /// A fight of the story's championships: the one condition for its count, its win, its knockout
    /// and its loss, so the career record always adds up.
    /// </summary>
    public static bool CountsForCareer => Fight.isCareer && Fight.isChampionship && OutsideClub && !Fight.isTutorial && !Fight.trainerFight;

    /// <summary>Every fight, before its winner is known: the fight counts, and the long-haul shorts.</summary>
    public static void CountFight()
    {
        if (CountsForCareer) Keys.CareerTotalFights.Increment();
        if (Fight.isCareer && !Fight.isTutorial && Fight.isBareKnuckles && OutsideClub) Keys.CareerTotalBareKnucklesFights.Increment();
        Keys.TotalFights.Increment();
        if (Keys.TotalRounds.Increment() > TotalRoundsForShorts7) References.UnlockBasicShorts(7);
        if (Fight.isBareKnuckles && OutsideClub) Keys.TotalBareKnucklesFights.Increment();
    }

    /// <summary>The player put the opponent down for good.</summary>
    public static void KnockoutWon(Fight match)
    {
        if (CountsForCareer) Keys.CareerKnockouts.Increment();
        if (Keys.Knockouts.Increment() > KnockoutsForPinkGloves) GearUnlock.Gloves(match, 7, "pink gloves");
    }

    public static void Lost(Fight match)
    {
        if (CountsForCareer)
        {
            Keys.CareerLosses.Increment();
            Keys.CareerConsecutiveLosses.Increment();
            match.WriteResult(match.fighter[0].name, Localize.Text("is out of the championship") + "!");
            MyLog.Info(match.fighter[0].name + " lost the championship on fight number " + Career.currentStep);
            TrainerDialog.dialogTheme = 5;
        }
        if (Fight.isBareKnuckles && OutsideClub)
        {
            if (Fight.isCareer) Keys.CareerBareKnucklesLosses.Increment();
            Keys.BareKnucklesLosses.Increment();
        }
        Keys.TotalLosses.Increment();
        Keys.ConsecutiveLosses.Increment();
    }

    public static void Won(Fight match)
    {
        if (Fight.isCareer) Keys.CareerConsecutiveLosses.Set(0);
        if (CountsForCareer) ChampionshipWon(match);

        match.consecutiveWins = Keys.ConsecutiveWins.Increment() + 1;
        int gloves = Keys.WornGloves.Get();
        Keys.GloveWins(gloves).Set(1);
        if (match.consecutiveWins >= 7 && WonWithEveryGlove(2, 8)) GearUnlock.Gloves(match, 12, "rainbow gloves");
        if (match.consecutiveWins >= 10) References.UnlockBasicShorts(5);

        Keys.ConsecutiveLosses.Set(0);
        int winsBefore = Keys.TotalWins.Increment();
        References.UnlockBasicShorts(9);
        if (match.isKnockedDown && Keys.TotalKOs.Increment() + 1 >= TotalKOsForFireGloves) GearUnlock.Gloves(match, 9, "fire gloves");
        if (IsFemale(Fight.fighterModel[0]))
        {
            Keys.FemaleVictory.Set(1);
            match.UnlockAchievement(MyServices.achievement_fight_like_a_girl);
        }
        if (Fight.isBareKnuckles && OutsideClub) Keys.BareKnucklesWins.Increment();
        if (winsBefore == 0) match.UnlockAchievement(MyServices.achievement_first_victory);
        if (match.round == 1)
        {
            Keys.FirstRoundWins.Increment();
            match.UnlockAchievement(MyServices.achievement_no_time_to_waste);
        }
        if (match.consecutiveWins >= 5) match.UnlockAchievement(MyServices.achievement_unbeatable);
    }

    private static void ChampionshipWon(Fight match)
    {
        var winner = match.fighter[match.winnerNumber];
        var loser = match.fighter[match.loserNumber];
        MyLog.Info("Vitória com 2 botões, Resume e Home");
        MyLog.Info(winner.name + " has won the championship's fight number " + (Career.currentStep + 1) + " against " + loser.name);
        Keys.CareerWins.Increment();
        if (Fight.isBareKnuckles && OutsideClub) Keys.CareerBareKnucklesWins.Increment();
        if (Career.beltFight) BeltRecords.BeltWon(match);
        else match.Qualify();
        Keys.CareerConsecutiveWins.Increment();
        Keys.CareerConsecutiveLosses.Set(0);
    }

    private static bool WonWithEveryGlove(int first, int last)
    {
        for (int g = first; g <= last; g++)
            if (Keys.GloveWins(g).Get() <= 0) return false;
        return true;
    }

    /// <summary>The catalogue's gender of the model; the player's own fighter is the gender the player chose.</summary>
    public static bool IsFemale(int model) =>
        model == FighterRoster.Player ? FighterParameters.gender == 1 : model > 0 && model < References.fighterGender.Length && References.fighterGender[model] == 1;
}
