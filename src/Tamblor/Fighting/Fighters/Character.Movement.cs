/*
 * Walks a fighter or the referee across the ring one grid unit at a time and turns them toward a
 * target. Move starts Step as a sequence; Step claims a point in newPosition, isRoomAvailable
 * accepts the claim or takes it back, the body slides there, and Arrive sets curPosition and runs
 * what depends on a finished step. The other fighters read curPosition and newPosition to see
 * which points are taken, so the two must stay in step with the body. Aim runs while someone in a
 * match walks and obeys canLook, which punches and falls clear.
 */
using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Fighters;

// Steps on the ring grid and turning toward the target.
public partial class Character
{
    public static readonly Vector3 left = new(-1f, 0f, 0f), right = new(1f, 0f, 0f), forward = new(0f, 0f, 1f), back = new(0f, 0f, -1f);

    /// <summary>The ring is the square -2..2 on x and z, one grid point per unit.</summary>
    public const float RingHalfSize = 2f;

    /// <summary>Starts one step of one unit in a direction (left, right, forward or back).</summary>
    public void Move(Vector3 direction)
    {
        if (Object.ActiveInHierarchy) StartSequence(Step(direction));
    }

    /// <summary>
    /// The isMoving test keeps steps from overlapping: a second step begun midway would start from
    /// a point between grid points, and the exact position comparisons used for occupancy would
    /// stop matching.
    /// </summary>
    private bool CanStepNow => canMove && !isMoving && health > 0f && !IsPaused && !isDummy && !isFallen;

    private IEnumerator Step(Vector3 direction)
    {
        if (!CanStepNow)
        {
            yield return null;
            yield break;
        }
        var position = Object.Position;
        oldPosition = position;
        // The clamp keeps the claim on the ring. From x = 2 a step to the right asks for 3 and
        // gets 2, so newPosition equals the current point, the slide is skipped and Arrive still
        // runs. FallAnimationFor compares with RingHalfSize exactly, so border points must be
        // exactly 2 or -2.
        var target = position + direction;
        target.X = Math.Clamp(target.X, -RingHalfSize, RingHalfSize);
        target.Z = Math.Clamp(target.Z, -RingHalfSize, RingHalfSize);
        newPosition = target;

        bool close = fightManager != null && fightManager.areFightersClose();
        if (isReferee) Trigger("refereeStep");
        else if (!(opponent != null && opponent.isFallen) && !isBlocking && close)
        {
            Trigger(isCPU && fightStyle == FightStyle.outboxer ? "relax" : "fighterStep");
        }
        // Layer weights swap as a pair: close gives layer 0 full weight and layer 1 none, and a
        // larger distance does the reverse.
        if (fightStyle == FightStyle.outboxer && FighterAnimations.HasDistanceLayer(anim))
        {
            anim.SetLayerWeight(0, close ? 1f : 0f);
            anim.SetLayerWeight(1, close ? 0f : 1f);
        }

        isMoving = true;
        // This call also changes state: on a taken point it resets newPosition. The slide is then
        // skipped, but Arrive below still runs, so a blocked step counts in steps too.
        if (isRoomAvailable())
        {
            while (Object.Position != newPosition)
            {
                // With curMovSpeed 3, a frame of 0.02 s and gameTime 1 this is 0.06 units, so one
                // grid step takes about 17 frames.
                float stepLength = curMovSpeed * Time.DeltaTime * Fight.gameTime;
                Object.Position = MathUtil.MoveTowards(Object.Position, newPosition, stepLength);
                if (InMatch) AimEveryone();
                // Leaving before the yield lets Arrive run in the same frame in which the body
                // reaches the point.
                if (Object.Position == newPosition) break;
                yield return null;
            }
        }
        Arrive();
        yield return Wait.Seconds(0.015f);
        isMoving = false;
    }

    /// <summary>While someone walks, both boxers (and the referee) keep facing their targets.</summary>
    private void AimEveryone()
    {
        // When the referee walks, the boxers are not turned from here; the referee turns through
        // its own Aim call below.
        if (!isReferee) opponent?.Aim();
        Aim();
        var referee = fightManager.referee;
        if (referee != null && referee != this) referee.Aim();
    }

    private void Arrive()
    {
        fightManager?.PlayStepSound();
        // Only a step by the player can prompt the computer to move. At this moment curPosition
        // still holds the point being left, while newPosition already holds the new one.
        if (!isCPU && !isReferee && opponent is FighterController cpu && opponent.isCPU)
        {
            int chance = difficulty >= 1 ? 2 : 3;
            if (Rand.Range(0, chance) == 0) cpu.CalculateMovement();
        }
        // From here on the others see the fighter at the new point. The medkit check below
        // compares with curPosition, so it has to come after this.
        curPosition = Object.Position;
        if (Fight.isKOTC && InMatch) PickUpMedkit();
        steps++;

        if (isCPU && !isReferee && punchDist(false) < 0.5f)
        {
            // Rolls that count as punches are thrown, 4 raises the guard while blocks remain, and
            // higher rolls do nothing. A wider range therefore makes a swarmer's arrival more
            // often idle than an outboxer's.
            int n = fightStyle == FightStyle.outboxer ? 5 : fightStyle == FightStyle.boxerPuncher ? 7 : 10;
            int r = Rand.Range(0, n);
            if (PunchTypes.IsPunch(r)) Punch((PunchType)r);
            else if (r == 4 && blocks < blockLimit) Block(true);
        }

        if (isReferee) return;
        if (isCPU)
        {
            int round = Round;
            bool earlyInRound = fightManager != null && fightManager.time >= 40;
            // The opponent's step threshold grows with the round: 10 steps in round 1, 30 in round
            // 3. Once it is met, or while time is at least 40, the starting style is restored;
            // otherwise a computer that is level or behind on health turns swarmer.
            if (earlyInRound || (opponent != null && opponent.steps >= 10 * round)) ChangeFightStyle(initFightStyle);
            else if (InMatch)
            {
                fightManager.ThrowObject();
                if (opponent != null && health <= opponent.health) ChangeFightStyle(FightStyle.swarmer);
            }
        }
        else if (Fight.isTutorial && InMatch && fightManager.tutorialStep == 0 && steps >= 5)
        {
            fightManager.NextTutorialStep();
        }
    }

    /// <summary>A club fighter who steps onto the medkit lying in the ring takes it.</summary>
    private void PickUpMedkit()
    {
        var medkit = fightManager.medkit;
        // Position equality is exact, which works because finished steps end on grid points.
        if (medkit == null || !medkit.ActiveSelf || medkit.Position != curPosition) return;
        medkit.SetActive(false);
        fightManager.usedMedkits[fighterNumber]++;
        ChangeHealth(25f, PunchType.jab);
        curStamina = 100f;
        Sound?.Play("healthUp");
        if (!isCPU && fightManager.usedMedkits[fighterNumber] == 1) fightManager.UnlockAchievement("achievement_self_care");
    }

    /// <summary>Whether <see cref="newPosition"/> is free of the others; a taken point sends it back to <see cref="oldPosition"/>.</summary>
    public bool isRoomAvailable()
    {
        bool blocked;
        var referee = fightManager?.referee;
        if (isReferee)
        {
            var boxers = fightManager?.fighter;
            // The referee tests only the points the boxers are heading for, so it may enter one
            // that a boxer is just leaving.
            blocked = boxers != null && ((boxers[0] != null && newPosition == boxers[0].newPosition) || (boxers[1] != null && newPosition == boxers[1].newPosition));
        }
        else
        {
            // Both ends of the opponent's step count as taken: while it walks from (0,0,0) to
            // (1,0,0), neither point is free. A club fighter who has fallen is shifted by 0.1 in
            // Fall, so its positions no longer equal a grid point and do not block.
            blocked = opponent != null && (newPosition == opponent.curPosition || newPosition == opponent.newPosition);
            if (hasReferee && referee != null) blocked |= newPosition == referee.curPosition || newPosition == referee.newPosition;
        }
        if (!blocked) return true;
        // Withdrawing the claim matters to the others, who would otherwise treat the refused point
        // as taken.
        newPosition = oldPosition;
        return false;
    }

    /// <summary>Turns toward the target: the opponent, or for the referee the fighters' midpoint or the fallen fighter.</summary>
    public void Aim()
    {
        if (health <= 0f || isDummy) return;
        var fight = fightManager;
        if (isReferee)
        {
            if (fight == null) return;
            var fallen = fight.fighter[fight.fallenFighter];
            targetPosition = fight.isKnockedDown && !fight.hasEnded && fallen != null ? fallen.curPosition : fight.focus;
        }
        else if (opponent != null && opponent.isFallen)
        {
            // While the opponent is down and the fight goes on, targetPosition keeps its last
            // value; after the end the fighter turns to the camera instead.
            if (fight != null && fight.hasEnded)
            {
                var eye = fight.MainCameraPosition();
                targetPosition = new Vector3(eye.X, 0f, eye.Z);
            }
        }
        else if (opponent != null) targetPosition = opponent.Object.Position;
        else return;

        var position = Object.Position;
        var look = targetPosition - position;
        // Dropping the height limits the turn to the vertical axis. The length test below then
        // stops a target at the fighter's own spot from giving a rotation without a direction.
        look.Y = 0f;
        if (!canLook || look.LengthSquared() < 1e-8f) return;
        var wanted = MathUtil.LookRotation(look, Vector3.UnitY);
        float maxDegrees = Time.TimeSinceStart * (speed + 2.5f);
        Object.Rotation = MathUtil.RotateTowards(Object.Rotation, wanted, maxDegrees);
    }
}
