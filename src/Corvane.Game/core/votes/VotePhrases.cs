namespace Corvane;

internal static class VotePhrases
{
    public static Phrase Running { get; } = new(
        "A vote is currently active!", "Un vote est actuellement actif!", "Al momento è attivo un voto!",
        "Eine Abstimmung ist derzeit aktiv!", "¡Una votación está actualmente activa!",
        "Uma votação está atualmente ativa!");

    public static Phrase NotNow { get; } = new(
        "A vote can currently not be started!", "Un vote ne peut actuellement pas être lancé!",
        "Al momento non è possibile avviare una votazione!", "Eine Abstimmung kann derzeit nicht gestartet werden!",
        "¡Actualmente no se puede iniciar una votación!", "Uma votação não pode ser iniciada no momento!");

    public static Phrase WaitBefore { get; } = new(
        "You need to wait ", "Vous devez attendre ", "Devi aspettare ", "Sie müssen ", "Debes esperar ",
        "Você precisa esperar ");

    public static Phrase WaitAfter { get; } = new(
        " seconds before you can start another vote!", " secondes avant de pouvoir lancer un autre vote!",
        " secondi prima di poter iniziare un'altra votazione!",
        " Sekunden warten, bevor Sie eine weitere Abstimmung starten können!",
        " segundos antes de poder comenzar otra votación!", " segundos antes de iniciar outra votação!");

    public static Phrase Alone { get; } = new(
        "Only you are in this server!", "Vous seul êtes sur ce serveur!", "Solo tu sei in questo server!",
        "Nur du bist auf diesem Server!", "¡Solo tú estás en este servidor!", "Só você está neste servidor!");

    public static Phrase OneMap { get; } = new(
        "Only one map is in this game!", "Une seule carte est dans ce jeu!", "In questo gioco c'è solo una mappa!",
        "Nur eine Karte ist in diesem Spiel!", "¡Solo hay un mapa en este juego!", "Apenas um mapa está neste jogo!");

    public static Phrase OneMode { get; } = new(
        "This game only has one game mode!", "Ce jeu n'a qu'un seul mode de jeu!", "Questo gioco ha solo una modalità di gioco!",
        "Dieses Spiel hat nur einen Spielmodus!", "¡Este juego solo tiene un modo de juego!",
        "Este jogo tem apenas um modo de jogo!");

    public static Phrase Subject(Qel_VotingBase.VotingOn subject, bool isKnown) => subject switch
    {
        Qel_VotingBase.VotingOn.Kick => new(
            "Kick player: ", "expulser un joueur: ", "espellere giocatore: ", "Spieler auszuschließen: ",
            isKnown ? "echar al jugador: " : "expulsar al jugador: ", "expulsar um jogador: "),
        Qel_VotingBase.VotingOn.Map => new(
            "Switch the map: ", "changement de map: ", "modifica della mappa: ", "Änderung der Map: ", "cambiar el mapa: ",
            "alterar o mapa: "),
        _ => new(
            "change the gamemode: ", "changer le mode de jeu: ", "cambiare la modalità di gioco: ", "Änderung des Spielmodus: ",
            "cambiar el modo de juego: ", "mudar o modo de jogo: "),
    };
}
