using System.CommandLine;
using System.Text.Json;
using Corvane.Rooms;

namespace Corvane.Tools;

/// <summary>Measures a room server under the traffic of many players.</summary>
public sealed class LoadCommand : Command
{
    private readonly Option<int> _clients = new("--clients") { Description = "How many", DefaultValueFactory = _ => 200 };
    private readonly Option<int> _seconds = new("--seconds") { Description = "For how long", DefaultValueFactory = _ => 10 };

    public LoadCommand()
        : base("load", "Measure a room server with real UDP clients on loopback. The last line is JSON.")
    {
        Options.Add(_clients);
        Options.Add(_seconds);
        SetAction(arguments => Run(arguments.GetValue(_clients), arguments.GetValue(_seconds)));
    }

    private static int Run(int clients, int seconds)
    {
        if (clients is < 2 or > Limits.Clients || seconds < 1)
        {
            Console.Error.WriteLine($"Give 2 to {Limits.Clients} clients and at least one second.");
            return 1;
        }

        try
        {
            using var server = new ServerProcess();
            Console.WriteLine($"Connecting {clients} clients to {server.Address}, then measuring for {seconds} s.");
            var result = new LoadRun(server, clients).Measure(seconds);
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
            return 0;
        }
        catch (TimeoutException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
