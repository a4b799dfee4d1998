using System.Diagnostics;
using System.Net;

namespace Corvane.Rooms.Tests;

public sealed class UdpWorld : World
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public UdpWorld() => Server = UdpServer.TryStart(IPAddress.Loopback, port: 0, Log)!;

    public UdpServer Server { get; }

    public override double Now => _clock.Elapsed.TotalSeconds;

    public override string Address => $"127.0.0.1:{Server.Port}";

    /// <summary>Without the background pump, a player who is no longer stepped is silent.</summary>
    public override ITransport NewTransport() => new UdpTransport { PumpsInBackground = false };

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    protected override void PassTime() => Thread.Sleep(1);
}
