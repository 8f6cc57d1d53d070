using System.Numerics;

namespace Tamblor.Content.Kit;

/// <summary>
/// Boxing trunks in the hips' space (waist at the origin): a broad waistband over loose trunks
/// that end at mid-thigh. The body of the trunks takes a picture seen from the front, so a
/// flag reads on the front and the back.
/// </summary>
public static class Shorts
{
    public static int BasicCount => Data.Gear.BasicShorts.Length;

    public static Mesh Basic(int number)
    {
        var item = Data.Gear.BasicShorts[number];
        if (!item.IsStriped)
            return Shape("shorts " + item.Name, Paint.Solid(item.Main), Paint.Solid(item.Trim)).Build();
        int cell = GearAtlas.Cell("striped shorts " + number, Patterns.SideStripes(item.Main, item.Trim, 0.16f, 0.035f));
        return Shape("shorts " + item.Name, FrontPicture(cell), Paint.Solid(item.Trim)).Build();
    }

    /// <summary>Trunks painted with a picture cell (a nation's flag) and a waistband colour.</summary>
    public static Mesh Pictured(string name, int cell, Color band) => Shape(name, FrontPicture(cell), Paint.Solid(band)).Build();

    private static Paint FrontPicture(int cell) => Paint.Projected(cell, Projection.Front, new Vector2(-0.215f, -0.37f), new Vector2(0.43f, 0.36f));

    private static ShapeBuilder Shape(string name, Paint body, Paint band)
    {
        var b = new ShapeBuilder(name).DropBuried();
        b.Lathe(BoxerBody.Profile((0.174f, -0.22f), (0.166f, -0.1f), (0.154f, -0.01f)), Matrix4x4.Identity, body, 1.16f, 0.82f, 18);
        b.Lathe(BoxerBody.Profile((0.155f, -0.025f), (0.154f, 0.04f), (0.148f, 0.055f)), Matrix4x4.Identity, band, 1.17f, 0.83f, 18);
        foreach (float x in new[] { -1f, 1f })
            b.Lathe(BoxerBody.Profile((0.112f, -0.36f), (0.11f, -0.28f), (0.1f, -0.19f), (0.07f, -0.13f)),
                Matrix4x4.CreateTranslation(0.095f * x, 0, 0), body, 1f, 0.98f, 14);
        b.Ellipsoid(new Vector3(0, -0.2f, 0), new Vector3(0.07f, 0.06f, 0.11f), body);
        return b;
    }
}
