/*
 * Turns each letter of a word into three band-pass filters' centre frequencies, which Tone.Say
 * mixes side by side into a voice.
 */
namespace Corvane.Content;

/// <summary>The resonances of a mouth.</summary>
internal static class Vowels
{
    /// <summary>
    /// For "ai" at throat 1 the first filter glides from 760 to 300; a smaller throat raises every
    /// centre.
    /// </summary>
    public static IEnumerable<Filter> Formants(string vowels, float throat) => Enumerable.Range(0, 3).Select(formant =>
        new Filter(
            FilterKind.Band, [.. vowels.Select(vowel => Of(vowel)[formant] / throat)], 4 + formant * 2, 1 - formant * 0.2f));

    private static Vector3 Of(char vowel) => vowel switch
    {
        'a' => new(760, 1200, 2500),
        'e' => new(520, 1850, 2550),
        'i' => new(300, 2250, 3000),
        'o' => new(500, 850, 2400),
        'u' => new(320, 720, 2250),
        'm' => new(220, 380, 900),
        _ => throw new ArgumentOutOfRangeException(nameof(vowel), vowel, "Not a vowel."),
    };
}
