namespace Corvane;

/// <summary>One player, map or mode in the vote menu's list.</summary>
public sealed class Qel_VotingSelectionEntry : Component
{
    public required Label text;
    public required Button btn;
    public required Image image;
}
