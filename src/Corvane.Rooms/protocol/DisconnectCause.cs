namespace Corvane.Rooms;

public enum DisconnectCause : byte
{
    /// <summary>This client asked for it.</summary>
    Requested,
    Unreachable,
    Timeout,
    ServerStopped,
    ServerFull,
    ClosedByMaster,
    BadMessage,
    OverLimit,
}
