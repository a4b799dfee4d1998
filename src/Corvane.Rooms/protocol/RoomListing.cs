namespace Corvane.Rooms;

/// <summary>A room as the lobby shows it. <paramref name="MaxPlayers"/> is 0 where there is no limit.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, bool IsVisible, Table Properties)
{
    /// <summary>The user id of the client that created the room, as the server knows it; empty in a removal.</summary>
    public string Creator { get; init; } = "";

    /// <summary>The room has gone from the list; only its name is filled in.</summary>
    public bool IsRemoved => !IsVisible;

    internal static RoomListing Removal(string name) => new(name, 0, 0, IsOpen: false, IsVisible: false, new Table());

    internal static RoomListing Read(WireReader reader) =>
        new(reader.Text(), reader.Take<byte>(), reader.Take<byte>(), reader.Flag(), reader.Flag(), reader.Table())
        {
            Creator = reader.Text(Limits.Name),
        };

    internal WireWriter Write(WireWriter writer) =>
        writer.Text(Name).Put((byte)PlayerCount).Put((byte)MaxPlayers).Put(IsOpen).Put(IsVisible).Table(Properties).Text(Creator);
}
