using SkiaSharp;

namespace Corvane.Tools;

/// <summary>Tells, pixel by pixel, how the pictures of one folder differ from those of the same names in another.</summary>
internal static class ShotComparison
{
    /// <summary>Prints a line for each picture, and answers how many of them differ.</summary>
    public static int Compare(string before, string after)
    {
        var differing = 0;
        foreach (var path in Directory.GetFiles(after, "*.png").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            var earlier = Path.Combine(before, name);
            if (!File.Exists(earlier))
            {
                Console.WriteLine($"{name}: not in {before}");
                continue;
            }

            var (pixels, most) = Differences(earlier, path);
            differing += pixels > 0 ? 1 : 0;
            Console.WriteLine(pixels == 0 ? $"{name}: the same" : $"{name}: {pixels} pixels differ, by at most {most} in a channel");
        }

        return differing;
    }

    /// <summary>How many pixels differ, and the largest difference in any channel; every pixel if the sizes differ.</summary>
    private static (int Pixels, int Most) Differences(string first, string second)
    {
        using var a = SKBitmap.Decode(first);
        using var b = SKBitmap.Decode(second);
        if (a.Width != b.Width || a.Height != b.Height)
        {
            return (Math.Max(a.Width * a.Height, b.Width * b.Height), byte.MaxValue);
        }

        var (pixels, most) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                var apart = Math.Max(
                    Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                    Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));
                (pixels, most) = (pixels + (apart > 0 ? 1 : 0), Math.Max(most, apart));
            }
        }

        return (pixels, most);
    }
}
