namespace Tamblor.Engine.Storage;

/// <summary>
/// What a stretch of play took from the store: every key it read, wrote or deleted, with the value the
/// key held before its first use (absent keys are noted as absent). A store made of those values alone
/// starts the same play the same way, without the rest of anyone's progress. Stop it when the stretch ends.
/// </summary>
public sealed class StoreJournal
{
    private readonly Action detach;
    private readonly HashSet<string> seen = new();
    private readonly Dictionary<string, object> before = new();
    private bool stopped;

    internal StoreJournal(Action detach) => this.detach = detach;

    /// <summary>The values held before their first use, by key; a key used while absent is not in it.</summary>
    public IReadOnlyDictionary<string, object> ValuesBefore => before;

    /// <summary>Every key used so far.</summary>
    public IReadOnlyCollection<string> KeysUsed => seen;

    /// <summary>Whether the whole store was cleared meanwhile (its earlier values are then not all known).</summary>
    public bool SawClearing { get; private set; }

    internal void Note(string key, IPrefsStore store)
    {
        if (stopped || SawClearing || !seen.Add(key)) return;
        if (store.TryRead(key, out var value)) before[key] = value;
    }

    // After a clearing every key reads as absent, which is what the journal would note anyway.
    internal void NoteClearing() => SawClearing = true;

    /// <summary>Notes nothing more.</summary>
    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        detach();
    }
}
