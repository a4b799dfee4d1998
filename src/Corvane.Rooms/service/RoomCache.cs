namespace Corvane.Rooms;

/// <summary>The reports that a room replays to those who join later, and the owners of its created objects.</summary>
internal sealed class RoomCache
{
    /// <summary>Charged on top of an entry's bytes, so that the limits bound the number of entries too.</summary>
    private const int EntryOverhead = 64;

    private readonly List<Entry> _events = [];
    private readonly List<Entry> _views = [];
    private readonly Dictionary<int, int> _owners = [];
    private readonly Dictionary<int, int> _bytesBySender = [];
    private int _bytes;

    /// <summary>A participant's number, <see cref="ViewIds.RoomOwner"/>, or null for an object that does not exist.</summary>
    public int? OwnerOf(int view) =>
        ViewIds.IsSceneView(view) ? ViewIds.RoomOwner : _owners.TryGetValue(view, out var owner) ? owner : null;

    /// <summary>The created objects of one participant, or all of them.</summary>
    public int[] ObjectsOf(int? owner) => [.. _owners.Where(pair => owner is null || pair.Value == owner).Select(pair => pair.Key)];

    public bool TryAddEvent(byte code, int sender, ReadOnlySpan<byte> report) => TryAdd(_events, code, sender, report);

    public bool TryAddToView(int view, int sender, ReadOnlySpan<byte> report) => TryAdd(_views, view, sender, report);

    public bool TryAddObject(int view, int owner, int sender, ReadOnlySpan<byte> report) =>
        TryAddToView(view, sender, report) && _owners.TryAdd(view, owner);

    /// <summary>The master forgets everybody's, anybody else only its own.</summary>
    public void ForgetEvents(byte code, Session asker) => Forget(_events, entry => entry.Key == code && entry.YieldsTo(asker));

    /// <inheritdoc cref="ForgetEvents"/>
    public void ForgetScene(Session asker) => Forget(_views, entry => ViewIds.IsSceneView(entry.Key) && entry.YieldsTo(asker));

    /// <summary>Forgets objects along with their buffered calls.</summary>
    public void ForgetViews(int[] views)
    {
        var gone = views.ToHashSet();
        Forget(_views, entry => gone.Contains(entry.Key));
        foreach (var view in views)
        {
            _owners.Remove(view);
        }
    }

    /// <summary>Events go first: one of them names the scene in which the objects belong.</summary>
    public void Replay(Session joiner)
    {
        foreach (var entry in _events.Concat(_views))
        {
            joiner.Send(entry.Report);
        }
    }

    private bool TryAdd(List<Entry> list, int key, int sender, ReadOnlySpan<byte> report)
    {
        var entry = new Entry(key, sender, report.ToArray());
        if (_bytes + entry.Cost > Limits.CachedBytesPerRoom
            || _bytesBySender.GetValueOrDefault(sender) + entry.Cost > Limits.CachedBytesPerClient)
        {
            return false;
        }

        list.Add(entry);
        Charge(sender, entry.Cost);
        return true;
    }

    private void Forget(List<Entry> list, Predicate<Entry> matches)
    {
        foreach (var entry in list.FindAll(matches))
        {
            Charge(entry.Sender, -entry.Cost);
        }

        list.RemoveAll(matches);
    }

    private void Charge(int sender, int bytes)
    {
        _bytes += bytes;
        _bytesBySender[sender] = _bytesBySender.GetValueOrDefault(sender) + bytes;
    }

    /// <summary><paramref name="Key"/> is an event's code or a view's id.</summary>
    private readonly record struct Entry(int Key, int Sender, byte[] Report)
    {
        public int Cost => Report.Length + EntryOverhead;

        public bool YieldsTo(Session asker) => asker.IsMaster || asker.Number == Sender;
    }
}
