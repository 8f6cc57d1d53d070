namespace Tamblor.Engine.Sounds;

/// <summary>Mono or stereo PCM samples in -1..1, synthesized in code or read from a WAV file.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples.</summary>
    public float[] Samples { get; }

    public float Length => Samples.Length / (float)(SampleRate * Channels);

    internal object? DeviceHandle;

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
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
