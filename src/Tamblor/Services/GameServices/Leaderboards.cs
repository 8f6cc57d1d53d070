#nullable enable

using System.Diagnostics.CodeAnalysis;
using static Tamblor.Services.GameServices.MyServices;

namespace Tamblor.Services.GameServices;

/// <summary>A leaderboard as the screens show it (English; shown through the localization).</summary>
public sealed record LeaderboardInfo(string Id, string Title, string Description);

/// <summary>Every leaderboard of the game, in the order the leaderboards screen lists them.</summary>
public static class Leaderboards
{
    public static readonly LeaderboardInfo[] All =
    {
        new(leaderboard_best_score, "Best Score", "The score of a single fight."),
        new(leaderboard_king_of_the_club, "King of the Club", "Fighters defeated in a cleared club run."),
        new(leaderboard_african_championship, "African Championship", "Championship score when the belt is won."),
        new(leaderboard_asian_championship, "Asian Championship", "Championship score when the belt is won."),
        new(leaderboard_european_championship, "European Championship", "Championship score when the belt is won."),
        new(leaderboard_north_american_championship, "North American Championship", "Championship score when the belt is won."),
        new(leaderboard_south_american_championship, "South American Championship", "Championship score when the belt is won."),
        new(leaderboard_oceanian_championship, "Oceanian Championship", "Championship score when the belt is won."),
        new(leaderboard_panamerican_championship, "Pan-American Championship", "Championship score when the belt is won."),
        new(leaderboard_eurafrasian_championship, "Eurafrasian Championship", "Championship score when the belt is won."),
        new(leaderboard_world_championship, "World Championship", "Championship score when the belt is won."),
    };

    public static bool IsKnown([NotNullWhen(true)] string? leaderboardId) => Array.Exists(All, b => b.Id == leaderboardId);

    /// <summary>The place of a board in the list; the first board for none or an unknown one.</summary>
    public static int IndexOf(string? leaderboardId) => Math.Max(0, Array.FindIndex(All, b => b.Id == leaderboardId));
}
