#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The attribute panel of a workout scene, and the class-level operations that move the points
/// gained in workouts into the fighter's base attributes when a fight ends.
/// </summary>
public sealed partial class Stats : Behaviour
{
    public static Stats? instance;

    /// <summary>The gains of this workout were doubled already.</summary>
    public static bool doubled;

    /// <summary>The balancing bonus of the last fight, shown by the trainer until the career hub opens.</summary>
    public static int rewardedDefense, rewardedPunch, rewardedStamina;

    /// <summary>A level was gained in this workout; the workout frame then offers to double the gains.</summary>
    public static bool changedStats;

    /// <summary>Forgets the points gained since the last fight.</summary>
    public static void ResetStats()
    {
        Keys.PunchPoints.Set(0f);
        Keys.DefensePoints.Set(0f);
        Keys.StaminaPoints.Set(0f);
    }

    /// <summary>
    /// Lifts the attribute trained least since the last fight to the average of the other two:
    /// only the first that lags, checked stamina, punch, defense.
    /// </summary>
    public static void BalanceStats()
    {
        float p = Keys.PunchPoints.Get(), d = Keys.DefensePoints.Get(), s = Keys.StaminaPoints.Get();
        int a = MathUtil.RoundHalfEven((d + p) * 0.5f);
        int b = MathUtil.RoundHalfEven((d + s) * 0.5f);
        int c = MathUtil.RoundHalfEven((p + s) * 0.5f);
        if (s < a) rewardedStamina = Reward(Keys.BaseStamina, a - s);
        else if (p < b) rewardedPunch = Reward(Keys.BasePunch, b - p);
        else if (d < c) rewardedDefense = Reward(Keys.BaseDefense, c - d);
    }

    private static int Reward(FloatKey baseAttribute, float bonus)
    {
        baseAttribute.Add(bonus);
        return MathUtil.RoundHalfEven(bonus);
    }

    /// <summary>Folds the points into the base attributes and starts counting again.</summary>
    public static void TransformToBaseStats()
    {
        Keys.BaseDefense.Add(Keys.DefensePoints.Get());
        Keys.BasePunch.Add(Keys.PunchPoints.Get());
        Keys.BaseStamina.Add(Keys.StaminaPoints.Get());
        ResetStats();
    }

    public static void ClearRewardedStats()
    {
        rewardedDefense = 0;
        rewardedPunch = 0;
        rewardedStamina = 0;
    }

    public static void ResetStatics()
    {
        instance = null;
        doubled = false;
        changedStats = false;
        ClearRewardedStats();
    }
}
