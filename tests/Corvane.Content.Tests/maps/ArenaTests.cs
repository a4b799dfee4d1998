namespace Corvane.Content.Tests;

public abstract class ArenaTests(string map) : PlayedMapTests(MatchPlan.TeamPoints, map)
{
    [Fact]
    public void Every_spawn_is_clear_of_scenery_and_every_weapon_lands_on_its_pad()
    {
        var (host, found) = (Party[0].Host, new List<Collider>());
        Assert.All(host.Scene.FindAll<Qel_PlayerSpawn>(), spawn =>
        {
            host.Physics.FindInSphere(spawn.Entity.Position + Vector3.Up * 0.6f, 0.5f, LayerMasks.Floors, found);
            Assert.True(
                found.TrueForAll(collider => collider.IsTrigger || collider.Body is not null), $"{spawn.Entity.Position}");
        });

        Party.Net.Run(5);
        var drops = host.Scene.FindAll<Qel_DropBehaviour>();
        Assert.All(host.Scene.FindAll<Qel_WeaponSpawner>(), pad => Assert.True(
            drops.Any(drop => Vector3.Distance(drop.Entity.Position, pad.Entity.Position) < 1.2f), $"{pad.Entity.Position}"));
        var offered = host.Scene.FindAll<Qel_WeaponSpawner>().SelectMany(pad => pad.weaponsToSpawn)
            .Select(entry => entry.weaponID);
        Assert.Equal(Enumerable.Range(0, Party[0].Main.gameInformation.allWeapons.Length), offered.Distinct().Order());
    }

    [Fact]
    public void A_sandbox_player_starts_on_the_ground_and_is_seen_to_walk()
    {
        using var sandbox = new Party(MatchPlan.Sandbox(Party[0].Scene.Name), clients: 2);
        sandbox.Net.Run(3);
        var start = sandbox[1].Me.Entity.Position;
        sandbox.Hold(sandbox[1], 1, Key.W);
        sandbox.Net.Run(2);

        Assert.InRange(sandbox[1].Me.Entity.Position.Y, 0, 1.5f);
        Assert.InRange(Vector3.Distance(sandbox[0].CopyOf(sandbox[1]).Entity.Position, start), 1, 8);
    }

    /// <summary>A level burst from the rifle.</summary>
    protected void Shoot(Vector3 from, float yaw)
    {
        Actor.Arm(WeaponIds.Rifle, bullets: 30);
        Party.Place(Actor, from, yaw);
        Party.Net.Run(1);
        Party.Hold(Actor, 0.3, Key.Mouse0);
    }
}
