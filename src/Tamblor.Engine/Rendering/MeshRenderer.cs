namespace Tamblor.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's world transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Repeated meshes sharing mesh and material are drawn instanced when this is on (crowds).</summary>
    public bool Instanced { get; set; }

    protected override void LiveChanged(bool live) => RenderLists.Track(RenderLists.Meshes, this, live);

    public static MeshRenderer Attach(SceneObject obj, Mesh mesh, Material material)
    {
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }
}
