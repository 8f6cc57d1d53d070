namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>Every way out of the fight lands in a scene, also the story's own scenes.</summary>
[Collection("Game")]
public sealed class MatchLeavingTests : MatchTest
{
    /// <summary>The scene the player is in once the hand-over has happened.</summary>
    private string SceneAfterwards()
    {
        Assert.True(host.StepUntil(() => SceneManager.Current.Name != FightScene.Name, 400), "the player was left in the fight");
        return SceneManager.Current.Name;
    }

    private static bool LoggedMissingScene() => MyLog.Recent.Any(l => l.Contains("No scene named"));

    private void WinByKnockout(FightMatch match)
    {
        KnockOut(match.fighter[1]);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 400));
    }

    [Theory]
    [InlineData(false, "trainer")] // a career fight goes on to the trainer's talk
    [InlineData(true, "champion")] // a belt fight to the champion's
    public void Continue_after_a_story_fight_reaches_the_next_conversation(bool beltFight, string next)
    {
        FightMatch.isCareer = true;
        Career.beltFight = beltFight;
        var match = LoadRunning();
        WinByKnockout(match);
        Press(ButtonNamed("ExitButton"));
        Assert.Equal(next, SceneAfterwards());
        Assert.False(LoggedMissingScene());
    }

    [Fact]
    public void Quitting_a_championship_fight_reaches_the_career_hub()
    {
        Keys.CreatedFirstFighter.Set(1);
        FightMatch.isChampionship = true;
        var match = LoadRunning();
        Press(match.hud.pauseButton);
        Press(ButtonNamed("QuitButton"));
        Press(ButtonNamed("QuitConfirmation").FindDeep("YesButton"));
        Assert.Equal("career", SceneAfterwards());
        Assert.False(LoggedMissingScene());
    }

    [Fact]
    public void Falling_in_the_trainer_fight_reaches_the_trainer()
    {
        FightMatch.trainerFight = true;
        FightMatch.isCareer = true;
        Keys.CareerTotalFights.Set(0);
        var match = LoadRunning();
        KnockDown(match.fighter[0]);
        Assert.Equal("trainer", SceneAfterwards());
        Assert.False(LoggedMissingScene());
    }
}
