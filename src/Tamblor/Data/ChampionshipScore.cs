#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The running total of the final scores of the fights won in the current championship. The
/// store keeps it multiplied by a fixed factor under a name that does not say what it is.
/// </summary>
public static class ChampionshipScore
{
    public const int Factor = 7;

    public static int Total => Keys.ChampionshipScoreTotal.Get() / Factor;

    public static void Add(int score) => Keys.ChampionshipScoreTotal.Set((Total + score) * Factor);

    /// <summary>Quitting or finishing a championship starts the total again.</summary>
    public static void Clear() => Keys.ChampionshipScoreTotal.Set(0);
}
