using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>One face: the window font once loaded, and its advances (or the table's before that).</summary>
internal sealed class FontFace
{
    private readonly bool isBold;
    private readonly float[] latin = new float[256];
    private readonly Dictionary<char, float> others = new();
    public Font Font;
    public bool Loaded;
    public bool TrueType;
    /// <summary>A font made from rasterized glyphs whose texture exists but which nothing uses yet.</summary>
    private Font? prepared;

    public FontFace(bool isBold)
    {
        this.isBold = isBold;
        Forget();
    }

    public float Advance(char c)
    {
        if (c < 256) return latin[c];
        return others.TryGetValue(c, out var a) ? a : latin['?'];
    }

    public void Forget()
    {
        Loaded = false;
        TrueType = false;
        others.Clear();
        for (int c = 0; c < 256; c++) latin[c] = ApproximateAdvance((char)c) * (isBold ? 1.1f : 1f);
        foreach (var c in Fonts.Extras) others[c] = c == '…' ? 1f : c == '—' ? 1f : 0.75f;
    }

    public unsafe void Load(string? path, int pixels, int[] codepoints)
    {
        if (Loaded && TrueType)
        {
            Rlgl.DrawRenderBatchActive(); // glyphs already queued still need the old atlas
            Raylib.UnloadFont(Font);
        }
        if (path != null)
        {
            Font = Raylib.LoadFontEx(path, pixels, codepoints, codepoints.Length);
            TrueType = Font.GlyphCount > 0 && Font.Texture.Id != 0;
        }
        if (!TrueType) Font = Raylib.GetFontDefault();
        Loaded = true;
        if (TrueType)
        {
            Raylib.GenTextureMipmaps(ref Font.Texture);
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Trilinear);
        }
        ReadAdvances();
    }

    /// <summary>Makes the window's font from glyphs rasterized beforehand (the texture is made here, in the window's thread).</summary>
    public void Load(GlyphRaster raster)
    {
        Prepare(raster);
        LoadPrepared();
    }

    /// <summary>
    /// Makes the texture of glyphs rasterized beforehand (in the window's thread) without using it yet:
    /// the face's measures stay as they are until <see cref="LoadPrepared"/>, so text may be measured
    /// meanwhile on another thread.
    /// </summary>
    public void Prepare(GlyphRaster raster)
    {
        var font = raster.ToFont();
        if (font.Texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        prepared = font;
    }

    /// <summary>The prepared font becomes the window's font; false when none was prepared.</summary>
    public bool LoadPrepared()
    {
        if (prepared is not { } font) return false;
        prepared = null;
        if (Loaded && TrueType)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadFont(Font);
        }
        Font = font;
        TrueType = true;
        Loaded = true;
        ReadAdvances();
        return true;
    }

    /// <summary>A prepared font that was never used (its window is gone): its glyphs are freed, its texture went with the window.</summary>
    public unsafe void DropPrepared()
    {
        if (prepared is not { } font) return;
        prepared = null;
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
    }

    private unsafe void ReadAdvances()
    {
        float baseSize = Math.Max(1, Font.BaseSize);
        for (int i = 0; i < Font.GlyphCount; i++)
        {
            var g = Font.Glyphs[i];
            float adv = (g.AdvanceX != 0 ? g.AdvanceX : Font.Recs[i].Width) / baseSize;
            if (!TrueType) adv += 1f / 10f; // the built-in font is drawn with a one-pixel gap at its 10 px size
            if (g.Value >= 0 && g.Value < 256) latin[g.Value] = adv;
            else if (g.Value < 65536) others[(char)g.Value] = adv;
        }
    }

    /// <summary>Advances close to a humanist sans at 1 unit of font size.</summary>
    private static float ApproximateAdvance(char c)
    {
        if (c == ' ') return 0.32f;
        if ("iljI.,:;!|'".IndexOf(c) >= 0) return 0.28f;
        if ("frt()[]{}-\"/\\".IndexOf(c) >= 0) return 0.39f;
        if ("mwMW".IndexOf(c) >= 0) return 0.92f;
        if (c >= '0' && c <= '9') return 0.64f;
        if (char.IsUpper(c)) return 0.70f;
        return 0.6f;
    }
}
