namespace Tamblor.Fighting.Match;

/// <summary>The venue numbers that the match set-up's scenario holds.</summary>
public static class Scenario
{
    public const int Gym = 0;
    public const int Stadium = 1;
    public const int City = 2;
    public const int Club = 3;
    public const int Bar = 4;

    /// <summary>Left by a caller that lets the fight choose: one of gym, stadium and city.</summary>
    public const int Random = 99;

    /// <summary>The venues with a crowd in the stands that cheers and murmurs.</summary>
    public static bool HasCrowd(int scenario) => scenario is Stadium or City;
}
