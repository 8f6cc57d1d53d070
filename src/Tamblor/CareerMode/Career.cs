namespace Tamblor.CareerMode;

/// <summary>The story mode's state that lives across scenes: where the player stands in the championships.</summary>
public partial class Career
{
    public static int currentChampionship;
    public static int lastChampionship;
    public static int currentStep;
    /// <summary>The next fight is for the championship's belt.</summary>
    public static bool beltFight;

    public static void ResetStatics()
    {
        currentChampionship = 0;
        lastChampionship = 0;
        currentStep = 0;
        beltFight = false;
        trainingAttempts = 0;
    }
}
