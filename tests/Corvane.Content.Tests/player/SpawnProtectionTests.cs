/*
 * Follows one player's spawn protection on its own host and on another's, from the wait before the
 * round, when its clock must stand still, into play, when it must run out.
 */
namespace Corvane.Content.Tests;

public sealed class SpawnProtectionTests
{
    [Fact]
    public void Protection_runs_only_while_players_may_act_and_is_seen_on_every_screen()
    {
        // The teams are joined by hand, without Play, to catch the stage in which players cannot
        // move yet.
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2);
        party.Net.Run(1);
        party[0].Main.JoinTeam(Teams.Snout, force: true);
        party[1].Main.JoinTeam(Teams.Paw, force: true);
        party.Net.RunUntil(() => party[1].Main.allActivePlayers.Count == 2
            && party[0].Main is { gameModeStage: Stage.PreGame, myPlayer.canControlPlayer: false });
        var (player, seen) = (party[0].Me, party[1].CopyOf(party[0]));
        var left = player.customSpawnProtectionData!.timeLeft;
        party.Net.Run(2);
        Assert.InRange(left, 2, 10);
        Assert.Equal(left, player.customSpawnProtectionData.timeLeft);
        Assert.Equal((true, 1f), (seen.IsProtected, seen.customSpawnProtectionData!.timeLeft));

        party.SkipTo(Stage.Playing);
        // With 5 seconds left, this looks after 3.5, when protection must still hold, and the next
        // run looks after 6, when it must be over.
        party.Net.Run(left - 1.5);
        Assert.True(player.IsProtected && seen.IsProtected);
        party.Net.Run(2.5);
        Assert.False(player.IsProtected || seen.IsProtected);
    }
}
