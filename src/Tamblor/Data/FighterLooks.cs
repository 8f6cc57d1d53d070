#nullable enable

namespace Tamblor.Data;

/// <summary>
/// How a catalogue fighter looks: the same numbers the profile stores for the player's fighter.
/// Body: 0 standard, 1 heavy, 2 lean. Skin: 0 fair, 1 tan, 2 brown, 3 green, 4 light olive,
/// 5 deep brown, 6 bronze. Hair: 0 none, 1 buzz cut, 2 flat top, 3 mohawk, 4 afro, 5 ponytail,
/// 6 spikes, 7 long, 8 bun. Hair colour letter: a black, b brown, c blond, d ginger, e grey,
/// f blue, g pink, h platinum. Beard: 0 none, 1 stubble, 2 moustache, 3 goatee, 4 full,
/// 5 chin strap, 6 long. Shorts category 0 = basic or striped, 1 = flag (shorts = nation
/// number). Accessory: the belt of that championship, 0 = none.
/// </summary>
public sealed record FighterLook(
    int Body, int Skin, int Hair, string HairColor, int Beard,
    int Gloves, int Boots, int ShortsCategory, int Shorts, int Accessory);

/// <summary>
/// The looks of the catalogue fighters by model number. The computer fighters wear their
/// nation's flag shorts and champions their belt, so each one is told apart in the ring.
/// </summary>
public static class FighterLooks
{
    private const int Basic = 0, Flag = 1;

    public static readonly FighterLook[] All =
    {
        //          body skin hair colour beard gloves boots shorts      belt
        /*  0 */ new(0, 0, 1, "a", 0,  0,  0, Basic, 0,  0),  // the player's default
        /*  1 */ new(2, 0, 1, "b", 0,  0,  1, Flag, 56,  0),  // Jake Morrison
        /*  2 */ new(1, 0, 0, "c", 4,  5,  0, Flag, 54,  0),  // Bohdan Kovalenko
        /*  3 */ new(0, 6, 7, "a", 1,  1,  7, Flag,  1,  0),  // Diego Ferreyra
        /*  4 */ new(2, 0, 6, "d", 4,  3,  5, Flag,  8,  0),  // Liam Tremblay
        /*  5 */ new(0, 1, 1, "a", 5,  6, 10, Flag,  7,  0),  // Rafael Souza
        /*  6 */ new(0, 0, 2, "c", 0, 13,  4, Flag, 18,  0),  // Danny Hughes
        /*  7 */ new(1, 5, 0, "a", 3,  7,  8, Flag, 36,  0),  // Chidi Okafor
        /*  8 */ new(2, 2, 4, "a", 0,  9, 12, Flag, 47,  1),  // Thabo Mokoena
        /*  9 */ new(0, 4, 6, "a", 0, 10,  2, Flag, 32,  0),  // Kenji Takeda
        /* 10 */ new(1, 1, 1, "a", 2, 18,  6, Flag, 42,  0),  // Rodel Santos
        /* 11 */ new(1, 1, 0, "e", 6,  2,  0, Basic, 2,  0),  // Coach
        /* 12 */ new(0, 2, 5, "a", 0, 16, 13, Flag, 56,  4),  // Tasha Williams
        /* 13 */ new(0, 6, 7, "b", 0, 12,  9, Flag, 11,  0),  // Valentina Rojas
        /* 14 */ new(1, 0, 8, "c", 0, 22,  0, Flag, 22,  0),  // Greta Hoffmann
        /* 15 */ new(2, 4, 5, "a", 0, 19,  1, Flag, 10,  0),  // Wang Lin
        /* 16 */ new(0, 0, 7, "d", 0, 20, 14, Flag, 21,  3),  // Camille Durand
        /* 17 */ new(0, 1, 4, "b", 0,  8, 15, Flag, 57,  0),  // Daniela Pérez
        /* 18 */ new(1, 6, 7, "a", 0, 14,  3, Flag, 33,  0),  // Lupita Hernández
        /* 19 */ new(2, 1, 8, "a", 0, 21,  6, Flag, 17,  0),  // Nour Hassan
        /* 20 */ new(0, 5, 4, "a", 0,  4,  8, Flag, 19,  0),  // Selam Tesfaye
        /* 21 */ new(2, 4, 7, "g", 0, 11, 11, Flag, 48,  2),  // Kim Seo-yeon
        /* 22 */ new(2, 0, 5, "h", 0, 17,  7, Flag,  2,  6),  // Kylie Brennan
        /* 23 */ new(0, 6, 3, "a", 1, 23, 12, Flag, 27, 11),  // Budi Santoso
        /* 24 */ new(1, 1, 6, "b", 4, 15,  5, Flag,  9, 10),  // Matías Fuentes
        /* 25 */ new(2, 2, 1, "a", 3,  2, 10, Flag, 14,  0),  // Yoel Ramírez
        /* 26 */ new(1, 0, 2, "a", 4,  0, 15, Flag, 55,  5),  // Bruno Cabrera
        /* 27 */ new(2, 5, 3, "f", 1,  6,  8, Flag, 31,  0),  // Winston Campbell
    };
}
