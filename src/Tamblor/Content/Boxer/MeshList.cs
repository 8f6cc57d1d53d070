namespace Tamblor.Content.Boxer;

/// <summary>A numbered list of meshes built on first use (most items are never looked at in a session).</summary>
public sealed class MeshList
{
    private readonly Mesh[] meshes;
    private readonly bool[] built;
    private readonly Func<int, Mesh> factory;

    public MeshList(int count, Func<int, Mesh> factory)
    {
        meshes = new Mesh[count];
        built = new bool[count];
        this.factory = factory;
    }

    public int Count => meshes.Length;

    /// <summary>The mesh of item <paramref name="index"/>; null for a number outside the list.</summary>
    public Mesh this[int index]
    {
        get
        {
            if (index < 0 || index >= meshes.Length) return null;
            if (!built[index])
            {
                meshes[index] = factory(index);
                built[index] = true;
            }
            return meshes[index];
        }
    }
}
