/*
 * Checks Domination on a small test yard whose flags and spawn points are laid out by the helpers
 * below. The flags stand at X = 20, and the tests read ownership and points from the runtime data
 * of the hosts. One test plays a capture through to victory, one asks the mode directly for a
 * bot's spawn point, and one expects the map to be refused.
 */
namespace Corvane.Content.Tests;

public sealed class DominationTests
{
    private static readonly Vector3 _middle = new(20, 0.1f, 0);

    [Fact]
    public void A_flag_is_taken_only_while_nobody_contests_it_and_then_earns_the_win()
    {
        using var party = new Party(Yard.For(MatchPlan.Domination, map => Mark(map, 3)), clients: 2).Play();
        // The two players stand one unit to either side of the middle flag, so neither can take it
        // and it must stay without an owner.
        party.Place(party[0], _middle + Vector3.Left);
        party.Place(party[1], _middle + Vector3.Right);
        party.Net.Run(12);
        Assert.Equal((DominationFlagData.Contested, DominationFlagData.Nobody),
            (Record(party[1]).flags[1].currentState, Record(party[1]).flags[1].currentOwner));

        party.Place(party[0], Vector3.Zero);
        party.Net.RunUntil(() => party[1].Network.Local.Score == 100, seconds: 12);
        var late = party.Join();
        // The owner is stored as the team number plus one, and the late joiner must receive it
        // together with the points.
        party.Net.RunUntil(() => Record(late) is { flags: [_, { currentOwner: Teams.Paw + 1 }, _], teamPoints: [0, 2] });

        // Lifts the paw team to 99 points so that the owned flag brings the win within seconds.
        Record(party[0]).teamPoints[Teams.Paw] = 99;
        party.Net.RunUntil(() => party[1].Shows("Victory!"), seconds: 7);
    }

    [Fact]
    public void A_stuck_bot_that_may_start_at_its_flags_starts_at_one_its_team_owns_and_else_at_its_own_end()
    {
        using var party = new Party(Yard.For(MatchPlan.Domination, map =>
        {
            Mark(map, 3);
            for (var flag = 0; flag < 3; flag++)
            {
                // Gives flags 0, 1 and 2 a spawn point each in groups 3, 4 and 5, set off by (2,
                // 2) so that it can be told from the flag itself.
                map.SpawnPoint(FlagAt(flag) + new Vector3(2, 0, 2), group: 3 + flag);
            }
        })).Play();
        var main = party[0].Main;
        var mode = (Qel_PvP_GMB_Domination)main.currentPvPGameModeBehaviour!;
        var bot = new Qel_Bot { team = Teams.Paw };
        mode.SpawninOtherZone = true;

        Record(party[0]).flags[0].currentOwner = Teams.Paw + 1;
        Assert.InRange((mode.GetSpawn(main, bot)!.Position - FlagAt(0) - new Vector3(2, 0, 2)).Flat.Length(), 0, 0.01f);

        // With flag 0 handed to the other team the bot's team owns none, so the spawn must fall
        // back to the team's own group.
        Record(party[0]).flags[0].currentOwner = Teams.Snout + 1;
        Assert.Equal(Teams.SpawnGroupOf(Teams.Paw), mode.GetSpawn(main, bot)!.Parent!.Name);
    }

    [Fact]
    public void A_map_without_three_flags_is_refused()
    {
        var fault =
            Assert.Throws<InvalidOperationException>(() => new Party(Yard.For(MatchPlan.Domination, map => Mark(map, 2))));
        Assert.Contains("exactly three flags", fault.Message);
    }

    private static void Mark(MapBuilder map, int flags)
    {
        for (var flag = 0; flag < flags; flag++)
        {
            map.Marker(Qel_PvP_GMB_Domination.MarkerName(flag), FlagAt(flag));
        }
    }

    /// <summary>
    /// Puts flags 0, 1 and 2 at Z = 20, 0 and -20.
    /// </summary>
    private static Vector3 FlagAt(int flag) => new(20, 0, (1 - flag) * 20);

    private static DominationRuntimeData Record(TestHost host) => (DominationRuntimeData)host.Main.currentGameModeRuntimeData!;
}
