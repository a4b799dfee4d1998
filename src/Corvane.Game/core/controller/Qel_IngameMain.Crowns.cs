/*
 * Ranks the scoreboard every two seconds of play, keeps the name of each team's best player and
 * shows the crown on models whose entity bears either name. Outside play it returns at once,
 * leaving names and crowns as they were.
 */
namespace Corvane;

/// <remarks>The best player of each team wears a crown.</remarks>
public sealed partial class Qel_IngameMain
{
    private const float RedrawSeconds = 2;

    public string? namesnoutCrown;
    public string? namepawCrown;

    private float _nextRedraw;

    /// <summary>
    /// Takes the first match in the ranking's order; a team without assists yields null and so no
    /// crown.
    /// </summary>
    private static string? BestOf(List<Qel_ScoreboardHelper> rows, int team) =>
        rows.Find(row => row.team == team && row.assists > 0)?.name;

    private void RedrawIfDue()
    {
        if (gameModeStage != Stage.Playing || !Time.Every(RedrawSeconds, ref _nextRedraw))
        {
            return;
        }

        var rows = Qel_ScoreboardHelper.Rank(this);
        (namesnoutCrown, namepawCrown) = (BestOf(rows, Teams.Snout), BestOf(rows, Teams.Paw));
        foreach (var player in allActivePlayers)
        {
            if (player.Exists())
            {
                var name = player.Entity.Name;
                player.thirdPersonPlayerModel?.crownPublic.SetActiveOptimized(name == namesnoutCrown || name == namepawCrown);
            }
        }
    }
}
