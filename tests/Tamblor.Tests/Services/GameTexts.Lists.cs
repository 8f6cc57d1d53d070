using Tamblor.Fighting.Statistics;
using Tamblor.Menus.GameServices;
using Tamblor.Services.GameServices;

namespace Tamblor.Tests.Services;

internal static partial class GameTexts
{
    /// <summary>
    /// Texts the screens take from a list and translate one by one: pages that are not scenes of their own
    /// (achievements, leaderboards, the round's numbers, the corner's advice), so neither the code's
    /// literals nor a scene opened for a moment shows them.
    /// </summary>
    public static IEnumerable<string> InLists()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var a in Achievements.All) found.UnionWith(new[] { a.Title, a.Description });
        foreach (var b in Leaderboards.All) found.UnionWith(new[] { b.Title, b.Description });
        found.UnionWith(LeaderboardPage.Headings);
        found.UnionWith(Tamblor.Menus.History.HistoryScene.Headings);
        found.UnionWith(RoundStatsPanel.RowNames);
        found.UnionWith(FightChart.LegendTexts);
        found.UnionWith(Tamblor.CareerMode.ChampionshipMap.ChampionshipCategories.Labels);
        found.UnionWith(Tamblor.CareerMode.ChampionshipMap.ChampionshipCategories.LockTexts);
        foreach (var lines in new[] { CornerAdvice.HurtLines, CornerAdvice.OpenGuardLines, CornerAdvice.StaminaLines, CornerAdvice.BestPunchLines, CornerAdvice.GeneralLines })
            found.UnionWith(lines);
        found.UnionWith(new[] { CornerAdvice.IdleLine, CornerAdvice.WinningLine });
        found.UnionWith(Tamblor.Services.Advertising.AdScreen.lines);
        found.UnionWith(Tamblor.Fighting.Match.Newspaper.NewspaperDate.Weekdays);
        found.UnionWith(Tamblor.Fighting.Match.Newspaper.NewspaperDate.Months);
        found.Add(Tamblor.Fighting.Match.Newspaper.NewspaperDate.Pattern);
        found.RemoveWhere(t => !t.Any(char.IsLetter));
        return found;
    }
}
