using System.Numerics;
using static Tamblor.Content.Kit.Patterns;

namespace Tamblor.Content.Kit;

/// <summary>
/// The 24 boxing gloves, in the glove slot's space (wrist at the origin, the fist towards -Y,
/// the thumb towards +Z so one mesh fits both hands). Pictures are laid on the sides of the mitt.
/// </summary>
public static class Gloves
{
    public const int Purple = 8;
    public const int Siren = 11;
    public const int Fist = 15;
    public const int Yellow = 18;

    private static readonly Color Silver = Color.FromHex("#9AA1AB");

    public static int Count => Data.Gear.Gloves.Length;

    public static Mesh Build(int number)
    {
        var item = Data.Gear.Gloves[number];
        var trim = Paint.Solid(item.Trim);
        return item.Pattern switch
        {
            GlovesPattern.Flames => Printed("flames", Flames, trim),
            GlovesPattern.YinYang => Printed("yin-yang", YinYang, Paint.Hex("#111111")),
            GlovesPattern.Siren => SirenGray(),
            GlovesPattern.Rainbow => Printed("rainbow", Rainbow, Paint.Hex("#F2F2F2")),
            GlovesPattern.UnionJack => Printed("union jack", UnionJack, trim),
            GlovesPattern.Dinosaur => Dinosaur(),
            GlovesPattern.Fist => Printed("fist", FistPrint, Paint.Hex("#1B1B1B")),
            _ => Shape("gloves " + item.Name, Paint.Solid(item.Main), Paint.Solid(item.Trim)).Build(),
        };
    }

    /// <summary>The siren gloves in their three phases: dark, red light, blue light.</summary>
    public static Mesh SirenGray() => SirenGlove(Color.FromHex("#5B6068"));
    public static Mesh SirenRed() => SirenGlove(Color.FromHex("#FF2D4A"), lit: true);
    public static Mesh SirenBlue() => SirenGlove(Color.FromHex("#1E9BFF"), lit: true);

    private static Mesh Printed(string key, Func<float, float, Color> picture, Paint trim) =>
        Shape("gloves " + key, SidePicture("glove " + key, picture), trim).Build();

    /// <summary>A picture laid on both sides of the mitt.</summary>
    private static Paint SidePicture(string cellName, Func<float, float, Color> picture) =>
        Paint.Projected(GearAtlas.Cell(cellName, picture), Projection.Side, new Vector2(-0.075f, 0.0f), new Vector2(0.15f, -0.17f));

    /// <summary>A chrome glove with a lamp on each side and on the knuckles; lit, the whole glove takes the light's colour.</summary>
    private static Mesh SirenGlove(Color light, bool lit = false)
    {
        var b = Shape("siren gloves", Paint.Solid(lit ? Color.Lerp(Silver, light, 0.55f) : Silver), Paint.Hex("#2A2D33"));
        var lamp = Paint.Solid(light);
        foreach (float x in new[] { -1f, 1f })
            b.Ellipsoid(new Vector3(0.05f * x, -0.085f, -0.005f), new Vector3(0.022f, 0.04f, 0.04f), lamp, 6, 10);
        b.Ellipsoid(new Vector3(0, -0.155f, 0f), new Vector3(0.04f, 0.012f, 0.04f), lamp, 4, 10);
        return b.Build();
    }

    private static Mesh Dinosaur()
    {
        var b = Shape("gloves dinosaur", SidePicture("glove scales", Scales), Paint.Hex("#2E6B1F"));
        var spike = Paint.Hex("#F2E6B8");
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (0.15f + 0.17f * i);
            var root = new Vector3(0, -0.085f - MathF.Sin(a) * 0.07f, -MathF.Cos(a) * 0.06f - 0.02f);
            var dir = Vector3.Normalize(root - new Vector3(0, -0.085f, 0));
            b.Limb(root, root + dir * 0.035f, 0.014f, 0.002f, spike, 1f, 6);
        }
        return b.Build();
    }

    /// <summary>Cuff, padded mitt and thumb.</summary>
    private static ShapeBuilder Shape(string name, Paint mitt, Paint trim)
    {
        var b = new ShapeBuilder(name).DropBuried();
        b.Lathe(BoxerBody.Profile((0.052f, -0.03f), (0.05f, 0.0f), (0.048f, 0.05f), (0.046f, 0.075f)), Matrix4x4.Identity, mitt, 1f, 0.95f);
        b.Lathe(BoxerBody.Profile((0.0495f, 0.018f), (0.049f, 0.04f)), Matrix4x4.Identity, trim, 1.03f, 0.98f);
        b.Ellipsoid(new Vector3(0, -0.09f, -0.004f), new Vector3(0.067f, 0.09f, 0.078f), mitt, 10, 14);
        b.Ellipsoid(new Vector3(0, -0.13f, 0.0f), new Vector3(0.063f, 0.056f, 0.074f), mitt, 8, 12); // knuckle padding
        b.Limb(new Vector3(0, -0.035f, 0.062f), new Vector3(0, -0.105f, 0.08f), 0.027f, 0.025f, mitt, 1f, 10); // thumb
        return b;
    }
}
