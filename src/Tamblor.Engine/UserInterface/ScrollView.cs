using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// A viewport that shows part of its <see cref="Content"/> (clipped by the viewport's mask) and scrolls
/// it with the mouse wheel over it or by dragging. Content taller than the viewport scrolls vertically,
/// wider scrolls horizontally when <see cref="Horizontal"/> is on.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerHandler, IPointerHeldHandler
{
    public RectTransform? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Reference units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    private RectTransform Viewport => Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>How far the content is scrolled, in reference units (0 = top-left of the content showing).</summary>
    public Vector2 Offset
    {
        get => Content == null ? Vector2.Zero : -Content.AnchoredPosition;
        set
        {
            if (Content == null) return;
            var max = MaxOffset;
            Content.AnchoredPosition = -new Vector2(Horizontal ? Math.Clamp(value.X, 0f, max.X) : 0f, Vertical ? Math.Clamp(value.Y, 0f, max.Y) : 0f);
        }
    }

    /// <summary>Where the view is, as scroll bars read it: 1 at the top of the content, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset.Y <= 0f ? 1f : 1f - Offset.Y / MaxOffset.Y;
        set => Offset = new Vector2(Offset.X, (1f - Math.Clamp(value, 0f, 1f)) * MaxOffset.Y);
    }

    public Vector2 MaxOffset
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var view = Viewport.Size;
            var content = Content.Size;
            return new Vector2(Math.Max(0f, content.X - view.X), Math.Max(0f, content.Y - view.Y));
        }
    }

    protected override void Start()
    {
        // Offsets count from the content's top edge.
        if (Content != null) Content.Pivot = new Vector2(Content.Pivot.X, 0f);
        Offset = Offset;
    }

    protected internal override void Update()
    {
        float wheel = Input.MouseWheel;
        if (wheel == 0f || !Viewport.ContainsScreenPoint(Input.MousePosition)) return;
        Offset -= new Vector2(Vertical ? 0f : wheel * WheelStep, Vertical ? wheel * WheelStep : 0f);
    }

    public void OnPointerDown(PointerEvent e) { }
    public void OnPointerUp(PointerEvent e) { }

    public void OnPointerHeld(PointerEvent e)
    {
        if (e.Delta == Vector2.Zero) return;
        float k = Viewport.Canvas?.ScaleFactor ?? 1f;
        Offset -= e.Delta / k;
    }
}
