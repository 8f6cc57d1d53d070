namespace Tamblor.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's world transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Repeated meshes sharing mesh and material are drawn instanced when this is on (crowds).</summary>
    public bool Instanced { get; set; }

    /// <summary>
    /// Where a metre of the scene covers fewer pixels of the window than this in a camera's picture, the mesh's
    /// <see cref="Mesh.Coarse"/> look is drawn instead of it; 0 (the default) always draws the mesh itself.
    /// </summary>
    public float CoarseBelowPixelsPerMetre { get; set; }

    /// <summary>The parts drawn with this renderer's coarse look in one draw, if any (<see cref="CoarseBundle"/>).</summary>
    public CoarseBundle? Bundle { get; internal set; }

    /// <summary>The bundle whose leader draws this renderer's coarse look with its own, if any.</summary>
    public CoarseBundle? BundledIn { get; internal set; }

    /// <summary>Which look the renderer drew last, so it switches back only past a margin.</summary>
    internal bool DrawnCoarse;

    protected override void LiveChanged(bool live) => RenderLists.Track(RenderLists.Meshes, this, live);

    public static MeshRenderer Attach(SceneObject obj, Mesh mesh, Material material)
    {
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }
}
