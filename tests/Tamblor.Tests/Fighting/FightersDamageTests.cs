/*
 * Checks what a punch does to its victim: the health it costs, the loss of balance, the single
 * fatal punch and the help given to a struggling beginner. Each test builds a FightersRing, sets
 * the fields that the rule depends on and calls GetHit directly, so no boxer has to aim or reach.
 * Character.fatalPunch is static and bars the roll for the big punch once it is true; tests that
 * need exact damage raise it first.
 */
namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class FightersDamageTests
{
    public enum Victim { Player, Computer, Referee }

    [Theory]
    // damage is divided by 1.5 first; the defense is then subtracted.
    [InlineData(Victim.Computer, false, false, 6f, 1f, 97f)]      // 4 - 1: lands for 3
    [InlineData(Victim.Computer, true, false, 6f, 1f, 98.5f)]     // behind the guard: half of 3
    [InlineData(Victim.Computer, false, false, 3.75f, 5f, 99.5f)] // 2.5 under defense 5 climbs to 5.5: half a point
    [InlineData(Victim.Player, false, true, 6f, 1f, 92f)]         // bare knuckles, diff 3: (3 + 1) x 2
    [InlineData(Victim.Computer, false, true, 6f, 1f, 90f)]       // and 2 more from a computer
    [InlineData(Victim.Referee, false, false, 4.5f, 1f, 8f)]      // the referee's 10 points lose 2
    public void APunchCostsHealthByTheDamageRule(Victim who, bool blocking, bool bareKnuckles, float damage, float defense, float expectedHealth)
    {
        // The match flag is set through the ring's setup hook, so it is in place before the test
        // touches the boxers.
        var ring = new FightersRing(before: () => Tamblor.Fighting.Match.Fight.isBareKnuckles = bareKnuckles);
        Character.fatalPunch = true; // no roll of the big punch
        var victim = Make(ring, who);
        victim.defense = defense;
        victim.isBlocking = blocking;
        victim.difficulty = 1;

        victim.GetHit(damage, PunchType.cross);

        // The referee's row, for example: 4.5 / 1.5 = 3, less defense 1 is 2, and 10 - 2 = 8.
        Assert.Equal(expectedHealth, victim.health, 3);
        // The referee loses health alone: his stamina and fight style stay as they were.
        if (who == Victim.Referee)
        {
            Assert.Equal(100f, victim.curStamina);
            Assert.False(victim.hasChangedFightStyle);
        }
    }

    /// <summary>
    /// Gives the ring's own boxers or a new referee, who has to be tied to the match and given an
    /// opponent by hand before he can be hit.
    /// </summary>
    private static Character Make(FightersRing ring, Victim who)
    {
        if (who == Victim.Player) return ring.player;
        if (who == Victim.Computer) return ring.cpu;
        var referee = FighterTemplate.Referee(new System.Numerics.Vector3(0, 0, 2), new System.Numerics.Vector3(0, 180, 0), 11);
        ring.fight.referee = referee;
        referee.opponent = ring.player;
        return referee;
    }

    [Fact]
    public void ATutorialMatchKeepsHealthButTheInfoPanelStillShowsTheHit()
    {
        var ring = new FightersRing(before: () => Tamblor.Fighting.Match.Fight.isTutorial = true);
        Character.fatalPunch = true;
        var panel = SceneObject.Create("Info").AddComponent<UIAnimation>();
        // The clip is added before the punch, since the test recognises the hit by the name of the
        // clip that is playing.
        panel.Add("healthDown").Scale(1f, 1.2f, 0.3f);
        ring.cpu.infoAnim = panel;

        ring.cpu.GetHit(9f, PunchType.hook);

        Assert.Equal(100f, ring.cpu.health);
        Assert.Equal("healthDown", panel.CurrentClip);
    }

    [Fact]
    public void ALandedPunchPutsTheVictimOffBalanceUntilItRecovers()
    {
        var ring = new FightersRing();
        Character.fatalPunch = true;
        ring.cpu.GetHit(6f, PunchType.jab);
        Assert.True(ring.cpu.offBalance);
        Assert.False(ring.cpu.canPunch);
        Assert.True(ring.cpu.anim.IsInState("hitJab"));

        // Half a second is long enough for the jab's reaction to reach the event that ends it.
        ring.Seconds(0.5f); // the hit reaction's "recoverConscience"

        Assert.False(ring.cpu.offBalance);
        Assert.True(ring.cpu.canPunch);
    }

    [Fact]
    public void TheFatalPunchHappensOnceInTheWholeProgram()
    {
        var ring = new FightersRing(seed: 3);
        ring.cpu.falls = 1; // the player's opponent has been down: a 71 in 100 chance
        float before = 0f;
        // Stops at the punch that raises the flag, so "before" holds the health just ahead of it.
        // At 71 in 100, fifty misses in a row are practically impossible.
        for (int i = 0; i < 50 && !Character.fatalPunch; i++)
        {
            before = ring.player.health;
            ring.player.GetHit(1f, PunchType.jab);
        }
        Assert.True(Character.fatalPunch);
        // A third of the health at once (less the defense), where an ordinary jab costs about a point.
        Assert.True(before - ring.player.health > before / 3f - 1.5f);

        // A new match in the same program never rolls again.
        var next = new FightersRing(seed: 4, before: () => { });
        // Raised by hand to stand for a fatal punch already spent; with it up, none of the thirty
        // jabs may cost 3 points or more.
        Character.fatalPunch = true;
        next.cpu.falls = 1;
        for (int i = 0; i < 30; i++)
        {
            float h = next.player.health;
            next.player.GetHit(1f, PunchType.jab);
            Assert.True(h - next.player.health < 3f);
        }
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void ABeginnerInTroubleMakesTheComputerStopAttacking(int careerFights, bool eased)
    {
        var ring = new FightersRing();
        Character.fatalPunch = true;
        ring.player.totalFights = careerFights;
        ring.player.health = 22f;
        ring.cpu.difficulty = 1;
        // Taken before the punches, because the easing adds to the same field.
        float force = ring.player.punchForce;

        // Two crosses take the player from 22 to below 20, which the first assertion confirms.
        ring.player.GetHit(6f, PunchType.cross);
        ring.player.GetHit(6f, PunchType.cross);

        Assert.True(ring.player.health < 20f);
        Assert.Equal(eased ? -1 : 1, ring.cpu.difficulty);
        // The force grows by 2 in all, not by 2 for each punch. The limit lies between 4 and 5
        // career fights: with 5, neither boxer is changed.
        Assert.Equal(eased ? force + 2f : force, ring.player.punchForce);
    }
}
