/*
 * Tests the weapon manager, which holds a player's slots and switches, replaces and stores
 * weapons, and checks what other clients see of it. Changes go in through the owner's manager or
 * through Arm, time is run for the network, and the result is read from the owner or from its copy
 * on another host. Each test starts a fresh match with two clients.
 */
namespace Corvane.Content.Tests;

public sealed class WeaponManagerTests : IDisposable
{
    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();

    private Qel_PlayerBehaviour Me => _party[0].Me;

    public void Dispose() => _party.Dispose();

    [Theory]
    [InlineData(0, 99)]
    [InlineData(0, -1)]
    [InlineData(3, WeaponIds.Pistol)]
    public void A_replacement_of_or_by_something_missing_changes_nothing(int slot, int weapon)
    {
        _party[0].Arm(WeaponIds.Rifle, 5);
        var held = Me.Weapon;

        // Ids 99 and -1 name no weapon, and slot 3 does not exist. Such a request must be skipped
        // with a log entry and leave the same weapon object in the hand, still visible.
        Me.weaponManager.NetworkReplaceWeapon(Me, [slot, 0], weapon, 1, 0, [], 0);
        _party.Net.Run(1);

        Assert.Same(held, Me.Weapon);
        Assert.True(held.ThirdPerson.Exists() && held.ThirdPerson.visible);
        Assert.True(_party[0].Log.Has("was skipped"));
    }

    [Fact]
    public void A_player_with_two_slot_keys_can_take_a_throwable_after_its_last()
    {
        (Me.input.weaponSlotUses, Me.input.nogrenades) = (new bool[2], true);

        _party[0].Arm(WeaponIds.Bomb);
        _party.Net.Run(1);

        Assert.True(Me.Weapon.ThirdPerson!.visible);
    }

    [Fact]
    public void A_switch_takes_the_old_weapons_putaway_and_the_new_ones_draw()
    {
        _party[0].Arm(WeaponIds.Rifle, 5);
        _party.Net.Run(1);
        var (state, began) = (Me.customWeaponManagerData!, _party[0].Host.Time.Exact);
        // Read before the switch, because Current then turns to the new weapon and its putaway
        // time would be the wrong one.
        var seconds = state.Current!.behaviour.putawayTime + state.At((1, 0))!.behaviour.drawTime;

        Me.weaponManager.PluginSelectWeapon(Me, 1, 0, locked: true);
        // Current is read again on each step, so the wait ends when the new weapon is ready and
        // not merely selected.
        _party.Net.RunUntil(() => state.Current.runtimeData is ArmsSwimmingControllerRuntimeData { isSelectedAndReady: true });

        Assert.Equal(seconds, _party[0].Host.Time.Exact - began, 0.08);
        Assert.False(Me.Weapon.ThirdPerson!.visible);
    }

    [Fact]
    public void A_drawn_weapon_stores_its_ammunition_under_its_name()
    {
        _party[0].Arm(WeaponIds.Pistol, 7);

        // Magazine and reserve, written during arming: no time runs in between.
        Assert.Equal("7/0", _party[0].Host.Preferences.GetString("Pistol"));
    }

    [Theory]
    [InlineData(51, 100)]
    [InlineData(50, 50)]
    public void A_wounded_player_is_not_dead_on_the_other_machines(float hitPoints, float seen)
    {
        Me.customVitalsData.hitPoints = hitPoints;

        _party.Net.Run(3);

        Assert.Equal(seen, _party[1].CopyOf(_party[0]).customVitalsData.hitPoints);
    }

    [Fact]
    public void A_late_joiner_finds_the_hand_empty_after_a_throw()
    {
        _party[0].Arm(WeaponIds.Bomb);
        _party.Hold(_party[0], 1, Key.Mouse0);

        // Joining after the throw means the new client gets the state of the room and never saw
        // the bomb leave the hand.
        var late = _party.Join();
        _party.Net.Run(1);

        Assert.True(late.CopyOf(_party[0]) is { myWeapon: 0, Weapon.ThirdPerson.visible: false });
    }

    [Fact]
    public void Attachments_show_silence_and_shine_on_the_model_in_view()
    {
        // Three attachment values are more than the rifle has slots. The surplus is reported in
        // the log, and the first two still take effect.
        Me.weaponManager.NetworkReplaceWeapon(Me, [0, 0], WeaponIds.Rifle, 5, 0, [1, 1, 0], 0);
        _party.Net.Run(1);
        var gun = (WeaponControllerRuntimeData)Me.Weapon;

        Me.input.flashlight = true;
        _party.Net.Run(0.5);

        Assert.True(gun.tpWeaponRenderer!.muzzle is { isWeaponSilenced: true, cachedMuzzleFlashEnabled: false });
        // The player is in third person here, so the light must be on there and off on the hidden
        // first-person model.
        Assert.Equal((false, true), (Shines(gun.FirstPerson!), Shines(gun.ThirdPerson!)));
        Assert.True(_party[0].Log.Has("Enabled attachments is longer than all slots."));
    }

    private static bool Shines(Component model) =>
        model.Entity.GetInChildren<Qel_AttachmentFlashlight>(includeSwitchedOff: true)!.flashlight.Enabled;
}
