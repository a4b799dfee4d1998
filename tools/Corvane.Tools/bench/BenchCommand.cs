using System.CommandLine;
using System.Text.Json;

namespace Corvane.Tools;

/// <summary>Measures the real game against its budgets, or beside another build of it.</summary>
public sealed class BenchCommand : Command
{
    /// <summary>The cores that the software rasteriser may fill in pixels on, so that machines of other sizes compare.</summary>
    private const int UsualCores = 8;

    private const string RasteriserThreadsVariable = "LP_NUM_THREADS";

    private readonly Option<string?> _against = new("--against")
    {
        Description = "A checkout of another build, measured in turn with this one; then the ratios are printed",
    };
    private readonly Option<int> _rounds =
        new("--rounds") { Description = "How often each build is measured with --against", DefaultValueFactory = _ => 3 };
    private readonly Option<int> _cores =
        new("--cores") { Description = "The software rasteriser's threads", DefaultValueFactory = _ => UsualCores };

    public BenchCommand()
        : base("bench", "Measure frames, loading and memory. The last line is JSON, with the worse map's figures or the ratios.")
    {
        Options.Add(_against);
        Options.Add(_rounds);
        Options.Add(_cores);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Ours and the other build's processes inherit it; a value already set is kept.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(RasteriserThreadsVariable)))
        {
            var cores = $"{Math.Max(1, arguments.GetValue(_cores))}";
            Environment.SetEnvironmentVariable(RasteriserThreadsVariable, cores);
            SDL.SDL3.SDL_setenv_unsafe(RasteriserThreadsVariable, cores, overwrite: 1);
        }

        if (arguments.GetValue(_against) is not { } other)
        {
            var figures = BenchFigures.Measure();
            BenchFigures.PrintAgainstBudgets(figures);
            Console.WriteLine(JsonSerializer.Serialize(figures.Worst));
            return 0;
        }

        try
        {
            var (ours, theirs) = (BenchBuild.This(), BenchBuild.Checkout(other));
            var runs = new SideBySide(ours, theirs).Measure(Math.Max(1, arguments.GetValue(_rounds)));
            Console.WriteLine(JsonSerializer.Serialize(runs.Ratios()));
            return 0;
        }
        catch (BenchFailed failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
