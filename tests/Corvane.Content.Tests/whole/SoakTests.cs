/*
 * Plays four rounds on a slow line that loses messages, with one client vanishing and another
 * joining in the middle of each. Romp presses random keys before and after the change. At each
 * victory the hosts must agree on the scores, and the count of persistent entities, taken at the
 * start of each round, must not grow.
 */
namespace Corvane.Content.Tests;

public sealed class SoakTests
{
    private const int Rounds = 4;
    private const int PlayingSeconds = 40;

    /// <summary>
    /// W stands here twice, so it is drawn twice as often as any other key.
    /// </summary>
    private static readonly Key[] _keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E, Key.F, Key.Mouse0, Key.Tab];

    private readonly Random _random = new(7);

    [Fact]
    public void Clients_come_and_go_on_a_bad_line_through_several_rounds()
    {
        using var party = new Party(new MatchPlan(MatchPlan.TeamPoints, "Graveyard") { Bots = 2, Places = 8 }, clients: 4);
        (party.Net.Server.Delay, party.Net.Server.Loss) = (0.075, 0.1);
        var entities = new List<int>();
        for (var round = 0; round < Rounds; round++)
        {
            entities.Add(party[0].Scene.Entities.Count(entity => entity.Root is { Persistent: true, ActiveInScene: true }));
            party.SkipTo(Stage.Playing);
            Romp(party, PlayingSeconds / 2);
            // Rounds 0 and 2 lose the master, so that the role has to pass on; rounds 1 and 3 lose
            // the client at index 3. The rest must count three participants before a new one
            // joins.
            party.Net.Vanish(round % 2 == 0 ? party.Master : party[3]);
            party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Network.Participants.Count == 3));
            party.Join();
            Romp(party, PlayingSeconds / 2);

            party.SkipTo(Stage.Victory);
            // Leaves time for late scores to get through before the hosts are compared.
            party.Net.Run(5);
            Assert.Single(party.Net.Hosts.Select(Scores).Distinct());

            // Kept so that the wait can see the old round go. IsInMatch alone could still be true
            // of the finished one.
            var finished = party.Net.Hosts.Select(host => host.Main).ToList();
            party.Net.RunUntil(() =>
                finished.All(main => !main.Exists()) && party.Net.Hosts.All(host => host.IsInMatch), seconds: 60);
        }

        // All else goes with its scene, but for the one dormant prototype of each template.
        Assert.Single(entities.Distinct());
    }

    private static string Scores(TestHost host) => string.Join(
        ' ',
        [.. (host.Main.currentGameModeRuntimeData as TeamScore)?.teamPoints ?? [],
            .. host.Network.Participants.Select(player => player.Score)]);

    private void Romp(Party party, int seconds)
    {
        // Four beats a second of 0.25 seconds each, so 20 seconds make 80 beats.
        for (var beat = 0; beat < seconds * 4; beat++)
        {
            foreach (var host in party.Net.Hosts)
            {
                if (host.Main.assignedTeamID == Teams.None)
                {
                    host.Main.JoinTeam(_random.Next(2), force: true);
                }

                host.Release(_random.GetItems(_keys, 3));
                host.Hold(host.Host.Input.CursorLocked ? _random.GetItems(_keys, 2) : []);
                host.Devices.MoveMouse(new Vector2(_random.Next(-60, 61), _random.Next(-10, 11)));
            }

            party.Net.Run(0.25);
        }

        // No key may stay down into the next stage.
        party.Net.Hosts.ToList().ForEach(host => host.Release(_keys));
    }
}
