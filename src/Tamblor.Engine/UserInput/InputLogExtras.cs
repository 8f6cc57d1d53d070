/*
 * Writes and reads the lines that carry a run's starting conditions: options, stored values,
 * clocks and the input held before the first step. InputLog.ToText calls Write after the head
 * lines and before the steps. InputLog.Parse asks IsExtra about a line only while no step has been
 * read and the version is at least 2, then passes it to TryRead, which puts the result into the
 * log. Escape and Unescape are a pair, keeping free text within its line and names within their
 * word. The "before" fields are left to InputFrameText.
 */
using System.Globalization;
using System.Text;

namespace Tamblor.Engine.UserInput;

/// <summary>
/// The lines of a version 2 log between its head and its steps: "option NAME VALUE", "store i|f|s KEY
/// VALUE", "clock SCALED UNSCALED STEPS SCALE" and "before" followed by a frame's fields. A value runs to
/// the end of its line; names and values have their line breaks and "%" escaped, so none can break a line.
/// </summary>
internal static class InputLogExtras
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// TryRead relies on this check, as its last case takes for granted that the line starts with
    /// "before". The space after each word keeps out longer words that merely begin the same way.
    /// </summary>
    public static bool IsExtra(string line) =>
        line.StartsWith("option ", StringComparison.Ordinal) || line.StartsWith("store ", StringComparison.Ordinal)
        || line.StartsWith("clock ", StringComparison.Ordinal) || line == "before" || line.StartsWith("before ", StringComparison.Ordinal);

    public static void Write(StringBuilder sb, InputLog log)
    {
        // Options keep their list order, while stored values are sorted by ordinal key, since a
        // Dictionary promises no order and equal contents should give equal text.
        foreach (var (name, value) in log.Options)
            sb.Append("option ").Append(Escape(name, isName: true)).Append(' ').Append(Escape(value)).Append('\n');
        foreach (var (key, value) in log.StoredValues.OrderBy(v => v.Key, StringComparer.Ordinal))
        {
            // The tag preserves the type, which the digits alone can't: int 3 and float 3 both
            // print as "3", but read back as "i" and "f".
            string kind = value switch { int => "i", float => "f", _ => "s" };
            string text = value switch
            {
                int i => i.ToString(Inv),
                float f => f.ToString("R", Inv),
                _ => Escape(value as string ?? ""),
            };
            sb.Append("store ").Append(kind).Append(' ').Append(Escape(key, isName: true)).Append(' ').Append(text).Append('\n');
        }
        // No clock means no line, and the reader then leaves Clock null, which has its own
        // meaning.
        if (log.Clock is { } c)
        {
            sb.Append("clock ").Append(c.Scaled.ToString("R", Inv)).Append(' ').Append(c.Unscaled.ToString("R", Inv))
              .Append(' ').Append(c.Steps.ToString(Inv)).Append(' ').Append(c.TimeScale.ToString("R", Inv)).Append('\n');
        }
        if (log.Before != null)
        {
            sb.Append("before");
            InputFrameText.Write(sb, log.Before);
            sb.Append('\n');
        }
    }

    /// <summary>Reads one such line into the log; false, with what is wrong, when it is not sound.</summary>
    public static bool TryRead(string line, InputLog log, out string error)
    {
        error = "";
        int space = line.IndexOf(' ');
        string kind = space >= 0 ? line[..space] : line;
        switch (kind)
        {
            case "option":
                // At most three pieces, so spaces in the value stay in the last one: "option mode
                // very hard" gives the value "very hard". The name can't hold a raw space, as
                // Escape writes it as %20.
                var parts = line.Split(' ', 3);
                if (parts.Length != 3 || !Unescape(parts[1], out string name) || name.Length == 0 || !Unescape(parts[2], out string value))
                    return Bad("an option should read \"option NAME VALUE\"", out error);
                // A repeated name replaces the earlier value, and a repeated store key does the
                // same below.
                log.SetOption(name, value);
                return true;
            case "store":
                parts = line.Split(' ', 4);
                if (parts.Length != 4 || !Unescape(parts[2], out string key) || key.Length == 0 || !StoredValue(parts[1], parts[3], out object? stored))
                    return Bad("a stored value should read \"store i|f|s KEY VALUE\"", out error);
                log.StoredValues[key] = stored;
                return true;
            case "clock":
                parts = line.Split(' ');
                // The step count accepts digits alone, so a sign already fails there; the other
                // three numbers may parse as negative and need their own checks against 0.
                if (parts.Length != 5 || !Double(parts[1], out double scaled) || !Double(parts[2], out double unscaled)
                    || !int.TryParse(parts[3], NumberStyles.None, Inv, out int steps)
                    || !float.TryParse(parts[4], NumberStyles.Float, Inv, out float scale) || !float.IsFinite(scale) || scale < 0
                    || scaled < 0 || unscaled < 0)
                    return Bad("the clock should read \"clock SCALED UNSCALED STEPS SCALE\" with numbers of 0 or more", out error);
                log.Clock = new ClockReading(scaled, unscaled, steps, scale);
                return true;
            default:
                // The frame reader expects a step number first, so a "0" stands in for the word:
                // "before size=1280x720" is read as "0 size=1280x720", and the step is thrown
                // away.
                if (!InputFrameText.TryRead("0" + line["before".Length..], out _, out var frame, out string? why))
                    return Bad("the input before the first step: " + why, out error);
                log.Before = frame;
                return true;
        }
    }

    private static bool StoredValue(string kind, string text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object? value)
    {
        value = null;
        switch (kind)
        {
            // The tag and the text must agree: "i" with "1.5" matches no case and falls to the
            // default, which refuses the line.
            case "i" when int.TryParse(text, NumberStyles.AllowLeadingSign, Inv, out int i):
                value = i;
                return true;
            case "f" when float.TryParse(text, NumberStyles.Float, Inv, out float f) && float.IsFinite(f):
                value = f;
                return true;
            case "s" when Unescape(text, out string s):
                value = s;
                return true;
            default:
                return false;
        }
    }

    private static bool Double(string s, out double v) => double.TryParse(s, NumberStyles.Float, Inv, out v) && double.IsFinite(v);

    /// <summary>Line breaks and "%" percent-escaped (and spaces too in a name, which a space ends); "%" alone is the empty text.</summary>
    private static string Escape(string s, bool isName = false)
    {
        // A lone "%" can mean empty text without confusion, because a real percent sign is written
        // as "%25".
        if (s.Length == 0) return "%";
        var sb = new StringBuilder(s.Length);
        foreach (char c in s)
        {
            // "%" must be escaped too, or text that already holds "%20" would come back as a
            // space. Carriage returns need it because InputLog.Parse strips raw ones from the
            // text. The code is two hex digits, so a line feed becomes "%0A".
            if (c == '%' || c == '\n' || c == '\r' || (isName && c == ' ')) sb.Append('%').Append(((int)c).ToString("X2", Inv));
            else sb.Append(c);
        }
        return sb.ToString();
    }

    private static bool Unescape(string s, out string value)
    {
        value = "";
        if (s == "%") return true;
        // Escape turns empty text into "%", so an empty piece isn't something it wrote, and the
        // line is refused.
        if (s.Length == 0) return false;
        try
        {
            value = Uri.UnescapeDataString(s);
            return true;
        }
        catch (UriFormatException)
        {
            return false;
        }
    }

    private static bool Bad(string why, out string error)
    {
        error = why;
        return false;
    }
}
