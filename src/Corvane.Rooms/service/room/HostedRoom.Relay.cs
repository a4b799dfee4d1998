/*
 * Relays what members of a room send one another and guards who may create, remove or steer its
 * objects. A public method looks up the view's owner in the cache where a view is concerned,
 * checks the sender's right, builds a report, has the cache keep what later joiners must replay,
 * and sends it. Null means done or silently dropped; a refusal goes back to the sender. Reports
 * are built in one scratch writer, so each must be stored and sent before the next is begun.
 */
namespace Corvane.Rooms;

/// <remarks>A <c>body</c> is the part of a request that has been checked and is passed on as it came.</remarks>
internal sealed partial class HostedRoom
{
    /// <summary>
    /// A full cache does not stop delivery: if it cannot keep an AllBuffered event, the members
    /// still get it now, and the sender is told OverLimit because later joiners will miss it.
    /// </summary>
    public Refusal? RelayEvent(Session sender, To to, bool reliable, byte code, ReadOnlySpan<byte> body)
    {
        var report = Stamp(Report.Event, sender, fromOwner: false).Put(code).Raw(body);
        var isKept = to.Audience != Audience.AllBuffered || _cache.TryAddEvent(code, sender, report.Written);
        // Only Others leaves the sender out; an AllBuffered event comes back to it, unlike a
        // buffered call.
        Deliver(report, to, owner: null, except: to.Audience == Audience.Others ? sender : null, reliable);
        return isKept ? null : Refusal.OverLimit;
    }

    public void ForgetEvents(Session sender, byte code) => _cache.ForgetEvents(code, sender);

    public void ForgetScene(Session sender) => _cache.ForgetScene(sender);

    public Refusal? Create(Session sender, int view, bool forRoom, ReadOnlySpan<byte> body)
    {
        // The id must carry the sender's own number and be free, or one member could take over
        // another's view.
        if (ViewIds.CreatorOf(view) != sender.Number || _cache.OwnerOf(view) is not null)
        {
            return Refusal.NotAllowed;
        }

        var report = Stamp(Report.Created, sender, fromOwner: true).Put(view).Put(forRoom).Raw(body);
        var isAllowed = !forRoom || sender.IsMaster;
        // The right is tested first, so a refused room object never reaches the cache. Room
        // objects are stored under RoomOwner rather than the sender's number, which lets
        // Controller follow a change of master.
        if (!isAllowed || !_cache.TryAddObject(view, forRoom ? ViewIds.RoomOwner : sender.Number, sender, report.Written))
        {
            // The sender already has its copy, which nobody else will ever see.
            sender.Send(Removal([view]));
            return isAllowed ? Refusal.OverLimit : Refusal.NotAllowed;
        }

        Broadcast(report, except: sender);
        return null;
    }

    public Refusal? Remove(Session sender, int view)
    {
        if (_cache.OwnerOf(view) is not { } owner)
        {
            return null;
        }

        if (!sender.IsMaster && owner != sender.Number)
        {
            return Refusal.NotAllowed;
        }

        RemoveViews([view]);
        // The removal of a scene view is kept for later joiners. It must be stored after
        // RemoveViews, whose ForgetViews would otherwise cover the new record as well.
        var isKept = !ViewIds.IsSceneView(view) || _cache.TryAddToView(view, sender, Removal([view]).Written);
        return isKept ? null : Refusal.OverLimit;
    }

    /// <summary>Removes the objects of one participant or, without a number, every created object.</summary>
    public Refusal? RemoveAll(Session sender, int? owner)
    {
        // A null owner equals no number, so only the master can clear everything: member 3 may
        // pass 3, but not 4 or null.
        if (!sender.IsMaster && owner != sender.Number)
        {
            return Refusal.NotAllowed;
        }

        RemoveViews(_cache.ObjectsOf(owner));
        return null;
    }

    /// <summary>A call to a view that is gone is dropped without a word: that happens whenever one is removed.</summary>
    public Refusal? RelayCall(Session sender, To to, int view, ReadOnlySpan<byte> body)
    {
        if (_cache.OwnerOf(view) is not { } number)
        {
            return null;
        }

        // Null if the owner is no longer a member; the call is then stamped as not from the owner,
        // and the Owner audience reaches nobody.
        var owner = Controller(number);
        var report = Stamp(Report.Call, sender, owner == sender).Put(view).Raw(body);
        var isKept = to.Audience != Audience.AllBuffered || _cache.TryAddToView(view, sender, report.Written);
        Deliver(report, to, owner, except: sender, reliable: true);
        return isKept ? null : Refusal.OverLimit;
    }

    public Refusal? RelayStream(Session sender, int view, ReadOnlySpan<byte> body)
    {
        if (_cache.OwnerOf(view) is not { } number)
        {
            return null;
        }

        if (Controller(number) != sender)
        {
            return Refusal.NotAllowed;
        }

        // Sent unreliably and not cached, so a joiner sees nothing of a stream until its next
        // report.
        Broadcast(Stamp(Report.Stream, sender, fromOwner: true).Put(view).Raw(body), except: sender, reliable: false);
        return null;
    }

    private Session? Controller(int owner) => owner == ViewIds.RoomOwner ? Master : Find(owner);

    private WireWriter Stamp(Report report, Session sender, bool fromOwner) =>
        Writer.Begin(report).Put(sender.Number).Put(sender.IsMaster).Put(fromOwner);

    /// <summary>
    /// The exception counts only for broadcasts: a master that calls Audience.Master gets its own
    /// call. A number that is no longer in the room is skipped silently.
    /// </summary>
    private void Deliver(WireWriter report, To to, Session? owner, Session? except, bool reliable)
    {
        switch (to.Audience)
        {
            case Audience.Master:
                Master!.Send(report, reliable);
                break;
            case Audience.Owner:
                owner?.Send(report, reliable);
                break;
            case Audience.One:
                Find(to.Number)?.Send(report, reliable);
                break;
            default:
                Broadcast(report, except, reliable);
                break;
        }
    }

    /// <summary>The sender is told too: the list may hold an object whose creation had not reached it when it asked.</summary>
    private void RemoveViews(int[] views)
    {
        if (views.Length > 0)
        {
            _cache.ForgetViews(views);
            Broadcast(Removal(views));
        }
    }

    private WireWriter Removal(int[] views)
    {
        Writer.Begin(Report.Removed).Count(views.Length);
        foreach (var view in views)
        {
            Writer.Put(view);
        }

        return Writer;
    }
}
