/*
 * Turns each composed song into a clip once, when the class is initialised. Static initialisers
 * run in the order of the text, so MatchTracks has to stay below the three tracks it lists, or it
 * would hold nulls.
 */
namespace Corvane.Content;

/// <summary>The menu theme and the match playlist.</summary>
public static partial class Music
{
    public static SoundClip MenuTheme { get; } = ComposeMenuTheme().ToClip();

    public static SoundClip KickOff { get; } = ComposeKickOff().ToClip();

    public static SoundClip MangoRumble { get; } = ComposeMangoRumble().ToClip();

    public static SoundClip ShortFuse { get; } = ComposeShortFuse().ToClip();

    public static IReadOnlyList<SoundClip> MatchTracks { get; } = [KickOff, MangoRumble, ShortFuse];

    /// <summary>A cymbal at the start of an eight-bar verse.</summary>
    private static Stave Crash => new(Instruments.Cymbal, "x|.|.|.|.|.|.|.", 0.3f, Pan: -0.2f);

    /// <summary>
    /// With a single chord the verse is one bar long, so Crash gives just its opening stroke.
    /// </summary>
    private static Verse LastChord(string chord) => new(
        chord,
        new(Instruments.Brass, "1358 - - .", 0.35f, Octave: 4),
        new(Instruments.Bass, "1 - - .", 0.8f, Octave: 2),
        new(Instruments.Kick, "x"),
        Crash);
}
