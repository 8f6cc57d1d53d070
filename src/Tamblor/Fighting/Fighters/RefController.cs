using System.Numerics;

namespace Tamblor.Fighting.Fighters;

/// <summary>
/// The referee: a body in the ring that the boxers walk around and may hit, that keeps out of the
/// player's way with one step a second, and that counts over a fallen fighter.
/// </summary>
public sealed class RefController : Character
{
    public RefController()
    {
        isReferee = true;
        isCPU = true;
        fighterNumber = 3;
        canMove = true;
    }

    protected override void Start()
    {
        refPosition = Object.Position;
        InvokeRepeating(Wander, 0.2f, 1f);
    }

    /// <summary>One move away from the player's line, unless the count is on.</summary>
    private void Wander()
    {
        if (isCountingKO || isFallen || fightManager == null) return;
        var player = fightManager.fighter[0];
        if (player == null) return;
        var me = curPosition;
        var him = player.curPosition;
        if (me.Z == him.Z)
        {
            bool preferBack = Rand.Range(0, 2) == 0 ? me.Z > -2f : !(me.Z < 2f);
            StepAlong(preferBack ? back : forward);
        }
        else if (me.X == him.X)
        {
            bool preferLeft = Rand.Range(0, 2) == 0 ? me.X >= 2f : me.X > -2f;
            StepAlong(preferLeft ? left : right);
        }
        else if (Vector3.Distance(me, him) < 1.5f)
        {
            Move(him.X > me.X ? left : right);
        }
    }

    /// <summary>The preferred way when there is room one unit that way, else the opposite way.</summary>
    private void StepAlong(Vector3 preferred) =>
        Move(fightManager.hasRoomForMovement(curPosition + preferred) ? preferred : -preferred);
}
