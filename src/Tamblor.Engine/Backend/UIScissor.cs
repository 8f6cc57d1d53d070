using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// The box (whole pixels, as the scissor test takes it) the UI is drawn inside while a mask is open.
/// Changing the scissor hands the whole batch to the driver, so plain rectangles are cut to the box
/// here instead, which covers the very same pixels, and the scissor is turned on only when something
/// else is drawn in the box.
/// </summary>
internal static class UIScissor
{
    private static PixelBox? box, scissor;

    /// <summary>A box from x, y (inclusive) to x + width, y + height (exclusive), y down.</summary>
    internal readonly record struct PixelBox(int X, int Y, int Width, int Height);

    /// <summary>The scissor box raylib is given for a rectangle: its corner rounded down, its size up.</summary>
    public static PixelBox BoxOf(RectF r) =>
        new((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    /// <summary>Draws inside <paramref name="r"/> from now on, or anywhere again when it is null.</summary>
    public static void Set(RectF? r)
    {
        box = r is RectF rect ? BoxOf(rect) : null;
        // A scissor left on for another box would cut what is cut here as well: off until it is needed.
        if (scissor != null && scissor != box)
        {
            Raylib.EndScissorMode();
            scissor = null;
        }
    }

    /// <summary>Before anything that is not cut here: the scissor test for the box.</summary>
    public static void Scissor()
    {
        if (scissor == box) return;
        if (box is PixelBox b) Raylib.BeginScissorMode(b.X, b.Y, b.Width, b.Height);
        else Raylib.EndScissorMode();
        scissor = box;
    }

    /// <summary>A rectangle cut to the box; empty (zero width or height) when none of it shows.</summary>
    public static RectF Cut(RectF r)
    {
        if (box is not PixelBox b) return r;
        return Cut(r, b);
    }

    public static RectF Cut(RectF r, PixelBox b)
    {
        float x0 = MathF.Max(r.X, b.X), y0 = MathF.Max(r.Y, b.Y);
        float x1 = MathF.Min(r.XMax, b.X + b.Width), y1 = MathF.Min(r.YMax, b.Y + b.Height);
        return new RectF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
