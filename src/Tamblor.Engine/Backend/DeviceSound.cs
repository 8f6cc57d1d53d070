using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// A clip loaded on the sound card, with a pool of voices (aliases sharing its samples) so the same
/// punch can sound several times at once, each with its own volume and pitch.
/// </summary>
internal sealed unsafe class DeviceSound : IDeviceSound
{
    private const int MaxVoices = 12;
    private readonly Sound sound;
    private readonly List<DeviceVoice> voices = new();

    public AudioClip Clip { get; }

    public DeviceSound(AudioClip clip)
    {
        Clip = clip;
        fixed (short* pcm = clip.Pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Pcm.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = pcm,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
    }

    /// <summary>A voice that is free now (a new one while the pool has room, else the oldest).</summary>
    public IDeviceVoice Voice()
    {
        foreach (var v in voices)
        {
            if (!v.IsPlaying) return v;
        }
        if (voices.Count >= MaxVoices)
        {
            var oldest = voices[0];
            voices.RemoveAt(0);
            voices.Add(oldest);
            oldest.Stop();
            return oldest;
        }
        var alias = new DeviceVoice(Raylib.LoadSoundAlias(sound));
        voices.Add(alias);
        return alias;
    }

    public void Unload()
    {
        foreach (var v in voices) v.Unload();
        voices.Clear();
        Raylib.UnloadSound(sound);
        Clip.DeviceHandle = null;
    }
}
