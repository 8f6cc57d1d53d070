/*
 * Drives the boxers and the referee around the ring's grid and onto the canvas, then checks where
 * they end up, which animation plays and what the match records. A test builds a FightersRing,
 * which puts the player at (-1, 0, 0) and the computer at (1, 0, 0) with the computer's own
 * decisions stopped, and may then move a fighter with Put. Move needs simulated time from Seconds
 * before its arrival can be checked, while Fall and GetUp are mostly checked straight after the
 * call. The fighters share the match, the static time scale and the key store, so knockdowns are
 * also checked there.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class FightersMovementTests
{
    [Fact]
    public void AStepWalksOneGridPointAndAStepOntoTheOpponentIsRefused()
    {
        var ring = new FightersRing();
        ring.cpu.canMove = false; // it would re-plan when the player arrives
        var p = ring.player;
        p.Move(Character.right);
        ring.Seconds(0.4f);
        Assert.Equal(new Vector3(0, 0, 0), p.curPosition);
        Assert.Equal(1, p.steps);

        p.Move(Character.right); // (1, 0, 0) is the computer's
        ring.Seconds(0.4f);
        Assert.Equal(new Vector3(0, 0, 0), p.curPosition);
        Assert.Equal(new Vector3(0, 0, 0), p.Object.Position);
        Assert.Equal(2, p.steps); // a refused step still arrives on the spot
    }

    [Fact]
    public void AStepOverTheEdgeIsClampedButStillCounts()
    {
        var ring = new FightersRing();
        // Put writes the position fields as well as the object's position, so the step is planned
        // from the edge. One more point to the left would be x = -3, which is clamped back to -2.
        FightersRing.Put(ring.player, new Vector3(-2, 0, 0));
        ring.player.Move(Character.left);
        ring.Seconds(0.3f);
        Assert.Equal(new Vector3(-2, 0, 0), ring.player.curPosition);
        Assert.Equal(1, ring.player.steps);
    }

    [Fact]
    public void TwoFightersSteppingToOnePointTheSecondIsRefused()
    {
        var ring = new FightersRing();
        // The order decides the outcome: both aim at (0, 0, 0), and the player, asking first, gets
        // it.
        ring.player.Move(Character.right);
        ring.cpu.Move(Character.left);
        // Locked only after Move, because a fighter with canMove false would not start the step at
        // all. The step already under way still plays out, but no new one can follow.
        ring.cpu.canMove = false;
        ring.Seconds(0.4f);
        Assert.Equal(new Vector3(0, 0, 0), ring.player.curPosition);
        Assert.Equal(new Vector3(1, 0, 0), ring.cpu.curPosition);
    }

    [Fact]
    public void AFighterThatCannotMoveDoesNotStep()
    {
        var ring = new FightersRing();
        ring.player.IncreaseForce(true, PunchType.jab); // charging holds the boxer in place
        ring.player.Move(Character.forward);
        ring.Seconds(0.4f);
        Assert.Equal(0, ring.player.steps);
        Assert.Equal(new Vector3(-1, 0, 0), ring.player.curPosition);
    }

    [Theory]
    [InlineData(2f, -2f, 0f, 0f, "fallOnCorner")]
    [InlineData(2f, 0f, 1f, 0f, "fallOnRopes")]
    [InlineData(2f, 0f, 2f, 1f, "fall")]
    [InlineData(0f, 2f, 0f, 1f, "fallOnRopes")]
    [InlineData(0f, 2f, 1f, 2f, "fall")]
    [InlineData(0f, 0f, 1f, 0f, "fall")]
    public void AKnockdownFallsTheWayTheSpotAllows(float x, float z, float opponentX, float opponentZ, string animation)
    {
        var ring = new FightersRing();
        FightersRing.Put(ring.cpu, new Vector3(x, 0, z));
        FightersRing.Put(ring.player, new Vector3(opponentX, 0, opponentZ));

        ring.cpu.Fall(PunchType.uppercut); // an uppercut falls as a cross

        // No frame runs between Fall and these checks, so Fall itself has to set the parameter and
        // enter the state.
        Assert.True(ring.cpu.anim.GetBool(animation));
        Assert.True(ring.cpu.anim.IsInState(animation));
        Assert.Equal(Character.KnockoutTimeScale, Time.TimeScale);
    }

    [Fact]
    public void ThePlayerFallsIntoAFallUpperOnlyThroughTheRegularFallAnimation()
    {
        var ring = new FightersRing();
        // Calls the animation step directly and so skips Fall, which turns an uppercut into a
        // cross before it picks an animation.
        ring.player.RegularFallAnimation(PunchType.uppercut);
        Assert.True(ring.player.anim.IsInState("fallUpper"));
    }

    [Fact]
    public void TheThirdKnockdownOfARoundEndsTheMatchWithoutACount()
    {
        var ring = new FightersRing();
        int downs = 0;
        Character.knockedDown += n => downs++;
        ring.cpu.Fall(PunchType.hook);
        Assert.True(ring.fight.isKnockedDown);
        Assert.False(ring.fight.hasEnded);
        // The number is the index in fight.fighter, so 1 is the computer.
        Assert.Equal(1, ring.fight.fallenFighter);

        // Two falls are already on the round's account, so the next one is the third. isFallen is
        // cleared by hand because nobody gets up here, and the boxer has to be standing to be
        // knocked down again.
        ring.cpu.roundFalls = 2;
        ring.cpu.isFallen = false;
        ring.cpu.Fall(PunchType.hook);
        Assert.True(ring.fight.hasEnded);
        // The fall that ends the match raises knockedDown too, not just the one that starts a
        // count.
        Assert.Equal(2, downs);
        Assert.False(ring.player.canPunch);
    }

    [Fact]
    public void TheRefereeKnockedDownUnlocksGloveSetEightOnce()
    {
        var ring = new FightersRing();
        var referee = FighterTemplate.Referee(new Vector3(0, 0, 2), new Vector3(0, 180, 0), 11);
        ring.fight.referee = referee;

        referee.Fall(PunchType.cross);
        // Stands the referee up again without a count, so that the second Fall is a new knockdown.
        referee.isFallen = false;
        referee.Fall(PunchType.cross);

        // Both falls are counted, yet the gloves and the new-gloves counter stay at 1, so the
        // second fall unlocks nothing further.
        Assert.Equal(2, Keys.RefereeFalls.Get());
        Assert.Equal(1, Keys.Gloves(8).Get());
        Assert.Equal(1, Keys.NewGloves.Get());
        Assert.False(ring.fight.isKnockedDown); // nobody counts over the referee
    }

    [Theory]
    [InlineData(1, 6f)]
    [InlineData(2, 4f)]
    [InlineData(3, 2f)]
    [InlineData(6, 2f)]
    public void EveryGetUpTryOfTheComputerHealsBothBoxers(int falls, float heal)
    {
        var ring = new FightersRing();
        ring.cpu.Fall(PunchType.jab);
        // Set after Fall, so that the row's number of falls is the one GetUp reads.
        ring.cpu.falls = falls;
        ring.cpu.health = 5f;
        ring.player.health = 50f;

        ring.cpu.GetUp(false);

        Assert.Equal(5f + heal, ring.cpu.health);
        Assert.Equal(50f + heal, ring.player.health);
        Assert.True(ring.cpu.isFallen); // not above 25 yet
        Assert.Equal(100f, ring.cpu.curStamina);
    }

    [Fact]
    public void GettingUpAboveTwentyFiveStandsTheFighterAtFortyAtLeast()
    {
        var ring = new FightersRing();
        ring.cpu.Fall(PunchType.jab);
        // With one fall the try heals 6, so 24 becomes 30. That is above 25, the boxer stands, and
        // his health is then lifted from 30 to 40.
        ring.cpu.health = 24f;
        ring.cpu.GetUp(false); // + 6
        Assert.False(ring.cpu.isFallen);
        Assert.Equal(40f, ring.cpu.health);
        Assert.False(ring.fight.isKnockedDown);
        Assert.True(ring.cpu.canMove && ring.cpu.canPunch && ring.player.canPunch);
        Time.TimeScale = 1f; // the match ends the knockdown's slow motion
        ring.Seconds(2f);
        Assert.True(ring.cpu.anim.IsInState("fightStance"));
    }

    [Fact]
    public void TheRefereeStepsOffThePlayersLine()
    {
        var ring = new FightersRing();
        var referee = FighterTemplate.Referee(new Vector3(0, 0, 2), new Vector3(0, 180, 0), 11);
        ring.fight.referee = referee;
        FightersRing.Put(ring.player, new Vector3(-1, 0, 2)); // on the referee's line, along the ropes

        ring.Seconds(0.8f); // its first move comes 0.2 s after it starts

        // A sidestep would keep him on z = 2, the line he shares with the player, and z = 3 is
        // outside the ring, which leaves z = 1.
        Assert.Equal(new Vector3(0, 0, 1), referee.curPosition); // it can only step back into the ring
        Assert.Equal(1, referee.steps);
    }

    [Fact]
    public void AnOutboxerTakesItsCloseStanceNearTheOpponentAndItsDistanceStanceAway()
    {
        var ring = new FightersRing();
        var cpu = ring.cpu; // model 1 starts as an outboxer
        Assert.Equal(2, cpu.anim.LayerCount - 1); // the close and the distance stance, and the feet

        cpu.Move(Character.back); // two units from the player: distance
        ring.Seconds(0.3f);
        Assert.Equal((0f, 1f), (cpu.anim.GetLayerWeight(0), cpu.anim.GetLayerWeight(1)));

        FightersRing.Put(cpu, new Vector3(0, 0, 0));
        cpu.Move(Character.forward); // next to the player: close
        // No time passes after Move, so the layer weights have to switch within the call, whereas
        // the check above allows 0.3 s.
        Assert.Equal((1f, 0f), (cpu.anim.GetLayerWeight(0), cpu.anim.GetLayerWeight(1)));
    }

    [Fact]
    public void AKnockedDownBoxerHitsTheCanvasOnce()
    {
        var ring = new FightersRing();
        int impacts = 0;
        // Counts events from the whole animator, whichever layer raises them, so a fall clip
        // reporting on two layers would show up here as a second impact.
        ring.cpu.anim.EventRaised += (_, e) => impacts += e.Name == "Fall" ? 1 : 0;
        ring.cpu.Fall(PunchType.hook);
        ring.Seconds(6f); // the fall plays in slow motion
        Assert.Equal(1, impacts);
    }

    [Theory]
    [InlineData("fall")]
    [InlineData("fallUpper")]
    [InlineData("fallOnRopes")]
    [InlineData("fallOnCorner")]
    public void OnlyTheOutboxersReportingLayerCallsTheFloorImpact(string fall)
    {
        // Reads the animation data itself, without a ring. Layer 0 carries the "Fall" event and
        // layer 1 must not, which is what keeps the impact count at one when both layers play the
        // fall.
        var layers = Tamblor.Content.Animations.FighterAnimations.Outboxer.Layers;
        Assert.Contains(layers[0].FindState(fall).Clip.Events, e => e.Name == "Fall");
        Assert.DoesNotContain(layers[1].FindState(fall).Clip.Events, e => e.Name == "Fall");
    }
}
