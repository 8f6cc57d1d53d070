namespace Tamblor.Menus.GameSettings;

/// <summary>
/// The settings panel's controller: the six switches of the game (sound effects, music, reminders,
/// blood, tutorial, letters on the punch buttons), the desktop's own (volumes, full screen, window
/// size, the controls page, steps relative to the opponent, analytics), the five languages, and,
/// in a development build, the hidden test console.
/// </summary>
public sealed class Settings : Behaviour
{
    /// <summary>Toggles of the sound-effects switch that, with the title hit this often, reveal the console.</summary>
    public const int ConsolePresses = 5, ConsoleTitleHits = 3;

    public SettingSwitch tgAudio, tgMusic, tgNotifications, tgBlood, tgTutorial, tgPunchButtonLetters;
    public SettingSwitch tgRelativeSteps, tgAnalytics, tgFullScreen;
    public VolumeRow[] volumes = Array.Empty<VolumeRow>();
    public Button windowSizeButton;
    public Label versionLabel;
    public SceneObject testPanel;
    public InputField txTestInput;
    public SceneObject mainPage;
    public ControlsPage controlsPage;
    public AccessibilityPage accessibilityPage;
    public int audioSwitchPresses;

    /// <summary>What the panel shows when it opens: every switch from its key.</summary>
    public void Refresh()
    {
        tgAudio?.SetIsOnWithoutNotify(Keys.SoundEffectsOff.Get() == 0);
        tgMusic?.SetIsOnWithoutNotify(Keys.MusicOff.Get() == 0);
        tgNotifications?.SetIsOnWithoutNotify(Keys.NotificationsOff.Get() == 0);
        tgBlood?.SetIsOnWithoutNotify(Keys.BloodOff.Get() == 0);
        tgTutorial?.SetIsOnWithoutNotify(Keys.Tutorial.Get() == 0);
        tgPunchButtonLetters?.SetIsOnWithoutNotify(Keys.PunchButtonLetters.Get() == 1);
        tgRelativeSteps?.SetIsOnWithoutNotify(RelativeSteps.isOn);
        tgAnalytics?.SetIsOnWithoutNotify(GameAnalytics.isEnabled);
        tgFullScreen?.SetIsOnWithoutNotify(Application.IsFullScreen);
        foreach (var v in volumes) v.Show();
        ShowWindowSize();
        if (versionLabel != null) versionLabel.Text = SetVersion.instance != null ? "v" + SetVersion.instance.version : "v" + SetVersion.CurrentVersion;
    }

    /// <summary>Closing the panel hides the console and forgets the gesture.</summary>
    public void OnClose()
    {
        ShowTestPanel(false);
        ShowMainPage();
        audioSwitchPresses = 0;
        HitElement.hits = 0;
    }

    /// <summary>Escape while the panel is open: a capture or the controls page takes it first; false leaves it to the menu.</summary>
    public bool HandleBack()
    {
        if (controlsPage != null && controlsPage.isShown) return controlsPage.Back();
        if (accessibilityPage != null && accessibilityPage.isShown)
        {
            ShowMainPage();
            return true;
        }
        return false;
    }

    // ---- the game's switches ----

    public void SwitchAudio(bool state)
    {
        if (Audio.controller != null) Audio.controller.ToggleSoundEffects(state);
        else Keys.SoundEffectsOff.Set(state ? 0 : 1);
        audioSwitchPresses++;
        if (audioSwitchPresses > ConsolePresses && Menu.testEnabler == ConsoleTitleHits && Input.DevelopmentInputs) ShowTestPanel(true);
    }

    public void ToggleMusic(bool state)
    {
        if (Music.controller != null) Music.controller.ToggleMusic(state);
        else Keys.MusicOff.Set(state ? 0 : 1);
    }

    public void SwitchNotifications(bool state)
    {
        Keys.NotificationsOff.Set(state ? 0 : 1);
        // Off drops the reminder already set; on sets one a day from now.
        MyNotifications.Reschedule();
    }

    public void SwitchBlood(bool state) => Keys.BloodOff.Set(state ? 0 : 1);

    public void ToggleTutorial(bool state) => Keys.Tutorial.Set(state ? 0 : 1);

    /// <summary>Flips the stored value whatever the switch says.</summary>
    public void SwitchPunchButtonLetters(bool state)
    {
        Keys.PunchButtonLetters.Set(Keys.PunchButtonLetters.Get() == 1 ? 0 : 1);
        tgPunchButtonLetters?.SetIsOnWithoutNotify(Keys.PunchButtonLetters.Get() == 1);
    }

    // ---- the desktop's own ----

    public void SwitchRelativeSteps(bool state) => Keys.RelativeSteps.Set(state ? 1 : 0);

    public void SwitchAnalytics(bool state) => Keys.AnalyticsOff.Set(state ? 0 : 1);

    public void SwitchFullScreen(bool state)
    {
        Application.RequestFullScreen(state);
        Keys.WindowFullScreen.Set(state ? 1 : 0);
    }

    /// <summary>The screen size the window-size caption last showed, to see the window change under it.</summary>
    private (int width, int height) shownScreen;

    /// <summary>
    /// The window's real size while it is a window (the system may have made it smaller than the one
    /// stored, to fit the screen); in full screen, the stored size it goes back to.
    /// </summary>
    private static (int width, int height) WindowSizeNow() =>
        Application.IsFullScreen ? WindowSizes.Current(Keys.WindowWidth.Get(), Keys.WindowHeight.Get()) : (Screen.Width, Screen.Height);

    /// <summary>The next of the window sizes (after the largest, the smallest).</summary>
    public void NextWindowSize()
    {
        var (w, h) = WindowSizes.Next(WindowSizeNow().width, WindowSizeNow().height);
        Keys.WindowWidth.Set(w);
        Keys.WindowHeight.Set(h);
        Application.RequestWindowSize(w, h);
        // The size asked for, until the window reports the size it really took.
        ShowWindowSize((w, h));
    }

    private void ShowWindowSize() => ShowWindowSize(WindowSizeNow());

    private void ShowWindowSize((int width, int height) size)
    {
        shownScreen = (Screen.Width, Screen.Height);
        var caption = windowSizeButton != null ? MenuButton.Caption(windowSizeButton) : null;
        if (caption == null) return;
        caption.Text = size.width + " × " + size.height;
    }

    protected override void Update()
    {
        if ((Screen.Width, Screen.Height) != shownScreen) ShowWindowSize();
    }

    public void ShowControls()
    {
        if (controlsPage == null) return;
        mainPage?.SetActive(false);
        accessibilityPage?.Hide();
        controlsPage.Show();
    }

    public void ShowAccessibility()
    {
        if (accessibilityPage == null) return;
        mainPage?.SetActive(false);
        controlsPage?.Hide();
        accessibilityPage.Show();
    }

    public void ShowMainPage()
    {
        controlsPage?.Hide();
        accessibilityPage?.Hide();
        mainPage?.SetActive(true);
    }

    // ---- language ----

    /// <summary>Stores the language (0 counts as English) and starts the game's texts again from the start-up.</summary>
    public void ChangeLanguage(int languageNumber)
    {
        Keys.FavoriteLanguage.Set(languageNumber == 0 ? 1 : languageNumber);
        MyLog.Info("<color=white><b>--- Language " + Keys.FavoriteLanguage.Get() + " chosen: reloading ---</b></color>");
        IntroComponents.Discard();
        Loading.isLanguageReload = true;
        SceneManager.Load(IntroScene.Name);
    }

    // ---- the test console ----

    public void OpenClub() => Keys.ClubInvite.Set(1);

    public void ShowTestPanel(bool show) => testPanel?.SetActive(show);

    public void TestInput(InputField field)
    {
        if (field == null) return;
        if (TestConsole.Run(field.Text, this)) field.Text = "";
    }

    public void ResetData() => StoreResets.ResetAllData();

    public void ResetItems() => StoreResets.ResetItems();

    public void ResetStats() => StoreResets.ResetAttributeGains();
}
