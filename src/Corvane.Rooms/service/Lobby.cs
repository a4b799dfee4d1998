namespace Corvane.Rooms;

/// <summary>The rooms and clients of one application version, and those of them who watch the room list.</summary>
/// <remarks>
/// The whole list is written once for all who ask, and again only after it has changed and the changes have gone out, so
/// that asking costs the server a copy and nothing more however many ask. Rooms that came or went at once since then follow
/// it, as they went to the watchers.
/// </remarks>
internal sealed class Lobby(string version, Scratch scratch)
{
    private readonly OrderedDictionary<string, HostedRoom> _rooms = [];
    private readonly Dictionary<string, List<Session>> _users = [];
    private readonly HashSet<Session> _watchers = [];
    private readonly HashSet<HostedRoom> _changed = [];
    private readonly List<byte[]> _sinceWhole = [];
    private byte[]? _whole;

    public string Version { get; } = version;

    private WireWriter Writer => scratch.Writer;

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

    /// <summary>The bytes that the whole list takes, which is what a watcher's allowance for lists is charged.</summary>
    public int WholeLength => Whole().Length + _sinceWhole.Sum(report => report.Length);

    public void Watch(Session session)
    {
        _watchers.Add(session);
        session.Send(Whole());
        _sinceWhole.ForEach(report => session.Send(report));
    }

    public void Unwatch(Session session) => _watchers.Remove(session);

    public bool IsWatching(Session session) => _watchers.Contains(session);

    /// <summary>A new room is told at once, so that it is seen however briefly it lives.</summary>
    public void Add(HostedRoom room)
    {
        _rooms.Add(room.Name, room);
        if (room.IsVisible)
        {
            Publish([room.Listing], isAtOnce: true);
        }
    }

    public void Remove(HostedRoom room)
    {
        _rooms.Remove(room.Name);
        if (_changed.Remove(room) || room.IsVisible)
        {
            Publish([RoomListing.Removal(room.Name)], isAtOnce: true);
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
            Publish([.. _changed.Select(room => room.IsVisible ? room.Listing : RoomListing.Removal(room.Name))], isAtOnce: false);
            _changed.Clear();
        }

        // At most this often is the whole list written anew, however often rooms come and go.
        if (_sinceWhole.Count > 0 || _whole is null)
        {
            _whole = null;
            _sinceWhole.Clear();
        }
    }

    private byte[] Whole() =>
        _whole ??= Write(Report.RoomList, [.. _rooms.Values.Where(room => room.IsVisible).Select(room => room.Listing)])
            .Written.ToArray();

    private void Publish(RoomListing[] listings, bool isAtOnce)
    {
        var report = Write(Report.RoomChanges, listings);
        foreach (var watcher in _watchers)
        {
            watcher.Send(report);
        }

        if (isAtOnce && _whole is not null)
        {
            _sinceWhole.Add(report.Written.ToArray());
        }
        else
        {
            _whole = null;
        }
    }

    private WireWriter Write(Report report, RoomListing[] listings)
    {
        Writer.Begin(report).Count(listings.Length);
        foreach (var listing in listings)
        {
            listing.Write(Writer);
        }

        return Writer;
    }
}
