using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.CompilerServices;
using LiteNetLib;

namespace Corvane.Rooms;

/// <summary>What both ends of a UDP connection agree on.</summary>
internal static class Udp
{
    /// <summary>Sent when connecting. The number changes whenever the wire format does.</summary>
    public const string Protocol = "torvana-rooms-3";

    private static readonly FieldInfo _socketV4 = SocketField("_udpSocketv4");
    private static readonly FieldInfo _socketV6 = SocketField("_udpSocketv6");

    /// <summary>The library would print a line for every stray packet.</summary>
    static Udp() => NetDebug.Logger = new Silence();

    /// <summary>A socket that does nothing until it is pumped; null if the address cannot be bound.</summary>
    /// <param name="isShared">Other sockets of this program may take the same port, and the system spreads the clients.</param>
    public static LiteNetManager? Bind(ILiteNetEventListener listener, IPAddress address, int port, bool isShared = false)
    {
        var isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        var manager = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = isV6,
            UseNativeSockets = true,
            ReuseAddress = isShared,
            DisconnectTimeout = Limits.SilenceSeconds * 1000,
            MaxPacketPerManualReceive = Limits.Clients,

            // Long messages are cut up by PacketStream, which can bound what it collects.
            MaxFragmentsCount = 1,
        };
        var v4 = !isV6 ? address : address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        return manager.StartInManualMode(v4, isV6 ? address : IPAddress.IPv6Loopback, port) ? manager : null;
    }

    /// <summary>
    /// The sockets that a manager reads, so that its owner can wait for a datagram rather than look again and again. The
    /// library keeps it to itself; its version is pinned, and a test sees to it that this still finds it.
    /// </summary>
    public static IEnumerable<Socket> SocketsOf(LiteNetManager manager) =>
        new[] { _socketV4, _socketV6 }.Select(field => field.GetValue(manager)).OfType<Socket>();

    /// <summary>
    /// Milliseconds since the library last pinged the peer, counted up by each of its manager's updates; it pings again once
    /// they reach the manager's <see cref="LiteNetManager.PingInterval"/>, and starts again from nought. The library keeps
    /// it to itself; its version is pinned, and every test of a connection reaches this.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_pingSendTimer")]
    public static extern ref float SincePing(LiteNetPeer peer);

    private static FieldInfo SocketField(string name) =>
        typeof(LiteNetManager).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException(nameof(LiteNetManager), name);

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
