namespace Tamblor.Fighting.Fighters;

/// <summary>The punches; 0 to 3 also index the punch buttons and the per-punch sound lists.</summary>
public enum PunchType
{
    jab = 0,
    cross = 1,
    hook = 2,
    uppercut = 3,
    /// <summary>An object thrown from the crowd.</summary>
    throwable = 4,
    none = 5,
}

public static class PunchTypes
{
    /// <summary>Jab, cross, hook or uppercut, as opposed to a thrown object or nothing.</summary>
    public static bool IsPunch(this PunchType type) => type is >= PunchType.jab and <= PunchType.uppercut;

    /// <summary>A punch by its number, for the fields and random draws that hold punches as numbers.</summary>
    public static bool IsPunch(int type) => ((PunchType)type).IsPunch();
}

/// <summary>A punch thrown or landed somewhere in the ring.</summary>
public delegate void PunchEvent();

/// <summary>Something happened to the fighter with this number (0, 1, or 3 for the referee).</summary>
public delegate void DamageEvent(int fighterNumber);
