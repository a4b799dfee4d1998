namespace Corvane.Scoreboard;

/// <summary>One row of the scoreboard.</summary>
/// <param name="friendID">The permanent user id; null for a bot.</param>
/// <param name="assists">The score.</param>
public sealed record Qel_ScoreboardHelper(
    string name, string? friendID, int rank, int team, int kills, int deaths, int assists, int ping)
{
    /// <summary>Every human with an entity and every bot, best first. Equal scores come in reverse order of joining.</summary>
    public static List<Qel_ScoreboardHelper> Rank(Qel_IngameMain main)
    {
        var humans = main.Host.Network.Participants.Where(participant => main.FindPlayer(participant.AsPlayer) is not null)
            .Select(Of);
        var bots = main.currentBotManager.Exists() ? main.currentBotManager.bots.Select(Of) : [];
        return [.. humans.Concat(bots).OrderBy(row => row.assists).Reverse()];
    }

    private static Qel_ScoreboardHelper Of(Participant human) => new(
        human.Nickname, human.UserId, human.Properties.Get(PlayerKeys.Rank, 0), human.Team, kills: 0, deaths: 0, human.Score,
        human.Properties.Get(PlayerKeys.Ping, 0));

    private static Qel_ScoreboardHelper Of(Qel_Bot bot) =>
        new(bot.name, null, rank: 1, bot.team, bot.kills, bot.deaths, bot.assists, ping: 0);
}
