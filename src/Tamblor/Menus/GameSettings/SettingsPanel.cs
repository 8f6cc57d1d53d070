/*
 * Assembles the settings window in code and wires its controls to a Settings component, which
 * holds the references and supplies most of the handlers. Build creates the window first, then
 * fills three pages inside its box: the main page through the private helpers, then the controls
 * and accessibility pages, whose Back buttons call ShowMainPage. The helpers write the controls
 * they create into the Settings fields, so they must run before the window events are connected
 * and the first Refresh is made.
 */
using System.Numerics;

namespace Tamblor.Menus.GameSettings;

/// <summary>
/// Builds the settings panel over the menu: the switches down the left, sound, window and language on
/// the right, the controls page in its place when asked for, the version in the corner.
/// </summary>
public static class SettingsPanel
{
    public static readonly Vector2 Size = new(1180, 680);
    /// <summary>
    /// Both columns are 500 wide: the left one spans 50 to 550 and the right one 630 to 1130, which
    /// leaves 50 at either side of the 1180 wide window.
    /// </summary>
    private const float Left = 50f, Right = 630f, Column = 500f, Top = 100f;

    public static MenuWindow Build(SceneObject canvas, CanvasGroup under, Menu menu)
    {
        var window = MenuWindows.Build(canvas, under, "SettingsPanel", "SETTINGS", "", Size);
        // The pages and the version label hang under this child, so the lookup depends on
        // MenuWindows.Build naming an object "Box".
        var box = window.Object.FindDeep("Box");
        var settings = window.Object.AddComponent<Settings>();

        var main = UI.Rect(box, "MainPage", Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        settings.mainPage = main.Object;
        Switches(main.Object, settings);
        SoundAndWindow(main.Object, settings);
        LanguageButtons(main.Object, settings);
        // The three bottom buttons are placed around the middle with gaps of 20: -420 to -160,
        // -140 to 140 and 160 to 420. Widening one means moving its neighbours.
        MenuButton.Build(main.Object, "Controls", "CONTROLS", settings.ShowControls, Anchor.Bottom, new Vector2(-290, -24), new Vector2(260, 56), 24);
        MenuButton.Build(main.Object, "Accessibility", "ACCESSIBILITY", settings.ShowAccessibility, Anchor.Bottom, new Vector2(0, -24), new Vector2(280, 56), 24);
        MenuButton.Build(main.Object, "Close", "CLOSE", menu.Settings, Anchor.Bottom, new Vector2(290, -24), new Vector2(260, 56), 24);
        TestPanel(main.Object, settings);

        settings.controlsPage = ControlsPage.Build(box, Size);
        settings.controlsPage.settings = settings;
        var page = settings.controlsPage.Object;
        MenuButton.Build(page, "Defaults", "DEFAULTS", settings.controlsPage.RestoreDefaults, Anchor.Bottom, new Vector2(-150, -24), new Vector2(260, 56), 24);
        MenuButton.Build(page, "Back", "BACK", settings.ShowMainPage, Anchor.Bottom, new Vector2(150, -24), new Vector2(260, 56), 24);

        settings.accessibilityPage = AccessibilityPage.Build(box, Size);
        MenuButton.Build(settings.accessibilityPage.Object, "Back", "BACK", settings.ShowMainPage, Anchor.Bottom, new Vector2(0, -24), new Vector2(260, 56), 24);

        // Parented to the box and not to a page, so hiding a page object does not hide the
        // version.
        settings.versionLabel = UI.Label(box, "Version", "v" + SetVersion.CurrentVersion, MenuStyle.SmallSize, Anchor.BottomRight, new Vector2(-18, -10),
            new Vector2(160, 26), TextAnchor.MiddleRight, MenuStyle.Muted);
        settings.versionLabel.Bold = true;

        // Needs Switches to have run, since tgAudio is assigned there.
        window.firstButton = settings.tgAudio.button;
        window.Opened += settings.Refresh;
        window.Closed += settings.OnClose;
        window.backHandler = settings.HandleBack;
        // Comes after the pages, controls and label have been assigned, so Refresh finds them in
        // place; the Opened event repeats it whenever the window opens.
        settings.Refresh();
        return window;
    }

    private static void Switches(SceneObject page, Settings s)
    {
        // Places switch i at Top + i * Pitch in the left column. The handler is added once the
        // switch is built, so a change raised during its construction would not reach Settings.
        SettingSwitch Row(int i, string name, string caption, Action<bool> handler)
        {
            var row = SettingSwitch.Build(page, name, caption, new Vector2(Left, Top + i * SettingRows.Pitch), Column);
            row.OnValueChanged += handler;
            return row;
        }
        s.tgAudio = Row(0, "SoundEffects", "SOUND EFFECTS", s.SwitchAudio);
        s.tgMusic = Row(1, "Music", "MUSIC", s.ToggleMusic);
        s.tgNotifications = Row(2, "Reminders", "REMINDERS", s.SwitchNotifications);
        s.tgBlood = Row(3, "Blood", "BLOOD", s.SwitchBlood);
        s.tgTutorial = Row(4, "Tutorial", "TUTORIAL", s.ToggleTutorial);
        s.tgPunchButtonLetters = Row(5, "PunchButtonLetters", "LETTERS ON PUNCH BUTTONS", s.SwitchPunchButtonLetters);
        s.tgRelativeSteps = Row(6, "RelativeSteps", "STEPS RELATIVE TO THE OPPONENT", s.SwitchRelativeSteps);
        s.tgAnalytics = Row(7, "Analytics", "ANALYTICS (ON THIS COMPUTER ONLY)", s.SwitchAnalytics);
    }

    private static void SoundAndWindow(SceneObject page, Settings s)
    {
        // Uses the same Top and Pitch as the switches, which keeps row i level across both
        // columns.
        float Y(int i) => Top + i * SettingRows.Pitch;
        // The keys hold the cut below full volume, not the volume itself; VolumeRow does the
        // conversion through SoundSettings.
        s.volumes = new[]
        {
            VolumeRow.Build(page, "MasterVolume", "MASTER VOLUME", Keys.MasterVolumeCut, new Vector2(Right, Y(0)), Column),
            VolumeRow.Build(page, "MusicVolume", "MUSIC VOLUME", Keys.MusicVolumeCut, new Vector2(Right, Y(1)), Column),
            VolumeRow.Build(page, "EffectsVolume", "EFFECTS VOLUME", Keys.EffectsVolumeCut, new Vector2(Right, Y(2)), Column),
        };
        s.tgFullScreen = SettingSwitch.Build(page, "FullScreen", "FULL SCREEN", new Vector2(Right, Y(3)), Column);
        s.tgFullScreen.OnValueChanged += s.SwitchFullScreen;
        var size = SettingRows.Row(page, "WindowSize", "WINDOW SIZE", new Vector2(Right, Y(4)), Column, out _);
        s.windowSizeButton = MenuButton.Build(size.Object, "Size", "", s.NextWindowSize, Anchor.Right, Vector2.Zero, new Vector2(SettingRows.ControlWidth, SettingRows.Height), 18);
    }

    private static void LanguageButtons(SceneObject page, Settings s)
    {
        // Rows 0 to 4 of this column hold the volumes, full screen and window size, so the heading
        // takes row 5, lowered by 8, and the buttons row 6.
        var heading = UI.Label(page, "LanguageHeading", Localize.Text("LANGUAGE"), 21, Anchor.TopLeft, new Vector2(Right, Top + 5 * SettingRows.Pitch + 8),
            new Vector2(Column, 30), TextAnchor.MiddleLeft, MenuStyle.Gold);
        heading.Bold = true;
        const float gap = 8f;
        // Five buttons and four gaps fill the column: (500 - 32) / 5 = 93.6. The fifth starts at
        // 630 + 4 * 101.6 = 1036.4 and ends at 1130, the column's right edge.
        float width = (Column - 4 * gap) / 5f;
        // A stored number from 1 to 5 wins; with another value, such as 0, the language currently
        // in force is marked instead.
        int chosen = Keys.FavoriteLanguage.Get() is >= 1 and <= 5 ? Keys.FavoriteLanguage.Get() : global::Tamblor.Services.Languages.Number(Localize.currentLanguage);
        for (int n = 1; n <= 5; n++)
        {
            // The lambda needs its own copy: a for loop has a single n, which is 6 by the time a
            // button is clicked.
            int number = n;
            // Stored language numbers start at 1 and the enum values at 0, so number 1 is Language
            // value 0.
            var language = (Language)(n - 1);
            var button = MenuButton.Build(page, "Language" + n, global::Tamblor.Services.Languages.OwnName(language), () => s.ChangeLanguage(number), Anchor.TopLeft,
                new Vector2(Right + (n - 1) * (width + gap), Top + 6 * SettingRows.Pitch), new Vector2(width, SettingRows.Height), 17,
                n == chosen ? MenuStyle.Red : null);
        }
    }

    /// <summary>The development console: a field at the bottom left, hidden until its gesture.</summary>
    private static void TestPanel(SceneObject page, Settings s)
    {
        // The switches occupy rows 0 to 7, so the console goes in row 8, just below them.
        var panel = UI.Rect(page, "TestPanel", Anchor.TopLeft, new Vector2(Left, Top + 8 * SettingRows.Pitch + 4), new Vector2(Column - 20, 44));
        s.txTestInput = UI.InputField(panel.Object, "TestInput", Localize.Text("Type a test command"), Anchor.Stretch, Vector2.Zero, Vector2.Zero, 40);
        // Passes the field itself instead of the event's text, so TestInput can work on the
        // control.
        s.txTestInput.OnEndEdit += _ => s.TestInput(s.txTestInput);
        s.testPanel = panel.Object;
        panel.Object.SetActive(false);
    }
}
