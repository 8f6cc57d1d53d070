namespace Tamblor.Engine.Sounds;

/// <summary>The kinds of sound a player sets the volume of apart.</summary>
public enum SoundChannel { Effects, Music }

/// <summary>
/// The sound card, opened once by the desktop host. Without one (or headless) the game runs silently:
/// sources still keep time, so logic that waits for a sound to end behaves the same.
/// </summary>
public static class AudioDevice
{
    private static EngineState.AudioState S => EngineState.Current.Audio;

    public static bool IsReady => S.IsReady;

    /// <summary>Opens the device; tests replace it to simulate a machine with no sound card.</summary>
    internal static Func<bool> Open
    {
        get => S.Open;
        set => S.Open = value;
    }

    /// <summary>Volume of everything, 0..1.</summary>
    public static float MasterVolume
    {
        get => S.MasterVolume;
        set
        {
            S.MasterVolume = Math.Clamp(value, 0f, 1f);
            if (IsReady) RaylibAudio.SetMasterVolume(S.MasterVolume);
        }
    }

    /// <summary>The player's volume of one kind of sound, 0..1, on top of each source's own.</summary>
    public static float GetChannelVolume(SoundChannel channel) => S.ChannelVolumes[(int)channel];

    /// <summary>Changes a channel's volume, for what is sounding now as well.</summary>
    public static void SetChannelVolume(SoundChannel channel, float volume)
    {
        S.ChannelVolumes[(int)channel] = Math.Clamp(volume, 0f, 1f);
        foreach (var source in S.Sounding) source.ApplyVolume();
    }

    /// <summary>Opens the device once; a machine without one gets one line in the log.</summary>
    public static void Initialize()
    {
        var s = S;
        if (s.Attempted) return;
        s.Attempted = true;
        s.IsReady = s.Open();
        if (!IsReady)
        {
            Log.Warning("no audio device: the game runs without sound");
            return;
        }
        RaylibAudio.SetMasterVolume(s.MasterVolume);
    }

    public static void Shutdown()
    {
        var s = S;
        foreach (var stream in s.Streams.ToArray()) stream.Unload();
        s.Streams.Clear();
        foreach (var sound in s.Loaded) sound.Unload();
        s.Loaded.Clear();
        if (s.IsReady) RaylibAudio.Close();
        s.IsReady = false;
    }

    /// <summary>The device copy of a clip, loaded the first time it plays.</summary>
    internal static IDeviceSound? SoundOf(AudioClip clip)
    {
        if (!IsReady || clip == null) return null;
        if (clip.DeviceHandle is IDeviceSound s) return s;
        s = RaylibAudio.LoadSound(clip);
        clip.DeviceHandle = s;
        S.Loaded.Add(s);
        return s;
    }

    internal static void Track(IDeviceStream stream) => S.Streams.Add(stream);

    internal static void Untrack(IDeviceStream stream) => S.Streams.Remove(stream);
}
