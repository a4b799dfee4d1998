namespace Corvane.Content.Tests;

public abstract class RaceTests(string map) : PlayedMapTests(MatchPlan.Escape, map)
{
    protected Vector3 Place => Actor.Me.Entity.Position;

    [Fact]
    public void Each_point_of_the_route_can_be_walked_to_from_the_one_before()
    {
        var (host, path) = (Party[0].Host, new NavigationPath());
        var points = EscapeRoute.Find(host.Scene)!.Value.Holder.Children.Select(point => point.Position).ToList();
        Assert.All(points.Zip(points.Skip(1)), leg => Assert.True(
            host.Navigation.FindPath(leg.First, leg.Second, path) && Vector3.Distance(path[^1], leg.Second) < 0.5f, $"{leg}"));
    }

    /// <summary>Bots fetch a key from its stand until it reaches its door.</summary>
    [Fact]
    public void Each_errand_of_the_route_begins_at_its_keys_stand_and_ends_at_its_door()
    {
        var scene = Party[0].Scene;
        var (route, holder) = EscapeRoute.Find(scene)!.Value;
        float Metres(int point, Component thing) => Vector3.Distance(holder.Children[point].Position, thing.Entity.Position);

        Assert.All(route.Errands, errand => Assert.True(
            Metres(errand.Stand, scene.FindAll<KeyDrop>().Single(key => key.keyName == errand.Key)) < 3
            && Metres(errand.Last, scene.FindAll<Qel_Door>().Single(door => door.keyName == errand.Key)) < 3
            && errand.First <= errand.Stand, $"{errand}"));
    }

    [Fact]
    public void The_doors_are_numbered_for_the_panel_in_the_order_of_the_route()
    {
        var scene = Party[0].Scene;
        var errands = EscapeRoute.Find(scene)!.Value.Route.Errands;
        Assert.Equal(
            Enumerable.Range(1, errands.Length),
            errands.Select(errand => scene.FindAll<Qel_Door>().Single(door => door.keyName == errand.Key).numberDoor));
    }

    [Fact]
    public void A_locked_door_is_passed_neither_on_foot_nor_through_the_air()
    {
        var (physics, solid) = (Party[0].Host.Physics, LayerMasks.Floors.With(Layers.Barrier));
        Assert.All(Party[0].Scene.FindAll<Qel_Door>().Select(door => door.Entity), door =>
        {
            for (var (aside, up) = (-8f, 0.5f); up < 20; (aside, up) = aside < 8 ? (aside + 1, up) : (-8, up + 1))
            {
                var start = door.ToWorld(new Vector3(aside, up, -3));
                Assert.True(physics.SweepSphere(start, 0.3f, door.Forward, 6, solid, out _), $"{door.Name} at {start}");
            }
        });
    }

    /// <summary>The actor fetches a key from where it first lies, and opens its door from the side of -z.</summary>
    protected void Unlock(string key)
    {
        var door = Actor.Scene.FindAll<Qel_Door>().Single(door => door.keyName == key).Entity;
        Use(Actor.Scene.Find(KeyNames.TeleportPointOf(key))!.Position + Vector3.Back, yaw: 0);
        Party.Net.Run(1);
        Use(door.Position + new Vector3(0, 0.1f, -2), yaw: 0);
        Party.Net.Run(2);
    }
}
