namespace Tamblor.Content.Sounds;

/// <summary>
/// The spoken sounds recorded by tools/voices/make-voices.sh, built into the game as resources:
/// the referee's count, the screams, the conversation voices and the crowd's chatter.
/// </summary>
public static class Recordings
{
    public static bool Has(string name) => typeof(Recordings).Assembly.GetManifestResourceInfo(ResourceName(name)) != null;

    /// <summary>The recording as a clip at its own rate; null, logged, when it is missing.</summary>
    public static AudioClip Clip(string name)
    {
        using var stream = typeof(Recordings).Assembly.GetManifestResourceStream(ResourceName(name));
        if (stream == null)
        {
            MyLog.Warning("<color=red>Missing recording " + name + "</color>");
            return null;
        }
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return AudioClip.FromWav(bytes.ToArray(), name);
    }

    /// <summary>The recording's samples at the synthesizer's rate, to mix with synthesized sound.</summary>
    public static float[] Samples(string name)
    {
        var clip = Clip(name);
        if (clip == null) return Synth.Silence(0.1f);
        double ratio = clip.SampleRate / (double)Synth.SampleRate;
        var source = clip.ReadSamples();
        var s = new float[(int)(source.Length / ratio)];
        for (int i = 0; i < s.Length; i++)
        {
            double at = i * ratio;
            int a = (int)at;
            int b = Math.Min(a + 1, source.Length - 1);
            float k = (float)(at - a);
            s[i] = source[a] * (1 - k) + source[b] * k;
        }
        return s;
    }

    private static string ResourceName(string name) => "Tamblor.Recorded." + name + ".wav";
}
