#nullable enable

using static Tamblor.Data.FightStyle;
using static Tamblor.Data.SpecialSkill;

namespace Tamblor.Data;

/// <summary>The fixed traits of a catalogue fighter. Gender: 0 male, 1 female. Nation -1: none.</summary>
public sealed record RosterFighter(string Name, int Gender, FightStyle Style, SpecialSkill Skill, int Nation);

/// <summary>
/// The catalogue fighters by model number. 0 is the player's own fighter (name and gender come
/// from the profile), 11 the trainer. Each champion carries the skill its belt teaches, and
/// every fighter comes from the continent of the championships they fight in.
/// </summary>
public static class FighterRoster
{
    public const int Count = 28;
    public const int Player = 0;
    public const int Trainer = 11;
    private const int Male = 0, Female = 1;

    public static readonly RosterFighter[] All =
    {
        /*  0 */ new("", Male, boxerPuncher, none, -1),
        /*  1 */ new("Jake Morrison", Male, outboxer, none, 56),          // USA
        /*  2 */ new("Bohdan Kovalenko", Male, slugger, none, 54),        // Ukraine
        /*  3 */ new("Diego Ferreyra", Male, boxerPuncher, none, 1),      // Argentina
        /*  4 */ new("Liam Tremblay", Male, outboxer, none, 8),           // Canada
        /*  5 */ new("Rafael Souza", Male, swarmer, none, 7),             // Brazil
        /*  6 */ new("Danny Hughes", Male, swarmer, none, 18),            // England
        /*  7 */ new("Chidi Okafor", Male, slugger, none, 36),            // Nigeria
        /*  8 */ new("Thabo Mokoena", Male, boxerPuncher, quickFeet, 47), // South Africa, African champion
        /*  9 */ new("Kenji Takeda", Male, swarmer, none, 32),            // Japan
        /* 10 */ new("Rodel Santos", Male, slugger, none, 42),            // Philippines
        /* 11 */ new("Coach", Male, swarmer, none, 56),                   // the trainer
        /* 12 */ new("Tasha Williams", Female, boxerPuncher, strongRight, 56), // USA, North American champion
        /* 13 */ new("Valentina Rojas", Female, swarmer, none, 11),       // Colombia
        /* 14 */ new("Greta Hoffmann", Female, slugger, none, 22),        // Germany
        /* 15 */ new("Wang Lin", Female, outboxer, none, 10),             // China
        /* 16 */ new("Camille Durand", Female, boxerPuncher, superDefense, 21), // France, European champion
        /* 17 */ new("Daniela Pérez", Female, swarmer, none, 57),         // Venezuela
        /* 18 */ new("Lupita Hernández", Female, slugger, none, 33),      // Mexico
        /* 19 */ new("Nour Hassan", Female, outboxer, none, 17),          // Egypt
        /* 20 */ new("Selam Tesfaye", Female, swarmer, none, 19),         // Ethiopia
        /* 21 */ new("Kim Seo-yeon", Female, boxerPuncher, superStamina, 48), // South Korea, Asian champion
        /* 22 */ new("Kylie Brennan", Female, outboxer, none, 2),         // Australia, Oceanian champion
        /* 23 */ new("Budi Santoso", Male, boxerPuncher, none, 27),       // Indonesia, Bar champion
        /* 24 */ new("Matías Fuentes", Male, slugger, none, 9),           // Chile, Amateur champion
        /* 25 */ new("Yoel Ramírez", Male, boxerPuncher, none, 14),       // Cuba
        /* 26 */ new("Bruno Cabrera", Male, slugger, strongLeft, 55),     // Uruguay, South American champion
        /* 27 */ new("Winston Campbell", Male, outboxer, quickFeet, 31),  // Jamaica, bar brawler
    };
}
