using System.Globalization;
using System.Text;

namespace Tamblor.Engine;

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

    public bool Save(string path)
    {
        try
        {
            File.WriteAllText(path, ToText());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not write the input log \"{path}\": {e.Message}");
            return false;
        }
    }

    /// <summary>Reads a log; null, logged, when the file is missing or not an input log.</summary>
    public static InputLog Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not read the input log \"{path}\": {e.Message}");
            return null;
        }
        return Parse(text);
    }

    public string ToText()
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

    public static InputLog Parse(string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        if (lines.Length < 4 || lines[0] != Header) return Fail("not an input log");
        var log = new InputLog();
        if (!lines[1].StartsWith("seed ") || !int.TryParse(lines[1][5..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)) return Fail("no seed");
        if (!lines[2].StartsWith("scene ")) return Fail("no scene");
        if (!lines[3].StartsWith("steps ") || !int.TryParse(lines[3][6..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int steps)) return Fail("no step count");
        log.Seed = seed;
        log.Scene = lines[2][6..];
        log.Steps = steps;
        for (int i = 4; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            if (lines[i] == "dev")
            {
                log.DevelopmentInputs = true;
                continue;
            }
            if (!InputFrameText.TryRead(lines[i], out int step, out var frame)) return Fail($"line {i + 1} unreadable");
            log.changes.Add((step, frame));
        }
        return log;
    }

    private static InputLog Fail(string why)
    {
        Log.Error($"input log rejected: {why}");
        return null;
    }
}
