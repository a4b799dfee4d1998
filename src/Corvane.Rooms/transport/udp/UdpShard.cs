using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Corvane.Rooms;

/// <summary>
/// One of a server's sockets on the shared port, and the thread that drives it. The system spreads clients over the sockets
/// by their addresses, and each client stays with one; its messages are handled on that thread, whatever room they go to.
/// </summary>
internal sealed class UdpShard
{
    /// <summary>
    /// Packets that the library keeps to use again. With its default of a thousand, a backlog among thousands of clients
    /// has it make new ones, whose garbage then stops every room while it is collected.
    /// </summary>
    private const int PooledPackets = 1 << 14;

    /// <summary>How often the pings that went out are spread, as a look at every peer in every round costs time.</summary>
    private const float SpreadMilliseconds = 50;

    /// <summary>
    /// How often the thread reads what came, sends what was written for its clients, here or on other threads, and lets the
    /// connections do their chores. It bounds how long a message waits in the server twice, coming and going; doing this
    /// for every datagram would visit every connection thousands of times a second.
    /// </summary>
    private static readonly TimeSpan _round = TimeSpan.FromMilliseconds(1);

    private readonly LiteNetManager _manager;
    private readonly Thread _thread;
    private readonly ConcurrentQueue<(LiteNetPeer Peer, DisconnectCause Cause)> _closing = [];
    private volatile bool _isStopping;

    private UdpShard(LiteNetManager manager, Action tick, int number)
    {
        manager.PacketPoolSize = PooledPackets;
        _manager = manager;
        _thread = new Thread(() => Run(tick)) { Name = $"Room server {number}", IsBackground = true };
    }

    public int Port => _manager.LocalPort;

    /// <summary>Peers with messages to send, which other threads may have written.</summary>
    public ConcurrentQueue<UdpPeer> Unflushed { get; } = [];

    /// <summary>Null if the port cannot be had. Nothing happens on it until <see cref="Start"/>.</summary>
    public static UdpShard? TryBind(
        ILiteNetEventListener listener, IPAddress address, int port, bool isShared, Action tick, int number) =>
        Udp.Bind(listener, address, port, isShared) is { } manager ? new UdpShard(manager, tick, number) : null;

    public void Start() => _thread.Start();

    /// <summary>Lets a new connection's pings go out at a time of its own. Only on the shard's thread.</summary>
    public void Welcome(LiteNetPeer peer) => Udp.SincePing(peer) = Random.Shared.NextSingle() * _manager.PingInterval;

    /// <summary>Ends the connection from the thread that owns it.</summary>
    public void Close(LiteNetPeer peer, DisconnectCause cause) => _closing.Enqueue((peer, cause));

    public void Stop()
    {
        _isStopping = true;
        if (_thread.IsAlive)
        {
            _thread.Join();
        }
        else
        {
            _manager.Stop();
        }
    }

    /// <summary>Sleeps out the rest of each round: its datagrams wait in the socket meanwhile, and go out together.</summary>
    private void Run(Action tick)
    {
        var clock = Stopwatch.StartNew();
        var sinceSpread = 0f;
        for (var last = clock.Elapsed; !_isStopping;)
        {
            var now = clock.Elapsed;
            tick();
            _manager.PollEvents();
            while (Unflushed.TryDequeue(out var peer))
            {
                peer.Flush();
            }

            while (_closing.TryDequeue(out var closing))
            {
                _manager.DisconnectPeer(closing.Peer, [(byte)closing.Cause]);
            }

            var step = (float)(now - last).TotalMilliseconds;
            _manager.ManualUpdate(step);
            if ((sinceSpread += step) >= SpreadMilliseconds)
            {
                SpreadPings(sinceSpread);
                sinceSpread = 0;
            }

            last = now;
            if (now + _round - clock.Elapsed is { Ticks: > 0 } rest)
            {
                // A sleep is counted in whole milliseconds, and none would leave the thread spinning.
                Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
            }
        }

        _manager.Stop(sendDisconnectMessages: true);
    }

    /// <summary>
    /// Moves each ping that went out since the last call by a random share of a quarter of the interval. The library counts
    /// the time to every peer's next ping on by the same steps, so peers that pinged in one round would ping together for
    /// good, and a long round, such as one with a collection, gathers every peer whose ping falls due in it: in time all of
    /// a socket's thousands of peers pinged in one round each second, whose pings and answers held up that thread's
    /// messages by some 20 ms.
    /// </summary>
    /// <param name="elapsed">What the updates counted on since the last call; a peer that has less has pinged since.</param>
    private void SpreadPings(float elapsed)
    {
        foreach (var peer in _manager)
        {
            ref var sincePing = ref Udp.SincePing(peer);
            if (sincePing < elapsed)
            {
                sincePing = Random.Shared.NextSingle() * _manager.PingInterval / 4;
            }
        }
    }
}
