namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class MatchControlsTests : MatchTest
{
    [Fact]
    public void Holding_a_punch_in_a_fight_fills_the_force_bar_and_letting_go_hides_it()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var bar = match.fighter[0].extraPunchForceBar;
        Assert.NotNull(bar);
        Assert.False(bar.Object.ActiveInHierarchy);

        host.Hold(Key.L);
        Seconds(1f);
        Assert.True(bar.Object.ActiveInHierarchy);
        Assert.InRange(bar.FillAmount, 0.38f, 0.42f);

        host.Release(Key.L);
        host.Step(2);
        Assert.Equal(1, match.fighter[0].crosses);
        // The charge ends when the punch lands.
        Seconds(1f);
        Assert.False(bar.Object.ActiveInHierarchy);
    }
}
