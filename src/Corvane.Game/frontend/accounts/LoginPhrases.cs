/*
 * Holds the refusals that LogIn hands to Refuse, which picks the wording for the device.
 * Translations go by position, in the same order in each phrase.
 */
namespace Corvane.UI;

/// <summary>Why a name was refused.</summary>
public static class LoginPhrases
{
    /// <summary>
    /// The 3 is written into the texts, so it has to change together with ShortestName.
    /// </summary>
    public static Phrase TooShort { get; } = new(
        "needs 3 characters at least", "nécessite au moins 3 caractères", "ha bisogno di almeno 3 caratteri",
        "benötigt mindestens 3 Zeichen", "necesita 3 caracteres por lo menos", "precisa de 3 caracteres no mínimo");

    public static Phrase NotAllowed { get; } = new(
        "this name cannot be used", "ce nom n'est pas utilisable", "questo nome non si può usare",
        "dieser Name ist nicht möglich", "no se puede usar este nombre", "este nome não pode ser usado");

    /// <summary>
    /// Used when the profile exists but cannot be loaded.
    /// </summary>
    public static Phrase Damaged { get; } = new(
        "this account's file is damaged", "le fichier du compte est abîmé", "il file dell'account è danneggiato",
        "die Datei des Kontos ist beschädigt", "el archivo de la cuenta está dañado", "o arquivo da conta está danificado");
}
