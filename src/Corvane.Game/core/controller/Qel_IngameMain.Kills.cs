/*
 * Applies one checked kill report on the machine that receives it. The mode hears of the kill
 * first, then the master tallies bots and passes the death on, and the killer's own machine
 * credits its player. The kill feed comes last, and only when a PvP mode is running.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private void HandleKill(KillReport kill)
    {
        var (killer, victim, _) = kill;
        currentPvPGameModeBehaviour?.KillReported(this, kill);
        if (Network.IsMaster)
        {
            TallyBots(killer, victim);
        }

        // Killing oneself earns no credit, so the victim must differ from the killer.
        if (killer == Network.Local.AsPlayer && victim != killer)
        {
            currentPvPGameModeBehaviour?.LocalPlayerScoredKill(this);
        }

        if (Network.IsMaster)
        {
            Mode?.PlayerDied(this, killer.isBot, killer.id, victim.isBot, victim.id);
        }

        if (currentPvPGameModeBehaviour is not null)
        {
            AppendToKillFeed(kill);
        }
    }

    /// <summary>
    /// If bot 5 kills bot 7, 7 gains a death and 5 a kill; a bot that kills itself gains only the
    /// death.
    /// </summary>
    private void TallyBots(Qel_Player killer, Qel_Player victim)
    {
        if (victim.isBot)
        {
            FindBot(victim.id)?.deaths += 1;
        }

        if (killer.isBot && killer != victim && currentBotManager.Exists())
        {
            var bot = FindBot(killer.id);
            bot?.kills += 1;
            currentPvPGameModeBehaviour?.MasterClientBotScoredKill(this, bot);
        }
    }

    /// <remarks>The two lines left out here are added by the dying entity itself.</remarks>
    private void AppendToKillFeed(KillReport kill)
    {
        var (killer, victim, weapon) = kill;
        var (killerTeam, killerName) = Describe(killer);
        var (victimTeam, victimName) = Describe(victim);
        // Codes from FirstCode up name a cause of death and go to the feed as text; lower ones are
        // weapon ids and go as numbers.
        if (weapon >= DeathCauses.FirstCode)
        {
            var cause = DeathCauses.NameOf(weapon);
            if (cause != DeathCauses.Sleep || Network.Room?.Find(killer.id) is { IsLocal: false })
            {
                killFeed.Append(killer.isBot, killer.id, victim.isBot, victim.id, cause, 0, 0, victimTeam, victimName,
                    killerTeam, killerName);
            }

            return;
        }

        if (FindPlayer(killer) is null)
        {
            Log.Debug("no get PlayerGame");
        }

        if (!(Network.IsMaster && weapon == WeaponIds.Fall && killer.isBot))
        {
            killFeed.Append(
                killer.isBot, killer.id, victim.isBot, victim.id, weapon, 0, 0, victimTeam, victimName, killerTeam, killerName);
        }
    }

    /// <summary>
    /// A player whose body is not found still gets a feed line, with no team and an empty name.
    /// </summary>
    private (int Team, string Name) Describe(Qel_Player player) =>
        FindPlayer(player) is { } found ? (found.myTeam, found.NameNow()) : (Teams.None, "");
}
