namespace Corvane.Rooms;

/// <summary>Connects to several regions at once. The first to answer has the best ping, and wins.</summary>
internal sealed class RegionRace(ITransport transport, IEnumerable<Region> regions) : IDisposable
{
    private readonly List<(Region Region, ILink Link)> _runners =
        [.. regions.Select(region => (region, transport.Open(region.Address)))];

    /// <summary>Set once every region has failed.</summary>
    public DisconnectCause? Failure =>
        _runners.TrueForAll(runner => runner.Link.Failure is not null) ? _runners[0].Link.Failure : null;

    /// <summary>The winner's link then belongs to the caller.</summary>
    public (Region Region, ILink Link)? TakeWinner()
    {
        _runners.ForEach(runner => runner.Link.Flush());
        var open = _runners.FindAll(runner => runner.Link is { Handshake: not null, Failure: null });
        if (open.Count == 0)
        {
            return null;
        }

        var winner = open.MinBy(runner => runner.Link.Handshake);
        _runners.Remove(winner);
        return winner;
    }

    public void Dispose() => _runners.ForEach(runner => runner.Link.Dispose());
}
