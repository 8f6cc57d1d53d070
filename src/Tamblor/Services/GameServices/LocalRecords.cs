#nullable enable

using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Tamblor.Services.GameServices;

/// <summary>One line of a leaderboard: the score, who made it and when.</summary>
public sealed record BoardEntry(long Score, string Name, string Date);

/// <summary>
/// The achievements earned and the ten best scores of each board, kept in the progress store: an
/// achievement under its own key with the date it was earned, a board as a JSON list.
/// </summary>
public static class LocalRecords
{
    public const int BoardSize = 10;

    private static readonly JsonSerializerOptions json = new()
    {
        // Names such as "Daniela Pérez" stay readable in the store.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static string DateText(DateTime when) => when.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    public static bool IsUnlocked(string achievementId) => Keys.Achievement(achievementId).Get().Length > 0;

    /// <summary>The date an achievement was earned, empty while it is not.</summary>
    public static string UnlockedOn(string achievementId) => Keys.Achievement(achievementId).Get();

    /// <summary>Records the achievement once; returns whether it was new.</summary>
    public static bool Unlock(string achievementId, DateTime when)
    {
        if (IsUnlocked(achievementId)) return false;
        Keys.Achievement(achievementId).Set(DateText(when));
        return true;
    }

    public static IEnumerable<string> UnlockedIds() => Achievements.All.Select(a => a.Id).Where(IsUnlocked);

    /// <summary>The board's entries, best first. A damaged list reads as an empty board, and the log says so.</summary>
    public static List<BoardEntry> Board(string leaderboardId)
    {
        string stored = Keys.Leaderboard(leaderboardId).Get();
        if (stored.Length == 0) return new List<BoardEntry>();
        try
        {
            var entries = JsonSerializer.Deserialize<List<BoardEntry>>(stored, json) ?? new List<BoardEntry>();
            return entries.Where(e => e != null && e.Name != null).Take(BoardSize).ToList();
        }
        catch (JsonException e)
        {
            MyLog.Warning("Leaderboard " + leaderboardId + " could not be read (" + e.Message + "): it starts empty");
            return new List<BoardEntry>();
        }
    }

    /// <summary>
    /// Puts the entry on the board when it is among the ten best (a tie goes below the older score)
    /// and returns its place from 1, or 0 when it did not make the board.
    /// </summary>
    public static int Post(string leaderboardId, BoardEntry entry)
    {
        var board = Board(leaderboardId);
        int place = board.FindIndex(e => entry.Score > e.Score);
        if (place < 0) place = board.Count;
        if (place >= BoardSize) return 0;
        board.Insert(place, entry);
        if (board.Count > BoardSize) board.RemoveRange(BoardSize, board.Count - BoardSize);
        Keys.Leaderboard(leaderboardId).Set(JsonSerializer.Serialize(board, json));
        return place + 1;
    }
}
