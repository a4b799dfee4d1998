/*
 * Builds a hidden table and two templates, one for a team's card and one for a player's row, and
 * hands them to the scoreboard component on the holder, which stays active. Card headings and row
 * cells share the width constants, the gap of 4 and the right padding of 10, and thus line up in
 * columns.
 */
namespace Corvane.Content;

/// <summary>The scoreboard: one card for each team, side by side, or one for everybody.</summary>
internal static class ScoreboardPanels
{
    /// <summary>The cards begin below the mode's panel, which stays in sight; twenty rows still fit above the bottom.</summary>
    private const float Top = 112;

    private const float CountWidth = 46;
    private const float ScoreWidth = 70;

    private static readonly Template Card = new("Score card", root =>
    {
        var card = root.Widget.Wide(560).Backed(Color.Hex(0x3a3163), Theme.Card).AsColumn(2).Padded(new Insets(12, 10, 12, 12));
        var banner = card.Row(4).Tall(46).Backed(Theme.Plain, Theme.Chunky).Padded(new Insets(16, 0, 10, 5))
            .Spaced(new Insets(0, 0, 0, 4));
        var title = banner.Shout(MatchWords.Players, 24).Grows();
        title.Align = Align.Start;
        Heading(banner, Icons.Crosshair, CountWidth);
        Heading(banner, Icons.Skull, CountWidth);
        Heading(banner, Icons.Star, ScoreWidth);
        Heading(banner, Icons.Signal, CountWidth);
        root.Add(new ScoreboardPanel { title = title, banner = banner.Entity.Require<Image>() });
    });

    private static readonly Template Row = new("Score", root =>
    {
        // With twenty rows a card ends at 704 of 720 units: 112 above it, 22 of padding, 50 for
        // the banner and its margin, 20 gaps of 2 and 20 rows of 24.
        var row = root.Widget.Tall(24).Backed(Color.White.WithAlpha(0.12f), Theme.Flat with { Radius = 9 }).AsRow(4)
            .Padded(new Insets(6, 0, 10, 0));
        var level = row.Group("Level").Sized(34, 19).Backed(Theme.Ink, Theme.Pill).Shout("", 13).Coloured(Theme.Gold);
        var name = row.Shout("", 18).Grows().Spaced(new Insets(4, 0));
        name.Align = Align.Start;
        // Initialisers run in the order written, and each adds its cell to the row. The order must
        // therefore follow the card's headings: crosshair, skull, star, signal.
        root.Add(new Qel_ScoreboardUIEntry
        {
            rankSprite = level,
            nameText = name,
            kills = row.Shout("", 16).Wide(CountWidth),
            deaths = row.Shout("", 16).Wide(CountWidth),
            score = row.Shout("", 19).Wide(ScoreWidth).Coloured(Theme.Gold),
            ping = row.Shout("", 14).Wide(CountWidth),
        });
    });

    public static Qel_ScoreboardMain Build(Widget canvas)
    {
        var holder = canvas.Group("Scoreboard");
        var table = holder.Group("Table").Popping().Hidden();
        return holder.Entity.Add(new Qel_ScoreboardMain
        {
            scoreboardRoot = table.Entity,
            teamGo = table.Row(20, Align.Centre, Align.Stretch).At(Anchor.Top, 0, -Top).Entity,
            teamTemplate = Card,
            entryTemplate = Row,
        });
    }

    /// <summary>
    /// The group takes up the column's fixed width, so that the icon can be centred in it whatever
    /// its own size.
    /// </summary>
    private static void Heading(Widget banner, Icon icon, float width) =>
        banner.Group("Heading").Sized(width, 24).Icon(icon, 22).Outlined(0.09f).At(Anchor.Centre);
}
