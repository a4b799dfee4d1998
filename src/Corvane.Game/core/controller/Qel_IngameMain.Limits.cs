/*
 * Limits idle time and ping in two ways. Fixed rules run here: an idle countdown on each machine,
 * and a ping check that the master makes on the pings participants publish in their properties.
 * The mode's own limits are set by StartLimiters, which must run before TickLimiters has anything
 * to relay.
 */
namespace Corvane;

/// <remarks>Removing players who are away or too far off.</remarks>
public sealed partial class Qel_IngameMain
{
    private const float IdleSeconds = 180;
    private const float MenuSecondsAfterIdleKick = 60;
    private const float PingCheckSeconds = 150;
    private const float PingPublishSeconds = 3;
    private const int FailingMasterPing = 1000;
    private const int GoodSuccessorPing = 149;
    private const int KickPing = 800;

    public Qel_PingLimitBase? pingLimitSystem;
    public Qel_PingLimitUIBase? pingLimitUI;
    public Qel_AfkLimitBase? afkLimitSystem;
    public Qel_AfkLimitUIBase? afkLimitUI;
    public bool isPingLimiterEnabled;
    public bool isAfkLimiterEnabled;

    /// <summary>Seconds without input that are left; the first limit is shorter than the later ones.</summary>
    public float timeAfk = 60;

    private float _nextPingCheck;
    private float _nextPingPublish;

    private void CountIdleTime()
    {
        if (Host.Syncer.setOffline)
        {
            return;
        }

        // Time is taken off before input is looked at, so a key held in the very frame the
        // countdown runs out still refills it. The end of the round refills it too, so nobody is
        // removed for idling over the results.
        timeAfk -= Time.Delta;
        if (Input.AnyKeyHeld || IsRoundOver)
        {
            (timeAfk, Host.Syncer.timeAfk) = (IdleSeconds, Qel_SceneSyncer.IdleSeconds);
        }
        else if (timeAfk <= 0)
        {
            (timeAfk, Host.Syncer.timeAfk) = (IdleSeconds, MenuSecondsAfterIdleKick);
            Disconnect();
        }

        if (IsRoundOver)
        {
            HideTeamSelection();
        }
    }

    /// <summary>
    /// A quick match has one fixed limit; other rooms store an index into the mode's table, and a
    /// missing key means entry 0. A limit below 1 switches its limiter off and is passed on as no
    /// less than 0.
    /// </summary>
    private void StartLimiters(Qel_PvP_GameModeBase mode, Table room)
    {
        var ping = mode.IsQuickMatch ? mode.lobbyPingLimit : mode.traditionalPingLimits[room.Get(RoomKeys.Ping, 0)];
        var idle = mode.IsQuickMatch ? mode.lobbyAfkLimit : mode.traditionalAfkLimits[room.Get(RoomKeys.Afk, 0)];
        (isPingLimiterEnabled, isAfkLimiterEnabled) = (ping >= 1, idle >= 1);
        pingLimitSystem?.StartRelay(this, isPingLimiterEnabled, Math.Max(0, ping));
        afkLimitSystem?.StartRelay(this, isAfkLimiterEnabled, Math.Max(0, idle));
    }

    private void TickLimiters()
    {
        if (isPingLimiterEnabled)
        {
            pingLimitSystem?.UpdateRelay(this);
        }

        if (isAfkLimiterEnabled)
        {
            afkLimitSystem?.UpdateRelay(this);
        }
    }

    private void PublishPingIfDue()
    {
        if (Time.Every(PingPublishSeconds, ref _nextPingPublish))
        {
            Network.SetOwnProperty(PlayerKeys.Ping, Network.Ping);
        }
    }

    /// <summary>The master's own entry is judged like any other.</summary>
    private void PolicePingsIfDue()
    {
        if (!Time.Every(PingCheckSeconds, ref _nextPingCheck))
        {
            return;
        }

        // Works on a copy, since closing a connection may change the list during the loop.
        foreach (var participant in Network.Participants.ToArray())
        {
            if (!participant.Properties.TryGet(PlayerKeys.Ping, out int ping))
            {
                continue;
            }

            // With the master at 1200, a participant at 100 takes over and the check ends, since
            // judging the rest is then no longer this machine's task. One at 300 is passed over,
            // and one at 801 is removed.
            if (Network.Ping >= FailingMasterPing && ping <= GoodSuccessorPing)
            {
                Log.Info($"change master {participant} ping: {ping}");
                Network.PassMaster(participant);
                return;
            }

            if (ping > KickPing)
            {
                Log.Info($"kick for high ping: {ping} name: {participant.Nickname}");
                Network.CloseConnection(participant);
            }
        }
    }
}
