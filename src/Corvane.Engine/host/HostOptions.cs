using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Engine;

/// <summary>Everything that a host takes from the world outside it.</summary>
public sealed record HostOptions
{
    public GameDefinition Game { get; init; } = new();

    /// <summary>Where preferences and profiles are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public ILogger Log { get; init; } = NullLogger.Instance;

    public Device Device { get; init; } = new();

    public WebFetch Fetch { get; init; } = HttpFetch.Get;

    public OnlineSettings Online { get; init; } = new();

    /// <summary>The way to the room servers. As it stands it leads nowhere, and only offline play works.</summary>
    public ITransport Transport { get; init; } = new MemoryNetwork();
}
