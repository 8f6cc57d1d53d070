namespace Tamblor.Fighting.Statistics;

/// <summary>
/// What one boxer did in one round: the punches thrown, landed and stopped by the other's guard, by
/// type (jab, cross, hook, uppercut), the health they took, the knockdowns scored, and the wind left
/// when the bell rang.
/// </summary>
public sealed class RoundRecord
{
    public const int PunchTypes = 4;

    public readonly int[] thrown = new int[PunchTypes];
    public readonly int[] landed = new int[PunchTypes];
    /// <summary>This boxer's punches that met the other's guard.</summary>
    public readonly int[] blocked = new int[PunchTypes];
    /// <summary>Health this boxer's punches took from the other, through the guard too.</summary>
    public readonly float[] damage = new float[PunchTypes];
    /// <summary>Times this boxer put the other down.</summary>
    public int knockdowns;
    /// <summary>Stamina at the end of the round (100 until the round has ended).</summary>
    public float staminaLeft = 100f;

    public int Thrown => thrown.Sum();
    public int Landed => landed.Sum();
    public int Blocked => blocked.Sum();
    public float Damage => damage.Sum();

    /// <summary>Landed punches in percent of the thrown ones; 0 when none was thrown.</summary>
    public int AccuracyPercent => Percent(Landed, Thrown);

    public static int Percent(int part, int whole) => whole <= 0 ? 0 : (int)MathF.Round(100f * part / whole);

    /// <summary>Adds another record's counts to this one (the stamina is the other's, as the later round's).</summary>
    public void Add(RoundRecord other)
    {
        for (int t = 0; t < PunchTypes; t++)
        {
            thrown[t] += other.thrown[t];
            landed[t] += other.landed[t];
            blocked[t] += other.blocked[t];
            damage[t] += other.damage[t];
        }
        knockdowns += other.knockdowns;
        staminaLeft = other.staminaLeft;
    }
}
