/*
 * Drives the championship map from outside: taps, keys and a direct button call go in, and labels,
 * windows, trophy heights, camera positions and stored keys are read back. The test framework
 * makes a new instance for each test, so the constructor resets the game state and seeds the
 * random numbers before it creates the host. Tests that need the scene call Open, after WinBelts
 * where belts matter, so that the map loads with them. TapOn and PressKey then wait for the camera
 * to stop, because the next input and the assertions depend on where it ended.
 */
using System.Numerics;
using Tamblor.CareerMode.ChampionshipMap;
using Tamblor.Content.Map;
using Championships = Tamblor.CareerMode.ChampionshipMap.Championships;

namespace Tamblor.Tests.CareerMap;

/// <summary>The championship map on the headless host, played with taps, keys and its buttons.</summary>
[Collection("Game")]
public sealed class ChampionshipsMapTests
{
    private readonly HeadlessHost host;

    public ChampionshipsMapTests()
    {
        GameState.Fresh();
        Rand.Seed(3);
        host = new HeadlessHost();
    }

    /// <summary>
    /// Searches the current scene on each use instead of keeping a reference, so it gives null once
    /// the map has been left. PressKey relies on that.
    /// </summary>
    private Championships Map => SceneManager.FindFirst<Championships>();

    private Championships Open()
    {
        // The load happens at once, and the two steps after it give the new scene's objects frames
        // to run in before a test reads them.
        SceneManager.LoadNow(ChampionshipMapScene.Name);
        host.Step(2);
        return Map;
    }

    private static void WinBelts(params int[] championships)
    {
        // A stored 1 marks a belt as won. The numbers are championship numbers, the same ones that
        // index the trophies.
        foreach (int n in championships) Keys.ChampionshipBelts(n).Set(1);
    }

    /// <summary>A tap on a championship's place on the map, then the camera's move to its end.</summary>
    private void TapOn(int championship)
    {
        var map = Map;
        // The spot is projected through the camera as it stands now, so the tap still lands on the
        // right trophy when the map is already zoomed in. The aim is 0.1 above the model's base.
        var p = map.mainCamera.WorldToScreenPoint(WorldMap.ModelSpots[championship] + new Vector3(0, 0.1f, 0));
        host.Tap(new Vector2(p.X, p.Y));
        // The press has to be played out first. Otherwise the camera would not have begun to move
        // and the wait below would end at once.
        host.Step(HeadlessHost.PressFrames + 1);
        // A tap that moves nothing, such as one on a locked trophy, passes straight away; a move
        // gets at most 300 steps.
        Assert.True(host.StepUntil(() => !map.isMovingCamera, 300));
    }

    private void PressKey(Key key)
    {
        host.Press(key);
        host.Step(HeadlessHost.PressFrames + 1);
        // A key may leave the map, and then there is no camera to wait for, so a missing map also
        // ends the wait.
        Assert.True(host.StepUntil(() => Map == null || !Map.isMovingCamera, 300));
    }

    private float HeightOf(int championship) => Map.championships[championship].LocalPosition.Y;

    /// <summary>
    /// Three presses of E go round the whole circle: Continental, Intercontinental, World and back
    /// to Continental. The lock window must appear on the two locked ones and be gone again at the
    /// end.
    /// </summary>
    [Fact]
    public void A_new_profile_has_only_the_continental_category_open_and_locked_trophies_ignore_taps()
    {
        var map = Open();
        Assert.False(map.isLocked);
        Assert.Equal("Select a continent!", map.nameLabel.Text);
        PressKey(Key.E);
        Assert.True(map.isLocked);
        Assert.True(map.lockWindow.ActiveSelf);
        Assert.Equal("Win the Continental belts to unlock these championships!", map.lockLabel.Text);
        TapOn(7);
        Assert.False(map.isZoomedIn);
        PressKey(Key.E);
        Assert.Equal("World Championship", map.categoryLabel.Text);
        Assert.Equal("Win the Intercontinental belts to unlock this championship!", map.lockLabel.Text);
        PressKey(Key.E);
        Assert.Equal(ChampionshipCategories.Continental, map.currentCategory);
        Assert.False(map.lockWindow.ActiveSelf);
    }

    /// <summary>
    /// Belts 1 to 6 open the Intercontinental category, and belts 7 and 8 open the World one. The
    /// last row shows that only the category directly before counts: 7 and 8 alone open the World
    /// while the Intercontinental stays shut.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, false, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, true, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, true, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, true, true)]
    [InlineData(new[] { 7, 8 }, false, true)]
    public void A_category_opens_with_every_belt_of_the_one_before(int[] belts, bool intercontinental, bool world)
    {
        WinBelts(belts);
        Assert.Equal(intercontinental, ChampionshipCategories.IsUnlocked(ChampionshipCategories.Intercontinental));
        Assert.Equal(world, ChampionshipCategories.IsUnlocked(ChampionshipCategories.World));
    }

    [Fact]
    public void The_first_tap_raises_europe_and_zooms_the_second_opens_its_sign_up_and_asia_lowers_it()
    {
        var map = Open();
        TapOn(3);
        Assert.Equal(Championships.RaisedHeight, HeightOf(3));
        Assert.Equal(map.europePos, map.mainCamera.Object.LocalPosition);
        Assert.Equal("Europe's Championship", map.nameLabel.Text);
        Assert.True(map.btNext.ActiveSelf);
        // Asia is tapped while the camera is zoomed in on Europe. One tap both lowers the old
        // trophy and raises the new one, so a single trophy of the two stands raised.
        TapOn(2);
        Assert.Equal(Championships.LoweredHeight, HeightOf(3));
        Assert.Equal(Championships.RaisedHeight, HeightOf(2));
        // The trophy is already raised, so this tap asks for the sign-up instead of zooming.
        TapOn(2);
        Assert.True(map.confirmationWindow.ActiveSelf);
        Assert.Equal("Asia's Championship", map.confirmationTitle.Text);
        Assert.Equal("SIGN UP?", map.questionLabel.Text);
    }

    [Fact]
    public void With_every_continental_belt_the_world_needs_two_taps_or_next_and_shows_the_marks()
    {
        WinBelts(1, 2, 3, 4, 5, 6, 7, 8);
        var map = Open();
        Assert.True(map.beltCheck[3].ActiveSelf);
        Assert.False(map.worldCheck.ActiveSelf);
        // Q steps backwards, so a single press wraps from Continental round to World.
        PressKey(Key.Q);
        Assert.Equal("World Championship", map.categoryLabel.Text);
        Assert.False(map.isLocked);
        TapOn(9);
        Assert.Equal(Championships.RaisedHeight, HeightOf(9));
        Assert.Equal("World's Championship", map.nameLabel.Text);
        // The next button stands in for the second tap on the raised trophy and must open the same
        // window.
        map.NextButton();
        Assert.True(map.confirmationWindow.ActiveSelf);
        Assert.Equal(9, map.selectedChampionship);
    }

    /// <summary>
    /// The rows cover three cases: a continental championship with a skill, one without, and an
    /// intercontinental one with ten fighters and no shorts.
    /// </summary>
    [Theory]
    [InlineData(1, "Defeat 4 fighters to unlock new shorts, achievements, a belt and a special skill")]
    [InlineData(6, "Defeat 4 fighters to unlock new shorts, achievements and a belt")]
    [InlineData(7, "Defeat 10 fighters to unlock achievements and a belt")]
    public void The_rewards_text_counts_the_fighters_and_names_the_prizes(int championship, string text)
    {
        Assert.Equal(text, ChampionshipCategories.RewardsText(championship, championship));
    }

    [Fact]
    public void The_keys_raise_each_continent_in_turn_and_enter_signs_up_for_north_america()
    {
        // Read before the sign-up, so that the last assertion measures a rise of exactly one.
        int before = Keys.ChampionshipsCompeted.Get();
        var map = Open();
        // With nothing raised yet, Enter picks championship 1. Three presses of Right then go 1,
        // 2, 3, 4.
        PressKey(Key.Enter);
        Assert.Equal(1, map.currentChampionship);
        for (int i = 0; i < 3; i++) PressKey(Key.Right);
        Assert.Equal(4, map.currentChampionship);
        Assert.Equal(map.northAmericaPos, map.mainCamera.Object.LocalPosition);
        PressKey(Key.Enter);
        Assert.True(map.confirmationWindow.ActiveSelf);
        // The first Enter on a raised continent opens the window, and this one confirms it. The
        // sign-up stores the championship, sets step and training count to zero and takes the
        // first opponent of row 4.
        PressKey(Key.Enter);
        Assert.Equal(4, Keys.CurrentChampionship.Get());
        Assert.Equal(0, Keys.CurrentStep.Get());
        Assert.Equal(0, Keys.TrainingCount.Get());
        Assert.Equal(Tamblor.Data.Championships.Opponents[4][0], Keys.CurrentOpponent.Get());
        Assert.Equal(before + 1, Keys.ChampionshipsCompeted.Get());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(-3)]
    public void A_sign_up_outside_the_championships_ends_the_current_one_with_opponent_one(int number)
    {
        // Starts from an opponent other than 1, so that the 1 read below can only come from the
        // call.
        Keys.CurrentOpponent.Set(7);
        Championships.SetChampionship(number);
        Assert.Equal(0, CareerMode.Career.currentChampionship);
        Assert.Equal(1, Keys.CurrentOpponent.Get());
        Assert.Contains(MyLog.Recent, l => l.Contains("!!! Championship ZERO !!!"));
    }

    [Fact]
    public void Back_closes_the_window_then_zooms_out_then_leaves_the_map()
    {
        var map = Open();
        // The first tap zooms in and the second opens the window, which gives Escape three layers
        // to undo, one for each press.
        TapOn(5);
        TapOn(5);
        Assert.True(map.isShowingConfirmationWindow);
        PressKey(Key.Escape);
        Assert.False(map.isShowingConfirmationWindow);
        Assert.True(map.isZoomedIn);
        PressKey(Key.Escape);
        Assert.False(map.isZoomedIn);
        Assert.Equal(Championships.LoweredHeight, HeightOf(5));
        Assert.Equal(map.initCamPos, map.mainCamera.Object.LocalPosition);
        PressKey(Key.Escape);
        // Leaving is not finished by the key press alone, so a few more steps let the scene
        // change.
        host.Step(3);
        Assert.NotEqual(ChampionshipMapScene.Name, SceneManager.Current.Name);
    }

    [Fact]
    public void A_tap_on_the_bottom_bar_is_not_a_tap_on_the_map()
    {
        var map = Open();
        // Screen heights count downwards, so this point lies 20 pixels above the bottom edge, in
        // the middle of the bar.
        host.Tap(new Vector2(Screen.Width / 2f, Screen.Height - 20));
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.False(map.isZoomedIn);
    }
}
