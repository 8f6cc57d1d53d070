/*
 * Opens the settings panel from the main menu, presses its controls and compares what they show
 * with what lands in the Keys store and, for sound and window, in the platform. OpenSettings loads
 * the menu and reads the store on the way, so a starting value belongs in Keys before that call.
 * The controls page tests press a row's button and then a key or pad button, which the waiting row
 * binds. Two tests work without the panel: the volume of single sources and the arithmetic of
 * RelativeSteps.
 */
using System.Numerics;
using Tamblor.Menus.GameSettings;
using SettingsPanelController = Tamblor.Menus.GameSettings.Settings;

namespace Tamblor.Tests.Menus;

/// <summary>The settings panel of the main menu, pressed as a player presses it.</summary>
[Collection("Game")]
public class SettingsTests : MenuTest
{
    /// <summary>
    /// Single throws unless exactly one settings controller exists, so a duplicate fails here
    /// rather than in a later check.
    /// </summary>
    private SettingsPanelController OpenSettings()
    {
        LoadMenu();
        Click("Settings");
        var settings = SceneManager.FindAll<SettingsPanelController>().Single();
        Assert.True(Menu.instance.settingsPanel.isOpen);
        return settings;
    }

    /// <summary>
    /// Clicks on the button's own object, which suits buttons held in fields or arrays and still
    /// goes through the input path.
    /// </summary>
    private void Press(Button button) => ClickAt(button.Object);

    /// <summary>
    /// Each name needs a case in both KeyOf and SwitchOf. Their default arm is the tutorial, so a
    /// name missing there would quietly test the tutorial switch instead.
    /// </summary>
    public static TheoryData<string> OffSwitches => new() { "soundEffects", "music", "notifications", "blood", "tutorial" };

    private static IntKey KeyOf(string name) => name switch
    {
        "soundEffects" => Keys.SoundEffectsOff,
        "music" => Keys.MusicOff,
        "notifications" => Keys.NotificationsOff,
        "blood" => Keys.BloodOff,
        _ => Keys.Tutorial,
    };

    private static SettingSwitch SwitchOf(SettingsPanelController s, string name) => name switch
    {
        "soundEffects" => s.tgAudio,
        "music" => s.tgMusic,
        "notifications" => s.tgNotifications,
        "blood" => s.tgBlood,
        _ => s.tgTutorial,
    };

    [Theory]
    [MemberData(nameof(OffSwitches))]
    public void ASwitchStoredOffOpensOffAndSwitchingItOnWritesZero(string key)
    {
        // These keys hold "off" flags: 1 means the switch is off and 0 means it is on.
        KeyOf(key).Set(1);
        var settings = OpenSettings();
        var toggle = SwitchOf(settings, key);
        Assert.False(toggle.isOn);

        Press(toggle.button);

        Assert.True(toggle.isOn);
        Assert.Equal(0, KeyOf(key).Get());
        Press(toggle.button);
        Assert.Equal(1, KeyOf(key).Get());
    }

    [Fact]
    public void ThePunchLettersSwitchFlipsTheStoredValueWhateverItShows()
    {
        // The panel has to be open before the key changes, because the switch takes its state on
        // opening and does not follow the store afterwards.
        var settings = OpenSettings();
        Keys.PunchButtonLetters.Set(1); // changed behind the open panel's back: the switch still shows off
        Assert.False(settings.tgPunchButtonLetters.isOn);

        Press(settings.tgPunchButtonLetters.button);

        // The press turns the stored 1 into 0 whatever the switch showed, and the switch then
        // shows off, in line with the store.
        Assert.Equal(0, Keys.PunchButtonLetters.Get());
        Assert.False(settings.tgPunchButtonLetters.isOn);
    }

    [Fact]
    public void ChoosingLanguageZeroStoresEnglish()
    {
        var settings = OpenSettings();
        // The index 0 is turned into 1 before it is stored.
        settings.ChangeLanguage(0);
        Assert.Equal(1, Keys.FavoriteLanguage.Get());
    }

    [Fact]
    public void ALanguageButtonReloadsTheStartUpWithoutCountingAStartAndTheMenuComesBackInThatLanguage()
    {
        // The text tables must be in place before the start-up loads, or the French captions below
        // could not be found. The next two values are meant to let the intro run straight through
        // to the menu.
        Localize.tablesFolder = Tamblor.Tests.Services.GameTexts.TablesFolder;
        Keys.CreatedFirstFighter.Set(1);
        MyServices.askedForLogin = true;
        Load("intro");
        Assert.True(RunUntilScene("menu", 6f));
        Seconds(1.5f);
        // Read once the menu has settled, so the first start is already counted and only the
        // reload could change the number.
        int sessions = Keys.Sessions.Get();
        Click("Settings");

        Click("Language3");
        // The intro must be seen first; waiting for the menu alone could succeed on the menu that
        // is still open.
        Assert.True(RunUntilScene("intro", 2f));
        Assert.True(RunUntilScene("menu", 6f), "the start-up did not route on after the language change");

        Assert.Equal(3, Keys.FavoriteLanguage.Get());
        Assert.Equal(sessions, Keys.Sessions.Get());
        Assert.Equal(Language.French, Localize.currentLanguage);
        // Buttons are found by object name, which stays the same in every language, and only the
        // caption is translated.
        Assert.Equal("RÉGLAGES", MenuButton.Caption(ButtonNamed("Settings")).Text);
        Assert.Equal("MODE HISTOIRE", MenuButton.Caption(ButtonNamed("StoryMode")).Text);
    }

    [Fact]
    public void TheVolumesStepByTenPercentAndReachTheSoundCard()
    {
        var settings = OpenSettings();
        var master = settings.volumes[0];
        var music = settings.volumes[1];

        // Two presses take the master from 100 to 80. The music goes to 90, back to 100, and the
        // third press must leave it there.
        Press(master.quieter);
        Press(master.quieter);
        Press(music.quieter);
        Press(music.louder);
        Press(music.louder); // never above full

        Assert.Equal(80, SoundSettings.MasterPercent);
        // The store keeps the cut rather than the level, so 0 stands for full volume and 80
        // percent is stored as 20.
        Assert.Equal(20, Keys.MasterVolumeCut.Get());
        Assert.Equal(0.8f, AudioDevice.MasterVolume, 3);
        Assert.Equal(1f, AudioDevice.GetChannelVolume(SoundChannel.Music), 3);
        Assert.Equal("80 %", master.level.Text);
    }

    [Fact]
    public void AMusicSourceFollowsTheMusicVolumeAndAnEffectTheEffectsVolume()
    {
        var song = SceneObject.Create("Song").AddComponent<AudioSource>();
        song.Channel = SoundChannel.Music;
        song.Volume = 0.5f;
        // No channel is set, so this source counts as an effect.
        var punch = SceneObject.Create("Punch").AddComponent<AudioSource>();

        Keys.MusicVolumeCut.Set(40);
        Keys.EffectsVolumeCut.Set(100);
        // Hands the stored cuts to the sound channels. The song then plays at 0.5 × (1 − 0.4) =
        // 0.3, and a cut of 100 silences the effect.
        SoundSettings.Apply();

        Assert.Equal(0.3f, song.EffectiveVolume, 3);
        Assert.Equal(0f, punch.EffectiveVolume, 3);
    }

    [Fact]
    public void FullScreenAndTheWindowSizeAreAskedForAndStored()
    {
        var settings = OpenSettings();
        Press(settings.tgFullScreen.button);
        // Pressed after the switch to full screen, so the new window size must be stored and shown
        // even while full screen is on.
        Press(settings.windowSizeButton);

        Assert.True(Application.IsFullScreen);
        Assert.Equal(1, Keys.WindowFullScreen.Get());
        Assert.Equal((1600, 900), (Keys.WindowWidth.Get(), Keys.WindowHeight.Get()));
        Assert.Equal("1600 × 900", MenuButton.Caption(settings.windowSizeButton).Text);
    }

    [Fact]
    public void TheWindowSizeShownIsTheWindowsOwnAfterItWasShrunkToFitTheScreen()
    {
        // A stored 1920 × 1080 window, opened on a screen that holds only 1100 × 620 of it.
        Keys.WindowWidth.Set(1920);
        Keys.WindowHeight.Set(1080);
        host.ScreenWidth = 1100;
        host.ScreenHeight = 620;
        // The host's new size takes hold with this step, before the panel opens and reads it.
        host.Step();
        var settings = OpenSettings();
        Assert.Equal("1100 × 620", MenuButton.Caption(settings.windowSizeButton).Text);

        Press(settings.windowSizeButton); // the next size up from the real one
        // Counting on from the stored 1920 × 1080 would give another size; 1280 × 720 is the next
        // one above the real 1100 × 620.
        Assert.Equal((1280, 720), (Keys.WindowWidth.Get(), Keys.WindowHeight.Get()));
        Assert.Equal("1280 × 720", MenuButton.Caption(settings.windowSizeButton).Text);

        host.ScreenWidth = 1200; // the window manager let it grow only this far
        host.ScreenHeight = 675;
        host.Step(2);
        // The caption follows the window while the panel stays open, although the size asked for
        // was 1280 × 720.
        Assert.Equal("1200 × 675", MenuButton.Caption(settings.windowSizeButton).Text);
    }

    [Fact]
    public void AReboundJabKeyIsStoredAndHoldsAfterARestart()
    {
        var settings = OpenSettings();
        Click("Controls");
        var page = settings.controlsPage;
        Assert.True(page.isShown);
        // Looked up by action, so the test holds if the rows are reordered. The key and pad
        // buttons share their index with Rows.
        int jab = Array.FindIndex(ControlsPage.Rows, r => r.action == FightInputs.Jab);

        // Puts the row into waiting; the next usable key is bound to it.
        Press(page.keyButtons[jab]);
        PressKey(Key.N);

        Assert.Equal("N", FightInputs.KeyLabel(FightInputs.Jab));
        Assert.Equal("N", MenuButton.Caption(page.keyButtons[jab]).Text);
        FightInputs.ResetStatics(); // a new process reads the store again
        Assert.Equal("N", FightInputs.KeyLabel(FightInputs.Jab));
        // The new key replaces J rather than standing beside it.
        Assert.DoesNotContain(FightInputs.Actions.Get(FightInputs.Jab).Bindings, b => b == InputBinding.Of(Key.J));
    }

    [Fact]
    public void AKeyTakenByAnotherActionMovesAndTheGamesOwnKeysCannotBeTaken()
    {
        var settings = OpenSettings();
        Click("Controls");
        var page = settings.controlsPage;
        int jab = Array.FindIndex(ControlsPage.Rows, r => r.action == FightInputs.Jab);

        Press(page.keyButtons[jab]);
        PressKey(Key.K); // a development key of the fight: still waiting
        // A refused key leaves the row waiting, so the next press still counts for the jab.
        Assert.Equal(jab, page.waitingRow);
        PressKey(Key.L); // the cross's key

        Assert.Equal("L", FightInputs.KeyLabel(FightInputs.Jab));
        // A key serves one of these two actions at a time: giving L to the jab takes it from the
        // cross.
        Assert.DoesNotContain(FightInputs.Actions.Get(FightInputs.Cross).Bindings, b => b == InputBinding.Of(Key.L));

        Click("Defaults");
        Assert.Equal("J", FightInputs.KeyLabel(FightInputs.Jab));
        Assert.Equal("", Keys.InputBindings.Get());
    }

    [Fact]
    public void EscapeStopsWaitingThenLeavesTheControlsThenClosesThePanel()
    {
        var settings = OpenSettings();
        Click("Controls");
        // Starts a wait, so that three levels are open: the waiting row, the controls page and the
        // panel. Each Escape may close only the innermost.
        Press(settings.controlsPage.padButtons[0]);
        Assert.Equal(0, settings.controlsPage.waitingRow);

        PressKey(Key.Escape);
        // The value -1 means that no row is waiting.
        Assert.Equal(-1, settings.controlsPage.waitingRow);
        Assert.True(settings.controlsPage.isShown);
        PressKey(Key.Escape);
        Assert.False(settings.controlsPage.isShown);
        Assert.True(Menu.instance.settingsPanel.isOpen);
        PressKey(Key.Escape);
        Assert.False(Menu.instance.settingsPanel.isOpen);
    }

    [Fact]
    public void APadButtonIsBoundFromThePad()
    {
        var settings = OpenSettings();
        Click("Controls");
        int guard = Array.FindIndex(ControlsPage.Rows, r => r.action == FightInputs.Guard);

        Press(settings.controlsPage.padButtons[guard]);
        PressPad(PadButton.FaceDown); // also the menus' confirm button: bound, not a new wait

        Assert.Equal("A", FightInputs.PadLabel(FightInputs.Guard));
        // Had the same press also acted as confirm on the focused button, a row would be waiting
        // again here.
        Assert.Equal(-1, settings.controlsPage.waitingRow);
        // The pad's A was the hook's and the get-up's: taken from them.
        Assert.Equal("", FightInputs.PadLabel(FightInputs.Hook));

        Press(settings.controlsPage.padButtons[guard]);
        PressPad(PadButton.FaceRight); // the menus' back button: bound, the page stays
        Assert.Equal("B", FightInputs.PadLabel(FightInputs.Guard));
        Assert.True(settings.controlsPage.isShown);
    }

    /// <summary>
    /// The first row has the title hits without the development inputs, the second the development
    /// inputs with only 2 hits. The console must stay hidden in both.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void TheTestConsoleNeedsTheDevelopmentBuildAndItsGesture(bool development, int titleHits)
    {
        Input.DevelopmentInputs = development;
        // DevelopmentInputs is static, so it is put back even when an assertion fails; otherwise
        // later tests would run with it on.
        try
        {
            var settings = OpenSettings();
            HitElement.hits = titleHits;
            // The same number of presses opens the console in the next test, so too few presses
            // cannot be why it stays hidden here.
            for (int i = 0; i < SettingsPanelController.ConsolePresses + 1; i++) Press(settings.tgAudio.button);
            Assert.False(settings.testPanel.ActiveSelf);
        }
        finally
        {
            Input.DevelopmentInputs = false;
        }
    }

    [Fact]
    public void TheTestConsoleRunsItsCommandsAndClosingThePanelHidesIt()
    {
        Input.DevelopmentInputs = true;
        try
        {
            var settings = OpenSettings();
            // Both the flag and the title hits are in place before the presses that complete the
            // gesture.
            HitElement.hits = SettingsPanelController.ConsoleTitleHits;
            for (int i = 0; i < SettingsPanelController.ConsolePresses + 1; i++) Press(settings.tgAudio.button);
            Assert.True(settings.testPanel.ActiveSelf);

            settings.txTestInput.Text = "open club";
            settings.TestInput(settings.txTestInput);
            Assert.Equal(1, Keys.ClubInvite.Get());
            Assert.Equal("", settings.txTestInput.Text);
            // An unknown command stays in the input, whereas a known one is removed after it has
            // run.
            settings.txTestInput.Text = "dance";
            settings.TestInput(settings.txTestInput);
            Assert.Equal("dance", settings.txTestInput.Text);

            Click("Close");
            Assert.False(settings.testPanel.ActiveSelf);
            // Closing also clears the counts behind the gesture, so the console does not come back
            // on leftover presses.
            Assert.Equal(0, settings.audioSwitchPresses);
            Assert.Equal(0, Menu.testEnabler);
        }
        finally
        {
            Input.DevelopmentInputs = false;
        }
    }

    /// <summary>
    /// Forward is the unit vector toward the opponent and right is its quarter turn, so the
    /// distance of 3 drops out. With the opponent at (3, 0), forward is (1, 0) and right is (0,
    /// -1): a stick pushed right gives (0, -1).
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 1f, 0f, 1f, 0f)]    // opponent straight ahead: the ring's axes
    [InlineData(3f, 0f, 0f, 1f, 1f, 0f)]    // opponent to the right: forward walks right
    [InlineData(3f, 0f, 1f, 0f, 0f, -1f)]   // ...and right steps back round them
    [InlineData(0f, -3f, 1f, 0f, -1f, 0f)]  // behind: right is the ring's left
    public void RelativeStepsTurnTheStickTowardTheOpponent(float ox, float oz, float sx, float sy, float wx, float wy)
    {
        var turned = RelativeSteps.Turn(new Vector2(sx, sy), Vector3.Zero, new Vector3(ox, 0f, oz));
        Assert.Equal(wx, turned.X, 3);
        // The second component of the result is the ring's z axis, not height.
        Assert.Equal(wy, turned.Y, 3);
    }
}
