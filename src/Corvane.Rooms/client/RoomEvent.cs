namespace Corvane.Rooms;

/// <summary>An event that a participant raised.</summary>
public readonly record struct RoomEvent(byte Code, object? Payload, MessageInfo Info)
{
    /// <summary>The payload as a table; an empty one if it is something else.</summary>
    public Table Table => Payload as Table ?? new Table();
}
