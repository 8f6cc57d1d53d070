using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// Hair cuts, beards and eyebrows, in head space, for each hair colour set "a" to "h".
/// Cut 0 and beard 0 are none.
/// </summary>
public static class HairStyles
{
    public const int CutCount = 9;
    public const int BeardCount = 7;
    public const int FemaleCut = 5;

    private static readonly string[] setColors =
    {
        "#1E1A18", // a black
        "#4A2E1C", // b brown
        "#D9B65A", // c blond
        "#A8431E", // d ginger
        "#9A9A9A", // e grey
        "#2F6FD6", // f blue
        "#E0559B", // g pink
        "#F2F2F2", // h platinum
    };

    public const int SetCount = 8;

    /// <summary>"b" to "h" pick their set; any other letter picks set "a".</summary>
    public static int SetOf(string letter)
    {
        if (string.IsNullOrEmpty(letter) || letter.Length != 1) return 0;
        int set = letter[0] - 'a';
        return set >= 1 && set < SetCount ? set : 0;
    }

    public static Color ColorOf(int set) => Color.FromHex(setColors[Math.Clamp(set, 0, SetCount - 1)]);

    public static Mesh Cut(int set, int cut)
    {
        var c = ColorOf(set);
        var p = Paint.Solid(c);
        var dark = Paint.Solid(c * 0.8f);
        var b = new ShapeBuilder("hair " + cut).DropBuried();
        switch (cut)
        {
            case 1: // buzz cut
                Cap(b, p, 1.05f, 0.46f);
                break;
            case 2: // flat top
                Cap(b, p, 1.05f, 0.47f);
                b.Ellipsoid(new Vector3(0, 0.255f, 0.0f), new Vector3(0.085f, 0.04f, 0.095f), p);
                break;
            case 3: // mohawk
                // Shaved sides, one tall crest from the brow to the nape.
                Cap(b, Paint.Solid(c * 0.55f), 1.02f, 0.36f);
                b.Ellipsoid(new Vector3(0, 0.262f, -0.012f), new Vector3(0.022f, 0.07f, 0.12f), p, 6, 10);
                break;
            case 4: // afro
                b.Ellipsoid(new Vector3(0, 0.2f, -0.025f), new Vector3(0.15f, 0.13f, 0.14f), p, 9, 14);
                break;
            case 5: // ponytail
                Cap(b, p, 1.06f, 0.5f);
                b.Ellipsoid(new Vector3(0, 0.19f, -0.115f), new Vector3(0.03f, 0.03f, 0.03f), Paint.Hex("#C0392B"), 4, 8);
                b.Limb(new Vector3(0, 0.18f, -0.13f), new Vector3(0, 0.02f, -0.15f), 0.035f, 0.018f, p, 1f, 8);
                break;
            case 6: // spikes
                Cap(b, p, 1.04f, 0.46f);
                for (int i = 0; i < 7; i++)
                {
                    float a = (i - 3) * 0.45f;
                    var root = new Vector3(MathF.Sin(a) * 0.06f, 0.24f, MathF.Cos(a) * 0.03f - 0.01f);
                    b.Limb(root, root + new Vector3(MathF.Sin(a) * 0.05f, 0.07f, -0.02f), 0.025f, 0.003f, p, 1f, 6);
                }
                break;
            case 7: // long, down to the shoulders
                Cap(b, p, 1.07f, 0.52f);
                b.Ellipsoid(new Vector3(0, 0.06f, -0.075f), new Vector3(0.098f, 0.16f, 0.055f), p);
                break;
            case 8: // bun
                Cap(b, p, 1.05f, 0.48f);
                b.Ellipsoid(new Vector3(0, 0.28f, -0.06f), new Vector3(0.05f, 0.045f, 0.05f), p);
                break;
            default:
                return null;
        }
        return b.Build();
    }

    public static Mesh Beard(int set, int beard)
    {
        var c = ColorOf(set);
        var p = Paint.Solid(c);
        var b = new ShapeBuilder("beard " + beard).DropBuried();
        switch (beard)
        {
            case 1: // stubble
                Jaw(b, Paint.Solid(Color.Lerp(c, Color.FromHex("#8A7A6A"), 0.45f)), 1.02f);
                break;
            case 2: // moustache
                Moustache(b, p);
                break;
            case 3: // goatee
                Moustache(b, p);
                b.Ellipsoid(new Vector3(0, 0.06f, 0.085f), new Vector3(0.025f, 0.03f, 0.022f), p, 6, 8);
                break;
            case 4: // full beard
                Jaw(b, p, 1.08f);
                Moustache(b, p);
                break;
            case 5: // chin strap
                Jaw(b, p, 1.04f, 0.075f);
                break;
            case 6: // long beard
                Jaw(b, p, 1.08f);
                Moustache(b, p);
                b.Ellipsoid(new Vector3(0, 0.02f, 0.07f), new Vector3(0.055f, 0.07f, 0.04f), p);
                break;
            default:
                return null;
        }
        return b.Build();
    }

    /// <summary>One eyebrow, centred on its slot; the slots place and tilt the pair.</summary>
    public static Mesh Eyebrow(int set) =>
        new ShapeBuilder("eyebrow").DropBuried().Ellipsoid(Vector3.Zero, new Vector3(0.024f, 0.0055f, 0.007f), Paint.Solid(ColorOf(set) * 0.85f), 4, 8).Build();

    /// <summary>Where the two eyebrow slots sit on the head (left, right).</summary>
    public static readonly Vector3[] EyebrowPosition = { new(0.035f, 0.184f, 0.097f), new(-0.035f, 0.184f, 0.097f) };
    public static readonly Vector3[] EyebrowEuler = { new(0, 18, -6), new(0, -18, 6) };

    /// <summary>A skull cap that leaves the face free: an ellipsoid cut above the brow, tilted back.</summary>
    private static void Cap(ShapeBuilder b, Paint paint, float scale, float reach)
    {
        const int rings = 8;
        var profile = new List<Vector2>();
        for (int i = 0; i <= rings; i++)
        {
            float t = MathF.PI * reach * (1f - i / (float)rings);
            profile.Add(new Vector2(MathF.Sin(t), MathF.Cos(t) * 0.118f * scale));
        }
        var place = Matrix4x4.CreateRotationX(-0.55f) * Matrix4x4.CreateTranslation(0, 0.158f, -0.004f);
        b.Lathe(profile, place, paint, 0.093f * scale, 0.113f * scale, 14);
    }

    private static void Jaw(ShapeBuilder b, Paint paint, float scale, float thickness = 0.06f)
    {
        var place = Matrix4x4.CreateTranslation(0, 0.085f, 0.025f);
        var profile = new List<Vector2>();
        for (int i = 0; i <= 6; i++)
        {
            float t = MathF.PI * 0.55f * i / 6;
            profile.Add(new Vector2(MathF.Sin(t), -MathF.Cos(t) * thickness * scale));
        }
        b.Lathe(profile, place, paint, 0.078f * scale, 0.08f * scale, 14);
    }

    private static void Moustache(ShapeBuilder b, Paint paint) =>
        b.Limb(new Vector3(-0.028f, 0.102f, 0.098f), new Vector3(0.028f, 0.102f, 0.098f), 0.009f, 0.009f, paint, 1f, 8);
}
