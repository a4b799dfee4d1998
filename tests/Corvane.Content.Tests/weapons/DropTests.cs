/*
 * Covers weapons lying on the ground: how they are created, taken, replaced, timed out and left
 * behind by a death. Drops are created through the master's network, so they appear in the scene
 * of each host, and Lying reads them back as pairs of weapon id and bullets. Waiting times matter
 * here, because a drop can be taken only after a while and disappears by itself later.
 */
namespace Corvane.Content.Tests;

public sealed class DropTests : IDisposable
{
    private static readonly Vector3 _spot = new(20, 0.3f, 0);
    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();

    public void Dispose() => _party.Dispose();

    [Fact]
    public void A_swap_leaves_the_old_weapon_and_gives_only_the_new_ones_magazine()
    {
        var taker = _party[1];
        taker.Arm(WeaponIds.Pistol, 7);
        // Of this drop the taker gets just the 12 rounds: the reserve of 40 and the two
        // attachments must not come along.
        Drop(new(WeaponIds.Rifle, 12, 40) { Attachments = [1, 1] });
        _party.Place(taker, _spot + Vector3.Back);
        _party.Net.Run(1.2);

        // Held for longer than the cooldown, which would swap back if it counted as a second press.
        _party.Hold(taker, 3, Key.E);

        Assert.Equal((WeaponIds.Rifle, (12, 0)), (taker.Me.myWeapon, taker.Me.Weapon.Ammunition));
        Assert.Empty(taker.Me.customWeaponManagerData!.Current!.attachments);
        Assert.All(_party.Net.Hosts, host => Assert.Equal([(WeaponIds.Pistol, 7)], Lying(host)));
    }

    [Fact]
    public void A_new_drop_replaces_one_that_it_lands_on_and_is_gone_after_thirteen_seconds()
    {
        // Being owned by the scene exempts the hammer from the time limit, and lying 5 units away
        // keeps it from being replaced.
        Drop(new(WeaponIds.Hammer, 0, 0) { IsSceneOwned = true }, Vector3.Forward * 5);
        Drop(new(WeaponIds.Bomb, 1, 0));
        _party.Net.Run(2);
        Drop(new(WeaponIds.Pistol, 3, 0));

        // The pistol is now 12.5 seconds old and still there, while the bomb it landed on is gone.
        // One more second takes it past its 13.
        _party.Net.Run(12.5);
        Assert.Equal([(WeaponIds.Hammer, 0), (WeaponIds.Pistol, 3)], Lying(_party[1]));
        _party.Net.Run(1);
        Assert.Equal([(WeaponIds.Hammer, 0)], Lying(_party[1]));
    }

    [Theory]
    [InlineData(new short[] { 99, 1, 0, 0 })]
    [InlineData(new short[] { 0, 1, 0, 3, 1 })]
    [InlineData(new short[] { 0 })]
    public void A_drop_with_bad_data_cannot_be_picked_up(short[] data)
    {
        // Sends the raw values directly, as WeaponDropData would not produce such data.
        _party.Master.Network.Create(Arsenal.Drop, _spot, Quaternion.Identity, [.. data.Cast<object?>()]);
        _party.Place(_party[1], _spot + Vector3.Back);
        _party.Net.Run(4);
        // Read after the wait, so that the comparison below concerns nothing but the key press.
        // Assert.Same would also notice a new weapon of the same kind.
        var held = _party[1].Me.Weapon;

        _party.Hold(_party[1], 0.2, Key.E);

        Assert.Same(held, _party[1].Me.Weapon);
    }

    /// <summary>
    /// Selected leaves the held weapon only while it has bullets, so the pistol with 7 stays and
    /// the one with 0 does not. All leaves it even when empty.
    /// </summary>
    [Theory]
    [InlineData(DeadDrop.None, 7, false)]
    [InlineData(DeadDrop.Selected, 7, true)]
    [InlineData(DeadDrop.Selected, 0, false)]
    [InlineData(DeadDrop.All, 0, true)]
    public void A_death_by_a_cause_leaves_the_weapon_as_the_manager_says(DeadDrop rule, int bullets, bool isLeft)
    {
        var victim = _party[1];
        ((Qel_ModernWeaponManager)victim.Me.weaponManager).uponDeathDrop = rule;
        victim.Arm(WeaponIds.Pistol, bullets);
        _party.Place(victim, _spot);

        victim.Me.Die("Water");
        _party.Net.Run(1);

        Assert.All(_party.Net.Hosts, host => Assert.Equal(isLeft ? [(WeaponIds.Pistol, bullets)] : [], Lying(host)));
    }

    [Fact]
    public void A_plain_spawner_lays_its_first_weapon_once_for_the_whole_room()
    {
        // Each host gets a spawner of its own at a different place. A single pistol in the result
        // therefore means that one of them acted for the room, and that the rifle, second in the
        // list, was not used.
        foreach (var host in _party.Net.Hosts)
        {
            host.Scene.Add("Spawner", _spot + Vector3.Forward * 5 * host.Me.id).Add(new WeaponSpawner
            {
                dropTemplate = Arsenal.Drop,
                weaponsToSpawn = [new(WeaponIds.Pistol, 5), new(WeaponIds.Rifle)],
            });
        }

        _party.Net.Run(15);
        Assert.All(_party.Net.Hosts, host => Assert.Equal([(WeaponIds.Pistol, 5)], Lying(host)));
    }

    /// <summary>
    /// Position and reserve are not part of the pair, so a test that depends on them has to check
    /// them itself.
    /// </summary>
    private static IEnumerable<(int, int)> Lying(TestHost host) =>
        [.. host.Scene.FindAll<Qel_DropBehaviour>().Select(drop => (drop.weaponID, drop.bulletsLeft))];

    private void Drop(WeaponDropData data, Vector3 offset = default) =>
        _party.Master.Network.Create(Arsenal.Drop, _spot + offset, Quaternion.Identity, data.ToCreationData());
}
