using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The heavy bag of the bag workout: a red leather bag with a black band and a white logo strip, on
/// a chain from a ceiling beam. It hangs from its pivot ("punchBag"), which swings it back and forth
/// when a punch lands.
/// </summary>
public static class PunchBagModel
{
    public const string ObjectName = "punchBag", SwingState = "punchBag", RestState = "still";
    public const float Top = 2.35f, Length = 1.15f, Radius = 0.24f;

    public static Animator Build(SceneObject parent, Vector3 below)
    {
        var pivot = SceneObject.Create(ObjectName, parent);
        pivot.Position = below + new Vector3(0, Top + 0.75f, 0);

        var chain = new ShapeBuilder("chain");
        for (int link = 0; link < 9; link++)
        {
            float y = -link * 0.085f;
            chain.Limb(new Vector3(0, y, 0), new Vector3(0, y - 0.07f, 0), 0.018f, 0.018f, Paint.Hex("#9A9A9A"), link % 2 == 0 ? 0.35f : 1f, 5, 1);
        }
        // Four short chains from the ring to the bag's top.
        foreach (var (x, z) in new[] { (0.16f, 0f), (-0.16f, 0f), (0f, 0.16f), (0f, -0.16f) })
            chain.Limb(new Vector3(0, -0.75f, 0), new Vector3(x, -0.75f - 0.02f, z), 0.01f, 0.01f, Paint.Hex("#8A8A8A"), 1f, 4, 1);
        PropClips.Part(pivot, "Chain", chain);

        var bag = new ShapeBuilder("bag");
        var place = Matrix4x4.CreateTranslation(0, -0.78f - Length, 0);
        bag.Lathe(BoxerBody.Profile((0.001f, 0f), (Radius * 0.8f, 0.02f), (Radius, 0.12f), (Radius, Length - 0.08f), (Radius * 0.85f, Length), (0.001f, Length + 0.01f)),
            place, Paint.Hex("#9E1C1C"), 1f, 1f, 18);
        // A black band at the top and bottom and a cream strip where the brand is.
        bag.Lathe(BoxerBody.Profile((Radius + 0.006f, Length - 0.22f), (Radius + 0.006f, Length - 0.12f)), place, Paint.Hex("#151515"), 1f, 1f, 18);
        bag.Lathe(BoxerBody.Profile((Radius + 0.006f, 0.14f), (Radius + 0.006f, 0.24f)), place, Paint.Hex("#151515"), 1f, 1f, 18);
        bag.Lathe(BoxerBody.Profile((Radius + 0.008f, Length * 0.5f - 0.08f), (Radius + 0.008f, Length * 0.5f + 0.08f)), place, Paint.Hex("#EFE6D0"), 1f, 1f, 18);
        PropClips.Part(pivot, "Bag", bag);

        var anim = pivot.AddComponent<Animator>();
        anim.Controller = PropClips.Reacting("punchBag", RestState, Swing());
        return anim;
    }

    /// <summary>Knocked away from the boxer, back past the rest, and settling.</summary>
    private static AnimationClip Swing() => PropClips.Turn(SwingState, 1.3f, false,
        (0f, Vector3.Zero), (0.12f, new Vector3(-7f, 0, 1.5f)), (0.45f, new Vector3(4f, 0, -1f)), (0.8f, new Vector3(-2f, 0, 0.5f)), (1.1f, new Vector3(0.8f, 0, 0)), (1.3f, Vector3.Zero));
}
