/*
 * Pins down which line the trainer picks after a round, given the round records of the player and
 * the opponent. Round builds those records from short strings, the Rounds table feeds one pair per
 * case to a new CornerAdvice, and two further tests keep one CornerAdvice over many calls to check
 * that it remembers what it has said. The last test reads the language tables and looks up every
 * advice line, statistics row name and history heading in them.
 */
using Tamblor.Fighting.Statistics;

namespace Tamblor.Tests.Statistics;

public sealed class CornerAdviceTests
{
    /// <summary>A round record from "jab cross hook uppercut" lists of numbers.</summary>
    private static RoundRecord Round(string thrown = "0 0 0 0", string landed = "0 0 0 0", string blocked = "0 0 0 0", string damage = "0 0 0 0", float stamina = 80f)
    {
        var record = new RoundRecord { staminaLeft = stamina };
        // Each text needs at least RoundRecord.PunchTypes numbers, in the order jab, cross, hook,
        // uppercut; a shorter one fails with an index out of range in the loop below.
        static int[] Numbers(string text) => text.Split(' ').Select(int.Parse).ToArray();
        for (int t = 0; t < RoundRecord.PunchTypes; t++)
        {
            record.thrown[t] = Numbers(thrown)[t];
            record.landed[t] = Numbers(landed)[t];
            record.blocked[t] = Numbers(blocked)[t];
            record.damage[t] = Numbers(damage)[t];
        }
        return record;
    }

    // A player who worked (6 jabs and 6 crosses, a third of each landed) against a quiet opponent: nothing stands out.
    private const string Busy = "6 6 0 0", BusyLanded = "2 1 0 0";

    /// <summary>
    /// Many rows sit next to a limit. Damage of 6 and 12 counts as hurt while 9 and 9 does not,
    /// though both add up to 18, so the strongest punch decides and not the sum. Nine landed
    /// against four blocked is an open guard, eight against four is not. For the best punch the
    /// share counts: 3 of 5 crosses (60%) beats 4 of 10 jabs (40%), but 1 of 1 is too few to count.
    /// </summary>
    public static TheoryData<string, RoundRecord, RoundRecord, string> Rounds => new()
    {
        { "the hook hurt most", Round(Busy, BusyLanded), Round("4 0 6 0", "2 0 3 0", damage: "6 0 12 0"), CornerAdvice.HurtLines[2] },
        { "the cross hurt more than the jab", Round(Busy, BusyLanded), Round("8 8 0 0", "4 4 0 0", damage: "11 14 0 0"), CornerAdvice.HurtLines[1] },
        { "hurt below the mark", Round(Busy, BusyLanded), Round("8 8 0 0", "4 4 0 0", damage: "9 9 0 0"), CornerAdvice.OpenGuardLines[0] },
        { "nine through, four on the guard: open", Round(Busy, BusyLanded), Round("8 8 0 0", "5 4 0 0", "2 2 0 0"), CornerAdvice.OpenGuardLines[0] },
        { "eight through, four on the guard: closed enough", Round(Busy, BusyLanded), Round("8 8 0 0", "4 4 0 0", "2 2 0 0"), CornerAdvice.GeneralLines[0] },
        { "out of wind", Round(Busy, BusyLanded, stamina: 20), Round(), CornerAdvice.StaminaLines[0] },
        { "the uppercut lands best", Round("6 0 0 4", "2 0 0 3"), Round(), CornerAdvice.BestPunchLines[3] },
        { "the better share wins over the more landed", Round("10 5 0 0", "4 3 0 0"), Round(), CornerAdvice.BestPunchLines[1] },
        { "one lucky punch is no best punch", Round("6 1 0 0", "1 1 0 0"), Round(), CornerAdvice.GeneralLines[0] },
        { "hardly a punch thrown", Round("2 1 0 0", "0 0 0 0"), Round(), CornerAdvice.IdleLine },
        { "winning the exchanges", Round("30 0 0 0", "9 0 0 0"), Round("10 0 0 0", "5 0 0 0"), CornerAdvice.WinningLine },
        { "a quiet round", Round(Busy, BusyLanded), Round(Busy, BusyLanded), CornerAdvice.GeneralLines[0] },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void The_trainer_speaks_of_what_stood_out_in_the_round(string round, RoundRecord player, RoundRecord opponent, string line)
    {
        // The case's name is passed as the failure message, so a failing row can be told from the
        // others.
        Assert.True(line == new CornerAdvice().NextLine(player, opponent), round);
    }

    [Fact]
    public void A_line_already_said_in_the_fight_gives_way_to_the_next_that_fits()
    {
        var advice = new CornerAdvice();
        // These two records fit several kinds of advice at once: a hook that did 12 damage,
        // stamina of 20, and 3 of 4 uppercuts landed. The expected list therefore also fixes the
        // priority: hurt, stamina, best punch, then general lines.
        var player = Round("6 0 0 4", "2 0 0 3", stamina: 20);
        var opponent = Round("4 0 6 0", "2 0 3 0", damage: "6 0 12 0");
        string[] expected =
        {
            CornerAdvice.HurtLines[2], CornerAdvice.StaminaLines[0], CornerAdvice.StaminaLines[1], CornerAdvice.BestPunchLines[3],
            CornerAdvice.GeneralLines[0], CornerAdvice.GeneralLines[1],
        };
        // Select only serves to call NextLine once per expected line, in order, on the same advice
        // object; its element is ignored.
        Assert.Equal(expected, expected.Select(_ => advice.NextLine(player, opponent)));
    }

    [Fact]
    public void Never_the_same_line_twice_and_silence_once_everything_that_fits_was_said()
    {
        var advice = new CornerAdvice();
        // Two punches make the player idle. ToList makes the 40 calls just once, as the results
        // are read several times below and each new call would change the advice's memory. The 40
        // must stay above the number of lines that fit, or the silence is never reached.
        var said = Enumerable.Range(0, 40).Select(_ => advice.NextLine(Round("2 0 0 0"), Round())).ToList();
        var lines = said.TakeWhile(l => l != null).ToList();
        Assert.Equal(lines.Count, lines.Distinct().Count());
        // The idle line, then every general one.
        Assert.Equal(1 + CornerAdvice.GeneralLines.Length, lines.Count);
        // Once null has come, it has to keep coming; a line that returned later would fail here.
        Assert.All(said.Skip(lines.Count), Assert.Null);
    }

    public static TheoryData<string> Languages => new() { "es", "fr", "pt", "it" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_has_its_translation(string prefix)
    {
        var items = LocalizationTable.Read(Path.Combine(Tamblor.Tests.Services.GameTexts.TablesFolder, prefix + Localize.FileEnding), out string problem);
        Assert.True(items != null, problem);
        // A key that occurs twice would make ToDictionary throw, so the entries are grouped and
        // the first value wins.
        var table = items.GroupBy(i => i.key).ToDictionary(g => g.Key, g => g.First().value);
        var texts = CornerAdvice.AllLines.Concat(RoundStatsPanel.RowNames).Concat(Tamblor.Menus.History.HistoryScene.Headings).ToList();
        // A value equal to its key counts as untranslated only if the text has a space, since a
        // single word may be the same in both languages.
        var untranslated = texts.Where(t => !table.TryGetValue(t, out var value) || value.Length == 0 || (value == t && t.Contains(' '))).ToList();
        Assert.True(untranslated.Count == 0, prefix + " lacks:\n" + string.Join("\n", untranslated));
    }
}
