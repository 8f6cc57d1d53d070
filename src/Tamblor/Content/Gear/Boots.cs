/*
 * Makes the mesh of a boxing boot from its number. Build maps the number to a recipe; the recipe
 * picks paints for shaft, foot and trim and passes them to Shape, which lays down the solids
 * common to the whole range in a ShapeBuilder. Most recipes build that result at once, while the
 * siren boot first adds a band of light. No mesh is kept here, so each call builds a new one.
 */
using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Engine;

namespace Tamblor.Content.Gear;

/// <summary>
/// The 16 pairs of high boxing boots, in the shin's space (knee at the origin, floor at -0.46,
/// toes towards +Z): a laced shaft to mid-calf, a foot and a thin sole. Two-colour boots wear the
/// second colour on the foot, the top rim and the laces.
/// </summary>
public static class Boots
{
    public const int Count = 16;
    public const int Siren = 11;

    public static readonly string[] Names =
    {
        "Black", "White", "Black and White", "Check", "Red", "Red and White", "Blue", "Blue and White", "Green",
        "Green and White", "Yellow", "Siren", "Yellow and Black", "Pink", "Purple", "Gold",
    };

    private const string White = "#F2F2F2", Black = "#161616";

    /// <summary>
    /// The arms follow the order of Names, so a new pair needs the same index in both, and Count
    /// raised. The last arm takes 15 and also any number out of range, negative ones included,
    /// which gives the gold pair rather than an exception.
    /// </summary>
    public static Mesh Build(int number) => number switch
    {
        0 => TwoTone(Black, Black, White),
        1 => TwoTone(White, White, Black),
        2 => TwoTone(Black, White, White),
        3 => Checked(),
        4 => TwoTone("#C8102E", "#C8102E", White),
        5 => TwoTone("#C8102E", White, White),
        6 => TwoTone("#1F4FD1", "#1F4FD1", White),
        7 => TwoTone("#1F4FD1", White, White),
        8 => TwoTone("#1E8E3E", "#1E8E3E", White),
        9 => TwoTone("#1E8E3E", White, White),
        10 => TwoTone("#F6C915", "#F6C915", Black),
        Siren => SirenBoot(Color.FromHex("#5B6068")),
        12 => TwoTone("#F6C915", Black, Black),
        13 => TwoTone("#F37BB0", White, White),
        14 => TwoTone("#6A2C91", "#E5B33A", "#E5B33A"),
        _ => Gilded(),
    };

    public static Mesh SirenGray() => SirenBoot(Color.FromHex("#5B6068"));
    public static Mesh SirenRed() => SirenBoot(Color.FromHex("#FF2D4A"));
    public static Mesh SirenBlue() => SirenBoot(Color.FromHex("#1E9BFF"));

    private static Mesh TwoTone(string shaft, string foot, string trim) =>
        Shape("boots", Paint.Hex(shaft), Paint.Hex(foot), Paint.Hex(trim)).Build();

    private static Mesh Checked()
    {
        int cell = GearAtlas.Cell("boot checks", Patterns.Checks(Color.FromHex(Black), Color.FromHex(White), 6));
        return Shape("boots check", Paint.Pattern(cell), Paint.Hex(Black), Paint.Hex(White)).Build();
    }

    private static Mesh Gilded()
    {
        int cell = GearAtlas.Cell("boot gold", Patterns.Gold);
        return Shape("boots gold", Paint.Pattern(cell), Paint.Pattern(cell), Paint.Hex(Black)).Build();
    }

    /// <summary>
    /// The three phases differ only in this colour, so swapping one mesh for another never changes
    /// the boot's shape.
    /// </summary>
    private static Mesh SirenBoot(Color light)
    {
        var b = Shape("siren boots", Paint.Hex("#9AA1AB"), Paint.Hex("#2A2D33"), Paint.Hex("#2A2D33"));
        // At these heights the shaft's radius is only about 0.053 to 0.055, so the band stands out
        // from it instead of vanishing inside.
        b.Lathe(BoxerBody.Profile((0.0575f, -0.27f), (0.0585f, -0.23f)), Matrix4x4.Identity, Paint.Solid(light), 1.02f, 1.07f, 14);
        return b.Build();
    }

    private static ShapeBuilder Shape(string name, Paint shaft, Paint foot, Paint trim)
    {
        var b = new ShapeBuilder(name);
        b.Lathe(BoxerBody.Profile((0.047f, -0.42f), (0.05f, -0.36f), (0.053f, -0.28f), (0.056f, -0.2f), (0.058f, -0.165f)),
            Matrix4x4.Identity, shaft, 1f, 1.05f, 14);
        // The rim is wider than the shaft and ends at -0.16, just above the shaft's top at -0.165,
        // so it wraps the edge.
        b.Lathe(BoxerBody.Profile((0.0595f, -0.19f), (0.06f, -0.16f)), Matrix4x4.Identity, trim, 1f, 1.05f, 14);
        b.Ellipsoid(new Vector3(0, -0.415f, 0.045f), new Vector3(0.05f, 0.04f, 0.11f), foot, 8, 12);
        // Centred at -0.452 and 0.016 high, the sole ends exactly on the floor at -0.46. The
        // foot's lowest point, -0.455, lies inside it, so no gap shows between them.
        b.Box(new Vector3(0, -0.452f, 0.04f), new Vector3(0.1f, 0.016f, 0.245f), Paint.Hex("#EDEDED"));
        // Laces up the front of the shaft.
        for (int i = 0; i < 6; i++)
            b.Box(new Vector3(0, -0.37f + i * 0.034f, 0.055f + i * 0.0008f), new Vector3(0.034f, 0.006f, 0.006f), trim);
        return b;
    }
}
