/*
 * Turns an instrument name, a pitch and a length into a sample buffer that SongWriter mixes into a
 * song. Note looks the request up in a cache and calls Make only on a miss; Make picks a recipe by
 * name, and the recipe layers Synth tones or filtered noise and shapes their fade. Drum recipes
 * ignore the length asked for, while pitched ones follow it and may ring on past it. The cache is
 * the only state, and SongWriter empties it through ForgetNotes after each part.
 */
namespace Tamblor.Content.Sounds.Composition;

/// <summary>
/// The band that plays the game's songs: drums, basses, keys, pads and leads, each one note as a
/// sample buffer. A sound is made once per pitch and length and reused, so a whole song costs only
/// as many syntheses as it has different notes.
/// </summary>
public sealed class Instruments
{
    /// <summary>
    /// Keyed by name, tenths of a hertz and milliseconds; whole numbers let requests that differ
    /// only by float error share an entry.
    /// </summary>
    private readonly Dictionary<(string, int, int), float[]> made = new();

    /// <summary>The note of an instrument, from its cache (lengths are kept to the millisecond).</summary>
    public float[] Note(string instrument, float hz, float seconds)
    {
        // 440 Hz for 0.5 s gives 4400 and 500. SongWriter.Beat asks for drums with 0 and 0, so a
        // drum has one entry however often it hits.
        var key = (instrument, (int)MathF.Round(hz * 10f), (int)MathF.Round(seconds * 1000f));
        if (made.TryGetValue(key, out var s)) return s;
        s = Make(instrument, hz, seconds);
        made[key] = s;
        // The caller gets the cached array itself and must only read it, or later uses of the note
        // would change too; SongWriter.Place applies its gain while adding to the mix.
        return s;
    }

    /// <summary>Lets the notes made so far go (they are made again, the same, if asked for later).</summary>
    public void ForgetNotes() => made.Clear();

    /// <summary>
    /// An unknown name gives silence of the asked length instead of an error, so a misspelt
    /// instrument simply goes unheard.
    /// </summary>
    private static float[] Make(string instrument, float hz, float seconds) => instrument switch
    {
        "kick" => Kick(0.9f),
        "softKick" => Kick(0.55f),
        "snare" => Snare(),
        "rim" => Rim(),
        "clap" => Clap(),
        "hat" => Hat(0.018f),
        "openHat" => Hat(0.12f),
        "shaker" => Shaker(),
        "bongoHigh" => Bongo(420f),
        "bongoLow" => Bongo(290f),
        "conga" => Bongo(190f),
        "cowbell" => Cowbell(),
        "bell" => Bell(hz, seconds),
        "subBass" => SubBass(hz, seconds),
        "funkBass" => FunkBass(hz, seconds),
        "keys" => ElectricPiano(hz, seconds),
        "piano" => Piano(hz, seconds),
        "organ" => Organ(hz, seconds),
        "pad" => Pad(hz, seconds),
        "brass" => Brass(hz, seconds),
        "lead" => Lead(hz, seconds),
        "pluck" => Pluck(hz, seconds),
        _ => Synth.Silence(seconds),
    };

    // ---- drums -----------------------------------------------------------------------------

    private static float[] Kick(float weight)
    {
        // More weight means a longer body and harder saturation: 0.9 gives a decay of 0.097 and a
        // drive of 2.1, 0.55 gives 0.0865 and 1.75.
        var body = Synth.Decay(Synth.Tone(Waveform.Sine, 140f, 42f, 0.38f), 0.07f + weight * 0.03f);
        var click = Synth.Decay(Synth.HighPass(Synth.Noise(0.01f, 0.6f, 11), 1500f), 0.002f);
        return Synth.Saturate(Synth.Mix(body, click), 1.2f + weight);
    }

    private static float[] Snare()
    {
        var crack = Synth.Decay(Synth.BandPass(Synth.Noise(0.25f, 1f, 5), 900f, 7000f), 0.045f);
        var tone = Synth.Decay(Synth.Tone(Waveform.Triangle, 230f, 170f, 0.12f, 0.7f), 0.03f);
        return Synth.Normalize(Synth.Mix(crack, tone), 0.85f);
    }

    private static float[] Rim()
    {
        var knock = Synth.Decay(Synth.Tone(Waveform.Triangle, 1700f, 1500f, 0.06f), 0.008f);
        return Synth.Normalize(Synth.Mix(knock, Synth.Decay(Synth.HighPass(Synth.Noise(0.03f, 0.5f, 9), 3000f), 0.004f)), 0.6f);
    }

    private static float[] Clap()
    {
        // The bursts start 0, 11 and 22 ms in, each from its own noise seed. The last ends at
        // 0.222 s, so it fits the buffer, and its slower decay forms the clap's tail.
        var s = Synth.Silence(0.25f);
        for (int burst = 0; burst < 3; burst++)
            Synth.MixInto(s, Synth.Decay(Synth.BandPass(Synth.Noise(0.2f, 1f, 20 + burst), 800f, 3500f), burst == 2 ? 0.04f : 0.006f), burst * 0.011f);
        return Synth.Normalize(s, 0.8f);
    }

    /// <summary>
    /// The noise lasts eight times the decay, so the buffer grows with it: 0.144 s for the closed
    /// hat, 0.96 s for the open one.
    /// </summary>
    private static float[] Hat(float halfLife) =>
        Synth.Normalize(Synth.Decay(Synth.HighPass(Synth.Noise(halfLife * 8f, 1f, 3), 7000f), halfLife), 0.45f);

    private static float[] Shaker() =>
        Synth.Normalize(Synth.Envelope(Synth.BandPass(Synth.Noise(0.09f, 1f, 8), 4000f, 10000f), 0.03f, 0.02f, 0.5f, 0.04f), 0.3f);

    private static float[] Bongo(float hz)
    {
        var skin = Synth.Decay(Synth.Tone(Waveform.Sine, hz * 1.25f, hz, 0.25f), 0.045f);
        var slap = Synth.Decay(Synth.BandPass(Synth.Noise(0.02f, 0.4f, 14), 1000f, 5000f), 0.004f);
        return Synth.Normalize(Synth.Mix(skin, slap), 0.75f);
    }

    private static float[] Cowbell() =>
        Synth.Normalize(Synth.Decay(Synth.BandPass(Synth.Mix(Synth.Square(540f, 0.3f), Synth.Square(800f, 0.3f)), 400f, 3000f), 0.05f), 0.4f);

    // ---- pitched ---------------------------------------------------------------------------

    /// <summary>A struck bell: a few inharmonic partials that fade at their own pace.</summary>
    private static float[] Bell(float hz, float seconds)
    {
        // Short notes still ring for 0.9 s, overlapping whatever follows; a 0.1 s note is not cut
        // off.
        float length = MathF.Max(seconds, 0.9f);
        return Synth.Normalize(Synth.Mix(
            Synth.Decay(Synth.Sine(hz, length), 0.35f),
            Synth.Decay(Synth.Sine(hz * 2.76f, length, 0.5f), 0.12f),
            Synth.Decay(Synth.Sine(hz * 5.4f, length, 0.25f), 0.05f),
            Synth.Decay(Synth.Sine(hz * 2f, length, 0.3f), 0.25f)), 0.7f);
    }

    private static float[] SubBass(float hz, float seconds)
    {
        var s = Synth.Mix(Synth.Sine(hz, seconds), Synth.Triangle(hz * 2f, seconds, 0.25f));
        // The release is capped at 40% of the note so that short notes keep some body: 0.1 s
        // releases over 0.04 s, and from 0.2 s up it stays at 0.08 s.
        return Synth.Saturate(Synth.Envelope(s, 0.008f, 0.15f, 0.8f, MathF.Min(0.08f, seconds * 0.4f)), 1.5f);
    }

    private static float[] FunkBass(float hz, float seconds)
    {
        var s = Synth.LowPass(Synth.Mix(Synth.Saw(hz, seconds, 0.8f), Synth.Sine(hz, seconds, 0.6f)), 900f);
        return Synth.Normalize(Synth.Envelope(s, 0.004f, 0.12f, 0.55f, MathF.Min(0.05f, seconds * 0.3f)), 0.8f);
    }

    /// <summary>A tine piano: a sine with a soft bell on top and a slow fade.</summary>
    private static float[] ElectricPiano(float hz, float seconds)
    {
        // The extra 0.25 s matches the release below, so the note fades after its written length,
        // not within it.
        float length = seconds + 0.25f;
        var s = Synth.Mix(
            Synth.Decay(Synth.Sine(hz, length), 0.6f),
            Synth.Decay(Synth.Sine(hz * 2f, length, 0.35f), 0.15f),
            Synth.Decay(Synth.Sine(hz * 7f, length, 0.08f), 0.02f));
        return Synth.Envelope(s, 0.003f, 0f, 1f, 0.25f);
    }

    private static float[] Piano(float hz, float seconds)
    {
        // Here the extra time exceeds the 0.3 s release by 0.05 s, so the fade begins just after
        // the written length.
        float length = seconds + 0.35f;
        var s = Synth.Mix(
            Synth.Decay(Synth.Triangle(hz, length), 0.4f),
            Synth.Decay(Synth.Sine(hz * 2f, length, 0.4f), 0.2f),
            Synth.Decay(Synth.Sine(hz * 3f, length, 0.2f), 0.1f),
            Synth.Decay(Synth.Sine(hz * 4.02f, length, 0.1f), 0.05f));
        return Synth.Envelope(s, 0.002f, 0f, 1f, 0.3f);
    }

    private static float[] Organ(float hz, float seconds)
    {
        var s = Synth.Mix(Synth.Sine(hz, seconds), Synth.Sine(hz * 2f, seconds, 0.5f), Synth.Sine(hz * 3f, seconds, 0.3f), Synth.Sine(hz * 4f, seconds, 0.15f));
        return Synth.Envelope(s, 0.006f, 0.05f, 0.7f, MathF.Min(0.04f, seconds * 0.3f));
    }

    /// <summary>Three detuned saws, dulled and swelling in: the chords under a slow song.</summary>
    private static float[] Pad(float hz, float seconds)
    {
        // The small detuning makes the saws drift in and out of phase: at 440 Hz the outer two lie
        // 1.76 Hz either side.
        var s = Synth.LowPass(Synth.Mix(Synth.Saw(hz, seconds, 0.5f), Synth.Saw(hz * 1.004f, seconds, 0.5f), Synth.Saw(hz * 0.996f, seconds, 0.5f)), 1400f);
        // Attack and release scale down on short notes and together take at most 70% of the
        // length; a 1 s note swells for 0.3 s and fades for 0.4 s.
        return Synth.Envelope(s, MathF.Min(0.4f, seconds * 0.3f), 0.2f, 0.8f, MathF.Min(0.5f, seconds * 0.4f));
    }

    private static float[] Brass(float hz, float seconds)
    {
        var s = Synth.LowPass(Synth.Mix(Synth.Saw(hz, seconds), Synth.Saw(hz * 1.006f, seconds, 0.7f)), 2200f);
        // Saturating after the envelope makes the drive follow the loudness, so the attack is
        // coloured more than the held part.
        return Synth.Saturate(Synth.Envelope(s, 0.02f, 0.08f, 0.6f, MathF.Min(0.06f, seconds * 0.3f)), 1.3f);
    }

    private static float[] Lead(float hz, float seconds)
    {
        var s = Synth.LowPass(Synth.Mix(Synth.Tone(Waveform.Square, hz, hz, seconds, 0.5f, 0.3f), Synth.Sine(hz, seconds, 0.5f)), 2600f);
        return Synth.Envelope(s, 0.01f, 0.1f, 0.7f, MathF.Min(0.08f, seconds * 0.3f));
    }

    private static float[] Pluck(float hz, float seconds)
    {
        // The decay is fixed whatever the length, so a long pluck dies away well before its buffer
        // ends; the extra 0.1 s leaves room for short ones.
        var s = Synth.LowPass(Synth.Decay(Synth.Saw(hz, seconds + 0.1f), 0.09f), 3000f);
        return Synth.Envelope(s, 0.002f, 0f, 1f, 0.05f);
    }
}
