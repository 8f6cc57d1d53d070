/*
 * Places the bodies for each stage of the fight. ResetFightersPosition sets the referee first,
 * then the fighters, and Stand turns points relative to the ring into world positions.
 */
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>Where the fighters and the referee stand at the start of a round, in the interval and at the end.</summary>
public partial class Fight
{
    /// <summary>
    /// A value without a case, such as 2, sends a standing referee home and leaves the fighters
    /// where they are.
    /// </summary>
    public const int LayoutRoundStart = 0, LayoutInterval = 1, LayoutEnd = 3;

    public void ResetFightersPosition(int layout)
    {
        PlaceReferee(layout);
        switch (layout)
        {
            case LayoutRoundStart:
                for (int i = 0; i < 2; i++)
                {
                    fighter[i].anim?.Play("fightStance");
                    Stand(fighter[i], startPosition[i], startRotation[i]);
                }
                break;
            case LayoutInterval:
                Ring.instance?.ShowSeats(true);
                for (int i = 0; i < 2; i++)
                {
                    Stand(fighter[i], cornerPosition[i], cornerRotation[i]);
                    fighter[i].SitDown();
                }
                break;
            case LayoutEnd:
                var winner = fighter[winnerNumber];
                var loser = fighter[loserNumber];
                winner.anim?.Play("winnerUp");
                // The winner takes the first start point whichever corner he fought from, and both
                // fighters share the referee's rotation.
                Stand(winner, startPosition[0], refereeRotation);
                Stand(loser, startPosition[1], refereeRotation);
                // A loser who was knocked down keeps his current animation.
                if (!isKnockedDown) loser.anim?.Play("loss");
                break;
        }
    }

    private void PlaceReferee(int layout)
    {
        // A fallen referee stays where he lies, in every layout.
        if (referee == null || referee.isFallen) return;
        if (layout == LayoutEnd)
        {
            referee.anim?.Play("refereeWinnerUp");
            referee.canMove = false;
            Stand(referee, Vector3.Zero, refereeRotation);
            return;
        }
        var home = ringPosition + refereePosition;
        referee.Object.Position = home;
        referee.curPosition = home;
        referee.targetPosition = home;
    }

    /// <summary>Puts a body on a point of the ring; the fighters keep their grid points in world space.</summary>
    private void Stand(Character c, Vector3 ringPoint, Vector3 euler)
    {
        var at = ringPosition + ringPoint;
        c.Object.Position = at;
        c.Object.Euler = euler;
        // The stored positions must all match the new place, or an earlier targetPosition would
        // still name the old spot. With the ring at (0, 1, 0), point (2, 0, 0) becomes (2, 1, 0)
        // in each.
        c.curPosition = at;
        c.oldPosition = at;
        c.newPosition = at;
        c.targetPosition = at;
    }
}
