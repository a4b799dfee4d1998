/*
 * Holds fixed texts for picking a team, each in six languages. The arguments run English, French,
 * Italian, German, Spanish, Portuguese, and a new phrase must keep that order.
 */
namespace Corvane;

/// <summary>What the controller says to a player who picks a team.</summary>
internal static class MatchPhrases
{
    public static Phrase Full { get; } = new("full", "complet", "pieno", "voll", "lleno", "completo");

    /// <summary>
    /// Matches the mode's internal name, not its translated title; a mode without an entry gives
    /// null, which the caller must handle.
    /// </summary>
    public static Phrase? GoalOf(string modeName) => modeName switch
    {
        ModeNames.Soccer => new("score goals", "marquer des buts", "fare gol", "schiesst das Tor", "marca goles", "marcar gols"),
        ModeNames.Escape => new(
            "unlock all doors", "déverrouiller toutes les portes", "sbloccare tutte le porte", "alle Türen entriegeln",
            "desbloquear todas las puertas", "destravar todas as portas"),
        ModeNames.Domination => new(
            "control all flags on the map", "contrôler tous les drapeaux", "controllare tutte le bandiere",
            "Kontrolliere alle Flags", "controlar todas las banderas", "controlar todas as bandeiras"),
        ModeNames.Teams => new(
            "get points", "obtenir des points", "ottenere punti", "Punkte bekommen", "obtener puntos", "Ganhe pontos"),
        _ => null,
    };
}
