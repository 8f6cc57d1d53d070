#nullable enable

namespace Tamblor.CareerMode;

/// <summary>
/// The story mode's state that lives across scenes (where the player stands in the championships and
/// the training allowance), and, as a component, the controller of the career hub "career".
/// </summary>
public partial class Career : Behaviour
{
    public static Career? instance;
    public static int currentChampionship;
    public static int lastChampionship;
    public static int currentStep;
    /// <summary>The next fight is for the championship's belt.</summary>
    public static bool beltFight;
    /// <summary>Workouts allowed before the next championship fight; 3 after the extra-training video.</summary>
    public static int trainingLimit = 2;
    /// <summary>Workouts done since the last championship fight (mirror of "trainingCount").</summary>
    public static int trainingCount;
    /// <summary>Belts won, as read when the hub last started (mirror of "careerBelts").</summary>
    public static int belts;
    /// <summary>1: the extra-training offer may be shown; 0: it was used for this fight.</summary>
    public static int availableExtraTrainingVideos = 1;

    public static void ResetStatics()
    {
        instance = null;
        currentChampionship = 0;
        lastChampionship = 0;
        currentStep = 0;
        beltFight = false;
        trainingAttempts = 0;
        trainingLimit = 2;
        trainingCount = 0;
        belts = 0;
        availableExtraTrainingVideos = 1;
        TrainerDialog.dialogTheme = 0;
        ChampionDialog.dialogTheme = 0;
        ChampionDialog.hadRevenge = false;
        OsgarDialog.dialogTheme = 0;
        Quillon.dialogTheme = 0;
    }
}
