using System.Globalization;

namespace Tamblor.Fighting.Replays;

/// <summary>
/// A fight's result in one line, the same words the unattended fights print ("side 0 wins by K.O. in
/// round 2, final score 310"): what a replay is checked against.
/// </summary>
public static class FightResultLine
{
    public static string Of(Fight match)
    {
        string how = match.victoryCondition is "K.O." or "T.K.O." ? match.victoryCondition : "decision";
        return string.Create(CultureInfo.InvariantCulture,
            $"side {match.winnerNumber} wins by {how} in round {match.round}, final score {match.finalScore}");
    }
}
