namespace Corvane;

/// <summary>One text in all six languages.</summary>
public sealed record Phrase(string English, string French, string Italian, string German, string Spanish, string Portuguese)
{
    /// <summary>A text that reads the same in every language, such as a name or a number.</summary>
    public static implicit operator Phrase(string text) => new(text, text, text, text, text, text);

    public string In(Language language) => language switch
    {
        Language.French => French,
        Language.Italian => Italian,
        Language.German => German,
        Language.Spanish => Spanish,
        Language.Portuguese => Portuguese,
        _ => English,
    };

    /// <summary>The text in the device's language.</summary>
    public string For(Device device) => In(device.GameLanguage);
}
