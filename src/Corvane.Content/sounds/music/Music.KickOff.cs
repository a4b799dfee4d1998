/*
 * Composes a match track as a Song: a tempo, then the verses in playing order, each pairing a list
 * of chords with the staves that play over it. A chord lasts one bar. Bars are split by | and
 * divided evenly among their cells, so a bar of four cells takes as long as one of sixteen. Digits
 * name tones of the current chord, and a pattern shorter than its verse repeats.
 */
using static Corvane.Content.Instruments;

namespace Corvane.Content;

public static partial class Music
{
    /// <summary>Off-beat brass for a sunny stadium, in G.</summary>
    private static Song ComposeKickOff()
    {
        const string Chords = "G C G D G C D G";
        // The first half has to end in a bar line, or joining the strings would fuse its last rest
        // with the next note.
        const string Tune = "G4 . B4 D5 . B4 D5 . | E5 - G5 E5 - C5 . . | D5 . B4 G4 . A4 B4 . | A4 - F#4 D4 - . . . |"
            + "G4 . B4 D5 . G5 F#5 G5 | E5 - C5 E5 - G5 . . | F#5 . E5 D5 . C5 A4 . | G4 - . G5 . . . .";
        const string ChorusChords = "Em C G D Em C Am D";
        const string Chorus = "B4 - E5 - G5 - F#5 E5 | G5 - - E5 - . C5 D5 | B4 - D5 - G5 - A5 B5 | A5 - - F#5 - . . . |"
            + "G5 . G5 F#5 . E5 B4 . | E5 . E5 D5 . C5 G4 . | A4 C5 E5 A5 - G5 E5 . | F#5 - A5 - D5 - . .";
        var bass = new Stave(Bass, "1 . 3 . 5 . 3 . | 1 . 5 . 8 . 5 3", 0.75f, Octave: 2);
        var shaker = new Stave(Shaker, "o x o x o x o x", 0.25f, Pan: 0.35f);
        Stave[] band =
        [
            bass,
            shaker,
            new(Reed, ". 358 . 358 . 358 . 358", 0.17f, Pan: -0.4f),
            new(Kick, "x . . . x . . . | x . . . x o . .", 0.8f),
            new(Snare, ". x . x | . x . x | . x . x | . . . . x . . . . . o o x o x x", 0.45f),
        ];
        var verse = new Verse(Chords, [.. band, Crash, new(Brass, Tune, 0.6f)]);
        var chorus = new Verse(
            ChorusChords,
            [.. band, Crash, new(Brass, Chorus, 0.55f), new(Bell, Chorus, 0.3f, Pan: 0.3f), new(Strings, "135", 0.14f)]);
        // The verses add up to 4 + 8 + 8 + 8 + 8 + 8 + 1 = 45 bars.
        return new Song(
            148,
            new Verse("G C G D", band),
            verse,
            chorus,
            new Verse(Chords, bass, shaker, new(Clap, ". x . x", 0.35f), new(Marimba, Tune, 0.75f)),
            verse,
            chorus,
            LastChord("G"));
    }
}
