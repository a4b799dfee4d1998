/*
 * Composes the menu's tune as four eight-bar verses, the third with chords and a melody of its
 * own. The band stays the same while the lead passes from marimba to flute to reed, then to flute
 * and bell together. The last bar is on C, the dominant of F, and no closing chord follows,
 * because the song loops and its opening F resolves the C.
 */
using static Corvane.Content.Instruments;

namespace Corvane.Content;

public static partial class Music
{
    /// <summary>A whistled stroll in F.</summary>
    private static Song ComposeMenuTheme()
    {
        const string Chords = "F Dm Bb C F Dm Gm C";
        const string Tune = "A4 C5 F5 - . E5 F5 G5 | A5 - F5 D5 - - . . | Bb4 D5 F5 - . G5 F5 D5 | E5 - G5 C5 - - . . |"
            + "A4 C5 F5 - . G5 A5 C6 | D6 - A5 F5 - . E5 F5 | G5 - Bb5 G5 D5 - F5 - | E5 - D5 C5 - - . .";
        const string BridgeChords = "Bb C Am Dm Gm Bb C C";
        const string Bridge = "D5 - - F5 Bb5 - A5 - | G5 - - E5 C5 - . . | C5 - - E5 A5 - G5 - | F5 - - E5 D5 - . . |"
            + "Bb4 D5 G5 - . F5 G5 A5 | Bb5 - - A5 F5 - D5 - | E5 . E5 F5 G5 . G5 A5 | G5 - - - . . . .";
        Stave[] band =
        [
            new(Bass, "1 - . . 5 - . . | 1 - . . 5 - 3 .", 0.7f, Octave: 2),
            new(Pluck, ". . 358 . . 358 358 .", 0.24f, Pan: -0.35f),
            new(Kick, "x . x .", 0.6f),
            new(Clap, ". x . x", 0.25f),
            new(Shaker, "x o x o x o x o", 0.2f, Pan: 0.4f),
        ];
        // Kept out of band so that the first two verses stay thinner; it enters with the bridge.
        var pad = new Stave(Strings, "135", 0.16f, Pan: 0.25f);
        return new Song(
            108,
            new Verse(Chords, [.. band, new(Marimba, Tune, 0.7f)]),
            new Verse(Chords, [.. band, new(Flute, Tune, 0.6f), new(Marimba, ". 5 8 5 . 3 5 3", 0.25f, Pan: 0.4f, Octave: 4)]),
            new Verse(BridgeChords, [.. band, pad, new(Reed, Bridge, 0.5f)]),
            new Verse(Chords, [.. band, pad, Crash, new(Flute, Tune, 0.5f), new(Bell, Tune, 0.35f, Pan: 0.3f)]))
        {
            Swing = 0.28f,
            Loops = true,
        };
    }
}
