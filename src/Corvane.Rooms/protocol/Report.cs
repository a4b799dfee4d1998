namespace Corvane.Rooms;

/// <summary>The first byte of a message from the server. From <see cref="ParticipantEntered"/> on, they concern a room.</summary>
public enum Report : byte
{
    Welcome = 1,
    Pong,
    Refused,
    RoomList,
    RoomChanges,
    Friends,
    Entered,
    Left,
    ParticipantEntered,
    ParticipantLeft,
    MasterChanged,
    Secrets,
    Nickname,
    ParticipantProperties,
    RoomProperties,
    RoomAccess,
    Event,
    Created,
    Removed,
    Call,
    Stream,
}
