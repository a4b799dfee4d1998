namespace Corvane.Rooms;

/// <summary>A room as the lobby shows it. <paramref name="MaxPlayers"/> is 0 where there is no limit.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, bool IsVisible, Table Properties)
{
    /// <summary>The room has gone from the list; only its name is filled in.</summary>
    public bool IsRemoved => !IsVisible;

    internal static RoomListing Removal(string name) => new(name, 0, 0, IsOpen: false, IsVisible: false, new Table());

    internal static RoomListing Read(WireReader reader) =>
        new(reader.Text(), reader.Take<byte>(), reader.Take<byte>(), reader.Flag(), reader.Flag(), reader.Table());

    internal WireWriter Write(WireWriter writer) =>
        writer.Text(Name).Put((byte)PlayerCount).Put((byte)MaxPlayers).Put(IsOpen).Put(IsVisible).Table(Properties);
}
