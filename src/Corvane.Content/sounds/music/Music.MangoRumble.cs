/*
 * Composes a match track in D that thins out and fills up through its choice of staves. Bongos and
 * bass have their own locals because they also play without the full band, together with the
 * ripple, in the four-bar opening and the four-bar bridge after the first chorus. A spread such as
 * [.. band, Crash] copies the staves into a new list, so band itself stays as it is.
 */
using static Corvane.Content.Instruments;

namespace Corvane.Content;

public static partial class Music
{
    /// <summary>Steel pans and bongos in D.</summary>
    private static Song ComposeMangoRumble()
    {
        const string Chords = "D G A D Bm G A A";
        const string Tune = "F#5 . . A5 . . F#5 D5 | G5 . . B5 . G5 D5 . | E5 . C#5 E5 . A5 . G5 | F#5 - . D5 - . . . |"
            + "D5 . . F#5 . . B5 A5 | B5 . . G5 . D5 E5 . | C#5 . E5 A5 . B5 . C#6 | A5 - - . . . . .";
        // These eight chords pair up with the eight bars of Chorus: its third bar, which starts on
        // A5, sounds over F#m. Add or move a bar in both.
        const string ChorusChords = "G A F#m Bm Em A D D";
        const string Chorus = "B5 - - A5 G5 - D5 - | C#5 - E5 A5 - - . . | A5 - - F#5 C#5 - E5 - | D5 - F#5 B5 - - . . |"
            + "G5 G5 . E5 . B4 E5 G5 | A5 A5 . E5 . C#5 E5 G5 | F#5 - A5 D6 - A5 F#5 E5 | D5 - - - . . . .";
        // The bar has sixteen cells against the kick's four, so the kicks fall on cells 1, 5, 9
        // and 13, and only the first and the last meet a bongo.
        var bongos = new Stave(Bongo, "x . . o . . x . . o x . o . x o", 0.35f, Pan: 0.45f);
        var bass = new Stave(Bass, "1 - . 3 - . 5 .", 0.75f, Octave: 2);
        Stave[] band =
        [
            bongos,
            bass,
            new(Pluck, ". 358 . 358 . . 358 .", 0.24f, Pan: -0.4f),
            new(Kick, "x x x x", 0.65f),
            new(Snare, ". . . x . . x . . . . x . . x .", 0.25f),
            new(Shaker, "x o o x x o o x x o o x x o o x", 0.17f, Pan: -0.25f),
        ];
        var ripple = new Stave(Marimba, "1 5 8 3 5 8 5 3", 0.3f, Pan: 0.3f, Octave: 4);
        var chorus = new Verse(ChorusChords, [.. band, Crash, ripple, new(Flute, Chorus, 0.55f), new(SteelPan, Chorus, 0.25f)]);
        return new Song(
            124,
            new Verse("D G A A", bongos, bass, ripple),
            new Verse(Chords, [.. band, Crash, new(SteelPan, Tune, 0.65f)]),
            chorus,
            new Verse("Bm G Em A", bongos, bass, ripple, new(Strings, "135", 0.2f)),
            new Verse(Chords, [.. band, new(SteelPan, Tune, 0.65f), new(Brass, ". . . . . . 135 . | .", 0.22f, Octave: 4)]),
            chorus,
            LastChord("D"));
    }
}
