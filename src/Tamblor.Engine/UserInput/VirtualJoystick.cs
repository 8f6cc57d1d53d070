using System.Numerics;

namespace Tamblor.Engine.UserInput;

/// <summary>
/// The on-screen stick. On a UI element it takes the finger that goes down on the element, with the
/// element's centre as the stick's centre and half its width as the knob's travel, and moves a child
/// named "Knob" with the finger. Without a UI element, feed it touches and set
/// <see cref="Center"/> and <see cref="Radius"/> (a touch beginning within <see cref="GrabRadius"/> grabs it).
/// <see cref="Direction"/> is x right, y up, at most 1 long.
/// </summary>
public sealed class VirtualJoystick : Component, IPointerHandler, IPointerHeldHandler
{
    private Vector2 offset;
    private RectTransform? knob;
    private Vector2 knobRest;

    public const string KnobName = "Knob";

    public Vector2 Center { get; set; }

    /// <summary>How far from the centre the knob travels to reach full push.</summary>
    public float Radius { get; set; } = 90f;

    /// <summary>A fed touch beginning within this distance of the centre grabs the stick.</summary>
    public float GrabRadius { get; set; } = 150f;

    /// <summary>Pushes shorter than this fraction of the radius read as centred.</summary>
    public float DeadZone { get; set; } = 0.15f;

    public bool IsHeld { get; private set; }
    public int FingerId { get; private set; } = -1;

    public Vector2 Direction { get; private set; }

    /// <summary>Where the knob is, in the coordinates of the centre.</summary>
    public Vector2 KnobPosition => Center + offset;

    /// <summary>Takes one touch of this step; touches of other fingers are ignored while one holds the stick.</summary>
    public void Feed(Touch touch)
    {
        if (!IsHeld)
        {
            if (touch.Phase != TouchPhase.Began || Vector2.Distance(touch.Position, Center) > GrabRadius) return;
            Grab(touch.FingerId);
        }
        else if (touch.FingerId != FingerId) return;

        if (touch.Phase == TouchPhase.Ended) Release();
        else MoveTo(touch.Position);
    }

    /// <summary>Feeds every touch of the step (for instance <see cref="Input.Touches"/>).</summary>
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
        if (knob != null && !knob.IsDestroyed) knob.AnchoredPosition = knobRest;
    }

    // ---- as a UI element -------------------------------------------------------------------

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        if (IsHeld) return;
        var rect = Object.GetComponent<RectTransform>();
        if (rect != null)
        {
            var screen = rect.ScreenRect;
            Center = screen.Center;
            Radius = Math.Max(1f, screen.Width / 2f);
        }
        knob = Object.Find(KnobName)?.GetComponent<RectTransform>();
        if (knob != null) knobRest = knob.AnchoredPosition;
        Grab(e.FingerId);
        MoveTo(e.Position);
    }

    void IPointerHeldHandler.OnPointerHeld(PointerEvent e)
    {
        if (IsHeld && e.FingerId == FingerId) MoveTo(e.Position);
    }

    void IPointerHandler.OnPointerUp(PointerEvent e)
    {
        if (e.FingerId == FingerId) Release();
    }

    protected override void LiveChanged(bool live)
    {
        if (!live) Release();
    }

    private void Grab(int finger)
    {
        IsHeld = true;
        FingerId = finger;
    }

    private void MoveTo(Vector2 position)
    {
        var d = position - Center;
        float length = d.Length();
        offset = length > Radius ? d / length * Radius : d;
        Direction = InputActions.ApplyDeadZone(new Vector2(offset.X, -offset.Y) / Radius, DeadZone);
        if (knob != null && !knob.IsDestroyed)
        {
            float scale = knob.Canvas?.ScaleFactor ?? 1f;
            knob.AnchoredPosition = knobRest + offset / scale;
        }
    }
}
