namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>Every way out of the fight lands in a scene, also while the scene it aims at is not in the game yet.</summary>
[Collection("Game")]
public sealed class MatchLeavingTests : MatchTest
{
    /// <summary>The scene the player is in once the hand-over has happened.</summary>
    private string SceneAfterwards()
    {
        Assert.True(host.StepUntil(() => SceneManager.Current.Name != FightScene.Name, 400), "the player was left in the fight");
        return SceneManager.Current.Name;
    }

    private void WinByKnockout(FightMatch match)
    {
        KnockOut(match.fighter[1]);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 400));
    }

    [Theory]
    [InlineData(false, "trainer")] // a career fight goes on to the trainer's talk
    [InlineData(true, "champion")] // a belt fight to the champion's
    public void Continue_after_a_story_fight_reaches_the_nearest_scene_there_is(bool beltFight, string missing)
    {
        Assert.False(SceneManager.IsRegistered(missing), "the test needs a scene that is not in the game yet");
        FightMatch.isCareer = true;
        Career.beltFight = beltFight;
        var match = LoadRunning();
        WinByKnockout(match);
        Press(ButtonNamed("ExitButton"));
        Assert.Equal("menu", SceneAfterwards());
        Assert.True(Logged("No scene named " + missing));
    }

    [Fact]
    public void Quitting_a_championship_fight_reaches_the_nearest_scene_there_is()
    {
        FightMatch.isChampionship = true;
        var match = LoadRunning();
        Press(match.hud.pauseButton);
        Press(ButtonNamed("QuitButton"));
        Press(ButtonNamed("QuitConfirmation").FindDeep("YesButton"));
        Assert.Equal("menu", SceneAfterwards());
        Assert.True(Logged("No scene named career"));
    }

    [Fact]
    public void Falling_in_the_trainer_fight_reaches_the_nearest_scene_there_is()
    {
        FightMatch.trainerFight = true;
        FightMatch.isCareer = true;
        Keys.CareerTotalFights.Set(0);
        var match = LoadRunning();
        KnockDown(match.fighter[0]);
        Assert.Equal("menu", SceneAfterwards());
        Assert.True(Logged("No scene named trainer"));
    }
}
