namespace Corvane;

/// <remarks>The message line.</remarks>
public sealed partial class Qel_IngameMain
{
    public required Label errorText;

    /// <summary>The line's backing, which holds the text.</summary>
    public required Entity ImgerrorText;
    public float errorTime = 5;

    private Routine? _hidingMessage;

    /// <summary>Shows a message in place of any earlier one, for the full time.</summary>
    public void DisplayMessage(string msg)
    {
        errorText.Text = msg;
        ImgerrorText.Active = true;
        _hidingMessage?.Stop();
        _hidingMessage = Run(HideMessageLater());
    }

    private IEnumerator<Wait> HideMessageLater()
    {
        yield return Wait.Seconds(errorTime);
        ImgerrorText.Active = false;
    }
}
