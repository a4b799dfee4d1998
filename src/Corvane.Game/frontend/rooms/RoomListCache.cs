namespace Corvane.UI;

/// <summary>A screen's copy of the rooms that can be joined, in the order in which they appeared.</summary>
public sealed class RoomListCache
{
    private readonly OrderedDictionary<string, RoomListing> _rooms = [];

    public IEnumerable<RoomListing> Rooms => _rooms.Values;

    public RoomListing? Find(string name) => _rooms.GetValueOrDefault(name);

    public void Clear() => _rooms.Clear();

    public void Update(IReadOnlyList<RoomListing> changes)
    {
        foreach (var room in changes)
        {
            if (room is { IsOpen: true, IsVisible: true, IsRemoved: false })
            {
                _rooms[room.Name] = room;
            }
            else
            {
                _rooms.Remove(room.Name);
            }
        }
    }
}
