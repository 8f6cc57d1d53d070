namespace Tamblor.Engine.Storage;

/// <summary>
/// A store that lives as long as the process: tests, and the fall-back when progress cannot be saved
/// (then it starts with whatever could still be read from the file).
/// </summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private readonly Dictionary<string, object> values;

    public MemoryPrefsStore(IEnumerable<KeyValuePair<string, object>>? initial = null) =>
        values = initial == null ? new() : new(initial);

    public bool TryRead(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object? value) => values.TryGetValue(key, out value);
    public void Write(string key, object value) => values[key] = value;
    public void Delete(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public IDisposable BeginBatch() => NoBatch.Instance;
    public bool Flush(TimeSpan timeout) => true;
    public void Dispose() { }

    private sealed class NoBatch : IDisposable
    {
        public static readonly NoBatch Instance = new();
        public void Dispose() { }
    }
}
