using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// A long or looping clip streamed to the sound card (songs, crowd beds) so its loop is seamless.
/// The stream reads the WAV image in place, so that memory lives until the stream is unloaded.
/// </summary>
internal sealed unsafe class DeviceMusic : IDeviceStream
{
    private readonly byte* image;
    private Music music;
    private bool unloaded;

    public DeviceMusic(AudioClip clip)
    {
        var bytes = clip.ToWavBytes();
        image = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(image, bytes.Length));
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        music = Raylib.LoadMusicStreamFromMemory(type, image, bytes.Length);
        AudioDevice.Track(this);
    }

    public void Play(bool loop, float volume, float pitch)
    {
        music.Looping = loop;
        Raylib.SetMusicVolume(music, volume);
        Raylib.SetMusicPitch(music, pitch);
        Raylib.StopMusicStream(music);
        Raylib.PlayMusicStream(music);
    }

    public void Pause() => Raylib.PauseMusicStream(music);
    public void Resume() => Raylib.ResumeMusicStream(music);
    public void Stop() => Raylib.StopMusicStream(music);
    public void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);
    public void SetPitch(float pitch) => Raylib.SetMusicPitch(music, pitch);
    public void SetLoop(bool loop) => music.Looping = loop;

    /// <summary>Feeds the stream; called every step while it plays.</summary>
    public void Update() => Raylib.UpdateMusicStream(music);

    /// <summary>Frees the stream; safe to call twice (the device shutting down, then its source).</summary>
    public void Unload()
    {
        if (unloaded) return;
        unloaded = true;
        if (AudioDevice.IsReady) Raylib.UnloadMusicStream(music);
        NativeMemory.Free(image);
        AudioDevice.Untrack(this);
    }
}
