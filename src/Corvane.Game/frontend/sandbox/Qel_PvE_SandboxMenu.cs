/*
 * Keeps the map choice for one sandbox mode, in single player or co-op, and starts play with it.
 * SetupMenu has to run first, because Mode and Maps are looked up through the manager, the state
 * and the id that it stores. Both kinds of play open a room and go on in OnJoinedRoom: single
 * player starts the match at once, while co-op shows the room and waits for the master.
 */
namespace Corvane.UI;

/// <summary>Chooses a sandbox map, and starts it alone or with others.</summary>
public sealed partial class Qel_PvE_SandboxMenu : Qel_MenuPveGameModeBase, IRoomListener
{
    // Counted within this menu's own screens.
    public int singleplayerMenuId;
    public int coopMainMenuId = 1;
    public int coopRoomId = 2;

    public required Label spMapName;
    public required Image spMapPicture;
    public int spCurMap;

    private Qel_MapInformation[] Maps => Mode.maps;

    private Qel_PvE_GameModeBase Mode =>
        (IsCoop ? menuManager.game.allCoopGameModes : menuManager.game.allSingleplayerGameModes)[myId];

    public override void SetupMenu(Qel_MenuManager mm, ModeType state, int id)
    {
        // Must come first, since IsCoop and both drawing calls below depend on the fields it sets.
        base.SetupMenu(mm, state, id);
        if (IsCoop)
        {
            RedrawCoop();
        }
        else
        {
            // A step of 0 draws the current map without moving on.
            StepSingleplayerMap(0);
        }
    }

    public override void OpenMenu() => ChangeMenuButton(IsCoop ? coopMainMenuId : singleplayerMenuId);

    public void SingleplayerNextMap() => StepSingleplayerMap(1);

    public void SingleplayerPreviousMap() => StepSingleplayerMap(-1);

    public void SingleplayerStart() => Host.OpenOfflineRoom(Mode.gameModeName, RoomFor(spCurMap, places: 1));

    public void OnJoinedRoom(Room room)
    {
        // Other modes' menus and versus play also lead to joined rooms, so a room of another type
        // or mode is ignored.
        if (!IsOurs(room.Properties))
        {
            return;
        }

        Host.Settings.currentNetworkingMode = QelNetworkingMode.Traditional;
        if (IsCoop)
        {
            EnterCoopRoom(room);
        }
        else
        {
            menuManager.StartMatch(Maps[spCurMap]);
        }
    }

    private bool IsOurs(Table properties) => properties.IsFor(myCurrentState) && properties.Holds(RoomKeys.GameMode, myId);

    /// <summary>
    /// IsOurs checks the mode again on joining, and the room list reads the map and ping from the
    /// listing, so these keys must be both set and listed.
    /// </summary>
    private RoomOptions RoomFor(int map, byte places) => new()
    {
        MaxPlayers = places,
        ListedKeys = [RoomKeys.Map, RoomKeys.GameModeType, RoomKeys.GameMode, RoomKeys.PingCurrent],
        Properties = new Table
        {
            [RoomKeys.Map] = map,
            [RoomKeys.GameModeType] = (int)myCurrentState,
            [RoomKeys.GameMode] = myId,
            [RoomKeys.PingCurrent] = Network.Ping,
        },
    };

    private void StepSingleplayerMap(int step)
    {
        spCurMap = spCurMap.Stepped(step, Maps.Length);
        (spMapName.Text, spMapPicture.Picture) = (Maps[spCurMap].mapName, Maps[spCurMap].mapPicture);
    }
}
