using System.Numerics;
using Tamblor.Engine;

namespace Tamblor.Content.Boxer;

/// <summary>
/// The blood marks of a face: seven hidden children, each a worse cut or bruise than the one
/// before, shown one by one as health falls. Made in head space to sit on the head slot.
/// </summary>
public static class BloodMarks
{
    public const int Count = 7;

    private static Mesh[] marks;

    public static SceneObject Create(SceneObject head)
    {
        marks ??= Build();
        var blood = SceneObject.Create("Blood", head);
        for (int i = 0; i < Count; i++)
        {
            var mark = SceneObject.Create("Blood" + i, blood);
            MeshRenderer.Attach(mark, marks[i], GearAtlas.Material);
            mark.SetActive(false);
        }
        return blood;
    }

    private static Mesh[] Build()
    {
        var red = Paint.Hex("#9E0B0F");
        var bruise = Paint.Hex("#5B3A6B");
        // Each mark: where it sits on the face and how big it is.
        (Vector3 at, Vector3 size, Paint paint)[] spots =
        {
            (new(0.045f, 0.19f, 0.094f), new(0.018f, 0.005f, 0.006f), red),     // cut over the left brow
            (new(-0.05f, 0.135f, 0.084f), new(0.022f, 0.02f, 0.012f), bruise),   // bruised right cheek
            (new(0.012f, 0.11f, 0.112f), new(0.006f, 0.016f, 0.005f), red),      // nosebleed
            (new(-0.035f, 0.187f, 0.092f), new(0.02f, 0.006f, 0.006f), red),     // cut over the right brow
            (new(0.05f, 0.15f, 0.08f), new(0.02f, 0.018f, 0.012f), bruise),      // swollen left eye
            (new(0.015f, 0.083f, 0.1f), new(0.012f, 0.012f, 0.006f), red),       // split lip
            (new(0.0f, 0.2f, 0.09f), new(0.03f, 0.02f, 0.01f), red),             // forehead gash
        };
        var meshes = new Mesh[Count];
        for (int i = 0; i < Count; i++)
            meshes[i] = new ShapeBuilder("blood " + i).Ellipsoid(spots[i].at, spots[i].size, spots[i].paint, 4, 8).Build();
        return meshes;
    }
}
