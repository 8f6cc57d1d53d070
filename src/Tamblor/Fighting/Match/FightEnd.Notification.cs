namespace Tamblor.Fighting.Match;

/// <summary>The notification after a fight: new gear in the fighter editor, or the club's leaderboard.</summary>
public partial class Fight
{
    public string notificationScene = "myfighter";
    public NotificationCard notification;
    /// <summary>The gear this fight unlocked, in the words of the log ("pink gloves").</summary>
    public readonly List<string> unlockedGear = new();

    /// <summary>A fight record unlocked gear; the ones that say so show the notification at once.</summary>
    public void Unlocked(string colourWords, bool notify)
    {
        unlockedGear.Add(colourWords);
        if (notify) ShowNotification(0);
    }

    public void ShowNotification(int notificationType)
    {
        if (notification == null) return;
        if (isKOTC)
        {
            notificationScene = "leaderboard";
            notification.Show(Localize.Text("Join the Leaderboards!"), HudColors.gold, "★");
            return;
        }
        notificationScene = "myfighter";
        string message = unlockedGear.Count == 0
            ? Localize.Text("Try new gear in My Fighter")
            : Localize.Text("Unlocked: {0}!").Replace("{0}", string.Join(", ", unlockedGear.Select(Localize.Text)));
        notification.Show(message, HudColors.red, "★");
    }

    public void NotificationButton()
    {
        if (notificationScene == "leaderboard")
        {
            ShowLeaderboards();
            return;
        }
        MyFighter.nextSceneName = isCareer || isChampionship ? "career" : "menu";
        OpenScene(notificationScene);
    }

    // ---- the game services' screens ----

    public void ShowLeaderboards()
    {
        if (!MyServices.isAuthenticated())
        {
            ShowLeaderboardsSignin();
            return;
        }
        MyServices.ShowLeaderboards(isKOTC ? MyServices.leaderboard_king_of_the_club : MyServices.leaderboard_best_score);
    }

    public void ShowAchievements()
    {
        if (!MyServices.isAuthenticated()) ShowLeaderboardsSignin();
        else MyServices.ShowAchievements();
    }

    /// <summary>This computer's services are always signed in: the sign-in window has nothing to ask, and signs in at once.</summary>
    public void ShowLeaderboardsSignin() => InitializeServicesForLeaderboards();

    public void CloseServicesWindow() => Menus.GameServices.ServicesScreen.open?.Close();

    public void InitializeServicesForLeaderboards() => MyServices.AuthenticateAndReportScore(leaderboard, score);
}
