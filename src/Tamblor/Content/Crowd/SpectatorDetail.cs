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
