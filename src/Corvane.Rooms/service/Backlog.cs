namespace Corvane.Rooms;

/// <summary>
/// What waits to be sent, to all clients together. Each client's own backlog is bounded, but thousands of full ones would
/// still take more memory than a server has: past the budget, the clients with the longest backlogs are dropped.
/// </summary>
internal sealed class Backlog
{
    private long _counted;
    private long _sinceCount;

    public long Budget { get; set; } = Limits.QueuedBytesInAll;

    public bool IsOver => Interlocked.Read(ref _counted) + Interlocked.Read(ref _sinceCount) > Budget;

    public void Note(int bytes) => Interlocked.Add(ref _sinceCount, bytes);

    /// <summary>Counts afresh, and answers who must go to bring the backlog well under the budget, longest first.</summary>
    public List<Session> Count(IEnumerable<Session> sessions)
    {
        var backlogs = sessions.Select(session => (Session: session, Bytes: (long)session.Peer.QueuedBytes)).ToList();
        var total = backlogs.Sum(backlog => backlog.Bytes);
        var dropped = new List<Session>();
        if (total > Budget)
        {
            foreach (var (session, bytes) in backlogs.OrderByDescending(backlog => backlog.Bytes))
            {
                if (total <= Budget * 3 / 4)
                {
                    break;
                }

                dropped.Add(session);
                total -= bytes;
            }
        }

        Interlocked.Exchange(ref _counted, total);
        Interlocked.Exchange(ref _sinceCount, 0);
        return dropped;
    }
}
