/*
 * Gives the menus a tint and a translated description for a game mode, found by the mode's name.
 * The table is built once, when the type is first used, and is only read after that. Of is the way
 * in: Qel_LobbyManager calls it each frame of a match and takes the description in the device's
 * language.
 */
using System.Collections.Frozen;

namespace Corvane.UI;

/// <summary>How the menus present a mode.</summary>
public sealed record ModeBlurb(Color Tint, Phrase Description)
{
    /// <summary>
    /// To present another mode, add an entry under the exact value of its gameModeName, since keys
    /// are compared with regard to case. A key written twice raises no error: the later entry
    /// replaces the earlier one. The fourth tint component is 0.75 throughout, and the texts follow
    /// the order of languages used in LobbyPhrases.
    /// </summary>
    private static readonly FrozenDictionary<string, ModeBlurb> _byName = new Dictionary<string, ModeBlurb>
    {
        [ModeNames.Soccer] = new(new(0.31f, 0, 0.6f, 0.75f), new(
            "play soccer and score goals to win",
            "jouer au football et marquer des buts pour gagner",
            "giocare a calcio e fare gol per vincere",
            "Spielen Sie Fußball und schießen Sie Tore, um zu gewinnen",
            "jugar al fútbol y marca goles para ganar",
            "jogue futebol e marque gols para vencer")),
        [ModeNames.Teams] = new(new(0.6f, 0, 0, 0.75f), new(
            "a battle between two teams, whoever gets the most points wins",
            "une bataille entre deux équipes gagne celui qui marque le plus de points",
            "una battaglia tra due squadre vince chi segna più punti",
            "Bei einem Kampf zwischen zwei Teams gewinnt derjenige, der die meisten Punkte erzielt",
            "una batalla entre dos equipos, gana quien obtenga más puntos",
            "uma batalha entre duas equipes vence quem marcar mais pontos")),
        [ModeNames.Escape] = new(new(0, 0.6f, 0.47f, 0.75f), new(
            "Get the keys, open the doors and reach the exit first to win",
            "Obtenez les clés, ouvrez les portes et atteignez la sortie en premier pour gagner",
            "Prendi le chiavi per aprire le porte e raggiungi prima l'uscita per vincere",
            "Holen Sie sich die Schlüssel, öffnen Sie die Türen und erreichen Sie als Erster den Ausgang, um zu gewinnen",
            "Consigue las llaves, abre las puertas y llega primero a la salida para ganar.",
            "Pegue as chaves para abrir as portas e chegue primeiro à saída para vencer")),
        [ModeNames.Domination] = new(new(0.6f, 0.6f, 0, 0.75f), new(
            "control the 3 flags to get points and win",
            "contrôlez les 3 drapeaux pour obtenir des points et gagner",
            "controlla le 3 bandiere per ottenere punti e vincere",
            "Kontrolliere die 3 Flaggen, um Punkte zu sammeln und zu gewinnen",
            "controla las 3 banderas para conseguir puntos y ganar",
            "controle as 3 bandeiras para ganhar pontos e ganhar")),
        [ModeNames.Deathmatch] = new(new(0.7f, 0.3f, 0, 0.75f), new(
            "everybody for themselves: land the most hits to win",
            "chacun pour soi : touchez le plus pour gagner",
            "tutti contro tutti: colpisci di più per vincere",
            "Jeder gegen jeden: Wer am häufigsten trifft, gewinnt",
            "todos contra todos: acierta más veces para ganar",
            "cada um por si: acerte mais vezes para vencer")),
        [ModeNames.GunGame] = new(new(0, 0.3f, 0.7f, 0.75f), new(
            "every hit brings the next weapon: get through them all to win",
            "chaque coup donne l'arme suivante : passez-les toutes pour gagner",
            "ogni colpo dà l'arma successiva: usale tutte per vincere",
            "Jeder Treffer bringt die nächste Waffe: Wer alle schafft, gewinnt",
            "cada acierto da el arma siguiente: pásalas todas para ganar",
            "cada acerto dá a próxima arma: passe por todas para vencer")),
    }.ToFrozenDictionary();

    /// <summary>
    /// Returns null for a mode that has no entry, so callers need a fallback, as OnFrame has with
    /// its empty text. The name itself must not be null, because the lookup throws on a null key.
    /// </summary>
    public static ModeBlurb? Of(GameModeBase mode) => _byName.GetValueOrDefault(mode.gameModeName);
}
