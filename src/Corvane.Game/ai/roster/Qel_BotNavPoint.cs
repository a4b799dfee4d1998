namespace Corvane;

/// <summary>A place in a map that bots walk to in the listed modes.</summary>
public sealed class Qel_BotNavPoint : Component
{
    /// <summary>0 for a roaming point; from 1 up, a point of the domination flag before that number.</summary>
    public int navPointGroupID;
    public Qel_PvP_GameModeBase[] gameModes = [];
}
