/*
 * Builds the title, description and lock kind shown for a gear item, from nothing but its kind and
 * number. For picks the method for the kind, and that method picks the wording by item number and
 * passes it through the ChallengeText helpers, which localize the pieces on each call. No unlock
 * flag is read or set here, so a page comes out the same whether or not the item is already
 * earned. Numbers inside the sentences are mostly literals that must be kept equal to the
 * conditions in Challenges by hand; the club streak is instead taken from GearFeats.
 */
#nullable enable

using static Tamblor.Data.GearLocks.ChallengeText;

namespace Tamblor.Data.GearLocks;

/// <summary>
/// The lock page of every gear item: title, description and kind. Free items read as free; what
/// grants each earned item is written where its feat happens (see <see cref="GearFeats"/> and
/// <see cref="Challenges.CheckChallenges"/>).
/// </summary>
public static class ChallengeTable
{
    /// <summary>The fighter whose defeat earns gloves 2, fought from the story mode.</summary>
    public const int GlovesChallengeOpponent = 2;
    public const string GlovesChallengeScene = "career";

    /// <summary>
    /// A localization key rather than finished text, so each use passes it through Whole.
    /// </summary>
    private const string Free = "Free item";

    /// <summary>
    /// The last arm takes every remaining kind, so a new GearKind without its own arm would get
    /// belt pages.
    /// </summary>
    public static LockInfo For(GearKind kind, int item) => kind switch
    {
        GearKind.Gloves => Gloves(item),
        GearKind.Boots => Boots(item),
        GearKind.BasicShorts => BasicShorts(item),
        GearKind.FlagShorts => FlagShorts(item),
        _ => Accessory(item),
    };

    /// <summary>
    /// Items 0 and 1 are free, 2 to 15 each name a feat, and any other number falls through to the
    /// video offer. Only item 2 fills Opponent and Scene; the rest keep the record's defaults of -1
    /// and null.
    /// </summary>
    public static LockInfo Gloves(int item)
    {
        string title = item switch
        {
            9 => "Flames", 10 => "Yin-Yang", 11 => "Siren", 12 => "Rainbow", 13 => "Union Jack", 14 => "Dinosaur", 15 => "Fist",
            _ => "Gloves",
        };
        // Captures the title chosen above, so the arms below supply only a description.
        LockInfo C(string description) => new(title, description, LockType.challenge);
        return item switch
        {
            0 or 1 => new(title, Whole(Free), LockType.notice),
            2 => new LockInfo(title, "<color=yellow>" + Localize.Text("Defeat") + " " + References.fighterName[GlovesChallengeOpponent] + "</color> " + Localize.Text(GlovesEnding),
                LockType.acceptedChallenge) { Opponent = GlovesChallengeOpponent, Scene = GlovesChallengeScene },
            3 => C(YellowSentence("Do all the workouts on Story Mode", GlovesEnding)),
            4 => C(YellowLevel("Level up your Punch attribute to", 30, GlovesEnding)),
            5 => C(YellowLevel("Level up your Defense attribute to", 30, GlovesEnding)),
            6 => C(YellowLevel("Level up your Stamina attribute to", 30, GlovesEnding)),
            7 => C(YellowCount("Win", 25, "fights by K.O.", GlovesEnding)),
            8 => C(YellowSentence("Knock out the Referee", GlovesEnding)),
            9 => C(YellowCount("Knock out", 100, "opponents", GlovesEnding)),
            10 => C(YellowLevel("Level up all your attributes to level", 100, GlovesEnding)),
            11 => C(YellowCount("Defeat", GearFeats.ClubStreakForSiren, "consecutive fighters in the Club", GlovesEnding)),
            12 => C(Plain("Win 7 consecutive fights wearing different colored gloves", GlovesEnding)),
            13 => C(Plain("Win the European Championship 3 times", GlovesEnding)),
            14 => C(Plain("Win the Pan-American championship using the green skin color", GlovesEnding)),
            15 => C(Plain("Win all the 4 Club events on Story Mode", GlovesEnding)),
            _ => new(title, Plain("Watch a video", GlovesEnding), LockType.video),
        };
    }

    /// <summary>
    /// Indexed by boots number. The empty slots 0, 1 and 11 keep the numbering aligned and are
    /// answered by earlier arms in Boots. The figures mirror Challenges: "3 Championship belts"
    /// matches its test for more than 2.
    /// </summary>
    private static readonly string[] bootsSentences =
    {
        "", "",
        "Win the Amateur Championship to unlock the Black and White boots",
        "Win the Pan-American Championship to unlock the Check boots",
        "Knockout an opponent with an Uppercut to unlock the Red boots",
        "Win the Eurafrasian Championship to unlock the Red and White boots",
        "Throw 50 Crosses to unlock the Blue boots",
        "Walk 100 steps to unlock the Blue and White boots",
        "Throw 100 Jabs to unlock the Green boots",
        "Win 1 King Of The Club prize to unlock the Green and White boots",
        "Win the World Championship belt to unlock the Yellow boots",
        "",
        "Win 3 Championship belts to unlock the Yellow and Black boots",
    };

    /// <summary>
    /// The arm for 11 must stay ahead of the range arm, which would otherwise show the empty slot
    /// 11. The range arm covers 2 to 12, the last index of bootsSentences, so a longer array needs
    /// a higher bound.
    /// </summary>
    public static LockInfo Boots(int item) => item switch
    {
        0 or 1 => new("Boots", Whole(Free), LockType.notice),
        11 => new("Boots", Plain("Defeat " + GearFeats.ClubStreakForSiren + " consecutive fighters in the Club", BootsEnding), LockType.challenge),
        < 13 when item >= 2 => new("Boots", Whole(bootsSentences[item]), LockType.challenge),
        _ => new("Boots", Plain("Watch a video", BootsEnding), LockType.video),
    };

    public static LockInfo BasicShorts(int item)
    {
        string title = item >= Gear.FirstStripedShorts ? "Striped Shorts" : "Basic Shorts";
        LockInfo C(string description) => new(title, description, LockType.challenge);
        // From item 9 on, the number of days is the item number less 8: item 9 asks for 1 day and
        // item 12 for 4. Item 8 has the accepted-challenge kind but leaves Opponent at -1 and
        // Scene null.
        return item switch
        {
            0 or 1 => new(title, Whole(Free), LockType.notice),
            2 => C(Whole("Win by Score on the last round")),
            3 => C(Whole("Pick 5 Medkits at the Club")),
            4 => C(Whole("Win a fight without taking any damage")),
            5 => C(Count("Win", 10, "consecutive fights")),
            6 => C(Count("Defeat", 5, "consecutive opponents at the Club")),
            7 => C(Count("Fight", 50, "rounds in your lifetime")),
            8 => new(title, Whole("Win your first fight"), LockType.acceptedChallenge),
            _ => new(title, Count("Open the game", item - 8, "consecutive days"), LockType.notice),
        };
    }

    /// <summary>
    /// Indexed by the number Nations.ContinentOf returns, so the order must follow its numbering.
    /// </summary>
    private static readonly string[] continentShorts =
    {
        "", "African", "Asian", "European", "North American", "South American", "Oceanian",
    };

    /// <summary>Flag shorts come with their continent's belt; a nation on two continents takes the first.</summary>
    public static LockInfo FlagShorts(int nation)
    {
        int continent = Nations.ContinentOf(nation);
        string title = nation >= 0 && nation < Nations.Count ? Localize.Text(Nations.Names[nation]) : Localize.Text("Flag Shorts");
        string region = continentShorts[continent];
        // The region is joined in before Whole, so the complete sentence is the localization key
        // and each region needs its own entry.
        return new(title, Whole("Win the " + region + " Championship to unlock the " + region + " Shorts"), LockType.challenge);
    }

    /// <summary>
    /// Indexed by belt number, in the same order as Gear.Belts, because Accessory reads both with
    /// one index.
    /// </summary>
    private static readonly string[] beltSentences =
    {
        "",
        "Win the African Championship to unlock this belt",
        "Win the Asian Championship to unlock this belt",
        "Win the European Championship to unlock this belt",
        "Win the North American Championship to unlock this belt",
        "Win the South American Championship to unlock this belt",
        "Win the Oceanian Championship to unlock this belt",
        "Win the Panamerican Championship to unlock this belt",
        "Win the Eurafrasian Championship to unlock this belt",
        "Win the World Championship to unlock this belt",
        "Win the Amateur Championship to unlock this belt",
        "Win the Bar's Championship to unlock this belt",
    };

    public static LockInfo Accessory(int item)
    {
        // Must come first: 0 would pass the range check below and reach the empty first sentence.
        if (item == 0) return new("Accessory", Whole(Free), LockType.notice);
        // Keeps numbers outside 1 to 11 away from the two lookups below; Gear.Belts must reach as
        // far as beltSentences.
        if (item < 0 || item >= beltSentences.Length) return new("Accessory", Whole("Accessory"), LockType.notice);
        return new(Localize.Text(Gear.Belts[item].Title), Whole(beltSentences[item]), LockType.notice);
    }
}
