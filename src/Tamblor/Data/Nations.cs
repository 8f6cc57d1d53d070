/*
 * Holds the fixed table of nations and groups their numbers by continent, so other code can pass
 * plain integers around and look up a name, a flag or a continent from them. The position in the
 * main table is the nation number; the continent lists store those positions, and a private index
 * gathers the lists under continent numbers 1 to 6. Lookups run both ways: from a continent to its
 * list, and from a nation to the first list holding it. Static fields initialize from top to
 * bottom, so the tables must stay above the fields built from them.
 */
#nullable enable

using static Tamblor.Data.Flag;

namespace Tamblor.Data;

/// <summary>A nation: its name (also the English key of its localized name) and its flag.</summary>
public sealed record Nation(string Name, Flag Flag);

/// <summary>
/// The 58 nations by number, and the nations of each continent. A nation number is also the
/// item number of its flag shorts.
/// </summary>
public static class Nations
{
    /// <summary>
    /// Must equal the length of the table below. References runs its flag shorts loop from 0 up to
    /// this bound, so with a nation added but the count left at 58, number 58 would never enter the
    /// unlocked set.
    /// </summary>
    public const int Count = 58;

    /// <summary>
    /// Compile-time constants, so the table can use them whatever the order of static
    /// initialization.
    /// </summary>
    private const string White = "#FFFFFF", Black = "#000000";

    /// <summary>
    /// The index is the nation number; the numbers in the margin are only comments and nothing
    /// checks them. Unlock flags in the store and the continent lists refer to nations by this
    /// index, so inserting or reordering an entry would hand saved shorts to other nations and
    /// shift the continents. Append new nations at the end, then raise the count and add the number
    /// to a continent list. Readonly protects the reference, not the elements.
    /// </summary>
    public static readonly Nation[] All =
    {
        /*  0 */ new("Algeria", Vertical("#006233", White).With(FlagEmblem.CrescentAndStar, "#D21034")),
        /*  1 */ new("Argentina", Horizontal("#74ACDF", White, "#74ACDF").With(FlagEmblem.Sun, "#F6B40E")),
        /*  2 */ new("Australia", Horizontal("#012169").With(FlagOverlay.UnionJackCanton, "#012169").With(FlagEmblem.Stars, White)),
        /*  3 */ new("Austria", Horizontal("#ED2939", White, "#ED2939")),
        /*  4 */ new("Bangladesh", Of(FlagPattern.Disc, "#006A4E", "#F42A41")),
        /*  5 */ new("Belgium", Vertical(Black, "#FDDA24", "#EF3340")),
        /*  6 */ new("Bolivia", Horizontal("#D52B1E", "#F9E300", "#007934")),
        /*  7 */ new("Brazil", Of(FlagPattern.Diamond, "#009C3B", "#FFDF00", "#002776")),
        /*  8 */ new("Canada", Vertical("#D80621", White, White, "#D80621").With(FlagEmblem.Leaf, "#D80621")),
        /*  9 */ new("Chile", Horizontal(White, "#D52B1E").With(FlagOverlay.Canton, "#0039A6").With(FlagEmblem.Star, White)),
        /* 10 */ new("China", Horizontal("#EE1C25").With(FlagOverlay.Canton, "#EE1C25").With(FlagEmblem.Stars, "#FFFF00")),
        /* 11 */ new("Colombia", Horizontal("#FCD116", "#FCD116", "#003893", "#CE1126")),
        /* 12 */ new("Congo", Of(FlagPattern.DiagonalBands, "#009543", "#FBDE4A", "#DC241F")),
        /* 13 */ new("Croatia", Horizontal("#FF0000", White, "#171796").With(FlagEmblem.CoatOfArms, "#FF0000")),
        /* 14 */ new("Cuba", Horizontal("#002A8F", White, "#002A8F", White, "#002A8F").With(FlagOverlay.HoistTriangle, "#CF142B").With(FlagEmblem.Star, White)),
        /* 15 */ new("D.R. Congo", Of(FlagPattern.DiagonalBands, "#007FFF", "#F7D618", "#CE1021", "#F7D618", "#007FFF").With(FlagOverlay.Canton, "#007FFF").With(FlagEmblem.Star, "#F7D618")),
        /* 16 */ new("Ecuador", Horizontal("#FFDD00", "#FFDD00", "#034EA2", "#ED1C24").With(FlagEmblem.CoatOfArms, "#8B5A2B")),
        /* 17 */ new("Egypt", Horizontal("#CE1126", White, Black).With(FlagEmblem.Eagle, "#C09300")),
        /* 18 */ new("England", Of(FlagPattern.Cross, White, "#CE1124")),
        /* 19 */ new("Ethiopia", Horizontal("#078930", "#FCDD09", "#DA121A").With(FlagEmblem.Disc, "#0F47AF")),
        /* 20 */ new("Finland", Of(FlagPattern.NordicCross, White, "#002F6C")),
        /* 21 */ new("France", Vertical("#002395", White, "#ED2939")),
        /* 22 */ new("Germany", Horizontal(Black, "#DD0000", "#FFCE00")),
        /* 23 */ new("Guatemala", Vertical("#4997D0", White, "#4997D0").With(FlagEmblem.CoatOfArms, "#6C9A3F")),
        /* 24 */ new("Haiti", Horizontal("#00209F", "#D21034").With(FlagEmblem.CoatOfArms, White)),
        /* 25 */ new("Honduras", Horizontal("#0073CF", White, "#0073CF").With(FlagEmblem.Stars, "#0073CF")),
        /* 26 */ new("India", Horizontal("#FF9933", White, "#138808").With(FlagEmblem.Wheel, "#000080")),
        /* 27 */ new("Indonesia", Horizontal("#FF0000", White)),
        /* 28 */ new("Iran", Horizontal("#239F40", White, "#DA0000").With(FlagEmblem.CoatOfArms, "#DA0000")),
        /* 29 */ new("Iraq", Horizontal("#CE1126", White, Black).With(FlagEmblem.Script, "#007A3D")),
        /* 30 */ new("Italy", Vertical("#009246", White, "#CE2B37")),
        /* 31 */ new("Jamaica", Of(FlagPattern.Saltire, "#FED100", "#009B3A", Black)),
        /* 32 */ new("Japan", Of(FlagPattern.Disc, White, "#BC002D")),
        /* 33 */ new("Mexico", Vertical("#006847", White, "#CE1126").With(FlagEmblem.Eagle, "#8C5A2B")),
        /* 34 */ new("Morocco", Horizontal("#C1272D").With(FlagEmblem.Star, "#006233")),
        /* 35 */ new("Netherlands", Horizontal("#AE1C28", White, "#21468B")),
        /* 36 */ new("Nigeria", Vertical("#008751", White, "#008751")),
        /* 37 */ new("Norway", Of(FlagPattern.NordicCross, "#BA0C2F", White, "#00205B")),
        /* 38 */ new("Pakistan", Vertical(White, "#01411C", "#01411C", "#01411C").With(FlagEmblem.CrescentAndStar, White)),
        /* 39 */ new("Panama", Of(FlagPattern.Quarters, White, "#DA121A", "#072357", White).With(FlagEmblem.Stars, "#072357")),
        /* 40 */ new("Paraguay", Horizontal("#D52B1E", White, "#0038A8").With(FlagEmblem.CoatOfArms, "#FCD116")),
        /* 41 */ new("Peru", Vertical("#D91023", White, "#D91023")),
        /* 42 */ new("Philippines", Horizontal("#0038A8", "#CE1126").With(FlagOverlay.HoistTriangle, White).With(FlagEmblem.Sun, "#FCD116")),
        /* 43 */ new("Poland", Horizontal(White, "#DC143C")),
        /* 44 */ new("Portugal", Vertical("#006600", "#006600", "#FF0000", "#FF0000", "#FF0000").With(FlagEmblem.CoatOfArms, "#FFE900")),
        /* 45 */ new("Qatar", Vertical(White, "#8A1538", "#8A1538")),
        /* 46 */ new("Russia", Horizontal(White, "#0039A6", "#D52B1E")),
        /* 47 */ new("South Africa", Horizontal("#E03C31", "#007749", "#001489").With(FlagOverlay.HoistTriangle, Black)),
        /* 48 */ new("South Korea", Of(FlagPattern.Disc, White, "#CD2E3A", "#0047A0")),
        /* 49 */ new("Spain", Horizontal("#AA151B", "#F1BF00", "#F1BF00", "#AA151B").With(FlagEmblem.CoatOfArms, "#AA151B")),
        /* 50 */ new("Sweden", Of(FlagPattern.NordicCross, "#006AA7", "#FECC00")),
        /* 51 */ new("Switzerland", Of(FlagPattern.GreekCross, "#DA291C", White)),
        /* 52 */ new("Turkey", Horizontal("#E30A17").With(FlagEmblem.CrescentAndStar, White)),
        /* 53 */ new("U.A.E.", Horizontal("#00732F", White, Black).With(FlagOverlay.HoistBand, "#FF0000")),
        /* 54 */ new("Ukraine", Horizontal("#0057B7", "#FFD700")),
        /* 55 */ new("Uruguay", Horizontal(White, "#0038A8", White, "#0038A8", White, "#0038A8", White, "#0038A8", White)
                    .With(FlagOverlay.Canton, White).With(FlagEmblem.Sun, "#FCD116")),
        /* 56 */ new("USA", Horizontal("#B22234", White, "#B22234", White, "#B22234", White, "#B22234", White, "#B22234", White, "#B22234", White, "#B22234")
                    .With(FlagOverlay.Canton, "#3C3B6E").With(FlagEmblem.Stars, White)),
        /* 57 */ new("Venezuela", Horizontal("#FFCC00", "#00247D", "#CF142B").With(FlagEmblem.Stars, White)),
    };

    /// <summary>The names in nation order, as the catalogue lists them.</summary>
    public static readonly string[] Names = Array.ConvertAll(All, n => n.Name);

    /// <summary>
    /// Continent 1, by its place in the index further down. The values are positions in the nation
    /// table: 47 is South Africa. OfContinent returns this very array, not a copy, so a caller that
    /// changes an element changes it for everyone.
    /// </summary>
    public static readonly int[] African = { 0, 12, 15, 17, 19, 34, 36, 47 };
    /// <summary>
    /// Continent 2. It shares 27 with continent 6: unlocking Asia's flag shorts first sets 14 flags
    /// and leaves one new for Oceania, while the reverse order gives 2 and then 13.
    /// </summary>
    public static readonly int[] Asian = { 4, 10, 26, 27, 28, 29, 32, 38, 42, 45, 46, 48, 52, 53 };
    /// <summary>
    /// Continent 3. Russia (46) and Turkey (52) are absent because the Asian list holds them;
    /// adding them here too would unlock their shorts with either continent.
    /// </summary>
    public static readonly int[] European = { 3, 5, 13, 18, 20, 21, 22, 30, 35, 37, 43, 44, 49, 50, 51, 54 };
    /// <summary>
    /// Continent 4, which also takes in Central America and the Caribbean, such as Panama (39) and
    /// Cuba (14).
    /// </summary>
    public static readonly int[] NorthAmerican = { 8, 14, 23, 24, 25, 31, 33, 39, 56 };
    /// <summary>
    /// Continent 5. The list's length is what References.continentNationsCount reports, here 10.
    /// </summary>
    public static readonly int[] SouthAmerican = { 1, 6, 7, 9, 11, 16, 40, 41, 55, 57 };
    /// <summary>Indonesia (27) is both Asian and Oceanian.</summary>
    public static readonly int[] Oceanian = { 2, 27 };

    // Indexed by continent number; 0 is no continent.
    private static readonly int[][] byContinent = { new int[0], African, Asian, European, NorthAmerican, SouthAmerican, Oceanian };

    /// <summary>The nations of continent 1 to 6 in list order; none for any other number.</summary>
    public static int[] OfContinent(int continent) =>
        continent >= 1 && continent < byContinent.Length ? byContinent[continent] : byContinent[0];

    /// <summary>The first continent that lists a nation (Indonesia counts as Asian), or 0.</summary>
    public static int ContinentOf(int nation)
    {
        // Starts at 1 because entry 0 is the empty list. The order decides shared nations: 27 is
        // missing from list 1 and found in list 2, so the result is 2 and list 6 is not reached.
        // Australia (2) is found only at the last step and gives 6.
        for (int c = 1; c < byContinent.Length; c++)
            if (Array.IndexOf(byContinent[c], nation) >= 0) return c;
        // Reached only by numbers outside the table, such as -1 or 58, since every nation from 0
        // to 57 is in at least one list. A nation added without a continent would also end here.
        return 0;
    }
}
