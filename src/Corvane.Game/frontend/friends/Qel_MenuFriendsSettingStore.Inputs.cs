namespace Corvane.UI;

/// <remarks>Typing an id, copying one's own, and folding the side panel away.</remarks>
public sealed partial class Qel_MenuFriendsSettingStore
{
    private const int ShortestId = 7;

    /// <summary>The side panel's input.</summary>
    public TextField? addFriendInput;

    /// <summary>The friends screen's input.</summary>
    public required TextField addFriendInputMenu;

    /// <summary>Shows the player's own id, which a click copies.</summary>
    public required TextField friendiduser;

    public required Entity messagecopied;

    /// <summary>The notice that an id is too short or too long.</summary>
    public required Entity message7characters;

    public required Entity windowfriends;
    public required Label buttonclose;

    private float _nextCopy = Timers.Never;

    public void AddFriend() => AddTyped(addFriendInput);

    public void AddFriendMenu() => AddTyped(addFriendInputMenu);

    /// <summary>For a phone's keyboard, which starts afresh each time.</summary>
    public void AddFriendMenu2()
    {
        AddFriendMenu();
        addFriendInputMenu.Text = "";
    }

    /// <summary>Brings up a phone's keyboard.</summary>
    public void changebuttonadd() => addFriendInputMenu.Select();

    public void closebutton()
    {
        Preferences.SetBool(PreferenceKeys.FriendsCollapsed, !Preferences.GetBool(PreferenceKeys.FriendsCollapsed));
        FoldWindow();
    }

    protected override void OnCreated()
    {
        FoldWindow();
        addFriendInputMenu.Submitted += text =>
        {
            if (text.Length > 0)
            {
                (Device.IsPhone ? (Action)AddFriendMenu2 : AddFriendMenu)();
            }
        };
    }

    protected override void OnFrame()
    {
        KeepRowsFresh();
        if (friendiduser.IsSelected && IsWatched)
        {
            friendiduser.Text = OwnId;
            if (Time.Every(2 * Menus.NoticeSeconds, ref _nextCopy))
            {
                Device.Clipboard = OwnId;
                this.Flash(messagecopied);
            }
        }
    }

    private void AddTyped(TextField? input)
    {
        if (input is { Text.Length: >= ShortestId } && UserProfiles.IsValidId(input.Text))
        {
            AddFriend(input.Text.ToUpperInvariant());
            input.Text = "";
        }
        else
        {
            this.Flash(message7characters);
        }
    }

    private void FoldWindow()
    {
        windowfriends.Active = !Preferences.GetBool(PreferenceKeys.FriendsCollapsed);
        buttonclose.Text = windowfriends.Active ? "X" : FriendPhrases.Friends.For(Device);
    }
}
