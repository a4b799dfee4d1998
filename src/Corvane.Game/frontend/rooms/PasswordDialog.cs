namespace Corvane.UI;

/// <summary>Joins a listed room, asking for its password if it has one. Whether that is right is for the master to say.</summary>
public sealed class PasswordDialog
{
    public required Entity passwordUi;
    public required TextField passwordInput;
    public required Label questionText;

    public static Phrase Prompt { get; } = new(
        "Enter Password", "Entrer mot de passe", "Inserire password", "Passwort eingeben", "Introducir contraseña",
        "Digite a senha");

    public RoomListing? passwordRoom { get; private set; }

    /// <param name="showJoining">Called once the request has gone out.</param>
    public void Join(GameHost host, RoomListing room, Action showFull, Action showJoining)
    {
        if (room.IsFull)
        {
            showFull();
        }
        else if (room.HasPassword)
        {
            Ask(room, Prompt.For(host.Device));
        }
        else
        {
            Send(host, room, "", showJoining);
        }
    }

    /// <summary>
    /// Joins the room that was asked about, with what has been typed, unless the room list has since shown it full;
    /// the dialog then stays open.
    /// </summary>
    public void Confirm(GameHost host, RoomListCache rooms, Action showFull, Action showJoining)
    {
        if (passwordRoom is not { } asked)
        {
            return;
        }

        if ((rooms.Find(asked.Name) ?? asked).IsFull)
        {
            showFull();
        }
        else
        {
            Send(host, asked, passwordInput.Text, showJoining);
        }
    }

    public void Close() => passwordUi.Active = false;

    private void Ask(RoomListing room, string prompt)
    {
        passwordRoom = room;
        passwordInput.Text = "";
        questionText.Text = $"{RichText.Literal(room.DisplayName)}\n{prompt}";
        passwordUi.Active = true;
        passwordInput.Select();
    }

    private void Send(GameHost host, RoomListing room, string typed, Action showJoining)
    {
        if (host.JoinByName(room.Name, typed))
        {
            Close();
            showJoining();
        }
    }
}
