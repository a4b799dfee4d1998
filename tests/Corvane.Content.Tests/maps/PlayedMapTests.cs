/*
 * Base of the tests that play on a map: it starts the match, offers helpers to act and to look,
 * and brings one test for all maps. The test framework creates a new instance for each test case,
 * so each has its own party, which Dispose ends. A typical test calls Use, lets the network run,
 * and then checks the outcome with EverybodyAndALateJoinerSees, often with Nearest to find the
 * thing concerned.
 */
namespace Corvane.Content.Tests;

/// <summary>Two clients on a map. The one who acts is not the master, so that every deed must cross the network.</summary>
public abstract class PlayedMapTests(int mode, string map) : IDisposable
{
    protected Party Party { get; } = new Party(new MatchPlan(mode, map), clients: 2).Play();

    protected TestHost Actor => Party[1];

    public void Dispose()
    {
        Party.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Every_spawn_is_clear_of_scenery_and_every_weapon_lands_on_its_pad()
    {
        var (host, found) = (Party[0].Host, new List<Collider>());
        Assert.All(host.Scene.FindAll<Qel_PlayerSpawn>(), spawn =>
        {
            // The sphere's lowest point is 0.1 above the spawn, so the floor itself is not found.
            // Triggers and things with a body of their own do not count as scenery.
            host.Physics.FindInSphere(spawn.Entity.Position + Vector3.Up * 0.6f, 0.5f, LayerMasks.Floors, found);
            Assert.True(
                found.TrueForAll(collider => collider.IsTrigger || collider.Body is not null), $"{spawn.Entity.Position}");
        });

        Party.Net.Run(5);
        var drops = host.Scene.FindAll<Qel_DropBehaviour>();
        Assert.All(host.Scene.FindAll<Qel_WeaponSpawner>(), pad => Assert.True(
            drops.Any(drop => Vector3.Distance(drop.Entity.Position, pad.Entity.Position) < 1.2f), $"{pad.Entity.Position}"));
    }

    protected static T Nearest<T>(TestHost host, Vector3 place)
        where T : Component => host.Scene.FindAll<T>().MinBy(thing => Vector3.Distance(thing.Entity.Position, place))!;

    /// <summary>A third client joins, and then all three must agree.</summary>
    protected void EverybodyAndALateJoinerSees(Action<TestHost> check)
    {
        // A client is added at each call, and two seconds pass before the check, which callers
        // must allow for when things are moving.
        Party.Join();
        Party.Net.Run(2);
        Assert.All(Party.Net.Hosts, check);
    }

    protected void Use(Vector3 from, float yaw)
    {
        // The actor gets two seconds to settle at the new place before the key is pressed, so the
        // effect starts only after that.
        Actor.Teleport(from, yaw);
        Party.Net.Run(2);
        Party.Hold(Actor, 0.1, Key.E);
    }
}
