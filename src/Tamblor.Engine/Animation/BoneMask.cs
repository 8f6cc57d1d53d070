namespace Tamblor.Engine.Animation;

/// <summary>
/// The bones a layer may move, by path relative to the animated object. A path covers its bone and
/// every bone below it, so "Hips/Spine" masks the whole upper body.
/// </summary>
public sealed class BoneMask
{
    private readonly string[] roots;

    public BoneMask(params string[] bonePaths) => roots = bonePaths;

    public IReadOnlyList<string> Roots => roots;

    public bool Contains(string bonePath)
    {
        foreach (var root in roots)
        {
            if (bonePath == root) return true;
            if (bonePath.Length > root.Length && bonePath.StartsWith(root, StringComparison.Ordinal) && bonePath[root.Length] == '/') return true;
        }
        return false;
    }
}
