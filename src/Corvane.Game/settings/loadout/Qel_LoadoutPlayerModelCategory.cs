namespace Corvane;

/// <summary>The card of the loadout's main page that names the animal of the shown team, with a way to its customisations.</summary>
public sealed class Qel_LoadoutPlayerModelCategory : Component
{
    public required Label teamText;
    public required Button customizeButton;
}
