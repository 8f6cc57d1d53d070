/*
 * Adds one batch of steps, jabs and crosses to the stored totals and grants boots through
 * GearUnlock, whose flag keeps a total past its threshold from granting them again.
 */
namespace Tamblor.Fighting.Match.Outcome;

/// <summary>The player's lifetime steps, jabs and crosses, and the boots each total earns.</summary>
public static class LifetimeTotals
{
    public const int StepsForBlueWhiteBoots = 100;
    public const int JabsForGreenBoots = 100;
    public const int CrossesForBlueBoots = 50;

    /// <summary>
    /// The three checks are independent, so one call can earn several pairs.
    /// </summary>
    public static void Add(Fight match, int steps, int jabs, int crosses)
    {
        if (Keys.Steps.Add(steps) >= StepsForBlueWhiteBoots) GearUnlock.Boots(match, 7, "blue and white boots");
        if (Keys.Jab.Add(jabs) >= JabsForGreenBoots) GearUnlock.Boots(match, 8, "green boots");
        if (Keys.Cross.Add(crosses) >= CrossesForBlueBoots) GearUnlock.Boots(match, 6, "blue boots");
    }
}
