using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Corvane.Desktop;

namespace Corvane.Tools;

/// <summary>Measures the real game against its budgets.</summary>
public sealed class BenchCommand : Command
{
    private static readonly MatchPlan[] _plans =
        [new(MatchPlan.Soccer, "Farm") { Bots = 2 }, new(MatchPlan.TeamPoints, "Graveyard") { Bots = 2 }];

    private static readonly (string Key, double Budget)[] _budgets =
    [
        ("simMeanMs", 1.5), ("simP99Ms", 4), ("sim20Ratio", 2.2), ("bytesPerFrame", 4096), ("drawCalls", 300),
        ("frameMeanMs", 25),
        ("frameP99Ms", 40), ("frameNoShadowsMeanMs", 16), ("startSeconds", 1.5), ("loadSeconds", 1.5), ("peakMb", 500),
    ];

    public BenchCommand()
        : base("bench", "Measure frames, loading and memory. The last line is JSON, with the worse map's figures.") =>
            SetAction(_ => Run());

    private static void Run()
    {
        var start = SecondsToFirstPicture();
        using var studio = new Studio(fine: null);
        var load = MapBench.SlowestLoad(studio);
        var maps = Array.ConvertAll(_plans, plan => new MapBench(plan, studio).Measure());
        var worst = maps[0].ToDictionary(figure => figure.Key, figure => maps.Max(map => map[figure.Key]));
        (worst["startSeconds"], worst["loadSeconds"]) = (start, load);
        worst["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

        Console.WriteLine($"{"",-22}{_plans[0].Map,10}{_plans[1].Map,10}{"worse",10}{"budget",10}");
        foreach (var (key, budget) in _budgets)
        {
            var each = string.Concat(maps.Select(map => map.TryGetValue(key, out var value) ? $"{value,10:F2}" : $"{"",10}"));
            Console.WriteLine($"{key,-22}{each}{worst[key],10:F2}{budget,10}{(worst[key] > budget ? "  over" : "")}");
        }

        Console.WriteLine(JsonSerializer.Serialize(_budgets.ToDictionary(row => row.Key, row => Math.Round(worst[row.Key], 2))));
    }

    private static double SecondsToFirstPicture()
    {
        using var game = new RunningGame();
        game.WaitFor(DesktopGame.FirstPictureLine);
        return game.Age.TotalSeconds;
    }
}
