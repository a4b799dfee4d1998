namespace Corvane.Tools;

/// <summary>Delays counted in tenths of a millisecond, so that the processes of one run can add theirs up.</summary>
internal static class LoadDelays
{
    private const double PerMillisecond = 10;

    public static Dictionary<int, long> Count(IEnumerable<float> milliseconds)
    {
        var counts = new Dictionary<int, long>();
        foreach (var delay in milliseconds)
        {
            var step = (int)Math.Round(delay * PerMillisecond);
            counts[step] = counts.GetValueOrDefault(step) + 1;
        }

        return counts;
    }

    public static Dictionary<int, long> Add(IEnumerable<Dictionary<int, long>> parts)
    {
        var total = new Dictionary<int, long>();
        foreach (var (step, count) in parts.SelectMany(part => part))
        {
            total[step] = total.GetValueOrDefault(step) + count;
        }

        return total;
    }

    /// <summary>The delay below which that share of them lies, in milliseconds.</summary>
    public static double Percentile(Dictionary<int, long> counts, double share)
    {
        var rank = (long)(counts.Values.Sum() * share);
        foreach (var (step, count) in counts.OrderBy(pair => pair.Key))
        {
            if ((rank -= count) < 0)
            {
                return step / PerMillisecond;
            }
        }

        return 0;
    }
}
