namespace Corvane.Rooms;

public enum ClientState
{
    Disconnected,
    Connecting,

    /// <summary>On the server, but neither in its lobby nor in a room.</summary>
    Connected,
    EnteringLobby,
    InLobby,
    EnteringRoom,
    InRoom,
    LeavingRoom,
    Disconnecting,
}
