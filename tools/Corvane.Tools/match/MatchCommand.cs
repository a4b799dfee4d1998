/*
 * Checks the options as a plan before any round is played, then plays that round and reports it.
 * The constructor registers the options and makes Run the action; Run builds the plan, has
 * FindFault look it over, and hands it to BotRound. The result goes to standard output as JSON,
 * while faults and errors go to standard error, so a script can read the output alone.
 */
using System.CommandLine;
using System.Text.Json;

namespace Corvane.Tools;

/// <summary>Has bots play one round without a window.</summary>
public sealed class MatchCommand : Command
{
    private readonly Option<int> _mode = new("--mode") { Description = "The versus mode's number, from 0", Required = true };
    private readonly Option<string> _map = new("--map") { Description = "One of that mode's scenes", Required = true };
    private readonly Option<int> _bots = new("--bots") { Description = "Their level, 1 to 3", DefaultValueFactory = _ => 2 };
    private readonly Option<byte> _players =
        new("--players") { Description = "Places in the room", DefaultValueFactory = _ => 10 };
    private readonly Option<int> _clients = new("--clients") { Description = "Clients that watch", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public MatchCommand()
        : base("match", "Play one round with bots, as fast as it goes. The last line is JSON.")
    {
        foreach (var option in (Option[])[_mode, _map, _bots, _players, _clients, _seed])
        {
            Options.Add(option);
        }

        SetAction(Run);
    }

    /// <summary>
    /// Returns the first fault found, or null for a playable plan. The mode comes first, since
    /// without it there is no list of maps to search. One client in 10 places passes; 10 clients in
    /// 10 places do not.
    /// </summary>
    private static string? FindFault(MatchPlan plan, int clients)
    {
        using var host = new TestHost(TorvanaGame.Definition);
        var maps = Modes.Versus.Of(host.Host).At(plan.Mode)?.traditionalMaps.Select(map => map.sceneName).ToList();
        return maps is null ? $"There is no mode {plan.Mode}."
            : !maps.Contains(plan.Map) ? $"Mode {plan.Mode} is played on {string.Join(", ", maps)}."
            : plan.Bots is < 1 or > 3 ? "The bots' level is 1, 2 or 3."
            : clients < 1 || clients >= plan.Places || plan.Places > 20
            ? "Give at least one client, more places than clients, and at most 20."
            : null;
    }

    private int Run(ParseResult arguments)
    {
        var clients = arguments.GetValue(_clients);
        var plan = new MatchPlan(arguments.GetValue(_mode), arguments.GetRequiredValue(_map))
        {
            Bots = arguments.GetValue(_bots),
            Places = arguments.GetValue(_players),
            Seed = arguments.GetValue(_seed),
        };
        if (FindFault(plan, clients) is { } fault)
        {
            Console.Error.WriteLine(fault);
            return 2;
        }

        var seen = new HashSet<string>();
        // Add is false for a text already seen, so an error that repeats is printed once.
        var result = BotRound.Play(plan, clients, error => Console.Error.Write(seen.Add(error) ? error + "\n" : ""));
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        // Exit code 1 means a round without a winner, apart from 2 for a refused plan.
        return result.Winner is null ? 1 : 0;
    }
}
