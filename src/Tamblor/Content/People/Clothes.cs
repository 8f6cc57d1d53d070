using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>
/// Clothing meshes for the people round the ring, made to sit on the boxer skeleton's slots:
/// shirts and jackets on the chest, sleeves on the arms, trousers on the hips and legs, shoes
/// on the shins. Each slot shows one mesh, so a clothed part replaces the skin part.
/// </summary>
public static class Clothes
{
    /// <summary>A shirt or jacket over the torso, with skin at the neck; extras (collar, tie) drawn by <paramref name="details"/>.</summary>
    public static Mesh Top(string name, int skin, bool female, Color cloth, Action<ShapeBuilder> details = null)
    {
        var c = Paint.Solid(cloth);
        var b = new ShapeBuilder(name).DropBuried();
        float w = female ? 0.9f : 1f;
        b.Lathe(BoxerBody.Profile((0.15f * w, -0.14f), (0.148f * w, 0f), (0.16f * w, 0.14f), (0.185f * w, 0.3f), (0.18f * w, 0.4f), (0.15f * w, 0.46f), (0.08f, 0.5f), (0.055f, 0.505f)),
            Matrix4x4.Identity, c, 1.2f, 0.7f, 16);
        foreach (float x in new[] { -1f, 1f })
            b.Ellipsoid(new Vector3(0.14f * x * w, 0.42f, 0f), new Vector3(0.08f, 0.05f, 0.075f), c);
        if (female)
            foreach (float x in new[] { -1f, 1f })
                b.Ellipsoid(new Vector3(0.055f * x, 0.3f, 0.09f), new Vector3(0.058f, 0.055f, 0.045f), c);
        b.Limb(new Vector3(0, 0.46f, 0), new Vector3(0, 0.55f, -0.005f), 0.048f * w, 0.046f * w, Paint.Solid(SkinTones.Of(skin)), 1f, 10);
        details?.Invoke(b);
        return b.Build();
    }

    /// <summary>An upper arm in a sleeve; <paramref name="shortSleeve"/> shows skin below the elbow half.</summary>
    public static Mesh Sleeve(int skin, Color cloth, bool shortSleeve)
    {
        var b = new ShapeBuilder("sleeve").DropBuried();
        b.Ellipsoid(new Vector3(0, -0.02f, 0), new Vector3(0.064f, 0.075f, 0.062f), Paint.Solid(cloth));
        if (shortSleeve)
        {
            b.Limb(new Vector3(0, -0.03f, 0), new Vector3(0, -0.15f, 0), 0.058f, 0.054f, Paint.Solid(cloth));
            b.Limb(new Vector3(0, -0.12f, 0), new Vector3(0, -0.28f, 0), 0.046f, 0.04f, Paint.Solid(SkinTones.Of(skin)));
        }
        else b.Limb(new Vector3(0, -0.03f, 0), new Vector3(0, -0.28f, 0), 0.058f, 0.048f, Paint.Solid(cloth));
        return b.Build();
    }

    /// <summary>A forearm in a sleeve ending in a cuff, or bare.</summary>
    public static Mesh LowerSleeve(int skin, Color? cloth, Color? cuff = null)
    {
        if (cloth is not Color c) return BoxerBody.Forearm(skin);
        var b = new ShapeBuilder("lower sleeve").DropBuried();
        b.Limb(Vector3.Zero, new Vector3(0, -0.23f, 0), 0.048f, 0.04f, Paint.Solid(c));
        b.Lathe(BoxerBody.Profile((0.042f, -0.24f), (0.042f, -0.2f)), Matrix4x4.Identity, Paint.Solid(cuff ?? c), 1f, 1f, 10);
        return b.Build();
    }

    /// <summary>An open hand for people who do not box.</summary>
    public static Mesh Hand(int skin)
    {
        var s = Paint.Solid(SkinTones.Of(skin));
        return new ShapeBuilder("hand").DropBuried()
            .Ellipsoid(new Vector3(0, -0.05f, 0.0f), new Vector3(0.022f, 0.055f, 0.042f), s)
            .Limb(new Vector3(0, -0.03f, 0.035f), new Vector3(0.0f, -0.07f, 0.05f), 0.012f, 0.01f, s, 1f, 8)
            .Build();
    }

    /// <summary>Trousers (or a skirt) from the waist; the legs are drawn by <see cref="TrouserLeg"/>.</summary>
    public static Mesh Waist(string name, Color cloth, Color? belt = null, bool skirt = false)
    {
        var c = Paint.Solid(cloth);
        var b = new ShapeBuilder(name).DropBuried();
        if (skirt)
            b.Lathe(BoxerBody.Profile((0.2f, -0.34f), (0.18f, -0.2f), (0.155f, -0.02f), (0.15f, 0.04f)), Matrix4x4.Identity, c, 1.15f, 0.85f, 18);
        else
        {
            b.Lathe(BoxerBody.Profile((0.16f, -0.18f), (0.158f, -0.08f), (0.152f, 0.04f)), Matrix4x4.Identity, c, 1.16f, 0.82f, 16);
            b.Ellipsoid(new Vector3(0, -0.16f, 0), new Vector3(0.07f, 0.06f, 0.1f), c);
        }
        if (belt is Color bc)
            b.Lathe(BoxerBody.Profile((0.154f, 0.0f), (0.154f, 0.035f)), Matrix4x4.Identity, Paint.Solid(bc), 1.17f, 0.83f, 16);
        return b.Build();
    }

    /// <summary>A trouser leg over the thigh; tracksuits add a stripe down each side.</summary>
    public static Mesh TrouserLeg(Color cloth, Color? stripe = null)
    {
        var b = new ShapeBuilder("trouser leg").DropBuried();
        b.Limb(new Vector3(0, 0.04f, 0), new Vector3(0, -BoxerRig.ThighLength + 0.01f, 0), 0.088f, 0.068f, Paint.Solid(cloth));
        if (stripe is Color c)
            foreach (float x in new[] { -1f, 1f })
                b.Limb(new Vector3(0.086f * x, 0.0f, 0), new Vector3(0.067f * x, -BoxerRig.ThighLength + 0.02f, 0), 0.007f, 0.007f, Paint.Solid(c), 0.6f, 6);
        return b.Build();
    }

    /// <summary>Trouser leg below the knee with a shoe, in the shin's space.</summary>
    public static Mesh TrouserShin(Color cloth, Color shoe, bool sneaker = false)
    {
        var b = new ShapeBuilder("trouser shin").DropBuried();
        b.Limb(new Vector3(0, 0.01f, 0), new Vector3(0, -0.38f, 0), 0.064f, 0.058f, Paint.Solid(cloth));
        Shoe(b, shoe, sneaker);
        return b.Build();
    }

    /// <summary>A bare lower leg with a shoe (skirts and shorts).</summary>
    public static Mesh BareShin(int skin, Color shoe, bool heel = false)
    {
        var b = new ShapeBuilder("bare shin").DropBuried();
        var s = Paint.Solid(SkinTones.Of(skin));
        b.Limb(new Vector3(0, -0.01f, 0), new Vector3(0, -0.38f, 0), 0.048f, 0.034f, s);
        b.Ellipsoid(new Vector3(0, -0.1f, -0.02f), new Vector3(0.046f, 0.09f, 0.046f), s);
        Shoe(b, shoe, false, heel);
        return b.Build();
    }

    private static void Shoe(ShapeBuilder b, Color shoe, bool sneaker, bool heel = false)
    {
        var p = Paint.Solid(shoe);
        b.Ellipsoid(new Vector3(0, -0.425f, 0.04f), new Vector3(0.048f, 0.035f, 0.115f), p, 6, 12);
        var sole = Paint.Solid(sneaker ? Color.FromHex("#F2F2F2") : shoe * 0.6f);
        b.Box(new Vector3(0, -0.452f, 0.04f), new Vector3(0.095f, 0.016f, 0.24f), sole);
        if (heel) b.Box(new Vector3(0, -0.44f, -0.05f), new Vector3(0.03f, 0.04f, 0.03f), p);
    }
}
