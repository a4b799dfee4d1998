namespace Corvane;

/// <summary>Names bots from a list that every participant has.</summary>
public abstract class Qel_BotNameManager : Asset
{
    public required string[] botNames;

    /// <summary>Also notes the name's place in the list in the bot's record.</summary>
    public abstract string GetRandomName(Qel_BotManager manager, Qel_Bot newBot);
}
