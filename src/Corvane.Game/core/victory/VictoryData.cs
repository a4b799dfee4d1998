namespace Corvane;

/// <summary>The creation data of the victory screen. Its first value says which kind of result follows.</summary>
public static class VictoryData
{
    public const int SingleWinner = 0;
    public const int TeamResult = 1;

    /// <param name="winner">A team, or a negative number for a draw.</param>
    public static object?[] ForTeam(int winner, int[]? scores) =>
        scores is null ? [TeamResult, winner] : [TeamResult, winner, scores.Length, .. scores];

    public static object?[] ForPlayer(Qel_Player winner) => [SingleWinner, winner.isBot, winner.id];
}
