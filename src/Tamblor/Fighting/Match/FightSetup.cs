namespace Tamblor.Fighting.Match;

/// <summary>
/// The match set-up: what the scene before a fight decides about it (mode, venue, participants).
/// One record for the whole process; it outlives every scene load and is read when "fight" starts.
/// </summary>
public partial class Fight
{
    public static bool canShowEndAds = true;
    /// <summary>Development flag; a fight started with it only says so in the log.</summary>
    public static bool cheats;
    public static bool trainerFight;
    public static bool onFight;
    /// <summary>Venue 0..4; 99 lets the fight pick one of the first three.</summary>
    public static int scenario = Scenario.Random;
    public static Fight manager;
    public static bool isKOTC;
    public static bool endless;
    public static bool isQuickFight;
    public static bool isChampionship;
    public static bool isCareer;
    public static bool isBareKnuckles;
    public static bool wasTutorial;
    public static bool isTutorial;
    /// <summary>The match's own clock factor: 0 while a countdown or the pause holds the fighters, 1 while they fight.</summary>
    public static float gameTime = 1f;
    public static int quickFightRoundLimit;
    public static int difficulty;
    public static int clubOpponents = 3;
    public static bool[] randomFighter = new bool[2];
    public static int[] fighterModel = { 0, 1 };
    /// <summary>Quick fight: the computer boxes the player's side too, for the player to watch.</summary>
    public static bool computerPlaysPlayer;
    /// <summary>In such a fight, the level each side's computer boxes at (0 easy, 1 medium, 2 hard).</summary>
    public static int[] sideDifficulty = { 1, 1 };

    /// <summary>Two computer boxers: an exhibition that gives the player's career nothing.</summary>
    public static bool IsComputerVsComputer => computerPlaysPlayer && isQuickFight;
    /// <summary>What the fight does reaches the player's records, attributes, gear and achievements.</summary>
    public static bool CountsForThePlayer => !IsComputerVsComputer;

    /// <summary>Back to the values of a fresh process start.</summary>
    public static void ResetStatics()
    {
        canShowEndAds = true;
        cheats = false;
        trainerFight = false;
        onFight = false;
        scenario = Scenario.Random;
        manager = null;
        isKOTC = false;
        endless = false;
        isQuickFight = false;
        isChampionship = false;
        isCareer = false;
        isBareKnuckles = false;
        wasTutorial = false;
        isTutorial = false;
        gameTime = 1f;
        quickFightRoundLimit = 0;
        difficulty = 0;
        clubOpponents = 3;
        randomFighter = new bool[2];
        fighterModel = new[] { 0, 1 };
        computerPlaysPlayer = false;
        sideDifficulty = new[] { 1, 1 };
    }
}
