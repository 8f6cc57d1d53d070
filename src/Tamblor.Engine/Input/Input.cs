using System.Numerics;

namespace Tamblor.Engine;

/// <summary>A touch as the game sees it: the mouse's left button counts as touch 0 on the desktop.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>
/// Input as of the current step, read by game code. Edges (down/up) compare this step with the last one,
/// so a press lasting one step is seen exactly once.
/// </summary>
public static class Input
{
    private static InputFrame current = InputFrame.Empty;
    private static InputFrame previous = InputFrame.Empty;
    private static readonly List<Touch> touches = new();

    /// <summary>Development keys (the fight's E, F, K and the console) act only when this is on.</summary>
    public static bool DevelopmentInputs { get; set; }

    internal static void BeginStep(InputFrame frame)
    {
        previous = current;
        current = frame;
        Screen.Width = frame.ScreenWidth;
        Screen.Height = frame.ScreenHeight;
        BuildTouches();
    }

    internal static void Reset()
    {
        DevelopmentInputs = false;
        current = InputFrame.Empty;
        previous = InputFrame.Empty;
        touches.Clear();
    }

    public static InputFrame CurrentFrame => current;

    /// <summary>The frame of the step before; edges of bindings compare the two.</summary>
    public static InputFrame PreviousFrame => previous;

    public static bool GetKey(Key key) => current.KeysHeld.Contains(key);
    public static bool GetKeyDown(Key key) => current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key);
    public static bool GetKeyUp(Key key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);
    public static bool AnyKeyDown
    {
        get
        {
            foreach (var k in current.KeysHeld)
            {
                if (!previous.KeysHeld.Contains(k)) return true;
            }
            return false;
        }
    }

    /// <summary>The back key: Escape on the desktop.</summary>
    public static bool BackPressed => GetKeyDown(Key.Escape) || GetPadButtonDown(PadButton.Select);

    public static Vector2 MousePosition => current.Mouse;
    public static bool GetMouseButton(int button) => (current.MouseButtons & (1 << button)) != 0;
    public static bool GetMouseButtonDown(int button) => GetMouseButton(button) && (previous.MouseButtons & (1 << button)) == 0;
    public static bool GetMouseButtonUp(int button) => !GetMouseButton(button) && (previous.MouseButtons & (1 << button)) != 0;
    public static float MouseWheel => current.MouseWheel;

    public static int PadCount => current.PadCount;
    public static bool GetPadButton(PadButton b) => current.PadHeld.Contains(b);
    public static bool GetPadButtonDown(PadButton b) => current.PadHeld.Contains(b) && !previous.PadHeld.Contains(b);
    public static bool GetPadButtonUp(PadButton b) => !current.PadHeld.Contains(b) && previous.PadHeld.Contains(b);
    public static float GetPadAxis(PadAxis axis) => current.PadAxes[(int)axis];

    public static string TypedText => current.Text;

    /// <summary>Touches of this step, including the mouse's left button as finger 0 and touches just lifted.</summary>
    public static IReadOnlyList<Touch> Touches => touches;
    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int i) => touches[i];

    private static readonly List<(int id, Vector2 position)> pointsNow = new(), pointsBefore = new();

    private static void BuildTouches()
    {
        touches.Clear();
        PointsOf(current, pointsNow);
        PointsOf(previous, pointsBefore);
        foreach (var (id, pos) in pointsNow)
        {
            int before = IndexOf(pointsBefore, id);
            var delta = before >= 0 ? pos - pointsBefore[before].position : Vector2.Zero;
            var phase = before < 0 ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(id, pos, delta, phase));
        }
        foreach (var (id, pos) in pointsBefore)
        {
            if (IndexOf(pointsNow, id) < 0) touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Ended));
        }
    }

    /// <summary>The frame's touch points, with the mouse's left button as finger 0 when no touch is.</summary>
    private static void PointsOf(InputFrame f, List<(int id, Vector2 position)> into)
    {
        into.Clear();
        into.AddRange(f.Touches);
        if ((f.MouseButtons & 1) != 0 && IndexOf(into, 0) < 0) into.Insert(0, (0, f.Mouse));
    }

    private static int IndexOf(List<(int id, Vector2 position)> points, int id)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i].id == id) return i;
        }
        return -1;
    }
}
