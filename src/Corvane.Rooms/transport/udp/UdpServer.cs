using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

/// <summary>A <see cref="RoomService"/> on a UDP port, driven by a few threads of its own, each with a socket.</summary>
public sealed class UdpServer : IDisposable
{
    private readonly ILogger _log;
    private readonly RoomService _service;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Lock _countGate = new();
    private readonly Dictionary<IPAddress, int> _clientsByAddress = [];
    private readonly List<UdpShard> _shards = [];

    /// <summary>
    /// The service's chores, which visit every client and took milliseconds with thousands of them: done in a thread's
    /// round, they held up every message of its clients.
    /// </summary>
    private readonly Timer _housekeeping;

    private UdpServer(ILogger log)
    {
        (_log, _service) = (log, new RoomService(log));
        var often = TimeSpan.FromSeconds(RoomService.HousekeepingSeconds / 4);
        _housekeeping = new Timer(_ => _service.Tick(_clock.Elapsed.TotalSeconds), null, often, often);
    }

    /// <summary>Enough to share the sockets' work, and leave the rest of the computer to whatever else runs on it.</summary>
    public static int DefaultThreads => Math.Clamp(Environment.ProcessorCount / 3, 1, 8);

    public int Port => _shards[0].Port;

    /// <summary>Null if the port cannot be had. Port 0 takes any free one.</summary>
    public static UdpServer? TryStart(IPAddress address, int port, ILogger log, int? threads = null)
    {
        var count = threads ?? DefaultThreads;
        if ((port == 0 && count > 1 ? FreePort(address) : port) is not { } first)
        {
            return null;
        }

        var server = new UdpServer(log);
        for (var number = 0; number < count; number++)
        {
            var shared = number == 0 ? first : server.Port;
            if (UdpShard.TryBind(server.Listen(), address, shared, isShared: count > 1, server.Tick, number) is not { } shard)
            {
                server.Dispose();
                return null;
            }

            server._shards.Add(shard);
        }

        server._shards.ForEach(shard => shard.Start());
        return server;
    }

    /// <summary>Tells every client, and frees the port.</summary>
    public void Dispose()
    {
        _housekeeping.Dispose();
        _shards.ForEach(shard => shard.Stop());
    }

    /// <summary>
    /// Any port that no socket holds now, or null if there is none. The system gives a socket that shares its port, asked
    /// for any, even a port that another program's sharing sockets hold, and the two servers would then split each other's
    /// clients between them; a socket that shares nothing is given a port that nobody holds.
    /// </summary>
    private static int? FreePort(IPAddress address)
    {
        var probe = Udp.Bind(new EventBasedLiteNetListener(), address, port: 0);
        var port = probe?.LocalPort;
        probe?.Stop();
        return port;
    }

    private void Tick() => _service.Tick(_clock.Elapsed.TotalSeconds, keepsHouse: false);

    private EventBasedLiteNetListener Listen()
    {
        var listener = new EventBasedLiteNetListener();
        var shard = _shards.Count;
        listener.ConnectionRequestEvent += OnRequest;
        listener.PeerConnectedEvent += peer => OnConnected(peer, _shards[shard]);
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += OnPacket;
        return listener;
    }

    private void OnRequest(LiteConnectionRequest request)
    {
        var address = request.RemoteEndPoint.Address;
        if (IPAddress.IsLoopback(address) || CountOf(address) < Limits.ClientsPerAddress)
        {
            request.AcceptIfKey(Udp.Protocol);
        }
        else
        {
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        }
    }

    private void OnConnected(LiteNetPeer peer, UdpShard shard)
    {
        CountClient(peer.Address, +1);
        shard.Welcome(peer);
        peer.Tag = new UdpPeer(peer, shard, _service);
    }

    private void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        CountClient(peer.Address, -1);
        if (peer.Tag is UdpPeer client)
        {
            var saidGoodbye = info.Reason == DisconnectReason.RemoteConnectionClose;
            _service.Drop(client.Session, saidGoodbye ? DisconnectCause.Requested : DisconnectCause.Timeout);
        }
    }

    private void OnPacket(LiteNetPeer peer, NetPacketReader packet, DeliveryMethod method)
    {
        if (peer.Tag is not UdpPeer client)
        {
            return;
        }

        try
        {
            client.Unpack(packet, method);
        }
        catch (WireException fault)
        {
            _service.Drop(client.Session, DisconnectCause.BadMessage, fault.Message);
        }
        catch (Exception exception)
        {
            _log.LogError(exception, "A message from {Client} broke its handler", client.Session);
            _service.Drop(client.Session, DisconnectCause.BadMessage);
        }
    }

    private int CountOf(IPAddress address)
    {
        lock (_countGate)
        {
            return _clientsByAddress.GetValueOrDefault(address);
        }
    }

    private void CountClient(IPAddress address, int change)
    {
        lock (_countGate)
        {
            if ((_clientsByAddress[address] = _clientsByAddress.GetValueOrDefault(address) + change) <= 0)
            {
                _clientsByAddress.Remove(address);
            }
        }
    }
}
