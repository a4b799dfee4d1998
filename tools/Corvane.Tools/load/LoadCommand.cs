/*
 * Measures a room server from outside by playing two roles with one command. Run starts the server
 * and several driving processes, waits until they report their clients seated, hands them a common
 * start time, samples processor use around the measured span and merges their answers. Drive is
 * the other role, entered in those processes through the hidden options; it talks to Run over
 * standard input and output, one line per message. The order is fixed: seated, start, result.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Corvane.Rooms;
using Corvane.Server;

namespace Corvane.Tools;

/// <summary>What a load run found.</summary>
/// <remarks>The read lags are the part of the delays that datagrams spent in the clients' sockets before being read.</remarks>
internal sealed record LoadResult(
    int Clients,
    long Lost,
    double P99Ms,
    double ServerCores,
    double ServerMb,
    double P50Ms,
    long Delivered,
    int Drivers,
    double ReadLagP50Ms,
    double ReadLagP99Ms,
    double DriverCores);

/// <summary>
/// Measures a room server under the traffic of many players. The clients are driven by several processes of this tool, as
/// one cannot keep up with thousands of them, and players do not share a heap either.
/// </summary>
public sealed class LoadCommand : Command
{
    /// <summary>As many as one process drives with time to spare.</summary>
    private const int ClientsPerDriver = 2000;
    /// <summary>
    /// Seconds between the order to start and the first measured moment, in which traffic already
    /// flows but is not counted.
    /// </summary>
    private const int WarmUpSeconds = 3;

    private static readonly TimeSpan _seatingTime = TimeSpan.FromSeconds(120);

    private readonly Option<int> _clients = new("--clients") { Description = "How many", DefaultValueFactory = _ => 200 };
    private readonly Option<int> _seconds = new("--seconds") { Description = "For how long", DefaultValueFactory = _ => 10 };
    private readonly Option<int> _serverThreads = new("--server-threads")
    {
        Description = "How many threads the server carries its rooms on",
        DefaultValueFactory = _ => UdpServer.DefaultThreads,
    };

    private readonly Option<FileInfo?> _serverProgram = new("--server-program")
    {
        Description = "Another build's server program (Corvane.Server.dll) of the same protocol, to measure with these clients",
    };

    /// <summary>
    /// Its presence alone turns the process into a driver. The hidden options carry no duration, as
    /// that arrives with the start line.
    /// </summary>
    private readonly Option<string?> _server = new("--server") { Hidden = true };
    private readonly Option<int> _part = new("--part") { Hidden = true };
    private readonly Option<int> _parts = new("--parts") { Hidden = true };
    private readonly Option<int> _threads = new("--threads") { Hidden = true };

    public LoadCommand()
        : base("load", "Measure a room server with real UDP clients on loopback. The last line is JSON.")
    {
        Options.Add(_clients);
        Options.Add(_seconds);
        Options.Add(_serverThreads);
        Options.Add(_serverProgram);
        Options.Add(_server);
        Options.Add(_part);
        Options.Add(_parts);
        Options.Add(_threads);
        SetAction(arguments => arguments.GetValue(_server) is { } server
            ? Drive(server, arguments.GetValue(_clients), arguments.GetValue(_part), arguments.GetValue(_parts),
                arguments.GetValue(_threads))
            : Run(arguments.GetValue(_clients), arguments.GetValue(_seconds), arguments.GetValue(_serverThreads),
                arguments.GetValue(_serverProgram)?.FullName));
    }

    private static int Run(int clients, int seconds, int serverThreads, string? serverProgram)
    {
        if (clients is < 2 or > Limits.Clients || seconds < 1)
        {
            Console.Error.WriteLine($"Give 2 to {Limits.Clients} clients and at least one second.");
            return 1;
        }

        if (serverProgram is not null && !File.Exists(serverProgram))
        {
            Console.Error.WriteLine($"There is no server program at {serverProgram}.");
            return 1;
        }

        // Rounds up, so 2000 clients need one process and 2001 need two. With 5000 clients on 16
        // cores there are 3 processes, and (8 + 2) / 3 gives each 3 threads.
        var parts = (clients + ClientsPerDriver - 1) / ClientsPerDriver;
        // A client reads only when its sockets have something, but its connection's work costs about as much as the server's
        // for it; the drivers share half of the cores, as more of them would crowd out the server they measure.
        var threads = Math.Max(1, ((Environment.ProcessorCount / 2) + parts - 1) / parts);
        // Declared outside the try, so the server is disposed of after the finally block has ended
        // the drivers.
        using var server = new ServerProcess(serverThreads, serverProgram);
        Console.WriteLine(
            $"Connecting {clients} clients to {server.Address} on {serverThreads} threads from {parts} processes, then measuring for {seconds} s.");
        // The list matters: a lazy sequence would start new processes each time it was enumerated.
        // It also starts all of them before the first is awaited.
        var drivers = Enumerable.Range(0, parts).Select(part => new LoadDriver(server.Address, clients, part, parts, threads)).ToList();
        try
        {
            // The drivers are awaited in turn, each with the full patience, and the first failure
            // ends the waiting. Those not yet heard from may therefore add an empty reason to the
            // message.
            if (!drivers.TrueForAll(driver => driver.AwaitSeated(_seatingTime)))
            {
                Console.Error.WriteLine($"Not all clients got into a full room: {string.Join(" ", drivers.Select(driver => driver.Failure))}");
                return 1;
            }

            // An absolute Stopwatch time rather than a delay, so that drivers told one after
            // another still begin at the same moment. The processes share one machine and so one
            // clock.
            var start = Stopwatch.GetTimestamp() + (WarmUpSeconds * Stopwatch.Frequency);
            drivers.ForEach(driver => driver.Go(start, seconds));
            // With the present as the first argument, the elapsed time is what remains until the
            // start.
            Thread.Sleep(Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), start));
            // Processor times only ever grow, so the use in the span is a difference: 25 more
            // processor seconds over 10 s make 2.5 cores.
            var (before, driversBefore) = (server.ProcessorSeconds, drivers.Sum(driver => driver.ProcessorSeconds));
            var collectorBefore = server.Figures;
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            // The second samples are taken before the results are awaited. A driver exits after
            // answering and its processor time then reads as 0, which would spoil the difference.
            var collector = server.Figures;
            var cores = (server.ProcessorSeconds - before) / seconds;
            var driverCores = (drivers.Sum(driver => driver.ProcessorSeconds) - driversBefore) / seconds;
            // The span has already been slept through here, so the patience only covers late
            // deliveries and the drivers' own summing up.
            var found = drivers.Select(driver => driver.AwaitResult(TimeSpan.FromSeconds(seconds + 30))).ToList();
            if (found.Any(part => part is null))
            {
                Console.Error.WriteLine("A driving process gave no result.");
                return 1;
            }

            // Counts are merged before a percentile is taken, since the percentiles of separate
            // processes cannot be combined into one for all.
            var delays = LoadDelays.Add(found.Select(part => part!.Delays));
            var lags = LoadDelays.Add(found.Select(part => part!.ReadLags));
            var (lagP50, lagP99) = (LoadDelays.Percentile(lags, 0.5), LoadDelays.Percentile(lags, 0.99));
            Console.WriteLine($"The delays include {found.Max(part => part!.PausedMs):0} ms of garbage collection in this tool.");
            Console.WriteLine(
                $"Datagrams lay {lagP50:0.0} ms (p50) and {lagP99:0.0} ms (p99) in the clients' sockets before they were read.");
            TellCollector(collectorBefore, collector, seconds);
            Console.WriteLine(
                $"The server used {cores:0.00} cores of {Environment.ProcessorCount}, the clients {driverCores:0.00}.");
            // The sender books what a call owes and each receiver books what came, so one client's
            // difference means nothing; only the sum over all of them gives the loss.
            var result = new LoadResult(
                clients,
                Lost: found.Sum(part => part!.Owed - part.Received),
                LoadDelays.Percentile(delays, 0.99),
                Math.Round(cores, 2),
                Math.Round(server.PeakMegabytes),
                LoadDelays.Percentile(delays, 0.5),
                delays.Values.Sum(),
                parts,
                lagP50,
                lagP99,
                Math.Round(driverCores, 2));
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
            return 0;
        }
        finally
        {
            drivers.ForEach(driver => driver.Dispose());
        }
    }

    /// <summary>What the server's collector did in the measured time, which stopped all of its rooms each time.</summary>
    private static void TellCollector(ServerFigures? before, ServerFigures? after, int seconds)
    {
        // Without figures from both ends there is no difference to tell, and the line is left out.
        if (before is not null && after is not null)
        {
            var (paused, collections) = (after.PausedMs - before.PausedMs, after.Collections - before.Collections);
            var megabytes = (after.AllocatedBytes - before.AllocatedBytes) / 1e6 / seconds;
            Console.WriteLine(
                $"The server's garbage collector stopped it {paused:0} ms in all for {collections} collections, of {megabytes:0} MB a second.");
        }
    }

    /// <summary>A driving process: says when its clients are seated, waits for the start, then answers what it saw.</summary>
    private static int Drive(string server, int clients, int part, int parts, int threads)
    {
        // Standard output is the channel to the parent here, so each line printed must be one that
        // LoadDriver.Hear can tell apart by its beginning.
        var run = new LoadRun(server, clients, part, parts, threads);
        try
        {
            run.Seat();
        }
        catch (TimeoutException fault)
        {
            Console.WriteLine($"{LoadDriver.Failed}{fault.Message}");
            return 1;
        }

        Console.WriteLine(LoadDriver.Seated);
        // Blocks until the parent sends the start. A closed input gives null and anything but two
        // words fails the pattern; either way the driver leaves without a result.
        if (Console.ReadLine()?.Split(' ') is not [var start, var seconds])
        {
            return 1;
        }

        // The start is the parent's Stopwatch time, used as it stands.
        var result = run.Measure(long.Parse(start), int.Parse(seconds));
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        return 0;
    }
}
