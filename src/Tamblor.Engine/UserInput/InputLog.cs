using System.Globalization;
using System.Text;

namespace Tamblor.Engine.UserInput;

/// <summary>
/// A session's input, step by step, with the seed and the scene it started from: replaying it on the
/// same build gives the same game frame for frame. Only the steps whose input differs from the step
/// before are kept, one line each, so an idle minute costs nothing.
/// From version 2 a log also carries what else shapes the run: named options of the game's own, the
/// stored values it started from, the clocks it started at and the input held just before its first step.
/// </summary>
public sealed class InputLog
{
    private const string HeaderStem = "tamblor input log ";
    /// <summary>The version written; a reader takes this one and the first.</summary>
    public const int CurrentVersion = 2;
    private readonly List<(int step, InputFrame frame)> changes = new();

    /// <summary>The version the log was read from (a log made in this run is of the current one).</summary>
    public int Version { get; private set; } = CurrentVersion;

    public int Seed { get; set; }
    public string Scene { get; set; } = "";

    /// <summary>The game's own options for the run, by name, in the order given (version 2).</summary>
    public List<(string name, string value)> Options { get; } = new();

    /// <summary>The stored values the run started from: int, float or string by key (version 2).</summary>
    public Dictionary<string, object> StoredValues { get; } = new();

    /// <summary>The clocks when the run started (version 2); null: from the start of the process.</summary>
    public ClockReading? Clock { get; set; }

    /// <summary>The input held at the step before the first (version 2), so the first step's edges are the same.</summary>
    public InputFrame? Before { get; set; }

    /// <summary>Whether the development keys were live: they change what the same keys do.</summary>
    public bool DevelopmentInputs { get; set; }

    /// <summary>Steps recorded, including the unchanged ones at the end.</summary>
    public int Steps { get; set; }

    public IReadOnlyList<(int step, InputFrame frame)> Changes => changes;

    /// <summary>The value of an option, or null when the log has none of that name.</summary>
    public string? Option(string name)
    {
        foreach (var (n, v) in Options)
        {
            if (n == name) return v;
        }
        return null;
    }

    /// <summary>Sets an option, replacing one of the same name.</summary>
    public void SetOption(string name, string value)
    {
        int i = Options.FindIndex(o => o.name == name);
        if (i >= 0) Options[i] = (name, value);
        else Options.Add((name, value));
    }

    /// <summary>Forgets the steps from <paramref name="steps"/> on: the log ends there.</summary>
    public void Truncate(int steps)
    {
        if (steps >= Steps) return;
        Steps = Math.Max(0, steps);
        changes.RemoveAll(c => c.step >= Steps);
    }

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
        sb.Append(HeaderStem).Append(CurrentVersion.ToString(CultureInfo.InvariantCulture)).Append('\n');
        sb.Append("seed ").Append(Seed.ToString(CultureInfo.InvariantCulture)).Append('\n');
        sb.Append("scene ").Append(Scene).Append('\n');
        sb.Append("steps ").Append(Steps.ToString(CultureInfo.InvariantCulture)).Append('\n');
        if (DevelopmentInputs) sb.Append("dev\n");
        InputLogExtras.Write(sb, this);
        foreach (var (step, frame) in changes)
        {
            sb.Append(step.ToString(CultureInfo.InvariantCulture));
            InputFrameText.Write(sb, frame);
            sb.Append('\n');
        }
        // The last line seals the rest: a file cut short or changed by a byte is known for what it is.
        string check = Check(sb.ToString());
        sb.Append(EndLine).Append(' ').Append(check).Append('\n');
        return sb.ToString();
    }

    private const string EndLine = "end";

    /// <summary>The first 16 hex digits of the SHA-256 of the text before the end line.</summary>
    private static string Check(string text) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16].ToLowerInvariant();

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
        if (!lines[0].StartsWith(HeaderStem, StringComparison.Ordinal))
            return Fail(1, $"not an input log (the first line should be \"{HeaderStem}{CurrentVersion}\")", out error);
        if (!int.TryParse(lines[0][HeaderStem.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int version) || version < 1)
            return Fail(1, $"not an input log (\"{lines[0]}\" names no version)", out error);
        if (version > CurrentVersion)
            return Fail(1, $"not an input log this game can read: it is of version {version}, made by a newer game (this one reads 1 to {CurrentVersion})", out error);
        var log = new InputLog { Version = version };
        if (!HeaderNumber(lines, 1, "seed", out int seed, out error)) return null;
        if (lines.Length < 3 || !lines[2].StartsWith("scene ")) return Fail(3, "no scene (\"scene NAME\")", out error);
        if (!HeaderNumber(lines, 3, "steps", out int steps, out error)) return null;
        if (steps < 0) return Fail(4, $"a step count below 0 ({steps})", out error);
        log.Seed = seed;
        log.Scene = lines[2][6..];
        log.Steps = steps;
        int last = lines.Length;
        if (version >= 2)
        {
            // From version 2 the last line seals the log: without it the file was cut short.
            last = lines.Length > 0 && lines[^1].Length == 0 ? lines.Length - 1 : lines.Length;
            if (last <= 4 || !lines[last - 1].StartsWith(EndLine + " ", StringComparison.Ordinal))
                return Fail(last, "the log ends early (its last line should be \"end\" and a check): the file was cut short", out error);
            last--;
        }
        for (int i = 4; i < last; i++)
        {
            // A file ends with a line break, which leaves one empty line after the last.
            if (lines[i].Length == 0 && i == lines.Length - 1) break;
            if (lines[i] == "dev")
            {
                log.DevelopmentInputs = true;
                continue;
            }
            if (version >= 2 && log.changes.Count == 0 && InputLogExtras.IsExtra(lines[i]))
            {
                if (!InputLogExtras.TryRead(lines[i], log, out string? wrong)) return Fail(i + 1, wrong, out error);
                continue;
            }
            if (!InputFrameText.TryRead(lines[i], out int step, out var frame, out string? why)) return Fail(i + 1, why ?? "", out error);
            if (step >= steps) return Fail(i + 1, $"step {step} is past the log's {steps} steps", out error);
            if (log.changes.Count > 0 && step <= log.changes[^1].step)
                return Fail(i + 1, $"step {step} does not come after step {log.changes[^1].step}", out error);
            log.changes.Add((step, frame));
        }
        // Every line reads well; a changed digit still shows against the seal.
        if (version >= 2 && lines[last][(EndLine.Length + 1)..] != Check(string.Join('\n', lines, 0, last) + "\n"))
            return Fail(last + 1, "the log does not match its check: the file was damaged or changed after it was written", out error);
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
