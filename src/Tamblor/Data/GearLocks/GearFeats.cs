#nullable enable

namespace Tamblor.Data.GearLocks;

/// <summary>
/// The gear that no other rule grants, earned where its feat happens: gloves 2 for beating
/// fighter 2, the red boots (4) for a knockout by uppercut, the siren gloves and boots (11) for a
/// streak of club fighters beaten in a row, across club runs (a lost club fight starts it again).
/// </summary>
public static class GearFeats
{
    public const int SirenGloves = 11;
    public const int SirenBoots = 11;
    public const int UppercutBoots = 4;
    public const int ClubStreakForSiren = 40;

    /// <summary>The player has beaten the computer's fighter of model <paramref name="opponentModel"/>.</summary>
    public static void FightWon(int opponentModel)
    {
        if (opponentModel == ChallengeTable.GlovesChallengeOpponent) Unlock(GearKind.Gloves, 2, "black gloves");
    }

    /// <summary>The player's opponent is out for good; <paramref name="finisher"/> put him down the last time.</summary>
    public static void KnockedOut(PunchType finisher)
    {
        if (finisher != PunchType.uppercut) return;
        Keys.UppercutKO.SetOnce();
        Unlock(GearKind.Boots, UppercutBoots, "red boots");
    }

    /// <summary>One more club fighter beaten in a row.</summary>
    public static void ClubFighterDefeated()
    {
        int streak = Keys.ClubWinStreak.Increment() + 1;
        if (streak < ClubStreakForSiren) return;
        Unlock(GearKind.Gloves, SirenGloves, "siren gloves");
        Unlock(GearKind.Boots, SirenBoots, "siren boots");
    }

    /// <summary>The player went down in the club: the streak starts again.</summary>
    public static void ClubFightLost() => Keys.ClubWinStreak.Set(0);

    private static void Unlock(GearKind kind, int item, string colourWords)
    {
        var flag = kind == GearKind.Gloves ? Keys.Gloves(item) : Keys.Boots(item);
        if (flag.Get() != 0) return;
        if (kind == GearKind.Gloves) References.UnlockGloves(item);
        else References.UnlockBoots(item);
        MyLog.Info(Challenges.UnlockedLine(colourWords));
    }
}
