namespace Corvane.Rooms;

/// <summary>A client in a room. It stays readable after it has left.</summary>
public sealed class Participant
{
    internal Participant()
    {
    }

    /// <summary>
    /// From 1 to 32767, going round. A leaver's number is not given again while anything in the room names it, nor soon after.
    /// 0 for the local one before its first room.
    /// </summary>
    public int Number { get; internal set; }

    /// <summary>Self-asserted: two clients may claim the same.</summary>
    public string UserId { get; internal set; } = "";

    public string Nickname { get; internal set; } = "";

    /// <summary>For reading; <see cref="RoomClient.SetOwnProperties"/> writes.</summary>
    public Table Properties { get; private init; } = new();

    public bool IsLocal { get; internal init; }

    public bool IsMaster { get; internal set; }

    public override string ToString() => $"#{Number} {Nickname}";

    internal static Participant Read(WireReader reader) =>
        new() { Number = reader.Take<short>(), UserId = reader.Text(), Nickname = reader.Text(), Properties = reader.Table() };
}
