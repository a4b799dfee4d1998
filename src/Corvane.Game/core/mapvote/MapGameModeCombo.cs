namespace Corvane;

/// <summary>A versus mode and one of its maps, as indices.</summary>
public readonly record struct MapGameModeCombo(int gameMode, int map)
{
    /// <summary>Null if either index is out of range.</summary>
    public Qel_MapInformation? MapIn(Qel_GameInformation game) => game.allPvpGameModes.At(gameMode)?.Maps.At(map);
}
