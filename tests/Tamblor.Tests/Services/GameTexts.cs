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

    /// <summary>Localize.Text(names[i]) and Localize.Text(Owner.names[i]): every entry of that list of texts is shown.</summary>
    private static readonly Regex ListEntry = new(@"Localize\.Text\(\s*(?:(\w+)\.)?(\w+)\[");

    /// <summary>A list of texts: "name = { "A", "B" }", with or without "new[]" or "new string[]".</summary>
    private static readonly Regex TextList = new(@"\b(\w+)\s*=\s*(?:new\s*(?:string)?\s*\[\s*\]\s*)?\{(\s*""[^{}]*)\}");

    private static readonly Regex ClassName = new(@"\b(?:class|struct|record)\s+(\w+)");

    public static IEnumerable<string> InCode()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Tamblor");
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
            .Select(File.ReadAllText).ToList();
        var lists = TextLists(files);
        foreach (var code in files)
        {
            // A list is looked up in the class that uses it, or in the one it is named with.
            var users = ClassName.Matches(code).Select(c => c.Groups[1].Value).ToList();
            foreach (Match m in ListEntry.Matches(code))
            {
                foreach (var owner in m.Groups[1].Success ? new List<string> { m.Groups[1].Value } : users)
                {
                    if (lists.TryGetValue((owner, m.Groups[2].Value), out var entries)) found.UnionWith(entries);
                }
            }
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

    /// <summary>The lists of texts of the code, by the class that holds them and their name.</summary>
    private static Dictionary<(string owner, string name), List<string>> TextLists(List<string> files)
    {
        var lists = new Dictionary<(string owner, string name), List<string>>();
        foreach (var code in files)
        {
            var owners = ClassName.Matches(code).Select(c => c.Groups[1].Value).ToList();
            foreach (Match m in TextList.Matches(code))
            {
                var entries = Regex.Matches(m.Groups[2].Value, Literal).Select(e => Regex.Unescape(e.Groups[1].Value)).ToList();
                foreach (var owner in owners)
                {
                    if (!lists.TryGetValue((owner, m.Groups[1].Value), out var all)) lists[(owner, m.Groups[1].Value)] = all = new List<string>();
                    all.AddRange(entries);
                }
            }
        }
        return lists;
    }
}
