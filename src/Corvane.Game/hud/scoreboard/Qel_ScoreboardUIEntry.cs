/*
 * Fills the labels of one scoreboard row from its ranking data, in a single call to Show after the
 * entry is created.
 */
namespace Corvane.Scoreboard;

/// <summary>The labels of one row.</summary>
public sealed class Qel_ScoreboardUIEntry : Component
{
    private const int HighestPingShown = 999;

    public required Label nameText;
    public required Label kills;
    public required Label deaths;
    public required Label score;

    /// <summary>Shows the score a second time.</summary>
    public Label? assists;
    public required Label ping;

    /// <summary>The level.</summary>
    public required Label rankSprite;

    /// <param name="nameColour">Null keeps the template's.</param>
    public void Show(Qel_ScoreboardHelper row, Color? nameColour)
    {
        (nameText.Text, nameText.Color) = (RichText.Literal(row.name), nameColour ?? nameText.Color);
        // Black names get a white outline; others keep the outline they have.
        nameText.OutlineColor = nameColour == Color.Black ? Color.White : nameText.OutlineColor;
        (rankSprite.Text, kills.Text, deaths.Text, score.Text) =
            ($"{row.rank}", $"{row.kills}", $"{row.deaths}", $"{row.assists}");
        // The score label already holds row.assists here, and the copy is skipped when the second
        // label is absent.
        assists?.Text = score.Text;
        ping.Text = $"{Math.Min(row.ping, HighestPingShown)}";
        // Uses the ping before the cap, in three steps: 100 is green, 101 yellow-green and 201
        // orange. A ping of 1500 reads 999.
        ping.Color = row.ping switch
        {
            <= 100 => new Color(0.5f, 1, 0.5f),
            <= 200 => new Color(0.75f, 1, 0.5f),
            _ => new Color(1, 0.75f, 0.25f),
        };
    }
}
