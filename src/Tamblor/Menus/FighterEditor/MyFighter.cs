namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// The controller of "myfighter": the player's boxer in the middle of the screen and five tabbed
/// pages of looks and gear. Each choice has a current value (what the model shows) and an
/// equipped one (the last unlocked choice, the one that is saved); locked gear can be tried on,
/// and its lock page says how to earn it.
/// </summary>
public sealed partial class MyFighter : Behaviour, IAdListener
{
    public const string SceneName = "myfighter";
    public const string InstructionsScene = "instructions";
    public const int PageCount = 5;

    public static MyFighter instance;
    /// <summary>The scene to go back to; the menu and the career hub set it before opening the editor.</summary>
    public static string nextSceneName = "menu";

    public static readonly string[] hairColors = { "a", "b", "c", "d", "e" };
    /// <summary>The colours the looks page offers, "a" to "g".</summary>
    public static readonly string[] hairColorButtons = { "a", "b", "c", "d", "e", "f", "g" };

    public int currentSkin, currentHairCut, currentBeard, currentGloves, currentShortsCategory, currentShorts, currentBoots, currentAccessory;
    public string currentHairColor = "a";
    public int equippedSkin, equippedHairCut, equippedBeard, equippedGloves, equippedShortsCategory, equippedShorts, equippedBoots, equippedAccessory;
    public string equippedHairColor = "a";
    public int gender;
    public string fighterName = "";

    public int changes;
    public bool isIntro;
    public int introStep;
    public bool isTutorial;
    public int currentPage;

    public LockType lockType;
    public string lockTitle = "Item";
    public string lockButtonLabel = "";
    public int scoreTarget;
    public int challengeOpponent = 1;
    public string nextChallengeScene = "fight";

    public FighterParameters fighter;
    public Animator fighterAnimator;
    public MyFighterView view;

    /// <summary>The item a rewarded video was asked for; only that item is unlocked by it.</summary>
    private (GearKind kind, int item)? videoFor;
    private bool isLeaving;
    private bool editingLastFrame;

    public static void ResetStatics()
    {
        instance = null;
        nextSceneName = "menu";
    }

    protected override void Awake()
    {
        instance = this;
        fighter ??= SceneManager.FindFirst<FighterParameters>();
        Challenges.CheckChallenges();
        Ads.AddListener(this);
        FighterParameters.dressed += Dressed;
    }

    protected override void OnDestroy()
    {
        // A closed editor must never act on a video another screen asked for.
        Ads.RemoveListener(this);
        FighterParameters.dressed -= Dressed;
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        view?.PlayOpening(AspectClasses.IsWide(ScreenRatioAdapter.aspect) ? "ShowMyFighterWIDE" : "ShowMyFighter");
        isTutorial = Keys.Tutorial.Get() == 0;
        PlayAnimation("relax");
        ChangePage(0, quiet: true);
        References.VerifyUnlockables();
        view?.RefreshLocks();

        fighterName = Keys.Name.Get();
        nameGiven = fighterName.Length > 0;
        if (fighterName.Length == 0)
        {
            fighterName = "Fighter";
            view?.SetNameFields(Localize.Text(InputFieldExtended.EditNamePrompt));
        }
        else view?.SetNameFields(fighterName);

        if (Keys.CreatedFirstFighter.Get() <= 0)
        {
            isIntro = true;
            Keys.Tutorial.Set(0);
            isTutorial = true;
            MyLog.Info("<color=white><b>--- Player's First Session ---</b></color>");
            FirstLooks.Roll(this);
            view?.FocusNameField(); // a new player's first job: Enter and type
        }
        RefreshBadges();
        SetChosenButtons();
    }

    protected override void Update()
    {
        bool editing = InputField.Editing != null;
        bool back = MenuBack.Pressed; // the pad's B is back, as in the menus
        if (back && !editing && !editingLastFrame) BackKey();
        editingLastFrame = editing;
    }

    /// <summary>The model has put on the saved profile: both the current and the equipped values start from it.</summary>
    private void Dressed(FighterParameters dressedFighter)
    {
        if (fighter != null && dressedFighter != fighter) return;
        fighter = dressedFighter;
        FirstCheck();
    }

    public void FirstCheck()
    {
        if (fighter == null) return;
        gender = FighterParameters.gender == 0 ? 0 : 1;
        currentSkin = equippedSkin = fighter.currentSkin;
        // A colour the looks page does not offer shows as the first one.
        currentHairColor = equippedHairColor = Array.IndexOf(hairColorButtons, fighter.currentHairColor) >= 0 ? fighter.currentHairColor : hairColors[0];
        currentHairCut = equippedHairCut = fighter.currentHairCut;
        currentBeard = equippedBeard = fighter.currentBeard;
        currentGloves = equippedGloves = fighter.currentGloves;
        currentShortsCategory = equippedShortsCategory = fighter.currentShortsCategory == 0 ? 0 : 1;
        currentShorts = equippedShorts = fighter.currentShorts;
        currentBoots = equippedBoots = fighter.currentBoots;
        currentAccessory = equippedAccessory = fighter.currentAccessory;
        SetChosenButtons();
    }

    // ---- Pages ----

    public void ChangePage(int pageNumber) => ChangePage(pageNumber, quiet: false);

    private void ChangePage(int pageNumber, bool quiet)
    {
        pageNumber = Math.Clamp(pageNumber, 0, PageCount - 1);
        CloseLockWindow();
        switch (pageNumber)
        {
            case 0:
                PlayAnimation("relax");
                introStep = 0;
                break;
            case 1:
                PlayAnimation("idle");
                Keys.NewGloves.Set(0);
                introStep = 1;
                break;
            case 2:
                PlayAnimation("victory01");
                Keys.NewShorts.Set(0);
                introStep = 2;
                break;
            case 3:
                PlayAnimation("idle");
                Keys.NewBoots.Set(0);
                introStep = 3;
                break;
            default:
                PlayAnimation("idle");
                Keys.NewAccessories.Set(0);
                break;
        }
        currentPage = pageNumber;
        view?.ShowPage(pageNumber);
        RefreshBadges();
        MyLog.Info("Opened page: " + pageNumber);
        if (!quiet) PlaySound();
    }

    /// <summary>Each tab shows how many new items wait on its page.</summary>
    public void RefreshBadges()
    {
        view?.SetBadge(1, Keys.NewGloves.Get());
        view?.SetBadge(2, Keys.NewShorts.Get());
        view?.SetBadge(3, Keys.NewBoots.Get());
        view?.SetBadge(4, Keys.NewAccessories.Get());
    }

    /// <summary>Moves a scrolling list down by a tenth of its length.</summary>
    public void ScrollDown(ScrollView scrollView)
    {
        if (scrollView != null) scrollView.VerticalNormalizedPosition -= 0.1f;
    }

    public void SetChosenButtons() => view?.MarkChoices(this);

    // ---- Helpers ----

    /// <summary>The boxer's idle is its fighting stance; the other names are its own states.</summary>
    private void PlayAnimation(string name)
    {
        if (fighterAnimator == null) return;
        fighterAnimator.CrossFade(name == "idle" ? "fightStance" : name, 0.25f);
    }

    private static void PlaySound() => Audio.controller?.Play("randomPunch");
}
