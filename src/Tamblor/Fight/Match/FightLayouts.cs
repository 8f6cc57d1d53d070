/*
 * Places the two boxers and the referee for a given layout number and starts the matching clips.
 * ResetFightersPosition moves the referee first, then hands each boxer to Stand, which writes the
 * scene position and the movement fields together. Both fighter entries must exist, because only
 * their animators are checked for null, and the end layout also needs winnerNumber and loserNumber
 * to be decided beforehand.
 */
using System.Numerics;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>Where the fighters and the referee stand at the start of a round, in the interval and at the end.</summary>
public partial class Fight
{
    public const int LayoutRoundStart = 0, LayoutInterval = 1, LayoutEnd = 3;

    public void ResetFightersPosition(int layout)
    {
        // Runs before the switch, so a layout with no case, such as 2, still moves the referee but
        // leaves the boxers alone.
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
                    fighter[i].anim?.Play("fighterSeat");
                    Stand(fighter[i], cornerPosition[i], cornerRotation[i]);
                }
                break;
            case LayoutEnd:
                var winner = fighter[winnerNumber];
                var loser = fighter[loserNumber];
                winner.anim?.Play("winnerUp");
                // The places go by result, not by side: if fighter 1 wins, he takes
                // startPosition[0].
                Stand(winner, startPosition[0], refereeRotation);
                Stand(loser, startPosition[1], refereeRotation);
                // A loser who was knocked down keeps the animation he already has.
                if (!isKnockedDown) loser.anim?.Play("loss");
                break;
        }
    }

    private void PlaceReferee(int layout)
    {
        // A fallen referee stays where he lies, even in the end layout.
        if (referee == null || referee.isFallen) return;
        if (layout == LayoutEnd)
        {
            referee.anim?.Play("refereeWinnerUp");
            referee.canMove = false;
            Stand(referee, Vector3.Zero, refereeRotation);
            return;
        }
        referee.Object.LocalPosition = refereePosition;
        referee.curPosition = refereePosition;
        referee.targetPosition = refereePosition;
    }

    /// <summary>Puts a body on a ring point. Bodies live under the ring's origin, so local positions are grid points.</summary>
    private static void Stand(Character c, Vector3 ringPoint, Vector3 euler)
    {
        c.Object.LocalPosition = ringPoint;
        c.Object.LocalEuler = euler;
        // All four fields get the same point, so no earlier target is left to move towards and
        // hasRoomForMovement, which compares curPosition exactly, sees the new place.
        c.curPosition = ringPoint;
        c.oldPosition = ringPoint;
        c.newPosition = ringPoint;
        c.targetPosition = ringPoint;
    }
}
