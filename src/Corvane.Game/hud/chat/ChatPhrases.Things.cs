namespace Corvane;

public static partial class ChatPhrases
{
    /// <summary>The teams, by their keys.</summary>
    public static IReadOnlyDictionary<string, Phrase> TeamNames { get; } = new Dictionary<string, Phrase>
    {
        ["paw team"] = Teams.PawName,
        ["snout team"] = Teams.SnoutName,
    };

    /// <summary>Keys, doors and the finish.</summary>
    public static IReadOnlyDictionary<string, Phrase> Things { get; } = new Dictionary<string, Phrase>
    {
        [CarriedKeys.Blue] = new("Blue Key", "Clé bleue", "Chiave blu", "Blauer Schlüssel", "llave azul", "Chave Azul"),
        [CarriedKeys.Red] = new("Red Key", "Clé rouge", "Chiave Rossa", "Roter Schlüssel", "llave roja", "Chave Vermelha"),
        [CarriedKeys.Green] = new("Green Key", "Clé verte", "Chiave verde", "Grüner Schlüssel", "llave verde", "Chave Verde"),
        [CarriedKeys.Orange] = new(
            "Orange Key", "Clé orange", "Chiave arancione", "Oranger Schlüssel", "llave naranja", "Chave Laranja"),
        [CarriedKeys.Purple] =
            new("Purple Key", "Clé violette", "Chiave viola", "Lila Schlüssel", "llave morada", "Chave Roxa"),
        [CarriedKeys.Yellow] = new(
            "Yellow Key", "Clé jaune", "Chiave gialla", "Gelber Schlüssel", "llave amarilla", "Chave Amarela"),
        ["Blue Door"] = new(
            "Blue Door for ", "porte bleue pour ", "porta blu per ", "Blauer Tür für ", "puerta azul para ",
            "porta Azul para "),
        ["Red Door"] = new(
            "Red Door for ", "porte rouge pour ", "porta Rossa per ", "rote Tür für ", "puerta roja para ",
            "porta Vermelha para "),
        ["Green Door"] = new(
            "Green Door for ", "porte verte pour ", "porta verde per ", "grüne Tür für ", "puerta verde para ",
            "porta verde para "),
        ["Orange Door"] = new(
            "Orange Door for ", "porte orange pour ", "porta arancione per ", "orange Tür für ", "puerta naranja para ",
            "porta laranja para "),
        ["Purple Door"] = new(
            "Purple Door for ", "porte violette pour ", "porta viola per ", "lila Tür für ", "puerta morada para ",
            "porta roxa para "),
        ["Yellow Door"] = new(
            "Yellow Door for ", "porte jaune pour ", "porta gialla per ", "gelbe Tür für ", "puerta amarilla para ",
            "porta amarela para "),
        ["finalflag"] = new(
            "extra point for ", "point supplémentaire pour ", "punto in più per ", "Extrapunkt für ", "punto extra para ",
            "ponto extra para "),
    };
}
