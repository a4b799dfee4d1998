namespace Corvane.Rooms;

/// <summary>One region on a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryServer
{
    private readonly MemoryNetwork _network;
    private readonly Queue<(double Due, Action Deliver)> _inbound = [];
    private readonly Random _random = new(1);

    internal MemoryServer(MemoryNetwork network, RoomService service) => (_network, Service) = (network, service);

    /// <summary>Seconds that a message takes, each way.</summary>
    public double Delay { get; set; }

    /// <summary>The share of unreliable messages that is lost, 0 to 1.</summary>
    public double Loss { get; set; }

    public RoomService Service { get; }

    /// <summary>When something that is sent now arrives.</summary>
    internal double ArrivalTime => _network.Now + Delay;

    internal bool Loses(bool reliable) => !reliable && Loss > 0 && _random.NextDouble() < Loss;

    internal void Post(Action deliver) => _inbound.Enqueue((ArrivalTime, deliver));

    internal void Update()
    {
        Service.Tick(_network.Now);
        while (_inbound.TryPeek(out var next) && next.Due <= _network.Now)
        {
            _inbound.Dequeue().Deliver();
        }
    }
}
