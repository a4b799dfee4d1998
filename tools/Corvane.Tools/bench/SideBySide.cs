namespace Corvane.Tools;

/// <summary>
/// Two builds measured in turn, several rounds each, so that whatever else the machine is doing weighs on both alike. A
/// figure's ratio is the middle one of the rounds' ratios, each taken between the two runs of a round.
/// </summary>
internal sealed class SideBySide(BenchBuild ours, BenchBuild theirs)
{
    private const int Attempts = 3;

    private readonly List<(Dictionary<string, double> Ours, Dictionary<string, double> Theirs)> _rounds = [];

    public SideBySide Measure(int rounds)
    {
        for (var round = 1; round <= rounds; round++)
        {
            // Each goes first as often as the other, since the machine's load drifts within a round too.
            var (first, second) = round % 2 == 1 ? (ours, theirs) : (theirs, ours);
            var (early, late) = (Run(first, round), Run(second, round));
            _rounds.Add(first == ours ? (early, late) : (late, early));
        }

        Print();
        return this;
    }

    public Dictionary<string, double> Ratios() =>
        Keys.ToDictionary(key => key, key => Math.Round(Middle(_rounds.Select(round => Ratio(round, key))), 3));

    private IEnumerable<string> Keys =>
        BenchFigures.Budgets.Select(row => row.Key).Where(key => _rounds.All(round => round.Ours.ContainsKey(key)
            && round.Theirs.ContainsKey(key)));

    /// <summary>
    /// Another program on a shared machine can spoil a run, as by holding the game's port when it starts, so a failed run is
    /// tried again before the whole comparison gives up.
    /// </summary>
    private static Dictionary<string, double> Run(BenchBuild build, int round)
    {
        Dictionary<string, double> figures;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                figures = build.Measure();
                break;
            }
            catch (BenchFailed failure) when (attempt < Attempts)
            {
                var reason = string.Join(' ', failure.Message.Split('\n').Take(2));
                Console.WriteLine($"round {round}, {build.Name} failed, so it runs again: {reason}");
            }
        }

        Console.WriteLine($"round {round}, {build.Name}: {string.Join(", ", figures.Select(row => $"{row.Key} {row.Value}"))}");
        return figures;
    }

    private static double Ratio((Dictionary<string, double> Ours, Dictionary<string, double> Theirs) round, string key) =>
        round.Theirs[key] == 0 ? (round.Ours[key] == 0 ? 1 : double.PositiveInfinity) : round.Ours[key] / round.Theirs[key];

    private static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static string Spread(IEnumerable<double> values, string format) =>
        values.Min() == values.Max()
            ? values.Min().ToString(format)
            : $"{values.Min().ToString(format)} to {values.Max().ToString(format)}";

    private void Print()
    {
        Console.WriteLine();
        Console.WriteLine($"{"",-22}{ours.Name,22}{theirs.Name,22}{"ratio",8}{"ratios",18}");
        foreach (var key in Keys)
        {
            var ratios = _rounds.Select(round => Ratio(round, key)).ToArray();
            Console.WriteLine(
                $"{key,-22}{Spread(_rounds.Select(round => round.Ours[key]), "F2"),22}"
                + $"{Spread(_rounds.Select(round => round.Theirs[key]), "F2"),22}{Middle(ratios),8:F3}{Spread(ratios, "F3"),18}");
        }
    }
}
