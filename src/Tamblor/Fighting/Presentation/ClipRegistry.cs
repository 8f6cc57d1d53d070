using System.Collections.Concurrent;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// Every sound effect and song of the game by name. A clip is made the first time it is asked for
/// and kept for the rest of the run. Songs take a fifth of a second each to write, so they (and,
/// at a scene's start, the effects) are made on a worker thread while the game goes on: the
/// music starts a moment later instead of the window stalling.
/// </summary>
public static class ClipRegistry
{
    private static readonly List<string> soundNames = new();
    private static readonly List<string> songNames = new();
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> clips = new();
    private static readonly HashSet<string> loops = new(SoundEffects.loops);
    /// <summary>Names a worker was already sent to make: asking again while it works starts no other.</summary>
    private static readonly ConcurrentDictionary<string, bool> asked = new();

    static ClipRegistry()
    {
        foreach (var (name, make) in SoundEffects.All()) AddSound(name, make);
        foreach (var title in Songs.titles) AddSong(title, () => Songs.Make(title));
    }

    public static IReadOnlyList<string> SoundNames => soundNames;
    public static IReadOnlyList<string> SongNames => songNames;

    public static bool IsSound(string name) => soundNames.Contains(name);
    public static bool IsSong(string name) => songNames.Contains(name);

    /// <summary>Whether a sound plays on until it is stopped.</summary>
    public static bool Loops(string name) => loops.Contains(name);

    public static void AddSound(string name, Func<AudioClip> make) => Add(soundNames, name, make);
    public static void AddSong(string name, Func<AudioClip> make) => Add(songNames, name, make);

    /// <summary>The clip of a name, made now if no worker has made it yet; null for an unknown name.</summary>
    public static AudioClip Get(string name) => clips.TryGetValue(name, out var clip) ? clip.Value : null;

    /// <summary>The clip when it is ready; otherwise false, and nothing is started.</summary>
    public static bool IsReady(string name, out AudioClip clip)
    {
        clip = clips.TryGetValue(name, out var lazy) && lazy.IsValueCreated ? lazy.Value : null;
        return clip != null;
    }

    /// <summary>The clip when it is ready; otherwise false, and a worker starts making it.</summary>
    public static bool TryGet(string name, out AudioClip clip)
    {
        clip = null;
        if (!clips.TryGetValue(name, out var lazy)) return false;
        if (lazy.IsValueCreated)
        {
            clip = lazy.Value;
            return true;
        }
        Prepare(new[] { name });
        return false;
    }

    /// <summary>Makes the clips of these names on a worker thread, in order (each once, however often asked).</summary>
    public static void Prepare(IEnumerable<string> names)
    {
        var list = names.Where(name => asked.TryAdd(name, true)).ToArray();
        if (list.Length == 0) return;
        // The window's first frame comes first: making clips leaves a lot of garbage behind.
        Application.FirstFrameShown.ContinueWith(shown =>
        {
            foreach (var name in list) _ = Get(name);
        }, TaskScheduler.Default);
    }

    private static void Add(List<string> names, string name, Func<AudioClip> make)
    {
        if (!names.Contains(name)) names.Add(name);
        clips[name] = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        asked.TryRemove(name, out _);
    }
}
