/*
 * Checks how near another player may be before a spawn point counts as taken in a free-for-all.
 */
namespace Corvane.Content.Tests;

public sealed class SpawnCheckTests
{
    [Fact]
    public void In_a_free_for_all_a_point_is_free_only_away_from_every_other_player()
    {
        using var party = new Party(Yard.For(MatchPlan.Deathmatch), clients: 2).Play();
        var (standing, spawning) = (party[0], party[1]);
        party.Place(standing, new Vector3(5, 0.3f, 5));
        // Measured from the spawning machine's own copy of the other player, since the check runs
        // on that machine.
        var (main, feet) = (spawning.Main, spawning.CopyOf(standing).Entity.Position);

        bool IsFree(float metres) => main.Mode!.spawnSystemToUse!.CheckSpawnPosition(
            main, spawning.Scene.Add("Point", feet + Vector3.Right * metres), spawning.Network.Local);

        Assert.Equal([false, false, true], [IsFree(0), IsFree(0.5f), IsFree(3)]);
    }
}
