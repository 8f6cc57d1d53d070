/*
 * Makes the mesh of a boxing glove from its number. Build picks one of four recipes: plain
 * colours, a picture from Patterns put into a GearAtlas cell, the siren glove with lamps, or the
 * dinosaur with spikes. All of them start from Shape, which returns an unfinished ShapeBuilder, so
 * a recipe can add solids before it calls Build on it. Nothing is cached here, so a caller that
 * swaps meshes often should hold on to them.
 */
using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Engine;
using static Tamblor.Content.Gear.Patterns;

namespace Tamblor.Content.Gear;

/// <summary>
/// The 24 boxing gloves, in the glove slot's space (wrist at the origin, the fist towards -Y,
/// the thumb towards +Z so one mesh fits both hands). Pictures are laid on the sides of the mitt.
/// </summary>
public static class Gloves
{
    public const int Count = 24;
    /// <summary>
    /// Yellow and Purple only name positions: Build spells out 5 and 8 itself, so changing these
    /// constants moves no glove. Siren and Fist are case labels in Build and do move theirs.
    /// </summary>
    public const int Yellow = 5;
    public const int Purple = 8;
    public const int Siren = 11;
    public const int Fist = 15;

    public static readonly string[] Names =
    {
        "Red", "Blue", "Black", "White", "Green", "Yellow", "Orange", "Brown", "Purple", "Flames", "Yin-Yang",
        "Siren", "Rainbow", "Union Jack", "Dinosaur", "Fist", "Gold", "Camo", "Leopard", "Stars", "Hearts",
        "Lightning", "Polka Dots", "Zebra",
    };

    private static readonly Color Silver = Color.FromHex("#9AA1AB");

    /// <summary>
    /// Numbers are indices into Names, so both must be reordered together. The last arm serves 23
    /// and any number out of range, so a bad number gives zebra gloves instead of an exception.
    /// </summary>
    public static Mesh Build(int number) => number switch
    {
        0 => Plain("#C8102E", "#F2F2F2"),
        1 => Plain("#1F4FD1", "#F2F2F2"),
        2 => Plain("#1A1A1A", "#E5B33A"),
        3 => Plain("#F2F2F2", "#C8102E"),
        4 => Plain("#1E8E3E", "#F2F2F2"),
        5 => Plain("#F6C915", "#1A1A1A"),
        6 => Plain("#F26B1D", "#1A1A1A"),
        7 => Plain("#7B4A26", "#EADBC0"),
        8 => Plain("#6A2C91", "#F2F2F2"),
        9 => Printed("flames", Flames, "#141414"),
        10 => Printed("yin-yang", YinYang, "#111111"),
        Siren => SirenGlove(Color.FromHex("#5B6068")),
        12 => Printed("rainbow", Rainbow, "#F2F2F2"),
        13 => Printed("union jack", UnionJack, "#012169"),
        14 => Dinosaur(),
        Fist => Printed("fist", FistPrint, "#1B1B1B"),
        16 => Printed("gold", Gold, "#FFE27A"),
        17 => Printed("camo", Camo, "#2E3A1F"),
        18 => Printed("leopard", Leopard, "#1C140E"),
        19 => Printed("stars and stripes", StarsAndStripes, "#1B2F7A"),
        20 => Printed("hearts", Hearts, "#F2F2F2"),
        21 => Printed("lightning", Lightning, "#F8F36A"),
        22 => Printed("polka dots", Dots(Color.FromHex("#D0182A"), Color.White, 5, 0.22f), "#F2F2F2"),
        _ => Printed("zebra", Zebra, "#151515"),
    };

    /// <summary>The siren gloves in their three phases: dark, red light, blue light.</summary>
    public static Mesh SirenGray() => SirenGlove(Color.FromHex("#5B6068"));
    /// <summary>
    /// Same solids as the dark phase with only the lamps recoloured, so the phases can replace each
    /// other without a jump in shape.
    /// </summary>
    public static Mesh SirenRed() => SirenGlove(Color.FromHex("#FF2D4A"));
    public static Mesh SirenBlue() => SirenGlove(Color.FromHex("#1E9BFF"));

    private static Mesh Plain(string body, string trim) => Shape("gloves", Paint.Hex(body), Paint.Hex(trim)).Build();

    private static Mesh Printed(string key, Func<float, float, Color> picture, string trim)
    {
        int cell = GearAtlas.Cell("glove " + key, picture);
        // The window runs from -0.075 to 0.075 across and from the wrist at 0 down to -0.17, which
        // is where the knuckle padding ends. The negative height makes v grow towards the fist.
        // Resizing the mitt in Shape means adjusting this window, and the same one in Dinosaur.
        var print = Paint.Projected(cell, Projection.Side, new Vector2(-0.075f, 0.0f), new Vector2(0.15f, -0.17f));
        return Shape("gloves " + key, print, Paint.Hex(trim)).Build();
    }

    private static Mesh SirenGlove(Color light)
    {
        var b = Shape("siren gloves", Paint.Solid(Silver), Paint.Hex("#2A2D33"));
        var lamp = Paint.Solid(light);
        // A lamp on both sides, because the same mesh serves either hand. Each reaches 0.05 +
        // 0.022 = 0.072 from the middle, past the mitt's 0.06, so it bulges out.
        foreach (float x in new[] { -1f, 1f })
            b.Ellipsoid(new Vector3(0.05f * x, -0.085f, -0.005f), new Vector3(0.022f, 0.04f, 0.04f), lamp, 6, 10);
        b.Ellipsoid(new Vector3(0, -0.155f, 0f), new Vector3(0.04f, 0.012f, 0.04f), lamp, 4, 10);
        return b.Build();
    }

    private static Mesh Dinosaur()
    {
        int cell = GearAtlas.Cell("glove scales", Scales);
        var scales = Paint.Projected(cell, Projection.Side, new Vector2(-0.075f, 0.0f), new Vector2(0.15f, -0.17f));
        var b = Shape("gloves dinosaur", scales, Paint.Hex("#2E6B1F"));
        var spike = Paint.Hex("#F2E6B8");
        for (int i = 0; i < 5; i++)
        {
            // The angle runs from 27 to about 149 degrees, which leads the five spikes from the
            // back of the mitt (z about -0.07) round the end of the fist to the thumb side (z
            // about 0.03). They stay at x = 0, so the ridge suits both hands.
            float a = MathF.PI * (0.15f + 0.17f * i);
            var root = new Vector3(0, -0.085f - MathF.Sin(a) * 0.07f, -MathF.Cos(a) * 0.06f - 0.02f);
            // Points away from the mitt's centre. The sine is at least 0.45 over this arc, so the
            // root never falls on the centre and the vector can be normalised.
            var dir = Vector3.Normalize(root - new Vector3(0, -0.085f, 0));
            b.Limb(root, root + dir * 0.035f, 0.014f, 0.002f, spike, 1f, 6);
        }
        return b.Build();
    }

    /// <summary>Cuff, padded mitt and thumb.</summary>
    private static ShapeBuilder Shape(string name, Paint mitt, Paint trim)
    {
        var b = new ShapeBuilder(name);
        b.Lathe(BoxerBody.Profile((0.052f, -0.03f), (0.05f, 0.0f), (0.048f, 0.05f), (0.046f, 0.075f)), Matrix4x4.Identity, mitt, 1f, 0.95f);
        // Slightly wider than the cuff under it, about 0.051 against 0.049 sideways, so the trim
        // lies on top of the cuff.
        b.Lathe(BoxerBody.Profile((0.0495f, 0.018f), (0.049f, 0.04f)), Matrix4x4.Identity, trim, 1.03f, 0.98f);
        b.Ellipsoid(new Vector3(0, -0.085f, -0.004f), new Vector3(0.06f, 0.082f, 0.07f), mitt, 10, 14);
        b.Ellipsoid(new Vector3(0, -0.12f, 0.0f), new Vector3(0.056f, 0.05f, 0.066f), mitt, 8, 12); // knuckle padding
        b.Limb(new Vector3(0, -0.035f, 0.055f), new Vector3(0, -0.1f, 0.072f), 0.024f, 0.022f, mitt, 1f, 10); // thumb
        return b;
    }
}
