using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// Every sound effect and song of the game by name. The sound content registers a maker for each
/// name; the sound controllers build one child per registered name and ask for the clip only when
/// it first plays, so a name with no sound yet simply stays silent.
/// </summary>
public static class ClipRegistry
{
    private static readonly Dictionary<string, Func<AudioClip>> soundMakers = new();
    private static readonly Dictionary<string, Func<AudioClip>> songMakers = new();
    private static readonly Dictionary<string, AudioClip> made = new();

    public static IEnumerable<string> SoundNames => soundMakers.Keys;
    public static IEnumerable<string> SongNames => songMakers.Keys;

    public static void AddSound(string name, Func<AudioClip> make) => soundMakers[name] = make;
    public static void AddSong(string name, Func<AudioClip> make) => songMakers[name] = make;

    /// <summary>The clip of a name, made once and kept; null for a name nobody registered.</summary>
    public static AudioClip Get(string name)
    {
        if (made.TryGetValue(name, out var clip)) return clip;
        if (!soundMakers.TryGetValue(name, out var make) && !songMakers.TryGetValue(name, out make)) return null;
        clip = make();
        made[name] = clip;
        return clip;
    }
}
