namespace Tamblor.Menus.QuickFight;

/// <summary>
/// "quickfight"'s controller: both fighters, the number of rounds (1 to 12, round and round) and the
/// venue, and whether the computer plays the player's boxer too (each side's computer at a level of
/// its own); Start writes the match set-up and opens the fight.
/// </summary>
public sealed class Quick : Behaviour
{
    public const int maxRounds = 12;

    public FighterSelector[] selectors = new FighterSelector[2];
    public int roundLimit = 5;
    public int scenario = 1;
    public string[] scenarioName = { "Gym", "Stadium", "City", "Bar" };
    /// <summary>The fight's venue number for each entry of the list above.</summary>
    public static readonly int[] fightScenario = { Scenario.Gym, Scenario.Stadium, Scenario.City, Scenario.Bar };
    public SceneObject[] scenarioModel = new SceneObject[4];
    public Label roundsLabel;
    public Label scenarioLabel;
    public OpenScene opener;
    public Information information;
    public Button firstButton;

    /// <summary>The computer plays the player's boxer: a fight between two computers, to watch.</summary>
    public bool computerPlaysPlayer;
    /// <summary>The level of each side's computer (0 easy, 1 medium, 2 hard) when it plays that side.</summary>
    public int[] sideDifficulty = { 1, 1 };
    public static readonly string[] difficultyName = { "EASY", "MEDIUM", "HARD" };
    public Label watchLabel;
    public Label[] difficultyLabel = new Label[2];
    /// <summary>Shown only while the computer plays the player's boxer: the levels and the exhibition's note.</summary>
    public SceneObject[] watchOnly = Array.Empty<SceneObject>();

    /// <summary>The model number shown on each side.</summary>
    public int[] currentFighter => new[] { selectors[0]?.currentFighter ?? 0, selectors[1]?.currentFighter ?? 1 };

    protected override void Start()
    {
        ShowRounds();
        ShowScenario();
        ShowWatch();
        if (firstButton != null) UINavigation.Focus(firstButton);
    }

    protected override void Update()
    {
        if (!MenuBack.Pressed) return;
        if (information?.window != null && information.window.isOpen) information.ConfirmRead();
        else BackButton();
    }

    public void NextFighter(int side)
    {
        selectors[side]?.NextFighter();
        PunchSound();
    }

    public void PreviousFighter(int side)
    {
        selectors[side]?.PreviousFighter();
        PunchSound();
    }

    public void MoreRounds()
    {
        roundLimit = roundLimit >= maxRounds ? 1 : roundLimit + 1;
        ShowRounds();
    }

    public void LessRounds()
    {
        roundLimit = roundLimit <= 1 ? maxRounds : roundLimit - 1;
        ShowRounds();
    }

    public void ChangeScenario()
    {
        scenario = (scenario + 1) % scenarioName.Length;
        ShowScenario();
    }

    /// <summary>The switch: the computer plays the player's boxer, or the player does.</summary>
    public void ComputerPlaysPlayer()
    {
        computerPlaysPlayer = !computerPlaysPlayer;
        ShowWatch();
    }

    /// <summary>The next level of a side's computer, after hard back to easy.</summary>
    public void ChangeDifficulty(int side)
    {
        sideDifficulty[side] = (sideDifficulty[side] + 1) % difficultyName.Length;
        ShowWatch();
    }

    public string WatchText() => Localize.Text("COMPUTER PLAYS MY BOXER") + ": " + Localize.Text(computerPlaysPlayer ? "ON" : "OFF");

    public string DifficultyText(int side) => Localize.Text("COMPUTER") + ": " + Localize.Text(difficultyName[sideDifficulty[side]]);

    private void ShowWatch()
    {
        if (watchLabel != null) watchLabel.Text = WatchText();
        for (int side = 0; side < 2; side++)
        {
            if (difficultyLabel[side] != null) difficultyLabel[side].Text = DifficultyText(side);
        }
        foreach (var shown in watchOnly) shown?.SetActive(computerPlaysPlayer);
    }

    public string RoundsText() => roundLimit + " " + Localize.Text(roundLimit < 2 ? "ROUND" : "ROUNDS");

    private void ShowRounds()
    {
        if (roundsLabel != null) roundsLabel.Text = RoundsText();
    }

    private void ShowScenario()
    {
        for (int i = 0; i < scenarioModel.Length; i++)
        {
            scenarioModel[i]?.SetActive(i == scenario);
        }
        if (scenarioLabel != null) scenarioLabel.Text = scenarioName[scenario];
    }

    public void StartButton()
    {
        PunchSound();
        if (opener != null && opener.isOpening) return;
        Fight.isQuickFight = true;
        Fight.isCareer = Fight.isChampionship = Fight.isKOTC = Fight.isBareKnuckles = false;
        Fight.quickFightRoundLimit = roundLimit;
        Fight.computerPlaysPlayer = computerPlaysPlayer;
        Fight.sideDifficulty = new[] { sideDifficulty[0], sideDifficulty[1] };
        int venue = fightScenario[scenario];
        // The guided first fight needs the player at the controls: it waits for a fight the player boxes.
        Fight.isTutorial = !computerPlaysPlayer && Keys.Tutorial.Get() <= 0;
        if (Fight.isTutorial) venue = Scenario.Gym;
        Fight.scenario = venue;
        var shown = currentFighter;
        Fight.fighterModel = new[] { shown[0], shown[1] };
        MyLog.Info("<color=white>Quick fight: " + shown[0] + " against " + shown[1] + ", " + roundLimit + " rounds, venue " + venue
            + (computerPlaysPlayer ? ", computer vs computer (" + sideDifficulty[0] + " against " + sideDifficulty[1] + ")" : "") + "</color>");
        opener?.Open(FightScene.Name);
    }

    public void BackButton()
    {
        PunchSound();
        opener?.Open(MenuScene.Name);
    }

    private static void PunchSound() => Audio.controller?.Play("randomPunch");
}
