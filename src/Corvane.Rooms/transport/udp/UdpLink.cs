/*
 * Opens a connection in steps that Pump drives: the constructor parses the address and starts a
 * lookup, the first pump after that completes dials, and the listener's callbacks then set the
 * stream, the handshake and any failure, and queue what arrives. Pump runs from the timer if there
 * is one, and from each Flush; without the timer, nothing moves unless the owner flushes. The lock
 * can be entered again by the thread that holds it, which Dispose, Flush and Pump rely on as they
 * call one another.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Corvane.Rooms;

/// <summary>A client's UDP connection. One lock keeps its owner and the background timer apart.</summary>
internal sealed class UdpLink : ILink
{
    private static readonly TimeSpan _pumpInterval = TimeSpan.FromMilliseconds(10);

    private readonly Lock _gate = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Queue<Arrival> _arrivals = [];
    private readonly Action<ReadOnlyMemory<byte>> _arrive;
    private readonly Timer? _timer;
    private readonly int _port;
    private readonly Action<Socket>? _bound;
    private Task<IPAddress[]>? _lookup;
    private LiteNetManager? _manager;
    private PacketStream? _stream;
    private double _dialledAt;
    private double _updatedAt;

    public UdpLink(string address, bool pumpsInBackground, Action<Socket>? bound = null)
    {
        _bound = bound;
        // The bytes are valid only during the call, hence the copy. The time is that of the pump
        // that unpacked the message, not of the packet reaching the socket.
        _arrive = message => _arrivals.Enqueue(new Arrival(message.ToArray(), Now));
        if (!ServerAddress.TryParse(address, out var server))
        {
            Failure = DisconnectCause.Unreachable;
            return;
        }

        _port = server.Port;
        _lookup = IPAddress.TryParse(server.Host, out var numeric)
            ? Task.FromResult<IPAddress[]>([numeric])
            : Task.Run(() => Dns.GetHostAddressesAsync(server.Host));
        _timer = pumpsInBackground ? new Timer(_ => Pump(), null, TimeSpan.Zero, _pumpInterval) : null;
    }

    public double Now => _clock.Elapsed.TotalSeconds;

    public double? Handshake { get; private set; }

    public DisconnectCause? Failure { get; private set; }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        lock (_gate)
        {
            // There is no stream before the connection is made or after a bad message, and what is
            // sent then is dropped.
            _stream?.Send(message, reliable);
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            _stream?.Flush();
            Pump();
        }
    }

    public bool TryReceive(out Arrival arrival)
    {
        lock (_gate)
        {
            return _arrivals.TryDequeue(out arrival);
        }
    }

    public void Dispose()
    {
        _timer?.Dispose();
        lock (_gate)
        {
            // Without the lookup, the pump inside Flush cannot dial any more, and a timer callback
            // still waiting for the lock finds nothing to do.
            _lookup = null;
            Flush();
            _manager?.Stop(sendDisconnectMessages: true);
            (_manager, _stream) = (null, null);
        }
    }

    /// <summary>
    /// A single byte that comes with a close or a rejection is the server's own cause, such as
    /// ServerFull from UdpServer. A close without it counts as ServerStopped, a rejection without
    /// it as Unreachable.
    /// </summary>
    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.Timeout => DisconnectCause.Timeout,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.ConnectionRejected
            when info.AdditionalData is { AvailableBytes: 1 } data => (DisconnectCause)data.GetByte(),
        DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerStopped,
        _ => DisconnectCause.Unreachable,
    };

    private void Pump()
    {
        lock (_gate)
        {
            if (_lookup is { IsCompleted: true } lookup)
            {
                _lookup = null;
                // A failed lookup dials an empty list, which Dial turns into Unreachable.
                Dial(lookup.IsCompletedSuccessfully ? lookup.Result : []);
            }

            var now = Now;
            _manager?.PollEvents();
            _manager?.ManualUpdate((float)(now - _updatedAt) * 1000);
            _updatedAt = now;
        }
    }

    private void Dial(IPAddress[] addresses)
    {
        // False sorts before true, so an IPv4 address is taken before any IPv6 one; the remaining
        // addresses are not tried.
        var server = addresses.OrderBy(address => address.AddressFamily != AddressFamily.InterNetwork).FirstOrDefault();
        var any = server?.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        _manager = server is null ? null : Udp.Bind(Listen(), IPAddress.IsLoopback(server) ? server : any, port: 0);
        _dialledAt = _updatedAt = Now;
        if (_manager?.Connect(new IPEndPoint(server!, _port), Udp.Protocol) is null)
        {
            Failure = DisconnectCause.Unreachable;
            return;
        }

        foreach (var socket in Udp.SocketsOf(_manager))
        {
            _bound?.Invoke(socket);
        }
    }

    private EventBasedLiteNetListener Listen()
    {
        var listener = new EventBasedLiteNetListener();
        // The handshake is counted from dialling, so the lookup is not part of it.
        listener.PeerConnectedEvent += peer =>
            (_stream, Handshake) = (new PacketStream(peer, Limits.QueuedBytes), Now - _dialledAt);
        listener.PeerDisconnectedEvent += (_, info) => Failure ??= CauseOf(info);
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.NetworkReceiveEvent += (_, packet, method) => Unpack(packet, method);
        return listener;
    }

    private void Unpack(NetPacketReader packet, DeliveryMethod method)
    {
        try
        {
            _stream?.Unpack(packet, method, _arrive);
        }
        catch (WireException)
        {
            (_stream, Failure) = (null, DisconnectCause.BadMessage);
        }
    }
}
