namespace Tamblor.Engine.Sounds;

/// <summary>
/// Mono or stereo sound, synthesized in code or read from a WAV file, kept as the 16-bit samples the
/// sound card plays: made once from the synthesizer's floats, half the memory, nothing to convert
/// when it is loaded on the card or written out.
/// </summary>
public sealed class AudioClip
{
    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved 16-bit samples.</summary>
    public short[] Pcm { get; }

    public float Length => Pcm.Length / (float)(SampleRate * Channels);

    internal object? DeviceHandle;

    /// <summary>A clip of samples in -1..1 (louder is clipped).</summary>
    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, ToPcm(samples), sampleRate, channels)
    {
    }

    public AudioClip(string name, short[] pcm, int sampleRate = 44100, int channels = 1)
    {
        Name = name;
        Pcm = pcm;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>The samples in -1..1, in a new buffer: to mix this sound into another.</summary>
    public float[] ReadSamples()
    {
        var samples = new float[Pcm.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = Pcm[i] / 32768f;
        return samples;
    }

    private static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = WavFormat.ToPcm16(samples[i]);
        return pcm;
    }

    /// <summary>Reads a 16-bit PCM WAV file (mono or stereo); null, logged, when it cannot be read.</summary>
    public static AudioClip? FromWav(string path)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not read sound \"{path}\": {e.Message}");
            return null;
        }
        return FromWav(bytes, Path.GetFileNameWithoutExtension(path));
    }

    public static AudioClip? FromWav(byte[] bytes, string name) => WavFormat.Read(bytes, name);

    /// <summary>Writes the clip as a 16-bit PCM WAV file; false, logged, when the file cannot be written.</summary>
    public bool ToWav(string path)
    {
        try
        {
            File.WriteAllBytes(path, ToWavBytes());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not write sound \"{path}\": {e.Message}");
            return false;
        }
    }

    public byte[] ToWavBytes() => WavFormat.Write(this);

    public override string ToString() => Name;
}
