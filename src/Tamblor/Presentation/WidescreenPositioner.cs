using System.Numerics;

namespace Tamblor.Presentation;

/// <summary>
/// Moves an interface element to a position of its own on wide screens, and back where it was
/// placed on the others. A coordinate left at 0 keeps the element's own.
/// </summary>
public sealed class WidescreenPositioner : Behaviour
{
    public float widePosition_x;
    public float widePosition_y;

    private Vector2 placed;
    private bool? wasWide;

    protected override void Start() => placed = Object.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;

    protected override void LateUpdate()
    {
        bool wide = AspectClasses.IsWide(ScreenRatioAdapter.aspect);
        if (wasWide == wide) return;
        wasWide = wide;
        var rt = Object.GetComponent<RectTransform>();
        if (rt == null) return;
        rt.AnchoredPosition = wide ? WidePosition(placed) : placed;
    }

    public Vector2 WidePosition(Vector2 current) =>
        new(widePosition_x != 0f ? widePosition_x : current.X, widePosition_y != 0f ? widePosition_y : current.Y);
}
