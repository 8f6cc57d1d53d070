#nullable enable

namespace Tamblor.Services.GameServices;

/// <summary>
/// The game services of this computer: achievements and top-10 leaderboards kept in the progress
/// store, shown on the game's own screens. There is no account to sign in to, so the player is
/// always signed in; "signing in" re-derives what the store already proves and starts the menu's
/// automatic sign-in on later starts.
/// </summary>
public static partial class MyServices
{
    /// <summary>Set after the first sign-in of this run of the program.</summary>
    public static bool hasAuthenticated;

    /// <summary>Whether the player was offered the sign-in during this run of the program.</summary>
    public static bool askedForLogin;

    /// <summary>The local services need no account: they are on as long as the game runs.</summary>
    public static bool isSignedIn => true;

    public static bool isAuthenticated() => isSignedIn;

    public static void Activate() => MyLog.Info("<color=white><b>--- Game services of this computer active ---</b></color>");

    /// <summary>Signs the local player in; with the local services it always succeeds, at once.</summary>
    public static void Authenticate()
    {
        MyLog.Info("<color=white><b>--- Signing in to the game services ---</b></color>");
        hasAuthenticated = true;
        LoadAchievements();
        CheckAchievements();
        Keys.AutoAuth.Set(1);
        askedForLogin = true;
    }

    /// <summary>Kept for the callers that sign in before they show something.</summary>
    public static void SignIn() => Authenticate();

    public static void AuthenticateAndReportScore(string? leaderboardId, int score)
    {
        Authenticate();
        ReportScore(leaderboardId, score);
    }

    /// <summary>Records an achievement the first time it is complete, and says so in the corner of the screen.</summary>
    public static void UnlockAchievement(string achievementId, double progress = 100)
    {
        if (!isAuthenticated() || progress < 100 || !Achievements.IsKnown(achievementId)) return;
        if (!LocalRecords.Unlock(achievementId, GameClock.Now)) return;
        MyLog.Info("<color=lime><b>*** Achievement unlocked: " + achievementId + " ***</b></color>");
        AchievementToast.Show(achievementId);
    }

    /// <summary>Posts a score: it stays on the board when it is among the ten best.</summary>
    public static void ReportScore(string? leaderboardId, long score)
    {
        if (!isAuthenticated() || !Leaderboards.IsKnown(leaderboardId)) return;
        int place = LocalRecords.Post(leaderboardId, new BoardEntry(score, PlayerName(), LocalRecords.DateText(GameClock.Now)));
        MyLog.Info("<color=white>Score " + score + " reported to " + leaderboardId + (place > 0 ? ", place " + place : ", not in the ten best") + "</color>");
    }

    /// <summary>
    /// What the achievements already completed give back: the continental champions' flag shorts and
    /// the championship boots, so gear comes back after a reset of the gear alone.
    /// </summary>
    public static void LoadAchievements()
    {
        foreach (var id in LocalRecords.UnlockedIds())
        {
            int continent = Array.IndexOf(ContinentalChampions, id);
            if (continent >= 0) References.UnlockFlagShorts(continent + 1);
            else if (id == achievement_pan_american_champion) Keys.Boots(3).Set(1);
            else if (id == achievement_eurafrasian_champion) Keys.Boots(5).Set(1);
            else if (id == achievement_world_champion) Keys.Boots(10).Set(1);
        }
    }

    /// <summary>Unlocks every achievement whose condition the store already proves.</summary>
    public static void CheckAchievements()
    {
        if (Keys.CareerBelts.Get() > 0) UnlockAchievement(achievement_first_belt);
        for (int c = 0; c <= 9; c++)
        {
            if (Keys.ChampionshipBelts(c).Get() <= 0) continue;
            if (c >= 1) UnlockAchievement(ChampionOf[c - 1]);
            References.UnlockFlagShorts(c);
        }
        if (Keys.TotalWins.Get() > 0) UnlockAchievement(achievement_first_victory);
        if (Keys.FirstRoundWins.Get() > 0) UnlockAchievement(achievement_no_time_to_waste);
        if (Keys.CareerTotalFights.Get() > 4 && (Keys.CareerLosses.Get() == 0 || Keys.ConsecutiveWins.Get() > 4))
            UnlockAchievement(achievement_unbeatable);
        if (Keys.FemaleVictory.Get() == 1) UnlockAchievement(achievement_fight_like_a_girl);
        if (Keys.ClubInvite.Get() != 0) UnlockAchievement(achievement_club_member);
        if (Keys.TotalClubFights.Get() > 9) UnlockAchievement(achievement_club_veteran);
        if (ClubPersonalBest.Best >= Achievements.ClubHeroDefeats) UnlockAchievement(achievement_club_hero);
    }

    /// <summary>The achievements screen over the current one.</summary>
    public static void ShowAchievements()
    {
        if (!isAuthenticated()) return;
        ServicesScreen.OpenAchievements();
    }

    /// <summary>One leaderboard's screen, or the first board when none is named.</summary>
    public static void ShowLeaderboards(string? leaderboardId = null)
    {
        if (!isAuthenticated()) return;
        ServicesScreen.OpenLeaderboards(leaderboardId);
    }

    /// <summary>The name the boards show: the player's fighter, or the localized "Fighter" before one is saved.</summary>
    private static string PlayerName()
    {
        string name = Keys.Name.Get();
        return name.Length > 0 ? name : Localize.Text("Fighter");
    }

    public static void ResetSignIn()
    {
        askedForLogin = false;
        hasAuthenticated = false;
    }
}
