/*
 * Checks that a map offers what the versus modes need, for each pairing of a mode with one of its
 * maps. Pairings reads these from the game's own definition, so a newly listed map is tested
 * without a change here. The test loads the map and looks for spawns, a picture, distinct network
 * ids, ground, paths and weapons, without playing the match.
 */
namespace Corvane.Content.Tests;

public sealed class MapTests
{
    /// <summary>Every versus mode with each of its maps.</summary>
    public static TheoryData<int, string> Pairings
    {
        get
        {
            using var host = new TestHost(TorvanaGame.Definition);
            var pairings = new TheoryData<int, string>();
            // The index in the list of versus modes is what the test passes to MatchPlan as its
            // mode.
            foreach (var (index, mode) in Modes.Versus.Of(host.Host).Index())
            {
                Array.ForEach(mode.traditionalMaps, map => pairings.Add(index, map.sceneName));
            }

            return pairings;
        }
    }

    [Theory]
    [MemberData(nameof(Pairings))]
    public void A_map_has_all_that_its_mode_looks_for(int mode, string map)
    {
        using var party = new Party(new MatchPlan(mode, map));
        var (scene, host) = (party[0].Scene, party[0].Host);
        var groups = Array.ConvertAll([Teams.Snout, Teams.Paw], team => scene.Find(Teams.SpawnGroupOf(team))!);
        Assert.All(groups, group => Assert.Equal(20, group.Children.Count));
        Assert.NotNull(party[0].Main.gameInformation.GetMapInformationFromSceneName(map)!.mapPicture);
        Assert.Distinct(scene.FindAll<NetworkView>().Select(view => view.Id));

        Assert.All(scene.FindAll<Qel_PlayerSpawn>(), spawn =>
        {
            // Starts one metre above the spawn and reaches one metre below it, so the ground must
            // be close, and its tag one of the five named.
            Assert.True(
                host.Physics.CastRay(spawn.Entity.Position + Vector3.Up, Vector3.Down, 2, LayerMasks.Floors, out var floor));
            Assert.Contains(floor.Entity.Tag, (string[])[Tags.Concrete, Tags.Dirt, Tags.Gravel, Tags.Wood, Tags.Metal]);
        });

        var path = new NavigationPath();
        var goals = scene.FindAll<Qel_BotNavPoint>().Select(point => point.Entity).Concat(groups).ToList();
        // Paths lead from the first team's spawns to all points for bots and to both groups. A
        // partial path counts as a failure.
        Assert.All(goals, goal => Assert.True(
            host.Navigation.FindPath(groups[0].Position, goal.Position, path) && !path.IsPartial, $"{goal.Position}"));
        Assert.All(groups, group => Assert.Contains(
            scene.FindAll<Qel_WeaponSpawner>(), spawner => Vector3.Distance(spawner.Entity.Position, group.Position) <= 10));
    }
}
