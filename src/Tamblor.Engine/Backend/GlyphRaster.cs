using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// One face's glyphs rasterized and packed into an atlas image with its mipmaps, in native memory: the
/// part of loading a font that needs no window, so it runs on a worker while the window opens. <see cref="ToFont"/>
/// makes the texture and hands everything to the font (which frees it when unloaded).
/// </summary>
internal sealed unsafe class GlyphRaster
{
    // The padding round each glyph in the atlas that loading a font file directly uses.
    private const int Padding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count;
    private readonly int pixels;

    private GlyphRaster(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int pixels)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
        this.pixels = pixels;
    }

    /// <summary>The face of a TTF file at <paramref name="pixels"/>; null when there is no file or it cannot be read.</summary>
    public static GlyphRaster? Rasterize(string? path, int pixels, int[] codepoints)
    {
        if (path == null) return null;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        fixed (byte* data = bytes)
        fixed (int* points = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, pixels, points, codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixels, Padding, 0);
            DropGlyphImages(glyphs, codepoints.Length);
            int channels = 2;
            if (GlSwizzle.IsAvailable)
            {
                KeepCoverageOnly(ref atlas);
                channels = 1;
            }
            // The smaller copies that keep small text smooth, made here rather than by the driver in the
            // window's thread (a software driver compiles a program of its own for that, a sixth of a second).
            MipChain.Build(ref atlas, channels);
            return new GlyphRaster(glyphs, recs, atlas, codepoints.Length, pixels);
        }
    }

    /// <summary>
    /// Each glyph's own picture is in the atlas now, and text is drawn from the atlas: the copies (a few
    /// megabytes at this size) go. Unloading the font later frees nothing twice, as their slots are empty.
    /// </summary>
    private static void DropGlyphImages(GlyphInfo* glyphs, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
    }

    /// <summary>
    /// The atlas comes as gray and alpha with the gray always white: its alpha alone, read as white
    /// with that alpha once it is a texture (<see cref="GlSwizzle"/>), is the same picture in half the memory.
    /// </summary>
    private static void KeepCoverageOnly(ref Image atlas)
    {
        int n = atlas.Width * atlas.Height;
        byte* source = (byte*)atlas.Data;
        byte* coverage = (byte*)Raylib.MemAlloc((uint)n);
        for (int i = 0; i < n; i++) coverage[i] = source[i * 2 + 1];
        Raylib.MemFree(atlas.Data);
        atlas.Data = coverage;
        atlas.Format = PixelFormat.UncompressedGrayscale;
    }

    /// <summary>The font, its atlas now a texture; this raster is used up.</summary>
    public Font ToFont()
    {
        var font = new Font
        {
            BaseSize = pixels,
            GlyphCount = count,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        if (atlas.Format == PixelFormat.UncompressedGrayscale) GlSwizzle.AlphaFromRed(font.Texture.Id);
        Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }

    /// <summary>Frees a raster that was not used.</summary>
    public void Free()
    {
        if (glyphs != null) Raylib.UnloadFontData(glyphs, count);
        if (recs != null) Raylib.MemFree(recs);
        if (atlas.Data != null) Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
    }
}
