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
}
