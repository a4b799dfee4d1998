/*
 * Merges each room list into a cache and rebuilds the rows from that cache, lowest ping first. A
 * clicked row hands its room to JoinRoom, which passes it to the password dialog with two
 * callbacks, one for a full room and one for a running join. A disconnect empties the cache and
 * the rows together, so no row outlives the list it came from.
 */
namespace Corvane.UI;

/// <summary>Lists the versus rooms, nearest first, and joins the one that is clicked.</summary>
public sealed class Qel_MenuServerBrowser : Component, IRoomListener
{
    // Entities that are looked up by name. The first child of each of the first two is the message.
    public const string FullMessageName = "MessagefullServer";
    public const string JoiningMessageName = "PlayMessageJoin";
    public const string WindowName = "WindowObj";

    private const float JoinPatience = 10;

    public required Qel_MenuManager menuManager;
    public required Entity entriesGo;
    public required Template entriesTemplate;
    public required PasswordDialog password;

    private readonly RoomListCache _cachedRoomList = new();

    public void JoinRoom(RoomListing room) => password.Join(Host, room, ShowFull, ShowJoining);

    public void PasswordJoin() => password.Confirm(Host, _cachedRoomList, ShowFull, ShowJoining);

    public void PasswordAbort() => password.Close();

    public void OnRoomList(IReadOnlyList<RoomListing> rooms)
    {
        _cachedRoomList.Update(rooms);
        entriesGo.ClearRows();
        // A room without a ping value counts as 0 and therefore sorts to the top.
        foreach (var room in _cachedRoomList.Rooms.OrderBy(room => room.Properties.Get(RoomKeys.PingCurrent, 0)))
        {
            // Rooms for which MatchOf finds no mode and map get no row.
            if (menuManager.game.MatchOf(room.Properties) is var (mode, map))
            {
                entriesGo.AddChild(entriesTemplate).Require<Qel_ServerBrowserEntry>().Setup(this, room, mode, map);
            }
        }
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        _cachedRoomList.Clear();
        entriesGo.ClearRows();
    }

    private void ShowFull() => ShowMessage(FullMessageName, Menus.NoticeSeconds);

    private void ShowJoining()
    {
        var window = Scene.Find(WindowName);
        window.SetActiveOptimized(false);
        ShowMessage(JoiningMessageName, JoinPatience);
        // The window returns after the same 10 seconds that the message is given, so the list can
        // be used again if the join came to nothing.
        CallLater(JoinPatience, () => window.SetActiveOptimized(true));
    }

    private void ShowMessage(string name, float seconds)
    {
        if (Scene.Find(name)?.Children.At(0) is { } message)
        {
            this.Flash(message, seconds);
        }
    }
}
