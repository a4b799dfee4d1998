using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Corvane.Server;

/// <summary>One region: rooms over UDP, and pages over HTTP on the same port number.</summary>
public sealed class RegionServer : IDisposable
{
    /// <summary>A port that is free for UDP may be taken for HTTP, so asking for any port can take several tries.</summary>
    private const int TriesForAnyPort = 8;

    private readonly UdpServer _rooms;
    private readonly PageServer _pages;

    private RegionServer(UdpServer rooms, PageServer pages, IPAddress listen) =>
        (_rooms, _pages, Address) = (rooms, pages, ReachedAt(listen, rooms.Port));

    /// <summary>Where a client on this computer finds it.</summary>
    public ServerAddress Address { get; }

    /// <exception cref="SettingsException">The text is no address of this computer.</exception>
    public static IPAddress ParseListenAddress(string text)
    {
        if (!IPAddress.TryParse(text == "localhost" ? "127.0.0.1" : text, out var address))
        {
            throw new SettingsException($"\"{text}\" is not an address to listen on. Use 0.0.0.0 for every network.");
        }

        try
        {
            using var trial = new UdpClient(new IPEndPoint(address, 0));
            return address;
        }
        catch (SocketException fault)
        {
            throw new SettingsException($"{address} is not an address of this computer. Use 0.0.0.0 for every network.", fault);
        }
    }

    /// <summary>Port 0 takes any free one.</summary>
    /// <param name="threads">For the rooms; by default as many as <see cref="UdpServer.DefaultThreads"/>.</param>
    /// <exception cref="SettingsException">The port cannot be had.</exception>
    public static RegionServer Start(IPAddress listen, int port, OnlineSettings settings, ILogger log, int? threads = null) =>
        Enumerable.Range(0, port == 0 ? TriesForAnyPort : 1)
            .Select(_ => TryStart(listen, port, settings, log, threads))
            .FirstOrDefault(server => server is not null)
        ?? throw new SettingsException($"Port {port} on {listen} is held by another program, or this user may not open it.");

    public void Dispose()
    {
        _rooms.Dispose();
        _pages.Dispose();
    }

    /// <remarks>
    /// The room sockets share their port among themselves, so another copy of the server could share it too; a given port
    /// is therefore claimed by the page server first, whose socket nobody shares.
    /// </remarks>
    internal static RegionServer? TryStart(IPAddress listen, int port, OnlineSettings settings, ILogger log, int? threads)
    {
        if (port != 0)
        {
            if (PageServer.TryStart(listen, port, settings) is not { } claim)
            {
                return null;
            }

            if (UdpServer.TryStart(listen, port, log, threads) is { } shared)
            {
                return new RegionServer(shared, claim, listen);
            }

            claim.Dispose();
            return null;
        }

        if (UdpServer.TryStart(listen, port, log, threads) is not { } rooms)
        {
            return null;
        }

        if (PageServer.TryStart(listen, rooms.Port, settings) is { } pages)
        {
            return new RegionServer(rooms, pages, listen);
        }

        rooms.Dispose();
        return null;
    }

    internal static ServerAddress ReachedAt(IPAddress listen, int port) => listen switch
    {
        _ when listen.Equals(IPAddress.Any) || listen.Equals(IPAddress.IPv6Any) => ServerAddress.Loopback with { Port = port },
        { AddressFamily: AddressFamily.InterNetworkV6 } => new ServerAddress($"[{listen}]", port),
        _ => new ServerAddress($"{listen}", port),
    };
}
