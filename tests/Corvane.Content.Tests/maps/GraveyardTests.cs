/*
 * Checks the graveyard's zombies, pickups, explosives and hazards. Tests that measure harm to a
 * player call LayZombiesToRest first, so that a zombie's attack is not taken for the effect of the
 * hazard. They then hit a prop or teleport the acting client into danger, and watch hit points or
 * the players' copies while the network runs.
 */
namespace Corvane.Content.Tests;

public sealed class GraveyardTests() : ArenaTests("Graveyard")
{
    [Fact]
    public void Both_kinds_of_zombie_rise_and_pickups_lie_ready() => EverybodyAndALateJoinerSees(host =>
    {
        // The names found are sorted, so the expected ones have to stand in sorted order as well.
        Assert.Equal([Zombies.Gunner.Name, Zombies.Melee.Name],
            host.Scene.FindAll<movescript>().Select(zombie => zombie.Entity.Name).Distinct().Order());
        Assert.Equal(2, host.Scene.FindAll<Qel_HealthPickup>().Count);
        Assert.Equal(2, host.Scene.FindAll<Qel_AmmoPickup>().Count);
    });

    [Theory]
    [InlineData("Barrel", 10, -10)]
    [InlineData("Explosive prop", 5.5f, -23.5f)]
    public void What_is_explosive_goes_off_after_a_hit_and_stays_gone(string name, float x, float z)
    {
        var place = new Vector3(x, 0, z);
        LayZombiesToRest();
        Party.Place(Party[0], place + new Vector3(0, 0.1f, -2.5f));
        Assert.True(Actor.Host.Physics.CastRay(place + Vector3.Up * 3, Vector3.Down, 3, LayerMasks.HumanTargets, out var hit));
        Assert.Equal(name, hit.Entity.Root.Name);
        // The hit is dealt on the acting client, while the victim is the first one, so the
        // explosion has to reach across the network.
        hit.Entity.Root.Components.OfType<IQelDamageable>().Single()
            .LocalDamage(5, WeaponIds.Rifle, place, Vector3.Forward, shotBot: false, Actor.Me.id, RagdollIds.None);

        var victim = Party[0].Me;
        Party.Net.RunUntil(() => victim.IsStunned || victim.customVitalsData.hitPoints < HitPoints.Full, seconds: 5);
        // The ray starts 3 metres up and ends at 0.5, above the ground, so it can meet only
        // remains of the prop.
        EverybodyAndALateJoinerSees(host =>
            Assert.False(host.Host.Physics.CastRay(place + Vector3.Up * 3, Vector3.Down, 2.5f, LayerMasks.Floors, out _)));
    }

    [Theory]
    [InlineData(21, 0.1f, 3, 40, 80)]
    [InlineData(21, 0.45f, 0, 100, 100)]
    [InlineData(26, 0.1f, 42.7f, 85, 85)]
    [InlineData(-25.5f, 2.5f, 45, 0, 0)]
    public void Slime_thorns_and_the_cauldron_hurt_but_the_planks_are_safe(float x, float y, float z, float least, float most)
    {
        LayZombiesToRest();
        var (vitals, lowest) = (Actor.Me.customVitalsData, HitPoints.Full);
        Actor.Teleport(new Vector3(x, y, z));
        // Keeps the lowest value over 150 frames, since hit points that rise again before the end
        // would hide the harm.
        for (var frame = 0; frame < 150; frame++, Party.Net.Step())
        {
            lowest = Math.Min(lowest, vitals.hitPoints);
        }

        Assert.InRange(lowest, least, most);
    }

    [Fact]
    public void Whoever_falls_into_the_cauldron_is_gone_for_everybody()
    {
        LayZombiesToRest();
        Party.Join();
        Party.Net.Run(2);
        // The copies are gathered into a list before the fall, while they can still be found, and
        // the same objects are watched until they are gone.
        var copies = Party.Net.Hosts.Select(host => host.CopyOf(Actor)).ToList();
        Actor.Teleport(new Vector3(-25.5f, 2.5f, 45));

        Party.Net.RunUntil(() => copies.TrueForAll(copy => !copy.Exists()), seconds: 3);
    }

    /// <summary>
    /// Stops both sources of new zombies, the graves and the general limit, and removes those
    /// already there through the first client's network.
    /// </summary>
    private void LayZombiesToRest()
    {
        var scene = Party[0].Scene;
        scene.FindAll<SpawnNPC>().ToList().ForEach(grave => grave.Enabled = false);
        scene.Find<SpawnObjects>()!.maxzombies = 0;
        scene.FindAll<movescript>().ToList().ForEach(zombie => Party[0].Network.Remove(zombie.Entity));
    }
}
