namespace Corvane;

/// <summary>A mode's rule for how many bots play. It runs on the master.</summary>
public abstract class Qel_BotGameModeManagerBase : Asset
{
    /// <summary>At the start of the match, and every few seconds of play.</summary>
    public abstract void Inizialize(Qel_BotManager manager);

    public abstract void PlayerJoinedTeam(Qel_BotManager manager);

    public abstract void PlayerLeftTeam(Qel_BotManager manager);
}
