using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The gym's old fridge: rounded cream cabinet, chrome handle, a freezer door on top and a sticker
/// of the club. Its pivot at the floor rocks it in "fridgeShake".
/// </summary>
public static class FridgeModel
{
    public static Fridge Build(SceneObject parent, Vector3 at, float angleY)
    {
        var pivot = SceneObject.Create("Fridge", parent);
        pivot.Position = at;
        pivot.Euler = new Vector3(0, angleY, 0);
        var b = new ShapeBuilder("fridge");
        b.Box(new Vector3(0, 0.85f, 0), new Vector3(0.75f, 1.7f, 0.7f), Paint.Hex("#E9E2CF"));
        b.Box(new Vector3(0, 0.06f, 0), new Vector3(0.7f, 0.12f, 0.66f), Paint.Hex("#3A3A3A"));
        // The gap between the doors, the handles and a sticker on the front (+Z).
        b.Box(new Vector3(0, 1.22f, 0.355f), new Vector3(0.74f, 0.02f, 0.01f), Paint.Hex("#9A9384"));
        b.Box(new Vector3(-0.28f, 1.42f, 0.39f), new Vector3(0.04f, 0.22f, 0.05f), Paint.Hex("#C8CCD0"));
        b.Box(new Vector3(-0.28f, 0.9f, 0.39f), new Vector3(0.04f, 0.36f, 0.05f), Paint.Hex("#C8CCD0"));
        b.Disc(0.11f, Matrix4x4.CreateTranslation(0.12f, 0.75f, 0.352f), Paint.Hex("#B3202A"), 16);
        b.Disc(0.07f, Matrix4x4.CreateTranslation(0.12f, 0.75f, 0.354f), Paint.Hex("#F2C230"), 12);
        PropClips.Part(pivot, "Cabinet", b);

        var anim = pivot.AddComponent<Animator>();
        anim.Controller = PropClips.Reacting("fridge", "still", PropClips.Turn(Fridge.ShakeState, 0.9f, false,
            (0f, Vector3.Zero), (0.1f, new Vector3(0, 0, 2.5f)), (0.2f, new Vector3(0, 0, -2.5f)), (0.3f, new Vector3(0, 0, 2f)),
            (0.45f, new Vector3(0, 0, -1.5f)), (0.6f, new Vector3(0, 0, 1f)), (0.75f, new Vector3(0, 0, -0.5f)), (0.9f, Vector3.Zero)));
        return pivot.AddComponent<Fridge>();
    }
}
