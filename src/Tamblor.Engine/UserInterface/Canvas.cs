using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// The root of a UI tree. It is laid out at a 1280×720 reference and scaled uniformly to fit the
/// screen; the other axis grows, so on a wide window the canvas is wider than 1280 units and
/// elements anchored to the edges follow the edges. Canvases draw after the 3D scene in
/// <see cref="SortOrder"/>; hiding the canvas object hides the whole tree.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    private static EngineState.UIState S => EngineState.Current.UI;

    /// <summary>Higher draws on top and is hit first by pointers.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether arrow keys and the d-pad may start keyboard focus on this canvas (Tab always can).</summary>
    public bool ArrowKeysFocus { get; set; } = true;

    /// <summary>
    /// A modal canvas owns the pointers and the keyboard focus while it is live: nothing on the canvases
    /// below it can be clicked or focused, even where it draws nothing.
    /// </summary>
    public bool Modal { get; set; }

    /// <summary>The top-most live modal canvas of a sorted list, or null.</summary>
    internal static Canvas? TopModal(List<Canvas> sorted)
    {
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i].Modal) return sorted[i];
        }
        return null;
    }

    internal int Serial { get; private set; } = -1;

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor => ScaleFor(Screen.Width, Screen.Height);

    public static float ScaleFor(int screenWidth, int screenHeight) =>
        Math.Max(1e-3f, Math.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight));

    /// <summary>The canvas size in reference units (at least 1280×720).</summary>
    public Vector2 Size
    {
        get
        {
            float k = ScaleFactor;
            return new Vector2(Screen.Width / k, Screen.Height / k);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;
    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    /// <summary>Canvases on active objects, in creation order.</summary>
    internal static IReadOnlyList<Canvas> Live => S.Canvases;

    protected override void LiveChanged(bool isLive)
    {
        if (isLive)
        {
            if (Serial < 0) Serial = S.NextCanvasSerial++;
            S.Canvases.Add(this);
            UIInput.EnsureRegistered();
        }
        else
        {
            S.Canvases.Remove(this);
        }
    }

    /// <summary>Fills <paramref name="into"/> with the live canvases, lowest sort order first (ties: oldest first).</summary>
    internal static void Sorted(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in S.Canvases)
        {
            int i = into.Count;
            while (i > 0 && Compare(into[i - 1], c) > 0) i--;
            into.Insert(i, c);
        }
    }

    private static int Compare(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Serial.CompareTo(b.Serial);
}
