namespace Tamblor.Engine;

/// <summary>
/// Where <see cref="Prefs"/> keeps its values. A value is an <see cref="int"/>, a <see cref="float"/> or a
/// <see cref="string"/>; each key holds one value of one type. Every write is durable when it returns.
/// </summary>
public interface IPrefsStore : IDisposable
{
    /// <summary>The stored value (int, float or string), or false when the key is absent.</summary>
    bool TryRead(string key, out object value);

    void Write(string key, object value);
    void Delete(string key);
    void DeleteAll();
}
