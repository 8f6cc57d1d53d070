#nullable enable

namespace Tamblor.Data;

/// <summary>
/// One key of the progress store: its name and whether it is shared by all profiles or stored
/// under the profile prefix. Every read uses the absent value of its type (0, 0.0, empty text),
/// every write goes to the store at once.
/// </summary>
public abstract class StoreKey
{
    public readonly string Name;
    public readonly bool IsPerProfile;

    // The prefix only changes between scenes, so the composed name is kept until it does.
    private string? composedFor;
    private string? composed;

    protected StoreKey(string name, bool isPerProfile)
    {
        Name = name;
        IsPerProfile = isPerProfile;
    }

    /// <summary>The name under which the value really lives in the store.</summary>
    public string StoreName
    {
        get
        {
            if (!IsPerProfile) return Name;
            var prefix = References.currentProfile;
            if (composed == null || !ReferenceEquals(prefix, composedFor))
            {
                composedFor = prefix;
                composed = prefix + Name;
            }
            return composed;
        }
    }

    public void Delete() => Prefs.DeleteKey(StoreName);

    public override string ToString() => StoreName;
}

/// <summary>An integer key: counters, flags, numbers of items and models.</summary>
public sealed class IntKey : StoreKey
{
    public IntKey(string name, bool isPerProfile = false) : base(name, isPerProfile) { }

    public int Get() => Prefs.GetInt(StoreName, 0);

    public void Set(int value) => Prefs.SetInt(StoreName, value);

    /// <summary>Raises the counter by one and returns the value it had before.</summary>
    public int Increment()
    {
        int old = Get();
        Set(old + 1);
        return old;
    }

    /// <summary>Adds to the counter and returns the new value.</summary>
    public int Add(int amount)
    {
        int value = Get() + amount;
        Set(value);
        return value;
    }

    /// <summary>
    /// The value as a number of one of <paramref name="count"/> items (0 to count − 1): a stored number
    /// outside the list reads as <paramref name="fallback"/>, and the log says so once.
    /// </summary>
    public int GetIndex(int count, int fallback = 0)
    {
        int stored = Get();
        if (stored >= 0 && stored < count) return stored;
        StoredValueCheck.Report(this, stored, $"not one of the {count} items (0 to {count - 1}); {fallback} is used");
        return fallback;
    }

    /// <summary>True when the flag holds exactly 1 (any other value counts as not set).</summary>
    public bool IsOne => Get() == 1;

    /// <summary>
    /// A set-once flag: writes 1 only while the flag is still 0, then runs its side effect
    /// (a new-item counter, a log line). Returns whether it was written now.
    /// </summary>
    public bool SetOnce(Action? sideEffect = null)
    {
        if (Get() != 0) return false;
        Set(1);
        sideEffect?.Invoke();
        return true;
    }
}

/// <summary>A float key: the attributes. A stored value outside the key's range reads as the nearest end of it.</summary>
public sealed class FloatKey : StoreKey
{
    private readonly float min, max;

    public FloatKey(string name, bool isPerProfile = false, float min = float.MinValue, float max = float.MaxValue) : base(name, isPerProfile)
    {
        this.min = min;
        this.max = max;
    }

    public float Get() => Clamp(Prefs.GetFloat(StoreName, 0f));

    /// <summary>The value under another profile prefix (the fighter's own, kept by <see cref="FighterParameters"/>).</summary>
    public float GetUnder(string profilePrefix) => Clamp(Prefs.GetFloat(profilePrefix + Name, 0f));

    public void Set(float value) => Prefs.SetFloat(StoreName, value);

    public float Add(float amount)
    {
        float value = Get() + amount;
        Set(value);
        return value;
    }

    private float Clamp(float stored)
    {
        if (stored >= min && stored <= max) return stored;
        float clamped = Math.Clamp(stored, min, max);
        StoredValueCheck.Report(this, stored, $"outside {min} to {max}; {clamped} is used");
        return clamped;
    }
}

/// <summary>A text key: names, the hair colour letter, version texts.</summary>
public sealed class TextKey : StoreKey
{
    public TextKey(string name, bool isPerProfile = false) : base(name, isPerProfile) { }

    public string Get() => Prefs.GetString(StoreName, "");

    public void Set(string value) => Prefs.SetString(StoreName, value ?? "");
}

/// <summary>Says in the log, once per key and stored value, that a value read from the store was out of range.</summary>
internal static class StoredValueCheck
{
    // The last bad value reported for each key: a value read every frame is logged once, not every frame.
    private static readonly Dictionary<StoreKey, object> lastReported = new();

    public static void Report(StoreKey key, object stored, string what)
    {
        if (lastReported.TryGetValue(key, out var last) && last.Equals(stored)) return;
        lastReported[key] = stored;
        MyLog.Warning($"Prefs: '{key.StoreName}' holds {stored}, {what}");
    }

    /// <summary>Forgets what was reported, as a new process has (tests and tools start here).</summary>
    public static void ResetStatics() => lastReported.Clear();
}
