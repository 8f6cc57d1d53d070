using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Text in a rectangle: rich-text tags (&lt;b&gt;, &lt;color=…&gt;, &lt;size=…&gt;), a font size in
/// reference units, bold, colour, nine-way alignment, word wrap, an outline or a shadow for reading
/// over the 3D scene, and shrinking to fit. The layout is rebuilt only when something it depends on changes.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private List<TextRun> runs = new();
    private string text = "";
    private bool runsDirty = true;
    private bool richText = true;
    private (float width, float height, float size, float scale, bool bold, bool wrap, bool autoSize, float minSize, float spacing, int fontsVersion) builtFor;
    private float fittedSize;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            runsDirty = true;
        }
    }

    /// <summary>The size the text is designed at, in reference units; it is drawn at this times <see cref="UI.TextScale"/>.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Off for lettering that is a picture rather than something to read (a title's letters, a big score).</summary>
    public bool FollowsTextScale { get; set; } = true;

    /// <summary>The size before any auto-sizing: <see cref="FontSize"/> times the reader's text scale.</summary>
    public float ScaledFontSize => FollowsTextScale ? FontSize * UI.TextScale : FontSize;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool WordWrap { get; set; } = true;

    /// <summary>Off: tags are shown as typed.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            runsDirty = true;
        }
    }

    /// <summary>Line box height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.15f;

    public bool Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in reference units.</summary>
    public float OutlineWidth { get; set; } = 2f;

    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.6f);
    public Vector2 ShadowOffset { get; set; } = new(2f, 2f);

    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool AutoSize { get; set; }
    public float MinFontSize { get; set; } = 10f;

    /// <summary>The size actually drawn: <see cref="ScaledFontSize"/>, or smaller when auto-sizing had to shrink.</summary>
    public float DrawnFontSize
    {
        get
        {
            EnsureLayout();
            return fittedSize;
        }
    }

    /// <summary>Width and height the text takes at the drawn size, in reference units.</summary>
    public Vector2 TextSize
    {
        get
        {
            EnsureLayout();
            return new Vector2(layout.Width, layout.Height);
        }
    }

    /// <summary>Whether the text, at the size drawn, stays inside its rectangle (no word cut, no line below the bottom).</summary>
    public bool FitsBox
    {
        get
        {
            EnsureLayout();
            return Fits(RectTransform?.Size ?? new Vector2(float.MaxValue, float.MaxValue));
        }
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText ? UserInterface.RichText.ToPlain(text) : text;

    public int LineCount
    {
        get
        {
            EnsureLayout();
            return layout.Lines.Count;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    private void EnsureLayout()
    {
        if (runsDirty)
        {
            runs = RichText ? UserInterface.RichText.Parse(text) : new List<TextRun> { new(text, false, null, 0f) };
            runsDirty = false;
            builtFor = default;
        }
        var size = RectTransform?.Size ?? new Vector2(float.MaxValue, float.MaxValue);
        float scale = FollowsTextScale ? UI.TextScale : 1f;
        var key = (size.X, size.Y, FontSize, scale, Bold, WordWrap, AutoSize, MinFontSize, LineSpacing, Fonts.Version);
        if (key == builtFor) return;
        builtFor = key;
        float wrap = WordWrap ? size.X : float.MaxValue;
        float full = FontSize * scale;
        fittedSize = full;
        layout.Build(ScaledRuns(scale), fittedSize, Bold, wrap, LineSpacing);
        // Larger text grows as far as its box holds it and never past it; below its own size only auto-sizing shrinks it.
        bool mayShrink = AutoSize || full > FontSize;
        if (!mayShrink || Fits(size)) return;

        // Largest whole size that fits, found by halving the range (tagged sizes shrink in proportion).
        // A text too long for its box even at its own size keeps that size, as it always had.
        int lo = AutoSize ? (int)MathF.Ceiling(Math.Min(MinFontSize, full)) : (int)MathF.Floor(FontSize) + 1;
        int hi = (int)full - 1;
        float best = AutoSize ? lo : FontSize;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            layout.Build(ScaledRuns(scale * mid / full), mid, Bold, wrap, LineSpacing);
            if (Fits(size)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        fittedSize = best;
        layout.Build(ScaledRuns(scale * fittedSize / full), fittedSize, Bold, wrap, LineSpacing);
    }

    private bool Fits(Vector2 size) => layout.WordsFit && layout.Height <= size.Y + 0.01f && (WordWrap || layout.Width <= size.X + 0.01f);

    /// <summary>Runs with their own sizes shrunk in proportion when auto-sizing.</summary>
    private List<TextRun> ScaledRuns(float k)
    {
        if (k == 1f) return runs;
        var scaled = new List<TextRun>(runs.Count);
        foreach (var r in runs) scaled.Add(r with { Size = r.Size * k });
        return scaled;
    }

    internal override void Draw(in UIDrawArgs a)
    {
        if (text.Length == 0) return;
        EnsureLayout();
        var color = DrawColor(a.Alpha);
        if (color.A <= 0f) return;
        float scale = MathF.Abs(a.Layout.Scale.Y) * a.PixelsPerUnit;
        Fonts.EnsureLoaded((int)MathF.Ceiling(MaxSize() * scale));

        if (Shadow) DrawPass(a, ShadowOffset * scale, ShadowColor.WithAlpha(ShadowColor.A * color.A), null);
        if (Outline)
        {
            float w = MathF.Max(1f, OutlineWidth * scale);
            var oc = OutlineColor.WithAlpha(OutlineColor.A * color.A);
            for (int i = 0; i < 8; i++)
            {
                float angle = i * MathF.PI / 4f;
                DrawPass(a, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w, oc, null);
            }
        }
        DrawPass(a, Vector2.Zero, color, color.A);
    }

    private float MaxSize()
    {
        float max = fittedSize;
        foreach (var line in layout.Lines)
        {
            foreach (var s in line.Segments) max = MathF.Max(max, s.Size);
        }
        return max;
    }

    /// <summary>Draws every glyph once, offset by <paramref name="offset"/> pixels; run colours apply when <paramref name="runAlpha"/> is given.</summary>
    private void DrawPass(in UIDrawArgs a, Vector2 offset, Color passColor, float? runAlpha)
    {
        var rect = a.Layout.Rect;
        float sizeScale = MathF.Abs(a.Layout.Scale.Y) * a.PixelsPerUnit;
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = rect.Y + row * (rect.Height - layout.Height) / 2f;

        foreach (var line in layout.Lines)
        {
            float left = rect.X + column * (rect.Width - line.Width) / 2f;
            var origin = a.ToScreen(new Vector2(left, top + line.Top + line.Baseline)) + offset;
            origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
            foreach (var seg in line.Segments)
            {
                var font = Fonts.FontOf(seg.Bold);
                float px = seg.Size * sizeScale;
                var c = runAlpha.HasValue && seg.Color.HasValue ? seg.Color.Value.WithAlpha(seg.Color.Value.A * runAlpha.Value) : passColor;
                float x = origin.X + seg.X * sizeScale;
                float y = origin.Y - Fonts.Ascent * px;
                for (int i = seg.Start; i < seg.Start + seg.Length; i++)
                {
                    char ch = seg.Text[i];
                    UIDraw.Glyph(font, ch, new Vector2(MathF.Round(x), MathF.Round(y)), px, c);
                    x += Fonts.Advance(ch, px, seg.Bold);
                }
            }
        }
    }
}
