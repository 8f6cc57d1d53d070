using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>The scene "fight": sound, cameras, the match display, the judges, the ring girl and the match controller.</summary>
public static class FightScene
{
    public const string Name = "fight";

    /// <summary>The computer plays the player's side through his controls (--autoplay).</summary>
    public static bool autoplay;
    /// <summary>The computer's level while the computer plays the player's side (--difficulty); null: the game's rule.</summary>
    public static int? autoplayDifficulty;
    /// <summary>The replay the next fight scene plays; null: a fight is fought (and recorded).</summary>
    public static ReplaySession replay;

    public static void Build()
    {
        // A fight starts from a seed of its own, which its recording keeps, or from the replay's start.
        var replaying = replay;
        if (replaying != null) replaying.EnterScene();
        else FightRecorder.Begin();
        var catalogue = SceneObject.Create(References.ObjectName).AddComponent<References>();
        catalogue.fighter = RingBodies.Build;
        catalogue.belt = (championship, parent) => Belt.AddTo(BoxerModel.Belt(championship, parent)).Object;
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        Cam.Create();
        PunchCam.Create();

        var controller = SceneObject.Create("FightManager");
        controller.SetActive(false);
        var match = controller.AddComponent<Fight>();
        match.hud = FightHudBuilder.Build(match);
        KOGamesBuilder.Build(match.hud.canvas.Object);
        Controls(match);
        match.newspaper = NewspaperBuilder.Build(match.hud.canvas.Object);
        match.notification = NotificationCard.Build(match.hud.canvas.Object);
        match.ringGirl = RingGirl.Build(match.hud.canvas.Object);
        match.venueTemplate = Venue.Build;
        match.fighterTemplate = (side, at) => FighterTemplate.Boxer(side, at, new Vector3(0, 90, 0));
        match.refereeTemplate = at => FighterTemplate.Referee(at, Fight.refereeRotation, RefereeModel());
        for (int i = 0; i < match.judge.Length; i++) match.judge[i] = JudgeBuilder.Build(i);
        match.intervalCamera = ShotCamera("IntervalCamera", new Vector3(0, 2.6f, -7.5f), new Vector3(8, 0, 0), 34);
        match.judgeCamera = ShotCamera("JudgeCamera", new Vector3(0, 2.1f, -2.95f), new Vector3(16, 180, 0), 66);
        Content.Venues.JudgeBackdrop.Build(match.judgeCamera);
        match.finalCamera = ShotCamera("FinalCamera", new Vector3(0, 4.1f, -4.6f), new Vector3(12, 0, 0), 36);
        if (Fight.IsComputerVsComputer) ComputerPlaysThePlayer(match);
        else if (autoplay) controller.AddComponent<Autopilot>();
        controller.SetActive(true);
        replaying?.SceneBuilt(match);
    }

    /// <summary>
    /// A quick fight to watch: the autopilot boxes the player's side at its chosen level, with the
    /// player's own controls out of play, and a tag says whose fight it is.
    /// </summary>
    private static void ComputerPlaysThePlayer(Fight match)
    {
        var pilot = match.Object.AddComponent<Autopilot>();
        pilot.UseLevel(Fight.sideDifficulty[0]);
        pilot.takesThePlayersControls = true;
        // Nobody is there to want a video: a knocked-down boxer gets up, or not, by the get-up game alone.
        pilot.watchChance = 0f;
        ExhibitionTag.Build(match.hud.canvas.Object);
    }

    /// <summary>The player's stick and punch buttons, the keys that press them, and the computer's unseen panel.</summary>
    private static void Controls(Fight match)
    {
        var controls = match.hud.controls;
        match.punchButtons[0] = PunchPanel.Build(controls, 0, out var defend);
        match.punchButtons[0].forceBar = PunchPanel.BuildForceBar(controls);
        match.joystick[0] = PunchPanel.BuildStick(controls, 0);
        match.punchButtons[1] = PunchPanel.BuildUnseen(match.hud.canvas.Object, 1);
        var keys = controls.AddComponent<FightKeys>();
        keys.punchButtons = match.punchButtons[0];
        keys.defendButton = defend;
        match.tutorialPanels = TutorialPanelsBuilder.Build(match, match.hud, match.punchButtons[0]);
    }

    /// <summary>One of the catalogue's referees, at random.</summary>
    private static int RefereeModel() => RingBodies.FirstReferee + Rand.Range(0, RingBodies.RefereeCount);

    /// <summary>A fixed shot that takes over the screen while it is on.</summary>
    private static SceneObject ShotCamera(string name, Vector3 position, Vector3 euler, float fieldOfView)
    {
        var pivot = SceneObject.Create(name + "Pivot");
        var obj = SceneObject.Create(name, pivot);
        obj.LocalPosition = position;
        obj.LocalEuler = euler;
        var camera = RingCamera.Add(obj, fieldOfView, 3);
        camera.Background = new Color(0.02f, 0.02f, 0.035f);
        obj.SetActive(false);
        return obj;
    }
}
