namespace Corvane;

/// <summary>How the pieces of a burst body fly, in metres a second. One machine draws it and all use it.</summary>
/// <param name="aleatoryparts">Which of four sets of pieces is thrown.</param>
public sealed record GibLaunch(float Up, float[] Right, float[] Forward, int aleatoryparts)
{
    private const int Directions = 8;
    private const float FastestUp = 12;
    private const float FastestAside = 3;

    public static GibLaunch Draw(GameRandom random)
    {
        return new GibLaunch(random.Between(8, FastestUp), Aside(), Aside(), random.Between(0, 4));

        float[] Aside() => [.. Enumerable.Range(0, Directions).Select(_ => random.Between(-FastestAside, FastestAside))];
    }

    /// <summary>Null for a text that no draw could have given.</summary>
    public static GibLaunch? Read(string text)
    {
        var numbers = new float[2 * Directions + 2];
        return NumberLines.TryRead(text, numbers) && Array.TrueForAll(numbers, number => Math.Abs(number) <= FastestUp)
            ? new GibLaunch(numbers[0], numbers[1..(1 + Directions)], numbers[(1 + Directions)..^1], (int)numbers[^1])
            : null;
    }

    public string ToText() => NumberLines.Write([Up, .. Right, .. Forward, aleatoryparts]);
}
