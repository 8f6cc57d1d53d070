/*
 * Drives the banner strip, the achievements screen and the leaderboards from the menu scene, with
 * clicks, keys and pad buttons, and reads the results from the objects on screen. Achievements and
 * scores are reported to MyServices before their screen is opened, and the screen must then show
 * them.
 */
namespace Tamblor.Tests.Services;

using Tamblor.Tests.Menus;

[Collection("Game")]
public sealed class ServicesScreensTests : MenuTest
{
    /// <summary>
    /// Position 0 anchors the strip in the middle, 1 at the left edge and 2 at the right; the
    /// vertical anchor is 1 in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0f)]
    [InlineData(2, 1f)]
    public void The_banner_strip_sits_at_the_bottom_on_the_side_asked_for(int position, float anchorX)
    {
        Load("menu");
        Ads.ShowBannerAd(position);
        var strip = UI.Find("AdBanner").FindDeep("Banner").GetComponent<RectTransform>();
        Assert.True(strip.Object.ActiveInHierarchy);
        Assert.Equal(new System.Numerics.Vector2(anchorX, 1f), strip.AnchorMin);
        Assert.Equal(new System.Numerics.Vector2(468, 52), strip.SizeDelta);
        Ads.HideBannerAd();
        Assert.False(strip.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_achievements_screen_lists_what_was_earned_and_when()
    {
        // The clock is fixed before the unlock, so the row's date can be compared to the minute.
        GameClock.Source = () => new DateTime(2026, 12, 24, 15, 0, 0);
        MyServices.UnlockAchievement(MyServices.achievement_first_victory);
        Load("menu");
        Click("Achievements");
        var row = UI.Find(MyServices.achievement_first_victory);
        Assert.Equal("First Victory", row.FindDeep("Title").GetComponent<Label>().Text);
        Assert.Equal("2026-12-24 15:00", row.FindDeep("Date").GetComponent<Label>().Text);
        Assert.Equal("Not yet", UI.Find(MyServices.achievement_tko).FindDeep("Date").GetComponent<Label>().Text);
        Assert.Equal("On this computer", UI.Find(ServicesScreen.AchievementsName).FindDeep("Where").GetComponent<Label>().Text);
        // One achievement was unlocked above, hence 1 of the 23 in the menu button's caption.
        Assert.Equal("ACHIEVEMENTS 1/23", MenuButton.Caption(UI.Find("Achievements").GetComponent<Button>()).Text);
    }

    [Fact]
    public void The_leaderboards_turn_with_the_arrow_keys_and_show_names_as_typed()
    {
        // The name looks like a rich text tag on purpose: the cell's PlainText must still contain
        // "<b>" instead of taking it as formatting.
        Keys.Name.Set("<b>Max");
        MyServices.ReportScore(MyServices.leaderboard_best_score, 420);
        MyServices.ReportScore(MyServices.leaderboard_king_of_the_club, 7);
        Load("menu");
        Click("Leaderboards");
        var page = ServicesScreen.open.boards;
        Assert.Equal(MyServices.leaderboard_best_score, page.BoardId);
        Assert.Equal(("1", "<b>Max", "420"), (page.cells[0, 0].Text, page.cells[0, 1].PlainText, page.cells[0, 2].Text));
        PressKey(Key.Right);
        Assert.Equal(MyServices.leaderboard_king_of_the_club, page.BoardId);
        Assert.Equal("7", page.cells[0, 2].Text);
        // The first Left undoes the Right; the second steps back past the board shown at opening
        // and wraps round to the world championship, which has no score and so shows the empty
        // notice.
        PressKey(Key.Left);
        PressKey(Key.Left);
        Assert.Equal(MyServices.leaderboard_world_championship, page.BoardId);
        Assert.True(page.empty.Object.ActiveSelf);
    }

    [Fact]
    public void Enter_on_close_or_the_pads_back_button_closes_a_screen()
    {
        Load("menu");
        Click("Achievements");
        // Enter is pressed without moving the selection first, so the close button must be
        // selected as soon as the screen opens.
        PressKey(Key.Enter);
        Assert.False(OnScreen(ServicesScreen.AchievementsName));
        Click("Leaderboards");
        PressPad(PadButton.FaceRight);
        Assert.False(OnScreen(ServicesScreen.LeaderboardsName));
        // The same press may not reach the menu behind as well, where it would bring up the exit
        // window.
        Assert.False(OnScreen("ExitWindow"));
    }
}
