using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Rooms.Tests;

public sealed class AnyPortTests
{
    /// <summary>Enough that a server which could land on one of them would, in one start of a few dozen.</summary>
    private const int HeldPorts = 1000;
    private const int Starts = 200;

    /// <summary>Loopback too, but apart from the other tests' servers, which the held ports must not draw in.</summary>
    private static readonly IPAddress _address = IPAddress.Parse("127.0.0.2");

    [Fact]
    public void A_server_given_any_port_shares_it_with_no_other_programs_sockets()
    {
        var held = Enumerable.Range(0, HeldPorts).Select(_ => SharingSocket()).ToList();
        try
        {
            var heldPorts = held.Select(socket => ((IPEndPoint)socket.LocalEndPoint!).Port).ToHashSet();
            for (var start = 0; start < Starts; start++)
            {
                using var server = UdpServer.TryStart(_address, port: 0, NullLogger.Instance, threads: 2)!;
                Assert.DoesNotContain(server.Port, heldPorts);
            }
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>Bound as a server's sockets are, so that others of the same user may take its port as well.</summary>
    private static Socket SharingSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        socket.Bind(new IPEndPoint(_address, 0));
        return socket;
    }
}
