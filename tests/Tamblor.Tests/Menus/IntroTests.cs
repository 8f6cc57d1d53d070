/*
 * Tests the start-up scene, which counts the session, waits about three seconds or for a press,
 * and then routes on. A stored first fighter sends the player to the menu; without one the route
 * is the fighter editor if that scene is registered. The start-up object outlives its scene, so
 * the tests also load the intro twice.
 */
namespace Tamblor.Tests.Menus;

[Collection("Game")]
public class IntroTests : MenuTest
{
    private static string Target => SceneManager.IsRegistered("myfighter") ? "myfighter" : "menu";

    [Fact]
    public void The_game_starts_in_the_intro()
    {
        Assert.Equal("intro", GameScenes.DefaultScene);
    }

    [Fact]
    public void A_first_start_counts_one_session_and_routes_on_about_three_seconds_later()
    {
        Load("intro", 1);
        Assert.Equal(1, Keys.Sessions.Get());
        // Loading.sessions holds the count from before this start, while the stored key already
        // includes it: 0 against 1 here, 4 against 5 for the returning player.
        Assert.Equal(0, Loading.sessions);
        Seconds(2.8f);
        Assert.Equal("intro", CurrentScene);
        Assert.True(RunUntilScene(Target, 0.5f), "the start-up never routed on");
        Assert.False(LoggedMissingScene());
    }

    [Fact]
    public void A_fighter_made_before_goes_to_the_menu()
    {
        Keys.CreatedFirstFighter.Set(1);
        Keys.Sessions.Set(4);
        Load("intro", 1);
        Assert.Equal(4, Loading.sessions);
        Assert.Equal(5, Keys.Sessions.Get());
        Assert.True(RunUntilScene("menu", 3.5f));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("click")]
    [InlineData("pad")]
    public void A_key_a_click_or_a_pad_button_goes_on_at_once(string how)
    {
        Load("intro", 10);
        if (how == "key") PressKey(Key.Space);
        else if (how == "pad") PressPad(PadButton.FaceDown);
        else
        {
            host.Tap(new System.Numerics.Vector2(640, 360));
            // A tap is held for several frames, so the steps must outlast it before the scene is
            // checked.
            host.Step(HeadlessHost.PressFrames + 1);
        }
        Assert.Equal(Target, CurrentScene);
        Assert.True(Logged("!!! Forced loading !!!"));
    }

    [Fact]
    public void Forcing_twice_loads_one_scene()
    {
        int loads = 0;
        SceneManager.SceneLoaded += Count;
        try
        {
            Load("intro", 10);
            // Key and tap are sent with no frame between them, and the later 3.5 seconds outrun
            // the timer, so three triggers compete for a single load.
            host.Press(Key.Space);
            host.Tap(new System.Numerics.Vector2(640, 360));
            host.Step(6);
            Seconds(3.5f);
        }
        finally
        {
            // SceneLoaded is static; a handler left behind would keep counting loads in later
            // tests.
            SceneManager.SceneLoaded -= Count;
        }
        Assert.Equal(2, loads); // the intro itself, then its target once
        void Count(string name) => loads++;
    }

    [Fact]
    public void The_start_up_object_lives_across_scenes_and_is_made_once()
    {
        Load("intro", 10);
        var first = IntroComponents.instance;
        Assert.NotNull(first);
        Seconds(3.5f);
        Assert.Same(first, IntroComponents.instance);
        // Loading the intro again is the moment a second object could appear; the first must stay
        // in place.
        Load("intro", 2);
        Assert.Same(first, IntroComponents.instance);
    }

    [Fact]
    public void A_beta_build_labels_itself_with_its_version()
    {
        Keys.BetaVersion.Set("1.4");
        Assert.Equal("BETA 1.4 (under development)", BetaAdvice.Text());
    }
}
