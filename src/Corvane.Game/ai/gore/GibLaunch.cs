namespace Corvane;

/// <summary>How the pieces of a burst body fly, in metres a second. One machine draws it and all use it.</summary>
/// <param name="aleatoryparts">Which of four sets of pieces is thrown.</param>
public sealed record GibLaunch(float Up, float[] Right, float[] Forward, int aleatoryparts)
{
    private const int Directions = 8;
    private const float SlowestUp = 8;
    private const float FastestUp = 12;
    private const float FastestAside = 3;
    private const int PartSets = 4;

    public static GibLaunch Draw(GameRandom random)
    {
        return new GibLaunch(random.Between(SlowestUp, FastestUp), Aside(), Aside(), random.Between(0, PartSets));

        float[] Aside() => [.. Enumerable.Range(0, Directions).Select(_ => random.Between(-FastestAside, FastestAside))];
    }

    /// <summary>Null for a text that no draw could have given.</summary>
    public static GibLaunch? Read(string text)
    {
        var numbers = new float[2 * Directions + 2];
        if (!NumberLines.TryRead(text, numbers))
        {
            return null;
        }

        var (up, aside, parts) = (numbers[0], numbers[1..^1], numbers[^1]);
        return up is >= SlowestUp and <= FastestUp
            && Array.TrueForAll(aside, speed => Math.Abs(speed) <= FastestAside)
            && parts is >= 0 and < PartSets && parts == MathF.Floor(parts)
            ? new GibLaunch(up, aside[..Directions], aside[Directions..], (int)parts)
            : null;
    }

    public string ToText() => NumberLines.Write([Up, .. Right, .. Forward, aleatoryparts]);
}
