/*
 * Builds the hidden request in two steps: the constructor makes the icon and words, and AddAnswers
 * adds the buttons once there is a chat to take the answer.
 */
namespace Corvane.Content;

/// <summary>Asks whether a player may be a friend. It stays until the cursor is free to answer it.</summary>
internal sealed class FriendRequestPanel
{
    public FriendRequestPanel(Widget holder)
    {
        Root = holder.Panel().AsRow(10).Padded(new Insets(16, 12)).At(Anchor.Top, 0, -170).Named("Friend request")
            .Popping().Hidden();
        Root.Icon(Icons.Friends, 40).Coloured(Theme.Plain);
        var words = Root.Column(0).Spaced(new Insets(0, 0, 8, 0));
        Name = words.Text("").With(self => self.MaxSize = new Vector2(240, 30));
        words.Text(MatchWords.WantsFriendship, Theme.Small).Coloured(Theme.FaintInk);
    }

    public Widget Root { get; }

    public Label Name { get; }

    /// <summary>
    /// Call it once, as each call adds another pair of buttons. A click only sets VoteYesFriend; it
    /// does not hide the panel.
    /// </summary>
    public void AddAnswers(Qel_SimpleChat chat)
    {
        Root.IconButton("Accept", Icons.Check, () => chat.VoteYesFriend = Qel_SimpleChat.Accept, Theme.Accent);
        Root.IconButton("Decline", Icons.Cross, () => chat.VoteYesFriend = Qel_SimpleChat.Decline, Theme.Danger);
    }
}
