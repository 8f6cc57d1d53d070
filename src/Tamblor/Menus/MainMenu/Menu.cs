namespace Tamblor.Menus.MainMenu;

/// <summary>
/// The main menu's controller: the modes, the settings panel, the sign-in prompts, the exit question,
/// the daily reward's availability and the back key.
/// </summary>
public sealed class Menu : Behaviour
{
    public static Menu instance;

    /// <summary>Hits on the title's letters since start-up; the settings' test console opens on it.</summary>
    public static int testEnabler => HitElement.hits;

    public OpenScene opener;
    public MenuCam menuCam;
    public UIAnimation opening;
    public MenuWindow settingsPanel;
    public Label settingsCaption;
    public MenuWindow exitWindow;
    public ReminderCard reminderCard;
    public SceneObject dailyRewardPanel;
    public Button firstButton;
    public Label achievementsCaption;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        PlayOpening();
        Ads.HideBannerAd();
        Fight.isCareer = Fight.isChampionship = Fight.isQuickFight = Fight.isKOTC = Fight.isBareKnuckles = false;
        AskForSignIn();
        ShowDailyRewardWhenDue();
        Music.controller?.Play("menuSongs", false);
        if (firstButton != null) UINavigation.Focus(firstButton);
    }

    protected override void Update()
    {
        if (MenuBack.Pressed) BackKey();
    }

    private void PlayOpening()
    {
        if (opening == null)
        {
            MyLog.Warning("COULDN'T FIND ANIMATION COMPONENT", Object);
            return;
        }
        opening.Play(AspectClasses.IsWide(ScreenRatioAdapter.aspect) ? "MenuOpeningWIDE" : "MenuOpening");
    }

    /// <summary>This computer's game services need no account: the first menu of a run signs in by itself.</summary>
    private void AskForSignIn()
    {
        if (MyServices.hasAuthenticated) return;
        if (Keys.AutoAuth.Get() > 0) MyLog.Info("<color=white><b>--- Starting Automatic Services Authentication ---</b></color>");
        MyServices.Authenticate();
        UpdateServicesButton();
    }

    /// <summary>Shows the daily reward panel from the day its next reward is due, and not again on the day of a claim.</summary>
    private void ShowDailyRewardWhenDue()
    {
        var today = GameClock.Now;
        bool taken = DailyRewardCycle.TakenOn(today);
        if (taken) MyLog.Info("<color=white><b> !!! Daily Reward already taken !!! </b></color>");
        bool due = !taken && DailyRewardCycle.IsDue(today);
        // After the seventh day there is nothing left to show, whenever it is due.
        dailyRewardPanel?.SetActive(due && DailyRewardCycle.TodayCode() != 0);
        MyLog.Info(due ? "<color=white><b> !!! Available Reward Today !!! </b></color>" : "<color=white><b> !!! No More Rewards Today !!! </b></color>");
    }

    // ---- Mode buttons ----

    public void OpenStoryMode()
    {
        if (Keys.CareerIntro.Get() > 0) Open("career");
        else
        {
            TrainerDialog.dialogTheme = 0;
            Open("trainer");
        }
    }

    public void OpenQuickFight() => Open("quickfight");

    public void OpenKOTC() => Open("kotc");

    public void OpenMyFighter()
    {
        MyFighter.nextSceneName = "menu";
        Open(MyFighter.SceneName);
    }

    public void OpenInstructions() => Open(Instructions.SceneName);

    public void OpenHistory()
    {
        Menus.History.HistoryScreen.OpenFrom(MenuScene.Name);
        Open(Menus.History.HistoryScreen.SceneName);
    }

    private void Open(string scene)
    {
        PunchSound();
        if (opener == null || opener.isOpening) return;
        menuCam?.ZoomOutAndUp();
        opener.Open(scene);
    }

    // ---- Settings, services, exit ----

    public void Settings()
    {
        PunchSound();
        if (settingsPanel == null) return;
        if (settingsPanel.isOpen) settingsPanel.Close();
        else settingsPanel.Open();
        if (settingsCaption != null) settingsCaption.Text = Localize.Text(settingsPanel.isOpen ? "CLOSE" : "SETTINGS");
    }

    public void ShowAchievements()
    {
        PunchSound();
        if (opener != null && opener.isOpening) return;
        MyServices.ShowAchievements();
    }

    public void ShowLeaderboards()
    {
        PunchSound();
        if (opener != null && opener.isOpening) return;
        MyServices.ShowLeaderboards();
    }

    public void CloseServicesWindow() => ServicesScreen.open?.Close();

    /// <summary>The services buttons say how much is earned; a sign-in refreshes them.</summary>
    public void UpdateServicesButton()
    {
        if (achievementsCaption == null) return;
        int earned = LocalRecords.UnlockedIds().Count();
        achievementsCaption.Text = Localize.Text("ACHIEVEMENTS") + (earned > 0 ? " " + earned + "/" + Achievements.All.Length : "");
    }

    public void ShowExitWindow()
    {
        PunchSound();
        MyLog.Info("<color=white>--- Showing Exit window ---</color>");
        MyLog.Info("Quit game?");
        exitWindow?.Open();
    }

    public void Exit(bool yes)
    {
        if (yes)
        {
            MyLog.Info("Yes, quit!");
            Application.Quit();
            return;
        }
        MyLog.Info("No, don't quit!");
        exitWindow?.Close();
    }

    /// <summary>Escape (or the pad's B) closes the top-most window, else asks whether to quit.</summary>
    public void BackKey()
    {
        if (opener != null && opener.isOpening) return;
        // A services screen over the menu closes itself on this key.
        if (ServicesScreen.TookBackKey) return;
        if (reminderCard != null && reminderCard.isOpen)
        {
            MyLog.Info("<color=white>--- Closing Reminder card ---</color>");
            reminderCard.Later();
        }
        else if (settingsPanel != null && settingsPanel.isOpen)
        {
            // The panel's controls page takes the key first (a key being waited for, then the page itself).
            if (settingsPanel.backHandler != null && settingsPanel.backHandler()) return;
            MyLog.Info("<color=white>--- Closing Settings window ---</color>");
            Settings();
        }
        else if (exitWindow != null && exitWindow.isOpen)
        {
            MyLog.Info("<color=white>--- Closing Exit window ---</color>");
            exitWindow.Close();
        }
        else
        {
            ShowExitWindow();
        }
    }

    private static void PunchSound() => Audio.controller?.Play("randomPunch");
}
