namespace Tamblor.Engine.Storage;

/// <summary>
/// Changes not yet on disk, as the store should look once they are: optionally "delete everything"
/// first, then the last value (or deletion) of every key touched since. Later changes replace earlier
/// ones of the same key, so a key written every frame costs one row per commit.
/// </summary>
internal sealed class PendingChanges
{
    /// <summary>A key whose last change was a deletion.</summary>
    public static readonly object Deleted = new();

    private readonly Dictionary<string, object> changes = new();

    public bool DeletesAll { get; private set; }
    public IReadOnlyDictionary<string, object> Changes => changes;
    public bool IsEmpty => !DeletesAll && changes.Count == 0;
    public int Count => changes.Count + (DeletesAll ? 1 : 0);

    public void Set(string key, object value) => changes[key] = value;
    public void Delete(string key) => changes[key] = Deleted;

    public void DeleteAll()
    {
        changes.Clear();
        DeletesAll = true;
    }

    /// <summary>Adds changes made after these ones: theirs win.</summary>
    public void Append(PendingChanges later)
    {
        if (later.DeletesAll) DeleteAll();
        foreach (var (key, value) in later.changes) changes[key] = value;
    }
}
