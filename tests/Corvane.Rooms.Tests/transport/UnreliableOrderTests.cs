using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Corvane.Rooms.Tests;

/// <summary>Loopback keeps datagrams in order, so a go-between sends the server a client's unreliable packets as it likes.</summary>
public sealed class UnreliableOrderTests : IDisposable
{
    private readonly UdpWorld _world = new();
    private readonly GoBetween _between;

    public UnreliableOrderTests() => _between = new GoBetween(IPEndPoint.Parse(_world.Address));

    [Fact]
    public void Late_and_doubled_packets_are_dropped_and_the_numbers_count_round()
    {
        var host = _world.Host();
        var sender = _world.Join(_world.Connect(address: $"{_between.Address}"));
        for (byte code = 1; code <= 4; code++)
        {
            Assert.True(sender.Raise(code, To.Others, reliable: false));
            _world.Until(() => _between.Events.ContainsKey(code));
        }

        (byte Code, ushort Number)[] sent =
        [
            (1, 65534), (2, 65535),
            (1, 65534), // late
            (2, 65535), // twice
            (3, 0), // after 65535
            (2, 65535), // late across the turn
            (3, 0), // twice
            (1, 0x8000), // as far ahead as behind, which is taken for behind
            (4, 0x7fff),
        ];
        foreach (var (code, number) in sent)
        {
            _between.Send(_between.Events[code], number);
        }

        // The last one cannot overtake the others, so once it is heard all of them have been decided.
        _world.Until(() => host.Heard.Contains("event 4"));
        Assert.Equal(["event 1", "event 2", "event 3", "event 4"], host.Heard);
    }

    public void Dispose()
    {
        _world.Dispose();
        _between.Dispose();
    }

    /// <summary>
    /// Passes datagrams between one client and the server, but keeps the client's unreliable packets. The library marks
    /// those by a first byte of 0 and puts nothing else in front of their number.
    /// </summary>
    private sealed class GoBetween : IDisposable
    {
        private const int LibraryHeader = 1;

        /// <summary>Where a packet of one event, behind its number and length, has the request and the event's code.</summary>
        private const int RequestAt = LibraryHeader + sizeof(ushort) + sizeof(int);
        private const int CodeAt = RequestAt + 3;

        private readonly UdpClient _toClient = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly UdpClient _toServer = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly IPEndPoint _server;
        private readonly Thread[] _threads;
        private volatile IPEndPoint? _client;

        public GoBetween(IPEndPoint server)
        {
            _server = server;
            _threads = [new(() => Pass(_toClient, FromClient)), new(() => Pass(_toServer, FromServer))];
            Array.ForEach(_threads, thread => thread.Start());
        }

        public EndPoint Address => _toClient.Client.LocalEndPoint!;

        /// <summary>The kept packets that hold one event, by its code.</summary>
        public ConcurrentDictionary<byte, byte[]> Events { get; } = [];

        /// <summary>Sends a kept packet on under another number.</summary>
        public void Send(byte[] packet, ushort number)
        {
            var copy = packet.ToArray();
            BinaryPrimitives.WriteUInt16LittleEndian(copy.AsSpan(LibraryHeader), number);
            _toServer.Send(copy, _server);
        }

        public void Dispose()
        {
            _toClient.Dispose();
            _toServer.Dispose();
            Array.ForEach(_threads, thread => thread.Join());
        }

        private static void Pass(UdpClient socket, Action<byte[], IPEndPoint> onward)
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            try
            {
                while (true)
                {
                    onward(socket.Receive(ref from), from);
                }
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                // Closed.
            }
        }

        /// <summary>Whatever else finds the port on a busy machine is not the client.</summary>
        private void FromClient(byte[] datagram, IPEndPoint sender)
        {
            if (!sender.Equals(_client ??= sender))
            {
                return;
            }

            if (datagram is not [0, ..])
            {
                _toServer.Send(datagram, _server);
            }
            else if (datagram.Length > CodeAt && datagram[RequestAt] == (byte)Request.Event)
            {
                Events[datagram[CodeAt]] = datagram;
            }
        }

        private void FromServer(byte[] datagram, IPEndPoint sender)
        {
            if (sender.Equals(_server) && _client is { } client)
            {
                _toClient.Send(datagram, client);
            }
        }
    }
}
