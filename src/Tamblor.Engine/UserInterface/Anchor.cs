using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Anchor presets for building UI from code. The pivot follows the anchor, so a position is the offset
/// (y down) of that corner or edge from the same corner or edge of the parent. On a stretched axis the
/// size is added to the parent's size: 0 fills it, -20 leaves a 10 unit margin each side.
/// </summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
    StretchTop, StretchMiddle, StretchBottom,
    StretchLeft, StretchCenter, StretchRight,
    Stretch,
}

internal static class AnchorPresets
{
    /// <summary>Anchor min, anchor max and pivot of a preset (0..1, top-left origin).</summary>
    public static (Vector2 min, Vector2 max, Vector2 pivot) Of(Anchor a) => a switch
    {
        Anchor.TopLeft => Point(0f, 0f),
        Anchor.Top => Point(0.5f, 0f),
        Anchor.TopRight => Point(1f, 0f),
        Anchor.Left => Point(0f, 0.5f),
        Anchor.Center => Point(0.5f, 0.5f),
        Anchor.Right => Point(1f, 0.5f),
        Anchor.BottomLeft => Point(0f, 1f),
        Anchor.Bottom => Point(0.5f, 1f),
        Anchor.BottomRight => Point(1f, 1f),
        Anchor.StretchTop => (new(0f, 0f), new(1f, 0f), new(0.5f, 0f)),
        Anchor.StretchMiddle => (new(0f, 0.5f), new(1f, 0.5f), new(0.5f, 0.5f)),
        Anchor.StretchBottom => (new(0f, 1f), new(1f, 1f), new(0.5f, 1f)),
        Anchor.StretchLeft => (new(0f, 0f), new(0f, 1f), new(0f, 0.5f)),
        Anchor.StretchCenter => (new(0.5f, 0f), new(0.5f, 1f), new(0.5f, 0.5f)),
        Anchor.StretchRight => (new(1f, 0f), new(1f, 1f), new(1f, 0.5f)),
        _ => (Vector2.Zero, Vector2.One, new(0.5f, 0.5f)),
    };

    private static (Vector2, Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y), new(x, y));
}
