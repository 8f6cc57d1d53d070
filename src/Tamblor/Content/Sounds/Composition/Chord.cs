namespace Tamblor.Content.Sounds.Composition;

/// <summary>A chord by its usual name ("Am7", "Fmaj7", "Bb", "Esus4"): a root and the notes above it.</summary>
public readonly struct Chord
{
    public readonly int root;
    public readonly int[] intervals;

    private Chord(int root, int[] intervals)
    {
        this.root = root;
        this.intervals = intervals;
    }

    public static Chord Parse(string name)
    {
        int semitone = char.ToUpperInvariant(name[0]) switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, _ => 11 };
        int i = 1;
        if (name.Length > 1 && name[1] == '#') { semitone++; i++; }
        else if (name.Length > 1 && name[1] == 'b') { semitone--; i++; }
        int[] intervals = name[i..] switch
        {
            "m" => new[] { 0, 3, 7 },
            "7" => new[] { 0, 4, 7, 10 },
            "m7" => new[] { 0, 3, 7, 10 },
            "maj7" => new[] { 0, 4, 7, 11 },
            "m9" => new[] { 0, 3, 7, 10, 14 },
            "9" => new[] { 0, 4, 7, 10, 14 },
            "6" => new[] { 0, 4, 7, 9 },
            "sus4" => new[] { 0, 5, 7 },
            "dim" => new[] { 0, 3, 6 },
            _ => new[] { 0, 4, 7 },
        };
        return new Chord((semitone + 12) % 12, intervals);
    }

    /// <summary>MIDI number of the root in an octave (4 = the octave of middle C).</summary>
    public int RootIn(int octave) => 12 * (octave + 1) + root;

    /// <summary>The chord's notes stacked from its root in an octave.</summary>
    public float[] Voicing(int octave)
    {
        var hz = new float[intervals.Length];
        for (int n = 0; n < intervals.Length; n++) hz[n] = Synth.NoteHz(RootIn(octave) + intervals[n]);
        return hz;
    }

    /// <summary>A tone of the chord for a bass line: '1' root, '3' third, '5' fifth, '7' seventh, '8' octave.</summary>
    public float BassNote(char degree, int octave)
    {
        int third = intervals[1];
        int step = degree switch { '3' => third, '5' => 7, '7' => intervals.Length > 3 ? intervals[3] : 10, '8' => 12, '4' => 5, '6' => 9, _ => 0 };
        return Synth.NoteHz(RootIn(octave) + step);
    }
}
