namespace Corvane.Rooms;

/// <summary>Why the server turned down a well-formed request.</summary>
public enum Refusal : byte
{
    WrongState,
    NotAllowed,
    OverLimit,
    NameTaken,
    NoSuchRoom,
    RoomFull,
    RoomClosed,
    NoSuchParticipant,

    /// <summary>The room has a password, and the joiner gave another.</summary>
    WrongPassword,
}
