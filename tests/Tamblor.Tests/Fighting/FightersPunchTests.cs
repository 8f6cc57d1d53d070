/*
 * Checks what a punch does from the throw to its effect: the hand it uses, the counters, the
 * charge, the damage, the stamina it costs and the computer's reaction. Tests that call Punch go
 * through the canPunch lock and need simulated time before the punch lands. Tests that call Hit
 * skip the throw and resolve the contact at once, which makes exact numbers possible. Reach
 * depends on where the boxers stand, so tests that need contact build the ring with close, which
 * puts the computer next to the player.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class FightersPunchTests
{
    [Fact]
    public void PunchesCountAndHooksAndUppercutsAlternateHands()
    {
        var ring = new FightersRing();
        var p = ring.player;
        var thrown = new List<string>();
        foreach (var type in new[] { PunchType.jab, PunchType.cross, PunchType.hook, PunchType.hook, PunchType.uppercut, PunchType.uppercut })
        {
            // The punch before is still in flight and holds the lock, so it is opened by hand;
            // otherwise Punch would refuse all but the first.
            p.canPunch = true;
            p.Punch(type);
            thrown.Add(p.punchTriggerHash);
            // Every punch ends with the other hand ready: true means the one in flight came from the right.
        }
        // The right cross makes the next hook a left one, then the hands alternate: left hook,
        // right hook, left uppercut, right uppercut. A name without "left" is the right hand's.
        Assert.Equal(new[] { "jab", "cross", "leftHook", "hook", "leftUppercut", "uppercut" }, thrown);
        Assert.Equal((1, 1, 2, 2), (p.jabs, p.crosses, p.hooks, p.uppercuts));

        ring.Seconds(0.7f); // two waits of speed / 15
        Assert.Equal(6, p.punches);
        Assert.True(p.canBlock);
    }

    [Fact]
    public void APunchIsRefusedWhileOneIsInFlightAndTheLandingFreesTheHand()
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        var p = ring.player;
        p.Punch(PunchType.cross);
        // Thrown with no time in between, so canPunch is still false and the jab is neither thrown
        // nor counted.
        p.Punch(PunchType.jab);
        Assert.Equal(0, p.jabs);

        ring.Seconds(0.25f); // the cross lands by its animation event
        Assert.True(p.canPunch);
        Assert.Equal(1, p.hits);
        Assert.True(ring.cpu.health < 100f);
    }

    [Fact]
    public void FourPunchesOfOneKindInARowAreReadByTheComputer()
    {
        var ring = new FightersRing();
        var p = ring.player;
        for (int i = 0; i < 4; i++)
        {
            p.canPunch = true;
            p.Punch(PunchType.hook);
        }
        Assert.Equal(new[] { 1, 1, 1 }, p.lastThreePunches);

        p.canPunch = true;
        // One punch of another kind is enough to break the run and set repeatedPunch back to 0.
        p.Punch(PunchType.cross);
        Assert.Equal(new[] { 0, 1, 0 }, p.lastThreePunches);
        Assert.Equal(0, p.repeatedPunch);
    }

    [Fact]
    public void AfterFourHooksTheComputerReactsToEveryHook()
    {
        // In a bare-knuckle match the reaction is always a sidestep away.
        var ring = new FightersRing(before: () => Tamblor.Fighting.Match.Fight.isBareKnuckles = true, close: true);
        Character.fatalPunch = true;
        var p = ring.player;
        for (int i = 0; i < 4; i++)
        {
            p.canPunch = true;
            p.Punch(PunchType.hook);
            ring.Seconds(0.7f);
        }
        // The four hooks before may already have made the computer step, so only the difference
        // counts. Its own decisions are stopped, so the extra step is its reaction to the fifth
        // hook.
        int steps = ring.cpu.steps;
        p.canPunch = true;
        p.Punch(PunchType.hook);
        ring.Seconds(0.5f);
        Assert.Equal(steps + 1, ring.cpu.steps);
    }

    [Fact]
    public void HoldingAPunchChargesTenInTwoAndAHalfSeconds()
    {
        var ring = new FightersRing();
        var p = ring.player;
        p.IncreaseForce(true, PunchType.cross);
        Assert.False(p.canMove);
        ring.Seconds(1.25f);
        Assert.InRange(p.extraPunchForce, 4.8f, 5.2f);
        Assert.True(p.anim.IsInState("punchStance"));
        // The charge grows by 4 a second, so 1.25 s gives about 5. After 2.55 s it would be 10.2,
        // above the range allowed below, so the growth has to stop at about 10.
        ring.Seconds(1.3f);
        Assert.InRange(p.extraPunchForce, 10f, 10.1f);

        p.IncreaseForce(false, 0);
        Assert.Equal(0f, p.extraPunchForce);
        Assert.True(p.canMove);
    }

    [Theory]
    [InlineData(100f, 0.8f)]
    [InlineData(90f, 0.72f)]
    [InlineData(70f, 0.7f)]
    [InlineData(10f, 0.7f)]
    public void ATiredPuncherHitsSofter(float stamina, float factor) => Assert.Equal(factor, Character.StaminaFactor(stamina), 4);

    [Fact]
    public void ALandedJabAtFullStaminaDealsItsForceTimesPointEight()
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        // Difficulty, defense and force are fixed so the damage can be worked out by hand: 2.376 /
        // 1.5 = 1.584, less 1 leaves 0.584, and 100 - 0.584 = 99.416.
        ring.cpu.difficulty = 1;
        ring.cpu.defense = 1f;
        ring.player.punchForce = 2f;
        ring.player.Hit(0, PunchType.jab);
        // The jab's cost comes first: (2 + 1) x 99 / 125 = 2.376; the victim's rule: / 1.5, less defense 1.
        Assert.Equal(99.416f, ring.cpu.health, 3);
    }

    [Fact]
    public void ABlockedUppercutFromAStrongFighterAddsStamina()
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        ring.player.punchForce = 10f;
        ring.player.curStamina = 60f;
        // Set directly, so the punch meets a raised guard and goes to blockHits.
        ring.cpu.isBlocking = true;
        ring.player.Hit(0, PunchType.uppercut);
        // Costs 3, then 9 - 11.2 gives 2.2 back.
        Assert.Equal(59.2f, ring.player.curStamina, 3);
        Assert.Equal(1, ring.player.blockHits);
    }

    [Fact]
    public void APunchThatReachesNobodyOpensTheGuardToACounter()
    {
        var ring = new FightersRing(seed: 5);
                ring.cpu.intelligence = 100; // counters all but surely
        FightersRing.Put(ring.cpu, new Vector3(0, 0, 1)); // close, but off the punch's line
        ring.player.Hit(0, PunchType.jab);
        // Holds if the computer has thrown a punch or has lost canPunch; it fails only when the
        // computer is still free to punch and has thrown nothing.
        Assert.False(ring.cpu.canPunch && ring.cpu.punchTriggerHash == null);
    }
}
