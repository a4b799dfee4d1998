namespace Corvane.Rooms;

/// <summary>The rooms and clients of one application version, and those of them who watch the room list.</summary>
internal sealed class Lobby(string version, WireWriter writer)
{
    private readonly OrderedDictionary<string, HostedRoom> _rooms = [];
    private readonly Dictionary<string, List<Session>> _users = [];
    private readonly HashSet<Session> _watchers = [];
    private readonly HashSet<HostedRoom> _changed = [];

    public string Version { get; } = version;

    public bool IsEmpty => _users.Count == 0;

    public HostedRoom? FindRoom(string name) => _rooms.GetValueOrDefault(name);

    /// <summary>User ids may collide; then the client that is in a room answers for all.</summary>
    public Friend FindUser(string userId) => _users.TryGetValue(userId, out var sessions)
        ? new Friend(userId, IsOnline: true, sessions.Find(session => session.Room is not null)?.Room!.Name ?? "")
        : new Friend(userId, IsOnline: false, "");

    public void Add(Session session)
    {
        _users.TryAdd(session.UserId, []);
        _users[session.UserId].Add(session);
    }

    public void Remove(Session session)
    {
        Unwatch(session);
        var namesakes = _users[session.UserId];
        namesakes.Remove(session);
        if (namesakes.Count == 0)
        {
            _users.Remove(session.UserId);
        }
    }

    public void Watch(Session session)
    {
        _watchers.Add(session);
        session.Send(Write(Report.RoomList, [.. _rooms.Values.Where(room => room.IsVisible).Select(room => room.Listing)]));
    }

    public void Unwatch(Session session) => _watchers.Remove(session);

    /// <summary>A new room is told at once, so that it is seen however briefly it lives.</summary>
    public void Add(HostedRoom room)
    {
        _rooms.Add(room.Name, room);
        if (room.IsVisible)
        {
            Publish([room.Listing]);
        }
    }

    public void Remove(HostedRoom room)
    {
        _rooms.Remove(room.Name);
        if (_changed.Remove(room) || room.IsVisible)
        {
            Publish([RoomListing.Removal(room.Name)]);
        }
    }

    /// <summary>Changes wait for <see cref="PublishChanges"/>, so that a busy room cannot flood the watchers.</summary>
    public void NoteChange(HostedRoom room)
    {
        if (room.IsVisible)
        {
            _changed.Add(room);
        }
    }

    public void PublishChanges()
    {
        if (_changed.Count > 0)
        {
            Publish([.. _changed.Select(room => room.IsVisible ? room.Listing : RoomListing.Removal(room.Name))]);
            _changed.Clear();
        }
    }

    private void Publish(RoomListing[] listings)
    {
        var report = Write(Report.RoomChanges, listings);
        foreach (var watcher in _watchers)
        {
            watcher.Send(report);
        }
    }

    private WireWriter Write(Report report, RoomListing[] listings)
    {
        writer.Begin(report).Count(listings.Length);
        foreach (var listing in listings)
        {
            listing.Write(writer);
        }

        return writer;
    }
}
