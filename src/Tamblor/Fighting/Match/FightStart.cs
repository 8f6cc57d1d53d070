using System.Numerics;
using Tamblor.Fighting.KingOfTheClub;

namespace Tamblor.Fighting.Match;

/// <summary>What the fight does when its scene starts: music, venue, fighters, referee, intro.</summary>
public partial class Fight
{
    /// <summary>Builds the boxer of side 0 or 1 standing at a point; the scene provides it.</summary>
    public Func<int, Vector3, Character> fighterTemplate;
    /// <summary>Builds the referee standing at a point.</summary>
    public Func<Vector3, Character> refereeTemplate;
    /// <summary>Builds the room and the ring of a venue at a ring height.</summary>
    public Func<int, float, Venue> venueTemplate;
    public Venue venue;

    public static readonly float[] ringHeight = { 0.6f, 1f, 1f, 0f, 0f };

    protected override void Start()
    {
        initialTime = time;
        if (cheats) MyLog.Info("<color=red>CHEATS HABILITADOS</color>");

        ResolveVenue();
        if (scenario >= Scenario.City) hud?.vignette?.SetActive(false);
        ringPosition = new Vector3(0, ringHeight[scenario], 0);
        MyLog.Info("<color=white><b>--- SCENARIO: " + scenario + " ---</b></color>");

        // The guided first fight teaches the player's hands: it waits while the computer boxes for them.
        if (Keys.Tutorial.Get() < 1 && !IsComputerVsComputer)
        {
            isTutorial = wasTutorial = true;
            scenario = Scenario.Gym;
            // The tutorial always fights in the gym, so its ring stands at the gym's height.
            ringPosition = new Vector3(0, ringHeight[Scenario.Gym], 0);
            tutorialGrid = Content.Venues.TutorialGrid.Build(ringPosition);
        }
        // Only now is it known whether this is the tutorial, which fights without music.
        StartMusic();
        if (isQuickFight) roundLimit = quickFightRoundLimit;
        if (isChampionship) Keys.TrainingCount.Set(0);

        gameTime = 1f;
        joystickCount = Input.PadCount;
        MyLog.Info(joystickCount + " joystick(s) connected");
        if (joystickCount > 0) hud?.ShowPressStartHint();

        venue = venueTemplate?.Invoke(scenario, ringPosition.Y);
        mainLights = venue?.mainLights;
        introLights = venue?.introLights;
        if (!isKOTC && !isTutorial)
        {
            ringGirl?.PutBack();
            CreateReferee();
        }
        CreateFighter(0);
        StartClubRunOrCreateOpponent();
        SetUpTrainers();
        // The player's model has set this match's difficulty by now.
        initDifficulty = difficulty;
        Invoke(DressTwins, 0.1f);

        if (isChampionship && Career.currentChampionship == 8) scenario = Scenario.Gym;

        if (fighter[0].punchForce > fighter[1].defense) fighter[0].punchForce = fighter[1].defense;

        if (scenario != Scenario.Gym) StartSequence(IntroSequence());
        else FinishIntro();

        if (!isTutorial) LoopCrowdSounds();
        Invoke(CaptureIntroScreenshot, 0.5f);
        AttachPunchCam();
    }

    private void StartMusic()
    {
        if (isTutorial || Music.controller == null) return;
        Music.controller.Play(isKOTC ? "Jakarta_Riddim" : Rand.Range(0, 2) == 0 ? "Bongo Room Beat" : "Bell Ringer Beat", true);
    }

    /// <summary>The club and bare knuckles bring their own venue, a championship its own; else the caller's or a random one.</summary>
    private void ResolveVenue()
    {
        if (isKOTC)
        {
            scenario = Scenario.Club;
            isBareKnuckles = true;
        }
        else if (isBareKnuckles && Career.currentChampionship != 11)
        {
            scenario = Scenario.City;
        }
        else if (isChampionship)
        {
            scenario = Career.currentChampionship switch { 10 => Scenario.Gym, 11 => Scenario.Bar, _ => Scenario.Stadium };
        }
        else if (scenario == Scenario.Random)
        {
            scenario = Rand.Range(Scenario.Gym, Scenario.City + 1);
            MyLog.Info("<color=yellow><b>!!! RANDOM SCENARIO !!!</b></color>");
        }
        // A venue number from nowhere would index past the tables: the gym is the safe ring.
        if (scenario < 0 || scenario >= ringHeight.Length) scenario = Scenario.Gym;
    }

    private void CreateReferee()
    {
        if (refereeTemplate == null) return;
        referee = refereeTemplate(ringPosition + refereePosition);
        referee.Object.Euler = refereeRotation;
    }

    /// <summary>A club run brings its first opponent from its queue, after its rules when they are due.</summary>
    private void StartClubRunOrCreateOpponent()
    {
        Invoke(crowdThrows.EnableThrowables, 10f);
        if (!isKOTC)
        {
            CreateFighter(1);
            if (isBareKnuckles && RulesWindows.ShouldShowBareKnucklesRules) ShowBNRules(true);
            return;
        }
        if (RulesWindows.ShouldShowClubRules) ShowClubRules(true);
        club.SortClubFighters();
        club.NextOpponent();
    }

    public void ShowClubRules(bool show) => RulesWindows.ShowClubRules(this, show);
    public void ShowBNRules(bool show) => RulesWindows.ShowBNRules(this, show);

    /// <summary>A new computer opponent standing at a point: the next club fighter entering the ring.</summary>
    public Character CreateOpponent(Vector3 at)
    {
        CreateFighter(1);
        var f = fighter[1];
        f.Object.Position = at;
        f.curPosition = f.newPosition = f.oldPosition = at;
        f.Object.Euler = new Vector3(0, at.X > fighter[0].curPosition.X ? -90 : 90, 0);
        return f;
    }

    private void CreateFighter(int i)
    {
        hud?.ColourHealthBar(i, false);
        var f = fighterTemplate(i, ringPosition + startPosition[i]);
        var obj = f.Object;
        obj.Euler = new Vector3(0, 90, 0);
        fighter[i] = f;
        f.fighterNumber = i;
        f.punchButtons = punchButtons[i];
        f.extraPunchForceBar = punchButtons[i]?.forceBar;
        f.hasReferee = referee != null;
        if (i == 1)
        {
            f.isCPU = true;
            obj.Euler = new Vector3(0, -90, 0);
            f.opponent = fighter[0];
            fighter[0].opponent = f;
            if (f.punchForce > fighter[0].defense) f.punchForce = fighter[0].defense;
            if (f.fightStyle == FightStyle.outboxer) f.anim?.SetTrigger("relax");
        }
        fighterCamera[i] = FighterCameraRig.Create(obj, i);
    }

    private void DressTwins()
    {
        if (fighterModel[0] != fighterModel[1]) return;
        MyLog.Info("Both fighters use model " + fighterModel[0] + ": the opponent changes its look");
        fighter[1].ChangeTwinVisuals();
    }

    /// <summary>The knockout replay camera rides with the player's body until a knockdown needs it.</summary>
    private void AttachPunchCam()
    {
        var punchCam = PunchCam.instance;
        if (punchCam == null) return;
        punchCam.Object.SetParent(fighter[0].body ?? fighter[0].Object);
        punchCam.Object.SetActive(false);
    }

    private void LoopCrowdSounds()
    {
        Audio.controller?.Play("crowd01");
        if (Scenario.HasCrowd(scenario)) Audio.controller?.Play("crowd02");
    }
}
