namespace Corvane;

/// <summary>One animal.</summary>
public sealed class Qel_PlayerModelInformation
{
    /// <summary>The same in every language; a stored loadout is checked against it.</summary>
    public string displayName = "Random Player Model";
    public required Phrase displayNames;
    public required Template modelTemplate;
    public Qel_VoiceInformation[] voices = [];
    public Picture? ImageAnimal;
}
