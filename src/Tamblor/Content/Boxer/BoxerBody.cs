/*
 * Models a boxer's bare skin, and the women's sports top, out of overlapping ellipsoids, tapered
 * limbs and lathed profiles. Each mesh method is independent: it takes its colours from the skin
 * number, adds shapes to a fresh ShapeBuilder and returns a new mesh, while BoxerParts keys the
 * results by skin. Coordinates are metres from the joint of the bone that carries the mesh, with
 * +Z to the front and limbs running down -Y. Dimensions must therefore agree with the joint
 * offsets in BoxerRig and with the neighbouring meshes.
 */
using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// The skin meshes of a boxer, in the space of the bone that carries them (see <see cref="BoxerRig"/>).
/// Male and female differ in head and upper body; arms, hands and legs are shared.
/// </summary>
public static class BoxerBody
{
    private static readonly Color EyeWhite = Color.FromHex("#F4F1EA");
    private static readonly Color Iris = Color.FromHex("#2B1D14");
    private static readonly Color SportsTop = Color.FromHex("#26262B");
    private static readonly Color SportsTopTrim = Color.FromHex("#E8E8E8");

    /// <summary>
    /// The origin is the neck joint, 0.5 above the chest's. The neck starts at -0.04, inside the
    /// torso, whose top at 0.52 is 0.02 here, so the two overlap by 0.06. BloodMarks places its
    /// cuts by these same face coordinates, so moving a feature means moving its mark.
    /// </summary>
    public static Mesh Head(int skin, bool female)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        var shade = Paint.Solid(SkinTones.Shade(skin));
        var b = new ShapeBuilder(female ? "head female" : "head").DropBuried();
        // Narrows the women's head without changing its height. The jaw takes the factor twice,
        // 0.072 * 0.81 = 0.058, so it tapers more than the skull; the eyes keep their spacing.
        float w = female ? 0.9f : 1f;
        b.Limb(new Vector3(0, -0.04f, -0.005f), new Vector3(0, 0.1f, -0.01f), 0.052f * w, 0.048f * w, s);
        b.Ellipsoid(new Vector3(0, 0.155f, 0), new Vector3(0.09f, 0.116f, 0.102f) * new Vector3(w, 1, w), s, 10, 14);
        // Jaw and cheeks: square for the men, narrower for the women.
        b.Ellipsoid(new Vector3(0, 0.09f, 0.03f), new Vector3(0.072f * w * w, 0.055f, 0.075f), s);
        b.Ellipsoid(new Vector3(0, 0.19f, 0.072f), new Vector3(0.07f * w, 0.016f, 0.026f), s); // brow ridge
        foreach (float x in new[] { -1f, 1f })
        {
            // Centred on the skull's own half width, 0.09 * w, so the outer half stands clear of
            // the side.
            b.Ellipsoid(new Vector3(0.09f * x * w, 0.145f, -0.005f), new Vector3(0.014f, 0.03f, 0.02f), shade, 6, 8);
            b.Ellipsoid(new Vector3(0.034f * x, 0.158f, 0.09f), new Vector3(0.019f, 0.013f, 0.012f), Paint.Solid(EyeWhite), 6, 8);
            // The front reaches 0.0995 + 0.005 = 0.1045, just past the eye white's 0.102, so the
            // iris shows instead of sinking into it.
            b.Ellipsoid(new Vector3(0.034f * x, 0.158f, 0.0995f), new Vector3(0.009f, 0.01f, 0.005f), Paint.Solid(Iris), 4, 8);
        }
        b.Limb(new Vector3(0, 0.17f, 0.1f), new Vector3(0, 0.122f, 0.118f), 0.011f, 0.017f * w, s, 1f, 8); // nose
        // The women's lip colour is multiplied by the skin tone so that it follows the skin; the
        // men's is the plain skin shade.
        var lips = Paint.Solid(female ? Color.FromHex("#B5485A") * SkinTones.Of(skin) * 1.25f : SkinTones.Shade(skin));
        b.Ellipsoid(new Vector3(0, 0.093f, 0.1f), new Vector3(0.024f, female ? 0.008f : 0.006f, 0.007f), lips, 4, 10);
        return b.Build();
    }

    public static Mesh UpperBody(int skin, bool female)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        var b = new ShapeBuilder(female ? "upper body female" : "upper body").DropBuried();
        if (!female)
        {
            // Pairs are radius and height, from below the waist pivot up to the neck. The two
            // scales flatten the round section into a chest wider than it is deep.
            b.Lathe(Profile((0.13f, -0.1f), (0.135f, 0f), (0.15f, 0.12f), (0.18f, 0.28f), (0.18f, 0.38f), (0.15f, 0.45f), (0.07f, 0.5f), (0.04f, 0.52f)),
                Matrix4x4.Identity, s, 1.28f, 0.7f, 16, endsCovered: true); // the shorts and the neck fill its ends
            foreach (float x in new[] { -1f, 1f })
            {
                b.Ellipsoid(new Vector3(0.075f * x, 0.31f, 0.08f), new Vector3(0.085f, 0.065f, 0.045f), s); // pectorals
                b.Ellipsoid(new Vector3(0.08f * x, 0.275f, 0.123f), new Vector3(0.008f, 0.008f, 0.003f), Paint.Solid(SkinTones.Shade(skin)), 3, 6);
                b.Ellipsoid(new Vector3(0.13f * x, 0.43f, 0f), new Vector3(0.09f, 0.045f, 0.07f), s); // trapezius
            }
            b.Ellipsoid(new Vector3(0, 0.13f, 0.06f), new Vector3(0.085f, 0.11f, 0.05f), s); // abdomen
        }
        else
        {
            b.Lathe(Profile((0.135f, -0.1f), (0.125f, 0f), (0.125f, 0.12f), (0.15f, 0.28f), (0.155f, 0.38f), (0.135f, 0.45f), (0.06f, 0.5f), (0.036f, 0.52f)),
                Matrix4x4.Identity, s, 1.18f, 0.66f, 16, endsCovered: true);
            var top = Paint.Solid(SportsTop);
            // Radii and scales both exceed the skin's, which keeps the cloth outside it: at height
            // 0.28, 0.163 * 1.19 = 0.194 against 0.15 * 1.18 = 0.177. Widening the torso means
            // widening this too.
            b.Lathe(Profile((0.158f, 0.19f), (0.163f, 0.28f), (0.165f, 0.36f), (0.15f, 0.41f)), Matrix4x4.Identity, top, 1.19f, 0.68f, 16);
            // The band is wider again and spans 0.18 to 0.205, wrapping the top's lower edge at
            // 0.19.
            b.Lathe(Profile((0.16f, 0.18f), (0.161f, 0.205f)), Matrix4x4.Identity, Paint.Solid(SportsTopTrim), 1.2f, 0.69f, 16);
            foreach (float x in new[] { -1f, 1f })
            {
                b.Ellipsoid(new Vector3(0.06f * x, 0.3f, 0.085f), new Vector3(0.06f, 0.058f, 0.05f), top);
                b.Limb(new Vector3(0.08f * x, 0.36f, 0.09f), new Vector3(0.1f * x, 0.46f, 0.0f), 0.012f, 0.012f, top, 1f, 6); // straps
                b.Ellipsoid(new Vector3(0.12f * x, 0.425f, 0f), new Vector3(0.07f, 0.035f, 0.06f), s);
            }
        }
        return b.Build();
    }

    /// <summary>Shoulder and upper arm, hanging from the shoulder joint.</summary>
    public static Mesh UpperArm(int skin)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        return new ShapeBuilder("upper arm").DropBuried()
            .Ellipsoid(new Vector3(0, -0.02f, 0), new Vector3(0.07f, 0.082f, 0.067f), s)
            .Limb(new Vector3(0, -0.03f, 0), new Vector3(0, -UpperArmEnd, 0), 0.06f, 0.047f, s)
            .Ellipsoid(new Vector3(0, -0.13f, 0.02f), new Vector3(0.048f, 0.078f, 0.046f), s) // biceps
            .Build();
    }

    /// <summary>
    /// Hangs from the elbow and stops 0.02 short of the wrist. BoxerParts lists this mesh as
    /// handMesh, and the fist as handPalmMesh.
    /// </summary>
    public static Mesh Forearm(int skin)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        return new ShapeBuilder("forearm").DropBuried()
            .Limb(Vector3.Zero, new Vector3(0, -BoxerRig.ForearmLength + 0.02f, 0), 0.048f, 0.036f, s)
            .Ellipsoid(new Vector3(0, -0.065f, 0.005f), new Vector3(0.052f, 0.078f, 0.046f), s)
            .Build();
    }

    /// <summary>The bare fist, seen when the gloves are off.</summary>
    public static Mesh Fist(int skin)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        var shade = Paint.Solid(SkinTones.Shade(skin));
        var b = new ShapeBuilder("fist").DropBuried();
        b.Ellipsoid(new Vector3(0, -0.05f, 0.005f), new Vector3(0.038f, 0.055f, 0.045f), s);
        // Centres run from z 0.03 to -0.03 in steps of 0.02, less than a finger's 0.022 thickness,
        // so neighbours overlap and leave no gap.
        for (int i = 0; i < 4; i++)
            b.Ellipsoid(new Vector3(0, -0.09f, 0.03f - i * 0.02f), new Vector3(0.028f, 0.018f, 0.011f), shade, 4, 8); // curled fingers
        b.Limb(new Vector3(0, -0.03f, 0.04f), new Vector3(0, -0.07f, 0.05f), 0.013f, 0.011f, s, 1f, 8); // thumb
        return b.Build();
    }

    /// <summary>
    /// The knee is centred at -0.44 and reaches down to -0.496, past the joint at -0.46, so it
    /// covers the top of the calf when the shin bends.
    /// </summary>
    public static Mesh Thigh(int skin)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        return new ShapeBuilder("thigh").DropBuried()
            .Limb(new Vector3(0, -0.01f, 0), new Vector3(0, -BoxerRig.ThighLength + 0.02f, 0), 0.074f, 0.062f, s)
            .Ellipsoid(new Vector3(0, -0.19f, 0.008f), new Vector3(0.092f, 0.16f, 0.088f), s) // quadriceps
            .Ellipsoid(new Vector3(0, -BoxerRig.ThighLength + 0.02f, 0.015f), new Vector3(0.058f, 0.056f, 0.056f), s) // knee
            .Build();
    }

    /// <summary>Shin and calf from the knee down into the boot.</summary>
    public static Mesh Calf(int skin)
    {
        // Skin ends at -0.3 although the shin is 0.40 long; the boot, on the parent bone at the
        // same origin, has to cover the rest. The muscle sits at negative Z, the back of the leg.
        var s = Paint.Solid(SkinTones.Of(skin));
        return new ShapeBuilder("calf").DropBuried()
            .Limb(new Vector3(0, -0.01f, 0), new Vector3(0, -0.3f, 0), 0.055f, 0.042f, s)
            .Ellipsoid(new Vector3(0, -0.1f, -0.02f), new Vector3(0.055f, 0.1f, 0.054f), s)
            .Build();
    }

    /// <summary>
    /// Gives 0.28, just short of the elbow at 0.29, where the forearm begins at radius 0.048
    /// against 0.047 here, so the arm keeps its thickness across the joint.
    /// </summary>
    private const float UpperArmEnd = BoxerRig.UpperArmLength - 0.01f;

    /// <summary>
    /// Packs each pair as X = radius, Y = height and keeps the order given.
    /// </summary>
    public static Vector2[] Profile(params (float r, float y)[] points) => Array.ConvertAll(points, p => new Vector2(p.r, p.y));
}
