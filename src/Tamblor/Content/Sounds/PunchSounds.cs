namespace Tamblor.Content.Sounds;

/// <summary>Gloves in the air, on a face, on a guard and on a heavy bag.</summary>
public static class PunchSounds
{
    /// <summary>The swing of a punch: a quick whoosh, longer and lower the heavier the punch (0 jab .. 3 uppercut).</summary>
    public static float[] Swing(int type)
    {
        float length = 0.16f + type * 0.04f;
        var air = Synth.Envelope(Synth.BandPass(Synth.Noise(length, 1f, 40 + type), 500f - type * 60f, 2600f - type * 300f), length * 0.55f, 0f, 1f, length * 0.45f);
        var body = Synth.Decay(Synth.Tone(Waveform.Sine, 220f - type * 25f, 90f, length, 0.25f), length * 0.3f);
        return Synth.Normalize(Synth.Mix(air, body), 0.8f);
    }

    /// <summary>One of six thuds of a glove meeting something: the menus' and the shadow-boxers' "punch".</summary>
    public static float[] Thud(int variant) => Synth.Normalize(Impact(70f + variant * 9f, 0.7f + variant * 0.05f, 60 + variant), 0.85f);

    /// <summary>A landed punch: leather slap over a body thump; the heavier punches thump deeper.</summary>
    public static float[] Hit(int type)
    {
        float low = 95f - type * 12f;
        var thump = Impact(low, 1f + type * 0.15f, 70 + type);
        var slap = Synth.Decay(Synth.BandPass(Synth.Noise(0.12f, 1f, 80 + type), 1200f, 6500f), 0.012f + type * 0.003f);
        var s = Synth.Mix(thump, Synth.Gain(slap, 0.9f));
        return Synth.Normalize(Synth.Saturate(Synth.Echo(s, 0.045f, 0.25f, 3), 2f), 0.92f);
    }

    /// <summary>A punch caught on the gloves: duller, shorter, with a squeak of leather.</summary>
    public static float[] Block()
    {
        var pad = Impact(120f, 0.5f, 90);
        var squeak = Synth.Decay(Synth.Tone(Waveform.Triangle, 900f, 700f, 0.07f, 0.15f), 0.02f);
        return Synth.Normalize(Synth.LowPass(Synth.Mix(pad, squeak), 2500f), 0.75f);
    }

    /// <summary>A heavy bag taking a punch: a deep sack thud and the chain's jingle (0 to 3 lighter to heavier).</summary>
    public static float[] HeavyBag(int type)
    {
        var sack = Synth.LowPass(Impact(62f - type * 5f, 1.2f + type * 0.1f, 100 + type), 1800f);
        var chain = Synth.Gain(Synth.Decay(Synth.BandPass(Synth.Noise(0.35f, 1f, 110 + type), 3500f, 9000f), 0.06f), 0.12f);
        return Synth.Normalize(Synth.Mix(sack, Synth.Concat(Synth.Silence(0.06f), chain)), 0.9f);
    }

    /// <summary>The bass notes under the heavy bag's punches: E, G, A and B, so every combo plays a riff.</summary>
    public static float[] BassNote(int type)
    {
        float hz = Synth.NoteHz(new[] { "E2", "G2", "A2", "B2" }[type]);
        var s = Synth.Mix(Synth.LowPass(Synth.Saw(hz, 0.7f, 0.6f), 700f), Synth.Sine(hz, 0.7f, 0.7f));
        return Synth.Normalize(Synth.Saturate(Synth.Envelope(s, 0.005f, 0.2f, 0.5f, 0.3f), 1.5f), 0.8f);
    }

    /// <summary>Something thrown from the crowd landing: wood and glass on the canvas.</summary>
    public static float[] ObjectHit()
    {
        var knock = Impact(160f, 0.6f, 120);
        var clatter = Synth.Silence(0.5f);
        for (int i = 0; i < 5; i++)
            Synth.MixInto(clatter, Synth.Decay(Synth.BandPass(Synth.Noise(0.15f, 1f, 121 + i), 1500f + i * 700f, 8000f), 0.015f), 0.04f + i * 0.06f + i * i * 0.01f, 0.6f / (i + 1));
        return Synth.Normalize(Synth.Mix(knock, clatter), 0.85f);
    }

    /// <summary>A low body hit, its pitch falling, with a touch of noise.</summary>
    internal static float[] Impact(float hz, float weight, int seed)
    {
        float length = 0.18f + weight * 0.1f;
        var body = Synth.Decay(Synth.Tone(Waveform.Sine, hz * 2.2f, hz * 0.7f, length), 0.03f + weight * 0.02f);
        var grit = Synth.Decay(Synth.LowPass(Synth.Noise(length, 0.8f, seed), 1400f), 0.015f);
        return Synth.Saturate(Synth.Mix(body, grit), 1f + weight);
    }
}
