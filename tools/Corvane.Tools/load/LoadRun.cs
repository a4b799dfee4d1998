using System.Diagnostics;
using Corvane.Rooms;

namespace Corvane.Tools;

/// <summary>What one driving process saw. The delays are from sender to receiver, of streams and calls alike.</summary>
/// <remarks>The read lags, how long datagrams lay in the clients' sockets, are the part of the delays that is theirs.</remarks>
internal sealed record LoadPart(
    long Owed, long Received, double PausedMs, Dictionary<int, long> Delays, Dictionary<int, long> ReadLags);

/// <summary>Seats one share of the clients in rooms, lets them play, and adds up what they saw.</summary>
internal sealed class LoadRun
{
    public const int RoomSize = 10;
    public const int DrainSeconds = 2;

    private const long GarbageBytesPerClientSecond = 16 << 10;
    private const long MostGarbageBytes = 768 << 20;

    /// <summary>How often one more room starts to connect, in <see cref="Stopwatch"/> ticks.</summary>
    private static readonly long _round = Stopwatch.Frequency / 250;
    private static readonly TimeSpan _seatingTime = TimeSpan.FromSeconds(90);

    private readonly LoadWindow _window = new();
    private readonly LoadClient[][] _rooms;
    private readonly List<Thread> _drivers;
    private volatile bool _isOver;

    /// <param name="part">Which share of the rooms, counting round, this process drives.</param>
    public LoadRun(string server, int clients, int part, int parts, int threads)
    {
        var settings = new OnlineSettings { Regions = [new Region("Load", "load", server)] };
        _rooms =
        [
            .. Enumerable.Range(0, clients).Chunk(RoomSize).Where((_, room) => room % parts == part).Select(numbers =>
                Array.ConvertAll(numbers, number => new LoadClient(settings, number, $"R{numbers[0]}", numbers.Length, _window))),
        ];
        var count = Math.Clamp(threads, 1, Math.Max(1, _rooms.Length));
        _drivers =
        [
            .. Enumerable.Range(0, count)
                .Select(driver => new Thread(() => Drive([.. _rooms.Where((_, room) => room % count == driver)]))),
        ];
    }

    private IEnumerable<LoadClient> Clients => _rooms.SelectMany(room => room);

    /// <exception cref="TimeoutException">Not all clients got into their rooms.</exception>
    public void Seat()
    {
        _drivers.ForEach(driver => driver.Start());
        if (!SpinWait.SpinUntil(() => Clients.All(client => client.IsSeated), _seatingTime))
        {
            Stop();
            throw new TimeoutException($"Only {Clients.Count(client => client.IsSeated)} clients got into a full room.");
        }
    }

    /// <summary>Counts what is sent from <paramref name="start"/>, a <see cref="Stopwatch"/> time, for so many seconds.</summary>
    public LoadPart Measure(long start, int seconds)
    {
        // Real players do not share a heap: one collection here would stop them all, and count against the server.
        var left = TimeSpan.FromTicks(Math.Max(0, Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), start).Ticks));
        var garbage = GarbageBytesPerClientSecond * Clients.Count() * (left.TotalSeconds + seconds + DrainSeconds);
        GC.TryStartNoGCRegion(Math.Min((long)garbage, MostGarbageBytes));
        var pausedBefore = GC.GetTotalPauseDuration();
        _window.Open(start, seconds);
        Thread.Sleep(left + TimeSpan.FromSeconds(seconds + DrainSeconds));
        var paused = GC.GetTotalPauseDuration() - pausedBefore;
        Stop();
        return new LoadPart(
            Clients.Sum(client => client.CallsOwed),
            Clients.Sum(client => client.CallsReceived),
            paused.TotalMilliseconds,
            LoadDelays.Count(Clients.SelectMany(client => client.Delays)),
            LoadDelays.Count(Clients.SelectMany(client => client.ReadLags)));
    }

    private void Stop()
    {
        _isOver = true;
        _drivers.Where(driver => driver.IsAlive).ToList().ForEach(driver => driver.Join());
    }

    /// <summary>
    /// Steps a client when a datagram waits in one of its sockets, or when it has something of its own to do; one more room
    /// starts to connect in each round, as players do not all come in one instant.
    /// </summary>
    private void Drive(LoadClient[][] rooms)
    {
        using var sockets = new ReadySockets();
        var clients = rooms.SelectMany(room => room).ToArray();
        var founders = rooms.SelectMany(room => room.Select(_ => room[0])).ToArray();
        var ready = new int[clients.Length];

        // Each step files the client under its next time; an entry that a later step made stale is passed over.
        var due = new PriorityQueue<int, long>();
        var (started, nextStart) = (0, Stopwatch.GetTimestamp());
        void Step(int index)
        {
            var client = clients[index];
            client.Step(founders[index]);
            due.Enqueue(index, client.DueAt);
            foreach (var socket in client.TakeNewSockets())
            {
                sockets.Watch(socket, index);
            }
        }

        while (!_isOver)
        {
            var now = Stopwatch.GetTimestamp();
            if (started < clients.Length && now >= nextStart)
            {
                for (var end = Math.Min(clients.Length, started + rooms[0].Length); started < end; started++)
                {
                    due.Enqueue(started, clients[started].DueAt);
                }

                nextStart = now + _round;
            }

            while (due.TryPeek(out var index, out var time) && time <= now)
            {
                due.Dequeue();
                if (clients[index].DueAt == time)
                {
                    Step(index);
                }
            }

            var nextDue = due.TryPeek(out _, out var next) ? next : nextStart;
            nextDue = started < clients.Length ? Math.Min(nextDue, nextStart) : nextDue;
            var count = sockets.Wait(ready, Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextDue));
            for (var index = 0; index < count; index++)
            {
                Step(ready[index]);
            }
        }

        Array.ForEach(clients, client => client.Dispose());
    }
}
