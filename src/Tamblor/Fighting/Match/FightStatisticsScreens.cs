using Tamblor.Fighting.Statistics;

namespace Tamblor.Fighting.Match;

/// <summary>The fight's numbers: counted by the fighters, shown in the interval and at the end, kept in the history.</summary>
public partial class Fight
{
    public readonly FightStatistics statistics = new();
    /// <summary>The trainer's lines of this fight, none said twice.</summary>
    public readonly CornerAdvice cornerAdvice = new();

    private string[] BoxerNames => new[] { fighter[0]?.name ?? "", fighter[1]?.name ?? "" };

    /// <summary>The interval: the round just fought, side by side, and the corner's line for the next one.</summary>
    private void ShowRoundStatistics()
    {
        var panel = hud?.roundStats;
        if (panel == null) return;
        var records = new[] { statistics.Round(round, 0), statistics.Round(round, 1) };
        panel.Show(round, BoxerNames, records);
        string line = cornerAdvice.NextLine(records[0], records[1]);
        if (line == null) return;
        MyLog.Info("Corner advice after round " + round + ": " + line);
        panel.ShowAdvice(CornerName(), Localize.Text(line));
    }

    private static string CornerName()
    {
        string trainer = Keys.TrainerName.Get();
        return string.IsNullOrWhiteSpace(trainer) ? Localize.Text("Your corner") : trainer;
    }

    private void HideRoundStatistics() => hud?.roundStats?.Hide();

    /// <summary>With the game-over panel: every round's punches, thrown and landed, for both corners.</summary>
    private void ShowFightChart() => hud?.fightChart?.Show(statistics, BoxerNames);
}
