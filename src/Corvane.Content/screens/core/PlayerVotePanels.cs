/*
 * Builds the voting interface under one holder: a plate for the running vote, a page of subjects
 * and a page of choices, all hidden at first. Build first makes the widgets that
 * Qel_VotingUIDefault refers to, then that component, and last the buttons, because their clicks
 * are its methods. The record returns the component with the veils of the two pages, so that a
 * caller can show either page whole.
 */
namespace Corvane.Content;

/// <summary>The two pages on which a player starts a vote, and the panel of a running one.</summary>
public sealed record PlayerVotePanels(Qel_VotingUIDefault Menu, Entity Categories, Entity Choices)
{
    private static readonly Phrase _vote =
        new("Start a vote", "Lancer un vote", "Avvia un voto", "Abstimmung", "Iniciar votación", "Iniciar votação");
    private static readonly Phrase _kick =
        new("Kick player", "Exclure un joueur", "Espelli giocatore", "Spieler entfernen", "Expulsar jugador", "Expulsar jogador");

    private static readonly Phrase _map =
        new("Change map", "Changer de carte", "Cambia mappa", "Karte wechseln", "Cambiar mapa", "Mudar mapa");
    private static readonly Phrase _mode =
        new("Change mode", "Changer de mode", "Cambia modalità", "Modus wechseln", "Cambiar modo", "Mudar modo");
    private static readonly Phrase _back = new("Back", "Retour", "Indietro", "Zurück", "Atrás", "Voltar");

    private static readonly Template _choice = new("Vote choice", root =>
    {
        var row = root.Widget.AsRow().Padded(new Insets(8, 7, 16, 12));
        // Picture and text are made in the order of these lines, from left to right. The button
        // gets no click here, so whoever fills the entry has to add one.
        root.Add(new Qel_VotingSelectionEntry
        {
            image = row.Picture().Sized(84, 48),
            text = row.Shout("", 22),
            btn = row.Pressable()
        });
    });

    public static PlayerVotePanels Build(Widget canvas)
    {
        var holder = canvas.Group("Votes");
        var running = holder.Plate().AsColumn(6).At(Anchor.Left, Theme.ScreenMargin, 20).Padded(14).Wide(280).Hidden().Popping();
        var (starter, subject) =
            (running.Shout("", 16).Coloured(Theme.Gold).Wrapping(), running.Shout("").Coloured(Theme.Gold).Wrapping());
        var tally = running.Row(along: Align.Centre);
        var (yes, no) = (Count(tally, Icons.Check, Theme.Accent), Count(tally, Icons.Cross, Theme.Danger));
        // The row is made before the component but filled in its initialiser. It therefore lies
        // above the player's own vote, whose label is only added to the plate then.
        var hands = running.Row(28, Align.Centre);
        var (categories, choices) = (holder.Veil("Vote subjects").Hidden(), holder.Veil("Vote choices").Hidden());
        // One window serves all three kinds of vote. It holds a title for each, and the component
        // gets them separately so that it can show the one that fits.
        var list = choices.Window(_vote, 480);

        // Several lines of this initialiser also add widgets, so moving them changes the layout:
        // the titles have to come before the scroll list to stand above it. The icon for kicking
        // is the picture of the first model of the first team, so that team needs at least one
        // model.
        var menu = holder.Entity.Add(new Qel_VotingUIDefault
        {
            mrvRoot = running.Entity,
            voteStartedBy = starter,
            voteDescription = subject,
            yesVotes = yes,
            noVotes = no,
            voteOwn = running.Shout("", 18),
            votingHands = hands.Entity,
            yeshandtext = hands.Chip("Y", Theme.Accent).Entity,
            nohandtext = hands.Chip("N", Theme.Danger).Entity,
            titlekickplayer = list.Text(_kick, 24).Centred().Entity,
            titlechangemap = list.Text(_map, 24).Centred().Entity,
            titlechangemode = list.Text(_mode, 24).Centred().Entity,
            voteMenuSelectionGO = list.ScrollList().Tall(340).Content.Entity,
            voteMenuSelectionTemplate = _choice,
            iconKick = Animals.BothTeams[0].playerModels[0].ImageAnimal,
        });

        // Added after the scroll list, so it lies below it.
        list.Button(_back, menu.BackToCategory, icon: Icons.Back);
        var subjects = categories.Window(_vote, 420);
        subjects.Button(_kick, menu.KickPlayer, Theme.Danger, Icons.Person);
        subjects.Button(_map, menu.ChangeMap, Theme.Paw, Icons.Globe);
        subjects.Button(_mode, menu.ChangeGameMode, Theme.Snout, Icons.Flag);
        subjects.Button(_back, menu.BackToPauseMenu, icon: Icons.Back);
        return new PlayerVotePanels(menu, categories.Entity, choices.Entity);
    }

    /// <summary>
    /// Adds an icon and a number to the row as two neighbours but returns only the number, which
    /// reads 0 until a vote is counted.
    /// </summary>
    private static Label Count(Widget row, Icon icon, Color color)
    {
        row.Icon(icon, 24).Coloured(color);
        return row.Shout("0", 26);
    }
}
