using System.Numerics;

namespace Tamblor.Content.Kit;

/// <summary>
/// The 16 pairs of high boxing boots, in the shin's space (knee at the origin, floor at -0.46,
/// toes towards +Z): a laced shaft to mid-calf, a foot and a thin sole. Two-colour boots wear the
/// second colour on the foot, the top rim and the laces.
/// </summary>
public static class Boots
{
    public const int Siren = 11;

    public static int Count => Data.Gear.Boots.Length;

    public static Mesh Build(int number)
    {
        var item = Data.Gear.Boots[number];
        var main = Paint.Solid(item.Main);
        var trim = Paint.Solid(item.Trim);
        return item.Pattern switch
        {
            BootsPattern.TwoTone => Shape("boots " + item.Name, main, trim, trim).Build(),
            BootsPattern.Check => Checked(item.Main, item.Trim),
            BootsPattern.Siren => SirenBoot(Color.FromHex("#5B6068")),
            _ => Shape("boots " + item.Name, main, main, trim).Build(),
        };
    }

    public static Mesh SirenGray() => SirenBoot(Color.FromHex("#5B6068"));
    public static Mesh SirenRed() => SirenBoot(Color.FromHex("#FF2D4A"), lit: true);
    public static Mesh SirenBlue() => SirenBoot(Color.FromHex("#1E9BFF"), lit: true);

    private static Mesh Checked(Color a, Color b)
    {
        int cell = GearAtlas.Cell("boot checks", Patterns.Checks(a, b, 6));
        return Shape("boots check", Paint.Pattern(cell), Paint.Solid(a), Paint.Solid(b)).Build();
    }

    /// <summary>A chrome boot with a lamp band round the shaft; lit, the shaft takes the light's colour.</summary>
    private static Mesh SirenBoot(Color light, bool lit = false)
    {
        var chrome = Color.FromHex("#9AA1AB");
        var b = Shape("siren boots", Paint.Solid(lit ? Color.Lerp(chrome, light, 0.55f) : chrome), Paint.Hex("#2A2D33"), Paint.Hex("#2A2D33"));
        b.Lathe(BoxerBody.Profile((0.0575f, -0.27f), (0.0585f, -0.23f)), Matrix4x4.Identity, Paint.Solid(light), 1.02f, 1.07f, 14);
        return b.Build();
    }

    private static ShapeBuilder Shape(string name, Paint shaft, Paint foot, Paint trim)
    {
        var b = new ShapeBuilder(name).DropBuried();
        b.Lathe(BoxerBody.Profile((0.047f, -0.42f), (0.05f, -0.36f), (0.053f, -0.28f), (0.056f, -0.2f), (0.058f, -0.165f)),
            Matrix4x4.Identity, shaft, 1f, 1.05f, 14);
        b.Lathe(BoxerBody.Profile((0.0595f, -0.19f), (0.06f, -0.16f)), Matrix4x4.Identity, trim, 1f, 1.05f, 14);
        b.Ellipsoid(new Vector3(0, -0.415f, 0.045f), new Vector3(0.05f, 0.04f, 0.11f), foot, 8, 12);
        b.Ellipsoid(new Vector3(0, -0.452f, 0.045f), new Vector3(0.053f, 0.009f, 0.122f), Paint.Hex("#EDEDED"), 4, 14); // sole
        // Laces up the front of the shaft.
        for (int i = 0; i < 6; i++)
            b.Box(new Vector3(0, -0.37f + i * 0.034f, 0.055f + i * 0.0008f), new Vector3(0.034f, 0.006f, 0.006f), trim);
        return b;
    }
}
