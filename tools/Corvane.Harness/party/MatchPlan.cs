namespace Corvane.Harness;

/// <summary>The room that a <see cref="Party"/> opens.</summary>
/// <param name="Mode">The mode's position in its list.</param>
/// <param name="Map">A scene's name.</param>
public sealed record MatchPlan(int Mode, string Map)
{
    public const int TeamPoints = 0;
    public const int Soccer = 1;
    public const int Escape = 2;
    public const int Domination = 3;
    public const int Deathmatch = 4;
    public const int GunGame = 5;

    public static MatchPlan Sandbox(string map) => new(0, map) { Type = ModeType.Coop };

    public ModeType Type { get; init; } = ModeType.Versus;

    /// <summary>0 for none, or their level from 1 to 3.</summary>
    public int Bots { get; init; }

    public byte Places { get; init; } = 10;

    public int Seed { get; init; } = 1;

    // Positions in the mode's lists; 0 is no limit.
    public int PlayerNeeded { get; init; }

    public int PingLimit { get; init; }

    public int AfkLimit { get; init; }

    /// <summary>Called for every host before its first scene.</summary>
    public Action<GameHost>? Prepare { get; init; }

    /// <summary>A scene that is not one of the game's own.</summary>
    public SceneDefinition? Scene { get; init; }

    internal RoomOptions RoomFor(Qel_GameInformation game)
    {
        var maps = Type == ModeType.Versus ? game.allPvpGameModes[Mode].traditionalMaps : game.allCoopGameModes[Mode].maps;
        var map = Math.Max(0, Array.FindIndex(maps, known => known.sceneName == Map));
        var room = new VersusRoom(
            Mode, map, Places, PlayerNeeded, Bots)
        { PingLimit = PingLimit, AfkLimit = AfkLimit }.ForOnline(game);
        room.Properties[RoomKeys.GameModeType] = (int)Type;
        return room;
    }
}
