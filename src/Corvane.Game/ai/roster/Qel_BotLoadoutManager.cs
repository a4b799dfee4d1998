namespace Corvane;

/// <summary>Chooses what a bot spawns with.</summary>
public abstract class Qel_BotLoadoutManager : Asset
{
    public abstract Loadout GetBotLoadout(Qel_IngameMain main);
}
