namespace Corvane;

/// <summary>What the keys are called in prompts, and where each returns to after a fall.</summary>
public static class KeyNames
{
    private static readonly Phrase[] _names =
    [
        new(CarriedKeys.Blue, "Clé bleue", "Chiave blu", "Blauer Schlüssel", "llave azul", "Chave Azul"),
        new(CarriedKeys.Red, "Clé rouge", "Chiave Rossa", "Roter Schlüssel", "llave roja", "Chave Vermelha"),
        new(CarriedKeys.Green, "Clé verte", "Chiave verde", "Grüner Schlüssel", "llave verde", "Chave Verde"),
        new(CarriedKeys.Orange, "Clé orange", "Chiave arancione", "Oranger Schlüssel", "llave naranja", "Chave Laranja"),
        new(CarriedKeys.Purple, "Clé violette", "Chiave viola", "Lila Schlüssel", "llave morada", "Chave Roxa"),
        new(CarriedKeys.Yellow, "Clé jaune", "Chiave gialla", "Gelber Schlüssel", "llave amarilla", "Chave Amarela"),
    ];

    /// <summary>Empty for a name that is no key's.</summary>
    public static Phrase Of(string keyName) => _names.At(CarriedKeys.NumberOf(keyName) - 1) ?? "";

    /// <summary>"Blue" for the blue key.</summary>
    public static string ColourWordOf(string keyName) => keyName.Split(' ')[0];

    /// <summary>The scene object to which a key returns, by the key's number.</summary>
    private static readonly string[] _teleportPoints =
        ["TeleKeyBlue", "TeleKeyRed", "TeleKeyGreen", "TeleKeyOrange", "TeleKeyPurple", "TeleKeyYellow"];

    /// <summary>Empty for a name that is no key's.</summary>
    public static string TeleportPointOf(string keyName) => _teleportPoints.At(CarriedKeys.NumberOf(keyName) - 1) ?? "";
}
