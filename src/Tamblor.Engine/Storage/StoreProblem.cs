using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>What keeps the store from being read or written, named so a player can do something about it.</summary>
public enum StoreCause
{
    FolderNotWritable,
    ReadOnly,
    NoPermission,
    DiskFull,
    LockedByAnotherProgram,
    AnotherGame,
    WrongLayout,
    Damaged,
    DiskError,
    Other,
}

/// <summary>
/// A problem with the store: its cause, a fixed headline (one text the game can translate) and the
/// details that go with it (the file, the count, the database's own words).
/// </summary>
public sealed record StoreProblem(StoreCause Cause, string Headline, string Detail)
{
    /// <summary>The headline with its details, for the log and the tests.</summary>
    public string Text => string.IsNullOrEmpty(Detail) ? Headline : $"{Headline} ({Detail})";

    public override string ToString() => Text;

    /// <summary>Error codes that mean the file itself is damaged; everything else leaves the file alone.</summary>
    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is SqliteCodes.Corrupt or SqliteCodes.NotADatabase;

    /// <summary>The cause of a database error while opening, reading or writing the store.</summary>
    public static StoreCause CauseOf(SqliteException e) => e.SqliteErrorCode switch
    {
        SqliteCodes.Corrupt or SqliteCodes.NotADatabase => StoreCause.Damaged,
        SqliteCodes.ReadOnly => StoreCause.ReadOnly,
        SqliteCodes.Permission or SqliteCodes.CannotOpen or SqliteCodes.Auth => StoreCause.NoPermission,
        SqliteCodes.Full => StoreCause.DiskFull,
        SqliteCodes.Busy or SqliteCodes.Locked => StoreCause.LockedByAnotherProgram,
        SqliteCodes.IoError => StoreCause.DiskError,
        SqliteCodes.Constraint or SqliteCodes.Mismatch => StoreCause.WrongLayout,
        SqliteCodes.Error when IsLayoutMessage(e.Message) => StoreCause.WrongLayout,
        _ => StoreCause.Other,
    };

    /// <summary>
    /// The cause of a database error at <paramref name="file"/>: a disk error on a disk with no room left
    /// is a full disk (SQLite names it an I/O error when, say, its shared-memory file cannot grow).
    /// </summary>
    public static StoreCause CauseOf(SqliteException e, string file)
    {
        var cause = CauseOf(e);
        return cause is StoreCause.DiskError or StoreCause.Other && HasNoRoomLeft(file) ? StoreCause.DiskFull : cause;
    }

    private static bool HasNoRoomLeft(string file)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
            return folder != null && new DriveInfo(folder).AvailableFreeSpace < 64 * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Why progress will not be saved from the start of this session.</summary>
    public static StoreProblem NotSaved(StoreCause cause, string detail) =>
        new(cause, "Progress will not be saved: " + Reason(cause), detail);

    /// <summary>Why the writes of this session are not reaching the disk just now (they are kept and retried).</summary>
    public static StoreProblem NotSavingNow(StoreCause cause, string detail) =>
        new(cause, "Progress is not being saved right now: " + Reason(cause) + " Trying again.", detail);

    public static string Reason(StoreCause cause) => cause switch
    {
        StoreCause.FolderNotWritable => "the data folder cannot be written.",
        StoreCause.ReadOnly => "the saved progress is read-only.",
        StoreCause.NoPermission => "the saved progress cannot be opened for writing.",
        StoreCause.DiskFull => "the disk is full.",
        StoreCause.LockedByAnotherProgram => "another program holds the saved progress locked.",
        StoreCause.AnotherGame => "another Tamblor is running on the same data folder.",
        StoreCause.WrongLayout => "the saved progress has a table layout this game does not know.",
        StoreCause.Damaged => "the saved progress is damaged.",
        StoreCause.DiskError => "the disk reported an error.",
        _ => "the saved progress cannot be written.",
    };

    private static bool IsLayoutMessage(string message) =>
        message.Contains("no such column", StringComparison.OrdinalIgnoreCase)
        || message.Contains("no such table", StringComparison.OrdinalIgnoreCase)
        || message.Contains("has no column", StringComparison.OrdinalIgnoreCase);
}

/// <summary>The primary result codes of the database that the store tells apart.</summary>
public static class SqliteCodes
{
    public const int Error = 1;
    public const int Permission = 3;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int ReadOnly = 8;
    public const int IoError = 10;
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int CannotOpen = 14;
    public const int Constraint = 19;
    public const int Mismatch = 20;
    public const int Auth = 23;
    public const int NotADatabase = 26;
}
