namespace Corvane;

/// <summary>A place in a map where the listed modes may put a player.</summary>
public sealed class Qel_PlayerSpawn : Component
{
    public int spawnGroupID;
    public Qel_PvP_GameModeBase[] pvpGameModes = [];
    public Qel_PvE_GameModeBase[] singleplayerGameModes = [];
    public Qel_PvE_GameModeBase[] coopGameModes = [];
}
