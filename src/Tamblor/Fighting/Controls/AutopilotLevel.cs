namespace Tamblor.Fighting.Controls;

/// <summary>
/// How well the autopilot boxes at a level (0 easy, 1 medium, 2 hard): how often it decides, how
/// readily it punches, covers up and charges, and how close to the middle its get-up taps come.
/// Medium is the pace of --autoplay.
/// </summary>
public readonly record struct AutopilotLevel(
    int MinimumDecisionFrames, int MaximumDecisionFrames, float PunchChance, int GuardOneIn, float ChargeChance, int TapJitterFrames)
{
    public static readonly AutopilotLevel Easy = new(12, 30, 0.3f, 5, 0.1f, 22);
    public static readonly AutopilotLevel Medium = new(7, 20, 0.45f, 3, 0.15f, 14);
    public static readonly AutopilotLevel Hard = new(4, 12, 0.6f, 2, 0.2f, 8);

    /// <summary>The level of a difficulty number; numbers outside 0 to 2 take the nearest.</summary>
    public static AutopilotLevel For(int difficulty) => difficulty <= 0 ? Easy : difficulty == 1 ? Medium : Hard;
}
