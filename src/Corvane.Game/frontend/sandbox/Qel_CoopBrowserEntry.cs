/*
 * Fills one row of the room list from a listing and its map, and joins that room by name when the
 * button is clicked.
 */
namespace Corvane.UI;

/// <summary>One room of the co-op list.</summary>
public sealed class Qel_CoopBrowserEntry : Component
{
    public required Label serverName;
    public required Label mapName;
    public required Label players;
    public required Label ping;
    public required Button joinButton;

    public void Show(RoomListing room, Qel_MapInformation map)
    {
        serverName.Text = RichText.Literal(room.DisplayName);
        mapName.Text = map.mapName;
        players.Text = $"{room.PlayerCount}/{room.MaxPlayers}";
        ping.Text = $"{room.Properties.Get(RoomKeys.PingCurrent, 0)}";
        joinButton.Interactable = !room.IsFull;
        // Each call adds another handler, so Show belongs on a freshly made row, once.
        joinButton.Clicked += () => Host.JoinByName(room.Name);
    }
}
