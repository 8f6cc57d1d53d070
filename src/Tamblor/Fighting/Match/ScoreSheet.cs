namespace Tamblor.Fighting.Match;

/// <summary>
/// What the player's final score is made of: where the fight ended on the clock and the cards, and
/// how the player boxed. Rounds left unfought and seconds left on the clock cost points; a knockdown,
/// landed punches and the opponent's falls earn them; the player's own falls cost 10 each.
/// </summary>
public sealed record ScoreSheet
{
    public int Round { get; init; }
    public int RoundLimit { get; init; }
    public bool EndedByKnockdown { get; init; }
    /// <summary>The round clock's start and what was left of it, in seconds.</summary>
    public int InitialTime { get; init; }
    public int TimeLeft { get; init; }

    public int Hits { get; init; }
    public int Jabs { get; init; }
    public int Crosses { get; init; }
    public int Hooks { get; init; }
    public int Uppercuts { get; init; }
    public int ConsecutiveHitsRecord { get; init; }
    public int Punches { get; init; }
    public int TakenPunches { get; init; }

    public int OpponentFalls { get; init; }
    public int PlayerFalls { get; init; }

    /// <summary>The score of the sheet; never below 0.</summary>
    public int Total
    {
        get
        {
            int result = 50 * (Round - RoundLimit - 1) + (EndedByKnockdown ? 50 : 0) + 50 + 2 * (InitialTime - TimeLeft);
            int performance = 3 * Hits + Jabs + 2 * Crosses + 2 * Hooks + 3 * Uppercuts + ConsecutiveHitsRecord - Punches - TakenPunches;
            if (performance >= 1) result += 3 * performance;
            result += 20 * OpponentFalls - 10 * PlayerFalls;
            return Math.Max(result, 0);
        }
    }
}
