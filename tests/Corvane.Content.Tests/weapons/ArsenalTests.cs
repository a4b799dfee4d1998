/*
 * Plays matches with several simulated clients and checks that weapons work from pickup to effect,
 * also as seen on other machines. A test places players on an empty stretch of the map, arms them
 * or lets them pick up, holds the fire key and runs the shared network until the effect shows.
 * CopyOf gives a host's own view of a player, which is how replication is checked.
 */
namespace Corvane.Content.Tests;

public sealed class ArsenalTests
{
    private static readonly Vector3 _pad = new(20, 0, 0);

    /// <summary>
    /// Runs from 0 up to and including the frying pan, so a weapon with a higher id is tested only
    /// once this bound is raised.
    /// </summary>
    public static TheoryData<int> AllWeapons => [.. Enumerable.Range(0, WeaponIds.FryingPan + 1)];

    [Theory]
    [MemberData(nameof(AllWeapons))]
    public void A_weapon_is_picked_up_seen_in_the_hand_and_has_its_effect(int id)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints, map => map.WeaponPad(_pad, id)), clients: 2).Play();
        var (target, user) = (party[0], party[1]);
        party.Place(user, _pad + new Vector3(0, 0.1f, -0.8f));
        party.Hold(user, 0.2, Key.E);
        // The late client joins after the pickup, so it can know the weapon only from the state of
        // the room and not from the event.
        var late = party.Join();
        party.Net.Run(1);
        Assert.All(party.Net.Hosts, host =>
            Assert.True(host.CopyOf(user) is { Weapon.ThirdPerson.visible: true } copy && copy.myWeapon == id));

        party.Place(target, _pad + new Vector3(0, 0.1f, RangeOf(user.Me.gameInformation.allWeapons[id])));
        party.Hold(user, 0.3, Key.Mouse0);
        // Smoke hurts nobody, so it is looked for on the late client, and a flash is read from the
        // target's screen. The other weapons must damage the target and name the user as the
        // source.
        party.Net.RunUntil(
            () => id switch
            {
                WeaponIds.Smoke => late.Scene.Find<Qel_GrenadeSmoke>() is { smoke.IsPlaying: true },
                WeaponIds.Flash => target.Main.playerHUD!.flashbangTimeLeft > 0,
                _ => target.Me is { Playerdamaged: true } victim && victim.shotIddamaged == user.Me.id,
            },
            seconds: 4);
    }

    [Fact]
    public void A_bomb_is_spent_by_one_throw_and_the_freezer_comes_back_until_its_time_is_up()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        party.Place(party[0], _pad);
        Assert.Equal(1, Throws(party, WeaponIds.Bomb, seconds: 4));
        Assert.Equal(4, Throws(party, WeaponIds.Freezer, seconds: 4));

        // For a throwable, staminaLeft is the time that it has left. Half a second is over long
        // before the five seconds are, so the model must be hidden on every host.
        party[0].Me.MovementData.staminaLeft = 0.5f;
        party.Net.Run(5);
        Assert.All(party.Net.Hosts, host => Assert.False(host.CopyOf(party[0]).Weapon.ThirdPerson!.visible));
    }

    [Fact]
    public void A_player_who_spawned_with_a_firearm_sees_the_first_throwable_it_picks_up()
    {
        using var party = new Party(Yard.For(0) with { Type = ModeType.Coop }).Play();
        party[0].Arm(WeaponIds.Volt);
        party.Net.Run(1);
        Assert.True(party[0].Me is { Weapon.ThirdPerson.visible: true, MovementData.staminaLeft: > 0 });
    }

    [Fact]
    public void Streams_that_cross_a_change_of_weapon_do_no_harm()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        (party.Net.Server.Delay, party.Net.Server.Loss) = (0.1, 0.2);
        foreach (var id in Enumerable.Repeat<int[]>([WeaponIds.Rifle, WeaponIds.Bomb, WeaponIds.Hammer], 10)
            .SelectMany(ids => ids))
        {
            // The other copy is given another family than the one that the owner streams.
            party[1].CopyOf(party[0]).ReplaceWeapon((short)id, 5);
            // For 0.6 seconds the owner still streams its previous weapon to a copy that already
            // holds the next one. The last id is the hammer, which is why a melee state is
            // expected at the end.
            party.Net.Run(0.6);
            party[0].Arm(id, 5);
        }

        party.Net.Run(2);
        Assert.IsType<MeleeControllerRuntimeData>(party[1].CopyOf(party[0]).Weapon);
    }

    /// <summary>
    /// Distance of the target beyond the pad. The user stands 0.8 before it, so a melee target is
    /// 1.3 away and a bomb target 6.8.
    /// </summary>
    private static float RangeOf(Qel_WeaponBase weapon) => weapon switch
    {
        Qel_ModernMeleeScript => 0.5f,
        Qel_ModernGrenadeScript { gameGunID: WeaponIds.Flash or WeaponIds.FireBottle } => 13,
        _ => 6,
    };

    private static int Throws(Party party, int weapon, double seconds)
    {
        party[0].Arm(weapon);
        party.Net.Run(1);
        // The set counts an object once although it is seen on many steps, and keeps it after it
        // has vanished. Looking in the other client's scene counts only throws that arrived there.
        var (seen, end) = (new HashSet<ThrownObject>(), party[0].Host.Time.Exact + seconds);
        party[0].Hold(Key.Mouse0);
        party.Net.RunUntil(() =>
        {
            seen.UnionWith(party[1].Scene.FindAll<ThrownObject>());
            return party[0].Host.Time.Exact > end;
        });
        party[0].Release(Key.Mouse0);
        return seen.Count;
    }
}
