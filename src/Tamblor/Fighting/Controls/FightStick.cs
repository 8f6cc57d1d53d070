using System.Numerics;

namespace Tamblor.Fighting.Controls;

/// <summary>
/// The direction one side's boxer is asked to walk: the on-screen stick while a finger holds it,
/// else the movement keys, the pad's left stick or its d-pad.
/// </summary>
public sealed class FightStick : Behaviour
{
    public VirtualJoystick joystick;

    /// <summary>x right, y forward (up on the stick), at most 1 long.</summary>
    public Vector2 Direction
    {
        get
        {
            if (joystick != null && joystick.IsHeld) return joystick.Direction;
            return FightInputs.Actions.Stick();
        }
    }
}
