namespace Tamblor.Engine;

/// <summary>
/// The one game clock. Logic advances in fixed steps of <see cref="FixedStep"/>; nothing reads the wall clock.
/// </summary>
public static class Time
{
    public const float FixedStep = 1f / 60f;

    /// <summary>Global time scale: 0 freezes scaled time, 0.25 is slow motion.</summary>
    public static float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of the last step.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds of the last step (always the fixed step).</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static float TimeSinceStart => (float)ScaledClock;

    /// <summary>Unscaled seconds since the game started.</summary>
    public static float UnscaledTime => (float)UnscaledClock;

    // The clocks add up in double: a float sum of 1/60 steps drifts visibly within an hour of play,
    // which would stretch every wait and delayed call of a long session.
    internal static double ScaledClock { get; private set; }
    internal static double UnscaledClock { get; private set; }

    /// <summary>Number of steps run so far.</summary>
    public static int FrameCount { get; private set; }

    internal static void Advance()
    {
        FrameCount++;
        UnscaledDeltaTime = FixedStep;
        DeltaTime = FixedStep * Math.Max(TimeScale, 0f);
        UnscaledClock += FixedStep;
        ScaledClock += (double)FixedStep * Math.Max(TimeScale, 0f);
    }

    /// <summary>Back to the state of a fresh process (tests, new game loop).</summary>
    public static void Reset()
    {
        TimeScale = 1f;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        ScaledClock = 0;
        UnscaledClock = 0;
        FrameCount = 0;
    }
}
