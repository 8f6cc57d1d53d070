namespace Tamblor.Fighting.Fighters;

/// <summary>
/// A punch always does something: its damage is raised in whole steps until it reaches the victim's
/// defense, and what is left above the defense is what it costs. Computed at once rather than step by
/// step, so a defense of any size (even one past the floats' whole numbers) costs no time.
/// </summary>
public static class DamageFloor
{
    /// <summary>
    /// The smallest <paramref name="damage"/> + n (n = 0, 1, 2, ...) that is not below <paramref name="defense"/>:
    /// what <c>while (defense &gt; damage) damage += 1</c> gives, without the loop.
    /// </summary>
    public static float RaiseToDefense(float damage, float defense)
    {
        if (!(defense > damage)) return damage;
        // In double precision the difference of two floats and the sum below are exact.
        double steps = Math.Ceiling((double)defense - damage);
        return (float)(damage + steps);
    }
}
