namespace Corvane.UI;

/// <summary>One place in a quick-match lobby.</summary>
public sealed class Qel_LobbyPlayerEntry : Component
{
    public required Label txt;
}
