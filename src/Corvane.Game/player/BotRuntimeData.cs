namespace Corvane;

/// <summary>What every bot brain's record learns from the bot's movement.</summary>
public abstract class BotRuntimeData
{
    public bool swimming;
}
