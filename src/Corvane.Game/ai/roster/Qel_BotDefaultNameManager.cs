namespace Corvane;

/// <summary>Goes round the list, beginning with its second name and carrying on from match to match.</summary>
public sealed class Qel_BotDefaultNameManager : Qel_BotNameManager
{
    private const int NamesInUse = 31;

    private int botNamesint;

    public override string GetRandomName(Qel_BotManager manager, Qel_Bot newBot)
    {
        if (botNames.Length == 0)
        {
            throw new InvalidOperationException("No bot names to choose from!");
        }

        if (botNames.Length < NamesInUse)
        {
            Log.WarnRarely($"Only {botNames.Length} bot names, so they repeat early.");
        }

        newBot.NameIdBot = botNamesint = (botNamesint + 1) % Math.Min(NamesInUse, botNames.Length);
        return botNames[newBot.NameIdBot];
    }
}
