#nullable enable

using System.Text;
using System.Text.RegularExpressions;

namespace Tamblor.Services;

/// <summary>
/// Turns the rich-text tags of log lines (<c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;color=…&gt;</c>,
/// <c>&lt;size=…&gt;</c>) into plain text for files, or into terminal colours for a console.
/// Anything else between angle brackets is left as it is.
/// </summary>
public static partial class LogText
{
    private const string Reset = "\u001b[0m";

    [GeneratedRegex(@"<(/?)(b|i|color|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();

    public static string Plain(string richText) => richText == null ? "" : Tag().Replace(richText, "");

    /// <summary>The text with ANSI escapes: bold, italic and 24-bit colours; sizes are dropped.</summary>
    public static string Ansi(string richText)
    {
        if (string.IsNullOrEmpty(richText)) return "";
        var sb = new StringBuilder(richText.Length + 16);
        // Open tags, innermost last; a closing tag pops its own kind so badly nested lines still end plain.
        var open = new List<(string tag, string escape)>();
        int last = 0;
        foreach (Match m in Tag().Matches(richText))
        {
            sb.Append(richText, last, m.Index - last);
            last = m.Index + m.Length;
            string tag = m.Groups[2].Value.ToLowerInvariant();
            if (tag == "size") continue;
            if (m.Groups[1].Value == "/")
            {
                int i = open.FindLastIndex(t => t.tag == tag);
                if (i >= 0) open.RemoveAt(i);
            }
            else
            {
                open.Add((tag, EscapeFor(tag, m.Groups[3].Value.TrimStart('='))));
            }
            sb.Append(Reset);
            foreach (var (_, escape) in open) sb.Append(escape);
        }
        sb.Append(richText, last, richText.Length - last);
        if (open.Count > 0) sb.Append(Reset);
        return sb.ToString();
    }

    private static string EscapeFor(string tag, string argument)
    {
        switch (tag)
        {
            case "b": return "\u001b[1m";
            case "i": return "\u001b[3m";
            default:
                string name = argument.Trim('"', '\'');
                if (!Color.TryParseName(name, out var c)) return "";
                return $"\u001b[38;2;{c.R8};{c.G8};{c.B8}m";
        }
    }
}
