/*
 * Defines the server's options and runs the server until it is told to stop. Create ties the
 * parsed values to Serve, which checks them, loads the settings, starts a RegionServer and then
 * waits on the cancellation token. A SettingsException from any of these steps becomes a message
 * on standard error and exit code 1; a requested stop gives 0.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace Corvane.Server;

/// <summary>The server program's command line.</summary>
public static class ServeCommand
{
    /// <summary>The first line of the log has this, followed by the address.</summary>
    public const string Banner = "Listening on ";

    /// <summary>Each line of figures that <c>--figures</c> asks for starts with this, followed by JSON.</summary>
    public const string FiguresPrefix = "Figures: ";

    private const int MostThreads = 64;

    public static RootCommand Create()
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 opens the server to every network.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => ServerAddress.Loopback.Host,
        };
        var port = new Option<int>("--port")
        {
            Description = "The port for rooms (UDP) and pages (HTTP); 0 takes any free one.",
            HelpName = "N",
            DefaultValueFactory = _ => ServerAddress.DefaultPort,
        };
        var threads = new Option<int>("--threads")
        {
            Description = "How many threads carry the rooms, each with a socket of its own.",
            HelpName = "N",
            DefaultValueFactory = _ => UdpServer.DefaultThreads,
        };
        var figures = new Option<bool>("--figures")
        {
            Description = "Print the collector's figures every second, for a load test to read.",
            Hidden = true,
        };
        var command = new RootCommand("Runs one Torvana region until Ctrl-C or SIGTERM.") { listen, port, threads, figures };
        // InvokeAsync supplies the stop token and cancels it on Ctrl-C or SIGTERM, which is what
        // ends the wait in Serve.
        command.SetAction((given, stop) =>
            Serve(given.GetRequiredValue(listen), given.GetValue(port), given.GetValue(threads), given.GetValue(figures), stop));
        return command;
    }

    private static async Task<int> Serve(string listen, int port, int threads, bool figures, CancellationToken stop)
    {
        using var logging = CreateLogging();
        var log = logging.CreateLogger("server");
        try
        {
            // Both bounds are allowed: 0 passes and later means any free port, while -1 and 65536
            // are refused.
            if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            {
                throw new SettingsException($"{port} is not a port: give a number up to {IPEndPoint.MaxPort}.");
            }

            if (threads is < 1 or > MostThreads)
            {
                throw new SettingsException($"Give 1 to {MostThreads} threads.");
            }

            // Settings and address are both checked before the server opens its ports, so a
            // mistake in either leaves nothing to undo.
            var (settings, address) = (OnlineSettings.Load(OnlineSettings.DefaultPath), RegionServer.ParseListenAddress(listen));
            using var server = RegionServer.Start(address, port, settings, log, threads);
            log.LogInformation(Banner + "{Address}", new IPEndPoint(address, server.Address.Port));
            // The first figures come at once, then one line a second. Without the option this is
            // null, which using accepts.
            using var printer = figures ? new Timer(_ => PrintFigures(), null, TimeSpan.Zero, TimeSpan.FromSeconds(1)) : null;
            // Cancellation is the normal way out, so it must not throw. Leaving the block disposes
            // the printer before the server, and only then is "Stopped" logged.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (SettingsException fault)
        {
            await Console.Error.WriteLineAsync(fault.Message);
            return 1;
        }

        log.LogInformation("Stopped");
        return 0;
    }

    /// <summary>
    /// The Web options write camel-case names, such as pausedMs, which a reader of these lines must
    /// expect.
    /// </summary>
    private static void PrintFigures() => Console.WriteLine(FiguresPrefix + JsonSerializer.Serialize(
        new ServerFigures(GC.GetTotalPauseDuration().TotalMilliseconds, GC.CollectionCount(0), GC.GetTotalAllocatedBytes()),
        JsonSerializerOptions.Web));

    /// <summary>Lines are dropped if nobody reads them, so that a stuck terminal cannot stall the rooms.</summary>
    private static ILoggerFactory CreateLogging() => LoggerFactory.Create(builder => builder
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss "))
        .AddConsole(console => console.QueueFullMode = ConsoleLoggerQueueFullMode.DropWrite));
}
