using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

/// <summary>One region's room logic, the same behind every transport.</summary>
/// <remarks>
/// Any thread may hand it a message. What goes on inside one room, which is nearly all traffic, holds only that room's gate,
/// so rooms are worked on side by side; the rest holds the one gate of the whole service first, and then a room's.
/// </remarks>
public sealed partial class RoomService
{
    internal const double HousekeepingSeconds = 0.25;

    private readonly ILogger _log;
    private readonly HashSet<Session> _sessions = [];

    /// <summary>Connections that have not said hello yet, oldest first.</summary>
    private readonly LinkedList<Session> _strangers = [];

    /// <summary>Lines about connections that never said hello, which are cheap to open by the thousand.</summary>
    private readonly Allowance _strangerLines = new(1, Limits.LogLinesSaved);
    private readonly Dictionary<string, Lobby> _lobbies = [];
    private readonly Backlog _backlog = new();
    private readonly Scratch _scratch = new();
    private readonly Lock _gate = new();
    private double _now;
    private double _nextHousekeeping;

    internal RoomService(ILogger log) => _log = log;

    /// <summary>Those that have said hello.</summary>
    public int ClientCount => _sessions.Count - _strangers.Count;

    public int RoomCount { get; private set; }

    /// <summary>What may wait to be sent to all clients together.</summary>
    public long BacklogBudget
    {
        get => _backlog.Budget;
        set => _backlog.Budget = value;
    }

    /// <summary>Off for offline play, where the one client can only hurt itself.</summary>
    internal bool LimitsRates { get; set; } = true;

    /// <summary>
    /// A burst of connections that never say hello must not keep out one that does: when there are too many, the oldest of
    /// them makes way. Only a hello takes one of the places for clients.
    /// </summary>
    private WireReader Reader => _scratch.Reader;

    private WireWriter Writer => _scratch.Writer;

    internal Session Accept(IPeer peer)
    {
        using var scope = _gate.EnterScope();
        var session = new Session(peer, _backlog) { Deadline = _now + Limits.SilenceSeconds };
        _sessions.Add(session);
        session.StrangerEntry = _strangers.AddLast(session);
        if (_strangers.Count > Limits.Strangers)
        {
            Drop(_strangers.First!.Value, DisconnectCause.Timeout, "it never said hello");
        }

        return session;
    }

    internal void Receive(Session session, ReadOnlyMemory<byte> message)
    {
        if (session.IsDropped)
        {
            return;
        }

        var (fault, isDone) = (default(Fault?), false);
        if (session.Room is { } room && message.Length > 0 && IsWithinRoom((Request)message.Span[0]))
        {
            lock (room.Gate)
            {
                // It may have left the room on another thread meanwhile.
                (fault, isDone) = session.Room == room ? (Process(session, message), true) : (null, false);
            }
        }

        if (!isDone)
        {
            fault = ProcessWithGates(session, message);
        }

        if (fault is not null || _backlog.IsOver)
        {
            using var scope = _gate.EnterScope();
            if (fault is { } found)
            {
                Drop(session, found.Cause, found.Detail);
            }

            Shed();
        }
    }

    internal void Drop(Session session, DisconnectCause cause, string? detail = null)
    {
        using var scope = _gate.EnterScope();
        if (!_sessions.Remove(session))
        {
            return;
        }

        session.IsDropped = true;
        var isStranger = Welcome(session);
        if (cause is not (DisconnectCause.Requested or DisconnectCause.ServerStopped)
            && (!isStranger || _strangerLines.TrySpend(1, _now)))
        {
            _log.LogWarning("Dropped {Client}: {Cause}", session, detail is null ? $"{cause}" : $"{cause}, {detail}");
        }

        LeaveRoom(session);
        session.Lobby?.Remove(session);
        if (session.Lobby is { IsEmpty: true } lobby)
        {
            _lobbies.Remove(lobby.Version);
        }

        session.Peer.Close(cause);
    }

    /// <summary>Tells the service the time, in seconds. Called before each round of messages.</summary>
    /// <param name="keepsHouse">
    /// Whether this call may also do the chores that are due, which visit every client. A server whose rounds must not wait
    /// for them leaves them to a call of its own.
    /// </param>
    internal void Tick(double now, bool keepsHouse = true)
    {
        _now = now;
        if (keepsHouse && now >= Volatile.Read(ref _nextHousekeeping) && _gate.TryEnter())
        {
            try
            {
                if (now >= _nextHousekeeping)
                {
                    _nextHousekeeping = now + HousekeepingSeconds;
                    KeepHouse();
                }
            }
            finally
            {
                _gate.Exit();
            }
        }
    }

    /// <summary>What is sent between members of a room, which needs nothing but that room.</summary>
    private static bool IsWithinRoom(Request request) => request is Request.Stream or Request.Call or Request.Event
        or Request.Create or Request.Remove or Request.RemoveAll or Request.ForgetEvent or Request.ForgetScene
        or Request.SetOwnProperties or Request.Ping;

    /// <summary>The rest takes the service's gate, and the gate of the room that the client is in.</summary>
    private Fault? ProcessWithGates(Session session, ReadOnlyMemory<byte> message)
    {
        using var scope = _gate.EnterScope();
        if (session.IsDropped)
        {
            return null;
        }

        if (session.Room is not { } room)
        {
            return Process(session, message);
        }

        lock (room.Gate)
        {
            return Process(session, message);
        }
    }

    private Fault? Process(Session session, ReadOnlyMemory<byte> message)
    {
        try
        {
            var request = Reader.Open(message).Choice<Request>();
            if (!IsAffordable(session, request, message.Length))
            {
                return new Fault(DisconnectCause.OverLimit, "it sends too much");
            }

            if (Handle(session, request) is { } refusal)
            {
                Refuse(session, request, refusal);
            }

            return null;
        }
        catch (WireException fault)
        {
            return new Fault(DisconnectCause.BadMessage, fault.Message);
        }
    }

    private void Shed()
    {
        foreach (var session in _backlog.Count(_sessions))
        {
            Drop(session, DisconnectCause.OverLimit, "the server's backlog is full, and its own is the longest");
        }
    }

    private void KeepHouse()
    {
        foreach (var session in _sessions.Where(session => session.IsSwamped || _now >= session.Deadline).ToArray())
        {
            Drop(session, session.IsSwamped ? DisconnectCause.OverLimit : DisconnectCause.Timeout);
        }

        foreach (var lobby in _lobbies.Values)
        {
            lobby.PublishChanges();
        }

        Shed();
    }

    /// <summary>Answers whether the session was a stranger until now.</summary>
    private bool Welcome(Session session)
    {
        if (session.StrangerEntry is not { } entry)
        {
            return false;
        }

        _strangers.Remove(entry);
        session.StrangerEntry = null;
        return true;
    }

    private bool IsAffordable(Session session, Request request, int bytes) =>
        bytes <= Limits.RequestBytes
        && (!LimitsRates || (session.Messages.TrySpend(Limits.CostOf(request), _now) && session.Bytes.TrySpend(bytes, _now)));

    private readonly record struct Fault(DisconnectCause Cause, string Detail);

    private void Refuse(Session session, Request request, Refusal refusal)
    {
        session.Send(Writer.Begin(Report.Refused).Put(request).Put(refusal));
        if (session.Lines.TrySpend(1, _now))
        {
            _log.LogInformation("Refused {Request} from {Client}: {Refusal}", request, session, refusal);
        }
    }
}
