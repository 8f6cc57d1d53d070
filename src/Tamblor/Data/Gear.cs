/*
 * Holds the item catalogues for gloves, boots, basic shorts and championship belts, each item a
 * name or title with its pattern or decoration and its colours. An item's number is nothing but
 * its position in its array, and the same numbers are what profiles save and fighter looks refer
 * to. The arrays are filled once, when the class is initialised, through short builder methods
 * that turn hex strings into colours. Flag shorts have no array here: their count comes from the
 * list of nations, and the counting method covers them alongside the other kinds.
 */
#nullable enable

namespace Tamblor.Data;

/// <summary>The kinds of gear, each a numbered list.</summary>
public enum GearKind { Gloves, Boots, BasicShorts, FlagShorts, Accessory }

/// <summary>What is painted on a pair of gloves besides its two colours.</summary>
public enum GlovesPattern { Plain, Flames, YinYang, Siren, Rainbow, UnionJack, Dinosaur, Fist }

/// <summary>Boots: one colour with trim, split in two colours, checked, or the blinking siren pair.</summary>
public enum BootsPattern { Plain, TwoTone, Check, Siren }

/// <summary>The decoration on a championship belt's plate.</summary>
public enum BeltDecoration { None, Elephant, Tiger, Deer, Eagle, Puma, Koala, LetterA, LetterE, Earth, Basic, Bar }

/// <summary>
/// Pattern selects what is painted over the two colours: the Flames pair, for example, has a
/// near-black Main, an orange Trim and the Flames pattern. The item carries no number of its own,
/// so code that needs one has to keep the array index.
/// </summary>
public sealed record GlovesItem(string Name, GlovesPattern Pattern, Color Main, Color Trim);

/// <summary>
/// For a TwoTone pair Trim is the second half's colour rather than an edging, so Black and White
/// has a black Main and a white Trim.
/// </summary>
public sealed record BootsItem(string Name, BootsPattern Pattern, Color Main, Color Trim);

/// <summary>Basic shorts in one colour with a waistband; striped ones with stripes of the trim colour.</summary>
public sealed record ShortsItem(string Name, bool IsStriped, Color Main, Color Trim);

/// <summary>Item N is the belt of championship N; item 0 is no belt.</summary>
public sealed record BeltItem(string Title, BeltDecoration Decoration, Color Strap, Color Plate);

/// <summary>
/// The gear catalogues by item number. Gloves, boots and basic shorts 0 and 1 and belt 0 are
/// free; every other item is earned (the unlock rules name the items by these numbers). The flag
/// shorts are one pair per nation, painted with the nation's flag.
/// </summary>
public static class Gear
{
    /// <summary>
    /// Runs while the static arrays are being filled, so an exception from a malformed colour would
    /// surface as a TypeInitializationException at the first use of the catalogues, not at the
    /// faulty entry.
    /// </summary>
    private static Color C(string hex) => Color.FromHex(hex);

    /// <summary>
    /// The pattern comes last because it defaults to Plain, which lets one-colour pairs leave it
    /// out. Main and trim are both strings, so swapping them still compiles.
    /// </summary>
    private static GlovesItem G(string name, string main, string trim, GlovesPattern pattern = GlovesPattern.Plain) =>
        new(name, pattern, C(main), C(trim));

    /// <summary>
    /// Unlike the gloves builder, this one takes the pattern before the colours and has no default,
    /// so each pair states its pattern.
    /// </summary>
    private static BootsItem B(string name, BootsPattern pattern, string main, string trim) => new(name, pattern, C(main), C(trim));

    /// <summary>
    /// The striped flag must agree with FirstStripedShorts: entries from that index on pass true,
    /// the ones before it leave it false.
    /// </summary>
    private static ShortsItem S(string name, string main, string trim, bool striped = false) => new(name, striped, C(main), C(trim));

    /// <summary>
    /// The plate colour is the same gold for each belt, so belts differ only in title, decoration
    /// and strap.
    /// </summary>
    private static BeltItem Belt(string title, BeltDecoration decoration, string strap) => new(title, decoration, C(strap), C("#D4AF37"));

    /// <summary>
    /// Add new gloves at the end: inserting or reordering entries would change what saved profiles
    /// and the catalogue fighters wear. The comment before an entry only repeats its index and is
    /// not checked. Valid numbers are 0 to 23; fighter 23, with gloves 23, wears the Silver pair.
    /// </summary>
    public static readonly GlovesItem[] Gloves =
    {
        /*  0 */ G("Red", "#C8102E", "#FFFFFF"),
        /*  1 */ G("Blue", "#1F4FB4", "#FFFFFF"),
        /*  2 */ G("Black", "#1A1A1A", "#D4AF37"),
        /*  3 */ G("White", "#F2F2F2", "#C8102E"),
        /*  4 */ G("Orange", "#F26B1D", "#1A1A1A"),
        /*  5 */ G("Steel", "#8A939B", "#1B2A4A"),
        /*  6 */ G("Green", "#1E9E4A", "#FFFFFF"),
        /*  7 */ G("Gold", "#D4AF37", "#1A1A1A"),
        /*  8 */ G("Purple", "#6A2C91", "#FFFFFF"),
        /*  9 */ G("Flames", "#111111", "#FF7A00", GlovesPattern.Flames),
        /* 10 */ G("Yin-Yang", "#FFFFFF", "#000000", GlovesPattern.YinYang),
        /* 11 */ G("Siren", "#9AA0A6", "#FFFFFF", GlovesPattern.Siren),
        /* 12 */ G("Rainbow", "#E40303", "#004DFF", GlovesPattern.Rainbow),
        /* 13 */ G("Union Jack", "#012169", "#C8102E", GlovesPattern.UnionJack),
        /* 14 */ G("Dinosaur", "#4CAF50", "#F5F5DC", GlovesPattern.Dinosaur),
        /* 15 */ G("Fist", "#E0B48A", "#5A3A22", GlovesPattern.Fist),
        /* 16 */ G("Pink", "#E91E8C", "#FFFFFF"),
        /* 17 */ G("Cyan", "#00B8D4", "#0D1B2A"),
        /* 18 */ G("Yellow", "#FFD600", "#1A1A1A"),
        /* 19 */ G("Leather", "#7B4A2A", "#E8D3B0"),
        /* 20 */ G("Navy and Gold", "#14213D", "#D4AF37"),
        /* 21 */ G("Teal", "#00897B", "#FFFFFF"),
        /* 22 */ G("Red and Black", "#B71C1C", "#111111"),
        /* 23 */ G("Silver", "#C0C0C0", "#2B2B2B"),
    };

    /// <summary>
    /// Valid numbers are 0 to 15, and the order is fixed for the same reason as the gloves. Siren
    /// boots are item 11 here, as Siren gloves are in their own list, but the two numbers are
    /// independent.
    /// </summary>
    public static readonly BootsItem[] Boots =
    {
        /*  0 */ B("Black", BootsPattern.Plain, "#1A1A1A", "#FFFFFF"),
        /*  1 */ B("White", BootsPattern.Plain, "#F2F2F2", "#1A1A1A"),
        /*  2 */ B("Black and White", BootsPattern.TwoTone, "#1A1A1A", "#F2F2F2"),
        /*  3 */ B("Check", BootsPattern.Check, "#1A1A1A", "#F2F2F2"),
        /*  4 */ B("Red", BootsPattern.Plain, "#C8102E", "#FFFFFF"),
        /*  5 */ B("Red and White", BootsPattern.TwoTone, "#C8102E", "#F2F2F2"),
        /*  6 */ B("Blue", BootsPattern.Plain, "#1F4FB4", "#FFFFFF"),
        /*  7 */ B("Blue and White", BootsPattern.TwoTone, "#1F4FB4", "#F2F2F2"),
        /*  8 */ B("Green", BootsPattern.Plain, "#1E9E4A", "#FFFFFF"),
        /*  9 */ B("Green and White", BootsPattern.TwoTone, "#1E9E4A", "#F2F2F2"),
        /* 10 */ B("Yellow", BootsPattern.Plain, "#FFD600", "#1A1A1A"),
        /* 11 */ B("Siren", BootsPattern.Siren, "#9AA0A6", "#FFFFFF"),
        /* 12 */ B("Yellow and Black", BootsPattern.TwoTone, "#FFD600", "#1A1A1A"),
        /* 13 */ B("Purple", BootsPattern.Plain, "#6A2C91", "#FFFFFF"),
        /* 14 */ B("Pink", BootsPattern.Plain, "#E91E8C", "#FFFFFF"),
        /* 15 */ B("Gold", BootsPattern.Plain, "#D4AF37", "#1A1A1A"),
    };

    /// <summary>
    /// A shorts number means an item of this list only together with shorts category 0. The
    /// trainer's 2 in category 0 is the Black pair, while fighter 22's 2 in the flag category is
    /// nation 2. A new plain pair cannot simply go at the end, since the items from 8 on are taken
    /// to be striped.
    /// </summary>
    public static readonly ShortsItem[] BasicShorts =
    {
        /*  0 */ S("Red", "#C8102E", "#FFFFFF"),
        /*  1 */ S("Blue", "#1F4FB4", "#FFFFFF"),
        /*  2 */ S("Black", "#1A1A1A", "#D4AF37"),
        /*  3 */ S("White", "#F2F2F2", "#1A1A1A"),
        /*  4 */ S("Green", "#1E9E4A", "#FFFFFF"),
        /*  5 */ S("Gold", "#D4AF37", "#1A1A1A"),
        /*  6 */ S("Purple", "#6A2C91", "#F2F2F2"),
        /*  7 */ S("Orange", "#F26B1D", "#1A1A1A"),
        /*  8 */ S("Black and Gold Stripes", "#1A1A1A", "#D4AF37", striped: true),
        /*  9 */ S("White and Red Stripes", "#F2F2F2", "#C8102E", striped: true),
        /* 10 */ S("Red and White Stripes", "#C8102E", "#F2F2F2", striped: true),
        /* 11 */ S("Blue and White Stripes", "#1F4FB4", "#F2F2F2", striped: true),
        /* 12 */ S("Green and Yellow Stripes", "#1E9E4A", "#FFD600", striped: true),
        /* 13 */ S("Purple and Silver Stripes", "#6A2C91", "#C0C0C0", striped: true),
        /* 14 */ S("Navy and Orange Stripes", "#14213D", "#F26B1D", striped: true),
        /* 15 */ S("Pink and Black Stripes", "#E91E8C", "#1A1A1A", striped: true),
    };

    /// <summary>
    /// The order must follow the championship numbers, with entry 0 kept as the placeholder for no
    /// belt. Fighter 8, the last opponent of championship 1 (Africa), has accessory 1 and so wears
    /// the Elephant Belt. The length therefore counts the placeholder: 12 entries for 11 real
    /// belts.
    /// </summary>
    public static readonly BeltItem[] Belts =
    {
        /*  0 */ Belt("", BeltDecoration.None, "#000000"),
        /*  1 */ Belt("Elephant Belt", BeltDecoration.Elephant, "#2E7D32"),
        /*  2 */ Belt("Tiger Belt", BeltDecoration.Tiger, "#C62828"),
        /*  3 */ Belt("Deer Belt", BeltDecoration.Deer, "#1565C0"),
        /*  4 */ Belt("Eagle Belt", BeltDecoration.Eagle, "#283593"),
        /*  5 */ Belt("Puma Belt", BeltDecoration.Puma, "#F9A825"),
        /*  6 */ Belt("Koala Belt", BeltDecoration.Koala, "#00838F"),
        /*  7 */ Belt("''A'' Belt", BeltDecoration.LetterA, "#6A1B9A"),
        /*  8 */ Belt("''E'' Belt", BeltDecoration.LetterE, "#4E342E"),
        /*  9 */ Belt("Earth Belt", BeltDecoration.Earth, "#111111"),
        /* 10 */ Belt("Basic Belt", BeltDecoration.Basic, "#8D6E63"),
        /* 11 */ Belt("Bar Belt", BeltDecoration.Bar, "#5D4037"),
    };

    /// <summary>Striped shorts are basic shorts 8 to 15.</summary>
    public const int FirstStripedShorts = 8;

    /// <summary>The number of items of a kind.</summary>
    public static int Count(GearKind kind) => kind switch
    {
        GearKind.Gloves => Gloves.Length,
        GearKind.Boots => Boots.Length,
        GearKind.BasicShorts => BasicShorts.Length,
        GearKind.FlagShorts => Nations.Count,
        _ => Belts.Length,
    };
}
