using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// The rectangle of a UI element, laid out inside its parent's rectangle in reference units
/// (top-left origin, y down). The anchors are fractions of the parent's rectangle; the pivot is the
/// point of this rectangle that sits at <see cref="AnchoredPosition"/> from the anchor point.
/// Position, scale and rotation live in the scene object's transform (local X/Y, local scale X/Y,
/// roll in degrees), so moving and tweening a UI object is moving its object.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size added to the anchors' span: the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 AnchoredPosition
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value.X, value.Y, Object.LocalPosition.Z);
    }

    public Vector2 Scale
    {
        get => new(Object.LocalScale.X, Object.LocalScale.Y);
        set => Object.LocalScale = new Vector3(value.X, value.Y, 1f);
    }

    /// <summary>Rotation about the pivot in degrees, clockwise on screen. It turns this element's drawing only.</summary>
    public float Rotation
    {
        get => MathUtil.WrapSigned(Object.LocalEuler.Z);
        set => Object.LocalEuler = new Vector3(0f, 0f, value);
    }

    public void SetAnchor(Anchor preset)
    {
        var (min, max, pivot) = AnchorPresets.Of(preset);
        AnchorMin = min;
        AnchorMax = max;
        Pivot = pivot;
    }

    /// <summary>The canvas this element is drawn on, or null when it is not under one.</summary>
    public Canvas? Canvas => Object.GetComponentInParent<Canvas>();

    /// <summary>The rectangle in canvas reference units, with the scales of this element and its parents applied.</summary>
    public RectF Rect => ComputeLayout().CanvasRect;

    /// <summary>The rectangle in screen pixels.</summary>
    public RectF ScreenRect
    {
        get
        {
            var r = Rect;
            float k = Canvas?.ScaleFactor ?? 1f;
            return new RectF(r.X * k, r.Y * k, r.Width * k, r.Height * k);
        }
    }

    /// <summary>The unscaled size of the rectangle in reference units.</summary>
    public Vector2 Size
    {
        get
        {
            var l = ComputeLayout();
            return new Vector2(l.Rect.Width, l.Rect.Height);
        }
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenRect.Contains(screen);

    /// <summary>Walks up to the canvas; the renderer lays out top-down instead and never calls this per element.</summary>
    internal UILayout ComputeLayout()
    {
        var parentRt = ParentRect(Object);
        if (parentRt == null)
        {
            var canvas = Object.GetComponent<Canvas>();
            return UILayout.Root(canvas?.Size ?? new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        }
        return UILayout.Child(parentRt.ComputeLayout(), this);
    }

    /// <summary>The nearest ancestor's rectangle (objects without one are skipped), null at a canvas root.</summary>
    internal static RectTransform? ParentRect(SceneObject obj)
    {
        if (obj.GetComponent<Canvas>() != null) return null;
        for (var p = obj.Parent; p != null; p = p.Parent)
        {
            var rt = p.GetComponent<RectTransform>();
            if (rt != null) return rt;
        }
        return null;
    }
}

/// <summary>
/// A laid-out element: its rectangle in its parent's content space, and how its own content space
/// (where its children are laid out) maps to canvas units. Scale works about the pivot.
/// </summary>
internal readonly struct UILayout
{
    public readonly RectF Rect;
    public readonly Vector2 Offset;
    public readonly Vector2 Scale;

    private UILayout(RectF rect, Vector2 offset, Vector2 scale)
    {
        Rect = rect;
        Offset = offset;
        Scale = scale;
    }

    public static UILayout Root(Vector2 size) => new(new RectF(0, 0, size.X, size.Y), Vector2.Zero, Vector2.One);

    public static UILayout Child(in UILayout parent, RectTransform rt)
    {
        var p = parent.Rect;
        var min = rt.AnchorMin;
        var max = rt.AnchorMax;
        var pivot = rt.Pivot;
        var size = rt.SizeDelta;
        float w = (max.X - min.X) * p.Width + size.X;
        float h = (max.Y - min.Y) * p.Height + size.Y;
        var pos = rt.AnchoredPosition;
        float px = p.X + MathUtil.Lerp(min.X, max.X, pivot.X) * p.Width + pos.X;
        float py = p.Y + MathUtil.Lerp(min.Y, max.Y, pivot.Y) * p.Height + pos.Y;
        var rect = new RectF(px - pivot.X * w, py - pivot.Y * h, w, h);

        var s = rt.Scale;
        var pivotPoint = new Vector2(px, py);
        var offset = parent.Offset + parent.Scale * pivotPoint * (Vector2.One - s);
        return new UILayout(rect, offset, parent.Scale * s);
    }

    public Vector2 ToCanvas(Vector2 local) => Offset + Scale * local;

    /// <summary>This element's rectangle in canvas units (its own scale applied).</summary>
    public RectF CanvasRect
    {
        get
        {
            var a = ToCanvas(new Vector2(Rect.X, Rect.Y));
            var b = ToCanvas(new Vector2(Rect.XMax, Rect.YMax));
            return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        }
    }
}
