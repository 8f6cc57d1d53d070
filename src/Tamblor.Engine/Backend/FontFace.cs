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
        if (Loaded && TrueType)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadFont(Font);
        }
        Font = raster.ToFont();
        TrueType = true;
        Loaded = true;
        if (Font.Texture.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref Font.Texture);
        Raylib.SetTextureFilter(Font.Texture, TextureFilter.Trilinear);
        ReadAdvances();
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
