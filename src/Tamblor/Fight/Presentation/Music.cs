/*
 * Plays one looping song title at a time and remembers in the store whether music is switched off.
 * Ensure returns the living player or builds one with a source per registered song; Awake then
 * claims the static controller and starts the intro once. Play, Pause, Mute and StopAll all reach
 * their sources through SongsNamed. The static fields outlast any single player object until
 * ResetStatics is called, while isPlaying belongs to the instance and decides what ToggleMusic
 * does.
 */
using Tamblor.Data;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The background music. One player lives for the whole run: the first one created is kept across
/// scene loads and any later one removes itself at once. Each child is one song, named by its title.
/// </summary>
public sealed class Music : Behaviour
{
    public static Music controller;
    public static bool introSong;
    public static bool isEnabled = true;
    public static string currentSong = "";
    public static string lastSong = "";
    public static int introCount;

    public static readonly string[] menuSongs = { "Bell Ringer Beat", "Bongo Room Beat", "Loose Change Beat", "Pop Champagne Beat", "Ever_Felt_pt_2" };
    public const float fullVolume = 0.2f;

    public int clipCount;
    public bool isPlaying;

    /// <summary>Makes sure the run has its music player; a scene calls this when it starts.</summary>
    public static Music Ensure()
    {
        if (controller != null && !controller.IsDestroyed) return controller;
        var obj = SceneObject.Create("Music");
        foreach (var title in ClipRegistry.SongNames)
        {
            var source = SceneObject.Create(title, obj).AddComponent<AudioSource>();
            source.Loop = true;
            source.Volume = fullVolume;
        }
        // Added after the song children, because Awake counts them and may play one straight away.
        return obj.AddComponent<Music>();
    }

    public static void ResetStatics()
    {
        controller = null;
        introSong = false;
        isEnabled = true;
        currentSong = "";
        lastSong = "";
        introCount = 0;
    }

    protected override void Awake()
    {
        // A controller that has been destroyed does not block a new player from taking its place.
        if (controller != null && controller != this && !controller.IsDestroyed)
        {
            SceneObject.Destroy(Object);
            return;
        }
        controller = this;
        Object.KeepAcrossLoads();
        isEnabled = Keys.MusicOff.Get() != 1;
        if (!isEnabled) MyLog.Info("<color=blue>Background Music is </color><color=red>disabled</color>");
        clipCount = Object.ChildCount;
        // The count becomes 1 even when music is off and Play returns at once, so the intro is not
        // tried again by a later player.
        if (introCount == 0)
        {
            Play("Ever_Felt_pt_2", true);
            introSong = true;
            introCount = 1;
        }
    }

    public void Play(string clipName, bool changeSong)
    {
        // Reads the stored setting rather than isEnabled, so a caller that switches music on must
        // write the key before calling this.
        if (Keys.MusicOff.Get() == 1) return;
        if (clipName == "menuSongs" || string.IsNullOrEmpty(clipName)) clipName = menuSongs[Rand.Range(0, menuSongs.Length)];
        StopAll();
        foreach (var source in SongsNamed(clipName))
        {
            // The clip is fetched on the first play and kept on the source; a title without a clip
            // stays silent.
            source.Clip ??= ClipRegistry.Get(clipName);
            if (source.Clip != null) source.Play();
        }
        isPlaying = true;
        currentSong = clipName;
        lastSong = clipName;
    }

    public void ToggleMusic(bool on)
    {
        isEnabled = on;
        // Written before Play below, which would return early if the key still held 1.
        Keys.MusicOff.Set(on ? 0 : 1);
        if (on)
        {
            Mute(false);
            // Switching off while a song plays mutes and pauses it and clears isPlaying, so
            // switching on again restores the volume to 0.2 and starts a random menu song instead
            // of resuming the paused one.
            if (!isPlaying) Play("menuSongs", true);
            MyLog.Info("<color=blue>Background Music is </color><color=lime>enabled</color>");
            return;
        }
        if (isPlaying)
        {
            Mute(true);
            Pause("menuSongs");
        }
        MyLog.Info("<color=blue>Background Music is </color><color=red>disabled</color>");
    }

    public void Mute(bool on)
    {
        foreach (var source in SongsNamed(null)) source.Volume = on ? 0f : fullVolume;
    }

    /// <summary>"menuSongs" pauses whatever plays.</summary>
    public void Pause(string clipName)
    {
        // Cleared whatever title is given, even if no source matches it.
        isPlaying = false;
        foreach (var source in SongsNamed(clipName == "menuSongs" ? null : clipName)) source.Pause();
    }

    public void StopAll()
    {
        foreach (var source in SongsNamed(null)) source.Stop();
    }

    /// <summary>The songs of a title, or all songs for null.</summary>
    private IEnumerable<AudioSource> SongsNamed(string title)
    {
        foreach (var child in Object.Children)
        {
            if (title != null && child.Name != title) continue;
            var source = child.GetComponent<AudioSource>();
            if (source != null) yield return source;
        }
    }
}
