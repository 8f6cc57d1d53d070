using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Fighters;

/// <summary>
/// A boxer in a match. Both sides use it: the player's boxer recovers stamina and follows its stick;
/// the computer's boxer also decides, at random intervals, what to do next.
/// </summary>
public partial class FighterController : Character
{
    /// <summary>The punches a combo draws from, in the order jab, cross, hook, uppercut.</summary>
    public readonly PunchType[] possiblePunchType = { PunchType.jab, PunchType.cross, PunchType.hook, PunchType.uppercut };
    public bool doingCombo;
    public Vector3 opponentPosition;
    public bool availableMedkit;

    /// <summary>Each decision interval is shortened by this factor after the computer's early knockdowns.</summary>
    public const float UpdateSpeedFactor = 1.75f;

    protected override void Start()
    {
        // The player's own model sets the match difficulty when it wakes, after this boxer's set-up.
        difficulty = Fight.difficulty;
        if (!isCPU) return;
        if (Fight.trainerFight)
        {
            MyLog.Info("TRAINER FIGHT");
            minimumUpdateSpeed = 0.25f;
            maximumUpdateSpeed = 0.4f;
            intelligence *= 2;
            movSpeed *= 1.2f;
            speed *= 2f;
            punchForce *= 4f;
            if (opponent != null) opponent.punchForce = 0.75f;
        }
        else
        {
            if (Fight.isTutorial && onFight)
            {
                punchForce /= 0.75f;
                if (fightStyle == initFightStyle && opponent != null) opponent.punchForce = 2f;
            }
            SetFightStyle(initFightStyle);
        }
        curMovSpeed = movSpeed;
        StartSequence(UpdateCPU());
        MyLog.Info("Velocidade do lutador CPU ajustada");
        if (fightStyle == FightStyle.outboxer) PlayState("relax");
    }

    protected override void Update()
    {
        // A boxer in a match recovers twice a frame; the fights are balanced on that rate.
        if (InMatch && !isDummy && !isReferee) RecoverStamina();
        RecoverStamina();
        if (!isCPU) FollowStick();
    }

    /// <summary>The stick moves the boxer one grid step at a time; holding it repeats the steps.</summary>
    private void FollowStick()
    {
        var stick = fightManager?.StickOf(fighterNumber);
        if (stick == null || isMoving) return;
        var wanted = stick.Direction;
        if (RelativeSteps.isOn && opponent != null) wanted = RelativeSteps.Turn(wanted, Object.Position, opponent.Object.Position);
        var direction = StepForStick(wanted);
        if (direction != Vector3.Zero) Move(direction);
    }

    /// <summary>The step a stick direction asks for: the stronger axis wins, an exact diagonal asks for none.</summary>
    public static Vector3 StepForStick(Vector2 stick)
    {
        float ax = MathF.Abs(stick.X), ay = MathF.Abs(stick.Y);
        if (ax > ay) return stick.X < 0f ? left : right;
        if (ay > ax) return stick.Y > 0f ? forward : back;
        return Vector3.Zero;
    }

    // ---- the decision loop -------------------------------------------------------------------

    private IEnumerator UpdateCPU()
    {
        while (fightManager == null || !fightManager.hasEnded)
        {
            yield return Wait.Seconds(Rand.Range(minimumUpdateSpeed, maximumUpdateSpeed));
            if (!isCPU || isDummy) continue;
            if (!isFallen) TakeAction();
            else if (InMatch && !Fight.isKOTC) GetUp(false);
        }
    }

    /// <summary>One decision: the guard drops, then a medkit, an attack, a guard or a step by style and distance.</summary>
    public void TakeAction()
    {
        Block(false);
        availableMedkit = false;
        if (fightManager != null && fightManager.IsMedkitInRing() && health != 100f)
        {
            availableMedkit = true;
            CalculateMovement();
            return;
        }
        if (fightManager != null && fightManager.areFightersClose())
        {
            switch (fightStyle)
            {
                case FightStyle.swarmer:
                    RandomAttack();
                    break;
                case FightStyle.outboxer:
                    int r = Rand.Range(0, 5);
                    if (opponent != null && curStamina > opponent.curStamina && curStamina > 30f) RandomAttack();
                    else if (r == 0) RandomAttack();
                    else if (r == 1) CalculateMovement();
                    else Block(true);
                    break;
                case FightStyle.slugger:
                    if (opponent != null && opponent.health < 30f) StrongAttack();
                    else RandomAttack();
                    break;
                default:
                    int coin = Rand.Range(0, 2);
                    if ((opponent != null && curStamina > opponent.curStamina) || coin == 0) RandomAttack();
                    else RandomMovement();
                    break;
            }
            return;
        }
        if (fightStyle == FightStyle.boxerPuncher && Rand.Range(0, 3) == 0) RandomMovement();
        else CalculateMovement();
    }

    /// <summary>Toward the opponent (or the medkit); an outboxer backs away on a shared line and wanders otherwise.</summary>
    public void CalculateMovement()
    {
        if (opponent == null) return;
        var target = availableMedkit && fightManager != null && fightManager.IsMedkitInRing() ? fightManager.medkit.Position : opponent.curPosition;
        opponentPosition = target;
        bool outboxer = fightStyle == FightStyle.outboxer;
        if (target.X != curPosition.X)
        {
            if (target.Z == curPosition.Z) MoveX(!outboxer);
            else if (outboxer) RandomMovement();
            else
            {
                float dx = MathF.Abs(target.X - curPosition.X), dz = MathF.Abs(target.Z - curPosition.Z);
                if (dx > dz || (dx == dz && Rand.Range(0, 2) == 0)) MoveX(true);
                else MoveZ(true);
            }
        }
        else MoveZ(!outboxer);
    }

    /// <summary>One step along x, toward the opponent or away from it.</summary>
    public void MoveX(bool advance)
    {
        if (opponent == null) return;
        float target = opponent.curPosition.X;
        if (target == curPosition.X) return;
        bool targetBelow = target < curPosition.X;
        if (advance) Move(targetBelow ? left : right);
        else if (targetBelow) Retreat(right, forward, back);
        else Retreat(left, back, forward);
    }

    /// <summary>One step along z, toward the target (the medkit when going for one) or away from it.</summary>
    public void MoveZ(bool advance)
    {
        float target = opponentPosition.Z;
        if (!availableMedkit && opponent != null) target = opponent.curPosition.Z;
        if (target == curPosition.Z) return;
        bool targetBelow = target < curPosition.Z;
        if (advance) Move(targetBelow ? back : forward);
        else if (targetBelow) Retreat(forward, right, left);
        else Retreat(back, left, right);
    }

    /// <summary>The first free of three directions; the last is taken untested and the step's own room test may refuse it.</summary>
    private void Retreat(Vector3 first, Vector3 second, Vector3 last)
    {
        if (HasRoom(first)) Move(first);
        else if (HasRoom(second)) Move(second);
        else Move(last);
    }

    private bool HasRoom(Vector3 direction) => fightManager == null || fightManager.hasRoomForMovement(curPosition + direction);

    public void RandomMovement()
    {
        int a = Rand.Range(0, 2), b = Rand.Range(0, 2);
        if (a != 0) MoveZ(b == 0);
        else MoveX(b == 0);
    }

    // ---- attacks -------------------------------------------------------------------------------

    public void RandomAttack()
    {
        if (difficulty < 0)
        {
            MyLog.Info("<color=red>Won't attack</color>");
            RandomMovement();
            return;
        }
        bool slugger = fightStyle == FightStyle.slugger;
        int r = Rand.Range(slugger ? 1 : 0, 5);
        if (PunchTypes.IsPunch(r)) Punch((PunchType)r);
        else if (!slugger && !isFallen && curStamina > 40f) DoACombo();
        else StrongAttack();
    }

    public void StrongAttack()
    {
        if (difficulty < 0)
        {
            MyLog.Info("<color=red>Won't attack</color>");
            RandomMovement();
            return;
        }
        Punch(Rand.Range(0, 2) == 0 ? PunchType.hook : PunchType.uppercut);
    }

    /// <summary>Starts a combo of two to four punches; it runs on its own, not interrupted by new decisions.</summary>
    public override void DoACombo()
    {
        if (Object.ActiveInHierarchy) StartSequence(Combo());
    }

    private IEnumerator Combo()
    {
        isBlocking = false;
        SetBool("block", false);
        doingCombo = true;
        MyLog.Info("<color=magenta><b>***" + name + " has tried a combo!***</b></color>");
        Punch(PunchType.jab);
        yield return Wait.Seconds(0.3f);
        Punch(possiblePunchType[Rand.Range(1, 3)]);
        yield return Wait.Seconds(0.5f);
        if (difficulty > 0)
        {
            Punch(possiblePunchType[Rand.Range(1, 4)]);
            if (difficulty >= 2 && Rand.Range(0, 4) == 0)
            {
                yield return Wait.Seconds(0.5f);
                Punch(possiblePunchType[Rand.Range(1, 4)]);
            }
        }
        if (!isFallen) MyLog.Info("<color=magenta><b>***" + name + " finished combo!***</b></color>");
        doingCombo = false;
    }

    // ---- decision speed ------------------------------------------------------------------------

    public override void IncreaseUpdateSpeed()
    {
        minimumUpdateSpeed /= UpdateSpeedFactor;
        maximumUpdateSpeed /= UpdateSpeedFactor;
        hasChangeUpdateSpeed = true;
    }

    public override void ResetUpdateSpeed()
    {
        minimumUpdateSpeed *= UpdateSpeedFactor;
        maximumUpdateSpeed *= UpdateSpeedFactor;
        hasChangeUpdateSpeed = false;
    }
}
