/*
 * Builds and updates the vote panel. Show replaces the entries with one for each pair, for the
 * running vote and the final announcement alike, and differs only in the template and in whether
 * the running part is visible. RedrawVotes then writes the counts into the entries that Show left
 * in activeEntries.
 */
namespace Corvane;

public sealed class Qel_MapVotingUI : Qel_MapVotingUIBase
{
    public required Entity root;

    /// <summary>The part of the panel that shows only while the vote runs.</summary>
    public required Entity baseObj;

    /// <summary>Holds the entries and nothing else.</summary>
    public required Entity listGo;
    public required Template listTemplate;
    public required Template listTemplateFinish;
    public readonly List<Qel_MapVotingEntry> activeEntries = [];

    public override void SetupVotes(IReadOnlyList<MapGameModeCombo> combos) => Show(listTemplate, combos, isRunning: true);

    public override void SetupVotesNewFinsih(int gameMode, int map) =>
        Show(listTemplateFinish, [new(gameMode, map)], isRunning: false);

    public override void RedrawVotes(Qel_MapVotingBehaviour behaviour)
    {
        var total = behaviour.currentVotes.Sum();
        // Entries and counts are matched by position, so activeEntries must keep the order of the
        // pairs; the longer side's surplus is ignored.
        foreach (var (entry, votes) in activeEntries.Zip(behaviour.currentVotes))
        {
            // The check avoids dividing by zero before the first vote. With 3 of 4 votes the bar
            // fills to 0.75 and the text reads 75%.
            var share = total > 0 ? (float)votes / total : 0;
            entry.votePercentageImage?.Fill = share;
            entry.votePercentageText?.Text = $"{share * 100:F0}%";
            entry.selected.SetActiveOptimized(entry.myVote == main.myVote);
        }

        main.SetPauseMenuState(open: false, canLockCursor: true);
    }

    public override void Hide() => baseObj.Active = false;

    private void Show(Template template, IReadOnlyList<MapGameModeCombo> combos, bool isRunning)
    {
        // The entities and the list are emptied together, or a later redraw would write to entries
        // already removed.
        listGo.RemoveChildren();
        activeEntries.Clear();
        foreach (var (index, combo) in combos.Index())
        {
            var entry = Scene.Create(template, listGo).Require<Qel_MapVotingEntry>();
            // Relies on pairs that name a real map: MapVoteData.Read swaps others for the first
            // mode and map, so that one must exist.
            var map = combo.MapIn(main.gameInformation)!;
            entry.gameModeName.Text = main.gameInformation.allPvpGameModes[combo.gameMode].Title;
            (entry.mapName.Text, entry.mapImage.Picture, entry.myVote) = (map.mapName, map.mapPicture, index);
            activeEntries.Add(entry);
        }

        (root.Active, baseObj.Active) = (true, isRunning);
    }
}
