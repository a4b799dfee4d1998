/*
 * Measures this build within one process and sets the result against fixed budgets. Measure times
 * the start, the map loads and then one match per plan, all but the start on one shared Studio,
 * and keeps the larger value of each figure. PrintAgainstBudgets lays out the finished record as a
 * table; Budgets gives both its row order and the keys that Worst holds.
 */
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tools;

/// <summary>One measurement of this build, in this process: each map's figures, and the worse of them.</summary>
internal sealed record BenchFigures(Dictionary<string, double>[] Maps, Dictionary<string, double> Worst)
{
    private static readonly MatchPlan[] _plans =
        [new(MatchPlan.Soccer, "Farm") { Bots = 2 }, new(MatchPlan.TeamPoints, "Graveyard") { Bots = 2 }];

    /// <summary>Every figure in the order printed, with what it should stay under on a quiet machine of eight cores.</summary>
    public static readonly (string Key, double Budget)[] Budgets =
    [
        ("simMeanMs", 1.5), ("simP99Ms", 4), ("sim20Ratio", 2.2), ("bytesPerFrame", 4096), ("drawCalls", 300),
        ("frameMeanMs", 25),
        ("frameP99Ms", 40), ("frameNoShadowsMeanMs", 16), ("startSeconds", 1.5), ("loadSeconds", 1.5), ("peakMb", 500),
    ];

    public static BenchFigures Measure()
    {
        var start = SecondsToFirstPicture();
        using var studio = new Studio(fine: null);
        // Loads come before the matches, since a match would already have loaded its map and the
        // first load could no longer be timed.
        var load = MapBench.SlowestLoad(studio);
        var maps = Array.ConvertAll(_plans, plan => new MapBench(plan, studio).Measure());
        // Larger counts as worse for each figure: map means of 18 and 23 ms give 23.
        var worst = maps[0].ToDictionary(figure => figure.Key, figure => maps.Max(map => map[figure.Key]));
        (worst["startSeconds"], worst["loadSeconds"]) = (start, load);
        // Read last, because the peak covers the process's whole life, loads and matches included.
        worst["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
        return new(maps, Budgets.ToDictionary(row => row.Key, row => Math.Round(worst[row.Key], 2)));
    }

    public static void PrintAgainstBudgets(BenchFigures figures)
    {
        Console.WriteLine($"{"",-22}{_plans[0].Map,10}{_plans[1].Map,10}{"worse",10}{"budget",10}");
        foreach (var (key, budget) in Budgets)
        {
            // Start, load and peak belong to no single map, so their map columns stay blank.
            var each = string.Concat(
                figures.Maps.Select(map => map.TryGetValue(key, out var value) ? $"{value,10:F2}" : $"{"",10}"));
            var worst = figures.Worst[key];
            Console.WriteLine($"{key,-22}{each}{worst,10:F2}{budget,10}{(worst > budget ? "  over" : "")}");
        }
    }

    private static double SecondsToFirstPicture()
    {
        using var game = new RunningGame();
        game.WaitFor(DesktopGame.FirstPictureLine);
        return game.Age.TotalSeconds;
    }
}
