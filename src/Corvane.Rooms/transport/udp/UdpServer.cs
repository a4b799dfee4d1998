using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

/// <summary>A <see cref="RoomService"/> on a UDP port, driven by one thread of its own.</summary>
public sealed class UdpServer : IDisposable
{
    /// <summary>What piles up for a client in this time leaves in one packet.</summary>
    private static readonly TimeSpan _tick = TimeSpan.FromMilliseconds(4);

    private readonly ILogger _log;
    private readonly RoomService _service;
    private readonly List<UdpPeer> _unflushed = [];
    private readonly Dictionary<IPAddress, int> _clientsByAddress = [];
    private readonly LiteNetManager? _manager;
    private readonly Thread _thread;
    private volatile bool _isStopping;

    private UdpServer(IPAddress address, int port, ILogger log)
    {
        (_log, _service) = (log, new RoomService(log));
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += OnRequest;
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += OnPacket;
        _manager = Udp.Bind(listener, address, port);
        _thread = new Thread(() => Run(_manager!)) { Name = "Room server", IsBackground = true };
    }

    public int Port => _manager!.LocalPort;

    /// <summary>Null if the port cannot be had. Port 0 takes any free one.</summary>
    public static UdpServer? TryStart(IPAddress address, int port, ILogger log)
    {
        var server = new UdpServer(address, port, log);
        if (server._manager is null)
        {
            return null;
        }

        server._thread.Start();
        return server;
    }

    /// <summary>Tells every client, and frees the port.</summary>
    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    private void Run(LiteNetManager manager)
    {
        var clock = Stopwatch.StartNew();
        for (var last = clock.Elapsed; !_isStopping;)
        {
            var now = clock.Elapsed;
            _service.Tick(now.TotalSeconds);
            manager.PollEvents();
            _unflushed.ForEach(peer => peer.Flush());
            _unflushed.Clear();
            manager.ManualUpdate((float)(now - last).TotalMilliseconds);
            last = now;
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (now + _tick - clock.Elapsed).Ticks)));
        }

        manager.Stop(sendDisconnectMessages: true);
    }

    private void OnRequest(LiteConnectionRequest request)
    {
        var address = request.RemoteEndPoint.Address;
        if (IPAddress.IsLoopback(address) || _clientsByAddress.GetValueOrDefault(address) < Limits.ClientsPerAddress)
        {
            request.AcceptIfKey(Udp.Protocol);
        }
        else
        {
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        }
    }

    private void OnConnected(LiteNetPeer peer)
    {
        CountClient(peer.Address, +1);
        peer.Tag = new UdpPeer(peer, _service, _unflushed);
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

    private void CountClient(IPAddress address, int change)
    {
        if ((_clientsByAddress[address] = _clientsByAddress.GetValueOrDefault(address) + change) <= 0)
        {
            _clientsByAddress.Remove(address);
        }
    }
}
