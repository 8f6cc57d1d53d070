namespace Tamblor.Content.Crowd;

/// <summary>
/// The crowd's own random numbers, seeded once per scene from the game's generator. Thousands of
/// spectators draw looks, poses and waits all match long; with their own stream they never change
/// what the fighters draw, so a fight plays out the same whatever the size of the hall.
/// Ranges follow the game's rules: an integer range excludes its top, a float range includes both ends.
/// </summary>
public static class CrowdDice
{
    private static uint state = 1;

    public static void Seed(int seed) => state = (uint)seed * 2654435761u | 1u;

    public static float Value
    {
        get
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) / (float)(1 << 24);
        }
    }

    public static int Range(int min, int max) => max <= min ? min : min + Math.Min((int)(Value * (max - min)), max - min - 1);

    public static float Range(float min, float max) => min + (max - min) * Math.Min(1f, Value * (1f + 1f / (1 << 24)));
}
