using System.Numerics;

namespace Tamblor.Fighting.Fighters;

/// <summary>
/// The marks a fight leaves on a face: seven small bruises and cuts under the head, all hidden
/// until the fighter's health shows them one by one (no health level picks child 1).
/// </summary>
public static class BloodMarks
{
    private static readonly Material bruise = new(Color.FromBytes(120, 30, 40), "bruise") { Shininess = 0.05f };
    private static readonly Material cut = new(Color.FromBytes(170, 0, 0), "cut") { Shininess = 0.6f };
    private static readonly Mesh mark = MeshFactory.Sphere(0.03f, 6, 8);

    // Spots on the face (head-local, the head's front is +Z): brow, cheeks, nose, lip, chin.
    private static readonly (Vector3 at, Vector3 scale, bool isCut)[] spots =
    {
        (new Vector3(0.05f, 0.2f, 0.11f), new Vector3(1.3f, 0.7f, 0.4f), false),
        (new Vector3(-0.05f, 0.2f, 0.11f), new Vector3(1.3f, 0.7f, 0.4f), false),
        (new Vector3(-0.06f, 0.13f, 0.1f), new Vector3(1.1f, 1f, 0.4f), false),
        (new Vector3(0.06f, 0.12f, 0.1f), new Vector3(1.2f, 1f, 0.4f), false),
        (new Vector3(0f, 0.12f, 0.125f), new Vector3(0.5f, 0.9f, 0.4f), true),
        (new Vector3(0.04f, 0.22f, 0.11f), new Vector3(1.6f, 0.35f, 0.4f), true),
        (new Vector3(-0.02f, 0.06f, 0.115f), new Vector3(1.2f, 0.4f, 0.4f), true),
    };

    public static SceneObject Create(SceneObject head)
    {
        var marks = SceneObject.Create("BloodMarks", head);
        for (int i = 0; i < spots.Length; i++)
        {
            var (at, scale, isCut) = spots[i];
            var m = SceneObject.Create("Mark" + i, marks);
            m.LocalPosition = at;
            m.LocalScale = scale;
            MeshRenderer.Attach(m, mark, isCut ? cut : bruise);
            m.SetActive(false);
        }
        return marks;
    }
}
