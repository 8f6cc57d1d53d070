using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// One dressed spectator's two looks: the full wardrobe near the camera, the cut-down one far off
/// (<see cref="CrowdParts"/>' far parts), and whether its animation runs at all. The crowd block
/// decides each step from where the camera is; switching only swaps meshes, so it costs nothing
/// while nobody crosses a boundary.
/// </summary>
public sealed class SpectatorDetail
{
    private readonly List<(MeshRenderer part, Mesh near, Mesh far)> parts = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<float> turns = new();
    private readonly List<float> sways = new();

    public Animator Animator { get; }

    /// <summary>Where the spectator sits, for the distance to the camera (people never move from their place).</summary>
    public Vector3 Position { get; }

    /// <summary>The dressed parts, in the order they were dressed; each renderer's mesh is the look worn now.</summary>
    public IReadOnlyList<MeshRenderer> Parts => renderers;

    /// <summary>The vertices of the bigger look, near or far: what a mesh holding this spectator must have room for.</summary>
    public int MostVertices => parts.Sum(p => Math.Max(p.near.Positions.Length, p.far.Positions.Length));

    public bool Far { get; private set; }
    public bool Animated => Animator.Enabled;

    public SpectatorDetail(Animator animator, Vector3 position)
    {
        Animator = animator;
        Position = position;
    }

    /// <summary>Dresses a part in its near mesh and remembers its far one.</summary>
    public void Dress(SceneObject part, Mesh near, Mesh far)
    {
        var renderer = part.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        renderer.Mesh = Far ? far : near;
        parts.Add((renderer, near, far));
        renderers.Add(renderer);
        turns.Add(PoseTurn.Free);
        sways.Add(PoseTurn.Free);
    }

    /// <summary>How far the part can turn from its rest under the animation, in radians; free until <see cref="LimitTurns"/>.</summary>
    public float TurnOf(int part) => turns[part];

    /// <summary>How far the animation can move a point as the part sees it, per metre away (<see cref="PoseTurn.Sway"/>).</summary>
    public float SwayOf(int part) => sways[part];

    /// <summary>Bounds each part's turn by what the clips of <paramref name="controller"/> do to its bones (known ones looked up by path).</summary>
    public void LimitTurns(AnimatorController controller, Dictionary<string, (float turn, float sway)> known)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            string path = PoseTurn.PathOf(renderers[i].Object, Animator.Object);
            if (!known.TryGetValue(path, out var bound)) known[path] = bound = (PoseTurn.Most(controller, path), PoseTurn.Sway(controller, path));
            (turns[i], sways[i]) = bound;
        }
    }

    /// <summary>The part's world transform in the pose it was built in: each bone only moved from its parent, unturned.</summary>
    public Matrix4x4 RestWorld(int part)
    {
        var rest = Matrix4x4.Identity;
        for (var bone = renderers[part].Object; bone != null && bone != Animator.Object; bone = bone.Parent)
            rest *= Matrix4x4.CreateTranslation(bone.LocalPosition);
        return rest * Animator.Object.WorldMatrix;
    }

    public void SetFar(bool far)
    {
        if (far == Far) return;
        Far = far;
        foreach (var (part, near, farMesh) in parts) part.Mesh = far ? farMesh : near;
    }

    /// <summary>Starts or stops the animation; a stopped spectator keeps its last pose and its state.</summary>
    public void SetAnimated(bool animated) => Animator.Enabled = animated;
}
