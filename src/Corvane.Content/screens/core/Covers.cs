/*
 * Builds what lies over the rest of the interface and hands it to one Qel_SceneSyncer. AddSyncer
 * makes a single canvas and fills it with a loading sheet, two logo sheets and three notices, each
 * of them hidden at first. Sheet gives the full-screen ones their backing, Logo adds the portraits
 * and a status line to a sheet, and Notice makes a window on a veil. Nothing here shows or hides
 * anything later; the syncer only gets references to do so.
 */
namespace Corvane.Content;

/// <summary>
/// What lies over everything else: the loading screen, the logo at start-up and the notices about the connection.
/// </summary>
public static class Covers
{
    /// <summary>
    /// The order of the canvas. Higher orders lie in front, so a canvas that has to cover these
    /// sheets needs more than 100.
    /// </summary>
    private const int Frontmost = 100;

    private static readonly Phrase _loading =
        new("Loading…", "Chargement…", "Caricamento…", "Lädt…", "Cargando…", "Carregando…");
    private static readonly Phrase _connecting =
        new("Connecting…", "Connexion…", "Connessione…", "Verbinde…", "Conectando…", "Conectando…");
    private static readonly Phrase _offline =
        new("Offline mode", "Mode hors ligne", "Modalità offline", "Offline-Modus", "Modo sin conexión", "Modo offline");
    private static readonly Phrase _noConnection =
        new("No connection", "Pas de connexion", "Nessuna connessione", "Keine Verbindung", "Sin conexión", "Sem conexão");

    private static readonly Phrase _wrongPassword = new(
        "Wrong password", "Mot de passe incorrect", "Password errata", "Falsches Passwort", "Contraseña incorrecta",
        "Senha incorreta");

    private static readonly Phrase _update =
        new("New version", "Nouvelle version", "Nuova versione", "Neue Version", "Nueva versión", "Nova versão");
    /// <summary>
    /// Notice puts this text on all three notices, so its wording has to fit a lost connection, an
    /// old version and a wrong password alike.
    /// </summary>
    private static readonly Phrase _goingOffline = new(
        "You can still play against bots. One moment…",
        "Vous pouvez jouer contre des bots. Un instant…",
        "Puoi comunque giocare contro i bot. Un momento…",
        "Du kannst trotzdem gegen Bots spielen. Einen Moment…",
        "Aún puedes jugar contra bots. Un momento…",
        "Você ainda pode jogar contra bots. Um momento…");

    /// <summary>
    /// Reads leveling and statistics from the game once, so both have to be set before this call.
    /// The cast leaves stadistics null if the statistics are of another type than
    /// Qel_StatisticsSettingStore.
    /// </summary>
    public static void AddSyncer(Entity root, Qel_GameInformation game)
    {
        var canvas = root.AddChild("Covers").AsCanvas(Frontmost);
        var loading = Sheet(canvas, "Loading");
        var picture = loading.Picture();
        // Picture gives a covering image the Theme.Flat style, which has rounded corners. Clearing
        // it lets the background reach into the corners of the screen.
        picture.Style = default;
        loading.Shape(Theme.Ink.WithAlpha(0.8f), new PanelStyle { Fade = Fade.Up }).At(Anchor.BottomEdge).Tall(240);
        var progress = loading.Column(across: Align.Centre).At(Anchor.Bottom, 0, 48);
        progress.Shout(_loading, Theme.Large);

        // A phrase is turned into text when its label is made, so each status gets a logo sheet of
        // its own.
        var (logo, offlineLogo) = (Logo(canvas, _connecting), Logo(canvas, _offline));
        var (lost, outdated) = (Notice(canvas, _noConnection, Icons.Globe), Notice(canvas, _update, Icons.Refresh));
        var refused = Notice(canvas, _wrongPassword, Icons.Lock);
        // The sheets are handed over as they are, but Notice returns the window inside its hidden
        // veil, so for the notices it is the parent that has to be switched. Putting another
        // widget between veil and window would make these references point at the wrong entity.
        // The version label is added here, after Notice has filled the window, and so comes below
        // the text about bots.
        root.Add(new Qel_SceneSyncer
        {
            information = game,
            leveling = game.leveling,
            stadistics = game.statistics as Qel_StatisticsSettingStore,
            loadingCanvas = loading.Entity,
            backgroundImage = picture,
            loadingBar = progress.Bar(Theme.Gold, 520, 26),
            logocanvas = logo.Entity,
            logocanvasOffline = offlineLogo.Entity,
            sceneoffline = lost.Entity.Parent!,
            needupdate = outdated.Entity.Parent!,
            updateVersion = outdated.Text("", Theme.Large).Centred(),
            wrongpassword = refused.Entity.Parent!,
        });
    }

    /// <summary>
    /// The default style leaves the backing without rounded corners, and blocking the pointer keeps
    /// clicks from whatever lies behind the sheet.
    /// </summary>
    private static Widget Sheet(Widget canvas, string name) =>
        canvas.Group(name).Backed(Theme.Paw, default).With(sheet => sheet.BlocksPointer = true).Hidden();

    private static Widget Logo(Widget canvas, Phrase status)
    {
        var sheet = Sheet(canvas, "Logo");
        sheet.Shape(Theme.Plain, new PanelStyle { Fade = Fade.Up });
        var column = sheet.Column(4, Align.Centre).At(Anchor.Centre).Popping();
        var faces = column.Row(0, Align.Centre);
        foreach (var (index, species) in AllSpecies.InOrder.Index())
        {
            // The remainder switches between portraits 0 and 1 along the row: the first species
            // gets 0, the second 1, the third 0 again.
            faces.Picture(Pictures.Find(Animals.PortraitName(species, index % 2)), PictureFit.Contain).Sized(104, 104);
        }

        column.Shout("TORVANA", 132).Coloured(Theme.Gold);
        column.Shout(status, 26);
        return sheet;
    }

    private static Widget Notice(Widget canvas, Phrase title, Icon icon)
    {
        // Hidden applies to the veil, as it comes before Window in the chain; the window itself
        // stays on and appears with its veil. The English title names the veil in every language.
        var window = canvas.Veil(title.English).Hidden().Window(title, 500);
        window.Row(along: Align.Centre).Icon(icon, 64).Coloured(Theme.Plain);
        window.Text(_goingOffline).Centred().Wrapping();
        return window;
    }
}
