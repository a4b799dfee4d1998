using System.Diagnostics;
using Corvane.Rooms;

namespace Corvane.Tools;

/// <summary>What a load run found. The delays are from sender to receiver, of streams and calls alike.</summary>
internal sealed record LoadResult(
    int Clients, long Lost, double P99Ms, double ServerCores, double ServerMb, double P50Ms, long Delivered);

/// <summary>Seats the clients in rooms, lets them play, and adds up what they saw.</summary>
internal sealed class LoadRun
{
    private const int RoomSize = 10;
    private const int WarmUpSeconds = 3;
    private const int DrainSeconds = 2;
    private const long GarbageBytesPerClientSecond = 16 << 10;
    private const long MostGarbageBytes = 768 << 20;

    private static readonly TimeSpan _round = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan _seatingTime = TimeSpan.FromSeconds(60);

    private readonly ServerProcess _server;
    private readonly LoadWindow _window = new();
    private readonly LoadClient[][] _rooms;
    private volatile bool _isOver;

    public LoadRun(ServerProcess server, int clients)
    {
        _server = server;
        var settings = new OnlineSettings { Regions = [new Region("Load", "load", server.Address)] };
        _rooms =
        [
            .. Enumerable.Range(0, clients).Chunk(RoomSize).Select(numbers =>
                Array.ConvertAll(numbers, number => new LoadClient(settings, number, $"R{numbers[0]}", numbers.Length, _window))),
        ];
    }

    private IEnumerable<LoadClient> Clients => _rooms.SelectMany(room => room);

    /// <exception cref="TimeoutException">Not all clients got into their rooms.</exception>
    public LoadResult Measure(int seconds)
    {
        // Half the cores drive clients, which leaves the server some of its own.
        var count = Math.Clamp(Environment.ProcessorCount / 2, 1, _rooms.Length);
        var drivers = Enumerable.Range(0, count)
            .Select(driver => new Thread(() => Drive([.. _rooms.Where((_, room) => room % count == driver)])))
            .ToList();
        drivers.ForEach(driver => driver.Start());
        double cores;
        try
        {
            cores = Observe(seconds);
        }
        finally
        {
            _isOver = true;
            drivers.ForEach(driver => driver.Join());
        }

        var delays = Clients.SelectMany(client => client.Delays).Order().ToArray();
        double Percentile(double share) => Math.Round(delays.ElementAtOrDefault((int)(delays.Length * share)), 1);
        return new LoadResult(
            Clients.Count(),
            Lost: Clients.Sum(client => client.CallsOwed - client.CallsReceived),
            Percentile(0.99),
            Math.Round(cores, 2),
            Math.Round(_server.PeakMegabytes),
            Percentile(0.5),
            delays.Length);
    }

    /// <summary>Answers how many cores the server used.</summary>
    private double Observe(int seconds)
    {
        if (!SpinWait.SpinUntil(() => Clients.All(client => client.IsSeated), _seatingTime))
        {
            throw new TimeoutException($"Only {Clients.Count(client => client.IsSeated)} clients got into a full room.");
        }

        // Real players do not share a heap: one collection here would stop them all, and count against the server.
        var garbage = GarbageBytesPerClientSecond * Clients.Count() * (WarmUpSeconds + seconds);
        GC.TryStartNoGCRegion(Math.Min(garbage, MostGarbageBytes));
        Thread.Sleep(TimeSpan.FromSeconds(WarmUpSeconds));
        var before = _server.ProcessorSeconds;
        var pausedBefore = GC.GetTotalPauseDuration();
        _window.Open(seconds);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var cores = (_server.ProcessorSeconds - before) / seconds;
        var paused = GC.GetTotalPauseDuration() - pausedBefore;
        Console.WriteLine($"The delays include {paused.TotalMilliseconds:0} ms of garbage collection in this tool.");
        Thread.Sleep(TimeSpan.FromSeconds(DrainSeconds));
        return cores;
    }

    /// <summary>One more room starts to connect in each round, as players do not all come in one instant.</summary>
    private void Drive(LoadClient[][] rooms)
    {
        for (var started = 0; !_isOver; started = Math.Min(started + 1, rooms.Length))
        {
            var begin = Stopwatch.GetTimestamp();
            foreach (var room in rooms.AsSpan(0, started))
            {
                foreach (var client in room)
                {
                    client.Step(founder: room[0]);
                }
            }

            Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (_round - Stopwatch.GetElapsedTime(begin)).Ticks)));
        }

        Array.ForEach(rooms, room => Array.ForEach(room, client => client.Dispose()));
    }
}
