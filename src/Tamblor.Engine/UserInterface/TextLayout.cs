namespace Tamblor.Engine.UserInterface;

/// <summary>Nine ways to place text in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>A stretch of one run placed on a line, at X from the line's start.</summary>
internal readonly record struct TextSegment(string Text, int Start, int Length, float X, float Size, bool Bold, Color? Color);

internal sealed class TextLine
{
    public readonly List<TextSegment> Segments = new();
    public float Width;
    public float Top;
    public float Height;
    public float Baseline;
}

/// <summary>
/// Runs of styled text broken into lines (at spaces, when wrapping) in reference units.
/// Built when a label's text, size or width changes and kept until then.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<TextLine> pool = new();
    public readonly List<TextLine> Lines = new();
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Whether every word fitted the wrap width.</summary>
    public bool WordsFit { get; private set; }

    public void Build(List<TextRun> runs, float baseSize, bool baseBold, float wrapWidth, float lineSpacing)
    {
        Lines.Clear();
        WordsFit = true;
        var line = NewLine();
        float pendingSpace = 0f;

        foreach (var run in runs)
        {
            float size = run.Size > 0f ? run.Size : baseSize;
            bool bold = run.Bold || baseBold;
            string s = run.Text;
            int i = 0;
            while (i < s.Length)
            {
                char c = s[i];
                if (c == '\n')
                {
                    EndLine(line, baseSize, lineSpacing);
                    line = NewLine();
                    pendingSpace = 0f;
                    i++;
                    continue;
                }
                int j = i;
                if (c == ' ' || c == '\t')
                {
                    while (j < s.Length && (s[j] == ' ' || s[j] == '\t')) j++;
                    pendingSpace += Fonts.Measure(s, i, j - i, size, bold);
                    // Spaces still count for the line's height so an all-space line keeps its size.
                    line.Height = Math.Max(line.Height, size * lineSpacing);
                    i = j;
                    continue;
                }
                while (j < s.Length && s[j] != ' ' && s[j] != '\t' && s[j] != '\n') j++;
                float w = Fonts.Measure(s, i, j - i, size, bold);
                // A word continuing from the previous run (no space between) never breaks away from it.
                bool continuesWord = pendingSpace == 0f && line.Segments.Count > 0;
                if (!continuesWord && line.Segments.Count > 0 && line.Width + pendingSpace + w > wrapWidth + 0.01f)
                {
                    EndLine(line, baseSize, lineSpacing);
                    line = NewLine();
                    pendingSpace = 0f;
                }
                if (line.Segments.Count == 0 && w > wrapWidth + 0.01f) WordsFit = false;
                float x = line.Width + pendingSpace;
                line.Segments.Add(new TextSegment(s, i, j - i, x, size, bold, run.Color));
                line.Width = x + w;
                line.Height = Math.Max(line.Height, size * lineSpacing);
                line.Baseline = Math.Max(line.Baseline, size * Fonts.Ascent);
                pendingSpace = 0f;
                i = j;
            }
        }
        EndLine(line, baseSize, lineSpacing);
    }

    private TextLine NewLine()
    {
        var l = Lines.Count < pool.Count ? pool[Lines.Count] : null;
        if (l == null)
        {
            l = new TextLine();
            pool.Add(l);
        }
        l.Segments.Clear();
        l.Width = 0f;
        l.Height = 0f;
        l.Baseline = 0f;
        return l;
    }

    private void EndLine(TextLine line, float baseSize, float lineSpacing)
    {
        if (line.Height <= 0f) line.Height = baseSize * lineSpacing;
        if (line.Baseline <= 0f) line.Baseline = baseSize * Fonts.Ascent;
        // Extra leading goes above the text, split so the glyphs sit in the middle of the line box.
        float tallest = line.Baseline / Fonts.Ascent;
        line.Baseline += (line.Height - tallest) / 2f;
        float top = 0f;
        if (Lines.Count > 0)
        {
            var last = Lines[^1];
            top = last.Top + last.Height;
        }
        line.Top = top;
        Lines.Add(line);
        Width = 0f;
        foreach (var l in Lines) Width = Math.Max(Width, l.Width);
        Height = top + line.Height;
    }
}
