/*
 * Runs the co-op side of a sandbox menu. Once a room is joined, OnJoinedRoom calls EnterCoopRoom,
 * which sets _isInCoopRoom and shows the room's map. From then on the master steps the map and
 * publishes it as a room property and as a buffered event, which the others take up in OnCoopMap.
 * Changes of map or members end in RedrawCoop, which draws from coopCurMap and the network's
 * participants.
 */
namespace Corvane.UI;

/// <remarks>The list of co-op rooms, and the room in which players gather until the master starts.</remarks>
public sealed partial class Qel_PvE_SandboxMenu
{
    public required Label coopMapName;
    public required Image coopMapPicture;
    public int coopCurMap;
    public required Entity playerEntriesGo;
    public required Template playerEntriesTemplate;
    public required Entity entriesGo;
    public required Template entriesTemplate;

    /// <summary>The controls that only the master may use.</summary>
    public required Control[] masterControls;

    private readonly RoomListCache _cachedRoomList = new();
    private bool _isInCoopRoom;

    public void CoopHost()
    {
        if (Network.IsConnected)
        {
            Host.OpenRoom(Host.DrawRoomTitle(Host.Settings.userName), RoomFor(coopCurMap, Mode.coopPlayerAmount));
        }
        else
        {
            menuManager.regionScreen?.GameStartedNotConnected();
        }
    }

    public void CoopNextMap() => StepCoopMap(1);

    public void CoopPreviousMap() => StepCoopMap(-1);

    public void CoopLeave() => Network.LeaveRoom();

    public void CoopStart()
    {
        if (Network.IsMaster)
        {
            // Drops the buffered map choice, which has no more use once the match loads.
            Network.ForgetEvent(Qel_EventIDs.CoopMap);
            menuManager.StartMatch(Maps[coopCurMap]);
        }
    }

    public void OnRoomList(IReadOnlyList<RoomListing> rooms)
    {
        _cachedRoomList.Update(rooms);
        entriesGo.ClearRows();
        foreach (var room in _cachedRoomList.Rooms)
        {
            // A room without a map key is looked up as -1, and a room whose map is not found gets
            // no row.
            if (IsCoop && IsOurs(room.Properties) && Maps.At(room.Properties.Get(RoomKeys.Map, -1)) is { } map)
            {
                entriesGo.AddChild(entriesTemplate).Require<Qel_CoopBrowserEntry>().Show(room, map);
            }
        }
    }

    [NetworkEvent(Qel_EventIDs.CoopMap, Sender.Master)]
    private void OnCoopMap(int map)
    {
        // The event goes to the master as well, who has already shown the map in StepCoopMap. The
        // flag keeps out the menus of other modes, as each mode has its own.
        if (_isInCoopRoom && !Network.IsMaster)
        {
            ShowCoopMap(map);
        }
    }

    public void OnParticipantEntered(Participant participant) => RedrawCoop();

    public void OnParticipantLeft(Participant participant) => RedrawCoop();

    public void OnLeftRoom()
    {
        // Only the menu that entered the room goes back to its list; without this test, leaving
        // would also open the menus of other modes.
        if (_isInCoopRoom)
        {
            _isInCoopRoom = false;
            OpenMenu();
        }
    }

    private void EnterCoopRoom(Room room)
    {
        _isInCoopRoom = true;
        ShowCoopMap(room.Properties.Get(RoomKeys.Map, 0));
        ChangeMenuButton(coopRoomId);
    }

    private void StepCoopMap(int step)
    {
        if (Network.IsMaster)
        {
            // Comes first because it sets coopCurMap, which the property and the event then carry.
            // With 3 maps, a step of -1 from map 0 gives ((0 - 1) % 3 + 3) % 3 = 2.
            ShowCoopMap(coopCurMap.Stepped(step, Maps.Length));
            Network.SetRoomProperty(RoomKeys.Map, coopCurMap);
            // Forgotten before the new one is raised, so that choices do not pile up for players
            // who join later.
            Network.ForgetEvent(Qel_EventIDs.CoopMap);
            Network.Raise(Qel_EventIDs.CoopMap, To.AllBuffered, coopCurMap);
        }
    }

    private void ShowCoopMap(int map)
    {
        // The index can come from the network, so one outside this mode's maps leaves the current
        // map in place.
        coopCurMap = Maps.HasIndex(map) ? map : coopCurMap;
        RedrawCoop();
    }

    private void RedrawCoop()
    {
        (coopMapName.Text, coopMapPicture.Picture) = (Maps[coopCurMap].mapName, Maps[coopCurMap].mapPicture);
        foreach (var control in masterControls)
        {
            control.Interactable = Network.IsMaster;
        }

        playerEntriesGo.ClearRows();
        foreach (var member in Network.Participants)
        {
            playerEntriesGo.AddChild(playerEntriesTemplate).Require<Qel_LobbyPlayerEntry>()
                .txt.Text = RichText.Literal(member.Nickname);
        }
    }
}
