using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>
/// Builds the people round the ring on the boxer skeleton, wrapped the way their scenes use
/// them: the person's object, a "Mesh" holder in it, and the skeleton under that, both named
/// by the <see cref="PersonParts"/> on the person's object.
/// </summary>
public static class Person
{
    public static SceneObject Build(string name, Outfit o, SceneObject parent)
    {
        var root = SceneObject.Create(name, parent);
        var parts = root.AddComponent<PersonParts>();
        parts.holder = SceneObject.Create("Mesh", root);
        parts.body = Dressed(o, parts.holder);
        return root;
    }

    /// <summary>The dressed skeleton alone, for holders that make their own wrapping (the referee's fighter object).</summary>
    public static SceneObject Dressed(Outfit o, SceneObject parent)
    {
        var body = BoxerRig.Create(parent, "Body");
        Dress(body, o);
        BoxerRig.ApplyRelaxedPose(body);
        return body;
    }

    /// <summary>The skeleton of a person built by <see cref="Build"/>.</summary>
    public static SceneObject Body(SceneObject person) => person?.GetComponent<PersonParts>()?.body;

    private static void Dress(SceneObject body, Outfit o)
    {
        var s = BoxerSlots.Of(body);
        int skin = BoxerParts.SkinIndex(o.Skin);
        BoxerSlots.Show(s.head, o.Gender != 0 ? BoxerParts.headMeshW[skin] : BoxerParts.headMesh[skin]);
        BoxerWardrobe.ShowHair(s, o.HairColor, o.Hair, o.Beard);
        BoxerSlots.Show(s.upperBody, o.Top);
        BoxerSlots.Show(s.armA, o.Sleeve);
        BoxerSlots.Show(s.armB, o.Sleeve);
        BoxerSlots.Show(s.handA, o.LowerSleeve);
        BoxerSlots.Show(s.handB, o.LowerSleeve);
        BoxerSlots.Show(s.handPalm[0], o.Hand);
        BoxerSlots.Show(s.handPalm[1], o.Hand);
        BoxerSlots.Show(s.lowerBody, o.Waist);
        BoxerSlots.Show(s.legA, o.Thigh);
        BoxerSlots.Show(s.legB, o.Thigh);
        BoxerSlots.Show(s.boot[0], o.Shin);
        BoxerSlots.Show(s.boot[1], o.Shin);
    }

    /// <summary>A thin line over the front of the torso, from the waist up (zips, plackets, ties).</summary>
    public static void FrontLine(ShapeBuilder b, float top, float radius, Color color, float scale = 1f)
    {
        var p = Paint.Solid(color);
        var points = new[] { new Vector3(0, -0.12f, 0.107f), new Vector3(0, 0.14f, 0.115f), new Vector3(0, 0.3f, 0.133f), new Vector3(0, 0.42f, 0.124f) };
        for (int i = 0; i + 1 < points.Length && points[i].Y < top; i++)
        {
            var to = points[i + 1].Y > top ? Vector3.Lerp(points[i], points[i + 1], (top - points[i].Y) / (points[i + 1].Y - points[i].Y)) : points[i + 1];
            b.Limb(points[i] * new Vector3(1, 1, scale), to * new Vector3(1, 1, scale), radius, radius, p, 0.5f, 6);
        }
    }
}
