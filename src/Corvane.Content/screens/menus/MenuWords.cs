/*
 * Holds texts of the menu screens, each in six languages and in a fixed order: English, French,
 * Italian, German, Spanish, Portuguese. The order is all that ties a text to its language, so two
 * swapped texts would compile and show up in the wrong one. Screens also use the English text of
 * some phrases to name entities, whatever language is shown; changing it therefore changes the
 * names by which lookups and tests find things.
 */
namespace Corvane.Content;

internal static class MenuWords
{
    /// <summary>
    /// Opens the screen for a new match; Start is the one that begins it.
    /// </summary>
    public static readonly Phrase Play = new("Play", "Jouer", "Gioca", "Spielen", "Jugar", "Jogar");
    public static readonly Phrase Start = new("Start", "Lancer", "Avvia", "Starten", "Empezar", "Começar");
    public static readonly Phrase Join = new("Join", "Rejoindre", "Entra", "Beitreten", "Unirse", "Entrar");
    /// <summary>
    /// Kept apart from Quit although four languages use one word for both: German has Verlassen
    /// here and Beenden there, and English differs too.
    /// </summary>
    public static readonly Phrase Leave = new("Leave", "Quitter", "Esci", "Verlassen", "Salir", "Sair");
    public static readonly Phrase Cancel = new("Cancel", "Annuler", "Annulla", "Abbrechen", "Cancelar", "Cancelar");
    public static readonly Phrase Quit = new("Quit", "Quitter", "Esci", "Beenden", "Salir", "Sair");
    /// <summary>
    /// Asked above the buttons Back and Quit, so in each language a yes has to mean quitting.
    /// </summary>
    public static readonly Phrase ReallyQuit =
        new("Leaving already?", "Déjà fini ?", "Già finito?", "Schon genug?", "¿Ya te vas?", "Já vai?");
    public static readonly Phrase QuickMatch =
        new("Quick match", "Partie rapide", "Partita veloce", "Schnelles Spiel", "Partida rápida", "Partida rápida");
    public static readonly Phrase AnyMode =
        new("Surprise me", "Au hasard", "A sorpresa", "Überrasch mich", "Al azar", "Surpresa");
    public static readonly Phrase Servers = new("Servers", "Serveurs", "Server", "Server", "Servidores", "Servidores");
    public static readonly Phrase Singleplayer =
        new("Single player", "Solo", "Da solo", "Einzelspieler", "Un jugador", "Um jogador");
    public static readonly Phrase Coop = new("Co-op", "Coop", "Co-op", "Koop", "Cooperativo", "Cooperativo");
    /// <summary>
    /// Its English text is the name of the tile that FriendsScreen looks up to animate. Both sides
    /// read this phrase, so the text may change, but no other tile on the main screen should share
    /// it.
    /// </summary>
    public static readonly Phrase MyAnimal =
        new("My animal", "Mon animal", "Il mio animale", "Mein Tier", "Mi animal", "Meu animal");
    /// <summary>
    /// Shown offline in place of the quick match and the servers; it runs CloseSession, as
    /// SwitchAccount does.
    /// </summary>
    public static readonly Phrase GoOnline =
        new("Go online", "Jouer en ligne", "Vai online", "Online gehen", "Conectarse", "Ficar online");
    public static readonly Phrase PlayOffline =
        new("Play offline", "Hors ligne", "Gioca offline", "Offline spielen", "Sin conexión", "Jogar offline");
    public static readonly Phrase Region = new(
        "Choose a region", "Choisir une région", "Scegli una regione", "Region wählen", "Elige una región",
        "Escolha a região");
    public static readonly Phrase RegionHint =
        new(
            "You meet the players of one region.", "Vous rencontrez les joueurs d'une région.",
            "Incontri i giocatori di una regione.", "Du triffst die Spieler einer Region.", "Juegas con la gente de una región.",
            "Você encontra jogadores de uma região.");

    /// <summary>
    /// Heads the panel for a new player, whose button is Create; WelcomeBack and LogIn belong
    /// together in the same way.
    /// </summary>
    public static readonly Phrase Welcome =
        new("Welcome!", "Bienvenue !", "Benvenuto!", "Willkommen!", "¡Bienvenido!", "Bem-vindo!");
    public static readonly Phrase WelcomeBack =
        new("Welcome back!", "Bon retour !", "Bentornato!", "Hallo nochmal!", "¡Hola de nuevo!", "Olá de novo!");
    public static readonly Phrase YourName = new("Your name", "Votre nom", "Il tuo nome", "Dein Name", "Tu nombre", "Seu nome");
    public static readonly Phrase Create = new("Create", "Créer", "Crea", "Anlegen", "Crear", "Criar");
    /// <summary>
    /// Portuguese has Entrar both here and for Join, but Spanish has Entrar here and Unirse there,
    /// so one phrase cannot serve for both.
    /// </summary>
    public static readonly Phrase LogIn = new("Log in", "Entrer", "Accedi", "Anmelden", "Entrar", "Entrar");
    public static readonly Phrase Guest = new("Play as guest", "Jouer en invité", "Gioca come ospite", "Als Gast spielen",
        "Jugar como invitado", "Jogar como visitante");
    /// <summary>
    /// Leads from the returning player's panel to the new player's, and HaveAccount leads the other
    /// way.
    /// </summary>
    public static readonly Phrase NewAccount =
        new("New account", "Nouveau compte", "Nuovo account", "Neues Konto", "Cuenta nueva", "Nova conta");
    public static readonly Phrase HaveAccount =
        new("I have an account", "J'ai un compte", "Ho un account", "Ich habe ein Konto", "Ya tengo cuenta", "Já tenho conta");
    public static readonly Phrase Account = new("Account", "Compte", "Account", "Konto", "Cuenta", "Conta");
    public static readonly Phrase SwitchAccount =
        new("Switch account", "Changer de compte", "Cambia account", "Konto wechseln", "Cambiar de cuenta", "Trocar de conta");

    public static readonly Phrase NewMatch =
        new("New match", "Nouvelle partie", "Nuova partita", "Neues Spiel", "Partida nueva", "Nova partida");
    public static readonly Phrase Name = new("Name", "Nom", "Nome", "Name", "Nombre", "Nome");
    public static readonly Phrase Password = new("Password", "Mot de passe", "Password", "Passwort", "Contraseña", "Senha");
    /// <summary>
    /// The Italian form is feminine to agree with "la password"; beside a masculine word it would
    /// have to be "facoltativo".
    /// </summary>
    public static readonly Phrase Optional = new("optional", "facultatif", "facoltativa", "optional", "opcional", "opcional");
    public static readonly Phrase Mode = new("Mode", "Mode", "Modalità", "Modus", "Modo", "Modo");
    public static readonly Phrase Map = new("Map", "Carte", "Mappa", "Karte", "Mapa", "Mapa");
    public static readonly Phrase Duration = new("Duration", "Durée", "Durata", "Dauer", "Duración", "Duração");
    public static readonly Phrase Players = new("Players", "Joueurs", "Giocatori", "Spieler", "Jugadores", "Jogadores");
    /// <summary>
    /// As with the other rules, the English text goes into the names of the arrows, here "Previous
    /// Starts with" and "Next Starts with".
    /// </summary>
    public static readonly Phrase Needed =
        new("Starts with", "Débute à", "Inizia con", "Beginnt ab", "Empieza con", "Começa com");
    public static readonly Phrase PingLimit =
        new("Ping limit", "Ping max.", "Ping massimo", "Ping-Grenze", "Ping máximo", "Ping máximo");
    public static readonly Phrase IdleLimit =
        new("Idle limit", "Inactivité", "Inattività", "Untätigkeit", "Inactividad", "Inatividade");
    public static readonly Phrase Network = new("Network", "Réseau", "Rete", "Netzwerk", "Red", "Rede");

    public static readonly Phrase Starting =
        new("Starting…", "Lancement…", "Avvio…", "Es geht los…", "Empezando…", "Começando…");
    /// <summary>
    /// Shares its French text with Connecting, while the other five languages keep the two apart.
    /// </summary>
    public static readonly Phrase Joining =
        new("Joining…", "Connexion…", "Ingresso…", "Trete bei…", "Entrando…", "Entrando…");
    public static readonly Phrase Connecting =
        new("Connecting…", "Connexion…", "Connessione…", "Verbinde…", "Conectando…", "Conectando…");
    public static readonly Phrase Online =
        new("You are online", "Vous êtes en ligne", "Sei online", "Du bist online", "Estás en línea", "Você está online");
    public static readonly Phrase Offline = new(
        "You are offline", "Vous êtes hors ligne", "Sei offline", "Du bist offline", "Estás sin conexión",
        "Você está offline");
    /// <summary>
    /// Gives no cause, so it can stand for whatever keeps a match from starting.
    /// </summary>
    public static readonly Phrase TryAgain =
        new("That did not work. Try again.", "Échec. Réessayez.", "Non ha funzionato. Riprova.",
            "Das ging schief. Versuch es noch mal.", "No funcionó. Inténtalo otra vez.", "Não deu certo. Tente de novo.");
    public static readonly Phrase RoomFull = new("That room is full", "Ce salon est plein", "La stanza è piena",
        "Der Raum ist voll", "La sala está llena", "A sala está cheia");
    public static readonly Phrase NoRooms =
        new(
            "Nobody is playing here yet. Start a match of your own!", "Personne ne joue encore ici. Lancez votre partie !",
            "Qui non gioca ancora nessuno. Avvia una partita!", "Hier spielt noch niemand. Starte selbst ein Spiel!",
            "Aún no juega nadie. ¡Empieza tu partida!", "Ninguém está jogando ainda. Comece uma partida!");

    public static readonly Phrase Requests = new("Requests", "Demandes", "Richieste", "Anfragen", "Solicitudes", "Pedidos");
    /// <summary>
    /// Used beside the player's own id on the friends screen and above it on the account page.
    /// </summary>
    public static readonly Phrase YourId = new("Your id", "Votre id", "Il tuo id", "Deine ID", "Tu id", "Seu id");
    public static readonly Phrase FriendId =
        new("A friend's id", "L'id d'un ami", "L'id di un amico", "ID eines Freundes", "El id de un amigo", "O id de um amigo");
    /// <summary>
    /// Caption of the button that opens the friends screen; the one that adds a typed id is named
    /// "Add friend".
    /// </summary>
    public static readonly Phrase AddFriends =
        new("Add friends", "Ajouter des amis", "Aggiungi amici", "Freunde finden", "Añadir amigos", "Adicionar amigos");
    public static readonly Phrase AskAgain =
        new("Ask again", "Redemander", "Richiedi", "Erneut anfragen", "Volver a pedir", "Pedir de novo");
    /// <summary>
    /// Stands both in the side panel, 232 wide, and in the wider list of the friends screen, so it
    /// has to read well in either.
    /// </summary>
    public static readonly Phrase NoFriends =
        new("Swap ids to play together.", "Échangez vos ids pour jouer ensemble.", "Scambiatevi gli id per giocare insieme.",
            "Tauscht eure IDs, um zusammen zu spielen.", "Intercambiad ids para jugar juntos.", "Troquem ids para jogar juntos.");
    public static readonly Phrase NoRequests =
        new("No requests", "Aucune demande", "Nessuna richiesta", "Keine Anfragen", "Sin solicitudes", "Sem pedidos");
    public static readonly Phrase Copied = new("Id copied", "Id copié", "Id copiato", "ID kopiert", "Id copiado", "Id copiado");
    public static readonly Phrase ListFull = new("Your list is full", "Votre liste est pleine", "La tua lista è piena",
        "Deine Liste ist voll", "Tu lista está llena", "Sua lista está cheia");
    /// <summary>
    /// The bounds 7 and 16 are written out in each language, so a new limit means changing all six
    /// texts. The field for a friend's id is given a limit of 24, so an id over 16 can be typed. A
    /// login name of 10 characters leaves 6 of the 16 for what follows it.
    /// </summary>
    public static readonly Phrase IdLength =
        new("An id has 7 to 16 characters", "Un id a de 7 à 16 caractères", "Un id ha da 7 a 16 caratteri",
            "Eine ID hat 7 bis 16 Zeichen", "Un id tiene de 7 a 16 caracteres", "Um id tem de 7 a 16 caracteres");
}
