/*
 * Runs a match to its end in simulated time and sums it up as a RoundResult. Play opens the party,
 * hooks the error logs and adds a BotRound to the master's scene, whose handlers count network
 * events while the network runs. Once the round is over or has taken too long, it reads winner and
 * points from the master's match controller.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Harness;

/// <summary>What happened in a round that bots played.</summary>
/// <param name="Winner">A team, -1 for a draw, or without teams the winner's id; null if the round did not end.</param>
/// <param name="Points">Each team's; without teams, the kills of the best two.</param>
public sealed record RoundResult(
    int? Winner, int[] Points, int PlaySeconds, int Hits, int Goals, int Doors, int Finishes, int Captures, int BotResets,
    int Errors);

/// <summary>Plays one whole round as fast as it can, with the clients only watching, and counts what happens.</summary>
public sealed class BotRound : Component
{
    /// <summary>
    /// Seconds on the master's clock. The wait itself gets twice as much, so that this limit ends
    /// it first and a result is still returned.
    /// </summary>
    private const double LongestRound = 1500;

    private int _hits;
    private int _goals;
    private int _doors;
    private int _finishes;
    private int _captures;

    /// <param name="report">Gets every error line.</param>
    public static RoundResult Play(MatchPlan plan, int clients = 1, Action<string>? report = null)
    {
        using var party = new Party(plan, clients);
        var errors = 0;
        foreach (var host in party.Net.Hosts)
        {
            // Errors are to be counted across all clients, not to end the run. Lines logged while
            // the party was being set up come before this and are not included.
            host.FailsOnError = false;
            host.Log.Written += line =>
            {
                if (line.Level >= LogLevel.Error)
                {
                    errors++;
                    report?.Invoke(line.Text);
                }
            };
        }

        var (main, time) = (party.Master.Main, party.Master.Host.Time);
        // Added before the first wait, so that early events count, and to one scene only, so that
        // each counts once.
        var count = party.Master.Scene.Add("Count").Add(new BotRound());
        party.Net.RunUntil(() => main.gameModeStage != Stage.PreGame, seconds: 60);
        var start = time.Exact;
        party.Net.RunUntil(() => main.IsRoundOver || time.Exact > start + LongestRound, 2 * LongestRound);
        var seconds = (int)Math.Round(time.Exact - start);
        // Leaves time for the victory screen that WinnerOf reads; the play time is already taken.
        party.Net.Run(1);
        return new RoundResult(
            WinnerOf(main), PointsOf(main), seconds, count._hits, count._goals, count._doors, count._finishes, count._captures,
            party.Master.Log.Lines.Count(line => line.Text.StartsWith("reset ")), errors);
    }

    /// <summary>
    /// An unreadable report or a player killing itself adds nothing.
    /// </summary>
    [NetworkEvent(Qel_EventIDs.killEvent, Sender.Anyone)]
    private void OnKill(Table payload) => _hits += KillReport.Read(payload) is { } kill && kill.Killer != kill.Victim ? 1 : 0;

    [NetworkEvent(Qel_EventIDs.EventPointsGoal, Sender.Anyone)]
    private void OnGoal() => _goals++;

    /// <summary>
    /// One event serves two counts: a first entry that is a team counts as a door, anything else as
    /// a finish.
    /// </summary>
    [NetworkEvent(Qel_EventIDs.EventPointsDoor, Sender.Anyone)]
    private void OnDoor(Table payload)
    {
        if (Teams.IsTeam(payload.Get(0, (byte)0)))
        {
            _doors++;
        }
        else
        {
            _finishes++;
        }
    }

    [NetworkEvent(Qel_EventIDs.requestChatMessage, Sender.Anyone)]
    private void OnChat(Table payload) =>
        _captures += ChatAction.Read(payload.Get(1, ""))?.Action == ChatAction.FlagTaken ? 1 : 0;

    /// <summary>
    /// Read from the data that the victory screen was created with; without a screen there is no
    /// winner.
    /// </summary>
    private static int? WinnerOf(Qel_IngameMain main) => main.currentVictoryScreen?.Entity.CreationData switch
    {
        [VictoryData.TeamResult, int team, ..] => team,
        [VictoryData.SingleWinner, bool, int id] => id,
        _ => null,
    };

    /// <summary>
    /// Without team scores, bots with 3, 9 and 5 kills give [9, 5]; fewer than two bots give a
    /// shorter array.
    /// </summary>
    private static int[] PointsOf(Qel_IngameMain main) => main.currentGameModeRuntimeData is TeamScore score
        ? score.teamPoints
        : [.. (main.currentBotManager?.bots ?? []).Select(bot => bot.kills).OrderDescending().Take(2)];
}
