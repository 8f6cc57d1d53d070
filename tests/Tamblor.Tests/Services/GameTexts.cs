using System.Text.RegularExpressions;

namespace Tamblor.Tests.Services;

/// <summary>
/// Every text the game asks <see cref="Localize"/> for: the literals of the code's calls (Localize.Text
/// and the helpers that localize what they are given), the catalogue's lists that are shown translated,
/// and what the scenes really ask for when they are opened.
/// </summary>
internal static partial class GameTexts
{
    public static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "src", "Tamblor"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no src/Tamblor above " + AppContext.BaseDirectory);
    }

    public static string TablesFolder => Path.Combine(RepositoryRoot(), "src", "Tamblor", "assets");

    // A C# string literal, escapes included.
    private const string Literal = "\"((?:[^\"\\\\]|\\\\.)*)\"";

    /// <summary>Calls whose literal argument is shown translated.</summary>
    private static readonly Regex[] Calls =
    {
        new(@"Localize\.Text\(\s*" + Literal),
        new(@"\bL\(\s*" + Literal),
        // MenuButton.Build(parent, "Name", "CAPTION", ...)
        new(@"MenuButton\.Build\([^,]+,\s*(?:""[^""]*""|[^,]+),\s*" + Literal),
        // MenuWindows.Build(canvas, under, "Name", "TITLE", "text", ...) and its buttons ("CAPTION", action)
        new(@"MenuWindows\.Build\([^,]+,[^,]+,\s*""[^""]*"",\s*" + Literal),
        new(@"MenuWindows\.Build\([^,]+,[^,]+,\s*""[^""]*"",\s*""(?:[^""\\]|\\.)*"",\s*" + Literal),
        new(@"\(\s*" + Literal + @"\s*,\s*(?:\(\)\s*=>|menu\.\w+\)|settings\.\w+\))"),
        // Localize.Text(cond ? "A" : "B"): both sides
        new(@"Localize\.Text\([^;()""]*\?\s*" + Literal + @"\s*:"),
        new(@"Localize\.Text\([^;()""]*\?\s*""(?:[^""\\]|\\.)*""\s*:\s*" + Literal + @"\s*\)"),
        // the gear a fight unlocks, named on the notice: GearUnlock.Gloves(match, 7, "pink gloves")
        new(@"GearUnlock\.\w+\([^,]+,[^,]+,\s*" + Literal),
    };

    // A file's own shorthand for Localize.Text: "private static string T(string key) => Localize.Text(key);"
    private static readonly Regex ShortHand = new(@"string\s+(\w+)\(string\s+(\w+)\)\s*=>\s*Localize\.Text\(\2\)");

    public static IEnumerable<string> InCode()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Tamblor");
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar)) continue;
            string code = File.ReadAllText(file);
            // L(...) is a translation only where the file makes it one.
            bool shortHand = code.Contains("L(string key) => Localize.Text(key)");
            foreach (var call in Calls)
            {
                if (call == Calls[1] && !shortHand) continue;
                if (call == Calls[5] && !code.Contains("MenuWindows.Build(")) continue;
                foreach (Match m in call.Matches(code)) found.Add(Regex.Unescape(m.Groups[1].Value));
            }
            foreach (Match own in ShortHand.Matches(code))
            {
                var name = Regex.Escape(own.Groups[1].Value);
                foreach (var call in new Regex[] { new(@"\b" + name + @"\(\s*" + Literal), new(@"\b" + name + @"\([^;()""]*\?\s*" + Literal + @"\s*:\s*" + Literal + @"\s*\)") })
                    foreach (Match m in call.Matches(code))
                        for (int g = 1; g < m.Groups.Count; g++) found.Add(Regex.Unescape(m.Groups[g].Value));
            }
        }
        found.RemoveWhere(t => !t.Any(char.IsLetter));
        return found;
    }
}
