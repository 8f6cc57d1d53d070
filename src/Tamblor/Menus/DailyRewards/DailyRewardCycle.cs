using System.Globalization;

namespace Tamblor.Menus.DailyRewards;

/// <summary>
/// The seven-day cycle of daily rewards: day d (1 to 7) has reward code d + 8 and gives the striped
/// shorts of that number. Which day is today's is read from the cycle position "nextReward" alone:
/// a won fight also unlocks striped shorts 9, and that must not stop the cycle from starting.
/// </summary>
public static class DailyRewardCycle
{
    public const int Days = 7;
    public const int FirstCode = 9;
    public const int LastCode = FirstCode + Days - 1;
    public const string DateFormat = "yyyy-MM-dd";

    public static bool IsRewardCode(int code) => code >= FirstCode && code <= LastCode;

    /// <summary>The day button (0 to 6) of a code.</summary>
    public static int Button(int code) => code - FirstCode;

    /// <summary>The cycle position after claiming a code (1 to 7).</summary>
    public static int NextPosition(int code) => code - FirstCode + 1;

    /// <summary>The code of the day after; 0 after the seventh.</summary>
    public static int NextCode(int code) => code < LastCode ? code + 1 : 0;

    public static IntKey UnlockFlag(int code) => Keys.BasicShorts(code);

    /// <summary>The code that may be claimed at the stored cycle position; 0 once the cycle is over.</summary>
    public static int TodayCode()
    {
        int position = Keys.NextReward.Get();
        if (Keys.RewardsOver.Get() == 1 || position < 0 || position >= Days) return 0;
        return FirstCode + position;
    }

    /// <summary>
    /// Whether a reward may be claimed on <paramref name="today"/>: from the stored date of the next
    /// reward on. Full dates are compared, so a claim at the end of one month is offered again the
    /// next day, and a claim on the 15th does not hide the reward until the 16th of a later month.
    /// </summary>
    public static bool IsDue(DateTime today)
    {
        var next = NextRewardDate();
        return next == null || today.Date >= next.Value;
    }

    /// <summary>Whether the last claim was made on <paramref name="today"/>.</summary>
    public static bool TakenOn(DateTime today)
    {
        var next = NextRewardDate();
        return next != null && next.Value == today.Date.AddDays(1);
    }

    /// <summary>Records a claim made on <paramref name="today"/>: the next one is due tomorrow.</summary>
    public static void RecordClaim(DateTime today)
    {
        var tomorrow = today.Date.AddDays(1);
        Keys.NextRewardDate.Set(tomorrow.ToString(DateFormat, CultureInfo.InvariantCulture));
        Keys.NextRewardDay.Set(tomorrow.Day);
        Keys.LastRewardDay.Set(today.Day);
    }

    private static DateTime? NextRewardDate() =>
        DateTime.TryParseExact(Keys.NextRewardDate.Get(), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d) ? d.Date : null;
}
