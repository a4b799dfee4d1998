namespace Corvane;

/// <summary>The creation data of the end-of-round vote: four pairs of mode and map.</summary>
public static class MapVoteData
{
    public const int Pairs = 4;

    /// <summary>
    /// Offers the first four modes, beginning with a drawn one. A draw beyond them offers the first mode four times.
    /// </summary>
    public static object?[] Draw(IReadOnlyList<Qel_PvP_GameModeBase> modes, GameRandom random)
    {
        var first = random.Between(0, modes.Count);
        return
        [
            .. Enumerable.Range(0, Pairs)
                .Select(pair => first < Pairs ? (first ^ pair) % modes.Count : 0)
                .SelectMany(mode => new object?[] { mode, random.Between(0, modes[mode].Maps.Length) }),
        ];
    }

    /// <summary>Always four pairs; one that names no map becomes the first map of the first mode.</summary>
    public static MapGameModeCombo[] Read(IReadOnlyList<object?> data, Qel_GameInformation game) =>
    [
        .. Enumerable.Range(0, Pairs)
            .Select(pair => (data.ElementAtOrDefault(2 * pair), data.ElementAtOrDefault(2 * pair + 1)) is (int mode, int map)
                ? new MapGameModeCombo(mode, map)
                : default)
            .Select(combo => combo.MapIn(game) is null ? default : combo),
    ];
}
