namespace Corvane.Rooms;

/// <summary>The reports that a room replays to those who join later, and the owners of its created objects.</summary>
internal sealed class RoomCache
{
    /// <summary>Charged on top of an entry's bytes, so that the limits bound the number of entries too.</summary>
    private const int EntryOverhead = 64;

    private readonly Shelf _events = new();
    private readonly Shelf _views = new();
    private readonly Dictionary<int, int> _owners = [];
    private readonly Dictionary<int, int> _bytesBySender = [];
    private int _bytes;

    /// <summary>A participant's number, <see cref="ViewIds.RoomOwner"/>, or null for an object that does not exist.</summary>
    public int? OwnerOf(int view) =>
        ViewIds.IsSceneView(view) ? ViewIds.RoomOwner : _owners.TryGetValue(view, out var owner) ? owner : null;

    /// <summary>The created objects of one participant, or all of them.</summary>
    public int[] ObjectsOf(int? owner) =>
        [.. _owners.Where(pair => owner is null || pair.Value == owner).Select(pair => pair.Key)];

    public bool TryAddEvent(byte code, int sender, ReadOnlySpan<byte> report) => TryAdd(_events, code, sender, report);

    public bool TryAddToView(int view, int sender, ReadOnlySpan<byte> report) => TryAdd(_views, view, sender, report);

    public bool TryAddObject(int view, int owner, int sender, ReadOnlySpan<byte> report) =>
        TryAddToView(view, sender, report) && _owners.TryAdd(view, owner);

    /// <summary>The master forgets everybody's, anybody else only its own.</summary>
    public void ForgetEvents(byte code, Session asker) => Forget(_events, code, asker);

    /// <inheritdoc cref="ForgetEvents"/>
    public void ForgetScene(Session asker)
    {
        foreach (var view in _views.ByKey.Keys.Where(ViewIds.IsSceneView).ToArray())
        {
            Forget(_views, view, asker);
        }
    }

    /// <summary>Forgets objects along with their buffered calls.</summary>
    public void ForgetViews(int[] views)
    {
        foreach (var view in views)
        {
            Forget(_views, view, asker: null);
            _owners.Remove(view);
        }
    }

    /// <summary>Events go first: one of them names the scene in which the objects belong.</summary>
    public void Replay(Session joiner)
    {
        foreach (var entry in _events.InOrder.Concat(_views.InOrder))
        {
            joiner.Send(entry.Report);
        }
    }

    private bool TryAdd(Shelf shelf, int key, int sender, ReadOnlySpan<byte> report)
    {
        var entry = new Entry(sender, report.ToArray());
        if (_bytes + entry.Cost > Limits.CachedBytesPerRoom
            || _bytesBySender.GetValueOrDefault(sender) + entry.Cost > Limits.CachedBytesPerClient)
        {
            return false;
        }

        shelf.ByKey.TryAdd(key, []);
        shelf.ByKey[key].Add(shelf.InOrder.AddLast(entry));
        Charge(sender, entry.Cost);
        return true;
    }

    private void Forget(Shelf shelf, int key, Session? asker)
    {
        if (!shelf.ByKey.TryGetValue(key, out var nodes))
        {
            return;
        }

        foreach (var node in nodes.Where(node => asker is null || asker.IsMaster || asker.Number == node.Value.Sender))
        {
            Charge(node.Value.Sender, -node.Value.Cost);
            shelf.InOrder.Remove(node);
        }

        nodes.RemoveAll(node => node.List is null);
        if (nodes.Count == 0)
        {
            shelf.ByKey.Remove(key);
        }
    }

    private void Charge(int sender, int bytes)
    {
        _bytes += bytes;
        _bytesBySender[sender] = _bytesBySender.GetValueOrDefault(sender) + bytes;
    }

    private readonly record struct Entry(int Sender, byte[] Report)
    {
        public int Cost => Report.Length + EntryOverhead;
    }

    /// <summary>Indexed by event code or view id, so that forgetting one costs the same however full the cache is.</summary>
    private sealed class Shelf
    {
        public LinkedList<Entry> InOrder { get; } = [];

        public Dictionary<int, List<LinkedListNode<Entry>>> ByKey { get; } = [];
    }
}
