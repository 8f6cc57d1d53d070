namespace Tamblor.Services;

/// <summary>The game-services platform: achievements and leaderboards.</summary>
public partial class MyServices
{
    public static void ReportScore(string leaderboardId, int score) =>
        MyLog.Info("<color=white>Score " + score + " reported to " + leaderboardId + "</color>");
}
