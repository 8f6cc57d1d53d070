/*
 * Presses the settings menu's buttons as input and checks what reaches the stored keys, the
 * captions and the scenes that read them. OpenPage walks from the main menu to the accessibility
 * page, while RowButton and KeyOf turn a row name from the theory data into the button to press
 * and the key to read back. Control bindings and the text scale are static state that outlives a
 * scene, so the tests reset them by hand where a leftover value would spoil a check.
 */
using Tamblor.Menus.GameSettings;
using SettingsPanelController = Tamblor.Menus.GameSettings.Settings;

namespace Tamblor.Tests.Menus;

/// <summary>The accessibility page of the settings, pressed as a player presses it.</summary>
[Collection("Game")]
public class AccessibilitySettingsTests : MenuTest
{
    private AccessibilityPage OpenPage()
    {
        LoadMenu();
        Click("Settings");
        Click("Accessibility");
        var settings = SceneManager.FindAll<SettingsPanelController>().Single();
        Assert.True(settings.accessibilityPage.isShown);
        Assert.False(settings.mainPage.ActiveSelf);
        return settings.accessibilityPage;
    }

    /// <summary>
    /// The last arm catches names not listed above it, and KeyOf does the same, so a new row in the
    /// theory data needs an arm in both or it would press and read the captions row.
    /// </summary>
    private static Button RowButton(AccessibilityPage page, string row) => row switch
    {
        "punchMode" => page.punchMode.button,
        "colourSafeBars" => page.colourSafeBars.button,
        "textSize" => page.textSize.button,
        "flashesAndShakes" => page.flashesAndShakes.button,
        _ => page.captions.button,
    };

    private static IntKey KeyOf(string row) => row switch
    {
        "punchMode" => Keys.PunchMode,
        "colourSafeBars" => Keys.ColourSafeBars,
        "textSize" => Keys.TextSize,
        "flashesAndShakes" => Keys.FlashesAndShakes,
        _ => Keys.Captions,
    };

    /// <summary>Each row's stored values as its button is pressed again and again (after the last, the first).</summary>
    public static TheoryData<string, int[], string[]> Rows => new()
    {
        { "punchMode", new[] { 1, 0 }, new[] { "TAP, CHARGE KEY", "HOLD TO CHARGE" } },
        { "colourSafeBars", new[] { 1, 0 }, new[] { "ON", "OFF" } },
        { "textSize", new[] { 125, 150, 100 }, new[] { "125 %", "150 %", "100 %" } },
        { "flashesAndShakes", new[] { 1, 2, 0 }, new[] { "FEWER", "NONE", "ALL" } },
        { "captions", new[] { 1, 0 }, new[] { "ON", "OFF" } },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_press_stores_the_next_value_and_the_page_opens_again_on_it(string row, int[] stored, string[] shown)
    {
        var page = OpenPage();
        for (int i = 0; i < stored.Length; i++)
        {
            ClickAt(RowButton(page, row).Object);
            Assert.Equal(stored[i], KeyOf(row).Get());
            Assert.Equal(shown[i], MenuButton.Caption(RowButton(page, row)).Text);
        }

        // Moves the row off the value it started with. For textSize the loop ends back on 100 and
        // this press stores 125, so a page that reopened on its defaults would show "100 %" and
        // fail.
        ClickAt(RowButton(page, row).Object); // the first value again
        PressKey(Key.Escape); // back to the main page
        Assert.False(page.isShown);
        Click("Accessibility");
        Assert.Equal(shown[0], MenuButton.Caption(RowButton(page, row)).Text);
    }

    [Fact]
    public void The_text_size_applies_at_once_and_to_every_scene_built_after()
    {
        var page = OpenPage();
        var caption = page.textSize.value;
        float before = caption.DrawnFontSize;
        ClickAt(page.textSize.button.Object);
        // Two presses go from 100 to 125 to 150, which is the scale of 1.5 expected below.
        ClickAt(page.textSize.button.Object);

        Assert.Equal(1.5f, UI.TextScale, 3);
        var heading = page.Object.FindDeep("Hint").GetComponent<Label>();
        Assert.Equal(heading.FontSize * 1.5f, heading.ScaledFontSize, 3);
        // A button's text grows no further than its box, so its drawn size is held to "no smaller"
        // and not to the full factor of 1.5.
        Assert.True(caption.DrawnFontSize >= before, "the button's own text shrank");

        // Left at 1.5, the static scale would satisfy the last assertion even if the loaded scene
        // ignored the stored setting.
        UI.TextScale = 1f; // as a fresh scene would be without the setting
        Load(QuickScene.Name);
        Assert.Equal(1.5f, UI.TextScale, 3);
    }

    [Fact]
    public void The_tap_mode_hint_names_the_charge_key_as_bound_now()
    {
        try
        {
            FightInputs.Actions.Rebind(FightInputs.Charge, Key.B);
            var page = OpenPage();
            var hint = page.hint;
            Assert.DoesNotContain(" B", hint.Text);
            ClickAt(page.punchMode.button.Object);
            Assert.EndsWith(": B / RS", hint.Text);
        }
        finally
        {
            // Runs even when an assertion throws; otherwise the charge control would stay on B for
            // later tests.
            FightInputs.ResetStatics();
        }
    }

    [Fact]
    public void The_controls_page_rebinds_the_charge_control_like_the_others()
    {
        LoadMenu();
        Click("Settings");
        Click("Controls");
        var page = SceneManager.FindAll<ControlsPage>().Single();
        // Rows and keyButtons share their order, so the index found here also picks the button.
        // FindIndex gives -1 for a missing action, hence the check before it is used.
        int row = Array.FindIndex(ControlsPage.Rows, r => r.action == FightInputs.Charge);
        Assert.True(row >= 0);
        Assert.Equal("SHIFT", MenuButton.Caption(page.keyButtons[row]).Text);

        ClickAt(page.keyButtons[row].Object);
        PressKey(Key.N);

        Assert.Equal("N", FightInputs.KeyLabel(FightInputs.Charge));
        Assert.Contains("Charge", Keys.InputBindings.Get());
        FightInputs.ResetStatics();
    }

    [Theory]
    [InlineData(PunchMode.Hold, "Hold a punch key, let go")]
    [InlineData(PunchMode.Tap, "SHIFT, then tap a punch key")]
    public void How_to_play_tells_the_charged_punch_of_the_punch_mode_in_force(int mode, string keyboard)
    {
        // Set before the load, because the page writes its text for the mode it finds while being
        // built. Contains compares whole list entries here, so a label must match exactly.
        Keys.PunchMode.Set(mode);
        Load(InstructionsScene.Name);
        var labels = SceneManager.FindAll<Label>().Select(l => l.Text).ToList();
        Assert.Contains(keyboard, labels);
    }
}
