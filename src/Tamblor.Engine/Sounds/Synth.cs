namespace Tamblor.Engine.Sounds;

public enum Waveform { Sine, Square, Saw, Triangle, Noise }

/// <summary>
/// Sound design in code: oscillators with pitch sweeps, an ADSR envelope, one-pole filters, mixing,
/// echo and normalising, on mono sample buffers at <see cref="SampleRate"/>. Each helper returns the
/// buffer it made or changed, so sounds read as short recipes:
/// <c>Synth.Normalize(Synth.LowPass(Synth.Envelope(Synth.Noise(0.2f), 0.002f, 0.05f, 0.2f, 0.1f), 1800f))</c>.
/// Noise comes from its own seeded generator, so building sounds never disturbs the game's random draws.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static int SamplesFor(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    public static float[] Silence(float seconds) => new float[SamplesFor(seconds)];

    // ---- oscillators -----------------------------------------------------------------------

    public static float[] Sine(float hz, float seconds, float amplitude = 1f) => Tone(Waveform.Sine, hz, hz, seconds, amplitude);
    public static float[] Square(float hz, float seconds, float amplitude = 1f) => Tone(Waveform.Square, hz, hz, seconds, amplitude);
    public static float[] Saw(float hz, float seconds, float amplitude = 1f) => Tone(Waveform.Saw, hz, hz, seconds, amplitude);
    public static float[] Triangle(float hz, float seconds, float amplitude = 1f) => Tone(Waveform.Triangle, hz, hz, seconds, amplitude);

    /// <summary>White noise from its own generator (same seed, same noise).</summary>
    public static float[] Noise(float seconds, float amplitude = 1f, int seed = 1)
    {
        var s = new float[SamplesFor(seconds)];
        uint state = (uint)seed * 2654435761u | 1u;
        for (int i = 0; i < s.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            s[i] = amplitude * (state / (float)uint.MaxValue * 2f - 1f);
        }
        return s;
    }

    /// <summary>
    /// A tone whose pitch glides exponentially from <paramref name="startHz"/> to <paramref name="endHz"/>
    /// (a falling glide gives a punch's thump, a rising one a whoosh).
    /// </summary>
    public static float[] Tone(Waveform wave, float startHz, float endHz, float seconds, float amplitude = 1f, float duty = 0.5f)
    {
        if (wave == Waveform.Noise) return Noise(seconds, amplitude);
        var s = new float[SamplesFor(seconds)];
        double phase = 0;
        double ratio = startHz > 0f && endHz > 0f ? Math.Log(endHz / startHz) : 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = s.Length <= 1 ? 0 : i / (double)(s.Length - 1);
            double hz = ratio == 0 ? startHz + (endHz - startHz) * t : startHz * Math.Exp(ratio * t);
            float p = (float)(phase - Math.Floor(phase));
            s[i] = amplitude * wave switch
            {
                Waveform.Sine => MathF.Sin(p * MathF.Tau),
                Waveform.Square => p < duty ? 1f : -1f,
                Waveform.Saw => 2f * p - 1f,
                _ => 1f - 4f * MathF.Abs(p - 0.5f),
            };
            phase += hz / SampleRate;
        }
        return s;
    }

    /// <summary>Frequency of a note by MIDI number (69 = A4 = 440 Hz).</summary>
    public static float NoteHz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Frequency of a note by name: "A4", "C#3", "Eb5".</summary>
    public static float NoteHz(string name)
    {
        if (string.IsNullOrEmpty(name)) return 0f;
        int semitone = char.ToUpperInvariant(name[0]) switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -100 };
        if (semitone < 0) return 0f;
        int i = 1;
        if (i < name.Length && name[i] == '#') { semitone++; i++; }
        else if (i < name.Length && name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave)) octave = 4;
        return NoteHz(12 * (octave + 1) + semitone);
    }

    // ---- shaping ---------------------------------------------------------------------------

    /// <summary>
    /// Attack, decay to the sustain level, hold, and release over the last <paramref name="release"/> seconds
    /// (times in seconds, sustain 0..1). Changes the buffer in place.
    /// </summary>
    public static float[] Envelope(float[] s, float attack, float decay, float sustain, float release)
    {
        int a = SamplesFor(attack), d = SamplesFor(decay), r = Math.Min(SamplesFor(release), s.Length);
        int releaseStart = s.Length - r;
        for (int i = 0; i < s.Length; i++)
        {
            float g;
            if (i < a) g = i / (float)a;
            else if (i < a + d) g = 1f - (1f - sustain) * (i - a) / d;
            else g = sustain;
            if (i >= releaseStart && r > 0) g *= 1f - (i - releaseStart) / (float)r;
            s[i] *= g;
        }
        return s;
    }

    /// <summary>An exponential fade: the level halves every <paramref name="halfLife"/> seconds (bells, drums).</summary>
    public static float[] Decay(float[] s, float halfLife)
    {
        float k = MathF.Pow(0.5f, 1f / Math.Max(SamplesFor(halfLife), 1));
        float g = 1f;
        for (int i = 0; i < s.Length; i++, g *= k) s[i] *= g;
        return s;
    }

    public static float[] Gain(float[] s, float gain)
    {
        for (int i = 0; i < s.Length; i++) s[i] *= gain;
        return s;
    }

    /// <summary>Soft saturation for grit (gloves on leather); drive 1 is mild.</summary>
    public static float[] Saturate(float[] s, float drive)
    {
        float norm = MathF.Tanh(drive);
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Tanh(s[i] * drive) / norm;
        return s;
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] s, float peak = 0.9f)
    {
        float max = 0f;
        foreach (var v in s) max = MathF.Max(max, MathF.Abs(v));
        return max < 1e-9f ? s : Gain(s, peak / max);
    }

    // ---- filters ---------------------------------------------------------------------------

    /// <summary>One-pole low pass: keeps what is below <paramref name="cutoffHz"/>, dulls what is above.</summary>
    public static float[] LowPass(float[] s, float cutoffHz)
    {
        float a = OnePole(cutoffHz);
        float y = 0f;
        for (int i = 0; i < s.Length; i++) s[i] = y += a * (s[i] - y);
        return s;
    }

    /// <summary>One-pole high pass: removes the rumble below <paramref name="cutoffHz"/>.</summary>
    public static float[] HighPass(float[] s, float cutoffHz)
    {
        float a = OnePole(cutoffHz);
        float low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            low += a * (s[i] - low);
            s[i] -= low;
        }
        return s;
    }

    /// <summary>The band between two frequencies (a high pass, then a low pass).</summary>
    public static float[] BandPass(float[] s, float lowHz, float highHz) => LowPass(HighPass(s, lowHz), highHz);

    private static float OnePole(float cutoffHz) => 1f - MathF.Exp(-MathF.Tau * Math.Clamp(cutoffHz, 1f, SampleRate / 2f) / SampleRate);

    // ---- combining -------------------------------------------------------------------------

    /// <summary>
    /// Sums the buffers into the longest of them and returns it: the parts of a recipe are fresh
    /// buffers no one keeps, so a mix costs no new one (the first longest part is changed).
    /// </summary>
    public static float[] Mix(params float[][] parts)
    {
        if (parts.Length == 0) return Array.Empty<float>();
        var s = parts[0];
        foreach (var p in parts)
        {
            if (p.Length > s.Length) s = p;
        }
        foreach (var p in parts)
        {
            if (!ReferenceEquals(p, s)) MixInto(s, p, 0f);
        }
        return s;
    }

    /// <summary>Adds <paramref name="part"/> into <paramref name="into"/> from <paramref name="atSeconds"/> (cut at its end).</summary>
    public static float[] MixInto(float[] into, float[] part, float atSeconds, float gain = 1f)
    {
        int offset = SamplesFor(atSeconds);
        int n = Math.Min(part.Length, into.Length - offset);
        for (int i = 0; i < n; i++) into[offset + i] += part[i] * gain;
        return into;
    }

    public static float[] Concat(params float[][] parts)
    {
        int n = 0;
        foreach (var p in parts) n += p.Length;
        var s = new float[n];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(s, at);
            at += p.Length;
        }
        return s;
    }

    /// <summary>The buffer played <paramref name="times"/> times back to back (a bar into a verse).</summary>
    public static float[] Repeat(float[] s, int times)
    {
        var output = new float[s.Length * Math.Max(times, 0)];
        for (int i = 0; i < times; i++) s.CopyTo(output, i * s.Length);
        return output;
    }

    /// <summary>
    /// A rhythm: one character per step of <paramref name="stepSeconds"/>; 'x' plays the hit, 'o' plays it
    /// at half strength, anything else is a rest. <c>Pattern("x..ox.o.", 0.125f, kick)</c> is a bar of kicks.
    /// </summary>
    public static float[] Pattern(string steps, float stepSeconds, float[] hit, float gain = 1f)
    {
        int stepLength = SamplesFor(stepSeconds);
        var output = new float[stepLength * steps.Length];
        for (int i = 0; i < steps.Length; i++)
        {
            float g = steps[i] switch { 'x' => gain, 'o' => gain * 0.5f, _ => 0f };
            if (g == 0f) continue;
            int n = Math.Min(hit.Length, output.Length - i * stepLength);
            for (int k = 0; k < n; k++) output[i * stepLength + k] += hit[k] * g;
        }
        return output;
    }

    /// <summary>
    /// Repeats of the sound every <paramref name="delaySeconds"/>, each <paramref name="feedback"/> times
    /// quieter and a little duller: a hall's reverb, roughly. The buffer grows to hold the tail.
    /// </summary>
    public static float[] Echo(float[] s, float delaySeconds, float feedback = 0.4f, int repeats = 4)
    {
        int delay = Math.Max(1, SamplesFor(delaySeconds));
        var output = new float[s.Length + delay * repeats];
        s.CopyTo(output, 0);
        var tap = (float[])s.Clone();
        float gain = 1f;
        for (int r = 1; r <= repeats; r++)
        {
            gain *= feedback;
            LowPass(tap, 6000f);
            for (int i = 0; i < tap.Length; i++) output[i + delay * r] += tap[i] * gain;
        }
        return output;
    }

    /// <summary>A clip of the samples, mono at <see cref="SampleRate"/>.</summary>
    public static AudioClip Clip(string name, float[] samples) => new(name, samples, SampleRate, 1);
}
