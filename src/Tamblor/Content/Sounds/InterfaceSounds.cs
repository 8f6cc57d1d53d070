/*
 * Builds each signal as a new sample buffer from Synth tones, with nothing cached or shared; the
 * two reward sounds are note lists played through Arpeggio.
 */
namespace Tamblor.Content.Sounds;

/// <summary>Signals of the game itself: rewards, timers, feedback.</summary>
public static class InterfaceSounds
{
    /// <summary>A bright rising arpeggio.</summary>
    public static float[] Arpeggio(string[] notes, float noteSeconds, float gain)
    {
        // Notes last 0.5 s and overlap, so the buffer must outlast the final one: four notes at
        // 0.07 s need 0.71 s and get 0.78 s.
        var s = Synth.Silence(noteSeconds * notes.Length + 0.5f);
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Synth.NoteHz(notes[i]);
            var note = Synth.Mix(Synth.Decay(Synth.Square(hz, 0.5f, 0.3f), 0.12f), Synth.Decay(Synth.Sine(hz * 2f, 0.5f, 0.4f), 0.1f));
            Synth.MixInto(s, Synth.LowPass(note, 5000f), i * noteSeconds);
        }
        // Levelling after the mix keeps overlapping notes from pushing the peak past the gain.
        return Synth.Normalize(s, gain);
    }

    public static float[] HealthUp() => Arpeggio(new[] { "C5", "E5", "G5", "C6" }, 0.07f, 0.7f);

    public static float[] LevelUp() => Arpeggio(new[] { "G4", "C5", "E5", "G5", "C6", "E6" }, 0.08f, 0.75f);

    public static float[] Beep(float hz, float seconds) =>
        Synth.Normalize(Synth.Envelope(Synth.Mix(Synth.Sine(hz, seconds), Synth.Square(hz, seconds, 0.15f)), 0.005f, 0.02f, 0.8f, 0.03f), 0.6f);

    /// <summary>A tap landing in the focus game: a soft pop.</summary>
    public static float[] Pop() =>
        Synth.Normalize(Synth.Decay(Synth.Tone(Waveform.Sine, 500f, 1100f, 0.12f), 0.03f), 0.6f);
}
