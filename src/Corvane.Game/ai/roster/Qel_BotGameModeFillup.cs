/*
 * Computes how many bots are wanted and hands that to Adjust with the present count; Adjust then
 * calls the manager's add or remove once per missing or surplus bot. A team joined or left reruns
 * the whole calculation.
 */
namespace Corvane;

/// <summary>Adds and removes bots so that they and the humans fill the room, team by team.</summary>
public sealed class Qel_BotGameModeFillup : Qel_BotGameModeManagerBase
{
    public override void Inizialize(Qel_BotManager manager)
    {
        // Outside a room this is 0, so nobody is added and the bots present are removed.
        var places = Network.Room?.MaxPlayers ?? 0;
        if (manager.main.currentPvPGameModeBehaviour is not { isTeamGameMode: true })
        {
            Adjust(manager.GetAmountOfBots(), places - manager.GetAmountOfPlayers(), () =>
                manager.AddNewBot(), manager.RemoveRandomBot);
            return;
        }

        var teams = manager.main.TeamCount;
        foreach (var team in Enumerable.Range(0, teams))
        {
            // Whole-number division: 10 places over 3 teams give 3 each, and one stays unfilled.
            var wanted = places / teams - manager.GetPlayersInTeamX(team);
            Adjust(manager.GetBotsInTeamX(team), wanted, () => manager.AddNewBot().team = team, () =>
                manager.RemoveBotInTeam(team));
        }
    }

    public override void PlayerJoinedTeam(Qel_BotManager manager)
    {
        Log.Info("joinTeam");
        Inizialize(manager);
    }

    public override void PlayerLeftTeam(Qel_BotManager manager)
    {
        Log.Info("leftTeam");
        Inizialize(manager);
    }

    private static void Adjust(int present, int wanted, Action add, Action remove)
    {
        for (; present < wanted; present++)
        {
            add();
        }

        // More humans than places make wanted negative; the floor of 0 ends the loop once the
        // count runs out.
        for (; present > Math.Max(0, wanted); present--)
        {
            remove();
        }
    }
}
