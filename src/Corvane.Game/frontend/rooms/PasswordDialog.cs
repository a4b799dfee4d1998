namespace Corvane.UI;

/// <summary>Asks for a room's password. Whether it is right is for the room's master to say.</summary>
public sealed class PasswordDialog
{
    public required Entity passwordUi;
    public required TextField passwordInput;
    public required Label questionText;

    public static Phrase Prompt { get; } = new(
        "Enter Password", "Entrer mot de passe", "Inserire password", "Passwort eingeben", "Introducir contraseña",
        "Digite a senha");

    public RoomListing? passwordRoom { get; private set; }

    public void Ask(RoomListing room, string prompt)
    {
        passwordRoom = room;
        passwordInput.Text = "";
        questionText.Text = $"{RichText.Literal(room.DisplayName)}\n{prompt}";
        passwordUi.Active = true;
        passwordInput.Select();
    }

    public void Close() => passwordUi.Active = false;
}
