/*
 * Adds the checks shared by maps played for team points to those of PlayedMapTests, and gives the
 * derived classes a way to fire a burst as the acting client.
 */
namespace Corvane.Content.Tests;

public abstract class ArenaTests(string map) : PlayedMapTests(MatchPlan.TeamPoints, map)
{
    [Fact]
    public void Every_weapon_is_on_offer()
    {
        var offered = Party[0].Scene.FindAll<Qel_WeaponSpawner>().SelectMany(pad => pad.weaponsToSpawn)
            .Select(entry => entry.weaponID);
        // Several pads may offer the same weapon, but the distinct ids must be exactly 0 up to the
        // number of weapons less one, so an unknown id fails as well as a missing one.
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
        // Measured on the first client's copy of the walker, so the walk must have crossed the
        // network.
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
