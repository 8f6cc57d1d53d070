using Raylib_cs;

namespace Tamblor.Engine;

/// <summary>
/// The sound card, opened once by the desktop host. Without one (or headless) the game runs silently:
/// sources still keep time, so logic that waits for a sound to end behaves the same.
/// </summary>
public static class AudioDevice
{
    private static readonly List<DeviceSound> loaded = new();
    private static readonly List<DeviceMusic> streams = new();
    private static bool attempted;
    private static float masterVolume = 1f;

    public static bool IsReady { get; private set; }

    /// <summary>Opens the device; tests replace it to simulate a machine with no sound card.</summary>
    internal static Func<bool> Open { get; set; } = OpenRaylib;

    /// <summary>Volume of everything, 0..1.</summary>
    public static float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            if (IsReady) Raylib.SetMasterVolume(masterVolume);
        }
    }

    /// <summary>Opens the device once; a machine without one gets one line in the log.</summary>
    public static void Initialize()
    {
        if (attempted) return;
        attempted = true;
        IsReady = Open();
        if (!IsReady)
        {
            Log.Warning("no audio device: the game runs without sound");
            return;
        }
        Raylib.SetMasterVolume(masterVolume);
    }

    public static void Shutdown()
    {
        foreach (var stream in streams.ToArray()) stream.Unload();
        streams.Clear();
        foreach (var sound in loaded) sound.Unload();
        loaded.Clear();
        if (IsReady) Raylib.CloseAudioDevice();
        IsReady = false;
    }

    private static bool OpenRaylib()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>The device copy of a clip, loaded the first time it plays.</summary>
    internal static DeviceSound SoundOf(AudioClip clip)
    {
        if (!IsReady || clip == null) return null;
        if (clip.DeviceHandle is DeviceSound s) return s;
        s = new DeviceSound(clip);
        clip.DeviceHandle = s;
        loaded.Add(s);
        return s;
    }

    internal static void Track(DeviceMusic stream) => streams.Add(stream);

    internal static void Untrack(DeviceMusic stream) => streams.Remove(stream);

    /// <summary>Back to a fresh process (tests): no device, not yet tried.</summary>
    public static void ResetStatics()
    {
        loaded.Clear();
        streams.Clear();
        attempted = false;
        IsReady = false;
        masterVolume = 1f;
        Open = OpenRaylib;
    }
}
