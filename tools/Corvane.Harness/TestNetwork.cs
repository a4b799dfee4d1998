using System.Runtime.CompilerServices;

namespace Corvane.Harness;

/// <summary>Several hosts and one in-memory server, stepped in lockstep on one clock.</summary>
public sealed class TestNetwork : IDisposable
{
    private const int NotFound = 404;
    private const int Ok = 200;

    private readonly MemoryNetwork _network = new();
    private readonly OrderedDictionary<TestHost, Cable> _hosts = [];
    private readonly GameDefinition? _game;
    private int _added;

    public TestNetwork(GameDefinition? game = null)
    {
        _game = game;
        Server = _network.AddServer(Settings.Regions[0].Address, ServerLog);
    }

    /// <summary>Set its delay and loss here.</summary>
    public MemoryServer Server { get; }

    public RecordingLog ServerLog { get; } = new();

    /// <summary>What the server's pages say; change the version to play a client that is out of date.</summary>
    public OnlineSettings Settings { get; set; } = new();

    public IReadOnlyList<TestHost> Hosts => _hosts.Keys;

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>A host with a seed of its own, that can reach the server and its pages but has not connected yet.</summary>
    public TestHost AddHost(Func<HostOptions, HostOptions>? adjust = null)
    {
        var cable = new Cable(_network);
        var host = new TestHost(_game, options =>
        {
            options = options with { Seed = ++_added, Transport = cable, Fetch = (url, _) => Task.FromResult(Fetch(cable, url)) };
            return adjust?.Invoke(options) ?? options;
        });
        _hosts.Add(host, cable);
        return host;
    }

    /// <summary>Connects a host, and steps until it is on the server.</summary>
    public void Connect(TestHost host)
    {
        host.Network.ConnectToBestRegion();
        RunUntil(() => host.Network.IsReady);
    }

    /// <summary>Pulls a host's cable for good. It runs on, and both sides notice only by the silence.</summary>
    public void Cut(TestHost host) => _hosts[host].Cut();

    /// <summary>Ends a host as a player would who quits the game.</summary>
    public void Quit(TestHost host)
    {
        _hosts.Remove(host);
        host.Dispose();
    }

    /// <summary>Ends a host without a word to the server, as a crash would.</summary>
    public void Vanish(TestHost host)
    {
        Cut(host);
        Quit(host);
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _network.Advance(FrameSeconds);
            foreach (var host in _hosts.Keys)
            {
                host.FrameSeconds = FrameSeconds;
                host.Step();
            }
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <inheritdoc cref="TestHost.RunUntil"/>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = _network.Now + seconds; !condition(); Step())
        {
            if (_network.Now >= deadline)
            {
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
            }
        }
    }

    public void Dispose() => Hosts.ToList().ForEach(Quit);

    private WebAnswer? Fetch(Cable cable, Uri url) =>
        cable.IsCut ? null
        : ServerPages.Find(url.AbsolutePath, Settings) is { } page ? new WebAnswer(Ok, page)
        : new WebAnswer(NotFound, "");
}
