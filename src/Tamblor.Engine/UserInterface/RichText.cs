using System.Globalization;
using System.Text;

namespace Tamblor.Engine.UserInterface;

/// <summary>A piece of text with one style. A null colour or a zero size means "the label's own".</summary>
public readonly record struct TextRun(string Text, bool Bold, Color? Color, float Size);

/// <summary>
/// The rich-text tags labels render: &lt;b&gt;, &lt;color=name|#hex&gt; and &lt;size=N&gt;, nested.
/// Anything else that looks like a tag (or a tag with a bad value) is kept as plain text, and a closing
/// tag with nothing open is dropped.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;

        int bold = 0;
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var pending = new StringBuilder();

        void Flush()
        {
            if (pending.Length == 0) return;
            runs.Add(new TextRun(pending.ToString(), bold > 0, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : 0f));
            pending.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                pending.Append(text[i++]);
                continue;
            }
            var tag = text.AsSpan(i + 1, close - i - 1);
            if (!ApplyTag(tag, ref bold, colors, sizes, Flush))
            {
                pending.Append('<');
                i++;
                continue;
            }
            i = close + 1;
        }
        Flush();
        return runs;
    }

    /// <summary>The text with its tags taken out, as the log and anything plain shows it.</summary>
    public static string ToPlain(string text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('<') < 0) return text ?? "";
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref int bold, Stack<Color> colors, Stack<float> sizes, Action flush)
    {
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            bold++;
            return true;
        }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (bold > 0) bold--;
            return true;
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (colors.Count > 0) colors.Pop();
            return true;
        }
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (sizes.Count > 0) sizes.Pop();
            return true;
        }
        if (TryValue(tag, "color", out var colorText))
        {
            if (!Color.TryParseName(colorText, out var c)) return false;
            flush();
            colors.Push(c);
            return true;
        }
        if (TryValue(tag, "size", out var sizeText))
        {
            if (!float.TryParse(sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0f) return false;
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }

    private static bool TryValue(ReadOnlySpan<char> tag, string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? value)
    {
        value = null;
        if (tag.Length <= name.Length + 1 || tag[name.Length] != '=' || !tag[..name.Length].Equals(name, StringComparison.OrdinalIgnoreCase)) return false;
        value = tag[(name.Length + 1)..].Trim().Trim('"').Trim('\'').ToString();
        return value.Length > 0;
    }
}
