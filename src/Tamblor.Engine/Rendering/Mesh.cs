using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>
/// Triangle mesh data built in code. The renderer uploads it on first draw; change <see cref="Version"/>
/// (via <see cref="MarkChanged"/>) after editing the arrays so it is uploaded again, or via
/// <see cref="MarkMoved"/> when only positions and normals changed, so they are streamed into the buffers it has.
/// Shape factories (box, sphere, capsule, cylinder, ...) live in <see cref="MeshFactory"/>.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "mesh";
    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] UVs { get; set; } = Array.Empty<Vector2>();

    /// <summary>Optional per-vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors { get; set; }

    public ushort[] Indices { get; set; } = Array.Empty<ushort>();

    /// <summary>
    /// The same shape with fewer vertices, for where it is drawn small: a renderer whose
    /// <see cref="MeshRenderer.CoarseBelowPixelsPerMetre"/> asks for it draws this instead there.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>
    /// Every texture coordinate falls on white: the material's texture would change nothing, so the
    /// mesh is drawn as if it had none (a texture look-up per pixel saved).
    /// </summary>
    public bool Untextured { get; set; }
    public int Version { get; private set; }

    /// <summary>Renderer-side handle; owned by the renderer.</summary>
    internal object? GpuHandle;
    internal int GpuVersion = -1;
    /// <summary>The version of the vertex count, triangles, UVs and colours: what <see cref="MarkMoved"/> leaves alone.</summary>
    internal int LayoutVersion { get; private set; }
    internal int GpuLayoutVersion = -1;

    private Vector3 sphereCentre;
    private float sphereRadius;
    private int sphereVersion = -1;

    public void MarkChanged() => LayoutVersion = ++Version;

    /// <summary>After rewriting positions and normals in place, the same number of them (a mesh posed on the processor).</summary>
    public void MarkMoved() => Version++;

    /// <summary>A sphere around the mesh in its own space, kept until the mesh changes (frustum culling).</summary>
    internal (Vector3 centre, float radius) BoundingSphere()
    {
        if (sphereVersion != Version)
        {
            var (min, max) = Bounds();
            sphereCentre = (min + max) / 2f;
            sphereRadius = (max - min).Length() / 2f;
            sphereVersion = Version;
        }
        return (sphereCentre, sphereRadius);
    }

    /// <summary>Axis-aligned bounds in the mesh's own space.</summary>
    public (Vector3 min, Vector3 max) Bounds()
    {
        if (Positions.Length == 0) return (Vector3.Zero, Vector3.Zero);
        var min = Positions[0];
        var max = Positions[0];
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }
}
