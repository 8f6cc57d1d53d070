using System.Numerics;

namespace Tamblor.Tests.Fighting;

/// <summary>A landed punch knocks the victim off balance for the length of his reaction, never longer.</summary>
[Collection("Game")]
public sealed class FightersBalanceTests
{
    [Theory]
    [InlineData("jab")]         // his own punch, thrown as the reaction starts
    [InlineData("fightStance")] // the match putting him back on guard
    [InlineData("victory01")]   // a taunt over a fallen opponent
    public void AHitReactionCutShortStillGivesTheBalanceBack(string interruption)
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        var cpu = ring.cpu;
        cpu.GetHit(3f, PunchType.uppercut);
        Assert.True(cpu.offBalance);
        cpu.anim.SetTrigger(interruption);
        ring.Seconds(0.1f);
        Assert.NotEqual("hitUppercut", cpu.anim.CurrentStateName());

        ring.Seconds(0.5f); // an uppercut's reaction lasts 0.65 s and gives the balance back at three quarters
        Assert.False(cpu.offBalance);
        Assert.True(cpu.canPunch);
    }

    [Fact]
    public void NoPunchStartsWhileOffBalanceAndTheNextOneLands()
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        var p = ring.player;
        p.GetHit(3f, PunchType.jab);
        p.canPunch = true; // a punch button's cooldown has just ended
        p.Punch(PunchType.cross);
        Assert.Equal(0, p.crosses);
        Assert.Equal("hitJab", p.anim.CurrentStateName());

        ring.Seconds(0.4f);
        Assert.False(p.offBalance);
        p.Punch(PunchType.cross);
        ring.Seconds(0.3f);
        Assert.Equal(1, p.hits);
        Assert.True(ring.cpu.health < 100f);
    }

    [Fact]
    public void AnObjectFromTheCrowdRocksTheBoxerOnlyBriefly()
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        ring.cpu.GetHit(2f, PunchType.throwable); // no reaction clip, so no event to end it
        Assert.True(ring.cpu.offBalance);
        ring.Seconds(0.5f);
        Assert.False(ring.cpu.offBalance);
    }
}
