/*
 * Asks the network who is online and redraws the rows when the answer reaches OnFriends. OnFrame
 * drives this through KeepRowsFresh, which asks every updateInterval seconds while a watched
 * screen is open. Rows are thrown away and rebuilt at each answer, so a change to the friends or
 * requests shows only after the next one; RefreshSoon brings that forward.
 */
namespace Corvane.UI;

/// <remarks>The lookup of who is online, and the rows that show it.</remarks>
public sealed partial class Qel_MenuFriendsSettingStore
{
    // The side panel's lists: offline, online, and in a room that can be joined.
    public required Entity friendGo;
    public required Entity friendGo2;
    public required Entity friendGo3;

    // The friends screen's lists.
    public required Entity friendGoMenu;
    public required Entity requestGoMenu;

    public required Template friendTemplate;
    public required Template requestTemplate;
    public required Label QuestionFriendsNumber;

    /// <summary>A badge shown while requests are pending.</summary>
    public required Entity warningfriends;

    public Color friendInGameColor = new(0, 0, 1);
    public Color friendOnlineColor = new(0, 1, 0);
    public Color friendOfflineColor = new(1, 0, 0);
    public float updateInterval = 5;

    // Each plays once, at the first answer.
    public ClipPlayer? animfriends;
    public ClipPlayer? animchooseanimal;

    private float _nextUpdate = Timers.Never;
    private bool _wasAnswered;

    private bool IsWatched => menuManager.currentScreen is MenuScreens.Main or MenuScreens.Friends;

    public override void BeforeOpening() => RefreshSoon();

    public void UpdateFriends()
    {
        friendiduser.Text = OwnId;
        // Outside the lobby nothing is looked up and the rows stay as they are; only the player's
        // own id is refreshed.
        if (!Network.InLobby)
        {
            return;
        }

        if (myFriends.Count == 0)
        {
            // With no friends there is nobody to look up, but the rows must still be drawn, to
            // clear a friend just removed and to show pending requests.
            OnFriends([]);
        }
        else
        {
            Network.FindFriends(myFriends);
        }

        QuestionFriendsNumber.Text = $"{myFriends.Count} / {UserProfile.MostFriends}";
    }

    public void OnFriends(IReadOnlyList<Friend> friends)
    {
        if (!_wasAnswered)
        {
            _wasAnswered = true;
            animfriends?.Play();
            animchooseanimal?.Play();
        }

        // The screen is checked when the answer arrives, not when the question was asked, so the
        // rows go to the screen that is open now.
        if (menuManager.currentScreen == MenuScreens.Friends)
        {
            DrawScreen(friends);
        }
        else
        {
            DrawSidePanel(friends);
        }
    }

    public void OnEnteredLobby() => RefreshSoon();

    private static Qel_MenuFriendsButton AddRow(Entity list, Template template) =>
        list.AddChild(template).Require<Qel_MenuFriendsButton>();

    /// <summary>At the next frame, when it is known which screen the rows are for.</summary>
    private void RefreshSoon() => _nextUpdate = Timers.Never;

    private void KeepRowsFresh()
    {
        if (IsWatched && Network.IsReady)
        {
            if (Time.Every(updateInterval, ref _nextUpdate))
            {
                UpdateFriends();
            }

            // Set outside the timer, so the badge follows a new or declined request without
            // waiting for a lookup.
            warningfriends.Active = requestFriends.Count > 0;
        }
    }

    private void DrawScreen(IReadOnlyList<Friend> friends)
    {
        requestGoMenu.ClearRows();
        // Requests come from the list in memory, not from the answer, so they have no online state
        // and all get the same colour.
        foreach (var id in requestFriends)
        {
            AddRow(requestGoMenu, requestTemplate)
                .Show(id, friendOnlineColor, () => AddFriendRequest(id), () => RemoveRequest(id));
        }

        friendGoMenu.ClearRows();
        foreach (var (id, isOnline, _) in friends)
        {
            AddRow(friendGoMenu, friendTemplate)
                .Show(id, isOnline ? friendOnlineColor : friendOfflineColor, remove: () => RemoveFriend(id));
        }
    }

    private void DrawSidePanel(IReadOnlyList<Friend> friends)
    {
        friendGo.ClearRows();
        friendGo2.ClearRows();
        friendGo3.ClearRows();
        foreach (var (id, isOnline, room) in friends)
        {
            if (!isOnline)
            {
                AddRow(friendGo, friendTemplate).Show(id, friendOfflineColor);
            }
            else if (room.Length == 0 || room.Split('\n')[0] == PresenceMark)
            {
                // A friend whose room name starts with the line "99" is only sending requests, so
                // the row goes to the online list without a join button.
                AddRow(friendGo2, friendTemplate).Show(id, friendOnlineColor);
            }
            else
            {
                // JoinRoom looks the name up in the cached room list, so a click does nothing if
                // the room is not listed there.
                AddRow(friendGo3, friendTemplate).Show(id, friendInGameColor, join: () => JoinRoom(room));
            }
        }
    }
}
