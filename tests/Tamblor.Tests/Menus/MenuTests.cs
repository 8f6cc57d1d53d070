/*
 * Drives the main menu by simulated clicks, keys and pad presses, and checks what follows:
 * windows, captions, focus, scene changes and log lines. Both classes inherit a fresh game state,
 * a seeded random source and the headless host from MenuTest, so each test writes its own stored
 * keys and screen size before it loads a scene. An input takes effect only as the host steps
 * frames, which the inherited press and click helpers do before they return. Keys, the log, the
 * sign-in state and the mode flags are static, so the classes share the "Game" collection and do
 * not run side by side.
 */
namespace Tamblor.Tests.Menus;


using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public class MenuTests : MenuTest
{
    [Fact]
    public void The_menu_clears_the_mode_flags_of_the_last_fight()
    {
        // All five flags are raised first, so a flag that merely happened to be false cannot make
        // the test pass.
        FightMatch.isKOTC = FightMatch.isBareKnuckles = FightMatch.isQuickFight = FightMatch.isCareer = FightMatch.isChampionship = true;
        LoadMenu();
        Assert.False(FightMatch.isKOTC || FightMatch.isBareKnuckles || FightMatch.isQuickFight || FightMatch.isCareer || FightMatch.isChampionship);
    }

    [Fact]
    public void The_first_menu_of_a_run_signs_in_to_this_computers_services_without_asking()
    {
        // Load is used instead of LoadMenu, because LoadMenu marks the sign-in question as already
        // answered.
        Load("menu");
        Assert.True(MyServices.hasAuthenticated);
        Assert.Equal(1, Keys.AutoAuth.Get());
        Assert.False(Logged("--- Starting Automatic Services Authentication ---"));
        Load("menu");
        // The log covers both loads, so a count of one shows that the second menu did not sign in
        // again.
        Assert.Equal(1, MyLog.Recent.Count(l => l.Contains("--- Signing in to the game services ---")));
    }

    [Fact]
    public void A_stored_sign_in_signs_in_by_itself_without_asking()
    {
        // This is the value a first run leaves behind, as the test above checks, so it stands for
        // a returning player.
        Keys.AutoAuth.Set(1);
        Load("menu");
        Assert.True(Logged("--- Starting Automatic Services Authentication ---"));
    }

    [Fact]
    public void The_back_key_closes_windows_in_order_then_asks_to_quit()
    {
        Load("menu");
        Click("Achievements");
        Assert.True(OnScreen(ServicesScreen.AchievementsName));
        Click("Leaderboards"); // under the open achievements screen: the screen takes the click
        Assert.False(OnScreen(ServicesScreen.LeaderboardsName));

        // The ExitWindow check after the press shows that one press is spent on the open window
        // and does not raise the quit question as well.
        PressKey(Key.Escape);
        Assert.True(Logged("--- Closing Achievements window ---"));
        Assert.False(OnScreen(ServicesScreen.AchievementsName));
        Assert.False(OnScreen("ExitWindow"));

        Click("Leaderboards");
        Assert.True(OnScreen(ServicesScreen.LeaderboardsName));
        PressKey(Key.Escape);
        Assert.True(Logged("--- Closing Leaderboards window ---"));
        Assert.False(OnScreen("ExitWindow"));

        Click("Settings");
        Assert.True(OnScreen("SettingsPanel"));
        // The pad's right face button must act as the same back command as Escape.
        PressPad(PadButton.FaceRight);
        Assert.True(Logged("--- Closing Settings window ---"));
        Assert.False(OnScreen("SettingsPanel"));

        PressKey(Key.Escape);
        Assert.True(Logged("--- Showing Exit window ---"));
        Assert.True(OnScreen("ExitWindow"));
        // On the quit question itself, back counts as a no: the window closes and no quit is
        // requested.
        PressKey(Key.Escape);
        Assert.True(Logged("--- Closing Exit window ---"));
        Assert.False(OnScreen("ExitWindow"));
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void The_settings_button_toggles_its_panel_with_the_version()
    {
        LoadMenu();
        Click("Settings");
        Assert.True(OnScreen("SettingsPanel"));
        Assert.StartsWith("v", UI.Find("Version").GetComponent<Label>().Text);
        Assert.Equal("CLOSE", MenuButton.Caption(ButtonNamed("Settings")).Text);
        // The panel is closed by another control than the one that opened it, and the Settings
        // caption must still change back.
        Click("Close");
        Assert.False(OnScreen("SettingsPanel"));
        Assert.Equal("SETTINGS", MenuButton.Caption(ButtonNamed("Settings")).Text);
    }

    [Fact]
    public void Exit_with_the_keys_asks_first_and_No_is_the_safe_default()
    {
        LoadMenu();
        PressKey(Key.Escape);
        // Button1 is the No answer and holds the focus at once, so a hasty Enter cannot quit.
        Assert.Equal("Button1", FocusedName);
        PressKey(Key.Enter);
        Assert.True(Logged("No, don't quit!"));
        Assert.False(Application.QuitRequested);

        PressKey(Key.Escape);
        // Left moves the focus from No to Yes before Enter confirms.
        PressKey(Key.Left);
        PressKey(Key.Enter);
        Assert.True(Logged("Yes, quit!"));
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void A_mode_without_its_scene_is_shown_coming_and_cannot_be_pressed()
    {
        LoadMenu();
        foreach (var (button, scene) in new[] { ("StoryMode", "trainer"), ("QuickFight", "quickfight"), ("KingOfTheClub", "kotc"), ("MyFighter", "myfighter") })
        {
            var b = ButtonNamed(button);
            // The expectation follows the scene registry: a registered scene gives a live button
            // without a "Coming" mark, an unregistered one the reverse.
            Assert.Equal(SceneManager.IsRegistered(scene), b.Interactable);
            Assert.Equal(!SceneManager.IsRegistered(scene), b.Object.Find("Coming") != null);
        }
        // The click is made in either case; a dead button must leave the menu in place and must
        // not log a missing scene.
        Click("MyFighter");
        Seconds(1.5f);
        Assert.Equal(SceneManager.IsRegistered("myfighter") ? "myfighter" : "menu", CurrentScene);
        Assert.False(LoggedMissingScene());
    }

    [Fact]
    public void Punching_the_title_letters_counts_for_the_test_console()
    {
        LoadMenu();
        Seconds(1f); // the title has dropped in
        Click("LetterT");
        Click("LetterO");
        // One count for each letter, which also relies on the static counter standing at zero once
        // the menu has loaded.
        Assert.Equal(2, Menu.testEnabler);
    }

    [Fact]
    public void The_club_button_names_a_queen_for_a_female_fighter()
    {
        // The gender is stored before the menu loads, since the caption is read straight
        // afterwards.
        Keys.Gender.Set(1);
        LoadMenu();
        Assert.Equal("QUEEN OF THE CLUB", MenuButton.Caption(ButtonNamed("KingOfTheClub")).Text);
    }

    /// <summary>
    /// In each row the class equals width over height times ten, rounded down: 1280/720 is 1.78 and
    /// gives 17, 2340/1080 is 2.17 and gives 21. Of these, 21 and 23 count as wide and play the
    /// wide opening clip.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 17, false)]
    [InlineData(800, 600, 13, false)]
    [InlineData(2560, 1080, 23, true)]
    [InlineData(2340, 1080, 21, true)]
    public void The_menu_measures_the_screen_shape(int width, int height, int aspectClass, bool wide)
    {
        host.ScreenWidth = width;
        host.ScreenHeight = height;
        host.Step();
        LoadMenu();
        Assert.Equal(aspectClass, ScreenRatioAdapter.aspect);
        Assert.Equal(wide, AspectClasses.IsWide(ScreenRatioAdapter.aspect));
        Assert.True(Menu.instance.opening.IsPlayingClip(wide ? "MenuOpeningWIDE" : "MenuOpening"));
    }

    [Fact]
    public void A_resized_window_is_measured_again()
    {
        LoadMenu();
        Assert.Equal(17, ScreenRatioAdapter.aspect);
        // The size changes while the menu is already open, so the class must go from 17 to 23
        // without a new load.
        host.ScreenWidth = 2560;
        host.ScreenHeight = 1080;
        host.Step(2);
        Assert.Equal(23, ScreenRatioAdapter.aspect);
    }

    [Fact]
    public void A_double_click_during_the_fade_loads_one_scene()
    {
        LoadMenu();
        Seconds(1f);
        int loads = 0;
        void Count(string name) => loads++;
        // The event is static, so the finally block takes the handler off even when an assertion
        // fails; otherwise it would go on counting in later tests.
        SceneManager.SceneLoaded += Count;
        try
        {
            // The button is looked up before the fade starts, because ClickAt needs only the
            // object and skips the on-screen check made by Click.
            var club = UI.Find("KingOfTheClub");
            Click("QuickFight");
            Assert.True(Fade.isDark);
            ClickAt(club); // the shade takes this one
            Menu.instance.OpenKOTC(); // and a bound call while the scene changes is refused
            Seconds(1.5f);
        }
        finally
        {
            SceneManager.SceneLoaded -= Count;
        }
        Assert.Equal("quickfight", CurrentScene);
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData("menu", 1280, 720)]
    [InlineData("menu", 800, 600)]
    [InlineData("quickfight", 1280, 720)]
    [InlineData("kotc", 1280, 720)]
    public void The_stores_banner_covers_no_button(string scene, int width, int height)
    {
        host.ScreenWidth = width;
        host.ScreenHeight = height;
        Keys.CreatedFirstFighter.Set(1);
        Keys.Tutorial.Set(1);
        Keys.Panel("quickFightInfo").Set(1);
        // The scene varies here, so LoadMenu cannot be used and its sign-in step is repeated by
        // hand.
        MyServices.askedForLogin = true;
        Load(scene);
        StartupBanner.Show("Progress will not be saved: another Tamblor is running on the same data folder.");
        Seconds(1.5f); // the screen's buttons have slid in
        var strip = UI.Find("Strip").GetComponent<RectTransform>().ScreenRect;
        foreach (var button in SceneManager.FindAll<Selectable>().Where(b => b.IsActiveAndEnabled && b.Object.Name != "Strip"))
        {
            var r = button.RectTransform.ScreenRect;
            // Two rectangles overlap only when they overlap on both axes. The comparisons are
            // strict, so a button starting exactly where the strip ends still passes.
            bool overlaps = r.X < strip.XMax && strip.X < r.XMax && r.Y < strip.YMax && strip.Y < r.YMax;
            Assert.False(overlaps, button.Object.Name + " is under the banner");
        }
    }

    [Fact]
    public void The_achievements_close_button_sits_below_the_list()
    {
        LoadMenu();
        Seconds(1f);
        Click("Achievements");
        var list = ServicesScreen.open.list.Object.GetComponent<RectTransform>().ScreenRect;
        var close = UI.Find("CloseButton").GetComponent<RectTransform>().ScreenRect;
        // Y grows downwards, so the list's lower edge must not pass the button's upper edge;
        // touching is allowed.
        Assert.True(list.YMax <= close.Y, $"the list reaches {list.YMax}, the close button starts at {close.Y}");
    }
}

/// <summary>Back in the menu from a screen it opened, the focus is on the button that opened it.</summary>
[Collection("Game")]
public class MenuReturnFocusTests : MenuTest
{
    [Theory]
    [InlineData("History", "history")]
    [InlineData("QuickFight", "quickfight")]
    public void Escape_from_the_screen_leads_back_to_its_button(string button, string scene)
    {
        LoadMenu();
        // The focus starts on another button than those tested, so finding it on the opener later
        // cannot be the default at work.
        Assert.Equal("StoryMode", FocusedName);
        Click(button);
        Assert.True(RunUntilScene(scene, 3), button + " did not open " + scene);
        // A first visit may show a note first: Escape closes it, the next one goes back.
        for (int press = 0; press < 3 && CurrentScene == scene; press++)
        {
            // Each pass waits 30 frames, presses Escape, then gives the menu 90 frames to appear.
            // With a note open, the first press closes it, the wait runs out in the same scene,
            // and the second press leaves.
            host.Step(30);
            PressKey(Key.Escape);
            RunUntilScene("menu", 1.5f);
        }
        Assert.True(CurrentScene == "menu", "Escape did not lead back to the menu from " + scene + ", now in " + CurrentScene);
        host.Step(2);
        Assert.Equal(button, FocusedName);
    }

    [Fact]
    public void A_fresh_start_in_the_menu_focuses_the_first_mode()
    {
        // The fight is loaded directly and not through a menu button, so there is no opener to
        // return to.
        Load("fight");
        LoadMenu();
        Assert.Equal("StoryMode", FocusedName);
    }
}
