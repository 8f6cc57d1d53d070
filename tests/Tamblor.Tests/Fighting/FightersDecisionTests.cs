/*
 * Checks the choices of the computer's boxer: when it attacks, guards, fetches the medkit,
 * retreats or throws a combo. The tests place the boxers in a FightersRing, set style, stamina,
 * health or difficulty, and call the deciding method themselves instead of waiting for its timer.
 * Where chance plays a part, Decide or a loop repeats the decision and the counts are judged.
 * Sequences are stopped after each repeated decision, so that one does not run on into the next.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class FightersDecisionTests
{
    /// <summary>
    /// Makes the computer decide a number of times and counts the results. The punch counts are
    /// read from the boxer's own running totals, so a second measurement needs a new ring.
    /// </summary>
    private static (int jabs, int crosses, int strong, int attacks) Decide(FightersRing ring, int times)
    {
        var cpu = ring.cpu;
        int attacks = 0;
        for (int i = 0; i < times; i++)
        {
            // Clears what the last decision left behind; a boxer still unable to punch could not
            // attack again.
            cpu.canPunch = true;
            cpu.isBlocking = false;
            cpu.TakeAction();
            // Starting a punch or a combo takes canPunch away, which marks the decision as an
            // attack.
            if (!cpu.canPunch) attacks++;
            cpu.StopAllSequences(); // a combo would throw on; count only the decision
        }
        return (cpu.jabs, cpu.crosses, cpu.hooks + cpu.uppercuts, attacks);
    }

    [Fact]
    public void ASluggerNeverJabsAndAgainstAHurtOpponentThrowsOnlyHooksAndUppercuts()
    {
        var ring = new FightersRing(close: true);
        ring.cpu.fightStyle = FightStyle.slugger;
        var (jabs, _, strong, _) = Decide(ring, 60);
        Assert.Equal(0, jabs);
        Assert.True(strong > 0);

        var hurt = new FightersRing(seed: 2, close: true);
        hurt.cpu.fightStyle = FightStyle.slugger;
        hurt.player.health = 25f;
        var (j, crosses, s, attacks) = Decide(hurt, 40);
        Assert.Equal((0, 0), (j, crosses));
        Assert.Equal(40, attacks);
        // Hooks and uppercuts equal the attacks, so each decision threw exactly one strong punch.
        Assert.Equal(40, s);
    }

    [Fact]
    public void AnOutboxerWithMoreStaminaAttacksAtEveryCloseDecision()
    {
        var ring = new FightersRing(close: true);
        // Half the computer's stamina, which is all the advantage the outboxer needs here.
        ring.player.curStamina = 50f;
        var (_, _, _, attacks) = Decide(ring, 40);
        Assert.Equal(40, attacks);
        // Decide lowers the guard before each decision, so this looks at the last one only.
        Assert.False(ring.cpu.isBlocking);
    }

    [Fact]
    public void AnOutboxerWithLessStaminaMostlyGuards()
    {
        var ring = new FightersRing(close: true);
        ring.cpu.curStamina = 40f;
        int guards = 0;
        for (int i = 0; i < 40; i++)
        {
            ring.cpu.canPunch = true;
            // Unlike Decide, this loop leaves the guard as the last decision set it and counts its
            // state after each one.
            ring.cpu.TakeAction();
            if (ring.cpu.isBlocking) guards++;
            ring.cpu.StopAllSequences();
        }
        // Three in five of 40 is 24; the wide range leaves room for chance.
        Assert.InRange(guards, 15, 35); // 3 in 5
    }

    [Theory]
    [InlineData(100f, false)]
    [InlineData(99.5f, true)]
    public void AComputerBelowFullHealthGoesForTheMedkit(float health, bool goes)
    {
        var ring = new FightersRing();
        var medkit = SceneObject.Create("Medkit");
        medkit.Position = new Vector3(1, 0, 2);
        ring.fight.medkit = medkit;
        ring.cpu.health = health;

        ring.cpu.TakeAction();

        Assert.Equal(goes, ring.cpu.availableMedkit);
        // The medkit's place goes into opponentPosition, so the computer heads for it as it would
        // for an opponent.
        if (goes) Assert.Equal(medkit.Position, ring.cpu.opponentPosition);
    }

    [Fact]
    public void AComputerThatNoLongerAttacksOnlyMoves()
    {
        var ring = new FightersRing(close: true);
        ring.cpu.difficulty = -1;
        ring.cpu.fightStyle = FightStyle.swarmer;
        var (_, _, _, attacks) = Decide(ring, 20);
        Assert.Equal(0, attacks);
    }

    [Theory]
    [InlineData(1, 0, -1)] // target toward +x: left, back, forward
    [InlineData(-1, 0, 1)] // toward -x: right, forward, back
    public void ARetreatTakesTheFirstFreeDirectionOfItsRow(int opponentSide, int expectX, int expectZ)
    {
        var ring = new FightersRing();
        // The computer in the middle; the player beside it; the first retreat direction taken by the referee.
        FightersRing.Put(ring.cpu, Vector3.Zero);
        FightersRing.Put(ring.player, new Vector3(opponentSide, 0, 0));
        var referee = FighterTemplate.Referee(new Vector3(-opponentSide, 0, 0), Vector3.Zero, 11);
        ring.fight.referee = referee;
        ring.cpu.hasReferee = true;

        // In the first row the player stands at x = 1 and the referee at x = -1. Left is taken, so
        // the next direction, back, is used and the computer ends at (0, 0, -1). The second row
        // mirrors this and ends at (0, 0, 1).
        ring.cpu.MoveX(false);
        ring.Seconds(0.4f);

        Assert.Equal(new Vector3(expectX, 0, expectZ), ring.cpu.curPosition);
    }

    [Fact]
    public void ComboSpacingDropsPunchesThrownWhileOneIsInFlight()
    {
        var ring = new FightersRing(close: true);
        Character.fatalPunch = true;
        ring.cpu.difficulty = 2;
        ring.cpu.DoACombo();
        Assert.True(ring.cpu.doingCombo);
        // Long enough for the whole combo to play out and the flag to fall.
        ring.Seconds(2f);
        Assert.False(ring.cpu.doingCombo);
        Assert.Equal(1, ring.cpu.jabs);
        // The total is a range because the combo may vary and punches called for too early are
        // dropped.
        Assert.InRange(ring.cpu.punches, 2, 4);
    }

    [Fact]
    public void AfterAnEarlyKnockdownAMediumComputerDecidesFasterUntilItGetsUp()
    {
        var ring = new FightersRing();
        ring.cpu.difficulty = 1;
        ring.cpu.SetFightStyle(FightStyle.outboxer);
        // Read after the style is set and before the fall, as the value that getting up must
        // restore.
        float min = ring.cpu.minimumUpdateSpeed;
        ring.cpu.Fall(PunchType.cross);
        // Dividing shortens the wait between decisions: 0.7 would become 0.4.
        Assert.Equal(min / 1.75f, ring.cpu.minimumUpdateSpeed, 4);
        ring.cpu.health = 30f;
        ring.cpu.GetUp(false);
        Assert.Equal(min, ring.cpu.minimumUpdateSpeed, 4);
        Assert.False(ring.cpu.hasChangeUpdateSpeed);
    }
}
