namespace Tamblor.Content.Sounds.Composition;

/// <summary>
/// The six songs of the game. The two fight songs drive; the menu songs sit back; the club has its
/// riddim; "Ever_Felt_pt_2" opens the game. Each is a loop of sixteen bars or so with an intro.
/// </summary>
public static class Songs
{
    public static readonly string[] titles =
    {
        "Bell Ringer Beat", "Bongo Room Beat", "Loose Change Beat", "Pop Champagne Beat", "Ever_Felt_pt_2", "Jakarta_Riddim",
    };

    public static AudioClip Make(string title) => title switch
    {
        "Bell Ringer Beat" => BellRinger(),
        "Bongo Room Beat" => BongoRoom(),
        "Loose Change Beat" => LooseChange(),
        "Pop Champagne Beat" => PopChampagne(),
        "Ever_Felt_pt_2" => EverFelt(),
        "Jakarta_Riddim" => JakartaRiddim(),
        _ => null,
    };

    /// <summary>Boom-bap in A minor with a bell on top: the ring's own song.</summary>
    private static AudioClip BellRinger()
    {
        const string chords = "Am7 Am7 Fmaj7 E7";
        return new SongWriter(new Instruments(), 94f, 16, 0.12f)
            .Beat("hat", "x.x.x.x.x.x.x.xo", 0.5f)
            .Beat("kick", "x.....x...x.....x.....x..xx.....", 1f, 4)
            .Beat("snare", "....x.......x...", 0.8f, 4)
            .Beat("openHat", "..............x.", 0.4f, 8)
            .Chords("keys", chords, "x-------x-----..", 0.16f)
            .Bass("subBass", chords, "1-----..1-.5-...", 0.7f, 1, 4)
            .Melody("bell", "E5 - A5 - G5 E5 - . D5 - E5 - C5 - A4 - C5 - F5 - E5 C5 - . B4 - - G#4 - B4 E5 -", 0.3f)
            .Melody("lead", "A5 - - - G5 - E5 - D5 - E5 - - - . . C6 - B5 - A5 - F5 - E5 - - - . . G#5 -", 0.12f, 2, 12)
            .Finish("Bell Ringer Beat");
    }

    /// <summary>Latin funk in D minor: bongos, congas and a cowbell over a popping bass.</summary>
    private static AudioClip BongoRoom()
    {
        const string chords = "Dm7 G7 Dm7 A7";
        return new SongWriter(new Instruments(), 108f, 16, 0.05f)
            .Beat("bongoHigh", "x.xx..x.x.xx..x.", 0.45f)
            .Beat("bongoLow", "...x...x...x..xx", 0.45f)
            .Beat("conga", "......x.......x.", 0.5f, 2)
            .Beat("cowbell", "x...x...x...x.x.", 0.25f, 4)
            .Beat("kick", "x..x..x...x..x..", 0.9f, 4)
            .Beat("clap", "....x.......x...", 0.55f, 4)
            .Beat("shaker", "oxoxoxoxoxoxoxox", 0.35f, 2)
            .Bass("funkBass", chords, "1.18.1..5.1..7.8", 0.6f, 2, 2)
            .Chords("piano", chords, "x..x..x...x..x..", 0.12f, 4, 4)
            .Melody("brass", "A4 - - C5 . D5 - . F5 - E5 - D5 . . . B4 - - D5 . F5 - . G5 - F5 - D5 - . .", 0.22f, 2, 8)
            .Finish("Bongo Room Beat");
    }

    /// <summary>Lazy swung keys in E-flat: change jingling in the pocket.</summary>
    private static AudioClip LooseChange()
    {
        const string chords = "Ebmaj7 Cm7 Fm7 Bb7";
        return new SongWriter(new Instruments(), 84f, 16, 0.3f)
            .Beat("softKick", "x.........x..x..", 0.8f, 2)
            .Beat("rim", "....x.......x..o", 0.5f, 2)
            .Beat("shaker", "xoxoxoxoxoxoxoxo", 0.3f)
            .Chords("keys", chords, "x-----x---------", 0.17f)
            .Bass("subBass", chords, "1-----.5--1---.3", 0.55f, 1, 2)
            .Melody("pluck", "G5 - Bb5 - G5 F5 Eb5 - . . G5 - F5 - Eb5 C5 - - . . Ab5 - G5 F5 Eb5 - F5 - D5 - . . Bb4 - C5 D5", 0.22f, 2, 4)
            .Finish("Loose Change Beat");
    }

    /// <summary>Bright four-on-the-floor in C with brass stabs: a party.</summary>
    private static AudioClip PopChampagne()
    {
        const string chords = "C G Am F";
        return new SongWriter(new Instruments(), 122f, 16)
            .Beat("kick", "x...x...x...x...", 1f)
            .Beat("clap", "....x.......x...", 0.6f, 2)
            .Beat("openHat", "..x...x...x...x.", 0.45f, 2)
            .Beat("hat", "xxoxxxoxxxoxxxox", 0.25f, 4)
            .Bass("funkBass", chords, "..1-..8-..1-..8-", 0.55f, 2)
            .Chords("brass", chords, "x-.x..x-...x-...", 0.13f, 4, 4)
            .Chords("pad", chords, "x---------------", 0.07f)
            .Melody("lead", "E5 - G5 - C6 - B5 G5 D5 - G5 - B5 - A5 G5 C5 - E5 - A5 - G5 E5 F5 - A5 - C6 - A5 -", 0.2f, 2, 8)
            .Finish("Pop Champagne Beat");
    }

    /// <summary>A slow F major ballad: pads, a piano line and a late, soft beat.</summary>
    private static AudioClip EverFelt()
    {
        const string chords = "Fmaj7 Am7 Dm7 Bbmaj7";
        return new SongWriter(new Instruments(), 72f, 16)
            .Chords("pad", chords, "x---------------", 0.12f, 3)
            .Bass("subBass", chords, "1-------5-------", 0.5f, 1)
            .Melody("piano", "F4 A4 C5 E5 C5 A4 E4 A4 A4 C5 E5 G5 E5 C5 A4 C5 D5 F5 A5 C6 A5 F5 D5 F5 Bb4 D5 F5 A5 F5 D5 Bb4 D5", 0.2f, 2)
            .Melody("lead", "A5 - - - G5 - F5 - E5 - - - . . C5 - D5 - - - F5 - A5 - G5 - - - F5 - E5 -", 0.13f, 2, 4)
            .Beat("softKick", "x.......x..x....", 0.7f, 8)
            .Beat("rim", "....x.......x...", 0.4f, 8)
            .Beat("hat", "x.x.x.x.x.x.x.x.", 0.25f, 8)
            .Finish("Ever_Felt_pt_2");
    }

    /// <summary>A one-drop riddim in G minor for the club: deep bass, offbeat organ, rim on three.</summary>
    private static AudioClip JakartaRiddim()
    {
        const string chords = "Gm Gm Cm D7";
        return new SongWriter(new Instruments(), 88f, 16, 0.08f)
            .Beat("hat", "x.x.x.x.x.x.x.xo", 0.35f)
            .Beat("kick", "........x.......", 1f, 2)
            .Beat("rim", "........x.....o.", 0.6f, 2)
            .Beat("shaker", "..o...o...o...o.", 0.3f, 4)
            .Chords("organ", chords, "....x-......x-..", 0.14f)
            .Chords("pluck", chords, "....x.......x...", 0.08f, 5, 4)
            .Bass("subBass", chords, "1--.5-.8--.7-5..", 0.75f, 1, 2)
            .Melody("lead", "D5 - - - Bb4 - C5 D5 . . G4 - - - . . Eb5 - D5 - C5 - Bb4 - A4 - - - F#4 - A4 -", 0.15f, 2, 8)
            .Finish("Jakarta_Riddim");
    }
}
