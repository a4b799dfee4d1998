using System.Net;
using Microsoft.Extensions.Logging;

namespace Corvane.Server;

/// <summary>
/// Sees to it that a player needs no server: runs one inside the game, unless another copy of the game already does.
/// When that copy ends, this one takes over the port.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>A game's own server has a few friends at most, and the game needs the cores.</summary>
    private const int Threads = 1;

    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan _takeOverInterval = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private RegionServer? _server;
    private Timer? _takeOver;

    private LocalServer(OnlineSettings settings) => Settings = settings;

    /// <summary>What the game is to use, known before the server has started.</summary>
    public OnlineSettings Settings { get; }

    /// <summary>
    /// Done once this copy hosts the server or another copy answers for it; fails with a <see cref="SettingsException"/>
    /// when neither can be.
    /// </summary>
    public Task Started { get; private set; } = Task.CompletedTask;

    public bool IsHosting => _server is not null;

    /// <param name="settings">A server is wanted if one of their regions is on this computer.</param>
    /// <param name="listen">The address to open the server on, in place of loopback.</param>
    /// <param name="server">HOST or HOST:PORT of a server to use in place of the settings' and of a local one.</param>
    /// <param name="log">Gets the server's lines.</param>
    /// <exception cref="SettingsException">An address is wrong, or something else holds the port.</exception>
    public static LocalServer Prepare(OnlineSettings settings, string? listen, string? server, ILogger log)
    {
        var local = Begin(settings, listen, server, log);
        local.Started.GetAwaiter().GetResult();
        return local;
    }

    /// <summary>
    /// As <see cref="Prepare"/>, but returns as soon as the settings to use are known, and starts the server on another core;
    /// <see cref="Started"/> tells when it is up.
    /// </summary>
    /// <exception cref="SettingsException">An address is wrong.</exception>
    public static LocalServer Begin(OnlineSettings settings, string? listen, string? server, ILogger log)
    {
        if (server is not null)
        {
            return listen is not null ? throw new SettingsException("Give --listen or --server, not both.")
                : ServerAddress.TryParse(server, out var remote) ? new LocalServer(settings.WithServer(remote, remote.Host))
                : throw new SettingsException($"\"{server}\" is not a server's address: give HOST or HOST:PORT.");
        }

        var home = FindHome(settings);
        if (home is null && listen is null)
        {
            return new LocalServer(settings);
        }

        var address = RegionServer.ParseListenAddress(listen ?? home!.Value.Host);
        var reached = RegionServer.ReachedAt(address, home?.Port ?? ServerAddress.DefaultPort);
        var local = new LocalServer(listen is null || reached == home ? settings : settings.WithServer(reached, "This computer"));
        local.Started = Task.Run(() => local.Start(address, reached, mustHost: listen is not null, log));
        return local;
    }

    public void Dispose()
    {
        // A server still starting would otherwise be left running.
        Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        lock (_gate)
        {
            _takeOver?.Dispose();
            _server?.Dispose();
            (_takeOver, _server) = (null, null);
        }
    }

    private static ServerAddress? FindHome(OnlineSettings settings) => settings.Regions
        .Select(region => ServerAddress.TryParse(region.Address, out var address) ? address : (ServerAddress?)null)
        .FirstOrDefault(address => address is { } found && new Uri(found.WebRoot).IsLoopback);

    private static bool Answers(ServerAddress address)
    {
        using var link = new UdpTransport().Open($"{address}");
        SpinWait.SpinUntil(() => link.Handshake is not null || link.Failure is not null, _patience);
        return link.Handshake is not null;
    }

    /// <summary>Whoever asked to open a server must not silently get another copy's, which may be closed to others.</summary>
    private void Start(IPAddress listen, ServerAddress reached, bool mustHost, ILogger log)
    {
        RegionServer? TryHost() => RegionServer.TryStart(listen, reached.Port, Settings, log, Threads);

        _server = TryHost();
        if (_server is not null)
        {
            return;
        }

        if (!mustHost && Answers(reached))
        {
            _takeOver = new Timer(_ => TakeOver(TryHost), null, _takeOverInterval, _takeOverInterval);
            return;
        }

        // The holder may have been a copy that was just ending.
        _server = TryHost() ?? throw new SettingsException(
            $"Port {reached.Port} is held by another program. Close that, or give the region another port in settings.json.");
    }

    private void TakeOver(Func<RegionServer?> tryHost)
    {
        lock (_gate)
        {
            if (_takeOver is not null && (_server = tryHost()) is not null)
            {
                _takeOver.Dispose();
                _takeOver = null;
            }
        }
    }
}
