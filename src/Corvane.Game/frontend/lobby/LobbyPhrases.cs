/*
 * Holds the status and placeholder texts of the quick-match lobby in six languages. The arguments
 * go by position (English, French, Italian, German, Spanish, Portuguese), so a new phrase has to
 * keep that order; Qel_LobbyManager picks one with For(Device) as it writes a label.
 */
namespace Corvane.UI;

/// <summary>What the quick-match lobby says.</summary>
public static class LobbyPhrases
{
    /// <summary>
    /// Stands in the member list for a place that no participant holds.
    /// </summary>
    public static Phrase Searching { get; } =
        new("Searching...", "chercher...", "cercare...", "Suche...", "Buscando...", "Procurando...");

    /// <summary>Follows the number of seconds.</summary>
    public static Phrase SecondsLeft { get; } = new(
        " seconds until game is entered", " secondes jusqu'à ce que le jeu soit entré", " secondi all'avvio del gioco",
        " Sekunden bis zum Spielbeginn", " segundos hasta que se ingresa al juego", " segundos até o jogo ser iniciado");

    public static Phrase Waiting { get; } = new(
        "Waiting for more players...", "En attendant plus de joueurs...", "In attesa di altri giocatori...",
        "Ich warte auf weitere Spieler...", "Esperando a más jugadores...", "Esperando por mais jogadores...");

    /// <summary>
    /// On the master this lasts one frame, since CountDown starts the count right after writing it.
    /// </summary>
    public static Phrase Enough { get; } = new(
        "Enough players found...", "Assez de joueurs trouvés...", "Sono stati trovati abbastanza giocatori...",
        "Genug Spieler gefunden...", "Suficientes jugadores encontrados...", "Jogadores suficientes encontrados...");

    public static Phrase NotEnough { get; } = new(
        "Not enough players...", "Pas assez de joueurs...", "Non abbastanza giocatori...",
        "Nicht genügend Spieler...", "No hay suficientes jugadores...", "Não há jogadores suficientes...");
}
