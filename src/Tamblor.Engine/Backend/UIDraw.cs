using System.Numerics;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>The few Raylib primitives the UI is drawn with, in screen pixels.</summary>
internal static class UIDraw
{
    public static Raylib_cs.Color ToRl(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    private static Rectangle Rl(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>A plain rectangle turned <paramref name="rotation"/> degrees about <paramref name="pivot"/> (screen point).</summary>
    public static void Rect(RectF r, Vector2 pivot, float rotation, Color c)
    {
        if (rotation == 0f)
        {
            r = UIScissor.Cut(r);
            if (r.Width > 0f && r.Height > 0f) Raylib.DrawRectangleRec(Rl(r), ToRl(c));
            return;
        }
        UIScissor.Scissor();
        var origin = pivot - new Vector2(r.X, r.Y);
        Raylib.DrawRectanglePro(new Rectangle(pivot.X, pivot.Y, r.Width, r.Height), origin, rotation, ToRl(c));
    }

    public static void CircleSector(Vector2 center, float radius, float startAngle, float endAngle, int segments, Color c)
    {
        UIScissor.Scissor();
        Raylib.DrawCircleSector(center, radius, startAngle, endAngle, segments, ToRl(c));
    }

    public static void RoundedRect(RectF r, float radius, Color c)
    {
        float shortest = MathF.Min(r.Width, r.Height);
        if (shortest <= 0f) return;
        float roundness = Math.Clamp(radius * 2f / shortest, 0f, 1f);
        int segments = Math.Clamp((int)(radius / 2f), 4, 24);
        UIScissor.Scissor();
        Raylib.DrawRectangleRounded(Rl(r), roundness, segments, ToRl(c));
    }

    /// <summary>A texture region (uv in 0..1, top-left origin) stretched over a rectangle.</summary>
    public static void Texture(Raylib_cs.Texture2D tex, RectF uv, RectF r, Vector2 pivot, float rotation, bool flipX, bool flipY, Color c)
    {
        var src = new Rectangle(uv.X * tex.Width, uv.Y * tex.Height, uv.Width * tex.Width, uv.Height * tex.Height);
        if (flipX) src.Width = -src.Width;
        if (flipY) src.Height = -src.Height;
        var origin = pivot - new Vector2(r.X, r.Y);
        UIScissor.Scissor();
        Raylib.DrawTexturePro(tex, src, new Rectangle(pivot.X, pivot.Y, r.Width, r.Height), origin, rotation, ToRl(c));
    }

    /// <summary>A 9-slice sprite: the borders (texture pixels: left, top, right, bottom) keep their size, the middle stretches.</summary>
    public static void NineSlice(Raylib_cs.Texture2D tex, Vector4 border, RectF r, Color c)
    {
        var info = new NPatchInfo
        {
            Source = new Rectangle(0, 0, tex.Width, tex.Height),
            Left = (int)border.X, Top = (int)border.Y, Right = (int)border.Z, Bottom = (int)border.W,
            Layout = NPatchLayout.NinePatch,
        };
        UIScissor.Scissor();
        Raylib.DrawTextureNPatch(tex, info, Rl(r), Vector2.Zero, 0f, ToRl(c));
    }

    /// <summary>A convex fan (first point the centre) with texture coordinates taken from <paramref name="bounds"/>.</summary>
    public static void Fan(List<Vector2> points, RectF bounds, uint textureId, RectF uv, Color c)
    {
        if (points.Count < 3) return;
        UIScissor.Scissor();
        // Quads, as Raylib's own textured drawing uses: a triangle mode batch would drop the texture.
        Rlgl.CheckRenderBatchLimit(points.Count * 4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R8, c.G8, c.B8, c.A8);
        for (int i = 1; i < points.Count - 1; i++)
        {
            // Raylib culls back faces: its front faces turn the negative way in y-down screen space.
            var a = points[0];
            var b = points[i];
            var d = points[i + 1];
            if (Cross(a, b, d) > 0f) (b, d) = (d, b);
            Vertex(a);
            Vertex(b);
            Vertex(d);
            Vertex(d);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Vertex(Vector2 p)
        {
            float u = uv.X + (p.X - bounds.X) / bounds.Width * uv.Width;
            float v = uv.Y + (p.Y - bounds.Y) / bounds.Height * uv.Height;
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }

    /// <summary>
    /// A vignette's grid as quads with a colour at every corner, blended across each cell; only the
    /// cells that show some darkness are sent, all in one go.
    /// </summary>
    internal static void ShadedCells(VignetteGrid grid)
    {
        int cells = 0;
        foreach (bool shown in grid.Shown) if (shown) cells++;
        if (cells == 0) return;
        UIScissor.Scissor();
        Rlgl.CheckRenderBatchLimit(cells * 4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        for (int row = 0; row < VignetteGrid.Rows; row++)
        {
            for (int c = 0; c < VignetteGrid.Columns; c++)
            {
                if (!grid.Shown[row * VignetteGrid.Columns + c]) continue;
                // Counter-clockwise on the screen (y down), as raylib's own rectangles are sent.
                ShadedCorner(grid, c, row);
                ShadedCorner(grid, c, row + 1);
                ShadedCorner(grid, c + 1, row + 1);
                ShadedCorner(grid, c + 1, row);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void ShadedCorner(VignetteGrid grid, int column, int row)
    {
        int i = VignetteGrid.Corner(column, row);
        var (r, g, b, a) = grid.Colours[i];
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex2f(grid.Points[i].X, grid.Points[i].Y);
    }

    /// <summary>
    /// A picture drawn upside down (a render target) copied over the whole screen without blending,
    /// darkened by a black vignette's grid on the way: each corner multiplies the picture by what its
    /// darkness would have let through, as blending the vignette over it after would.
    /// </summary>
    internal static void ShadedPicture(Raylib_cs.Texture2D picture, int screenW, int screenH, VignetteGrid grid)
    {
        Rlgl.CheckRenderBatchLimit((VignetteGrid.Columns * VignetteGrid.Rows) * 4);
        Rlgl.SetTexture(picture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int row = 0; row < VignetteGrid.Rows; row++)
        {
            for (int c = 0; c < VignetteGrid.Columns;)
            {
                // A run of clear cells is the picture as it is: one quad.
                int end = c + 1;
                if (!grid.Shown[row * VignetteGrid.Columns + c])
                {
                    while (end < VignetteGrid.Columns && !grid.Shown[row * VignetteGrid.Columns + end]) end++;
                }
                PictureCorner(c, row);
                PictureCorner(c, row + 1);
                PictureCorner(end, row + 1);
                PictureCorner(end, row);
                c = end;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void PictureCorner(int column, int row)
        {
            byte through = (byte)(255 - grid.Colours[VignetteGrid.Corner(column, row)].A);
            float u = (float)column / VignetteGrid.Columns, v = (float)row / VignetteGrid.Rows;
            Rlgl.Color4ub(through, through, through, 255);
            Rlgl.TexCoord2f(u, 1f - v);
            Rlgl.Vertex2f(u * screenW, v * screenH);
        }
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public static void Glyph(FontFace face, char c, Vector2 topLeft, float pixels, Color color)
    {
        UIScissor.Scissor();
        Raylib.DrawTextCodepoint(face.Font, c, topLeft, pixels, ToRl(color));
    }

    /// <summary>Draws inside <paramref name="r"/> (screen pixels) from now on, or anywhere again when it is null.</summary>
    public static void Clip(RectF? r) => UIScissor.Set(r);
}
