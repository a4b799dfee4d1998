namespace Corvane.Content;

/// <summary>Adds the tones of one note, each with a set length, to a synth.</summary>
public delegate void Instrument(Synth synth, float pitch, float seconds);

/// <summary>
/// What one instrument plays: bars between "|", repeated as needed, whose words divide the bar evenly. A word is a note ("F#5"),
/// degrees of the bar's chord ("1", "135") in the stave's octave, a drum beat ("x", or softly "o"), a rest (".") or a hold ("-").
/// </summary>
public sealed record Stave(Instrument Instrument, string Bars, float Gain = 1, float Pan = 0, int Octave = 3)
{
    internal IEnumerable<int> KeysOf(string word, string chord) =>
        word is "x" or "o"
            ? [0]
            : char.IsDigit(word[0]) ? word.Select(degree => Notation.Key(chord, degree, Octave)) : [Notation.Key(word)];
}

/// <summary>A stretch of a song: one chord to a bar ("C G Am F"), and who plays over them.</summary>
public sealed record Verse(string Chords, params Stave[] Staves)
{
    internal string[] Bars => Chords.Split(' ');
}
