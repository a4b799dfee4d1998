using System.CommandLine;
using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace Corvane.Server;

/// <summary>The server program's command line.</summary>
public static class ServeCommand
{
    /// <summary>The first line of the log has this, followed by the address.</summary>
    public const string Banner = "Listening on ";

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
        var command = new RootCommand("Runs one Torvana region until Ctrl-C or SIGTERM.") { listen, port, threads };
        command.SetAction((given, stop) =>
            Serve(given.GetRequiredValue(listen), given.GetValue(port), given.GetValue(threads), stop));
        return command;
    }

    private static async Task<int> Serve(string listen, int port, int threads, CancellationToken stop)
    {
        using var logging = CreateLogging();
        var log = logging.CreateLogger("server");
        try
        {
            if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            {
                throw new SettingsException($"{port} is not a port: give a number up to {IPEndPoint.MaxPort}.");
            }

            if (threads is < 1 or > MostThreads)
            {
                throw new SettingsException($"Give 1 to {MostThreads} threads.");
            }

            var (settings, address) = (OnlineSettings.Load(OnlineSettings.DefaultPath), RegionServer.ParseListenAddress(listen));
            using var server = RegionServer.Start(address, port, settings, log, threads);
            log.LogInformation(Banner + "{Address}", new IPEndPoint(address, server.Address.Port));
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

    /// <summary>Lines are dropped if nobody reads them, so that a stuck terminal cannot stall the rooms.</summary>
    private static ILoggerFactory CreateLogging() => LoggerFactory.Create(builder => builder
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss "))
        .AddConsole(console => console.QueueFullMode = ConsoleLoggerQueueFullMode.DropWrite));
}
