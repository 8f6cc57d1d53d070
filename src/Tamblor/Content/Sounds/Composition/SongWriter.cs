namespace Tamblor.Content.Sounds.Composition;

/// <summary>
/// Writes a song onto a step grid of sixteen steps a bar. Parts are written in a small notation:
/// a drum pattern is one character per step ('x' a hit, 'o' a soft hit, '.' nothing); a chord or bass
/// rhythm starts a note on 'x' (bass: a chord tone '1', '3', '5', '7', '8') and holds it on '-';
/// a melody is a list of note names, one per token of <c>stepsPerToken</c> steps, '-' holding and '.' resting.
/// A pattern longer than a bar runs over several bars and repeats. The song's end is folded into its
/// start so it loops without a seam. Each part plays an instrument of its own, so the notes made for a
/// part are let go once it is written: a song holds one part's notes at a time, not the whole band's.
/// </summary>
public sealed class SongWriter
{
    private readonly Instruments band;
    private readonly float stepSeconds;
    private readonly float swing;
    private readonly int bars;
    /// <summary>The song as long as its loop; what rings on past the loop's end goes into <see cref="tail"/>.</summary>
    private readonly float[] mix;
    private readonly float[] tail;

    public SongWriter(Instruments band, float bpm, int bars, float swing = 0f)
    {
        this.band = band;
        this.bars = bars;
        this.swing = swing;
        stepSeconds = 60f / bpm / 4f;
        mix = new float[Synth.SamplesFor(Length)];
        tail = Synth.Silence(2f);
    }

    public float Length => bars * 16 * stepSeconds;

    public SongWriter Beat(string instrument, string pattern, float gain, int fromBar = 0, int toBar = int.MaxValue)
    {
        ForSteps(pattern, fromBar, toBar, (step, c) =>
        {
            if (c == 'x' || c == 'o') Place(band.Note(instrument, 0f, 0f), step, c == 'x' ? gain : gain * 0.5f);
        });
        return PartWritten();
    }

    /// <summary>Chords of a progression (one chord a bar, repeating) played on the rhythm's 'x' steps.</summary>
    public SongWriter Chords(string instrument, string progression, string rhythm, float gain, int octave = 4, int fromBar = 0, int toBar = int.MaxValue)
    {
        var chords = Progression(progression);
        ForSteps(rhythm, fromBar, toBar, (step, c) =>
        {
            if (c != 'x') return;
            float seconds = Held(rhythm, step) * stepSeconds;
            foreach (var hz in chords[step / 16 % chords.Length].Voicing(octave)) Place(band.Note(instrument, hz, seconds), step, gain);
        });
        return PartWritten();
    }

    public SongWriter Bass(string instrument, string progression, string rhythm, float gain, int octave = 2, int fromBar = 0, int toBar = int.MaxValue)
    {
        var chords = Progression(progression);
        ForSteps(rhythm, fromBar, toBar, (step, c) =>
        {
            if (c is '-' or '.') return;
            float hz = chords[step / 16 % chords.Length].BassNote(c, octave);
            Place(band.Note(instrument, hz, Held(rhythm, step) * stepSeconds), step, gain);
        });
        return PartWritten();
    }

    public SongWriter Melody(string instrument, string notes, float gain, int stepsPerToken = 2, int fromBar = 0, int toBar = int.MaxValue)
    {
        var tokens = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int tokenBars = Math.Max(1, tokens.Length * stepsPerToken / 16);
        for (int bar = fromBar; bar < Math.Min(bars, toBar); bar += tokenBars)
        {
            for (int t = 0; t < tokens.Length; t++)
            {
                if (tokens[t] is "-" or ".") continue;
                int held = 1;
                while (t + held < tokens.Length && tokens[t + held] == "-") held++;
                int step = bar * 16 + t * stepsPerToken;
                if (step / 16 >= Math.Min(bars, toBar)) break;
                Place(band.Note(instrument, Synth.NoteHz(tokens[t]), held * stepsPerToken * stepSeconds * 0.95f), step, gain);
            }
        }
        return PartWritten();
    }

    /// <summary>The finished song, folded to loop, with its peaks tamed (the writer is used up).</summary>
    public AudioClip Finish(string title)
    {
        int n = Math.Min(tail.Length, mix.Length);
        for (int i = 0; i < n; i++) mix[i] += tail[i];
        return Synth.Clip(title, Synth.Normalize(Synth.Saturate(Synth.Normalize(mix, 1f), 1.1f), 0.89f));
    }

    private SongWriter PartWritten()
    {
        band.ForgetNotes();
        return this;
    }

    private void ForSteps(string pattern, int fromBar, int toBar, Action<int, char> act)
    {
        int last = Math.Min(bars, toBar) * 16;
        for (int step = fromBar * 16; step < last; step++) act(step, pattern[(step - fromBar * 16) % pattern.Length]);
    }

    /// <summary>How many steps a note lasts: itself and the holds after it.</summary>
    private static int Held(string rhythm, int step)
    {
        int at = step % rhythm.Length, held = 1;
        while (at + held < rhythm.Length && rhythm[at + held] == '-') held++;
        return held;
    }

    private void Place(float[] sound, int step, float gain)
    {
        float at = step * stepSeconds + (step % 2 == 1 ? swing * stepSeconds : 0f);
        int offset = Synth.SamplesFor(at);
        int inLoop = Math.Clamp(mix.Length - offset, 0, sound.Length);
        for (int i = 0; i < inLoop; i++) mix[offset + i] += sound[i] * gain;
        int tailStart = Math.Max(0, offset - mix.Length);
        int rest = Math.Min(sound.Length - inLoop, tail.Length - tailStart);
        for (int i = 0; i < rest; i++) tail[tailStart + i] += sound[inLoop + i] * gain;
    }

    private static Chord[] Progression(string progression) =>
        Array.ConvertAll(progression.Split(' ', StringSplitOptions.RemoveEmptyEntries), Chord.Parse);
}
