namespace Tamblor.Content.Boxer;

/// <summary>
/// The mesh slots of a boxer model, found by child index exactly as the fighter's parameters
/// read them (see <see cref="BoxerRig"/> for the order). Left is index 0, right index 1.
/// </summary>
public sealed class BoxerSlots
{
    public SceneObject upperBody, lowerBody, head, hair, beard, armA, armB, handA, handB, legA, legB, accessory;
    public readonly SceneObject[] eyebrow = new SceneObject[2];
    public readonly SceneObject[] handPalm = new SceneObject[2];
    public readonly SceneObject[] glove = new SceneObject[2];
    public readonly SceneObject[] boot = new SceneObject[2];
    /// <summary>The bare lower legs above the boots; they follow the skin with the legs.</summary>
    public readonly SceneObject[] calf = new SceneObject[2];

    public static BoxerSlots Of(SceneObject model)
    {
        var s = new BoxerSlots
        {
            upperBody = model.GetChild(0),
            lowerBody = model.GetChild(1),
        };
        s.head = s.upperBody?.GetChild(0);
        s.hair = s.head?.GetChild(0);
        s.beard = s.head?.GetChild(1);
        s.eyebrow[0] = s.head?.GetChild(2);
        s.eyebrow[1] = s.head?.GetChild(3);
        s.armA = s.upperBody?.GetChild(1);
        s.armB = s.upperBody?.GetChild(2);
        s.handA = s.armA?.GetChild(0);
        s.handB = s.armB?.GetChild(0);
        s.handPalm[0] = s.handA?.GetChild(0);
        s.handPalm[1] = s.handB?.GetChild(0);
        s.glove[0] = s.handA?.GetChild(1)?.GetChild(0);
        s.glove[1] = s.handB?.GetChild(1)?.GetChild(0);
        s.legA = s.lowerBody?.GetChild(0);
        s.legB = s.lowerBody?.GetChild(1);
        s.boot[0] = s.legA?.GetChild(0);
        s.boot[1] = s.legB?.GetChild(0);
        s.calf[0] = s.boot[0]?.GetChild(0);
        s.calf[1] = s.boot[1]?.GetChild(0);
        s.accessory = s.lowerBody?.GetChild(2);
        return s;
    }

    /// <summary>Puts <paramref name="mesh"/> on a slot (null removes it); a missing slot is ignored.</summary>
    public static void Show(SceneObject slot, Mesh mesh)
    {
        var renderer = slot?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Mesh = mesh;
    }

    public static Mesh MeshOf(SceneObject slot) => slot?.GetComponent<MeshRenderer>()?.Mesh;
}
