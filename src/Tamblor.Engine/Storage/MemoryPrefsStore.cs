namespace Tamblor.Engine;

/// <summary>A store that lives as long as the process: tests, and the fall-back when the data folder cannot be written.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private readonly Dictionary<string, object> values = new();

    public bool TryRead(string key, out object value) => values.TryGetValue(key, out value);
    public void Write(string key, object value) => values[key] = value;
    public void Delete(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void Dispose() { }
}
