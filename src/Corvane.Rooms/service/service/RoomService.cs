using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

/// <summary>One region's room logic, the same behind every transport. It belongs to one thread.</summary>
public sealed partial class RoomService
{
    private const double HousekeepingSeconds = 0.25;

    private readonly ILogger _log;
    private readonly HashSet<Session> _sessions = [];

    /// <summary>Connections that have not said hello yet, oldest first.</summary>
    private readonly LinkedList<Session> _strangers = [];

    /// <summary>Lines about connections that never said hello, which are cheap to open by the thousand.</summary>
    private readonly Allowance _strangerLines = new(1, Limits.LogLinesSaved);
    private readonly Dictionary<string, Lobby> _lobbies = [];
    private readonly Backlog _backlog = new();
    private readonly WireReader _reader = new();
    private readonly WireWriter _writer = new();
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
    internal Session Accept(IPeer peer)
    {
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

        try
        {
            var request = _reader.Open(message).Choice<Request>();
            if (!IsAffordable(session, request, message.Length))
            {
                Drop(session, DisconnectCause.OverLimit, "it sends too much");
            }
            else if (Handle(session, request) is { } refusal)
            {
                Refuse(session, request, refusal);
            }
        }
        catch (WireException fault)
        {
            Drop(session, DisconnectCause.BadMessage, fault.Message);
        }

        if (_backlog.IsOver)
        {
            Shed();
        }
    }

    internal void Drop(Session session, DisconnectCause cause, string? detail = null)
    {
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
    internal void Tick(double now)
    {
        _now = now;
        if (now >= _nextHousekeeping)
        {
            _nextHousekeeping = now + HousekeepingSeconds;
            KeepHouse();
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

    private void Refuse(Session session, Request request, Refusal refusal)
    {
        session.Send(_writer.Begin(Report.Refused).Put(request).Put(refusal));
        if (session.Lines.TrySpend(1, _now))
        {
            _log.LogInformation("Refused {Request} from {Client}: {Refusal}", request, session, refusal);
        }
    }
}
