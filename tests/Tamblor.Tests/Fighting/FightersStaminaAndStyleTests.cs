/*
 * Checks how stamina is spent and recovered, and how a computer boxer's fighting style is chosen,
 * changed and turned into defense and decision intervals. The tests call the character's methods
 * directly on a FightersRing and let time pass only where a recovery pause has to run. Difficulty
 * and the belts in the key store feed the style settings, so they are set before the call that
 * reads them.
 */
namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class FightersStaminaAndStyleTests
{
    [Fact]
    public void AStaminaBonusAboveAPunchsCostGainsStaminaByPunching()
    {
        var ring = new FightersRing();
        // A jab costs 1 even when it misses, so 50 - 1 + 2 = 51.
        ring.player.staminaBonus = 2f;
        ring.player.curStamina = 50f;
        FightersRing.Put(ring.cpu, new System.Numerics.Vector3(2, 0, 2)); // out of reach: the jab misses

        ring.player.Hit(0, PunchType.jab);

        Assert.Equal(51f, ring.player.curStamina, 3);
    }

    [Fact]
    public void OverlappingRecoveryPausesEndSooner()
    {
        var ring = new FightersRing();
        var f = ring.player;
        f.ConsumeStamina(5f);
        ring.Seconds(0.5f);
        // The first pause is half over here. From now on both add to the same progress, so it
        // fills in 0.5 s: still closed after 0.4 s, open after 0.55 s.
        f.ConsumeStamina(5f);
        // Alone the second pause would last a whole second; with the first still adding it takes half.
        ring.Seconds(0.4f);
        Assert.False(f.canRecoverStamina);
        ring.Seconds(0.15f);
        Assert.True(f.canRecoverStamina);
    }

    [Fact]
    public void AComputerSwitchesStyleOnceUntilTheMatchResetsIt()
    {
        var ring = new FightersRing();
        var cpu = ring.cpu;
        cpu.difficulty = 1;
        Assert.Equal(FightStyle.outboxer, cpu.initFightStyle);

        cpu.ChangeFightStyle(FightStyle.swarmer);
        // Ignored, because the one switch is already used up.
        cpu.ChangeFightStyle(FightStyle.slugger);
        Assert.Equal(FightStyle.swarmer, cpu.fightStyle);
        Assert.Equal(0.25f, cpu.defense, 3); // every switch starts from defense 1

        cpu.ResetFightStyle();
        Assert.Equal(FightStyle.outboxer, cpu.fightStyle);
        // The reset gives back the first style but leaves this flag set, so the next change is
        // refused as well.
        Assert.True(cpu.hasChangedFightStyle);
        cpu.ChangeFightStyle(FightStyle.slugger);
        Assert.Equal(FightStyle.outboxer, cpu.fightStyle);
    }

    [Fact]
    public void AComputerBehindBelowHalfHealthChangesStyleWhenHit()
    {
        var ring = new FightersRing();
        Character.fatalPunch = true;
        ring.cpu.difficulty = 1;
        // Just above half, so the punch itself has to take the health below 50 before the style
        // can change.
        ring.cpu.health = 52f;

        ring.cpu.GetHit(9f, PunchType.hook);

        Assert.Equal(FightStyle.swarmer, ring.cpu.fightStyle); // an outboxer in trouble comes forward
    }

    [Theory]
    [InlineData(FightStyle.swarmer, 0, 1.4f, 1.9f)]
    [InlineData(FightStyle.outboxer, 2, 1.0f, 1.7f)]
    [InlineData(FightStyle.slugger, 1, 1.8f, 3.0f)]
    [InlineData(FightStyle.boxerPuncher, 2, 1.4f, 2.3f)]
    public void AStyleSetsTheDecisionIntervalAndAPlayerWithoutABeltMeetsASlowerOne(FightStyle style, int difficulty, float min, float max)
    {
        var ring = new FightersRing();
        ring.cpu.difficulty = difficulty;
        ring.cpu.SetFightStyle(style);
        Assert.Equal(min, ring.cpu.minimumUpdateSpeed, 3);
        Assert.Equal(max, ring.cpu.maximumUpdateSpeed, 3);

        // The rows hold for a store without a belt. The interval is worked out inside
        // SetFightStyle, so it has to be called again: a swarmer's 1.4 then becomes 1.1.
        Keys.Belts.Set(1);
        ring.cpu.SetFightStyle(style);
        Assert.Equal(min - 0.3f, ring.cpu.minimumUpdateSpeed, 3);
    }
}
