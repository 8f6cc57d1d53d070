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
        // MenuButton.Build(parent, "Name", "CAPTION", ...)
        new(@"MenuButton\.Build\([^,]+,\s*(?:""[^""]*""|[^,]+),\s*" + Literal),
        // MenuWindows.Build(canvas, under, "Name", "TITLE", "text", ...) and its buttons ("CAPTION", action)
        new(@"MenuWindows\.Build\([^,]+,[^,]+,\s*""[^""]*"",\s*" + Literal),
        new(@"MenuWindows\.Build\([^,]+,[^,]+,\s*""[^""]*"",\s*""(?:[^""\\]|\\.)*"",\s*" + Literal),
        new(@"\(\s*" + Literal + @"\s*,\s*(?:\(\)\s*=>|menu\.\w+\)|settings\.\w+\))"),
    };

    /// <summary>Localize.Text(flag ? "ONE" : "OTHER"): both are shown.</summary>
    private static readonly Regex Choice = ChoiceIn("Localize\\.Text");

    private static Regex ChoiceIn(string call) => new(call + @"\([^;""()]*\?\s*" + Literal + @"\s*:\s*" + Literal + @"\s*\)");

    /// <summary>A file's own short name for a translation: "string T(string key) => Localize.Text(key);".</summary>
    private static readonly Regex ShortHand = new(@"\b(\w+)\(string (\w+)\) => Localize\.Text\(\2\)");

    /// <summary>Localize.Text(names[i]) and Localize.Text(Owner.names[i]): every entry of that list of texts is shown.</summary>
    private static readonly Regex ListEntry = new(@"Localize\.Text\(\s*(?:(\w+)\.)?(\w+)\[");

    private static readonly Regex ClassName = new(@"\b(?:class|struct|record)\s+(\w+)");

    /// <summary>A list of texts: "name = { "A", "B" }", with or without "new[]" or "new string[]".</summary>
    private static readonly Regex TextList = new(@"\b(\w+)\s*=\s*(?:new\s*(?:string)?\s*\[\s*\]\s*)?\{(\s*""[^{}]*)\}");

    public static IEnumerable<string> InCode()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Tamblor");
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
            .Select(File.ReadAllText).ToList();
        // Lists of texts by class and name: a list is looked up in the class that uses it, or in the one it is named with.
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
        foreach (var code in files)
        {
            foreach (Match m in Choice.Matches(code))
            {
                found.Add(Regex.Unescape(m.Groups[1].Value));
                found.Add(Regex.Unescape(m.Groups[2].Value));
            }
            var users = ClassName.Matches(code).Select(c => c.Groups[1].Value).ToList();
            foreach (Match m in ListEntry.Matches(code))
            {
                var owners = m.Groups[1].Success ? new List<string> { m.Groups[1].Value } : users;
                foreach (var owner in owners)
                {
                    if (lists.TryGetValue((owner, m.Groups[2].Value), out var entries)) found.UnionWith(entries);
                }
            }
            foreach (var call in Calls)
            {
                if (call == Calls[^1] && !code.Contains("MenuWindows.Build(")) continue;
                foreach (Match m in call.Matches(code)) found.Add(Regex.Unescape(m.Groups[1].Value));
            }
            // A short name is a translation only in the file that makes it one.
            foreach (Match s in ShortHand.Matches(code))
            {
                string name = s.Groups[1].Value;
                foreach (Match m in new Regex(@"\b" + name + @"\(\s*" + Literal).Matches(code)) found.Add(Regex.Unescape(m.Groups[1].Value));
                foreach (Match m in ChoiceIn(@"\b" + name).Matches(code))
                {
                    found.Add(Regex.Unescape(m.Groups[1].Value));
                    found.Add(Regex.Unescape(m.Groups[2].Value));
                }
            }
        }
        found.RemoveWhere(t => !t.Any(char.IsLetter));
        return found;
    }
}
