namespace Tamblor.Content.Sounds;

/// <summary>The hall around the ring: the bell, the crowd, the photographers and the match signals.</summary>
public static class ArenaSounds
{
    /// <summary>The ring bell: <paramref name="strikes"/> strikes of a brass bell in a big room.</summary>
    public static float[] Bell(int strikes, float gap)
    {
        var strike = Synth.Mix(
            Synth.Decay(Synth.Sine(1180f, 1.6f), 0.32f),
            Synth.Decay(Synth.Sine(1180f * 2.32f, 1.6f, 0.45f), 0.16f),
            Synth.Decay(Synth.Sine(1180f * 3.9f, 1.6f, 0.25f), 0.07f),
            Synth.Decay(Synth.Sine(590f, 1.6f, 0.3f), 0.4f),
            Synth.Decay(Synth.HighPass(Synth.Noise(0.02f, 0.6f, 170), 3000f), 0.003f));
        var s = Synth.Silence(gap * (strikes - 1) + 1.6f);
        for (int i = 0; i < strikes; i++) Synth.MixInto(s, strike, i * gap);
        return Synth.Normalize(Synth.Echo(s, 0.11f, 0.3f, 4), 0.9f);
    }

    /// <summary>
    /// A loop of the crowd: chatter over a bed of breath and shuffling, rising and falling slowly.
    /// <paramref name="roar"/> 0 is a small room, 1 a full stadium.
    /// </summary>
    public static float[] Crowd(float[] talk, float roar, int seed)
    {
        float seconds = talk.Length / (float)Synth.SampleRate;
        var bed = Synth.BandPass(Synth.Noise(seconds, 1f, seed), 250f, 1800f + roar * 1500f);
        var swell = Synth.LowPass(Synth.Noise(seconds, 1f, seed + 1), 0.6f);
        Synth.Normalize(swell, 1f);
        var s = new float[talk.Length];
        for (int i = 0; i < s.Length; i++) s[i] = talk[i] * (1f - roar * 0.4f) + bed[i] * (0.15f + roar * 0.35f) * (0.75f + 0.25f * swell[i]);
        return Synth.Normalize(s, 0.8f);
    }

    /// <summary>The crowd erupting: shouts over a rising and fading roar with a few whistles.</summary>
    public static float[] Cheer(float[] shouts)
    {
        const float seconds = 3.2f;
        var roar = Synth.Envelope(Synth.BandPass(Synth.Noise(seconds, 1f, 180), 300f, 3500f), 0.25f, 0.5f, 0.7f, 1.6f);
        var s = Synth.Mix(Synth.Gain(roar, 0.6f), Synth.Concat(Synth.Silence(0.1f), shouts));
        for (int w = 0; w < 2; w++)
        {
            var whistle = Synth.Envelope(Synth.Tone(Waveform.Sine, 2200f + w * 300f, 2900f + w * 200f, 0.5f, 0.25f), 0.05f, 0.1f, 0.8f, 0.2f);
            Synth.MixInto(s, whistle, 0.3f + w * 0.7f);
        }
        return Synth.Normalize(s, 0.85f);
    }

    /// <summary>A camera flash: the shutter's click and the flash charging up.</summary>
    public static float[] CameraFlash()
    {
        var click = Synth.Decay(Synth.HighPass(Synth.Noise(0.05f, 1f, 190), 2000f), 0.006f);
        var charge = Synth.Envelope(Synth.Tone(Waveform.Sine, 2500f, 7500f, 0.5f, 0.15f), 0.05f, 0.1f, 0.6f, 0.2f);
        return Synth.Normalize(Synth.Mix(click, Synth.Concat(Synth.Silence(0.04f), charge)), 0.7f);
    }

    /// <summary>The club's warning that something is about to fly from the crowd: a two-tone siren.</summary>
    public static float[] Alarm()
    {
        var s = Synth.Silence(1.2f);
        for (int i = 0; i < 4; i++) Synth.MixInto(s, Synth.Envelope(Synth.Square(i % 2 == 0 ? 880f : 660f, 0.28f, 0.4f), 0.01f, 0.05f, 0.8f, 0.05f), i * 0.3f);
        return Synth.Normalize(Synth.LowPass(s, 3500f), 0.55f);
    }

    /// <summary>The charge of a punch: a tone rising for as long as the button is held (looped).</summary>
    public static float[] Fill()
    {
        const float seconds = 1.2f;
        var s = Synth.Mix(Synth.Tone(Waveform.Saw, 220f, 440f, seconds, 0.3f), Synth.Tone(Waveform.Sine, 330f, 660f, seconds, 0.4f));
        s = Synth.LowPass(s, 2400f);
        // Fade the seam of the loop.
        return Synth.Normalize(Synth.Envelope(s, 0.03f, 0f, 1f, 0.05f), 0.5f);
    }
}
