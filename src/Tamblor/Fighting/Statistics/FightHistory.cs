using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Tamblor.Fighting.Statistics;

/// <summary>
/// One fight of the history: who the opponent was, how it ended ("win" or "loss"; "ko", "tko",
/// "decision" or "club") in which round, the player's punches landed of thrown, the mode and the date.
/// </summary>
public sealed record HistoryEntry(string Opponent, string Result, string How, int Round, int Landed, int Thrown, string Mode, string Date)
{
    public int Accuracy => RoundRecord.Percent(Landed, Thrown);
    public bool IsWin => Result == FightHistory.Win;
}

/// <summary>
/// The player's last fights, kept in the store as a JSON list, newest first. A stored value that is not
/// such a list, or an entry in it that makes no sense, is left out of what is read, and the log says so.
/// </summary>
public static class FightHistory
{
    public const int Size = 50;
    public const string Win = "win";
    public const string Loss = "loss";
    public static readonly string[] Results = { Win, Loss };
    public static readonly string[] Hows = { "ko", "tko", "decision", "club" };
    public static readonly string[] Modes = { "story", "quick", "club", "first", "fight" };
    /// <summary>Longer texts than this are not a name the game wrote.</summary>
    private const int LongestText = 64;
    private const int LastRound = 99;

    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        // Names such as "Daniela Pérez" stay readable in the store.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <summary>The fights kept, newest first.</summary>
    public static List<HistoryEntry> Entries()
    {
        string stored = Keys.FightHistory.Get();
        var entries = new List<HistoryEntry>();
        if (stored.Length == 0) return entries;
        JsonDocument document;
        try { document = JsonDocument.Parse(stored); }
        catch (JsonException e)
        {
            MyLog.Warning("The fight history could not be read (" + e.Message + "): it starts empty");
            return entries;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                MyLog.Warning("The fight history is not a list: it starts empty");
                return entries;
            }
            int skipped = 0;
            foreach (var element in document.RootElement.EnumerateArray())
            {
                var entry = Read(element);
                if (entry != null && entries.Count < Size) entries.Add(entry);
                else if (entry == null) skipped++;
            }
            if (skipped > 0) MyLog.Warning("The fight history had " + skipped + " damaged " + (skipped == 1 ? "entry" : "entries") + ", left out");
        }
        return entries;
    }

    private static HistoryEntry Read(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object) return null;
        HistoryEntry entry;
        try { entry = element.Deserialize<HistoryEntry>(json); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException) { return null; }
        return IsSound(entry) ? entry : null;
    }

    public static bool IsSound(HistoryEntry e) =>
        e != null && IsText(e.Opponent) && IsText(e.Date)
        && Results.Contains(e.Result) && Hows.Contains(e.How) && Modes.Contains(e.Mode)
        && e.Round is >= 1 and <= LastRound && e.Landed >= 0 && e.Thrown >= e.Landed;

    private static bool IsText(string text) => !string.IsNullOrWhiteSpace(text) && text.Length <= LongestText;

    /// <summary>Puts the fight at the top of the history, the oldest beyond the last <see cref="Size"/> dropping off.</summary>
    public static void Add(HistoryEntry entry)
    {
        if (!IsSound(entry))
        {
            MyLog.Warning("A fight with nonsense numbers was not written to the history: " + entry);
            return;
        }
        var entries = Entries();
        entries.Insert(0, entry);
        if (entries.Count > Size) entries.RemoveRange(Size, entries.Count - Size);
        Keys.FightHistory.Set(JsonSerializer.Serialize(entries, json));
    }

    /// <summary>The ended fight as the history keeps it.</summary>
    public static HistoryEntry Of(Fight match, DateTime when)
    {
        var player = match.statistics.Total(0);
        string opponent = match.fighter[1]?.name;
        if (string.IsNullOrWhiteSpace(opponent)) opponent = "?";
        if (opponent.Length > LongestText) opponent = opponent[..LongestText];
        return new HistoryEntry(opponent, match.winnerNumber == 0 ? Win : Loss, HowItEnded(match), Math.Clamp(match.round, 1, LastRound),
            player.Landed, player.Thrown, ModeOf(), Services.GameServices.LocalRecords.DateText(when));
    }

    public static void Record(Fight match) => Add(Of(match, GameClock.Now));

    private static string HowItEnded(Fight match) =>
        Fight.isKOTC ? "club" : !match.isKnockedDown ? "decision" : match.victoryCondition == "T.K.O." ? "tko" : "ko";

    private static string ModeOf() =>
        Fight.isKOTC ? "club" : Fight.isTutorial ? "first" : Fight.isCareer ? "story" : Fight.isQuickFight ? "quick" : "fight";
}
