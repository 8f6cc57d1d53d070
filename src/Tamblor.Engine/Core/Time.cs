namespace Tamblor.Engine.Core;

/// <summary>
/// The one game clock. Logic advances in fixed steps of <see cref="FixedStep"/>; nothing reads the wall clock.
/// </summary>
public static class Time
{
    public const float FixedStep = 1f / 60f;

    /// <summary>Global time scale: 0 freezes scaled time, 0.25 is slow motion.</summary>
    public static float TimeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = value;
    }

    /// <summary>Scaled seconds of the last step.</summary>
    public static float DeltaTime => S.DeltaTime;

    /// <summary>Real seconds of the last step (always the fixed step).</summary>
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float TimeSinceStart => (float)ScaledClock;

    /// <summary>Unscaled seconds since the game started.</summary>
    public static float UnscaledTime => (float)UnscaledClock;

    internal static double ScaledClock => S.ScaledClock;
    internal static double UnscaledClock => S.UnscaledClock;

    /// <summary>Number of steps run so far.</summary>
    public static int FrameCount => S.FrameCount;

    private static EngineState.TimeState S => EngineState.Current.Time;

    /// <summary>The clocks now, to start a later run from the same instant.</summary>
    public static ClockReading Read() => new(S.ScaledClock, S.UnscaledClock, S.FrameCount, S.TimeScale);

    /// <summary>
    /// Sets the clocks to a reading: a run replayed from there sees the very same times, to the last bit
    /// (waits and delayed calls round the same way as they did).
    /// </summary>
    public static void Restore(ClockReading reading)
    {
        var s = S;
        s.ScaledClock = reading.Scaled;
        s.UnscaledClock = reading.Unscaled;
        s.FrameCount = reading.Steps;
        s.TimeScale = reading.TimeScale;
    }

    internal static void Advance()
    {
        var s = S;
        s.FrameCount++;
        s.UnscaledDeltaTime = FixedStep;
        s.DeltaTime = FixedStep * Math.Max(s.TimeScale, 0f);
        s.UnscaledClock += FixedStep;
        s.ScaledClock += (double)FixedStep * Math.Max(s.TimeScale, 0f);
    }
}

/// <summary>The game clock at one instant: scaled and unscaled seconds, steps run and the time scale.</summary>
public readonly record struct ClockReading(double Scaled, double Unscaled, int Steps, float TimeScale);
