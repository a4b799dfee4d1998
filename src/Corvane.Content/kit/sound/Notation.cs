namespace Corvane.Content;

/// <summary>Music as text. A key is a piano key's number, with 60 for middle C.</summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";

    /// <summary>One word to a step: "." rests and "-" holds the note before.</summary>
    public static IEnumerable<(string Name, int Step, int Steps, int OutOf)> Read(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return from word in words.Index()
               where word.Item is not ("." or "-")
               let held = words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()
               select (word.Item, word.Index, 1 + held, words.Length);
    }

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The key of a degree ('1', '3', '5', '7', '8') of a chord such as "C", "F#m" or "Bb".</summary>
    public static int Key(string chord, char degree, int octave) => Semitone(chord) + 12 * (octave + 1) + degree switch
    {
        '1' => 0,
        '3' => chord.EndsWith('m') ? 3 : 4,
        '5' => 7,
        '7' => 10,
        '8' => 12,
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    private static int Semitone(string name) => Letters.Contains(name[0])
        ? Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0)
        : throw new FormatException($"\"{name}\" is no note.");
}
