namespace Tamblor.Tests.Platform;

public sealed class HouseRulesTests
{
    /// <summary>The checkout's root, found from the test binaries upwards.</summary>
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tamblor.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Tamblor.slnx not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void NoGameFileReachesRaylibDirectly()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Tamblor");
        var offenders = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Where(f => File.ReadAllText(f).Contains("Raylib"))
            .Select(f => Path.GetRelativePath(game, f))
            .ToList();

        Assert.Empty(offenders);
    }

    /// <summary>The window, the sound card and the GPU are reached from Backend/ alone, which the headless host never calls.</summary>
    [Fact]
    public void OnlyTheEnginesBackendReachesRaylib()
    {
        string engine = Path.Combine(RepositoryRoot(), "src", "Tamblor.Engine");
        string backend = "Backend" + Path.DirectorySeparatorChar;
        var offenders = Directory.EnumerateFiles(engine, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(engine, f))
            .Where(f => !f.StartsWith("obj") && !f.StartsWith("bin") && !f.StartsWith(backend))
            .Where(f => File.ReadAllText(Path.Combine(engine, f)).Contains("Raylib_cs"))
            .ToList();

        Assert.Empty(offenders);
    }

    [Theory]
    [InlineData("var head = body.GetChild(0);", true)]
    [InlineData("x?.GetChild( 12 )?.SetActive(false);", true)]
    [InlineData("for (int i = 0; i < n; i++) list.GetChild(i).SetActive(false);", false)]
    [InlineData("var current = steps.GetChild(currentStep);", false)]
    [InlineData("var slots = BoxerSlots.Of(body);", false)]
    public void AChildReadByANumberIsFound(string line, bool found)
    {
        Assert.Equal(found, ChildByPosition.IsMatch(line));
    }

    /// <summary>
    /// A builder hands over what it made by name (a record or a component naming the parts): a
    /// child read by its number is a silent contract that the next new child in the builder breaks.
    /// </summary>
    [Fact]
    public void NoGameFileReadsABuiltObjectsChildByItsNumber()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Tamblor");
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(game, f))
            .Where(f => !f.StartsWith("obj") && !f.StartsWith("bin"))
            .ToList();
        var offenders = files
            .SelectMany(f => File.ReadLines(Path.Combine(game, f)).Select((line, i) => (f, line, i)))
            .Where(x => ChildByPosition.IsMatch(x.line))
            .Select(x => $"{x.f}:{x.i + 1}: {x.line.Trim()}")
            .ToList();

        Assert.Empty(offenders);
    }

    private static readonly System.Text.RegularExpressions.Regex ChildByPosition = new(@"GetChild\(\s*\d");

    /// <summary>
    /// Namespaces follow folders, so a folder named like one of the project's types would make that
    /// name mean the namespace in the code around it.
    /// </summary>
    [Theory]
    [InlineData("Tamblor.Engine")]
    [InlineData("Tamblor")]
    public void NoFolderIsNamedLikeAType(string project)
    {
        var assembly = project == "Tamblor" ? typeof(GameState).Assembly : typeof(Loop).Assembly;
        var typeNames = assembly.GetTypes().Where(t => !t.IsNested).Select(t => t.Name.Split('`')[0]).ToHashSet();
        string root = Path.Combine(RepositoryRoot(), "src", project);
        var offenders = Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)
            .Select(d => Path.GetRelativePath(root, d))
            .Where(d => !d.StartsWith("obj") && !d.StartsWith("bin"))
            .Where(d => typeNames.Contains(Path.GetFileName(d)))
            .ToList();

        Assert.Empty(offenders);
    }
}
