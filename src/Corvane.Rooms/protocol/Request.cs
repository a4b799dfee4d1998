namespace Corvane.Rooms;

/// <summary>The first byte of a message from a client.</summary>
public enum Request : byte
{
    Hello = 1,
    Ping,
    EnterLobby,
    FindFriends,
    CreateRoom,
    JoinRoom,
    LeaveRoom,
    SetNickname,
    SetOwnProperties,
    SetRoomProperties,
    SetRoomAccess,
    PassMaster,
    CloseConnection,
    Event,
    ForgetEvent,
    Create,
    Remove,
    RemoveAll,
    Call,
    Stream,
    ForgetScene,
}
