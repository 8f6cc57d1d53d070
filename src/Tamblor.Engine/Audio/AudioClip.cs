namespace Tamblor.Engine;

/// <summary>Mono or stereo PCM samples in -1..1, synthesized in code or read from a WAV file.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples.</summary>
    public float[] Samples { get; }

    public float Length => Samples.Length / (float)(SampleRate * Channels);

    internal object DeviceHandle;

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }
}
