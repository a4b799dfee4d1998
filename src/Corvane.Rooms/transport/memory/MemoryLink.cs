/*
 * Client calls become closures in the server's queue, which run during MemoryNetwork.Advance once
 * the server's delay has passed. The server's replies go straight into _arrivals, each stamped
 * with the time from which TryReceive may hand it out. Loss and cuts are judged when a message is
 * sent, so whatever was on its way before Cut still arrives. There is no lock, because clock,
 * client and server share one thread.
 */
namespace Corvane.Rooms;

/// <summary>Both ends of a connection on a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryLink : ILink, IPeer
{
    private readonly MemoryNetwork _network;
    private readonly MemoryServer? _server;
    private readonly Queue<Arrival> _arrivals = [];
    private readonly double _openedAt;
    private readonly double _roundTrip;
    private Session? _session;
    private (DisconnectCause Cause, double Time)? _end;
    private bool _isCut;

    internal MemoryLink(MemoryNetwork network, MemoryServer? server)
    {
        (_network, _server) = (network, server);
        if (server is null)
        {
            _end = (DisconnectCause.Unreachable, Now);
            return;
        }

        _roundTrip = 2 * server.Delay;
        _openedAt = Now + _roundTrip;
        // The session exists only after the one-way delay. The server's queue is first in, first
        // out, so this runs before anything sent later, which relies on _session.
        server.Post(() => _session = server.Service.Accept(this));
    }

    public double Now => _network.Now;

    public double? Handshake => _server is not null && Now >= _openedAt ? _roundTrip : null;

    public DisconnectCause? Failure => _end is { } end && Now >= end.Time ? end.Cause : null;

    string IPeer.Address => "memory";

    public int QueuedBytes { get; private set; }

    /// <summary>From now on nothing gets through, and both sides notice only by the silence.</summary>
    public void Cut()
    {
        _isCut = true;
        // An end that is already set stays, so a cut after a close keeps the close's cause and
        // time.
        _end ??= (DisconnectCause.Timeout, Now + Limits.SilenceSeconds);
        _server?.Post(() => _session?.Deadline = _end.Value.Time);
    }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (Carries(reliable))
        {
            var copy = message.ToArray();
            _server!.Post(() => _server.Service.Receive(_session!, copy));
        }
    }

    public void Flush()
    {
        // Nothing is ever held back.
    }

    public bool TryReceive(out Arrival arrival)
    {
        // The oldest arrival stays queued until its time has come, and holds back those behind it.
        if (!_arrivals.TryPeek(out arrival) || arrival.Time > Now)
        {
            return false;
        }

        QueuedBytes -= _arrivals.Dequeue().Message.Length;
        return true;
    }

    public void Dispose()
    {
        if (Carries(reliable: true))
        {
            _server!.Post(() => _server.Service.Drop(_session!, DisconnectCause.Requested));
        }
    }

    void IPeer.Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (Carries(reliable))
        {
            _arrivals.Enqueue(new Arrival(message.ToArray(), _server!.ArrivalTime));
            QueuedBytes += message.Length;
        }
    }

    void IPeer.Close(DisconnectCause cause) => _end ??= (cause, _server!.ArrivalTime);

    private bool Carries(bool reliable) => _server is not null && !_isCut && !_server.Loses(reliable);
}
