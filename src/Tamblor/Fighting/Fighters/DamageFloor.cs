namespace Tamblor.Fighting.Fighters;

/// <summary>
/// A punch always does something: its damage is raised in whole steps until it reaches the victim's
/// defense, and what is left above the defense is what it costs. The steps are taken a power of two at
/// a time rather than one by one, so a defense of any size costs no time.
/// </summary>
public static class DamageFloor
{
    /// <summary>From here on a float has no room for the fractions a step keeps: the steps would stall.</summary>
    private const float StepsStall = 16_777_216f;

    /// <summary>Floats on this grid (2^-23) add 1 without rounding up to 2.</summary>
    private const double FinestExactStep = 8_388_608.0;

    /// <summary>
    /// Exactly what <c>while (defense &gt; damage) damage += 1f</c> gives, rounding included: the smallest
    /// damage + n (n = 0, 1, 2, ...) not below the defense. Inside one power of two the single steps are
    /// exact, so they are taken together; the step that crosses into the next one rounds as a single
    /// step would. A damage with bits below the float grid of [1, 2) is stepped singly until it is on it
    /// (at most twice). Past 2^24, where single steps would stall for ever, the exact sum is used.
    /// </summary>
    public static float RaiseToDefense(float damage, float defense)
    {
        float x = damage;
        while (defense > x)
        {
            double needed = Math.Ceiling((double)defense - x);
            if (x >= StepsStall) return (float)(x + needed);
            if (!IsOnStepGrid(x))
            {
                x += 1f;
                continue;
            }
            double nextPowerOfTwo = x < 1f ? 2.0 : Math.ScaleB(1.0, Math.ILogB(x) + 1);
            double exactSteps = Math.Ceiling(nextPowerOfTwo - x) - 1;
            if (needed <= exactSteps) return (float)(x + needed);
            x = (float)(x + exactSteps + 1);
        }
        return x;
    }

    private static bool IsOnStepGrid(float x)
    {
        double scaled = x * FinestExactStep;
        return scaled == Math.Floor(scaled);
    }
}
