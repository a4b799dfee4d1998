/*
 * Checks how the synchronised list of door states treats bad requests and too many props. AddDoors
 * fills the yard with named doors, and the second client sends its requests to the master through
 * its own view of the list.
 */
namespace Corvane.Content.Tests;

public sealed class StateListTests
{
    private static readonly Model _leaf = new(m => m.Box(Palette.Wood, 2, 3, 0.2f).On(1, 0, 0));

    [Fact]
    public void Wild_changes_and_states_that_are_not_the_masters_are_ignored()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints, map => AddDoors(map, 2)), clients: 2).Play();
        var (own, forger) = (party[0].Scene.Find<dynamicsobjectssync>()!, party[1].Scene.Find<dynamicsobjectssync>()!.View);
        // Two doors have the indices 0 and 1, so 9 and -1 name none, while the next call names a
        // real door with the wild state 10.
        forger.Call(nameof(own.ChangeState), To.Master, (byte)9, (byte)1);
        forger.Call(nameof(own.ChangeState), To.Master, (byte)1, (byte)10);
        forger.Call(nameof(own.ChangeStateExplosive), To.Master, -1, 1, false, 2);
        forger.Call(nameof(own.ChangeProgress), To.Master, (byte)200);
        forger.Call(nameof(own.ChangeStateAllStates), To.Master, 111L);
        own.ChangeStateAllStates(11);
        party.Net.Run(1);

        Assert.All(own.DynamicObject, prop => Assert.Equal(0, prop.SetDynamic));
    }

    [Fact]
    public void A_map_with_more_props_than_the_state_holds_is_refused()
    {
        // The refusal has to come while the party is being built, before any Play.
        var fault =
            Assert.Throws<InvalidOperationException>(() => new Party(Yard.For(MatchPlan.TeamPoints, map => AddDoors(map, 19))));
        Assert.Contains("at most 19", fault.Message);
    }

    private static void AddDoors(MapBuilder map, int count)
    {
        for (var door = 0; door < count; door++)
        {
            map.SwingDoor($"Door {door}", _leaf, new Vector3(20, 0, door * 2), yaw: 0);
        }
    }
}
