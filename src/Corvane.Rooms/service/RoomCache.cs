namespace Corvane.Rooms;

/// <summary>
/// The reports that a room replays to those who join later, and the owners of its created objects. What a member buffers
/// is charged to its connection for as long as it stays here, so that leaving and coming back never buys a fresh share.
/// </summary>
internal sealed class RoomCache
{
    /// <summary>Charged on top of an entry's bytes, so that the limits bound the number of entries too.</summary>
    private const int EntryOverhead = 64;

    private readonly Shelf _events = new();
    private readonly Shelf _views = new();
    private readonly Dictionary<int, int> _owners = [];
    private readonly Dictionary<Session, int> _bytesBySender = [];

    /// <summary>How many entries and objects name each participant number, which must not be handed out again meanwhile.</summary>
    private readonly Dictionary<int, int> _mentions = [];
    private int _bytes;

    /// <summary>A participant's number, <see cref="ViewIds.RoomOwner"/>, or null for an object that does not exist.</summary>
    public int? OwnerOf(int view) =>
        ViewIds.IsSceneView(view) ? ViewIds.RoomOwner : _owners.TryGetValue(view, out var owner) ? owner : null;

    /// <summary>The created objects of one participant, or all of them.</summary>
    public int[] ObjectsOf(int? owner) =>
        [.. _owners.Where(pair => owner is null || pair.Value == owner).Select(pair => pair.Key)];

    public bool Mentions(int number) => _mentions.ContainsKey(number);

    /// <summary>The master's events belong to the room and stay when it leaves; anybody else's go with it.</summary>
    public bool TryAddEvent(byte code, Session sender, ReadOnlySpan<byte> report) =>
        TryAdd(_events, code, sender, isKept: sender.IsMaster, report);

    /// <summary>What is buffered on one's own object stays with the object, and the master's stays with the room.</summary>
    public bool TryAddToView(int view, Session sender, ReadOnlySpan<byte> report) => TryAdd(
        _views, view, sender, isKept: sender.IsMaster || (!ViewIds.IsSceneView(view) && ViewIds.CreatorOf(view) == sender.Number),
        report);

    public bool TryAddObject(int view, int owner, Session sender, ReadOnlySpan<byte> report)
    {
        if (!TryAddToView(view, sender, report))
        {
            return false;
        }

        _owners.Add(view, owner);
        Mention(ViewIds.CreatorOf(view), +1);
        return true;
    }

    /// <summary>The master forgets everybody's, anybody else only its own.</summary>
    public void ForgetEvents(byte code, Session asker) => Forget(_events, code, entry => asker.IsMaster || entry.Sender == asker);

    /// <inheritdoc cref="ForgetEvents"/>
    public void ForgetScene(Session asker)
    {
        foreach (var view in _views.ByKey.Keys.Where(ViewIds.IsSceneView).ToArray())
        {
            Forget(_views, view, entry => asker.IsMaster || entry.Sender == asker);
        }
    }

    /// <summary>Forgets objects along with their buffered calls.</summary>
    public void ForgetViews(int[] views)
    {
        foreach (var view in views)
        {
            Forget(_views, view, _ => true);
            if (_owners.Remove(view))
            {
                Mention(ViewIds.CreatorOf(view), -1);
            }
        }
    }

    /// <summary>Forgets what a leaver buffered that is neither the room's nor on an object of its own.</summary>
    public void ForgetLeaver(Session leaver)
    {
        foreach (var shelf in (Shelf[])[_events, _views])
        {
            var keys = shelf.InOrder.Where(entry => entry.Sender == leaver && !entry.IsKept).Select(entry => entry.Key);
            foreach (var key in keys.Distinct().ToArray())
            {
                Forget(shelf, key, entry => entry.Sender == leaver && !entry.IsKept);
            }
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

    private bool TryAdd(Shelf shelf, int key, Session sender, bool isKept, ReadOnlySpan<byte> report)
    {
        var entry = new Entry(key, sender, sender.Number, isKept, report.ToArray());
        if (_bytes + entry.Cost > Limits.CachedBytesPerRoom
            || _bytesBySender.GetValueOrDefault(sender) + entry.Cost > Limits.CachedBytesPerClient)
        {
            return false;
        }

        shelf.ByKey.TryAdd(key, []);
        shelf.ByKey[key].Add(shelf.InOrder.AddLast(entry));
        Charge(entry, +1);
        return true;
    }

    private void Forget(Shelf shelf, int key, Func<Entry, bool> isForgotten)
    {
        if (!shelf.ByKey.TryGetValue(key, out var nodes))
        {
            return;
        }

        foreach (var node in nodes.Where(node => isForgotten(node.Value)))
        {
            Charge(node.Value, -1);
            shelf.InOrder.Remove(node);
        }

        nodes.RemoveAll(node => node.List is null);
        if (nodes.Count == 0)
        {
            shelf.ByKey.Remove(key);
        }
    }

    private void Charge(Entry entry, int sign)
    {
        _bytes += sign * entry.Cost;
        if ((_bytesBySender[entry.Sender] = _bytesBySender.GetValueOrDefault(entry.Sender) + (sign * entry.Cost)) == 0)
        {
            _bytesBySender.Remove(entry.Sender);
        }

        Mention(entry.Number, sign);
    }

    private void Mention(int number, int change)
    {
        if ((_mentions[number] = _mentions.GetValueOrDefault(number) + change) == 0)
        {
            _mentions.Remove(number);
        }
    }

    /// <param name="IsKept">Stays when its sender leaves.</param>
    private readonly record struct Entry(int Key, Session Sender, int Number, bool IsKept, byte[] Report)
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
