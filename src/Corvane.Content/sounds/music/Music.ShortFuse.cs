/*
 * Composes a match track in A minor, driven by shaker and pluck patterns of sixteen cells a bar.
 * The opening has only that pulse and the bass, and the drums join for the verse and the chorus.
 * The fourth verse drops drums and ripple and swaps the busy bass for a sparse one, so that the
 * band's return in the fifth stands out.
 */
using static Corvane.Content.Instruments;

namespace Corvane.Content;

public static partial class Music
{
    /// <summary>A sneaking chase in A minor.</summary>
    private static Song ComposeShortFuse()
    {
        // The fourth and eighth chords are E, whose third is the G# that Tune plays in those bars;
        // with Em there, the melody would clash.
        const string Chords = "Am Am F E Am Am Dm E";
        const string Tune = "A4 . C5 . E5 D#5 E5 . | A5 . E5 C5 . B4 A4 . | F5 . C5 . A4 C5 F5 . | E5 - G#4 B4 - . . . |"
            + "A4 . C5 . E5 D#5 E5 . | C6 . B5 A5 . E5 C5 . | D5 F5 A5 . F5 D5 . F5 | E5 . B4 . G#5 - . .";
        const string ChorusChords = "F G C Am Dm F E E";
        const string Chorus = "A5 - - F5 - - C5 - | B4 - D5 G5 - - F5 - | E5 - - G5 - - C6 - | B5 - A5 E5 - - . . |"
            + "F5 - - A5 - - D5 - | C5 - F5 A5 - - C6 - | B5 . B5 G#5 . E5 G#5 . | B5 - - - . . . .";
        var bass = new Stave(Bass, "1 1 8 1 . 1 8 5", 0.65f, Octave: 2);
        // The x falls on the third of every four cells, halfway between two kicks.
        var ticking = new Stave(Shaker, "o o x o o o x o o o x o o o x o", 0.22f, Pan: 0.35f);
        var ripple = new Stave(Pluck, "1 3 5 8 5 3 5 8 1 3 5 8 5 3 8 5", 0.2f, Pan: -0.4f);
        Stave[] band =
        [
            bass,
            ticking,
            ripple,
            new(Kick, "x x x x", 0.8f),
            new(Snare, ". x . x | . x . x | . x . x | . . x . . o x x", 0.4f),
        ];
        var chorus = new Verse(
            ChorusChords,
            [.. band, Crash, new(Brass, Chorus, 0.55f), new(Strings, "358", 0.18f, Pan: 0.3f), new(Clap, ". x . x", 0.25f)]);
        return new Song(
            138,
            new Verse("Am Am F E", bass, ticking, ripple),
            new Verse(Chords, [.. band, Crash, new(Reed, Tune, 0.6f)]),
            chorus,
            new Verse(Chords, ticking, new(Bass, "1 . 5 .", 0.6f, Octave: 2), new(Bell, Tune, 0.55f), new(Strings, "135", 0.2f)),
            new Verse(Chords, [.. band, Crash, new(Reed, Tune, 0.5f), new(Marimba, Tune, 0.4f, Pan: 0.3f)]),
            chorus,
            LastChord("Am"));
    }
}
