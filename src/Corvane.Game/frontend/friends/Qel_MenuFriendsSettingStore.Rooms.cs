namespace Corvane.UI;

/// <remarks>Requests sent and found through the room list, and joining a friend's room.</remarks>
public sealed partial class Qel_MenuFriendsSettingStore
{
    /// <summary>The first line of the name of a room that only carries requests.</summary>
    private const string PresenceMark = "99";

    public required PasswordDialog password;

    /// <summary>The notice that a join is running.</summary>
    public required Entity messagerun;

    public required Entity messagefull;

    private readonly RoomListCache _cachedRoomList = new();

    public void JoinRoom(string room)
    {
        if (_cachedRoomList.Find(room) is { } listing)
        {
            password.Join(Host, listing, () => this.Flash(messagefull), ShowJoining);
        }
    }

    public void PasswordJoin() => password.Confirm(Host, _cachedRoomList, () => this.Flash(messagefull), ShowJoining);

    public void PasswordAbort() => password.Close();

    public void OnRoomList(IReadOnlyList<RoomListing> rooms)
    {
        _cachedRoomList.Update(rooms);
        if (IsWatched)
        {
            foreach (var room in rooms.Where(IsAnnouncementToMe))
            {
                TakeRequest(room.Creator);
            }
        }
    }

    /// <summary>A presence room that names this player, and on its second line the client that the server saw open it.</summary>
    private bool IsAnnouncementToMe(RoomListing room) =>
        room.Name.Split('\n') is [PresenceMark, var announcer, ..] && announcer == room.Creator && room.Mentions(OwnId);

    private void TakeRequest(string announcer)
    {
        if (UserProfiles.IsValidId(announcer) && announcer != OwnId && requestFriends.Count < MostRequests
            && !myFriends.Contains(announcer) && !requestFriends.Contains(announcer))
        {
            requestFriends.Add(announcer);
            Preferences.AddIdLine(PreferenceKeys.Requests, announcer);
        }
    }

    /// <remarks>The host screen leaves the room as soon as it exists.</remarks>
    private void Announce()
    {
        if (UserProfiles.IsValidId(OwnId))
        {
            var options = new RoomOptions { Properties = new Table { [RoomKeys.GameModeType] = (int)ModeType.Presence } };
            Host.OpenRoom(IdLines.Join([PresenceMark, OwnId, .. myFriends]), options);
        }
    }

    private void ShowJoining() => this.Flash(messagerun);
}
