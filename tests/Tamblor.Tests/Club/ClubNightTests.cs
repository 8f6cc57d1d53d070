/*
 * Plays the club host's conversation with number keys and follows it to where it leads, either a
 * real club run or the menu. Talk sets the theme before it loads the dialog scene, and the tests
 * then read the dialog's number or the static fight settings it leaves behind.
 */
using Tamblor.Fighting.KingOfTheClub;
using Tamblor.Tests.Fighting;

namespace Tamblor.Tests.Club;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>The club host's conversations lead to club nights that are real runs and can be won.</summary>
[Collection("Game")]
public sealed class ClubNightTests : MatchTest
{
    private OsgarDialog Host => SceneManager.FindFirst<OsgarDialog>();

    private void Talk(int theme)
    {
        OsgarDialog.dialogTheme = theme;
        // Set to true on purpose, so that the false asserted after the talk proves that the
        // conversation cleared it.
        FightMatch.endless = true;
        SceneManager.LoadNow(OsgarDialog.SceneName);
        host.Step(3);
    }

    [Fact]
    public void The_second_club_night_is_a_run_of_three_that_is_won_as_king()
    {
        // One past the last count that still shows the rules window, which would otherwise freeze
        // the time in the fight.
        Keys.TotalClubFights.Set(RulesWindows.ClubRunsWithRules + 1);
        Talk(2);
        PressKey(Key.One);
        PressKey(Key.One);
        Assert.Equal(3, FightMatch.clubOpponents);
        Assert.False(FightMatch.endless);
        Assert.True(FightMatch.isKOTC && FightMatch.isCareer);
        Host.NextScene();
        Assert.True(host.StepUntil(() => SceneManager.Current.Name == FightScene.Name && Match != null, 300));
        var match = Match;
        host.Step();
        if (match.showingIntro) match.SkipButton();
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 600));
        // The slot is read anew in each round, because the next opponent takes it over during the
        // 2.5 seconds.
        for (int i = 0; i < 3; i++)
        {
            Calm(match.fighter[1]);
            KnockDown(match.fighter[1]);
            Seconds(2.5f);
        }
        Assert.True(match.hasEnded);
        Assert.Equal(0, match.winnerNumber);
        Assert.Equal(3, match.score);
        Assert.Equal(1, Keys.CareerTotalClubFights.Get());
    }

    [Fact]
    public void The_reminder_night_draws_three_to_ten_fighters_and_no_ends_in_the_menu()
    {
        Talk(OsgarDialog.ReminderTheme);
        Assert.InRange(Host.reminderOpponents, 3, 10);
        PressKey(Key.One);
        Assert.Equal(101, Host.dialogNumber);
        PressKey(Key.Three);
        Assert.Equal(102, Host.dialogNumber);
        Assert.Equal("menu", Host.nextSceneName);
    }
}
