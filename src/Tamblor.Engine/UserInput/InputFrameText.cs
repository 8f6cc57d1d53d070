/*
 * Turns an InputFrame into the fields of one text line and back again. Write appends only the
 * fields, each with a space in front, so the caller first puts down what leads the line: a step
 * number in InputLog.ToText, the word "before" in InputLogExtras. TryRead splits at spaces, takes
 * the step from the first part and hands each later name=value part to Field, which fills a fresh
 * frame. The two sides must stay in step: a field added to Write needs a case in Field, or the
 * whole line is refused.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Tamblor.Engine.UserInput;

/// <summary>One step of input as a line: the step number, then only the fields that are not at rest.</summary>
internal static class InputFrameText
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void Write(StringBuilder sb, InputFrame f)
    {
        // Written even at the default size, so a line doesn't depend on the 1280x720 that a new
        // InputFrame starts with.
        sb.Append(" size=").Append(f.ScreenWidth.ToString(Inv)).Append('x').Append(f.ScreenHeight.ToString(Inv));
        // A HashSet promises no order, so sorting by enum value gives equal sets equal text.
        if (f.KeysHeld.Count > 0) sb.Append(" keys=").AppendJoin(',', f.KeysHeld.OrderBy(k => k));
        if (f.Mouse != Vector2.Zero) sb.Append(" mouse=").Append(F(f.Mouse.X)).Append(',').Append(F(f.Mouse.Y));
        if (f.MouseButtons != 0) sb.Append(" buttons=").Append(f.MouseButtons.ToString(Inv));
        if (f.MouseWheel != 0f) sb.Append(" wheel=").Append(F(f.MouseWheel));
        if (f.Touches.Count > 0) sb.Append(" touches=").AppendJoin(';', f.Touches.Select(t => $"{t.id.ToString(Inv)}:{F(t.position.X)}:{F(t.position.Y)}"));
        if (f.PadCount != 0) sb.Append(" pads=").Append(f.PadCount.ToString(Inv));
        if (f.PadHeld.Count > 0) sb.Append(" pad=").AppendJoin(',', f.PadHeld.OrderBy(b => b));
        // One axis off zero writes all six, because the reader knows an axis only by its position:
        // a third axis at -1 gives "0,0,-1,0,0,0".
        if (f.PadAxes.Any(a => a != 0f)) sb.Append(" axes=").AppendJoin(',', f.PadAxes.Select(F));
        // Escaping turns spaces and line breaks into percent codes; a raw one would split the
        // field or the line when read back.
        if (f.Text.Length > 0) sb.Append(" text=").Append(Uri.EscapeDataString(f.Text));
    }

    /// <summary>Reads a line written by <see cref="Write"/>; false, with what is wrong in <paramref name="error"/>, for any other.</summary>
    public static bool TryRead(string line, out int step, out InputFrame f, [System.Diagnostics.CodeAnalysis.NotNullWhen(false)] out string? error)
    {
        // Fields missing from the line keep the values of this new frame. After a false result it
        // may be half filled, so use it only on true.
        f = new InputFrame();
        step = 0;
        error = null;
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return Bad("an empty line where a step was expected", out error);
        if (!Int(parts[0], out step) || step < 0) return Bad($"'{parts[0]}' is not a step number", out error);
        for (int i = 1; i < parts.Length; i++)
        {
            int eq = parts[i].IndexOf('=');
            // Refuses a part with no "=" (-1) and one with an empty name (0). Only the first "="
            // divides, so a value may hold more.
            if (eq <= 0) return Bad($"'{parts[i]}' is not a field (name=value)", out error);
            string name = parts[i][..eq];
            if (!Field(f, name, parts[i][(eq + 1)..])) return Bad($"a bad or unknown field '{parts[i]}'", out error);
        }
        return true;
    }

    private static bool Bad(string why, out string? error)
    {
        error = why;
        return false;
    }

    private static bool Field(InputFrame f, string name, string v)
    {
        switch (name)
        {
            case "size":
                var wh = v.Split('x');
                // Both sizes must be above zero; "1280x0" fails and leaves the frame's size
                // untouched.
                if (wh.Length != 2 || !Int(wh[0], out int w) || !Int(wh[1], out int h) || w <= 0 || h <= 0) return false;
                f.ScreenWidth = w;
                f.ScreenHeight = h;
                return true;
            case "keys":
                return AddNames(v, f.KeysHeld);
            case "mouse":
                var xy = v.Split(',');
                if (xy.Length != 2 || !Float(xy[0], out float x) || !Float(xy[1], out float y)) return false;
                f.Mouse = new Vector2(x, y);
                return true;
            case "buttons":
                // Three held bits, 1 + 2 + 4, make 7 the highest value.
                if (!Int(v, out int buttons) || buttons < 0 || buttons > 7) return false;
                f.MouseButtons = buttons;
                return true;
            case "wheel":
                if (!Float(v, out float wheel)) return false;
                f.MouseWheel = wheel;
                return true;
            case "touches":
                foreach (var t in v.Split(';'))
                {
                    var p = t.Split(':');
                    if (p.Length != 3 || !Int(p[0], out int id) || !Float(p[1], out float tx) || !Float(p[2], out float ty)) return false;
                    f.Touches.Add((id, new Vector2(tx, ty)));
                }
                return true;
            case "pads":
                if (!Int(v, out int pads) || pads < 0) return false;
                f.PadCount = pads;
                return true;
            case "pad":
                return AddNames(v, f.PadHeld);
            case "axes":
                var axes = v.Split(',');
                if (axes.Length != f.PadAxes.Length) return false;
                for (int i = 0; i < axes.Length; i++)
                {
                    // Parses straight into the frame's own array, so axes before a bad number are
                    // already changed when this returns false.
                    if (!Float(axes[i], out f.PadAxes[i])) return false;
                }
                return true;
            case "text":
                f.Text = Uri.UnescapeDataString(v);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Adds each name of a comma-separated list; false at the first that is not a member.</summary>
    private static bool AddNames<T>(string list, HashSet<T> into) where T : struct, Enum
    {
        // Splitting comes first because Enum.TryParse itself accepts a comma-separated list and
        // would merge the names into one value.
        foreach (var name in list.Split(','))
        {
            // Names only: a number would parse too, even one that is no member.
            if (name.Length == 0 || !char.IsAsciiLetter(name[0]) || !Enum.TryParse(name, out T value) || !Enum.IsDefined(value)) return false;
            into.Add(value);
        }
        return true;
    }

    /// <summary>
    /// The invariant culture keeps the decimal mark a point; a decimal comma would be taken for the
    /// separator in "mouse=1.5,2".
    /// </summary>
    private static string F(float v) => v.ToString(Inv);
    private static bool Int(string s, out int v) => int.TryParse(s, NumberStyles.Integer, Inv, out v);
    /// <summary>A finite number: a log never holds NaN or infinities.</summary>
    private static bool Float(string s, out float v) => float.TryParse(s, NumberStyles.Float, Inv, out v) && float.IsFinite(v);
}
