using System.Globalization;

namespace Tamblor.Fighting.Match.Newspaper;

/// <summary>
/// The front page's date in the player's language: the tables give the names of the day and the month
/// and the order of the parts, since the languages put them differently ("Thursday, 24 December 2026",
/// "jeudi 24 décembre 2026", "quinta-feira, 24 de dezembro de 2026").
/// </summary>
public static class NewspaperDate
{
    /// <summary>Indexed by <see cref="DayOfWeek"/>, Sunday first.</summary>
    public static readonly string[] Weekdays = { "Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday" };

    public static readonly string[] Months =
        { "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December" };

    public const string Pattern = "{weekday}, {day} {month} {year}";

    public static string Of(DateTime when) => Localize.Text(Pattern)
        .Replace("{weekday}", Localize.Text(Weekdays[(int)when.DayOfWeek]))
        .Replace("{day}", when.Day.ToString(CultureInfo.InvariantCulture))
        .Replace("{month}", Localize.Text(Months[when.Month - 1]))
        .Replace("{year}", when.Year.ToString(CultureInfo.InvariantCulture));
}
