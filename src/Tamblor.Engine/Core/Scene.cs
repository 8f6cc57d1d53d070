namespace Tamblor.Engine.Core;

/// <summary>The root objects of one loaded scene (or of the objects kept across loads).</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    internal Scene(string name) => Name = name;

    internal void AddRoot(SceneObject obj) => roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    /// <summary>Finds a root object by name, or an object by path from a root ("Canvas/Pause").</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string head = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (r.Name != head) continue;
            if (slash < 0) return r;
            var found = r.Find(path[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var r in roots.ToArray())
        {
            yield return r;
            foreach (var d in r.Descendants()) yield return d;
        }
    }

    internal void DestroyAll()
    {
        foreach (var r in roots.ToArray()) r.DestroyNow();
        roots.Clear();
    }
}
