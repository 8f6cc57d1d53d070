using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Something a canvas draws in its rectangle: an image or a label. A raycast target is what
/// pointers hit (the top-most one under a touch gets the touch).
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rectTransform;

    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The state tint a button or toggle lays over its graphic (hover, pressed, disabled).</summary>
    internal Color Tint = Color.White;

    public RectTransform RectTransform => rectTransform ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    internal override void Added()
    {
        if (Object.GetComponent<RectTransform>() == null) Object.AddComponent<RectTransform>();
        base.Added();
    }

    /// <summary>Colour with the tint and the alpha of the enclosing canvas groups applied.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * Tint;
        return c with { A = c.A * groupAlpha };
    }

    internal abstract void Draw(in UIDrawArgs args);
}

/// <summary>What a graphic needs to draw itself: its layout, pixels per unit and inherited alpha.</summary>
internal readonly struct UIDrawArgs
{
    public readonly UILayout Layout;
    public readonly float PixelsPerUnit;
    public readonly float Alpha;

    public UIDrawArgs(in UILayout layout, float pixelsPerUnit, float alpha)
    {
        Layout = layout;
        PixelsPerUnit = pixelsPerUnit;
        Alpha = alpha;
    }

    public RectF ScreenRect
    {
        get
        {
            var r = Layout.CanvasRect;
            float k = PixelsPerUnit;
            return new RectF(r.X * k, r.Y * k, r.Width * k, r.Height * k);
        }
    }

    /// <summary>A point of the element's own space in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => Layout.ToCanvas(local) * PixelsPerUnit;

    /// <summary>The pivot (fractions of the rectangle) in screen pixels: what rotation turns about.</summary>
    public Vector2 ScreenPivot(Vector2 pivot)
    {
        var r = Layout.Rect;
        return ToScreen(new Vector2(r.X + pivot.X * r.Width, r.Y + pivot.Y * r.Height));
    }

    public bool FlipX => Layout.Scale.X < 0f;
    public bool FlipY => Layout.Scale.Y < 0f;
}
