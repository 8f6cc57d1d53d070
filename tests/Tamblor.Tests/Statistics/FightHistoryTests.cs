/*
 * Checks that the fight history keeps its size and order, survives damaged stored text and refuses
 * impossible entries. Entries go in through FightHistory.Add and come back through Entries, while
 * Keys.FightHistory gives the tests the raw text behind both, to inspect it or to plant damage in
 * it. That store is shared game state, so the constructor resets it before each test.
 */
using Tamblor.Fighting.Statistics;

namespace Tamblor.Tests.Statistics;

[Collection("Game")]
public sealed class FightHistoryTests
{
    public FightHistoryTests() => GameState.Fresh();

    /// <summary>
    /// Derives the fields from n so that whole entries can be compared. Fight(55) is round 1, 55
    /// landed of 111 and the 25th; the day stays between 10 and 29 and so always has two digits.
    /// </summary>
    private static HistoryEntry Fight(int n, string result = "win") =>
        new("Opponent " + n, result, "ko", 1 + n % 5, n, 2 * n + 1, "quick", "2027-01-" + (10 + n % 20) + " 12:00");

    [Fact]
    public void The_history_keeps_the_last_fifty_fights_newest_first_in_the_profiles_store()
    {
        for (int n = 1; n <= FightHistory.Size + 5; n++) FightHistory.Add(Fight(n, n % 3 == 0 ? "loss" : "win"));
        var entries = FightHistory.Entries();
        Assert.Equal(FightHistory.Size, entries.Count);
        // With 55 fights added, numbers 1 to 5 have dropped out and 55 down to 6 remain.
        Assert.Equal(Enumerable.Range(6, FightHistory.Size).Reverse().Select(n => Fight(n, n % 3 == 0 ? "loss" : "win")), entries);
        Assert.StartsWith("[{\"opponent\":\"Opponent 55\"", Prefs.GetString(References.currentProfile + "fightHistory"));
        // 55 of 111 is 49.55%, so the accuracy is rounded, not cut off.
        Assert.Equal(50, entries[0].Accuracy); // 55 of 111
    }

    [Fact]
    public void Names_with_accents_stay_readable_in_the_store()
    {
        FightHistory.Add(Fight(1) with { Opponent = "Daniela Pérez" });
        // An escaped é would still read back correctly, so only the raw text shows that the name
        // is stored readably.
        Assert.Contains("Daniela Pérez", Keys.FightHistory.Get());
        Assert.Equal("Daniela Pérez", FightHistory.Entries()[0].Opponent);
    }

    /// <summary>
    /// Each row holds a description, the stored text and the number of entries that must survive.
    /// 99999999999 is valid JSON but lies above the 32-bit maximum of 2147483647.
    /// </summary>
    public static TheoryData<string, string, int> Damaged => new()
    {
        { "not JSON at all", "}{ fights", 0 },
        { "an object, not a list", "{\"opponent\":\"A\"}", 0 },
        { "a list of other things", "[1, \"x\", null, [], true]", 0 },
        { "a wrong type in a field", "[{\"opponent\":\"A\",\"result\":\"win\",\"how\":\"ko\",\"round\":\"three\",\"landed\":1,\"thrown\":2,\"mode\":\"quick\",\"date\":\"d\"}]", 0 },
        { "more landed than thrown", Row("win", "ko", 2, 9, 3, "quick"), 0 },
        { "a result the game never writes", Row("draw", "ko", 2, 1, 3, "quick"), 0 },
        { "round zero", Row("win", "ko", 0, 1, 3, "quick"), 0 },
        { "a mode the game never writes", Row("loss", "decision", 5, 1, 3, "online"), 0 },
        { "a number too big for its field", Row("win", "ko", 2, 1, 3, "quick").Replace("\"thrown\":3", "\"thrown\":99999999999"), 0 },
        { "two good among bad ones", "[" + Row("win", "ko", 2, 1, 3, "quick")[1..^1] + ",{\"round\":-4}," + Row("loss", "tko", 1, 0, 0, "club")[1..^1] + ",42]", 2 },
    };

    /// <summary>
    /// Gives a list with one entry; the mixed case above cuts off its brackets with [1..^1] to join
    /// entries into a longer list.
    /// </summary>
    private static string Row(string result, string how, int round, int landed, int thrown, string mode) =>
        $"[{{\"opponent\":\"A\",\"result\":\"{result}\",\"how\":\"{how}\",\"round\":{round},\"landed\":{landed},\"thrown\":{thrown},\"mode\":\"{mode}\",\"date\":\"2027-01-10 12:00\"}}]";

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Nonsense_in_the_store_is_left_out_and_logged_and_the_next_fight_is_still_kept(string what, string stored, int sound)
    {
        Keys.FightHistory.Set(stored);
        Assert.True(sound == FightHistory.Entries().Count, what);
        Assert.Contains(MyLog.Recent, l => l.Contains("fight history"));
        FightHistory.Add(Fight(7));
        var entries = FightHistory.Entries();
        // Adding must keep the entries that were still readable: two good ones become three, and a
        // wholly unreadable store starts again with one.
        Assert.Equal(sound + 1, entries.Count);
        Assert.Equal(Fight(7), entries[0]);
    }

    [Fact]
    public void A_fight_with_nonsense_numbers_is_not_written()
    {
        FightHistory.Add(Fight(1) with { Landed = 5, Thrown = 2 });
        FightHistory.Add(Fight(2) with { Opponent = "" });
        Assert.Empty(FightHistory.Entries());
        // An empty list in the store would also yield no entries, so the raw text is checked to
        // show that nothing was written.
        Assert.Equal("", Keys.FightHistory.Get());
    }
}
