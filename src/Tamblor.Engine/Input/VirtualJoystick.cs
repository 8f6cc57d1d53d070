using System.Numerics;

namespace Tamblor.Engine;

/// <summary>
/// The on-screen stick, as logic: a touch that begins on it grabs it, and while that finger stays
/// down the stick points from its centre to the finger. Coordinates are whatever the caller feeds
/// (screen pixels, or canvas units); <see cref="Direction"/> is x right, y up, at most 1 long.
/// </summary>
public sealed class VirtualJoystick
{
    private Vector2 offset;

    public Vector2 Center { get; set; }

    /// <summary>How far from the centre the knob travels to reach full push.</summary>
    public float Radius { get; set; } = 90f;

    /// <summary>A touch beginning within this distance of the centre grabs the stick.</summary>
    public float GrabRadius { get; set; } = 150f;

    /// <summary>Pushes shorter than this fraction of the radius read as centred.</summary>
    public float DeadZone { get; set; } = 0.15f;

    public bool IsHeld { get; private set; }
    public int FingerId { get; private set; } = -1;

    public Vector2 Direction { get; private set; }

    /// <summary>Where to draw the knob.</summary>
    public Vector2 KnobPosition => Center + offset;

    /// <summary>Takes one touch of this step; touches of other fingers are ignored while one holds the stick.</summary>
    public void Feed(Touch touch)
    {
        if (!IsHeld)
        {
            if (touch.Phase != TouchPhase.Began || Vector2.Distance(touch.Position, Center) > GrabRadius) return;
            IsHeld = true;
            FingerId = touch.FingerId;
        }
        else if (touch.FingerId != FingerId) return;

        if (touch.Phase == TouchPhase.Ended)
        {
            Release();
            return;
        }
        var d = touch.Position - Center;
        float length = d.Length();
        offset = length > Radius ? d / length * Radius : d;
        Direction = InputActions.ApplyDeadZone(new Vector2(offset.X, -offset.Y) / Radius, DeadZone);
    }

    /// <summary>Feeds every touch of the step (the engine's <see cref="Input.Touches"/> by default).</summary>
    public void Feed(IReadOnlyList<Touch> touches)
    {
        for (int i = 0; i < touches.Count; i++) Feed(touches[i]);
    }

    public void Release()
    {
        IsHeld = false;
        FingerId = -1;
        offset = Vector2.Zero;
        Direction = Vector2.Zero;
    }
}
