using System.Numerics;
using Tamblor.Fighting.KingOfTheClub;

namespace Tamblor.Fighting.Match;

/// <summary>
/// What the fighters read from and report to the match controller: the ring tests, their controls
/// and the hooks of the club, the tutorial and the records. The rest of the controller (set-up,
/// rounds, counts, display, cameras, sound) completes this class.
/// </summary>
public partial class Fight : Behaviour
{
    // ---- the match state ------------------------------------------------------------------------
    public Character[] fighter = new Character[2];
    public Character referee;
    /// <summary>The club run's medkit; active while it lies in the ring.</summary>
    public SceneObject medkit;
    public int[] usedMedkits = new int[2];
    /// <summary>The King of the Club run of this fight: its queue, opponents and records.</summary>
    public readonly ClubRun club;
    /// <summary>The crowd's thrown objects; <see cref="thrownObjects"/> counts them since the allowance was renewed.</summary>
    public readonly CrowdThrows crowdThrows;
    public int thrownObjects;

    public Fight()
    {
        club = new ClubRun(this);
        crowdThrows = new CrowdThrows(this);
    }

    /// <summary>Each side's controls: the punch-button panel and the stick.</summary>
    public PunchButtons[] punchButtons = new PunchButtons[2];
    public FightStick[] joystick = new FightStick[2];

    public FightStick StickOf(int fighterNumber) => fighterNumber is 0 or 1 ? joystick[fighterNumber] : null;

    // ---- the ring -------------------------------------------------------------------------------

    public float fightersDist() =>
        fighter[0] == null || fighter[1] == null ? float.MaxValue : Vector3.Distance(fighter[0].Object.Position, fighter[1].Object.Position);

    public bool areFightersClose() => fightersDist() < 1.45f;

    /// <summary>Inside the ring and on the point of neither fighter nor the referee.</summary>
    public bool hasRoomForMovement(Vector3 newPosition)
    {
        if (newPosition.X < -2f || newPosition.X > 2f || newPosition.Z < -2f || newPosition.Z > 2f) return false;
        foreach (var f in fighter)
        {
            if (f != null && f.curPosition == newPosition) return false;
        }
        return referee == null || referee.curPosition != newPosition;
    }

    public bool IsMedkitInRing() => medkit != null && medkit.ActiveSelf;

    public Vector3 MainCameraPosition() => Camera.Main?.Object.Position ?? Vector3.Zero;

    // ---- notifications the match display, cameras and sound follow ---------------------------------
    // Each is where that part of the match hooks in; on their own the fighters need nothing more.

    public void ThrowObject() => crowdThrows.ThrowObject();
    public void ThrowMedkit() => ClubMedkit.ThrowMedkit(this);
    public void NextOpponent() => club.NextOpponent();
    public void EndKingOfTheClub() => club.EndKingOfTheClub();

}
