/*
 * Turns the argument array into a CommandLineOptions by way of one table of flags, which also
 * supplies the help text, so a new row is parsed and documented at once. TryParse walks the
 * arguments from left to right, finds the row for each by name, settles where its value comes from
 * and lets the row's Apply store it. CheckCombination then judges the flags against each other,
 * after the loop, so their order on the command line does not matter. Errors travel as text with
 * null for success, and the first one ends the parse.
 */
#nullable enable

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tamblor;

/// <summary>What the command line asked for. A new flag adds a property here and a row to <see cref="CommandLine"/>.</summary>
public sealed record CommandLineOptions
{
    public string? DataDir { get; set; }
    public string? Scene { get; set; }
    public bool Headless { get; set; }
    public int? Frames { get; set; }
    public string? Screenshot { get; set; }
    /// <summary>
    /// Null means the flag was not given, which keeps a seed of 0 distinct from no seed;
    /// CheckCombination relies on this.
    /// </summary>
    public int? Seed { get; set; }
    public bool Dev { get; set; }
    public string? Record { get; set; }
    public string? Replay { get; set; }
    public bool Autoplay { get; set; }
    public int? Fights { get; set; }
    /// <summary>0 easy, 1 medium, 2 hard; null: the game's own rule decides.</summary>
    public int? Difficulty { get; set; }
    public bool Help { get; set; }
}

/// <summary>
/// Parses the game's flags. Every flag is one row of the table below: its name, the name of its value
/// (null for a switch), its help line, and how it fills the options (returning an error text or null).
/// </summary>
public static class CommandLine
{
    /// <summary>Exit code for a command line that cannot be run.</summary>
    public const int UsageError = 2;

    /// <summary>
    /// The text Apply returns leaves out the flag's name, because TryParse puts it in front.
    /// </summary>
    private sealed record Flag(string Name, string? ValueName, string Help, Func<CommandLineOptions, string?, string?> Apply);

    /// <summary>
    /// Names must be unique, since the lookup takes the first match; Usage prints the rows in this
    /// order.
    /// </summary>
    private static readonly Flag[] flags =
    {
        new("--data-dir", "DIR", "keep progress and the log in DIR (default $XDG_DATA_HOME/Tamblor or ~/.local/share/Tamblor)",
            (o, v) => { o.DataDir = v; return null; }),
        new("--scene", "NAME", "start in the scene NAME (default \"intro\")", (o, v) => { o.Scene = v; return null; }),
        new("--headless", null, "run without a window, as fast as possible", (o, _) => { o.Headless = true; return null; }),
        new("--frames", "N", "quit after N frames", (o, v) => Positive(v, n => o.Frames = n)),
        new("--screenshot", "FILE", "write a PNG of the last frame to FILE before quitting (needs --frames)",
            (o, v) => { o.Screenshot = v; return null; }),
        new("--seed", "N", "seed every random draw with N (default: from the clock; the log says which)",
            (o, v) => Integer(v, n => o.Seed = n)),
        new("--dev", null, "development build: development keys on, full log on the console", (o, _) => { o.Dev = true; return null; }),
        new("--record", "FILE", "record this session's input to FILE", (o, v) => { o.Record = v; return null; }),
        new("--replay", "FILE", "play a recorded input log back instead of reading the devices", (o, v) => { o.Replay = v; return null; }),
        new("--autoplay", null, "let the computer play the player's side", (o, _) => { o.Autoplay = true; return null; }),
        new("--fights", "N", "play N fights, then quit", (o, v) => Positive(v, n => o.Fights = n)),
        new("--difficulty", "LEVEL", "with --autoplay: the computer fights on easy, medium or hard (default: as the game decides for the store)",
            (o, v) => OneOf(v, AutoplayRunner.DifficultyNames, n => o.Difficulty = n)),
        new("--help", null, "show this help", (o, _) => { o.Help = true; return null; }),
    };

    /// <summary>Reads the arguments; on failure <paramref name="error"/> says what is wrong and nothing else has happened.</summary>
    public static bool TryParse(string[] args, out CommandLineOptions options, [NotNullWhen(false)] out string? error)
    {
        // Filled flag by flag, so after a failure it still holds what the earlier arguments set;
        // use it only when the result is true.
        options = new CommandLineOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string name = arg;
            string? value = null;
            int eq = arg.IndexOf('=');
            // Splits at the first '=' only: "--record=a=b" gives the name "--record" and the value
            // "a=b".
            if (arg.StartsWith("--") && eq > 0)
            {
                name = arg[..eq];
                value = arg[(eq + 1)..];
            }
            var flag = Array.Find(flags, f => f.Name == name);
            if (flag == null)
            {
                error = $"unknown argument '{arg}'";
                return false;
            }
            if (flag.ValueName != null && value == null)
            {
                // A following "--" argument counts as the next flag, so "--scene --dev" reports a
                // missing value. A single dash passes, which lets "--seed -5" through.
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--"))
                {
                    error = $"{flag.Name} needs a value ({flag.ValueName})";
                    return false;
                }
                // Advancing i consumes the value; otherwise the next pass would look it up as a
                // flag.
                value = args[++i];
            }
            else if (flag.ValueName == null && value != null)
            {
                error = $"{flag.Name} takes no value";
                return false;
            }
            // "--scene=" yields an empty string, not null, and so gets past the check above.
            if (flag.ValueName != null && string.IsNullOrEmpty(value))
            {
                error = $"{flag.Name} needs a value ({flag.ValueName})";
                return false;
            }
            // A repeated flag overwrites the earlier one: "--frames 5 --frames 9" leaves 9.
            string? problem = flag.Apply(options, value);
            if (problem != null)
            {
                error = $"{flag.Name}: {problem}";
                return false;
            }
        }
        error = CheckCombination(options);
        return error == null;
    }

    public static string Usage()
    {
        var sb = new StringBuilder();
        sb.AppendLine("Tamblor, a boxing game.");
        sb.AppendLine();
        sb.AppendLine("usage: Tamblor [options]");
        sb.AppendLine();
        foreach (var f in flags)
        {
            // Padded to 20 characters but never cut; a longer flag and value name would push its
            // help text out of the column.
            string left = f.ValueName == null ? f.Name : $"{f.Name} {f.ValueName}";
            sb.AppendLine($"  {left,-20} {f.Help}");
        }
        return sb.ToString();
    }

    private static string? CheckCombination(CommandLineOptions o)
    {
        if (o.Screenshot != null && o.Frames == null) return "--screenshot needs --frames N (the screenshot is of the last frame)";
        if (o.Screenshot != null && o.Headless) return "--screenshot needs a window; leave out --headless";
        if (o.Difficulty != null && !o.Autoplay) return "--difficulty sets the computer's level for --autoplay; add --autoplay";
        if (o.Record != null && o.Replay != null) return "--record and --replay cannot be used together";
        // Tested before the other replay rules, so a missing log is reported first; a folder also
        // counts as no file.
        if (o.Replay != null && !File.Exists(o.Replay)) return $"--replay: no file '{o.Replay}'";
        if (o.Replay != null && (o.Seed != null || o.Scene != null)) return "--replay starts from the seed and scene of its log; leave out --seed and --scene";
        if (o.Replay != null && (o.Autoplay || o.Difficulty != null || o.Fights != null))
            return "--replay plays with the options of its log; leave out --autoplay, --difficulty and --fights";
        return null;
    }

    private static string? OneOf(string? text, string[] names, Action<int> set)
    {
        // The position in names becomes the stored number, so their order must match the levels of
        // Difficulty. The match is exact: "Easy" is not "easy".
        int n = Array.IndexOf(names, text);
        if (n < 0) return $"'{text}' is not one of {string.Join(", ", names)}";
        set(n);
        return null;
    }

    private static string? Positive(string? text, Action<int> set)
    {
        // NumberStyles.None admits digits alone, so "+5", "-5" and " 5" fail to parse, as does a
        // number too large for an int. That leaves 0 for the second test to refuse.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
            return $"'{text}' is not a whole number above 0";
        set(n);
        return null;
    }

    private static string? Integer(string? text, Action<int> set)
    {
        // Accepts 0 and negative numbers, but not 3000000000, which overflows an int; set is then
        // not called and the option stays as it was.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
            return $"'{text}' is not a whole number";
        set(n);
        return null;
    }
}
