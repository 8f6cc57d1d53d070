using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The training dummy: a weighted black base, a spring, a padded torso with a belly target, shoulder
/// stumps and a head with a face guard. Its upper body rocks on the spring ("Dummy") in a reaction
/// of its own to each kind of punch.
/// </summary>
public static class DummyModel
{
    public const string ObjectName = "Dummy", StandName = "DummyStand";
    public const string Path = StandName + "/" + ObjectName;
    public const string Jab = "dummyJab", Cross = "dummyCross", Hook = "dummyHook", LeftHook = "dummyLeftHook", Uppercut = "dummyUppercut", Rest = "dummyIdle";

    public static Animator Build(Vector3 at, float angleY)
    {
        var root = SceneObject.Create(StandName);
        root.Position = at;
        root.Euler = new Vector3(0, angleY, 0);
        var stand = new ShapeBuilder("base");
        stand.Lathe(BoxerBody.Profile((0.001f, 0f), (0.36f, 0f), (0.38f, 0.08f), (0.3f, 0.22f), (0.001f, 0.23f)), Matrix4x4.Identity, Paint.Hex("#1E1E1E"), 1f, 1f, 18);
        for (int coil = 0; coil < 6; coil++)
            stand.Lathe(BoxerBody.Profile((0.075f, 0.24f + coil * 0.05f), (0.085f, 0.26f + coil * 0.05f), (0.075f, 0.28f + coil * 0.05f)), Matrix4x4.Identity, Paint.Hex("#9A9A9A"), 1f, 1f, 10);
        PropClips.Part(root, "Base", stand);

        var body = SceneObject.Create(ObjectName, root);
        body.LocalPosition = new Vector3(0, 0.5f, 0);
        var b = new ShapeBuilder("dummy");
        var vinyl = Paint.Hex("#C2461E");
        b.Lathe(BoxerBody.Profile((0.001f, 0f), (0.16f, 0.02f), (0.2f, 0.2f), (0.22f, 0.65f), (0.24f, 0.95f), (0.2f, 1.05f), (0.08f, 1.1f), (0.001f, 1.11f)), Matrix4x4.Identity, vinyl, 1.15f, 0.9f, 18);
        // A yellow target on the belly, shoulder stumps, the neck and the head.
        b.Disc(0.09f, Matrix4x4.CreateTranslation(0, 0.55f, 0.205f), Paint.Hex("#F2C230"), 16);
        b.Disc(0.05f, Matrix4x4.CreateTranslation(0, 0.55f, 0.207f), Paint.Hex("#B3202A"), 12);
        b.Limb(new Vector3(0.2f, 0.95f, 0), new Vector3(0.36f, 0.78f, 0.04f), 0.08f, 0.07f, vinyl, 1f, 10);
        b.Limb(new Vector3(-0.2f, 0.95f, 0), new Vector3(-0.36f, 0.78f, 0.04f), 0.08f, 0.07f, vinyl, 1f, 10);
        b.Limb(new Vector3(0, 1.08f, 0), new Vector3(0, 1.18f, 0), 0.07f, 0.07f, Paint.Hex("#3A3A3A"), 1f, 8);
        b.Ellipsoid(new Vector3(0, 1.33f, 0), new Vector3(0.14f, 0.17f, 0.15f), vinyl, 8, 14);
        b.Box(new Vector3(0, 1.33f, 0.14f), new Vector3(0.2f, 0.03f, 0.03f), Paint.Hex("#1C1C1C"));
        b.Box(new Vector3(0, 1.28f, 0.145f), new Vector3(0.03f, 0.12f, 0.03f), Paint.Hex("#1C1C1C"));
        PropClips.Part(body, "Body", b);

        var anim = body.AddComponent<Animator>();
        anim.Controller = PropClips.Reacting("dummy", Rest,
            Reaction(Jab, 0.5f, new Vector3(-8, 0, 0)),
            Reaction(Cross, 0.6f, new Vector3(-11, 6, 0)),
            Reaction(Hook, 0.7f, new Vector3(-3, -10, 14)),
            Reaction(LeftHook, 0.7f, new Vector3(-3, 10, -14)),
            Reaction(Uppercut, 0.8f, new Vector3(-18, 0, 0)));
        return anim;
    }

    /// <summary>Knocked to <paramref name="lean"/>, overshooting the other way on the spring, and still again.</summary>
    private static AnimationClip Reaction(string name, float length, Vector3 lean) => PropClips.Turn(name, length, false,
        (0f, Vector3.Zero), (length * 0.15f, lean), (length * 0.45f, lean * -0.45f), (length * 0.7f, lean * 0.2f), (length, Vector3.Zero));
}
