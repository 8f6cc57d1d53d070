#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The championships by number: their names (also the English keys of their localized names)
/// and their opponents in ladder order, the champion last. 1 to 6 are the continental ones,
/// and their numbers are the continent numbers.
/// </summary>
public static class Championships
{
    public const int None = 0, Africa = 1, Asia = 2, Europe = 3, NorthAmerica = 4, SouthAmerica = 5,
        Oceania = 6, Panamerica = 7, Eurafrasia = 8, World = 9, Amateur = 10, Bar = 11;

    public const int Count = 12;

    public static readonly string[] Names =
    {
        "None", "Africa", "Asia", "Europe", "North America", "South America", "Oceania",
        "Panamerica", "Eurafrasia", "World", "Amateur", "Bar",
    };

    public static readonly int[][] Opponents =
    {
        /* None          */ new int[0],
        /* Africa        */ new[] { 19, 20, 7, 8 },
        /* Asia          */ new[] { 9, 10, 15, 21 },
        /* Europe        */ new[] { 2, 6, 14, 16 },
        /* North America */ new[] { 4, 1, 18, 25, 12 },
        /* South America */ new[] { 5, 3, 17, 24, 13, 26 },
        /* Oceania       */ new[] { 23, 4, 18, 22 },
        /* Panamerica    */ new[] { 3, 5, 13, 26, 1, 4, 12, 18, 25, 17 },
        /* Eurafrasia    */ new[] { 7, 8, 19, 20, 9, 10, 15, 21, 6, 14, 16, 2 },
        /* World: everyone but the trainer (11) */
        new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26 },
        /* Amateur       */ new[] { 3, 12, 1, 24 },
        /* Bar           */ new[] { 27, 22, 10, 13, 23 },
    };

    /// <summary>The queue of King of the Club: fighters 1 to 27.</summary>
    public static readonly int[] ClubFighters =
    {
        1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27,
    };

    public static bool IsContinental(int championship) => championship >= Africa && championship <= Oceania;

    /// <summary>The key of a championship's localized title, e.g. "Europe's Championship".</summary>
    public static string TitleKey(int championship) => Names[championship] + "'s Championship";
}
