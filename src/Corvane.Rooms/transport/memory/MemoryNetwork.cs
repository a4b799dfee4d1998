using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Rooms;

/// <summary>Servers and clients in one thread, on a clock that is stepped by hand: for tests and for offline play.</summary>
public sealed class MemoryNetwork : ITransport
{
    private readonly OrderedDictionary<string, MemoryServer> _servers = [];

    public double Now { get; private set; }

    public MemoryServer AddServer(string address, ILogger? log = null) =>
        _servers[address] = new MemoryServer(this, new RoomService(log ?? NullLogger.Instance));

    public ILink Open(string address) => new MemoryLink(this, _servers.GetValueOrDefault(address));

    /// <summary>Lets time pass, and the servers handle what has reached them by then.</summary>
    public void Advance(double seconds)
    {
        Now += seconds;
        foreach (var server in _servers.Values)
        {
            server.Update();
        }
    }
}
