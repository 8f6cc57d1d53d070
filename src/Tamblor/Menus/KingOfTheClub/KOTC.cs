namespace Tamblor.Menus.KingOfTheClub;

/// <summary>
/// "kotc"'s controller: the player's best club run, how many club fighters the next run has (2 to 10
/// or endless, round and round), the club leaderboard, and the way into the run.
/// </summary>
public sealed class KOTC : Behaviour
{
    public const int endlessCount = 99;

    public int opponentsCount = endlessCount;
    public int opponentsMinimum = 2;
    public int opponentsLimit = 10;
    public Label personalBestLabel;
    public Label opponentsLabel;
    public OpenScene opener;
    public MenuCam menuCam;
    public Button firstButton;

    public bool isEndless => opponentsCount > opponentsLimit;

    protected override void Start()
    {
        if (personalBestLabel != null) personalBestLabel.Text = Localize.Text("Personal best") + ": " + ClubPersonalBest.Best;
        ShowCount();
        menuCam?.ShowKOTCMenu();
        if (firstButton != null) UINavigation.Focus(firstButton);
    }

    protected override void Update()
    {
        // A video or the leaderboard's screen over the club takes its own back key.
        if (MenuBack.Pressed) BackButton();
    }

    public void ChangeOpponentsCount(int add)
    {
        PunchSound();
        int a = opponentsCount + add;
        if (a >= 90) opponentsCount = add <= 0 ? opponentsLimit : opponentsMinimum;
        else if (a > opponentsLimit || a < opponentsMinimum) opponentsCount = endlessCount;
        else opponentsCount = a;
        ShowCount();
    }

    public string CountText() => opponentsCount > 98 ? Localize.Text("ENDLESS") : opponentsCount + " " + Localize.Text("opponents");

    private void ShowCount()
    {
        if (opponentsLabel != null) opponentsLabel.Text = CountText();
        if (opponentsCount > 98) MyLog.Info("99 club opponents (Endless)");
    }

    public void NextButton()
    {
        PunchSound();
        if (opener != null && opener.isOpening) return;
        // A club run is never the first-fight lesson, and it ends a pending one.
        Keys.Tutorial.Set(1);
        Fight.isTutorial = false;
        Fight.isKOTC = true;
        Fight.isBareKnuckles = true;
        Fight.isQuickFight = Fight.isCareer = Fight.isChampionship = false;
        if (isEndless)
        {
            Fight.endless = true;
            opponentsCount = opponentsLimit;
        }
        else
        {
            Fight.endless = false;
        }
        Fight.clubOpponents = opponentsCount;
        // The player boxes as the own fighter; the club's queue of opponents comes with the run itself.
        Fight.fighterModel = new[] { FighterRoster.Player, ClubOpponent() };
        opener?.Open(FightScene.Name, 0.5f);
    }

    public void BackButton()
    {
        PunchSound();
        opener?.Open(MenuScene.Name);
    }

    /// <summary>The club's board of this computer.</summary>
    public void ShowLeaderboards()
    {
        PunchSound();
        MyServices.ShowLeaderboards(MyServices.leaderboard_king_of_the_club);
    }

    /// <summary>A catalogue fighter for the first bout of the run (never the player's own fighter or the trainer).</summary>
    private static int ClubOpponent()
    {
        int n = Rand.Range(1, FighterRoster.Count - 1);
        return n >= FighterRoster.Trainer ? n + 1 : n;
    }

    private static void PunchSound() => Audio.controller?.Play("randomPunch");
}
