using System.Globalization;
using System.Text;

namespace Tamblor.Engine.UserInput;

/// <summary>
/// A session's input, step by step, with the seed and the scene it started from: replaying it on the
/// same build gives the same game frame for frame. Only the steps whose input differs from the step
/// before are kept, one line each, so an idle minute costs nothing.
/// </summary>
public sealed class InputLog
{
    private const string Header = "tamblor input log 1";
    private readonly List<(int step, InputFrame frame)> changes = new();

    public int Seed { get; set; }
    public string Scene { get; set; } = "";

    /// <summary>Whether the development keys were live: they change what the same keys do.</summary>
    public bool DevelopmentInputs { get; set; }

    /// <summary>Steps recorded, including the unchanged ones at the end.</summary>
    public int Steps { get; set; }

    public IReadOnlyList<(int step, InputFrame frame)> Changes => changes;

    /// <summary>Records the input of a step; steps must come in order.</summary>
    public void Add(int step, InputFrame frame)
    {
        if (changes.Count > 0 && frame.SameAs(changes[^1].frame)) return;
        changes.Add((step, frame.Clone()));
    }

    // ---- files -----------------------------------------------------------------------------

    /// <summary>Writes the log (its folder is created); false, logged, when the file cannot be written.</summary>
    public bool Save(string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllText(path, ToText());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"could not write the input log \"{path}\": {e.Message}");
            return false;
        }
    }

    /// <summary>Reads a log; null when the file cannot be read or is not an input log, with the reason in <paramref name="error"/>.</summary>
    public static InputLog? Load(string path, out string? error)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return null;
        }
        return Parse(text, out error);
    }

    public string? ToText()
    {
        var sb = new StringBuilder();
        sb.Append(Header).Append('\n');
        sb.Append("seed ").Append(Seed.ToString(CultureInfo.InvariantCulture)).Append('\n');
        sb.Append("scene ").Append(Scene).Append('\n');
        sb.Append("steps ").Append(Steps.ToString(CultureInfo.InvariantCulture)).Append('\n');
        if (DevelopmentInputs) sb.Append("dev\n");
        foreach (var (step, frame) in changes)
        {
            sb.Append(step.ToString(CultureInfo.InvariantCulture));
            InputFrameText.Write(sb, frame);
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>Reads a log from its text; null, with the reason logged, when it is not a sound input log.</summary>
    public static InputLog? Parse(string text)
    {
        var log = Parse(text, out string? error);
        if (log == null) Log.Error($"input log rejected: {error}");
        return log;
    }

    /// <summary>
    /// Reads a log from its text. Every line must be sound: on the first that is not, the result is
    /// null and <paramref name="error"/> names the line and what is wrong with it.
    /// </summary>
    public static InputLog? Parse(string text, out string? error)
    {
        var lines = text.Replace("\r", "").Split('\n');
        if (lines[0] != Header) return Fail(1, $"not an input log (the first line should be \"{Header}\")", out error);
        var log = new InputLog();
        if (!HeaderNumber(lines, 1, "seed", out int seed, out error)) return null;
        if (lines.Length < 3 || !lines[2].StartsWith("scene ")) return Fail(3, "no scene (\"scene NAME\")", out error);
        if (!HeaderNumber(lines, 3, "steps", out int steps, out error)) return null;
        if (steps < 0) return Fail(4, $"a step count below 0 ({steps})", out error);
        log.Seed = seed;
        log.Scene = lines[2][6..];
        log.Steps = steps;
        for (int i = 4; i < lines.Length; i++)
        {
            // A file ends with a line break, which leaves one empty line after the last.
            if (lines[i].Length == 0 && i == lines.Length - 1) break;
            if (lines[i] == "dev")
            {
                log.DevelopmentInputs = true;
                continue;
            }
            if (!InputFrameText.TryRead(lines[i], out int step, out var frame, out string? why)) return Fail(i + 1, why ?? "", out error);
            if (step >= steps) return Fail(i + 1, $"step {step} is past the log's {steps} steps", out error);
            if (log.changes.Count > 0 && step <= log.changes[^1].step)
                return Fail(i + 1, $"step {step} does not come after step {log.changes[^1].step}", out error);
            log.changes.Add((step, frame));
        }
        error = null;
        return log;
    }

    private static bool HeaderNumber(string[] lines, int index, string name, out int value, out string? error)
    {
        value = 0;
        error = null;
        string line = index < lines.Length ? lines[index] : "";
        if (line.StartsWith(name + " ") && int.TryParse(line[(name.Length + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        Fail(index + 1, $"no {name} (\"{name} N\")", out error);
        return false;
    }

    private static InputLog? Fail(int lineNumber, string why, out string? error)
    {
        error = $"line {lineNumber}: {why}";
        return null;
    }
}
