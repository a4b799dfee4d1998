namespace Corvane.UI;

/// <summary>A card for a mode or a map.</summary>
public sealed class Qel_LobbyButton : Component
{
    public Button? btn;
    public required Label txt;
    public required Image img;

    public void Show(string text, Picture? picture) => (txt.Text, img.Picture) = (text, picture);
}
