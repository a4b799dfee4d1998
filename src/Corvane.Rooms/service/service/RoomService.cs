using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

/// <summary>One region's room logic, the same behind every transport. It belongs to one thread.</summary>
public sealed partial class RoomService
{
    private const double HousekeepingSeconds = 0.25;

    private readonly ILogger _log;
    private readonly HashSet<Session> _sessions = [];
    private readonly Dictionary<string, Lobby> _lobbies = [];
    private readonly WireReader _reader = new();
    private readonly WireWriter _writer = new();
    private double _now;
    private double _nextHousekeeping;

    internal RoomService(ILogger log) => _log = log;

    public int ClientCount => _sessions.Count;

    public int RoomCount { get; private set; }

    /// <summary>Off for offline play, where the one client can only hurt itself.</summary>
    internal bool LimitsRates { get; set; } = true;

    internal Session Accept(IPeer peer)
    {
        var session = new Session(peer) { Deadline = _now + Limits.SilenceSeconds };
        _sessions.Add(session);
        if (_sessions.Count > Limits.Clients)
        {
            Drop(session, DisconnectCause.ServerFull);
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
    }

    internal void Drop(Session session, DisconnectCause cause, string? detail = null)
    {
        if (!_sessions.Remove(session))
        {
            return;
        }

        session.IsDropped = true;
        if (cause is not (DisconnectCause.Requested or DisconnectCause.ServerStopped))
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
    }

    private bool IsAffordable(Session session, Request request, int bytes) =>
        bytes <= Limits.RequestBytes
        && (!LimitsRates || (session.Messages.TrySpend(Limits.CostOf(request), _now) && session.Bytes.TrySpend(bytes, _now)));

    private void Refuse(Session session, Request request, Refusal refusal)
    {
        session.Send(_writer.Begin(Report.Refused).Put(request).Put(refusal));
        if (session.LoggedRefusals.TrySpend(1, _now))
        {
            _log.LogInformation("Refused {Request} from {Client}: {Refusal}", request, session, refusal);
        }
    }
}
