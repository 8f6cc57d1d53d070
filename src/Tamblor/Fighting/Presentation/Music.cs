namespace Tamblor.Fighting.Presentation;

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

    /// <summary>A song asked for before it was written; it starts as soon as it is.</summary>
    private string waitingSong;

    /// <summary>Makes sure the run has its music player; every scene calls this when it starts.</summary>
    public static Music Ensure()
    {
        if (controller != null && !controller.IsDestroyed) return controller;
        return Create();
    }

    /// <summary>A music player with a child for every song (a second one removes itself).</summary>
    public static Music Create()
    {
        var obj = SceneObject.Create("Music");
        foreach (var title in ClipRegistry.SongNames)
        {
            var source = SceneObject.Create(title, obj).AddComponent<AudioSource>();
            source.Loop = true;
            source.Volume = fullVolume;
            source.Channel = SoundChannel.Music;
        }
        return obj.AddComponent<Music>();
    }

    public static void ResetStatics()
    {
        if (controller != null && !controller.IsDestroyed) SceneObject.Destroy(controller.Object);
        controller = null;
        introSong = false;
        isEnabled = true;
        currentSong = "";
        lastSong = "";
        introCount = 0;
    }

    protected override void Awake()
    {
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
        // Each song is written on a worker the first time it is asked for (a moment before it starts):
        // writing all six at once would leave a quarter of a gigabyte of buffers to collect.
        if (introCount == 0)
        {
            Play("Ever_Felt_pt_2", true);
            introSong = true;
            introCount = 1;
        }
    }

    protected override void OnDestroy()
    {
        if (controller == this) controller = null;
    }

    protected override void Update()
    {
        if (waitingSong == null || !ClipRegistry.TryGet(waitingSong, out var clip)) return;
        foreach (var source in SongsNamed(waitingSong))
        {
            source.Clip = clip;
            source.Play();
        }
        waitingSong = null;
    }

    public void Play(string clipName, bool changeSong)
    {
        if (Keys.MusicOff.Get() == 1) return;
        if (clipName == "menuSongs" || string.IsNullOrEmpty(clipName)) clipName = menuSongs[Rand.Range(0, menuSongs.Length)];
        StopAll();
        waitingSong = null;
        // A song not written yet is sent for from the next update: a scene that starts the run's first
        // song and then its own in the same frame (a fight started from the command line) writes only its own.
        foreach (var source in SongsNamed(clipName))
        {
            if (source.Clip == null && ClipRegistry.IsReady(clipName, out var clip)) source.Clip = clip;
            if (source.Clip != null) source.Play();
            else waitingSong = clipName;
        }
        isPlaying = true;
        currentSong = clipName;
        lastSong = clipName;
    }

    public void ToggleMusic(bool on)
    {
        isEnabled = on;
        Keys.MusicOff.Set(on ? 0 : 1);
        if (on)
        {
            Mute(false);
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
        isPlaying = false;
        if (clipName == "menuSongs" || clipName == waitingSong) waitingSong = null;
        foreach (var source in SongsNamed(clipName == "menuSongs" ? null : clipName)) source.Pause();
    }

    public void StopAll()
    {
        waitingSong = null;
        foreach (var source in SongsNamed(null)) source.Stop();
    }

    /// <summary>The song sources of a title, or all of them for null.</summary>
    private IEnumerable<AudioSource> SongsNamed(string title)
    {
        for (int i = 0; i < Object.ChildCount; i++)
        {
            var child = Object.GetChild(i);
            if (title != null && child.Name != title) continue;
            var source = child.GetComponent<AudioSource>();
            if (source != null) yield return source;
        }
    }
}
