namespace Corvane;

/// <summary>The roster of a versus match's bots: a room object that the master keeps and everybody else copies.</summary>
public sealed partial class Qel_BotManager : NetworkMatchComponent, IStreamed
{
    private const string NamePrefix = "(AI)";

    /// <summary>In order of creation.</summary>
    public readonly List<Qel_Bot> bots = [];

    public required Qel_BotNameManager nameManager;
    public required Qel_BotLoadoutManager loadoutManager;

    /// <summary>The id that the next bot gets.</summary>
    public int lastId;

    public int GetAmountOfBots() => bots.Count;

    public int GetAmountOfPlayers() => Network.Participants.Count;

    /// <summary>Counts only the humans who have an entity.</summary>
    public int GetPlayersInTeamX(int team) =>
        Network.Participants.Count(human => human.Team == team && main.FindPlayer(human.AsPlayer) is not null);

    public int GetBotsInTeamX(int team) => bots.Count(bot => bot.team == team);

    public Qel_Bot? GetBotWithID(int id)
    {
        foreach (var bot in bots)
        {
            if (bot.id == id)
            {
                return bot;
            }
        }

        return null;
    }

    /// <summary>Adds a bot to team 0. Its entity follows when its turn to spawn comes.</summary>
    public Qel_Bot AddNewBot()
    {
        var bot = new Qel_Bot { id = lastId++ };
        bot.name = NamePrefix + nameManager.GetRandomName(this, bot);
        main.chat.SendBotMessage(bot.name, Qel_ChatBase.Joined);
        bots.Add(bot);
        return bot;
    }

    public void RemoveBotInTeam(int team) => Dismiss(bots.Find(bot => bot.team == team));

    public void RemoveRandomBot() => Dismiss(bots.At(Random.Between(0, bots.Count)));

    protected override void OnCreated()
    {
        if (InMatch)
        {
            main.currentBotManager = this;
        }
    }

    private void Dismiss(Qel_Bot? bot)
    {
        if (bot is null || !Network.IsMaster)
        {
            return;
        }

        main.chat.SendBotMessage(bot.name, Qel_ChatBase.Left);
        if (GetAliveBot(bot) is { } body)
        {
            body.Entity.Active = false;
            Network.Remove(body.Entity);
        }

        bots.Remove(bot);
    }
}
