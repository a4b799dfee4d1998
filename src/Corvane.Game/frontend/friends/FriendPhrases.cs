/*
 * Holds short friend panel texts in six languages; the device decides which one is shown.
 */
namespace Corvane.UI;

public static class FriendPhrases
{
    public static Phrase Friends { get; } = new("Friends", "Amis", "amici", "Freunde", "Amigos", "Amigos");

    /// <summary>Followed by the seconds left.</summary>
    public static Phrase Wait { get; } = new("Wait ", "Attendez ", "aspettare ", "Warten ", "espere ", "esperar ");
}
