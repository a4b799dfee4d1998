/*
 * Builds the map vote as a hidden veil with a title, an empty row for the cards and a hint, and
 * gives these to a Qel_MapVotingUI with two card templates. Both templates start with Card, which
 * adds the entry component, the picture and the names. The choice template then adds the press,
 * the share of votes and a tick, while the winner's only gets a larger picture and an accent
 * backing.
 */
namespace Corvane.Content;

/// <summary>The vote for the next map, and its winner.</summary>
public static class MapVotePanel
{
    private static readonly Phrase _title =
        new("Next map", "Carte suivante", "Prossima mappa", "Nächste Karte", "Siguiente mapa", "Próximo mapa");
    private static readonly Phrase _hint =
        new("Click to vote", "Cliquez pour voter", "Clicca per votare", "Zum Abstimmen klicken", "Haz clic para votar",
            "Clique para votar");

    private static readonly Template _choice = new("Map choice", root =>
    {
        // Card has to come first: it turns the root into a column and returns the entry whose
        // VoteForThis the button calls.
        var (card, entry) = (root.Widget, Card(root, 206));
        card.Pressable(entry.VoteForThis);
        var share = card.Row(8, Align.Centre);
        entry.votePercentageImage = share.Bar(Theme.Gold, 124);
        entry.votePercentageText = share.Shout("", 18).Wide(54);
        // Pinning holds the tick at the corner of the card instead of giving it a place in the
        // column. It stays hidden until the entry's selected entity is switched on.
        var mark = card.Shape(Theme.Accent, Theme.Chunky with { Radius = PanelStyle.Round, Lip = 0 })
            .Pinned(Anchor.TopRight, 10, 10).Sized(46, 46);
        mark.Widget.Icon(Icons.Check, 24).At(Anchor.Centre);
        entry.selected = mark.Hidden().Popping().Entity;
    });

    /// <summary>
    /// This entry gets a picture and names only; its share bar, percentage text and tick are left
    /// unset.
    /// </summary>
    private static readonly Template _winner =
        new("Chosen map", root => Card(root, 460).Widget.Backed(Theme.Accent, Theme.Chunky).Popping());

    public static Qel_MapVotingUI Build(Widget canvas)
    {
        var holder = canvas.Group("Map vote");
        var veil = holder.Veil().Hidden();
        var column = veil.Column(22, Align.Centre).At(Anchor.Centre);
        column.Ribbon(_title);
        return holder.Entity.Add(new Qel_MapVotingUI
        {
            root = veil.Entity,
            listGo = column.Row(14, Align.Centre).Entity,
            baseObj = column.Shout(_hint, 24).Entity,
            listTemplate = _choice,
            listTemplateFinish = _winner,
        });
    }

    /// <summary>
    /// The initialiser makes the widgets as it runs, so the order of its lines is their order down
    /// the card. The picture is 0.66 times as high as wide: about 136 for a width of 206, and about
    /// 304 for 460.
    /// </summary>
    private static Qel_MapVotingEntry Card(Entity root, float pictureWidth)
    {
        var card = root.Widget.AsColumn(6).Padded(new Insets(9, 9, 9, 18));
        return root.Add(new Qel_MapVotingEntry
        {
            mapImage = card.Picture().Sized(pictureWidth, pictureWidth * 0.66f),
            mapName = card.Shout("", 24),
            gameModeName = card.Shout("", 17).Coloured(Theme.Gold),
        });
    }
}
