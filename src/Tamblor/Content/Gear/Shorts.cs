using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Engine;

namespace Tamblor.Content.Gear;

/// <summary>
/// Boxing trunks in the hips' space (waist at the origin): a broad waistband over loose trunks
/// that end at mid-thigh. The body of the trunks takes a picture seen from the front, so a
/// flag reads on the front and the back.
/// </summary>
public static class Shorts
{
    public const int BasicCount = 16;
    public const int FirstStriped = 8;

    public static readonly string[] BasicNames =
    {
        "Red", "Blue", "Black", "White", "Green", "Gold", "Purple", "Orange",
        "Red Striped", "Blue Striped", "Black and Gold", "White and Red", "Green Striped", "Purple and Gold", "Black and Red", "Pink Striped",
    };

    // Body, waistband.
    private static readonly (string body, string band)[] basic =
    {
        ("#C8102E", "#F2F2F2"), ("#1F4FD1", "#F2F2F2"), ("#161616", "#C8102E"), ("#F2F2F2", "#161616"),
        ("#1E8E3E", "#F2F2F2"), ("#D4A017", "#161616"), ("#6A2C91", "#F2F2F2"), ("#F26B1D", "#161616"),
        ("#C8102E", "#F2F2F2"), ("#1F4FD1", "#F2F2F2"), ("#161616", "#E5B33A"), ("#F2F2F2", "#C8102E"),
        ("#1E8E3E", "#F2F2F2"), ("#6A2C91", "#E5B33A"), ("#161616", "#C8102E"), ("#F37BB0", "#F2F2F2"),
    };

    public static Mesh Basic(int number)
    {
        var (body, band) = basic[Math.Clamp(number, 0, BasicCount - 1)];
        var bodyColor = Color.FromHex(body);
        if (number < FirstStriped)
            return Shape("basic shorts " + number, Paint.Solid(bodyColor), Paint.Hex(band)).Build();
        int cell = GearAtlas.Cell("striped shorts " + number, Patterns.SideStripes(bodyColor, Color.FromHex(band), 0.16f, 0.035f));
        return Shape("striped shorts " + number, FrontPicture(cell), Paint.Hex(band)).Build();
    }

    /// <summary>Trunks painted with a picture cell (a nation's flag) and a waistband colour.</summary>
    public static Mesh Pictured(string name, int cell, Color band) => Shape(name, FrontPicture(cell), Paint.Solid(band)).Build();

    private static Paint FrontPicture(int cell) => Paint.Projected(cell, Projection.Front, new Vector2(-0.215f, -0.37f), new Vector2(0.43f, 0.36f));

    private static ShapeBuilder Shape(string name, Paint body, Paint band)
    {
        var b = new ShapeBuilder(name);
        b.Lathe(BoxerBody.Profile((0.166f, -0.2f), (0.162f, -0.1f), (0.154f, -0.01f)), Matrix4x4.Identity, body, 1.16f, 0.82f, 18);
        b.Lathe(BoxerBody.Profile((0.155f, -0.025f), (0.154f, 0.04f), (0.148f, 0.055f)), Matrix4x4.Identity, band, 1.17f, 0.83f, 18);
        foreach (float x in new[] { -1f, 1f })
            b.Lathe(BoxerBody.Profile((0.098f, -0.36f), (0.097f, -0.28f), (0.094f, -0.16f), (0.08f, -0.1f)),
                Matrix4x4.CreateTranslation(0.092f * x, 0, 0), body, 1f, 0.98f, 14);
        b.Ellipsoid(new Vector3(0, -0.2f, 0), new Vector3(0.07f, 0.06f, 0.11f), body);
        return b;
    }
}
