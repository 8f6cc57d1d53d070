using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// The spectators' wardrobe: low-poly heads per skin and gender, hair cuts per colour set
/// ("a" black, "b" brown, "c" blond, "d" ginger), shirts with their sleeves, skin-coloured hands
/// and trousers, seated or standing, all in plain vertex colours. Every part is drawn with the one
/// crowd material, so a few metres of a block's people make one mesh (<see cref="CrowdMesh"/>).
/// </summary>
public static class CrowdParts
{
    /// <summary>Spectators come in the first three skins: fair, tan and brown.</summary>
    public const int SkinCount = 3;
    public const int HairCutCount = 5;

    /// <summary>
    /// Sides of a spectator's limbs. Hundreds of people are on screen at once, each a few dozen
    /// pixels tall, and a software rasterizer pays for every vertex: four smooth-shaded sides read as round there.
    /// </summary>
    private const int Sides = 4;

    public static readonly MeshList crowdHeadMesh = new(SkinCount, s => Head(s, false));
    public static readonly MeshList crowdHeadMeshW = new(SkinCount, s => Head(s, true));
    public static readonly MeshList handMesh = new(SkinCount, Hand);

    // The same wardrobe cut down for people far from the camera, a few dozen pixels tall: the
    // shapes and colours that read at that size, a third of the vertices (see CrowdDetail).
    public static readonly MeshList crowdHeadMeshFar = new(SkinCount, s => FarHead(s, false));
    public static readonly MeshList crowdHeadMeshWFar = new(SkinCount, s => FarHead(s, true));
    public static readonly MeshList handMeshFar = new(SkinCount, FarHand);

    private static readonly (string shirt, string trim)[] shirts =
    {
        ("#C62828", "#F4F4F4"), ("#1E4FA8", "#F4F4F4"), ("#EDEDED", "#1E4FA8"), ("#222226", "#C62828"), ("#F2B632", "#222226"),
        ("#2E7D46", "#F4F4F4"), ("#6A3D9A", "#F2B632"), ("#E8711C", "#222226"), ("#7A7D85", "#4A4D55"), ("#3C5A80", "#8FA9C8"),
        ("#8E1B3A", "#F2B632"), ("#0F7C80", "#EDEDED"),
    };

    public static readonly MeshList upperBodyMeshCrowd = new(shirts.Length, i => Torso(i));
    public static readonly MeshList armAMeshCrowd = new(shirts.Length, i => Sleeve(i));
    public static readonly MeshList armBMeshCrowd = armAMeshCrowd;
    public static readonly MeshList upperBodyMeshCrowdFar = new(shirts.Length, FarTorso);
    public static readonly MeshList armMeshCrowdFar = new(shirts.Length, FarSleeve);

    private static readonly string[] trousers = { "#2B3F66", "#1C1C1E", "#8A7350", "#4A4A52", "#3E5C3A", "#5B2C2C" };

    public static readonly MeshList lowerBodyMeshCrowd = new(trousers.Length, i => Legs(i, seated: false));
    public static readonly MeshList lowerBodySeatedMeshCrowd = new(trousers.Length, i => Legs(i, seated: true));
    public static readonly MeshList lowerBodyMeshCrowdFar = new(trousers.Length, i => FarLegs(i, seated: false));
    public static readonly MeshList lowerBodySeatedMeshCrowdFar = new(trousers.Length, i => FarLegs(i, seated: true));

    /// <summary>Hair sets A to D by colour letter, each with <see cref="HairCutCount"/> cuts.</summary>
    public static readonly MeshList hairA = HairSet(0), hairB = HairSet(1), hairC = HairSet(2), hairD = HairSet(3);
    private static readonly MeshList hairAFar = FarHairSet(0), hairBFar = FarHairSet(1), hairCFar = FarHairSet(2), hairDFar = FarHairSet(3);

    public static MeshList HairOf(string colour) => colour switch { "b" => hairB, "c" => hairC, "d" => hairD, _ => hairA };

    public static MeshList FarHairOf(string colour) => colour switch { "b" => hairBFar, "c" => hairCFar, "d" => hairDFar, _ => hairAFar };

    /// <summary>The compact camera a photographer in the stands holds.</summary>
    public static readonly MeshList photoCamera = new(1, _ => new ShapeBuilder("crowd camera")
        .Box(new Vector3(0, 0, 0.05f), new Vector3(0.11f, 0.07f, 0.04f), Paint.Hex("#1A1A1A"))
        .Box(new Vector3(0, 0, 0.08f), new Vector3(0.04f, 0.04f, 0.03f), Paint.Hex("#3A3A3A"))
        .Build());

    // ---- the parts ---------------------------------------------------------------------------

    private static Mesh Head(int skin, bool female)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        var b = new ShapeBuilder(female ? "crowd head W" : "crowd head");
        b.Limb(new Vector3(0, -0.02f, 0), new Vector3(0, 0.08f, 0), 0.045f, 0.045f, s, 1f, Sides, 1);
        b.Ellipsoid(new Vector3(0, 0.16f, 0.005f), female ? new Vector3(0.085f, 0.105f, 0.095f) : new Vector3(0.092f, 0.11f, 0.1f), s, 4, 6);
        b.Box(new Vector3(0, 0.15f, 0.1f), new Vector3(0.025f, 0.04f, 0.03f), s);
        Face(b, skin, female);
        return b.Build();
    }

    /// <summary>Eyes and mouth as plates on the front of the head.</summary>
    private static void Face(ShapeBuilder b, int skin, bool female)
    {
        var dark = Paint.Hex("#1A1212");
        b.Plate(new Vector3(0.033f, 0.18f, 0.094f), new Vector2(0.02f, 0.016f), dark);
        b.Plate(new Vector3(-0.033f, 0.18f, 0.094f), new Vector2(0.02f, 0.016f), dark);
        b.Plate(new Vector3(0, 0.115f, 0.098f), new Vector2(0.035f, 0.01f), Paint.Solid(female ? Color.FromHex("#A8343C") : SkinTones.Shade(skin)));
    }

    private static Mesh Torso(int i)
    {
        var cloth = Paint.Hex(shirts[i].shirt);
        var trim = Paint.Hex(shirts[i].trim);
        var b = new ShapeBuilder("crowd shirt " + i);
        b.Lathe(BoxerBody.Profile((0.13f, 0f), (0.14f, 0.12f), (0.16f, 0.32f), (0.17f, 0.44f), (0.1f, 0.54f), (0.05f, 0.56f)), Matrix4x4.Identity, cloth, 1.1f, 0.7f, 6);
        // A stripe or a print across the chest tells the shirts apart from afar.
        if (i % 3 == 0) b.Box(new Vector3(0, 0.32f, 0.105f), new Vector3(0.2f, 0.05f, 0.02f), trim);
        else if (i % 3 == 1) b.Box(new Vector3(0, 0.3f, 0.1f), new Vector3(0.08f, 0.08f, 0.02f), trim);
        else b.Box(new Vector3(0, 0.5f, 0.04f), new Vector3(0.16f, 0.04f, 0.12f), trim);
        return b.Build();
    }

    private static Mesh Sleeve(int i) => new ShapeBuilder("crowd sleeve " + i)
        .Limb(new Vector3(0, 0.02f, 0), new Vector3(0, -0.28f, 0), 0.055f, 0.045f, Paint.Hex(shirts[i].shirt), 1f, Sides, 1)
        .Build();

    /// <summary>Forearm and fist in the skin's colour, hanging from the elbow.</summary>
    private static Mesh Hand(int skin)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        return new ShapeBuilder("crowd hand")
            .Limb(new Vector3(0, 0.01f, 0), new Vector3(0, -0.24f, 0), 0.042f, 0.034f, s, 1f, Sides, 1)
            .Ellipsoid(new Vector3(0, -0.28f, 0), new Vector3(0.045f, 0.055f, 0.04f), s, 2, Sides)
            .Build();
    }

    /// <summary>Hips and legs in trousers with shoes; seated legs reach forward to the row in front.</summary>
    private static Mesh Legs(int i, bool seated)
    {
        var cloth = Paint.Hex(trousers[i]);
        var shoe = Paint.Hex(i % 2 == 0 ? "#151515" : "#E8E8E8");
        var b = new ShapeBuilder(seated ? "crowd legs seated " + i : "crowd legs " + i);
        b.Lathe(BoxerBody.Profile((0.12f, -0.1f), (0.14f, 0f), (0.13f, 0.05f)), Matrix4x4.Identity, cloth, 1.15f, 0.75f, 5);
        foreach (float x in new[] { -0.08f, 0.08f })
        {
            if (seated)
            {
                b.Limb(new Vector3(x, -0.05f, 0), new Vector3(x, -0.07f, 0.42f), 0.07f, 0.06f, cloth, 1f, Sides, 1);
                b.Limb(new Vector3(x, -0.07f, 0.42f), new Vector3(x, -0.5f, 0.45f), 0.06f, 0.05f, cloth, 1f, Sides, 1);
                b.Box(new Vector3(x, -0.52f, 0.5f), new Vector3(0.09f, 0.06f, 0.2f), shoe);
            }
            else
            {
                // A standing leg is straight: one tapering limb from hip to ankle.
                b.Limb(new Vector3(x, -0.05f, 0), new Vector3(x, -0.9f, 0.01f), 0.07f, 0.05f, cloth, 1f, Sides, 1);
                b.Box(new Vector3(x, -0.92f, 0.05f), new Vector3(0.09f, 0.06f, 0.2f), shoe);
            }
        }
        return b.Build();
    }

    private static MeshList HairSet(int set)
    {
        var colour = Paint.Solid(HairStyles.ColorOf(set));
        return new MeshList(HairCutCount, cut =>
        {
            var b = new ShapeBuilder("crowd hair " + set + " " + cut);
            switch (cut)
            {
                case 0: // short crop
                    b.Ellipsoid(new Vector3(0, 0.19f, -0.005f), new Vector3(0.097f, 0.085f, 0.105f), colour, 3, 6);
                    break;
                case 1: // long, down to the shoulders
                    b.Ellipsoid(new Vector3(0, 0.19f, -0.01f), new Vector3(0.1f, 0.09f, 0.108f), colour, 3, 6);
                    b.Box(new Vector3(0, 0.1f, -0.06f), new Vector3(0.19f, 0.18f, 0.07f), colour);
                    break;
                case 2: // curls
                    b.Ellipsoid(new Vector3(0, 0.21f, -0.01f), new Vector3(0.13f, 0.11f, 0.13f), colour, 3, 6);
                    break;
                case 3: // a baseball cap over short hair
                    b.Ellipsoid(new Vector3(0, 0.2f, -0.005f), new Vector3(0.1f, 0.07f, 0.106f), Paint.Hex(set % 2 == 0 ? "#B3202A" : "#1D2B53"), 3, 6);
                    b.Box(new Vector3(0, 0.2f, 0.12f), new Vector3(0.12f, 0.015f, 0.08f), Paint.Hex(set % 2 == 0 ? "#B3202A" : "#1D2B53"));
                    break;
                default: // ponytail
                    b.Ellipsoid(new Vector3(0, 0.19f, -0.005f), new Vector3(0.097f, 0.088f, 0.106f), colour, 3, 6);
                    b.Limb(new Vector3(0, 0.2f, -0.1f), new Vector3(0, 0.06f, -0.14f), 0.035f, 0.02f, colour, 1f, Sides, 1);
                    break;
            }
            return b.Build();
        });
    }

    // ---- the far parts -----------------------------------------------------------------------

    /// <summary>A three-sided limb without the middle ring: ten vertices that read as round from afar.</summary>
    private static ShapeBuilder FarLimb(ShapeBuilder b, Vector3 from, Vector3 to, float r0, float r1, Paint paint)
    {
        float length = Vector3.Distance(from, to);
        var profile = new[] { new Vector2(0, -r0), new Vector2(r0, 0), new Vector2(r1, length), new Vector2(0, length + r1) };
        return b.Lathe(profile, ShapeBuilder.Align(from, to), paint, 1f, 1f, 3);
    }

    /// <summary>The head without neck or nose, the face kept: eyes and mouth are what a glance finds.</summary>
    private static Mesh FarHead(int skin, bool female)
    {
        var b = new ShapeBuilder(female ? "crowd head W far" : "crowd head far");
        b.Ellipsoid(new Vector3(0, 0.16f, 0.005f), female ? new Vector3(0.085f, 0.105f, 0.095f) : new Vector3(0.092f, 0.11f, 0.1f), Paint.Solid(SkinTones.Of(skin)), 3, 5);
        Face(b, skin, female);
        return b.Build();
    }

    private static Mesh FarTorso(int i)
    {
        var b = new ShapeBuilder("crowd shirt far " + i);
        b.Lathe(BoxerBody.Profile((0.13f, 0f), (0.16f, 0.32f), (0.17f, 0.44f), (0.1f, 0.54f), (0.05f, 0.56f)), Matrix4x4.Identity, Paint.Hex(shirts[i].shirt), 1.1f, 0.7f, 4);
        var trim = Paint.Hex(shirts[i].trim);
        if (i % 3 == 0) b.Plate(new Vector3(0, 0.32f, 0.117f), new Vector2(0.2f, 0.05f), trim);
        else if (i % 3 == 1) b.Plate(new Vector3(0, 0.3f, 0.112f), new Vector2(0.08f, 0.08f), trim);
        else b.Plate(new Vector3(0, 0.5f, 0.1f), new Vector2(0.16f, 0.04f), trim);
        return b.Build();
    }

    private static Mesh FarSleeve(int i) =>
        FarLimb(new ShapeBuilder("crowd sleeve far " + i), new Vector3(0, 0.02f, 0), new Vector3(0, -0.28f, 0), 0.055f, 0.045f, Paint.Hex(shirts[i].shirt)).Build();

    /// <summary>Forearm and fist as one tapering limb.</summary>
    private static Mesh FarHand(int skin) =>
        FarLimb(new ShapeBuilder("crowd hand far"), new Vector3(0, 0.01f, 0), new Vector3(0, -0.29f, 0), 0.042f, 0.045f, Paint.Solid(SkinTones.Of(skin))).Build();

    /// <summary>Hips and legs without shoes, which the row in front hides anyway.</summary>
    private static Mesh FarLegs(int i, bool seated)
    {
        var cloth = Paint.Hex(trousers[i]);
        var b = new ShapeBuilder(seated ? "crowd legs seated far " + i : "crowd legs far " + i);
        b.Lathe(BoxerBody.Profile((0.12f, -0.1f), (0.14f, 0f), (0.13f, 0.05f)), Matrix4x4.Identity, cloth, 1.15f, 0.75f, 4);
        foreach (float x in new[] { -0.08f, 0.08f })
        {
            if (seated)
            {
                FarLimb(b, new Vector3(x, -0.05f, 0), new Vector3(x, -0.07f, 0.42f), 0.07f, 0.06f, cloth);
                FarLimb(b, new Vector3(x, -0.07f, 0.42f), new Vector3(x, -0.53f, 0.47f), 0.06f, 0.05f, cloth);
            }
            else
            {
                FarLimb(b, new Vector3(x, -0.05f, 0), new Vector3(x, -0.93f, 0.01f), 0.07f, 0.05f, cloth);
            }
        }
        return b.Build();
    }

    private static MeshList FarHairSet(int set)
    {
        var colour = Paint.Solid(HairStyles.ColorOf(set));
        return new MeshList(HairCutCount, cut =>
        {
            var b = new ShapeBuilder("crowd hair far " + set + " " + cut);
            switch (cut)
            {
                case 1:
                    b.Ellipsoid(new Vector3(0, 0.19f, -0.01f), new Vector3(0.1f, 0.09f, 0.108f), colour, 3, 5);
                    b.Plate(new Vector3(0, 0.1f, -0.096f), new Vector2(0.19f, 0.18f), colour);
                    break;
                case 2:
                    b.Ellipsoid(new Vector3(0, 0.21f, -0.01f), new Vector3(0.13f, 0.11f, 0.13f), colour, 3, 5);
                    break;
                case 3:
                    var cap = Paint.Hex(set % 2 == 0 ? "#B3202A" : "#1D2B53");
                    b.Ellipsoid(new Vector3(0, 0.2f, -0.005f), new Vector3(0.1f, 0.07f, 0.106f), cap, 3, 5);
                    b.Plate(new Vector3(0, 0.2f, 0.12f), new Vector2(0.12f, 0.02f), cap);
                    break;
                default:
                    b.Ellipsoid(new Vector3(0, 0.19f, -0.005f), new Vector3(0.097f, 0.088f, 0.106f), colour, 3, 5);
                    break;
            }
            return b.Build();
        });
    }
}
