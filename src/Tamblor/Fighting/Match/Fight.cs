using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// The match controller of the scene "fight": it reads the match set-up, builds the venue and the
/// fighters, and runs the countdowns, rounds, intervals, counts and the end of the fight.
/// </summary>
public partial class Fight : Behaviour
{
    public int round;
    public int roundLimit = 5;
    /// <summary>Whole seconds left in the round.</summary>
    public int time = 40;
    public int initialTime;
    public int initDifficulty;
    public bool roundCountdown = true;
    public bool isPaused;
    public bool isCountingDown;
    public bool showingIntro;
    public bool showingInterval;
    public bool showingJudges;
    public bool hasEnded;
    public bool isKnockedDown;
    public int fallenFighter;
    /// <summary>Seconds the referee has counted over the fallen fighter.</summary>
#pragma warning disable IDE1006 // the count keeps the name every part of the game knows it by
    public int KOTime;
#pragma warning restore IDE1006
    public int winnerNumber;
    public int loserNumber;
    public string victoryCondition = "K.O.";
    public float[] finalScores = new float[2];
    public int finalScore;
    public int score;
    public string leaderboard = "";
    /// <summary>Midpoint of the two fighters; the fight camera looks at it.</summary>
    public Vector3 focus;
    public int joystickCount;
    public bool hasShowedAds;
    public int lastAdvertisedRound;
    public int availableSecondChances = 1;
    public bool videoReward;
    public int thrownMedKits;

    /// <summary>Only the height changes from venue to venue.</summary>
    public Vector3 ringPosition;

    public Judge[] judge = new Judge[3];
    public SceneObject[] fighterCamera = new SceneObject[2];
    public FightHud hud;
    public RingGirl ringGirl;
    public SceneObject intervalCamera;
    public SceneObject judgeCamera;
    public SceneObject finalCamera;
    public SceneObject confetti;
    /// <summary>Each corner's trainer, when the venue has them.</summary>
    public Trainer[] trainer = new Trainer[2];
    public SceneObject mainLights;
    public SceneObject introLights;

    public static readonly Vector3[] startPosition = { new(-1, 0, 0), new(1, 0, 0) };
    public static readonly Vector3[] startRotation = { new(0, 90, 0), new(0, -90, 0) };
    public static readonly Vector3[] cornerPosition = { new(-2.2f, 0, 2.2f), new(2.2f, 0, -2.2f) };
    public static readonly Vector3[] cornerRotation = { new(0, 115, 0), new(0, -45, 0) };
    public static readonly Vector3[] introPosition = { new(-2, 0, 2), new(2, 0, -2) };
    public static readonly Vector3 refereePosition = new(0, 0, 2);
    public static readonly Vector3 refereeRotation = new(0, 180, 0);

    protected override void Awake()
    {
        Ads.AddListener(this);
        manager = this;
    }

    protected override void OnEnable() => onFight = true;

    protected override void OnDisable()
    {
        Ads.HideBannerAd();
        isTutorial = false;
        trainerFight = false;
        onFight = false;
        Audio.controller?.Pause("crowd01");
        Audio.controller?.Pause("crowd02");
    }

    protected override void OnDestroy()
    {
        Ads.RemoveListener(this);
        if (manager == this) manager = null;
    }

    protected override void Update()
    {
        if (fighter[0] != null && fighter[1] != null)
        {
            focus = (fighter[0].Object.Position + fighter[1].Object.Position) * 0.5f;
            hud?.PlaceStaminaBars(fighter[0].curStamina, fighter[1].curStamina);
        }
        // A video on screen owns the keys: the back key there leaves the video, not the fight behind it.
        if (Ads.isShowing()) return;
        // So does a window of the services or of sharing over the fight.
        if (Menus.GameServices.ServicesScreen.TookBackKey || ShareWindow.TookBackKey) return;
        DevelopmentKeys();
        // A pad's Start button pauses as the back key does.
        if (Input.BackPressed || Input.GetPadButtonDown(PadButton.Start)) BackKey();
    }
}
