/*
 * Gives the captions of the match screens in six languages, as shared phrases that screens such as
 * PauseScreen and ScoreboardPanels pass to their widgets. Phrase takes the wordings by position:
 * English, French, Italian, German, Spanish, Portuguese. As they are all plain strings, the
 * compiler does not notice two that are swapped.
 */
namespace Corvane.Content;

/// <summary>The fixed captions of the in-match interface.</summary>
internal static class MatchWords
{
    public static readonly Phrase Waiting = new(
        "Waiting for players", "En attente de joueurs", "In attesa di giocatori", "Warten auf Spieler", "Esperando jugadores",
        "Aguardando jogadores");
    public static readonly Phrase ChooseTeam = new(
        "Choose your team", "Choisis ton équipe", "Scegli la tua squadra", "Wähle dein Team", "Elige tu equipo",
        "Escolha sua equipe");
    /// <summary>
    /// Languages that share a word still each give it, since leaving one out would shift those
    /// after it.
    /// </summary>
    public static readonly Phrase Pause = new("Pause", "Pause", "Pausa", "Pause", "Pausa", "Pausa");
    public static readonly Phrase Options = new("Options", "Options", "Opzioni", "Optionen", "Opciones", "Opções");
    public static readonly Phrase Vote =
        new("Start a vote", "Lancer un vote", "Avvia un voto", "Abstimmen", "Iniciar votación", "Iniciar votação");
    public static readonly Phrase Leave = new("Leave", "Quitter", "Esci", "Verlassen", "Salir", "Sair");
    public static readonly Phrase Players = new("Players", "Joueurs", "Giocatori", "Spieler", "Jugadores", "Jogadores");
    public static readonly Phrase All = new("All", "Tous", "Tutti", "Alle", "Todos", "Todos");
    public static readonly Phrase Team = new("Team", "Équipe", "Squadra", "Team", "Equipo", "Equipe");
    public static readonly Phrase AddFriend = new(
        "Add a friend", "Ajouter un ami", "Aggiungi un amico", "Freund hinzufügen", "Añadir un amigo", "Adicionar um amigo");
    /// <summary>
    /// A predicate without its subject, hence the small first letter: it reads as a sentence only
    /// after a player's name.
    /// </summary>
    public static readonly Phrase WantsFriendship = new(
        "wants to be your friend", "veut être ton ami", "vuole essere tuo amico", "möchte dein Freund sein",
        "quiere ser tu amigo",
        "quer ser seu amigo");
    public static readonly Phrase Reload = new("Reload", "Recharger", "Ricarica", "Nachladen", "Recargar", "Recarregar");
    public static readonly Phrase LowAmmunition = new(
        "Low ammo", "Munitions faibles", "Poche munizioni", "Wenig Munition", "Poca munición", "Pouca munição");
}
