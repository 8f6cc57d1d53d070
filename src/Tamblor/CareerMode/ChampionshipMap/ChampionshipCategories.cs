#nullable enable

namespace Tamblor.CareerMode.ChampionshipMap;

/// <summary>
/// The three groups of championships on the map, what opens each, and the texts the map shows for
/// them. Continental opens at once; the next group opens with every belt of the one before.
/// </summary>
public static class ChampionshipCategories
{
    public const int Continental = 0, Intercontinental = 1, World = 2, Count = 3;

    public static readonly int[][] Members =
    {
        new[] { 1, 2, 3, 4, 5, 6 },
        new[] { 7, 8 },
        new[] { 9 },
    };

    public static readonly string[] Labels = { "Continental Championships", "Intercontinental Championships", "World Championship" };

    public static readonly string[] LockTexts =
    {
        "",
        "Win the Continental belts to unlock these championships",
        "Win the Intercontinental belts to unlock this championship",
    };

    public static bool HasBelt(int championship) => Keys.ChampionshipBelts(championship).Get() > 0;

    public static bool IsUnlocked(int category) => category switch
    {
        Continental => true,
        Intercontinental => Members[Continental].All(HasBelt),
        World => Members[Intercontinental].All(HasBelt),
        _ => false,
    };

    public static int CategoryOf(int championship) =>
        Array.FindIndex(Members, m => Array.IndexOf(m, championship) >= 0);

    public static int Next(int category) => (category + 1) % Count;
    public static int Previous(int category) => (category + Count - 1) % Count;

    /// <summary>What winning a championship brings, as the sign-up window says it.</summary>
    public static string RewardsText(int currentChampionship, int selectedChampionship)
    {
        int fighters = currentChampionship >= 1 && currentChampionship <= 9 ? Data.Championships.Opponents[currentChampionship].Length : 4;
        string reward = selectedChampionship switch
        {
            >= 1 and <= 5 => "new shorts, achievements, a belt and a special skill",
            6 => "new shorts, achievements and a belt",
            _ => "achievements and a belt",
        };
        return Localize.Text("Defeat") + " " + fighters + " " + Localize.Text("fighters") + " " + Localize.Text("to unlock") + " " + Localize.Text(reward);
    }

    /// <summary>The leaderboard of a championship; null (every board) for any other number.</summary>
    public static string? Leaderboard(int championship) => championship switch
    {
        1 => MyServices.leaderboard_african_championship,
        2 => MyServices.leaderboard_asian_championship,
        3 => MyServices.leaderboard_european_championship,
        4 => MyServices.leaderboard_north_american_championship,
        5 => MyServices.leaderboard_south_american_championship,
        6 => MyServices.leaderboard_oceanian_championship,
        7 => MyServices.leaderboard_panamerican_championship,
        8 => MyServices.leaderboard_eurafrasian_championship,
        9 => MyServices.leaderboard_world_championship,
        _ => null,
    };
}
