/*
 * Scores team deathmatch rounds by calling the mode on the first host, then checks totals, stages
 * and result screens. The first client plays for the side at index 0 and the second for the side
 * at index 1. Points hands out the array inside the runtime data, so a test can set a total
 * through it as well as read one.
 */
namespace Corvane.Content.Tests;

public sealed class TeamPointsTests
{
    [Fact]
    public void Points_count_for_the_scorers_side_and_an_even_score_at_the_end_is_a_tie_that_later_points_do_not_undo()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        var (main, mode) = (party[0].Main, party[0].Main.currentPvPGameModeBehaviour!);
        // The second client brings 7 and the first 9 - 2 = 7. The two fifties for 999, who is not
        // in the party, must leave no trace, with or without the bot flag.
        mode.PlayerPoints(main, botassist: false, party[1].Network.Local.Number, 7);
        mode.PlayerPoints(main, botassist: false, party[0].Network.Local.Number, 9);
        mode.PlayerPoints(main, botassist: false, party[0].Network.Local.Number, -2);
        mode.PlayerPoints(main, botassist: false, idassist: 999, 50);
        mode.PlayerPoints(main, botassist: true, idassist: 999, 50);
        party.Net.RunUntil(() => Points(party[1]) is [7, 7]);

        party.SkipTo(Stage.Victory);
        party.Net.RunUntil(() => party.Net.Hosts.All(host => host.Shows("Tie!")));
        // The round is already decided, so even 1000 points may move neither the stage nor the 7
        // to 7 on the victory screen.
        mode.PlayerPoints(main, botassist: false, party[1].Network.Local.Number, 1000);
        party.Net.Run(1);
        Assert.Equal([Stage.Victory, Stage.Victory], party.Net.Hosts.Select(host => host.Main.gameModeStage));
        Assert.Equal([VictoryData.TeamResult, Teams.None, 2, 7, 7], main.currentVictoryScreen!.Entity.CreationData);
    }

    [Fact]
    public void Both_sides_at_the_limit_in_one_look_give_the_round_to_the_snout_team()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        var main = party[0].Main;
        var limit = ((Qel_PvP_GMB_TeamDeathmatch)main.currentPvPGameModeBehaviour!).killLimit;
        // Writing the Paw total directly goes round the scoring call, so the mode first meets both
        // totals at the limit together.
        Points(party[0])[Teams.Paw] = limit;
        main.currentPvPGameModeBehaviour!.PlayerPoints(main, botassist: false, party[0].Network.Local.Number, limit);

        party.Net.RunUntil(() => party[0].Shows("Victory!") && party[1].Shows("Defeat!"));
        Assert.Equal(Stage.Victory, main.gameModeStage);
    }

    [Fact]
    public void A_side_takes_no_more_than_half_the_places()
    {
        // Without Play the clients are still free to pick sides. Half of 5 places is 2 in whole
        // numbers, so the two forced joins fill the Snout side and the third client is refused
        // there but not on the Paw side.
        using var party = new Party(Yard.For(MatchPlan.TeamPoints) with { Places = 5 }, clients: 3);
        party[0].Main.JoinTeam(Teams.Snout, force: true);
        party[1].Main.JoinTeam(Teams.Snout, force: true);
        party.Net.Run(1);
        var (main, third) = (party[2].Main, party[2].Network.Local);

        Assert.Equal(
            [false, true, true],
            new[] { Teams.Snout, Teams.Paw, 5 }.Select(team => main.currentPvPGameModeBehaviour!.CanJoinTeam(main, third, team)));
    }

    private static int[] Points(TestHost host) => ((TeamDeathmatchRuntimeData)host.Main.currentGameModeRuntimeData!).teamPoints;
}
