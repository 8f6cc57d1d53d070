/*
 * Checks the saved preferences: typed reads and writes, survival across sessions, and what happens
 * when the store file is damaged, locked, read-only, of another layout or already used by another
 * game. A test plays several sessions by calling OpenOnDisk, writing, calling Prefs.ResetStatics
 * and opening again, so that later reads must come from the file. Helpers prepare or inspect that
 * file through SQLite connections of their own, beside the game's. Prefs and Log.Sink are static,
 * so each test starts with fresh state and puts back what it changed. TempFolder, at the end,
 * gives each test its own directory.
 */
using Microsoft.Data.Sqlite;

namespace Tamblor.Tests.Platform;

[Collection("Game")]
public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// A fixed clock makes the name of a file moved aside predictable: it ends in 20260304-050607.
    /// </summary>
    private static readonly DateTime FixedNow = new(2026, 3, 4, 5, 6, 7);
    private readonly TempFolder temp = new();

    public PrefsTests()
    {
        GameState.Fresh();
    }

    public void Dispose()
    {
        // The statics go first, because an open store still uses files in the folder deleted next.
        Prefs.ResetStatics();
        temp.Dispose();
    }

    private void OpenOnDisk() => Prefs.Open(temp.Path, () => FixedNow);

    private string StoreFile => Path.Combine(temp.Path, SqlitePrefsStore.FileName);

    /// <summary>Runs SQL on the file as another program would, through a connection of its own.</summary>
    private static void Sql(string file, string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // keep its handle open and could disturb the test that follows.
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>The value of one row as another program reads it from the file; null when there is no such row.</summary>
    private static object RowValue(string file, string key)
    {
        using var c = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT value FROM prefs WHERE key = $key";
        cmd.Parameters.AddWithValue("$key", key);
        // SQLite integers come back as long, so callers compare with 1L or 60L, not with an int.
        return cmd.ExecuteScalar();
    }

    /// <summary>A store file made the way this game makes it, holding <paramref name="rows"/> (key, type, value) as given.</summary>
    private string StoreWithRows(params (object key, object type, object value)[] rows)
    {
        string file = StoreFile;
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE prefs (key TEXT PRIMARY KEY, type TEXT NOT NULL, value)";
        cmd.ExecuteNonQuery();
        // The table's own rule keeps out a NULL type; a store written by something else may not have had it.
        cmd.CommandText = "PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = 'CREATE TABLE prefs (key TEXT PRIMARY KEY, type TEXT, value)' WHERE name = 'prefs'";
        cmd.ExecuteNonQuery();
        // The schema text was edited behind SQLite's back. This connection still works by the
        // table it parsed earlier, so the rows go in through a new one that reads the changed text
        // and accepts a NULL type.
        c.Close();
        using var d = new SqliteConnection($"Data Source={file};Pooling=False");
        d.Open();
        foreach (var (key, type, value) in rows)
        {
            using var insert = d.CreateCommand();
            insert.CommandText = "INSERT INTO prefs (key, type, value) VALUES ($k, $t, $v)";
            // A C# null becomes an SQL NULL. That works even for the key, as SQLite allows NULL in
            // a TEXT PRIMARY KEY.
            insert.Parameters.AddWithValue("$k", key ?? DBNull.Value);
            insert.Parameters.AddWithValue("$t", type ?? DBNull.Value);
            insert.Parameters.AddWithValue("$v", value ?? DBNull.Value);
            insert.ExecuteNonQuery();
        }
        return file;
    }

    /// <summary>
    /// Runs the action with Log.Sink replaced by one that collects every text above or below Info
    /// level, and restores the old sink even when the action throws. Meanwhile nothing reaches the
    /// old sink.
    /// </summary>
    private static List<string> Warnings(Action action)
    {
        var warnings = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (level, text) => { if (level != LogLevel.Info) warnings.Add(text); };
        try { action(); }
        finally { Log.Sink = sink; }
        return warnings;
    }

    /// <summary>
    /// Polls every 20 ms, for results that come from background saving. The condition is tested
    /// before the clock, so one that already holds passes without any wait.
    /// </summary>
    private static void WaitFor(Func<bool> condition, string what, int timeoutMs = 10_000)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.ElapsedMilliseconds < timeoutMs, "timed out waiting until " + what);
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Root may write to a file whatever its permission bits say, so the read-only file case would
    /// prove nothing there.
    /// </summary>
    private static bool RunsAsRoot => Environment.UserName == "root";

    /// <summary>
    /// Runs the test once without opening a folder and once on disk; both kinds of store must
    /// answer alike.
    /// </summary>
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

        // A value of another type counts as absent and is not converted: the int 3 read as a float
        // gives the default 0, and the float 2.5 read as an int gives 0, not 2.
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
        // Nothing is left in memory at this point, so the 13 read below can only have come from
        // the file.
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
        // Deleting everything has to reach the disk too, or the old entries would return with the
        // new session.
        Assert.False(Prefs.HasKey("sessions"));
        Assert.False(Prefs.HasKey("p0trainerName"));
    }

    [Fact]
    public void CorruptFileIsMovedAsideWithATimestampAndAFreshStoreIsUsed()
    {
        string file = Path.Combine(temp.Path, SqlitePrefsStore.FileName);
        var garbage = new byte[4096];
        // The seed gives the same bytes on each run, and they do not begin with SQLite's header.
        new Random(5).NextBytes(garbage);
        File.WriteAllBytes(file, garbage);

        OpenOnDisk();

        string aside = file + ".corrupt-20260304-050607";
        Assert.True(File.Exists(aside));
        // The bytes moved aside must be the player's own, unchanged, so that something can still
        // be recovered from them.
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.Contains("corrupt-20260304-050607", Prefs.StartupProblem);
        Assert.True(Prefs.IsPersistent);

        Prefs.SetInt("sessions", 1);
        Prefs.ResetStatics();
        OpenOnDisk();
        // The problem belongs to the session that found it; the next one opens the fresh store
        // without any complaint.
        Assert.Null(Prefs.StartupProblem);
        Assert.Equal(1, Prefs.GetInt("sessions"));
    }

    [Fact]
    public void DamagedPagesInsideARealStoreAreFoundAtOpenAndEveryReadableRowIsSaved()
    {
        OpenOnDisk();
        // 300 rows of 100 characters and more take over 30,000 bytes, so the table spans several
        // pages and losing one leaves rows to rescue.
        for (int i = 0; i < 300; i++) Prefs.SetString("key" + i, new string('x', 100));
        Prefs.ResetStatics();
        string file = StoreFile;
        // Fold the WAL into the main file, then scribble over one page of rows in the middle.
        Sql(file, "PRAGMA wal_checkpoint(TRUNCATE)");
        using (var f = new FileStream(file, FileMode.Open, FileAccess.Write))
        {
            // Whole-number division finds the start of the middle page: a file of 12 pages gives
            // 12 / 2 * 4096 = 24576. The first page, with the header and schema, stays intact.
            f.Position = f.Length / 4096 / 2 * 4096;
            f.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
        }

        OpenOnDisk();

        Assert.Equal(StoreCause.Damaged, Prefs.StartupIssue?.Cause);
        Assert.True(File.Exists(file + ".corrupt-20260304-050607"));
        var rescued = Enumerable.Range(0, 300).Where(i => Prefs.HasKey("key" + i)).ToList();
        // One of the table's pages is gone: most rows, but not all, can still be read.
        Assert.InRange(rescued.Count, 200, 299);
        Assert.All(rescued, i => Assert.Equal(new string('x', 100), Prefs.GetString("key" + i)));
        Assert.Contains($"{rescued.Count} entries saved", Prefs.StartupProblem);

        Prefs.SetInt("fresh", 1);
        Prefs.ResetStatics();
        OpenOnDisk();
        Assert.Null(Prefs.StartupProblem);
        Assert.Equal(1, Prefs.GetInt("fresh"));
        // The same count after reopening shows that the rescued rows were written to the new file
        // and not just held in memory.
        Assert.Equal(rescued.Count, Enumerable.Range(0, 300).Count(i => Prefs.HasKey("key" + i)));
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
        // The game must stay playable: values are kept for this session even though none can be
        // saved.
        Prefs.SetInt("sessions", 2);
        Assert.Equal(2, Prefs.GetInt("sessions"));
    }

    /// <summary>
    /// The first item only labels the case; the other two go into the row's type and value columns
    /// as they are.
    /// </summary>
    public static TheoryData<string, object, object> UnreadableRows => new()
    {
        { "no type", null, 5L },
        { "unknown type", "long", 5L },
        { "no value", "int", null },
        { "text in an int row", "int", "five" },
        { "infinite float", "float", double.PositiveInfinity },
        { "bytes in a text row", "text", new byte[] { 1, 2, 3 } },
    };

    [Theory]
    [MemberData(nameof(UnreadableRows))]
    public void ARowThatCannotBeReadIsSkippedWithAWarningAndTheRestIsKept(string bad, object type, object value)
    {
        // The bad row sits between two good ones, so reading has to go on past it.
        StoreWithRows(("sessions", "int", 12L), ("bad", type, value), ("p0name", "text", "Cabezón"));

        var warnings = Warnings(OpenOnDisk);

        // One unreadable row is no reason to distrust the store: it gives a warning, while the
        // file stays in place and in use.
        Assert.Null(Prefs.StartupProblem);
        Assert.True(Prefs.IsPersistent, bad);
        Assert.Equal(12, Prefs.GetInt("sessions"));
        Assert.Equal("Cabezón", Prefs.GetString("p0name"));
        Assert.False(Prefs.HasKey("bad"));
        Assert.Contains(warnings, w => w.Contains("'bad'") && w.Contains("skipped"));
        Assert.Equal(1, ((SqlitePrefsStore)Prefs.Store).SkippedRows);
    }

    [Fact]
    public void ARowWithoutAKeyIsSkippedToo()
    {
        StoreWithRows((null, "int", 3L), ("sessions", "int", 12L));

        var warnings = Warnings(OpenOnDisk);

        Assert.Equal(12, Prefs.GetInt("sessions"));
        Assert.Contains(warnings, w => w.Contains("no key"));
    }

    /// <summary>
    /// 1L &lt;&lt; 40 is 1,099,511,627,776, far past int.MaxValue at 2,147,483,647, and 1e300 is
    /// far past a float's limit of about 3.4e38. Both ends of each type are tried.
    /// </summary>
    public static TheoryData<string, object, object, string> OutOfRangeNumbers => new()
    {
        { "int", 1L << 40, int.MaxValue, "past 32 bits" },
        { "int", -(1L << 40), int.MinValue, "past 32 bits" },
        { "float", 1e300, float.MaxValue, "past the float range" },
        { "float", -1e300, float.MinValue, "past the float range" },
    };

    [Theory]
    [MemberData(nameof(OutOfRangeNumbers))]
    public void NumbersPastTheirTypeAreClampedToItsRangeAndLogged(string type, object stored, object expected, string warning)
    {
        StoreWithRows(("huge", type, stored));

        var warnings = Warnings(OpenOnDisk);

        // Reading through the store gives the boxed value, so the comparison also checks that it
        // has become an int or a float.
        Assert.True(Prefs.Store.TryRead("huge", out var value));
        Assert.Equal(expected, value);
        Assert.Contains(warnings, w => w.Contains("'huge'") && w.Contains(warning));
    }

    [Fact]
    public void ANonFiniteFloatIsNeverStored()
    {
        OpenOnDisk();
        Prefs.SetFloat("p0bD", 4f);
        Prefs.SetFloat("p0bD", float.PositiveInfinity);
        Prefs.SetFloat("p0bD", float.NaN);

        // A refused write leaves the earlier 4 in place, both in memory and, after reopening, in
        // the file.
        Assert.Equal(4f, Prefs.GetFloat("p0bD"));
        Prefs.ResetStatics();
        OpenOnDisk();
        Assert.Equal(4f, Prefs.GetFloat("p0bD"));
    }

    /// <summary>Ways a store file can be readable but not writable; the header's write version works whoever runs the test.</summary>
    public static TheoryData<string> UnwritableFiles()
    {
        var data = new TheoryData<string> { "newer write version" };
        if (!RunsAsRoot) data.Add("read-only file");
        return data;
    }

    [Theory]
    [MemberData(nameof(UnwritableFiles))]
    public void AStoreThatCannotBeWrittenIsReadLeftUntouchedAndSaidSo(string how)
    {
        OpenOnDisk();
        Prefs.SetInt("totalWins", 9);
        Prefs.SetString("p0name", "Cabezón");
        Prefs.ResetStatics();
        string file = StoreFile;
        // Only the file loses its write permission. The folder keeps its own, so TempFolder can
        // still delete everything.
        if (how == "read-only file") File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead);
        else
        {
            // Byte 18 of the header: a write version above 2 tells SQLite to open the file read-only.
            using var f = new FileStream(file, FileMode.Open, FileAccess.Write);
            f.Position = 18;
            f.WriteByte(3);
        }
        // Taken after the file was made unwritable, so the comparison at the end covers just what
        // the game does to it.
        byte[] before = File.ReadAllBytes(file);

        OpenOnDisk();

        Assert.False(Prefs.IsPersistent);
        Assert.Equal(StoreCause.ReadOnly, Prefs.StartupIssue?.Cause);
        Assert.StartsWith("Progress will not be saved: the saved progress is read-only.", Prefs.StartupProblem);
        Assert.Equal(9, Prefs.GetInt("totalWins"));
        Assert.Equal("Cabezón", Prefs.GetString("p0name"));
        Prefs.SetInt("totalWins", 10);
        // The new value counts for this session only; the comparison below shows that the file
        // never receives it.
        Assert.Equal(10, Prefs.GetInt("totalWins"));
        // Closing comes before the comparison, because a write made while closing would count as
        // touching the file too.
        Prefs.ResetStatics();
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void AStoreWithATableOfAnotherLayoutIsNamedSoAndLeftUntouched()
    {
        // A sound SQLite file whose prefs table has other columns. It is not damaged, so it must
        // be neither moved aside nor changed.
        Sql(StoreFile, "CREATE TABLE prefs (name TEXT, number INTEGER); INSERT INTO prefs VALUES ('wins', 3)");
        byte[] before = File.ReadAllBytes(StoreFile);

        OpenOnDisk();

        Assert.False(Prefs.IsPersistent);
        Assert.Equal(StoreCause.WrongLayout, Prefs.StartupIssue?.Cause);
        Assert.Contains("table layout", Prefs.StartupProblem);
        Assert.DoesNotContain("in use", Prefs.StartupProblem);
        Prefs.ResetStatics();
        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
    }

    [Fact]
    public void AWriteWhileAnotherProgramHoldsTheLockNeitherWaitsNorIsLost()
    {
        OpenOnDisk();
        Prefs.SetInt("totalFights", 1);
        // Gets the first value into the file before the lock is taken, so that no write of the
        // game's own is still under way.
        Assert.True(Prefs.Flush(TimeSpan.FromSeconds(5)));
        using var other = new SqliteConnection($"Data Source={StoreFile};Pooling=False");
        other.Open();
        // A transaction that is not deferred takes the write lock at once, without having to write
        // anything.
        using var hold = other.BeginTransaction(deferred: false);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 2; i <= 60; i++) Prefs.SetInt("totalFights", i);
        // 59 writes return within 200 ms although none can reach the file, so SetInt cannot be
        // waiting for the database.
        Assert.InRange(clock.ElapsedMilliseconds, 0, 200);

        Assert.Equal(60, Prefs.GetInt("totalFights"));
        // The failure shows up some time after the writes, as saving goes on apart from them.
        WaitFor(() => Prefs.SavingProblem != null, "saving is reported as failing");
        Assert.Equal(StoreCause.LockedByAnotherProgram, Prefs.SavingProblem.Cause);
        Assert.StartsWith("Progress is not being saved right now: another program holds the saved progress locked.", Prefs.SavingProblem.Text);

        hold.Rollback();
        // Releasing the lock is enough: the game tries again by itself, the last value arrives and
        // the problem is withdrawn.
        WaitFor(() => Prefs.SavingProblem == null && Equals(RowValue(StoreFile, "totalFights"), 60L), "the write reaches the file");
    }

    public static TheoryData<string, StoreCause, string> RealErrors => new()
    {
        { "full", StoreCause.DiskFull, "the disk is full." },
        { "busy", StoreCause.LockedByAnotherProgram, "another program holds the saved progress locked." },
        { "layout", StoreCause.WrongLayout, "table layout this game does not know." },
        { "read-only", StoreCause.ReadOnly, "the saved progress is read-only." },
    };

    [Theory]
    [MemberData(nameof(RealErrors))]
    public void EachDatabaseErrorIsNamedByItsOwnCause(string error, StoreCause cause, string words)
    {
        string file = StoreFile;
        Sql(file, "PRAGMA journal_mode = WAL; CREATE TABLE prefs (key TEXT PRIMARY KEY, type TEXT NOT NULL, value)");
        // The one-second timeout keeps the busy case short, since the provider otherwise retries
        // for 30 seconds by default.
        using var c = new SqliteConnection($"Data Source={file};Pooling=False;Default Timeout=1{(error == "read-only" ? ";Mode=ReadOnly" : "")}");
        c.Open();
        using var holder = new SqliteConnection($"Data Source={file};Pooling=False");
        holder.Open();
        // Null in the other cases, which using accepts, so only "busy" has a lock in its way.
        using var held = error == "busy" ? holder.BeginTransaction(deferred: false) : null;
        using var cmd = c.CreateCommand();
        if (error == "full")
        {
            // A page limit makes the database run out of room exactly as a full disk does.
            cmd.CommandText = "PRAGMA max_page_count = 3";
            cmd.ExecuteScalar();
        }
        // "busy" and "read-only" share an ordinary insert, because their error comes from the lock
        // or the connection. "full" needs 100,000 bytes where three pages of the default size hold
        // 12,288, and "layout" names a column the table lacks.
        cmd.CommandText = error switch
        {
            "full" => "INSERT INTO prefs VALUES ('big', 'text', zeroblob(100000))",
            "layout" => "INSERT INTO prefs (key, kind) VALUES ('a', 'int')",
            _ => "INSERT INTO prefs VALUES ('a', 'int', 1)",
        };

        var e = Assert.Throws<SqliteException>(() => cmd.ExecuteNonQuery());

        Assert.Equal(cause, StoreProblem.CauseOf(e));
        // None of these may pass for damage, which would get a good file moved aside.
        Assert.False(StoreProblem.IsDamage(e));
        Assert.EndsWith(words, StoreProblem.NotSaved(StoreProblem.CauseOf(e), "").Headline);
    }

    [Fact]
    public void ChangesInABatchReachTheDiskTogetherOrNotAtAll()
    {
        OpenOnDisk();
        using (Prefs.Batch())
        {
            Prefs.SetInt("totalFights", 1);
            // Ending the inner batch must not save anything; only the end of the outer one does.
            using (Prefs.Batch()) Prefs.SetInt("totalLosses", 1);
            // Flush succeeds inside the batch and yet leaves its changes out of the file, so a
            // flush cannot split a batch.
            Assert.True(Prefs.Flush(TimeSpan.FromSeconds(5)));
            Assert.Null(RowValue(StoreFile, "totalFights"));
            Assert.Null(RowValue(StoreFile, "totalLosses"));
            Prefs.SetInt("totalWins", 1);
            // The game itself sees its changes at once, before they are saved.
            Assert.Equal(1, Prefs.GetInt("totalWins"));
        }
        Assert.True(Prefs.Flush(TimeSpan.FromSeconds(5)));

        Assert.Equal(1L, RowValue(StoreFile, "totalFights"));
        Assert.Equal(1L, RowValue(StoreFile, "totalLosses"));
        Assert.Equal(1L, RowValue(StoreFile, "totalWins"));
    }

    [Fact]
    public void ASecondGameOnTheFolderReadsTheProgressAndSavesNothing()
    {
        OpenOnDisk();
        Prefs.SetInt("sessions", 7);
        Prefs.ResetStatics();
        // Stands in for the first game by holding the folder's lock. Prefs was reset just before,
        // so it no longer holds the folder itself.
        using var firstGame = DataFolderLock.TryTake(temp.Path, out _);
        Assert.NotNull(firstGame);

        OpenOnDisk();

        Assert.False(Prefs.IsPersistent);
        Assert.Equal(StoreCause.AnotherGame, Prefs.StartupIssue?.Cause);
        Assert.Equal(7, Prefs.GetInt("sessions"));
        Prefs.SetInt("sessions", 8);
        Prefs.ResetStatics();
        // The 8 stayed in the second game's memory; the first game's 7 is untouched.
        Assert.Equal(7L, RowValue(StoreFile, "sessions"));

        firstGame.Dispose();
        // Once the lock is given up, the next open can save again, so the read-only state is not
        // permanent.
        OpenOnDisk();
        Assert.True(Prefs.IsPersistent);
    }

    [Fact]
    public void GameProcessesOpeningAndWritingOneFileAtOnceLoseNothing()
    {
        string file = Path.Combine(temp.Path, SqlitePrefsStore.FileName);
        const int writers = 4, perWriter = 100;
        // The four stores may open together, so creating the file and its table is contested as
        // well as writing. Each writer has 100 keys of its own, and all of them overwrite
        // "shared".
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
        // Which writer comes last is left to chance, so any number from 0 to 3 is right.
        Assert.True(reopened.TryRead("shared", out var last) && (int)last is >= 0 and < writers);
    }
}

/// <summary>A folder of its own for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tamblor-test-").FullName;

    public void Dispose()
    {
        // A file still in use must not turn a passed test into a failed one, so an IOException
        // only leaves the folder behind; other exceptions still come through.
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}
