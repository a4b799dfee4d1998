namespace Corvane.UI;

/// <summary>The row of one friend or request.</summary>
public sealed class Qel_MenuFriendsButton : Component
{
    public Image? onlineState;
    public required Label playerName;
    public required Button joinButton;
    public required Button removeButton;

    /// <summary>A button without an action is hidden.</summary>
    public void Show(string userId, Color state, Action? join = null, Action? remove = null)
    {
        playerName.Text = RichText.Literal(userId);
        onlineState?.Color = state;
        (joinButton.Entity.Active, removeButton.Entity.Active) = (join is not null, remove is not null);
        joinButton.Clicked += join;
        removeButton.Clicked += remove;
    }
}
