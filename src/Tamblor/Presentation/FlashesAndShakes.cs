namespace Tamblor.Presentation;

/// <summary>
/// How much the picture may flash and shake, for players whom it tires or hurts: everything; fewer
/// and softer (camera shakes at a third, no photo flashes in the crowd); or none (no shake, no flash,
/// the knockout replay's backgrounds held still). Only the picture changes: a shake still draws its
/// random numbers, so a fight plays out the same whatever is chosen.
/// </summary>
public static class FlashesAndShakes
{
    public const int All = 0, Fewer = 1, None = 2;

    public static int Level => Math.Clamp(Keys.FlashesAndShakes.Get(), All, None);

    /// <summary>The factor on every camera shake and jolt.</summary>
    public static float ShakeStrength => Level switch { All => 1f, Fewer => 0.3f, _ => 0f };

    /// <summary>The crowd's photo flashes and other bursts of light.</summary>
    public static bool ShowsFlashes => Level == All;

    /// <summary>The knockout replay's spinning and pulsing backgrounds.</summary>
    public static bool MovingBackgrounds => Level != None;

}
