namespace Corvane;

public static partial class ChatPhrases
{
    /// <summary>What was done, by the key under which it travels.</summary>
    public static IReadOnlyDictionary<string, Phrase> Actions { get; } = new Dictionary<string, Phrase>
    {
        [ChatAction.FlagTaken] = new(
            "Flag for ", "Drapeau pour ", "Bandiera per ", "Flagge für ", "Bandera para ", "Bandeira para "),
        [ChatAction.Goal] = new(
            "scored a goal for ", "a marqué un but pour ", "ha segnato un gol per ", "ein Tor geschossen für ",
            "marcó un gol para ", "marcou um gol para "),
        [ChatAction.KeyPickedUp] = new("picked up the ", "pris la ", "prese la ", "abgeholt ", "recogió la ", "pegou a "),
        [ChatAction.KeyDropped] = new(
            "dropped the ", "laissé tomber la ", "ha lasciato cadere la ", "fallen ", "dejó caer la ", "deixou cair a "),
        [ChatAction.DoorUnlocked] = new(
            "unlocked the ", "déverrouillé la ", "aprì la ", "entriegelte die ", "abrió la ", "destrancou a "),
        [ChatAction.RaceFinished] = new(
            "finished the race and ", "fini la course et ", "finito la gara e ", "beendete das Rennen und ",
            "terminó la carrera y ", "terminou a corrida e  "),
        [ChatAction.KickVote] = new(
            "started a votation\nfor kick player", "a commencé une votation\npour expulser un joueur",
            "ha iniziato una votazione\nper espellere giocatore", "startete eine Abstimmung\num den Spieler auszuschließen",
            "comenzó una votación\npara expulsar un jugador", "iniciou uma votação\npara expulsar um jogador"),
        [ChatAction.MapVote] = new(
            "started a vote\nfor Switch the map", "a lancé un vote\npour le changement de map",
            "ha avviato una votazione\nper la modifica della mappa", "hat eine Abstimmung\nfür eine Änderung der Map",
            "comenzó una votación\npara cambiar el mapa", "iniciou uma votação\npara alterar o mapa"),
        [ChatAction.ModeVote] = new(
            "started a vote\nfor change the gamemode", "a lancé un vote\npour changer le mode de jeu",
            "iniziato una votazione\nper cambiare la modalità di gioco", "hat eine Abstimmung\nzur Änderung des Spielmodus",
            "comenzó una votación\npara cambiar el modo de juego", "começou uma votação\npara mudar o modo de jogo"),
        [ChatAction.VoteFailed] = new(
            "Vote failed", "Échec du vote", "Votazione fallita", "Abstimmung fehlgeschlagen", "Votación fallida",
            "Falha na votação"),
    };
}
