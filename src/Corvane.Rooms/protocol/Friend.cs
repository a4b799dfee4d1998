namespace Corvane.Rooms;

/// <summary>One answer of a friend lookup. <paramref name="RoomName"/> is empty outside a room.</summary>
public sealed record Friend(string UserId, bool IsOnline, string RoomName)
{
    internal static Friend Read(WireReader reader) => new(reader.Text(), reader.Flag(), reader.Text());

    internal WireWriter Write(WireWriter writer) => writer.Text(UserId).Put(IsOnline).Text(RoomName);
}
