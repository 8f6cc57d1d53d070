namespace Tamblor.Engine.Storage;

/// <summary>
/// Where <see cref="Prefs"/> keeps its values. A value is an <see cref="int"/>, a <see cref="float"/> or a
/// <see cref="string"/>; each key holds one value of one type. A read sees every write made before it.
/// </summary>
public interface IPrefsStore : IDisposable
{
    /// <summary>The stored value (int, float or string), or false when the key is absent.</summary>
    bool TryRead(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object? value);

    void Write(string key, object value);
    void Delete(string key);
    void DeleteAll();

    /// <summary>Until the returned scope is disposed, changes are kept together and reach the disk as one.</summary>
    IDisposable BeginBatch();

    /// <summary>Waits until every change made so far is on disk; false when that did not happen in <paramref name="timeout"/>.</summary>
    bool Flush(TimeSpan timeout);
}
