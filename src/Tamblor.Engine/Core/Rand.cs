namespace Tamblor.Engine.Core;

/// <summary>
/// The game's one seeded random generator. An int drawn from [a, b) excludes b; a float drawn from a to b includes both.
/// </summary>
public static class Rand
{
    private static EngineState.RandomState S => EngineState.Current.Random;

    public static int CurrentSeed => S.Seed;

    public static void Seed(int seed)
    {
        S.Seed = seed;
        S.Generator = new Random(seed);
    }

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : S.Generator.Next(min, max);

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float min, float max)
    {
        // NextDouble excludes 1; stretch by one ulp's worth so max itself can come up.
        double t = S.Generator.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(min + (max - min) * Math.Min(t, 1.0));
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static bool Chance(float probability) => Value < probability;
}
