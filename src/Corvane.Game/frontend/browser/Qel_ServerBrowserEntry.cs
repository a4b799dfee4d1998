/*
 * Fills one row from a room, its mode and its map, and passes a click back to the browser that
 * made the row. Setup has to run first, because it stores the two references that OnClick relies
 * on.
 */
namespace Corvane.UI;

/// <summary>One room of the server browser.</summary>
public sealed class Qel_ServerBrowserEntry : Component
{
    private const string Good = "<color=#00ff00ff>";
    private const string Bad = "<color=#ff0000ff>";

    public required Label serverName;
    public required Label mapName;
    public required Label gameModeName;
    public required Label players;
    public required Label ping;
    public required Label password;

    /// <summary>Shows the map's picture.</summary>
    public required Image btn;

    private Qel_MenuServerBrowser? _msb;
    private RoomListing? _myRoom;

    public void Setup(Qel_MenuServerBrowser curMsb, RoomListing curRoom, GameModeBase mode, Qel_MapInformation map)
    {
        (_msb, _myRoom) = (curMsb, curRoom);
        serverName.Text = RichText.Literal(curRoom.DisplayName);
        gameModeName.Text = mode.Title;
        mapName.Text = map.mapName;
        btn.Picture = map.mapPicture;
        // The colour tag closes before the suffix, so only the counts are tinted: 3 of 8 players
        // with bots reads "3 | 8 (Bots)" with "3 | 8" in green.
        var end = curRoom.Properties.Get(RoomKeys.Bots, 0) >= 1 ? "</color> (Bots)" : "</color>";
        players.Text = $"{(curRoom.IsFull ? Bad : Good)}{curRoom.PlayerCount} | {curRoom.MaxPlayers}{end}";
        ping.Text = Listings.PingText(curRoom.Properties.Get(RoomKeys.PingCurrent, 0));
        password.Text = curRoom.HasPassword ? "<color=#ff0000ff>ON</color>" : "<color=#00ff00ff>OFF</color>";
    }

    public void OnClick()
    {
        // The pattern also fails on null, so a click before Setup does nothing.
        if (_myRoom is { IsFull: false })
        {
            _msb?.JoinRoom(_myRoom);
        }
    }
}
