using System.Numerics;

namespace Tamblor.Engine.UserInput;

/// <summary>A touch as the game sees it: the mouse's left button counts as touch 0 on the desktop.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>
/// Input as of the current step, read by game code. Edges (down/up) compare this step with the last one,
/// so a press lasting one step is seen exactly once.
/// </summary>
public static class Input
{
    private static EngineState.InputState S => EngineState.Current.Input;

    /// <summary>Development keys (the fight's E, F, K and the console) act only when this is on.</summary>
    public static bool DevelopmentInputs
    {
        get => S.DevelopmentInputs;
        set => S.DevelopmentInputs = value;
    }

    internal static void BeginStep(InputFrame frame)
    {
        S.Previous = S.Current;
        S.Current = frame;
        Screen.Width = frame.ScreenWidth;
        Screen.Height = frame.ScreenHeight;
        BuildTouches();
    }

    public static InputFrame CurrentFrame => S.Current;

    /// <summary>
    /// Makes <paramref name="frame"/> the input of the step just run, so the next step's edges (presses,
    /// releases, a moved pointer) are measured from it: a replay starts where its recording did.
    /// </summary>
    public static void ContinueFrom(InputFrame frame)
    {
        S.Current = frame.Clone();
        EngineState.Current.UI.LastMouse = frame.Mouse;
    }

    /// <summary>The frame of the step before; edges of bindings compare the two.</summary>
    public static InputFrame PreviousFrame => S.Previous;

    public static bool GetKey(Key key) => S.Current.KeysHeld.Contains(key);
    public static bool GetKeyDown(Key key) => S.Current.KeysHeld.Contains(key) && !S.Previous.KeysHeld.Contains(key);
    public static bool GetKeyUp(Key key) => !S.Current.KeysHeld.Contains(key) && S.Previous.KeysHeld.Contains(key);
    public static bool AnyKeyDown
    {
        get
        {
            foreach (var k in S.Current.KeysHeld)
            {
                if (!S.Previous.KeysHeld.Contains(k)) return true;
            }
            return false;
        }
    }

    /// <summary>The back key: Escape on the desktop.</summary>
    public static bool BackPressed => GetKeyDown(Key.Escape) || GetPadButtonDown(PadButton.Select);

    public static Vector2 MousePosition => S.Current.Mouse;
    public static bool GetMouseButton(int button) => (S.Current.MouseButtons & (1 << button)) != 0;
    public static bool GetMouseButtonDown(int button) => GetMouseButton(button) && (S.Previous.MouseButtons & (1 << button)) == 0;
    public static bool GetMouseButtonUp(int button) => !GetMouseButton(button) && (S.Previous.MouseButtons & (1 << button)) != 0;
    public static float MouseWheel => S.Current.MouseWheel;

    public static int PadCount => S.Current.PadCount;
    public static bool GetPadButton(PadButton b) => S.Current.PadHeld.Contains(b);
    public static bool GetPadButtonDown(PadButton b) => S.Current.PadHeld.Contains(b) && !S.Previous.PadHeld.Contains(b);
    public static bool GetPadButtonUp(PadButton b) => !S.Current.PadHeld.Contains(b) && S.Previous.PadHeld.Contains(b);
    public static float GetPadAxis(PadAxis axis) => S.Current.PadAxes[(int)axis];

    public static string TypedText => S.Current.Text;

    /// <summary>Touches of this step, including the mouse's left button as finger 0 and S.Touches just lifted.</summary>
    public static IReadOnlyList<Touch> Touches => S.Touches;
    public static int TouchCount => S.Touches.Count;
    public static Touch GetTouch(int i) => S.Touches[i];

    private static readonly List<(int id, Vector2 position)> pointsNow = new(), pointsBefore = new();

    private static void BuildTouches()
    {
        S.Touches.Clear();
        PointsOf(S.Current, pointsNow);
        PointsOf(S.Previous, pointsBefore);
        foreach (var (id, pos) in pointsNow)
        {
            int before = IndexOf(pointsBefore, id);
            var delta = before >= 0 ? pos - pointsBefore[before].position : Vector2.Zero;
            var phase = before < 0 ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            S.Touches.Add(new Touch(id, pos, delta, phase));
        }
        foreach (var (id, pos) in pointsBefore)
        {
            if (IndexOf(pointsNow, id) < 0) S.Touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Ended));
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
