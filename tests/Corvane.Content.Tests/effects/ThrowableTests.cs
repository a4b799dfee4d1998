/*
 * Sets off throwables and blasts near players and checks who is stunned, burnt, blinded or pushed,
 * and where smoke appears. Most tests put the second client at one fixed spot, let Drop create an
 * object beside it from the first client, and then run the shared network until the effect has had
 * time to arrive. Each test builds its own party, because the map, the mode and the protection
 * differ between them.
 */
namespace Corvane.Content.Tests;

public sealed class ThrowableTests
{
    private static readonly Vector3 _spot = new(20, 0.1f, 0);

    [Theory]
    [InlineData(WeaponIds.Bomb, false, true)]
    [InlineData(WeaponIds.Bomb, true, false)]
    [InlineData(WeaponIds.Freezer, false, true)]
    [InlineData(WeaponIds.Volt, false, true)]
    [InlineData(WeaponIds.Flash, false, true)]
    [InlineData(WeaponIds.Flash, true, false)]
    [InlineData(WeaponIds.FireBottle, false, true)]
    public void A_throwable_acts_on_another_client_unless_a_wall_is_between(int weapon, bool isShielded, bool acts)
    {
        // The block exists in both variants and only its place changes. The victim stands at x =
        // 20 and the throwable falls at x = 22.5, so a wall at 21.2 lies between them and one at
        // 29 lies behind the throwable.
        using var party = new Party(
            Yard.For(MatchPlan.TeamPoints, map =>
                map.Block(Tags.Concrete, _spot + new Vector3(isShielded ? 1.2f : 9, 2, 0), new(0.3f, 4, 8))),
            clients: 2).Play();
        party.Place(party[1], _spot);
        var victim = party[1].Me;
        Drop(party[0], weapon, _spot + new Vector3(2.5f, 1, 0));

        var acted = false;
        // Looking at every frame catches an effect that fades before the end. A case that expects
        // none has to stay without it for all 240 frames.
        for (var frame = 0; frame < 240 && !acted; frame++, party.Net.Step())
        {
            acted = weapon switch
            {
                WeaponIds.Flash => party[1].Main.playerHUD!.flashbangTimeLeft > 0,
                WeaponIds.FireBottle => victim.isFire,
                _ => victim.IsStunned,
            };
        }

        Assert.Equal(acts, acted);
    }

    [Theory]
    [InlineData(WeaponIds.Bomb, false)]
    [InlineData(WeaponIds.Flash, true)]
    public void Spawn_protection_stops_a_blast_but_not_a_flash(int weapon, bool acts)
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        party.Place(party[1], _spot);
        // The protection is set on the victim's own client and on the thrower's copy of it, so
        // both sides agree. Its 10 seconds outlast the 2.8 seconds of the run.
        party[1].Me.customSpawnProtectionData!.timeLeft = party[0].CopyOf(party[1]).customSpawnProtectionData!.timeLeft = 10;
        Drop(party[0], weapon, _spot + new Vector3(2.5f, 1, 0));
        party.Net.Run(2.8);

        Assert.Equal(acts, party[1].Me.IsStunned || party[1].Main.playerHUD!.flashbangTimeLeft > 0);
    }

    [Fact]
    public void Smoke_rises_at_one_place_on_both_screens_and_then_clears()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        // The sideways speed makes the object travel first, so the two clients have to agree on
        // where it ended up and not just on where it was created.
        Drop(party[0], WeaponIds.Smoke, _spot + Vector3.Up * 2).ChangeVelocity(new Vector3(0, 4, 8));
        party.Net.Run(4);
        var (own, seen) = (party[0].Scene.Find<Qel_GrenadeSmoke>()!, party[1].Scene.Find<Qel_GrenadeSmoke>()!);
        Assert.True(seen.smoke.IsPlaying);
        Assert.InRange(Vector3.Distance(own.Entity.Position, seen.Entity.Position), 0, 0.5f);

        party.Net.RunUntil(() => !seen.Exists(), seconds: 12);
    }

    [Fact]
    public void A_blast_shakes_the_camera_and_one_at_the_very_centre_throws_by_a_finite_amount()
    {
        using var party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 2).Play();
        var torso = party[0].CopyOf(party[1]).Entity.GetInChildren<FireScriptPlayer>()!.Entity;
        // The blast sits exactly on the torso, where the offset from centre to body has no length
        // and gives no direction to push in. The check for a finite position at the end covers
        // that case.
        Explosion.SetOff(
            party[0].Scene, Blasts.Bomb, torso.Position, Quaternion.Identity, true, party[0].Me.AsPlayer, WeaponIds.Bomb);
        Explosion.SetOff(party[0].Scene, Blasts.Bomb, party[0].Me.Entity.Position, Quaternion.Identity, false, Qel_Player.Nobody,
            WeaponIds.Bomb);
        party.Net.Run(0.1);
        Assert.NotEqual(Quaternion.Identity, party[0].Main.activeCameraTransform.LocalRotation);

        party.Net.Run(1);
        Assert.True(party[1].Me.IsPushed && party[1].Me.Entity.Position.Finite);
    }

    [Fact]
    public void Without_a_versus_mode_a_bomb_hurts_nobody_and_none_goes_off_on_leaving()
    {
        using var party = new Party(Yard.For(0) with { Type = ModeType.Coop }, clients: 2).Play();
        party.Place(party[1], _spot);
        Drop(party[0], WeaponIds.Bomb, _spot + new Vector3(2.5f, 1, 0));
        // Waiting for the explosion on the victim's own client, and half a second more, keeps the
        // check below from passing merely because nothing has arrived yet.
        party.Net.RunUntil(() => party[1].Scene.Find<Qel_Explosion>() is not null);
        party.Net.Run(0.5);
        Assert.False(party[1].Me.IsStunned);

        Drop(party[0], WeaponIds.Bomb, _spot);
        // The scene changes while the second bomb is still waiting to go off, so its removal must
        // not leave an explosion in the new scene.
        party[0].Scene.LoadNow(new SceneDefinition("Elsewhere", _ => { }));
        Assert.Null(party[0].Scene.Find<Qel_Explosion>());
    }

    /// <summary>
    /// Creates the throwable over the thrower's network, with the thrower as its owner, and then
    /// sets the weapon id on it. An id without an arm of its own yields a fire bottle. The returned
    /// body lets a caller add speed.
    /// </summary>
    private static RigidBody Drop(TestHost thrower, int weapon, Vector3 position)
    {
        var template = weapon switch
        {
            WeaponIds.Bomb => Throwables.Bomb,
            WeaponIds.Freezer => Throwables.Freezer,
            WeaponIds.Volt => Throwables.Volt,
            WeaponIds.Flash => Throwables.Flash,
            WeaponIds.Smoke => Throwables.Smoke,
            _ => Throwables.FireBottle,
        };
        var thrown = thrower.Network.Create(template, position, Quaternion.Identity, ThrowableOwnerData.Of(thrower.Me.AsPlayer));
        thrown.Require<ThrownObject>().gunId = weapon;
        return thrown.Require<RigidBody>();
    }
}
