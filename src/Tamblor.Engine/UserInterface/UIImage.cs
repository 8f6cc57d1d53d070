using System.Numerics;

namespace Tamblor.Engine.UserInterface;

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// A coloured rectangle or a sprite, optionally with rounded corners, a 9-slice border, or filled in part:
/// horizontally (from the left), vertically (from the bottom) or radially (a pie from twelve o'clock).
/// </summary>
public sealed class UIImage : Graphic
{
    private static readonly List<Vector2> fan = new();

    public Texture2D? Sprite { get; set; }

    /// <summary>9-slice border in sprite pixels (left, top, right, bottom); zero stretches the whole sprite.</summary>
    public Vector4 SliceBorder { get; set; }

    /// <summary>Corner radius in reference units; half the short side makes a disc or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much is filled, 0 (nothing) to 1 (everything).</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Radial fills turn clockwise from the top unless this is off.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Horizontal fills grow from the right and vertical ones from the top instead.</summary>
    public bool FillFromEnd { get; set; }

    internal override void Draw(in UIDrawArgs a)
    {
        var color = DrawColor(a.Alpha);
        if (color.A <= 0f) return;
        var r = a.ScreenRect;
        if (Sprite != null && PreserveAspect) r = FitAspect(r, (float)Sprite.Width / Sprite.Height);
        float radius = CornerRadius * a.PixelsPerUnit * MathF.Abs(a.Layout.Scale.Y);
        var pivot = a.ScreenPivot(RectTransform.Pivot);
        float rotation = RectTransform.Rotation;
        var uv = RectF.Unit;

        switch (FillMethod)
        {
            case FillMethod.Radial360:
                DrawRadial(r, radius, color);
                return;
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                (r, uv) = Cut(r, FillMethod == FillMethod.Horizontal);
                if (r.Width <= 0f || r.Height <= 0f) return;
                break;
        }

        if (Sprite == null)
        {
            if (radius > 0.5f) UIDraw.RoundedRect(r, radius, color);
            else UIDraw.Rect(r, pivot, rotation, color);
            return;
        }
        var tex = UITextures.Get(Sprite);
        if (SliceBorder != Vector4.Zero && FillMethod == FillMethod.None) UIDraw.NineSlice(tex, SliceBorder, r, color);
        else UIDraw.Texture(tex, uv, r, pivot, rotation, a.FlipX, a.FlipY, color);
    }

    /// <summary>The filled part of the rectangle and the matching part of the sprite.</summary>
    private (RectF, RectF) Cut(RectF r, bool horizontal)
    {
        float f = Math.Clamp(FillAmount, 0f, 1f);
        if (horizontal)
        {
            float w = r.Width * f;
            return FillFromEnd
                ? (new RectF(r.XMax - w, r.Y, w, r.Height), new RectF(1f - f, 0f, f, 1f))
                : (new RectF(r.X, r.Y, w, r.Height), new RectF(0f, 0f, f, 1f));
        }
        float h = r.Height * f;
        return FillFromEnd
            ? (new RectF(r.X, r.Y, r.Width, h), new RectF(0f, 0f, 1f, f))
            : (new RectF(r.X, r.YMax - h, r.Width, h), new RectF(0f, 1f - f, 1f, f));
    }

    private void DrawRadial(RectF r, float radius, Color color)
    {
        float f = Math.Clamp(FillAmount, 0f, 1f);
        if (f <= 0f) return;
        bool disc = Sprite == null && radius * 2f >= MathF.Min(r.Width, r.Height) - 0.5f;
        if (disc)
        {
            // Raylib's angles start at three o'clock and grow clockwise on screen.
            float sweep = 360f * f;
            float start = FillClockwise ? -90f : -90f - sweep;
            UIDraw.CircleSector(r.Center, MathF.Min(r.Width, r.Height) / 2f, start, start + sweep, Math.Max(8, (int)(64 * f)), color);
            return;
        }
        RadialFill.Polygon(r, f, FillClockwise, fan);
        uint texture = Sprite != null ? UITextures.Get(Sprite).Id : UITextures.WhiteId;
        UIDraw.Fan(fan, r, texture, RectF.Unit, color);
    }

    private static RectF FitAspect(RectF r, float aspect)
    {
        if (r.Width / Math.Max(r.Height, 1e-3f) > aspect)
        {
            float w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2f, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2f, r.Width, h);
    }
}

/// <summary>A texture shown as it is, or a part of it (<see cref="UVRect"/>, 0..1, top-left origin).</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }
    public RectF UVRect { get; set; } = RectF.Unit;

    internal override void Draw(in UIDrawArgs a)
    {
        var color = DrawColor(a.Alpha);
        if (Texture == null || color.A <= 0f) return;
        UIDraw.Texture(UITextures.Get(Texture), UVRect, a.ScreenRect, a.ScreenPivot(RectTransform.Pivot), RectTransform.Rotation, a.FlipX, a.FlipY, color);
    }
}
