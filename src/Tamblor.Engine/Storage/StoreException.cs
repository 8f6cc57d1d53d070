namespace Tamblor.Engine.Storage;

/// <summary>
/// The store file cannot be used for saving. <see cref="Values"/> holds what could still be read from it
/// (null when nothing could), so the game can show the player's progress even when it cannot keep it.
/// </summary>
public sealed class StoreException : Exception
{
    public StoreCause Cause { get; }
    public IReadOnlyDictionary<string, object>? Values { get; }

    public StoreException(StoreCause cause, string message, IReadOnlyDictionary<string, object>? values = null, Exception? inner = null)
        : base(message, inner)
    {
        Cause = cause;
        Values = values;
    }
}
