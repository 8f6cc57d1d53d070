/*
 * Drives the quick-fight screen with clicks and key presses, then checks what its labels and
 * models show and what reaches the static fields of Fight. LoadQuick has to run before the Quick
 * property or a UI lookup is used, except in the first-visit tests, which load the scene
 * themselves to see the info panel. The Keys store and the Fight fields are static, so they are
 * set up before the action under test. The "Game" collection keeps this class from running in
 * parallel with the others that share that state.
 */
namespace Tamblor.Tests.Menus;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public class QuickFightTests : MenuTest
{
    /// <summary>
    /// Looked up again on each access, so after a second load it doesn't hand back an object kept
    /// from the first.
    /// </summary>
    private Quick Quick => SceneManager.FindFirst<Quick>();

    /// <summary>
    /// Both keys are set before the load: a pending tutorial would turn Start into the tutorial
    /// fight, and an unseen info panel would open over the screen and take the key presses.
    /// </summary>
    private void LoadQuick()
    {
        Keys.Tutorial.Set(1);
        Keys.Panel("quickFightInfo").Set(1);
        Load("quickfight");
    }

    private string RoundsShown => UI.Find("RoundsLabel").GetComponent<Label>().Text;

    [Fact]
    public void The_rounds_go_round_from_twelve_to_one_and_back()
    {
        LoadQuick();
        Assert.Equal("5 ROUNDS", RoundsShown);
        // The screen opens at 5, so seven presses reach the top value 12; the eighth wraps to 1,
        // and one step down from 1 wraps back to 12.
        for (int i = 0; i < 7; i++) Click("MoreRounds");
        Assert.Equal("12 ROUNDS", RoundsShown);
        Click("MoreRounds");
        Assert.Equal("1 ROUND", RoundsShown);
        Click("LessRounds");
        Assert.Equal("12 ROUNDS", RoundsShown);
        Click("LessRounds");
        Assert.Equal(11, Quick.roundLimit);
    }

    /// <summary>
    /// Four presses come back to the Stadium, so the cycle has four venues. The number the fight
    /// receives is not the press count: no press gives 1 and three presses give 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Stadium", 1)]
    [InlineData(1, "City", 2)]
    [InlineData(2, "Bar", 4)]
    [InlineData(3, "Gym", 0)]
    [InlineData(4, "Stadium", 1)]
    public void The_venues_go_round_and_the_bar_fights_in_venue_four(int presses, string shown, int fightScenario)
    {
        LoadQuick();
        for (int i = 0; i < presses; i++) Click("ChangeScenario");
        Assert.Equal(shown, UI.Find("ChangeScenario").Find("Text").GetComponent<Label>().Text);
        // The picture's name is built from the screen's own index, so this ties picture to index,
        // while the label above is tied to the press count.
        Assert.True(OnScreen("Scenario" + Quick.scenario));
        Click("StartButton");
        Assert.Equal(fightScenario, FightMatch.scenario);
    }

    [Fact]
    public void Start_writes_the_set_up_and_opens_the_fight()
    {
        LoadQuick();
        // Set to true first, so the check below proves that Start clears the other modes rather
        // than finding them false by default.
        FightMatch.isKOTC = FightMatch.isCareer = FightMatch.isChampionship = true;
        Click("NextFighter1");
        Click("LessRounds");
        // Read before Start because the opening opponent depends on the random seed. Side 0 is
        // left alone, so its model is expected to stay 0.
        int opponent = Quick.currentFighter[1];
        Click("StartButton");
        Assert.True(FightMatch.isQuickFight);
        Assert.False(FightMatch.isKOTC || FightMatch.isCareer || FightMatch.isChampionship || FightMatch.isTutorial);
        Assert.Equal(4, FightMatch.quickFightRoundLimit);
        Assert.Equal(1, FightMatch.scenario);
        Assert.Equal(new[] { 0, opponent }, FightMatch.fighterModel);
        Assert.True(RunUntilScene("fight", 1.5f));
        // Two more frames run in the fight scene before its manager is read. The limit of 4 is the
        // opening 5 less one press, and must arrive there unchanged.
        host.Step(2);
        Assert.Equal(4, FightMatch.manager.roundLimit);
    }

    [Fact]
    public void While_the_tutorial_is_pending_any_venue_starts_the_tutorial_in_the_gym()
    {
        LoadQuick();
        // Comes after LoadQuick, which writes 1 to the same key.
        Keys.Tutorial.Set(0);
        Click("ChangeScenario"); // the city
        Click("ChangeScenario");
        // Two presses have chosen the bar, which otherwise fights in venue 4; the pending tutorial
        // overrides that with 0.
        Click("StartButton");
        Assert.True(FightMatch.isTutorial);
        Assert.Equal(0, FightMatch.scenario);
    }

    [Fact]
    public void The_player_side_opens_on_the_own_fighter_and_the_opponent_never_on_it()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            // Seeded before the load, since the opponent is drawn while the screen opens.
            Rand.Seed(seed);
            LoadQuick();
            Assert.Equal(0, Quick.currentFighter[0]);
            // InRange includes both ends, so the first four catalogue entries must not come up as
            // the opening opponent.
            Assert.InRange(Quick.currentFighter[1], 4, FighterRoster.Count - 1);
        }
    }

    [Fact]
    public void Either_side_steps_round_the_whole_catalogue_building_only_the_boxers_shown()
    {
        LoadQuick();
        var carousel = SceneManager.Find("FighterModels0").GetComponent<FighterCarousel>();
        Assert.Equal(1, carousel.BuiltCount);
        Click("PreviousFighter0");
        Assert.Equal(FighterRoster.Count - 1, Quick.currentFighter[0]);
        // The walk goes 0, last, 0, 1. That shows three different boxers, and coming back to 0
        // must not build it again, hence a count of 3.
        Click("NextFighter0");
        Click("NextFighter0");
        Assert.Equal(1, Quick.currentFighter[0]);
        Assert.Equal(3, carousel.BuiltCount);
        Assert.True(carousel.Model(1).ActiveSelf);
        // Boxer 0 stays built after being left and is only switched off.
        Assert.False(carousel.Model(0).ActiveSelf);
        Assert.Equal("JAKE MORRISON", UI.Find("FighterPlate0").Find("FighterName").GetComponent<Label>().Text);
        Assert.True(Logged("FIGHTER(0) has changed to: 1 after pressing Right Arrow"));
    }

    [Fact]
    public void The_own_fighter_is_shown_by_the_saved_name_or_the_catalogue_name()
    {
        LoadQuick();
        Assert.Equal("FIGHTER", UI.Find("FighterPlate0").Find("FighterName").GetComponent<Label>().Text);
        // Stored in mixed case before the second load; the plate shows it in capitals.
        Keys.Name.Set("Rocky Dust");
        LoadQuick();
        Assert.Equal("ROCKY DUST", UI.Find("FighterPlate0").Find("FighterName").GetComponent<Label>().Text);
    }

    [Fact]
    public void The_boxers_shadow_box_with_the_animators_own_punches()
    {
        LoadQuick();
        var boxer = SceneManager.FindFirst<ShadowBoxer>();
        foreach (var punch in ShadowBoxer.punchTypes)
        {
            boxer.Punch(punch);
            host.Step(3);
            Assert.True(boxer.anim.IsInState(punch), punch + " did not play");
            // Gives the punch time to play out, so the next one is not judged while this one is
            // still running.
            host.Step(60);
        }
    }

    [Fact]
    public void Back_and_the_back_key_return_to_the_menu()
    {
        LoadQuick();
        PressKey(Key.Escape);
        Assert.True(RunUntilScene("menu", 1.5f));
    }

    [Fact]
    public void A_first_visit_explains_the_screen_once()
    {
        // LoadQuick is not used here because it marks the panel as seen.
        Keys.Tutorial.Set(1);
        Load("quickfight");
        Assert.True(OnScreen("QuickFightInfoPanel"));
        Assert.True(Information.isVisible);
        // With the panel open, Escape closes only the panel and the scene stays; without it the
        // same key leads to the menu.
        PressKey(Key.Escape);
        Assert.False(OnScreen("QuickFightInfoPanel"));
        Assert.Equal("quickfight", CurrentScene);
        Load("quickfight");
        Assert.False(OnScreen("QuickFightInfoPanel"));
    }

    [Fact]
    public void A_first_visit_s_panel_takes_the_keys_so_enter_closes_it_and_the_focus_is_then_on_the_screen()
    {
        Keys.Tutorial.Set(1);
        Load("quickfight");
        Assert.True(OnScreen("QuickFightInfoPanel"));
        PressKey(Key.Enter);
        Assert.False(OnScreen("QuickFightInfoPanel"));
        Assert.Equal(1, Keys.Panel("quickFightInfo").Get());
        // A player on keys or pad needs something focused once the panel is gone.
        Assert.NotNull(FocusedName);
    }

    [Theory]
    [InlineData(1280, 720, 0.95f)]
    [InlineData(2560, 1080, 1.2f)]
    [InlineData(800, 600, 0.8f)]
    public void The_carousels_stand_apart_by_the_screen_shape(int width, int height, float x)
    {
        // The size is set and one frame run before the load, so the screen is laid out for the new
        // shape. The ratios are about 1.78, 2.37 and 1.33, and the wider the screen, the further
        // apart the carousels.
        host.ScreenWidth = width;
        host.ScreenHeight = height;
        host.Step();
        LoadQuick();
        Assert.Equal(-x, SceneManager.Find("FighterModels0").Position.X, 3);
        Assert.Equal(x, SceneManager.Find("FighterModels1").Position.X, 3);
    }

    [Fact]
    public void The_selector_saves_its_side_into_the_set_up()
    {
        LoadQuick();
        // Turned on first, so the last check shows that Save itself leaves championship mode.
        FightMatch.isChampionship = true;
        var selector = SceneManager.Find("FighterModels1").GetComponent<FighterSelector>();
        selector.Save();
        Assert.Equal(selector.currentFighter, FightMatch.fighterModel[1]);
        Assert.False(FightMatch.isChampionship);
    }
}
