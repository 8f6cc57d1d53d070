namespace Tamblor.Fighting.Statistics;

/// <summary>
/// What the trainer says in the interval: one line picked from the round just fought — the punch that
/// hurt the player most, a guard left open, the wind spent, the punch that lands best — and never the
/// same line twice in a fight. The lines are the English keys of the localization tables.
/// </summary>
public sealed class CornerAdvice
{
    /// <summary>Health one type of punch must have taken in a round to be worth a warning.</summary>
    public const float HurtDamage = 10f;
    /// <summary>Punches landed on the player before the guard is called open...</summary>
    public const int OpenGuardLanded = 8;
    /// <summary>...when fewer than one in this many of the opponent's punches met the guard.</summary>
    public const int OpenGuardRatio = 3;
    public const float LowStamina = 35f;
    /// <summary>A punch lands best with at least this many landed of at least this many thrown, and this share.</summary>
    public const int BestLanded = 2;
    public const int BestThrown = 3;
    public const int BestAccuracy = 35;
    /// <summary>Fewer punches thrown than this in a round is standing idle.</summary>
    public const int IdleThrown = 5;
    /// <summary>Landed this many more than the opponent is winning the exchanges.</summary>
    public const int WinningMargin = 4;

    /// <summary>By the punch (jab, cross, hook, uppercut) that hurt the player most.</summary>
    public static readonly string[] HurtLines =
    {
        "The jab hurt you most this round. Keep your gloves up and slip it!",
        "That cross hurt you the most. Move your head off the line!",
        "The hook did the most damage. Keep your elbows in and your gloves high!",
        "The uppercut hurt you most. Don't lean in with your chin!",
    };

    public static readonly string[] OpenGuardLines =
    {
        "Hands up! Too many punches got through your guard.",
        "You're open! Hold your guard when they come at you.",
    };

    public static readonly string[] StaminaLines =
    {
        "You're out of breath. Pick your punches and breathe!",
        "Your stamina is low. Throw less, guard more, and get your wind back.",
    };

    /// <summary>By the punch (jab, cross, hook, uppercut) that lands best.</summary>
    public static readonly string[] BestPunchLines =
    {
        "Your jab is landing. Keep popping it!",
        "Your cross is finding the target. Throw more of it!",
        "The hook is your best punch tonight. Keep throwing it!",
        "Your uppercut lands clean. Use it when they come close!",
    };

    public const string IdleLine = "You hardly threw a punch! The judges need to see you work.";
    public const string WinningLine = "You're winning the exchanges. Keep the pressure on!";

    /// <summary>For a round where nothing stands out, or when the fitting lines have all been said.</summary>
    public static readonly string[] GeneralLines =
    {
        "Good round. Stay calm and keep doing what you're doing.",
        "Work behind the jab and move your feet.",
        "Breathe, listen to me, and stick to the plan.",
        "Keep moving and look for your openings.",
        "Mix it up: jab, then cross, then hook.",
        "Don't stand in front of them. Move your feet!",
        "Guard up when you're tired, punch when they open up.",
        "This is your round. Go out there and take it!",
    };

    /// <summary>Every line the trainer may say.</summary>
    public static IEnumerable<string> AllLines =>
        HurtLines.Concat(OpenGuardLines).Concat(StaminaLines).Concat(BestPunchLines).Append(IdleLine).Append(WinningLine).Concat(GeneralLines);

    private readonly HashSet<string> said = new();

    /// <summary>The line for the round just fought, or null once every line that fits has been said in this fight.</summary>
    public string NextLine(RoundRecord player, RoundRecord opponent)
    {
        foreach (var line in Candidates(player, opponent))
        {
            if (said.Add(line)) return line;
        }
        return null;
    }

    /// <summary>The lines that fit the round, the most telling first.</summary>
    public static IEnumerable<string> Candidates(RoundRecord player, RoundRecord opponent)
    {
        int hurt = HardestPunch(opponent);
        if (hurt >= 0) yield return HurtLines[hurt];
        if (IsGuardOpen(opponent)) foreach (var line in OpenGuardLines) yield return line;
        if (player.staminaLeft < LowStamina) foreach (var line in StaminaLines) yield return line;
        int best = BestPunch(player);
        if (best >= 0) yield return BestPunchLines[best];
        if (player.Thrown < IdleThrown) yield return IdleLine;
        if (player.Landed >= opponent.Landed + WinningMargin) yield return WinningLine;
        foreach (var line in GeneralLines) yield return line;
    }

    /// <summary>The opponent's punch type that took the most health, when it took enough; else −1.</summary>
    public static int HardestPunch(RoundRecord opponent)
    {
        int hardest = -1;
        for (int t = 0; t < RoundRecord.PunchTypes; t++)
        {
            if (opponent.damage[t] >= HurtDamage && (hardest < 0 || opponent.damage[t] > opponent.damage[hardest])) hardest = t;
        }
        return hardest;
    }

    /// <summary>Many of the opponent's punches got through and few met the guard.</summary>
    public static bool IsGuardOpen(RoundRecord opponent) =>
        opponent.Landed >= OpenGuardLanded && opponent.Blocked * OpenGuardRatio < opponent.Landed + opponent.Blocked;

    /// <summary>The player's punch type with the best share landed (enough of them thrown and landed); else −1.</summary>
    public static int BestPunch(RoundRecord player)
    {
        int best = -1;
        int bestAccuracy = BestAccuracy - 1;
        for (int t = 0; t < RoundRecord.PunchTypes; t++)
        {
            if (player.thrown[t] < BestThrown || player.landed[t] < BestLanded) continue;
            int accuracy = RoundRecord.Percent(player.landed[t], player.thrown[t]);
            if (accuracy > bestAccuracy)
            {
                best = t;
                bestAccuracy = accuracy;
            }
        }
        return best;
    }
}
