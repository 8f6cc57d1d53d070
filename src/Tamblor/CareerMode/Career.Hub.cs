/*
 * Runs the career hub from its opening to the moment it is left. Awake either sends a player
 * without a boxer to the editor or makes this the current hub; Start then reads the stored
 * progress, settles a pending belt, takes the record and fills the labels and badges from it, and
 * last picks the scene that Next opens. That order matters, because the later steps work from
 * fields the earlier ones set. The leaving flag ties the exits together: once one has begun,
 * LoadScene and LoadNow ignore further requests.
 */
#nullable enable

using System.Collections;

namespace Tamblor.CareerMode;

// The hub's controller: what it shows when it opens and where its Next leads.
public partial class Career
{
    public const string SceneName = "career";
    /// <summary>
    /// Seconds of real time between the start of the fade and the load, so a slowed or stopped game
    /// clock does not stretch it.
    /// </summary>
    public const float SceneChangeDelay = 0.5f;

    /// <summary>
    /// Derived, not stored: trainingLimit minus trainingCount, so it has to be worked out again
    /// whenever either changes.
    /// </summary>
    public int trainingsLeft;
    public int totalFights, totalClubFights, winsCount, winsByKoCount, lossesCount;
    /// <summary>
    /// Only a starting value: ChooseNextEvent replaces it in Start, and NextButton loads whatever
    /// it holds then.
    /// </summary>
    public string nextSceneName = "championships";
    public bool isShowingTrainingPanel;
    /// <summary>
    /// The header as it was before the training panel opened; HideTrainingPanel puts it back.
    /// </summary>
    public string previousHeaderText = "";
    /// <summary>
    /// Names that HitBoxer hands straight to the boxer's animator, so each must match one of its
    /// animations.
    /// </summary>
    public string[] hitAnimation = { "hitJab", "hitCross", "hitHook", "hitUppercut" };
    public string space = CareerRecord.Space;
    public string careerHistory = "";

    // ---- Scene content ----
    // The scene's parts; a scene made without one of them goes on without it.
    public SceneObject? fighter;
    public Animator? fighterAnim;
    public Animator? heavyBag;
    public Label? headerLabel, staminaLabel, punchLabel, defenseLabel, nextLabel;
    public Button? nextButton;
    public SceneObject? trainingPanel, askTrainerButton, trainingAdvice, extraTrainingButton;
    public Label? trainingAdviceLabel;
    public UIAnimation? panelAnimation;
    public SceneObject? trainingBadge, customizationBadge;
    public SceneObject? championWindow;
    public Label? championLabel;
    public SceneObject? signInWindow;
    public Button? firstButton;

    /// <summary>
    /// Set as soon as a scene change is decided; Start, Update and both load methods then do
    /// nothing.
    /// </summary>
    private bool leaving;

    protected override void Awake()
    {
        if (Keys.CreatedFirstFighter.Get() == 0)
        {
            // No boxer yet: the editor makes one first.
            leaving = true;
            SceneManager.Load(MyFighter.SceneName);
            // Going no further leaves instance and the sign-in prompt untouched, as this hub is
            // only passed through.
            return;
        }
        beltFight = false;
        instance = this;
        MyFighter.nextSceneName = SceneName;
        // The flag is kept outside the hub, so the prompt does not come back at each opening while
        // it stays true.
        if (!MyServices.askedForLogin)
        {
            signInWindow?.SetActive(true);
            MyServices.askedForLogin = true;
        }
    }

    protected override void OnDestroy()
    {
        // Only the hub that still holds the place gives it up: if a newer one has already run its
        // Awake, its reference must survive this one's end.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (leaving) return;
        Ads.HideBannerAd();
        Fight.fighterModel[0] = FighterRoster.Player;
        Fight.isCareer = true;
        Fight.isQuickFight = Fight.isKOTC = Fight.isBareKnuckles = false;
        Keys.Tutorial.Set(1);
        // Has to come before the belt, training and header steps, which read these fields and not
        // the store.
        ReadChampionshipInfo();
        trainingAttempts = 0;
        Keys.CareerIntro.Set(1);
        // Runs before the training check because closing a championship puts the training count
        // back to 0.
        CongratulateBelt();
        fighterAnim?.SetTrigger("relax");
        CheckTrainingCount();
        var record = CareerRecord.Repair();
        (totalFights, totalClubFights, winsCount, winsByKoCount, lossesCount) = (record.TotalFights, record.TotalClubFights, record.Wins, record.WinsByKo, record.Losses);
        belts = Keys.CareerBelts.Get();
        ShowHeader(record);
        References.VerifyUnlockables();
        Fight.isChampionship = true;
        ShowBadges();
        ShowAttributes();
        // ExtraTraining raises the limit to 3 for one fight. A count of 0 means another fight's
        // training is starting, so a 3 goes back to 2, while a limit of 2 or less is left alone.
        if (trainingCount <= 0 && trainingLimit > 2) trainingLimit = 2;
        ChooseNextEvent();
        MyServices.CheckAchievements();
        Stats.ClearRewardedStats();
        // A control that cannot be used is not given focus, since UINavigation.Step would take it
        // away again.
        if (firstButton != null && firstButton.IsInteractable()) UINavigation.Focus(firstButton);
    }

    /// <summary>
    /// Copies the stored progress into the fields the hub works from; it must be called again after
    /// the store is changed, or the two disagree.
    /// </summary>
    private void ReadChampionshipInfo()
    {
        lastChampionship = Keys.LastChampionship.Get();
        currentChampionship = Keys.CurrentChampionship.Get();
        currentStep = Keys.CurrentStep.Get();
        trainingCount = Keys.TrainingCount.Get();
        trainingsLeft = trainingLimit - trainingCount;
    }

    /// <summary>
    /// A belt won since the hub last opened: the flag shorts of its continent, the championship
    /// closed, the champion window. Until the window is closed every opening shows it again, but only
    /// the first closes the championship (a second would overwrite the belt's championship with none).
    /// </summary>
    private void CongratulateBelt()
    {
        if (Keys.PendingBeltCongratulations.Get() != 1) return;
        if (currentChampionship != 0)
        {
            References.UnlockFlagShorts(currentChampionship);
            Keys.LastChampionship.Set(currentChampionship);
            Keys.CurrentChampionship.Set(0);
            Keys.CurrentStep.Set(0);
            Keys.TrainingCount.Set(0);
            ChampionshipScore.Clear();
            // Until now the fields still describe the championship just closed. Reading again
            // makes it lastChampionship, which the champion window uses for the boxer's accessory,
            // and brings the current one and the training count to 0.
            ReadChampionshipInfo();
        }
        if (championWindow != null) ShowChampionWindow(true);
    }

    /// <summary>
    /// The extra-training offer belongs to one fight: it is armed when that fight's training starts
    /// (no workout done yet), not again after it was used.
    /// </summary>
    private void CheckTrainingCount()
    {
        if (trainingCount <= 0) availableExtraTrainingVideos = 1;
        if (trainingCount >= trainingLimit && nextLabel != null) nextLabel.Text = Localize.Text("FIGHT");
    }

    private void ShowHeader(CareerRecord record)
    {
        if (headerLabel == null) return;
        // Before the first fight there is no record to show, so the text follows progress: no
        // championship gives the welcome, a count of 0 with a limit of 2 gives the call to train,
        // and a count of 2 says it is time to fight.
        if (record.TotalFights < 1)
        {
            string text = currentChampionship == 0 ? "Welcome to the Boxing Gym" : trainingCount < trainingLimit ? "Train for your first fight" : "Time to fight";
            headerLabel.Text = Localize.Text(text) + "!";
            return;
        }
        careerHistory = record.Line();
        headerLabel.Text = careerHistory;
    }

    private void ShowBadges()
    {
        trainingsLeft = trainingLimit - trainingCount;
        // The badge needs both an open championship and sessions left: with a limit of 2 and a
        // count of 1 it shows 1. At a count of 2, or between championships, the advice takes its
        // place.
        if (trainingCount < trainingLimit && currentChampionship != 0)
        {
            SetBadge(trainingBadge, trainingsLeft);
            trainingAdvice?.SetActive(false);
        }
        else
        {
            ShowTrainingLimitAdvice();
            trainingBadge?.SetActive(false);
        }
        // One badge covers all three kinds of gear: stored values of 2, 0 and 1 show 3, and a sum
        // of 0 hides it.
        int newGear = Keys.NewGloves.Get() + Keys.NewShorts.Get() + Keys.NewBoots.Get();
        if (newGear > 0) SetBadge(customizationBadge, newGear);
        else customizationBadge?.SetActive(false);
    }

    private static void SetBadge(SceneObject? badge, int number) => NumberBadge.Show(badge, number);

    private void ShowAttributes()
    {
        if (staminaLabel != null) staminaLabel.Text = (FighterParameters.stamina() + FighterParameters.baseStamina()).ToString();
        if (punchLabel != null) punchLabel.Text = (FighterParameters.punch() + FighterParameters.basePunch(0)).ToString();
        if (defenseLabel != null) defenseLabel.Text = (FighterParameters.defense() + FighterParameters.baseDefense()).ToString();
    }

    private void ChooseNextEvent()
    {
        // Uses the totals Start took from the record, so it cannot run before them.
        var choice = NextStoryEvent.Choose(NextStoryEvent.FromStore(totalFights, totalClubFights));
        nextSceneName = choice.Scene;
        // A negative theme means the choice has nothing to say about that dialog, whose theme then
        // stays as it was; 0 is a real theme.
        if (choice.OsgarTheme >= 0) OsgarDialog.dialogTheme = choice.OsgarTheme;
        if (choice.TrainerTheme >= 0) TrainerDialog.dialogTheme = choice.TrainerTheme;
        // A Next into a part of the story that is not in the game yet is shown, but cannot be pressed.
        if (nextButton != null && !SceneManager.IsRegistered(nextSceneName))
        {
            MyLog.Info("<color=red>The next story event " + nextSceneName + " is not in the game yet</color>");
            MenuButton.MarkComing(nextButton);
        }
    }

    // ---- Ways out ----

    public void NextButton() => LoadScene(nextSceneName);

    public void LoadScene(string sceneName)
    {
        if (leaving) return;
        PunchSound();
        string target = SceneRoutes.Existing(sceneName);
        // Checked before leaving is set, so a name without a route keeps the hub open and its
        // buttons working.
        if (target == null) return;
        // Set before the fade begins, so a second click during the half second of waiting cannot
        // start another load.
        leaving = true;
        StartSequence(LoadAfterFade(target));
    }

    private IEnumerator LoadAfterFade(string sceneName)
    {
        Fade.instance?.FadeOut();
        yield return Wait.RealSeconds(SceneChangeDelay);
        // The next scene must not begin with a slowed or stopped clock.
        Time.TimeScale = 1f;
        SceneManager.Load(sceneName);
    }

    /// <summary>The fight history, whose back key returns here.</summary>
    public void HistoryButton()
    {
        Menus.History.HistoryScreen.OpenFrom(SceneName);
        LoadScene(Menus.History.HistoryScreen.SceneName);
    }

    public void BackButton()
    {
        // Back closes one layer at a time: the open panel first, and the menu only on the next
        // press.
        if (isShowingTrainingPanel)
        {
            PunchSound();
            HideTrainingPanel();
            return;
        }
        LoadScene(MenuScene.Name);
    }

    public void TrainingAdviceButton()
    {
        TrainerDialog.dialogTheme = 3;
        GameAnalytics.LogEvent("career_slt_TrainerAdvice");
        LoadNow(TrainerDialog.SceneName);
    }

    public void SkipTraining()
    {
        MyLog.Info("Skipped training");
        LoadNow(LadderScene.Name);
    }

    /// <summary>
    /// Leaves at once, with no sound, fade or delay. Unlike LoadScene it does not stay when the
    /// route is missing, but loads the hub's own scene instead.
    /// </summary>
    private void LoadNow(string sceneName)
    {
        if (leaving) return;
        leaving = true;
        SceneManager.Load(SceneRoutes.Existing(sceneName) ?? SceneName);
    }

    private static void PunchSound() => Audio.controller?.Play("randomPunch", 1f);
}
