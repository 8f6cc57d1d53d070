/*
 * Drives the club's set-up screen, from the opponent counter to the moment the fight opens. The
 * tests load the scene "kotc", press its buttons, then read the labels, the stored keys and the
 * static fields of the fight, which carry the chosen run into the next scene. Stored values such
 * as the gender or the personal best must be in place before the scene loads, since the labels are
 * checked straight after loading.
 */
namespace Tamblor.Tests.Menus;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public class ClubTests : MenuTest
{
    private KOTC Club => SceneManager.FindFirst<KOTC>();

    private string CountShown => UI.Find("OpponentsLabel").GetComponent<Label>().Text;

    /// <summary>
    /// The counter is a ring in which endless sits between 10 and 2, so one step down from endless
    /// gives 10 and one step up from 10 gives endless.
    /// </summary>
    [Fact]
    public void The_count_goes_round_endless_two_to_ten_endless()
    {
        Load("kotc");
        Assert.Equal("ENDLESS", CountShown);
        Click("MoreOpponents");
        Assert.Equal("2 opponents", CountShown);
        Click("LessOpponents");
        Assert.Equal("ENDLESS", CountShown);
        Click("LessOpponents");
        Assert.Equal("10 opponents", CountShown);
        Click("MoreOpponents");
        Assert.Equal("ENDLESS", CountShown);
        Assert.True(Logged("99 club opponents (Endless)"));
    }

    /// <summary>
    /// An endless run still writes 10 opponents beside its flag. With five presses the counter goes
    /// from endless through 2, 3, 4 and 5 to 6.
    /// </summary>
    [Theory]
    [InlineData(0, true, 10)]
    [InlineData(5, false, 6)]
    public void Start_writes_the_run_and_opens_the_fight(int plusPresses, bool endless, int opponents)
    {
        Load("kotc");
        for (int i = 0; i < plusPresses; i++) Click("MoreOpponents");
        Click("NextButton");
        Assert.True(FightMatch.isKOTC && FightMatch.isBareKnuckles);
        Assert.Equal(endless, FightMatch.endless);
        Assert.Equal(opponents, FightMatch.clubOpponents);
        Assert.Equal(0, FightMatch.fighterModel[0]);
        Assert.NotEqual(0, FightMatch.fighterModel[1]);
        // The fields above are checked before this wait, so they must be written by the click
        // itself and not by the scene that opens.
        Assert.True(RunUntilScene("fight", 1f));
    }

    [Fact]
    public void A_club_run_ends_a_pending_tutorial()
    {
        Keys.Tutorial.Set(0);
        FightMatch.isTutorial = true;
        Load("kotc");
        Click("NextButton");
        Assert.Equal(1, Keys.Tutorial.Get());
        Assert.False(FightMatch.isTutorial);
    }

    [Fact]
    public void The_personal_best_shows_zero_before_any_run_is_won_then_the_best()
    {
        Load("kotc");
        Assert.Equal("Personal best: 0", UI.Find("PersonalBest").GetComponent<Label>().Text);
        ClubPersonalBest.Store(7);
        Load("kotc");
        Assert.Equal("Personal best: 7", UI.Find("PersonalBest").GetComponent<Label>().Text);
    }

    [Theory]
    [InlineData(0, "KING OF THE CLUB")]
    [InlineData(1, "QUEEN OF THE CLUB")]
    public void The_title_follows_the_stored_gender(int gender, string title)
    {
        Keys.Gender.Set(gender);
        Load("kotc");
        Assert.Equal(title, UI.Find("ClubPanel").Find("Title").GetComponent<Label>().Text);
    }

    [Fact]
    public void The_back_key_closes_the_club_leaderboard_first_then_leaves_for_the_menu()
    {
        Load("kotc");
        Click("LeaderboardButton");
        Assert.True(OnScreen(Tamblor.Menus.GameServices.ServicesScreen.LeaderboardsName));
        Assert.Equal(MyServices.leaderboard_king_of_the_club, Tamblor.Menus.GameServices.ServicesScreen.open.boards.BoardId);
        // The first press closes the leaderboard and must stay in "kotc"; the second finds no
        // window open and leaves.
        PressKey(Key.Escape);
        Assert.True(Logged("--- Closing Leaderboards window ---"));
        Assert.Equal("kotc", CurrentScene);
        PressKey(Key.Escape);
        Assert.True(RunUntilScene("menu", 1.5f));
    }
}
