using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Data;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The referees: the boxers' rig without gloves, in a white shirt, black trousers and a bow tie.
/// Their model numbers follow the boxers' so one catalogue builds every body in the ring.
/// </summary>
public static class RefereeLooks
{
    public const int FirstModel = 100;

    private static readonly FighterLook[] looks =
    {
        new(0, 0, 1, "e", 2, 15, 3, 0, 3, 0),
        new(1, 2, 0, "a", 0, 15, 3, 0, 3, 0),
        new(0, 4, 2, "b", 1, 15, 3, 0, 3, 0),
    };

    private static readonly Material shirt = new(Color.FromBytes(238, 238, 242), "refereeShirt");
    private static readonly Material trousers = new(Color.FromBytes(25, 25, 30), "refereeTrousers");

    public static int Count => looks.Length;

    public static bool IsReferee(int model) => model >= FirstModel && model < FirstModel + looks.Length;

    /// <summary>A catalogue that also knows the referees: boxers by their number, referees from <see cref="FirstModel"/>.</summary>
    public static SceneObject BuildAny(int model, SceneObject parent) => IsReferee(model) ? Build(model, parent) : BoxerModel.ForFighter(model, parent);

    public static SceneObject Build(int model, SceneObject parent)
    {
        var body = BoxerModel.Build(looks[model - FirstModel], 0, parent, "Referee");
        var s = BoxerSlots.Of(body);
        Dress(s.upperBody, shirt);
        Dress(s.armA, shirt);
        Dress(s.armB, shirt);
        Dress(s.lowerBody, trousers);
        Dress(s.legA, trousers);
        Dress(s.legB, trousers);
        Dress(s.calf[0], trousers);
        Dress(s.calf[1], trousers);
        if (s.head != null)
        {
            var tie = Ring.Part(s.head, "BowTie", MeshFactory.Box(0.16f, 0.06f, 0.04f), new Vector3(0, -0.2f, 0.1f), Color.Black);
            tie.GetComponent<MeshRenderer>().Material.Shininess = 0.4f;
        }
        return body;
    }

    private static readonly Dictionary<Mesh, Mesh> plain = new();

    /// <summary>The cloth colour replaces the painted skin: the part's shape without its vertex colours.</summary>
    private static void Dress(SceneObject part, Material material)
    {
        var renderer = part?.GetComponent<MeshRenderer>();
        if (renderer?.Mesh == null) return;
        if (!plain.TryGetValue(renderer.Mesh, out var cloth))
        {
            var m = renderer.Mesh;
            cloth = new Mesh { Name = m.Name + "Cloth", Positions = m.Positions, Normals = m.Normals, UVs = m.UVs, Indices = m.Indices };
            plain[m] = cloth;
        }
        renderer.Mesh = cloth;
        renderer.Material = material;
    }
}
