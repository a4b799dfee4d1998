namespace Corvane.Scoreboard;

/// <summary>Holds the rows of one team, or of everybody, below a heading.</summary>
public sealed class ScoreboardPanel : Component
{
    public required Label title;
    public required Image banner;

    public void ShowTeam(string name, Color colour) => (title.Text, banner.Color) = (name, colour);
}
