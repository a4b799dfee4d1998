/*
 * Checks for any escape map that its route suits bots and that its locked doors hold. The route is
 * a list of points in walking order, the children of the holder that EscapeRoute.Find returns, and
 * keys and doors are tied to it by their distance from those points. Derived classes add the map's
 * own tests and use Place and Unlock to follow or advance the acting client.
 */
namespace Corvane.Content.Tests;

public abstract class RaceTests(string map) : PlayedMapTests(MatchPlan.Escape, map)
{
    protected Vector3 Place => Actor.Me.Entity.Position;

    [Fact]
    public void Each_point_of_the_route_can_be_walked_to_from_the_one_before()
    {
        var (host, path) = (Party[0].Host, new NavigationPath());
        var points = EscapeRoute.Find(host.Scene)!.Value.Holder.Children.Select(point => point.Position).ToList();
        // The path's last corner is compared with the goal, so a path that stops short of it
        // fails.
        Assert.All(points.Zip(points.Skip(1)), leg => Assert.True(
            host.Navigation.FindPath(leg.First, leg.Second, path) && Vector3.Distance(path[^1], leg.Second) < 0.5f, $"{leg}"));
    }

    /// <summary>Bots take keys and open doors only where their route leads them.</summary>
    [Fact]
    public void The_route_leads_past_every_key_and_door_within_reach()
    {
        var scene = Party[0].Scene;
        var points = EscapeRoute.Find(scene)!.Value.Holder.Children;
        IEnumerable<Entity> things = [.. scene.FindAll<KeyDrop>().Select(key => key.Entity), .. Doors(scene).Select(door => door.Entity)];
        Assert.All(things, thing => Assert.Contains(points, point => Vector3.Distance(point.Position, thing.Position) < 2.5f));
    }

    [Fact]
    public void The_doors_are_numbered_for_the_panel_in_the_order_of_the_route()
    {
        var scene = Party[0].Scene;
        var points = EscapeRoute.Find(scene)!.Value.Holder.Children.ToList();
        // A door's place in the order is the index of the first route point within three metres.
        // Sorted in this way, the numbers must run 1, 2, 3 and so on without a gap.
        var doors = Doors(scene).OrderBy(door =>
            points.FindIndex(point => Vector3.Distance(point.Position, door.Entity.Position) < 3));
        Assert.Equal(Enumerable.Range(1, doors.Count()), doors.Select(door => door.numberDoor));
    }

    [Fact]
    public void A_locked_door_is_passed_neither_on_foot_nor_through_the_air()
    {
        var (physics, solid) = (Party[0].Host.Physics, LayerMasks.Floors.With(Layers.Barrier));
        Assert.All(Party[0].Scene.FindAll<Qel_Door>().Select(door => door.Entity), door =>
        {
            // Covers a grid in front of the door: 17 steps from 8 metres on one side to 8 on the
            // other, at 20 heights from 0.5 to 19.5.
            for (var (aside, up) = (-8f, 0.5f); up < 20; (aside, up) = aside < 8 ? (aside + 1, up) : (-8, up + 1))
            {
                // The start is 3 metres before the door in its own space, and the sweep of 6
                // metres ends as far behind it. Something solid must stop it at each point, which
                // includes the walls beside the door and the space above.
                var start = door.ToWorld(new Vector3(aside, up, -3));
                Assert.True(physics.SweepSphere(start, 0.3f, door.Forward, 6, solid, out _), $"{door.Name} at {start}");
            }
        });
    }

    /// <summary>
    /// Leaves out doors that need no key, which have no part in the numbering or in what the route
    /// must pass.
    /// </summary>
    private static List<Qel_Door> Doors(Scene scene) => [.. scene.FindAll<Qel_Door>().Where(door => door.needKey)];

    /// <summary>The actor fetches a key from where it first lies, and opens its door from the side of -z.</summary>
    protected void Unlock(string key)
    {
        var door = Actor.Scene.FindAll<Qel_Door>().Single(door => door.keyName == key).Entity;
        // Stands one metre on the -z side of the key and looks along +z at it; the door is
        // approached in the same way from two metres.
        Use(Actor.Scene.Find(KeyNames.TeleportPointOf(key))!.Position + Vector3.Back, yaw: 0);
        Party.Net.Run(1);
        Use(door.Position + new Vector3(0, 0.1f, -2), yaw: 0);
        Party.Net.Run(2);
    }
}
