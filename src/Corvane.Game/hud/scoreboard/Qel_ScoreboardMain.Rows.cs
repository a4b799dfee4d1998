/*
 * Draws the table from nothing each time. Redraw has BuildPanels replace the panels under teamGo,
 * then creates one entry for each ranked row and files it under its team's panel. teamActive is
 * indexed by team number, so panels must be added in that order, and they must exist before any
 * row is placed.
 */
namespace Corvane.Scoreboard;

public sealed partial class Qel_ScoreboardMain
{
    /// <summary>Team panels make room for the mode's own scores above them.</summary>
    private static readonly Vector3 BelowTeamScores = new(0, -100, 0);
    private static readonly Color SnoutName = new(1, 0.75f, 0.5f);
    private static readonly Color PawName = new(0.5f, 0.75f, 1);

    public readonly List<Qel_ScoreboardUIEntry> activeEntries = [];
    public readonly List<ScoreboardPanel> teamActive = [];

    public required Template teamTemplate;
    public required Entity teamGo;
    public required Template entryTemplate;

    /// <summary>Seconds between refreshes while the table is open.</summary>
    public float redrawFrequency = 3;

    private float lastRedraw = Timers.Never;

    private void Redraw()
    {
        // Holds the time when the next refresh is due, not the time of the last one.
        lastRedraw = Time.Now + redrawFrequency;
        var mode = main.currentPvPGameModeBehaviour;
        var hasTeams = mode is { isTeamGameMode: true };
        // At least one panel is built even when the team count is zero, because rows fall back on
        // teamActive[0].
        BuildPanels(hasTeams ? Math.Max(1, main.TeamCount) : 1, hasTeams);
        activeEntries.Clear();
        // Rows with a negative team are left out of the table.
        foreach (var row in Qel_ScoreboardHelper.Rank(main).Where(row => row.team >= 0))
        {
            // A row whose team is not valid, or has no panel, goes to the first panel.
            var panel = (Teams.IsTeam(row.team) ? teamActive.At(row.team) : null) ?? teamActive[0];
            var entry = Scene.Create(entryTemplate, panel.Entity).Require<Qel_ScoreboardUIEntry>();
            entry.Show(row, NameColour(row, hasTeams));
            activeEntries.Add(entry);
        }
    }

    private void BuildPanels(int count, bool hasTeams)
    {
        teamGo.RemoveChildren();
        teamGo.LocalPosition = hasTeams ? BelowTeamScores : Vector3.Zero;
        teamActive.Clear();
        for (var team = 0; team < count; team++)
        {
            teamActive.Add(Scene.Create(teamTemplate, teamGo).Require<ScoreboardPanel>());
            if (hasTeams && Teams.IsTeam(team))
            {
                teamActive[team].ShowTeam(Teams.NameOf(team).For(Device), main.gameInformation.LookOf(team).teamColor);
            }
        }
    }

    private Color? NameColour(Qel_ScoreboardHelper row, bool hasTeams)
    {
        // The local player's row is matched by nickname when offline and by user id otherwise, and
        // is green whatever its team.
        if (Host.Syncer.setOffline ? row.name == Network.Nickname : row.friendID == Network.UserId)
        {
            return Color.Green;
        }

        // No valid team keeps the template's colour; a mode without teams gives black, which the
        // entry outlines in white.
        return !Teams.IsTeam(row.team) ? null : !hasTeams ? Color.Black : row.team == Teams.Snout ? SnoutName : PawName;
    }
}
