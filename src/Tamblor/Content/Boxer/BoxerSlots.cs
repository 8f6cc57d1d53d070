namespace Tamblor.Content.Boxer;

/// <summary>
/// The parts of a boxer skeleton by name, attached to its root by <see cref="BoxerRig.Create"/> as
/// it makes each bone, so readers never count children. Left is index 0, right index 1; "hand"
/// is the forearm's mesh slot, <see cref="gloveHolder"/> the bone at its end that carries the glove.
/// </summary>
public sealed class BoxerSlots : Component
{
    public SceneObject upperBody, lowerBody, head, hair, beard, armA, armB, handA, handB, legA, legB, accessory;
    public readonly SceneObject[] eyebrow = new SceneObject[2];
    public readonly SceneObject[] handPalm = new SceneObject[2];
    /// <summary>The bones at the ends of the forearms that hold the gloves (taken off for bare knuckles).</summary>
    public readonly SceneObject[] gloveHolder = new SceneObject[2];
    public readonly SceneObject[] glove = new SceneObject[2];
    public readonly SceneObject[] boot = new SceneObject[2];
    /// <summary>The bare lower legs above the boots; they follow the skin with the legs.</summary>
    public readonly SceneObject[] calf = new SceneObject[2];
    public readonly SceneObject[] foot = new SceneObject[2];

    /// <summary>The slots of a skeleton made by <see cref="BoxerRig.Create"/>; null for any other object.</summary>
    public static BoxerSlots Of(SceneObject model) => model?.GetComponent<BoxerSlots>();

    /// <summary>
    /// The same parts named on <paramref name="newRoot"/>, for a model that takes over another
    /// skeleton's bones (the trainer stepping into the ring).
    /// </summary>
    public BoxerSlots MoveTo(SceneObject newRoot)
    {
        var s = newRoot.AddComponent<BoxerSlots>();
        (s.upperBody, s.lowerBody, s.head, s.hair, s.beard) = (upperBody, lowerBody, head, hair, beard);
        (s.armA, s.armB, s.handA, s.handB, s.legA, s.legB, s.accessory) = (armA, armB, handA, handB, legA, legB, accessory);
        foreach (var (from, to) in new[] { (eyebrow, s.eyebrow), (handPalm, s.handPalm), (gloveHolder, s.gloveHolder), (glove, s.glove), (boot, s.boot), (calf, s.calf), (foot, s.foot) })
            from.CopyTo(to, 0);
        DestroyComponent();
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
