/*
 * Opens the fight history from the menu and from the career hub, and checks its list, its totals
 * and the way back. Fights are either added through FightHistory or written raw into the stored
 * key, and the scene must be loaded after that to show them. The screen keeps static state between
 * scenes, including where Back leads, so the constructor resets it before each test.
 */
using Tamblor.Fighting.Statistics;
using Tamblor.Menus.History;

namespace Tamblor.Tests.Menus;

/// <summary>The fight history: reached from the main menu and the career hub, and back to where it was opened from.</summary>
[Collection("Game")]
public sealed class HistoryScreenTests : Tamblor.Tests.Story.StoryTest
{
    public HistoryScreenTests() => HistoryScreen.ResetStatics();

    /// <summary>
    /// Even numbers are wins by decision in the story, odd ones losses by T.K.O. in the club. The
    /// day is 1 plus n modulo 9, so fight 15 falls on 2027-01-07; 20 landed of 50 thrown shows as
    /// 40%.
    /// </summary>
    private static HistoryEntry Fight(int n) =>
        new("Rival " + n, n % 2 == 0 ? "win" : "loss", n % 2 == 0 ? "decision" : "tko", 3, 20, 50, n % 2 == 0 ? "story" : "club", "2027-01-0" + (1 + n % 9) + " 20:15");

    private static HistoryScreen Screen => SceneManager.Find("History UI")?.GetComponent<HistoryScreen>();

    [Fact]
    public void The_menus_button_opens_an_empty_history_and_Escape_goes_back_to_the_menu()
    {
        LoadMenu();
        Click("History");
        Assert.True(RunUntilScene(HistoryScene.Name, 3), "the history never opened");
        host.Step(2);
        Assert.True(OnScreen("Empty"));
        Assert.Equal("Total Fights: 0     Wins: 0     Losses: 0", UI.Find("Record").GetComponent<Label>().Text);
        PressKey(Key.Escape);
        Assert.True(RunUntilScene("menu", 3), "Escape did not lead back to the menu");
    }

    [Fact]
    public void The_hubs_button_opens_the_history_and_the_pads_B_goes_back_to_the_hub()
    {
        Load("career");
        Click("HistoryButton");
        Assert.True(RunUntilScene(HistoryScene.Name, 3), "the history never opened");
        host.Step(2);
        PressPad(PadButton.FaceRight);
        Assert.True(RunUntilScene("career", 3), "B did not lead back to the hub");
    }

    [Fact]
    public void The_fights_are_listed_newest_first_and_the_list_scrolls_with_the_keys_and_the_pad()
    {
        for (int n = 1; n <= 15; n++) FightHistory.Add(Fight(n));
        // Stands in for the hub's button by naming the scene to return to, which the end of the
        // test relies on.
        HistoryScreen.OpenFrom("career");
        Load(HistoryScene.Name);
        Assert.False(OnScreen("Empty"));
        // From 1 to 15 there are 7 even numbers and 8 odd ones.
        Assert.Equal("Total Fights: 15     Wins: 7     Losses: 8", UI.Find("Record").GetComponent<Label>().Text);
        var newest = UI.Find("Fight0");
        Assert.Equal(new[] { "2027-01-07 20:15", "Rival 15", "LOSS · T.K.O.", "3", "40% (20/50)", "KING OF THE CLUB" },
            Enumerable.Range(0, 6).Select(c => newest.Find("Cell" + c).GetComponent<Label>().Text));
        Assert.Equal("WIN · Decision", UI.Find("Fight1").Find("Cell2").GetComponent<Label>().Text);
        Assert.NotNull(UI.Find("Fight14"));

        var list = Screen.list;
        // Fifteen rows with five left to scroll means ten fit in view. A key or pad press moves
        // one row, and PageDown from row one must stop at the end of the list.
        Assert.Equal(5 * HistoryScene.RowHeight, list.MaxOffset.Y, 3);
        PressKey(Key.Down);
        PressKey(Key.Down);
        Assert.Equal(2 * HistoryScene.RowHeight, list.Offset.Y, 3);
        PressPad(PadButton.DpadUp);
        Assert.Equal(HistoryScene.RowHeight, list.Offset.Y, 3);
        PressKey(Key.PageDown);
        Assert.Equal(list.MaxOffset.Y, list.Offset.Y, 3);

        // Enter presses the focused back button, as a click does.
        Assert.Equal("BackButton", FocusedName);
        PressKey(Key.Enter);
        Assert.True(RunUntilScene("career", 3), "the back button did not lead back to the hub");
    }

    [Fact]
    public void A_click_on_back_leads_back_and_a_damaged_history_shows_what_can_be_read()
    {
        // The first entry has a name and nothing else, the second isn't an object at all. Both
        // count as damaged, so the list is empty, but the screen must still open and lead back.
        Keys.FightHistory.Set("[{\"opponent\":\"Rival\"},\"nonsense\"]");
        LoadMenu();
        Click("History");
        Assert.True(RunUntilScene(HistoryScene.Name, 3));
        host.Step(2);
        Assert.True(OnScreen("Empty"));
        Assert.True(Logged("The fight history had 2 damaged entries"));
        Click("BackButton");
        Assert.True(RunUntilScene("menu", 3), "the back button did not lead back to the menu");
    }
}
