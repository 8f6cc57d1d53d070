namespace Tamblor.Tests.Platform;

[Collection("Game")]
public sealed class PrefsTests : IDisposable
{
    private static readonly DateTime FixedNow = new(2026, 3, 4, 5, 6, 7);
    private readonly TempFolder temp = new();

    public PrefsTests()
    {
        GameState.Fresh();
    }

    public void Dispose()
    {
        Prefs.ResetStatics();
        temp.Dispose();
    }

    private void OpenOnDisk() => Prefs.Open(temp.Path, () => FixedNow);

    public static TheoryData<bool> Stores => new() { false, true };

    [Theory]
    [MemberData(nameof(Stores))]
    public void ReadsGiveTheCallersDefaultWhenAbsentOrMistyped(bool onDisk)
    {
        if (onDisk) OpenOnDisk();
        Prefs.SetInt("wins", 3);
        Prefs.SetFloat("bP", 2.5f);
        Prefs.SetString("p0name", "Cabezón");

        Assert.Equal(3, Prefs.GetInt("wins"));
        Assert.Equal(2.5f, Prefs.GetFloat("bP"));
        Assert.Equal("Cabezón", Prefs.GetString("p0name"));

        Assert.Equal(0f, Prefs.GetFloat("wins"));
        Assert.Equal("", Prefs.GetString("wins"));
        Assert.Equal(0, Prefs.GetInt("bP"));
        Assert.Equal(-1, Prefs.GetInt("p0name", -1));
        Assert.Equal(7, Prefs.GetInt("absent", 7));
        Assert.Equal("", Prefs.GetString("absent"));
        Assert.False(Prefs.HasKey("absent"));
        Assert.True(Prefs.HasKey("bP"));
    }

    [Fact]
    public void EveryKindOfWriteSurvivesReopeningTheStore()
    {
        OpenOnDisk();
        Prefs.SetInt("sessions", 12);
        Prefs.SetInt("gloves3", 1);
        Prefs.SetFloat("p0bS", 0.1f);
        Prefs.SetString("p0trainerName", "Ação");
        Prefs.SetInt("sessions", 13);
        Prefs.SetString("wins", "now a text");
        Prefs.DeleteKey("gloves3");

        Prefs.ResetStatics();
        Assert.Equal(0, Prefs.GetInt("sessions"));
        OpenOnDisk();

        Assert.Null(Prefs.StartupProblem);
        Assert.True(Prefs.IsPersistent);
        Assert.Equal(13, Prefs.GetInt("sessions"));
        Assert.Equal(0.1f, Prefs.GetFloat("p0bS"));
        Assert.Equal("Ação", Prefs.GetString("p0trainerName"));
        Assert.Equal("now a text", Prefs.GetString("wins"));
        Assert.False(Prefs.HasKey("gloves3"));

        Prefs.DeleteAll();
        Prefs.ResetStatics();
        OpenOnDisk();
        Assert.False(Prefs.HasKey("sessions"));
        Assert.False(Prefs.HasKey("p0trainerName"));
    }

    [Fact]
    public void CorruptFileIsMovedAsideWithATimestampAndAFreshStoreIsUsed()
    {
        string file = Path.Combine(temp.Path, SqlitePrefsStore.FileName);
        var garbage = new byte[4096];
        new Random(5).NextBytes(garbage);
        File.WriteAllBytes(file, garbage);

        OpenOnDisk();

        string aside = file + ".corrupt-20260304-050607";
        Assert.True(File.Exists(aside));
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.Contains("corrupt-20260304-050607", Prefs.StartupProblem);
        Assert.True(Prefs.IsPersistent);

        Prefs.SetInt("sessions", 1);
        Prefs.ResetStatics();
        OpenOnDisk();
        Assert.Null(Prefs.StartupProblem);
        Assert.Equal(1, Prefs.GetInt("sessions"));
    }

    [Fact]
    public void DamagedPagesInsideARealStoreAreFoundAtOpen()
    {
        OpenOnDisk();
        for (int i = 0; i < 300; i++) Prefs.SetString("key" + i, new string('x', 100));
        Prefs.ResetStatics();
        string file = Path.Combine(temp.Path, SqlitePrefsStore.FileName);
        // Fold the WAL into the main file, then scribble over the pages after the header page.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            cmd.ExecuteNonQuery();
        }
        using (var f = new FileStream(file, FileMode.Open, FileAccess.Write))
        {
            f.Position = 4096;
            f.Write(Enumerable.Repeat((byte)0xA5, 8192).ToArray());
        }

        OpenOnDisk();

        Assert.NotNull(Prefs.StartupProblem);
        Assert.True(File.Exists(file + ".corrupt-20260304-050607"));
        Assert.False(Prefs.HasKey("key1"));
        Prefs.SetInt("fresh", 1);
        Assert.Equal(1, Prefs.GetInt("fresh"));
    }

    [Fact]
    public void FolderThatCannotBeWrittenLeavesTheGameOnAMemoryStore()
    {
        // A folder path below a plain file can never be created, whoever runs the test.
        string blocker = Path.Combine(temp.Path, "not-a-folder");
        File.WriteAllText(blocker, "");
        string folder = Path.Combine(blocker, "Tamblor");

        Prefs.Open(folder, () => FixedNow);

        Assert.False(Prefs.IsPersistent);
        Assert.Contains(folder, Prefs.StartupProblem);
        Prefs.SetInt("sessions", 2);
        Assert.Equal(2, Prefs.GetInt("sessions"));
    }

    [Fact]
    public void GameProcessesOpeningAndWritingOneFileAtOnceLoseNothing()
    {
        string file = Path.Combine(temp.Path, SqlitePrefsStore.FileName);
        const int writers = 4, perWriter = 100;
        Parallel.For(0, writers, w =>
        {
            // Each writer is a process of its own as far as SQLite can tell: its own connection, opened at the same time.
            using var store = SqlitePrefsStore.Open(file);
            for (int i = 0; i < perWriter; i++)
            {
                store.Write($"w{w}k{i}", i);
                store.Write("shared", w);
            }
        });

        using var reopened = SqlitePrefsStore.Open(file);
        for (int w = 0; w < writers; w++)
        {
            for (int i = 0; i < perWriter; i++)
            {
                Assert.True(reopened.TryRead($"w{w}k{i}", out var v) && (int)v == i, $"w{w}k{i}");
            }
        }
        Assert.True(reopened.TryRead("shared", out var last) && (int)last is >= 0 and < writers);
    }
}

/// <summary>A folder of its own for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tamblor-test-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}
