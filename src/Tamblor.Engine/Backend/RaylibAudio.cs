/*
 * Passes device control straight to raylib and wraps clips in device objects; Open has to come
 * before loading or playing.
 */
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>The sound card as Raylib opens it; <see cref="AudioDevice"/> decides when.</summary>
internal static class RaylibAudio
{
    public static bool Open()
    {
        // Returns nothing itself, so a failure shows only in the readiness check.
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    public static void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public static void Close() => Raylib.CloseAudioDevice();

    public static IDeviceSound LoadSound(AudioClip clip) => new DeviceSound(clip);

    public static IDeviceStream LoadStream(AudioClip clip) => new DeviceMusic(clip);
}
