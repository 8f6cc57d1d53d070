/*
 * Plays the get-up game in which a glove flies between walls, and checks three ways it can go: a
 * crash loses the fight, a touch late in the count completes the challenge, and a passed gap
 * brings more walls. Each test loads a running fight and hands it to StartFlappy, which fells the
 * player and opens the game. The test then steps the host until the outcome shows.
 */
namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class MatchFlappyTests : MatchTest
{
    /// <summary>
    /// The G key opens the game only while DevelopmentInputs is on, so the flag is raised just for
    /// that press. The panel is found as child 1 of the KOGames object, so the order of those
    /// children matters.
    /// </summary>
    private FlappyController StartFlappy(Tamblor.Fighting.Match.Fight match)
    {
        Calm(match.fighter[1]);
        match.fighter[0].health = 0;
        match.fighter[0].Fall(PunchType.jab);
        Input.DevelopmentInputs = true;
        PressKey(Key.G);
        Input.DevelopmentInputs = false;
        var flappy = KOGames.instance.Object.GetChild(1).GetComponent<FlappyController>();
        Assert.True(flappy.Object.ActiveInHierarchy);
        return flappy;
    }

    [Fact]
    public void A_glove_that_never_flies_falls_on_the_floor_and_the_fight_is_lost()
    {
        var match = LoadRunning();
        var flappy = StartFlappy(match);
        Assert.Equal(3, flappy.wallsContainer.Object.ChildCount);
        float strip = flappy.wallsContainer.AnchoredPosition.X;
        Assert.True(host.StepUntil(() => flappy.isDead, 300));
        Assert.True(flappy.wallsContainer.AnchoredPosition.X < strip);
        Assert.True(Logged("WALL!"));
        Assert.True(host.StepUntil(() => match.hasEnded, 60));
        Assert.Equal(1, match.winnerNumber);
    }

    [Fact]
    public void Late_in_the_count_any_touch_completes_the_challenge_and_the_fighter_gets_up()
    {
        var match = LoadRunning();
        var flappy = StartFlappy(match);
        // Past six in the count: the next thing the glove touches, even the floor, wins the game.
        match.KOTime = 7;
        Assert.True(host.StepUntil(() => !flappy.Object.ActiveInHierarchy, 300));
        Assert.True(Logged("Flappy challenge completed"));
        Assert.False(match.fighter[0].isFallen);
        Assert.False(match.hasEnded);
    }

    [Fact]
    public void Flying_through_a_gap_counts_the_wall_and_adds_three_more()
    {
        var match = LoadRunning();
        var flappy = StartFlappy(match);
        var glove = flappy.figure.Object.GetComponent<RectTransform>();
        // Keep the glove level with the gap of the first wall, as a steady player would.
        var firstWall = flappy.wallsContainer.Object.GetChild(0);
        var pass = firstWall.FindDeep("Pass").GetComponent<RectTransform>();
        Assert.True(host.StepUntil(() =>
        {
            float gap = pass.Rect.Y + pass.Rect.Height / 2, y = glove.Rect.Y + glove.Rect.Height / 2;
            // Set anew at each step in proportion to the distance left: 10 units apart gives a
            // speed of 200, and level gives 0.
            flappy.figure.velocity = new System.Numerics.Vector2(0, (gap - y) * 20);
            return flappy.passedWalls > 0 || flappy.isDead;
        }, 900));
        Assert.Equal(1, flappy.passedWalls);
        // The strip starts with three walls, so one passed wall makes 3 + 3 = 6.
        Assert.Equal(6, flappy.wallsContainer.Object.ChildCount);
    }
}
