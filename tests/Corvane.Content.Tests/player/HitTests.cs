/*
 * Hits one of three clients from another's screen and checks the result on the victim's own host
 * and on an onlooker's. Hit works on the shooter's copy of the victim, so the effects must cross
 * the network before they show elsewhere, which is why each test runs the network before it looks.
 * The party is new for every test case, and the three properties give its members fixed roles.
 */
namespace Corvane.Content.Tests;

public sealed class HitTests : IDisposable
{
    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints), clients: 3).Play();

    private TestHost Shooter => _party[0];

    private TestHost Victim => _party[1];

    private TestHost Onlooker => _party[2];

    public void Dispose() => _party.Dispose();

    [Fact]
    public void A_bomb_throws_an_animal_in_an_arc_and_scores_without_costing_health()
    {
        _party.Place(Victim, new Vector3(-10, 0.1f, 0));
        Hit(WeaponIds.Bomb);
        _party.Net.RunUntil(() => Victim.Me.IsPushed && Onlooker.CopyOf(Victim).IsPushed);
        var highest = 0f;
        // The left side can never be true, as highest starts at 0 and only grows. It is there to
        // record the peak at every check, and the wait ends when the push does.
        _party.Net.RunUntil(() => (highest = Math.Max(highest, Victim.Me.Entity.Position.Y)) < 0 || !Victim.Me.IsPushed);
        // Time for the onlooker's copy to come to rest where the victim did.
        _party.Net.Run(4);

        Assert.InRange(highest, 3, 6);
        // The victim stood at X -10, so adding 10 gives the distance thrown along the direction of
        // the hit.
        Assert.InRange(Victim.Me.Entity.Position.X + 10, 8, 15);
        Assert.InRange(Victim.Me.Entity.Position.Y, 0, 0.2f);
        Assert.InRange(Vector3.Distance(Victim.Me.Entity.Position, Onlooker.CopyOf(Victim).Entity.Position), 0, 0.5f);
        Assert.Equal((HitPoints.Full, 12), (Victim.Me.customVitalsData.hitPoints, Shooter.Network.Local.Score));
        Assert.Equal([12, 0], ((TeamScore)Onlooker.Main.currentGameModeRuntimeData!).teamPoints);
    }

    [Theory]
    [InlineData(WeaponIds.Freezer, true)]
    [InlineData(WeaponIds.Freezer, false)]
    [InlineData(WeaponIds.Volt, true)]
    public void A_stun_holds_a_player_for_a_while_on_every_screen(int weapon, bool crouchToggles)
    {
        Victim.Host.Settings.isCrouchToggle = crouchToggles;
        Hit(weapon);
        // Together with the second run this brackets the stun: still there after 1.5 seconds, gone
        // after 8.5.
        _party.Net.Run(1.5);
        Assert.True(Victim.Me.IsStunned && Onlooker.CopyOf(Victim).thirdPersonPlayerModel.ShowsStun);

        _party.Net.Run(7);
        Assert.False(Victim.Me.IsStunned || Onlooker.CopyOf(Victim).thirdPersonPlayerModel.ShowsStun);
    }

    [Fact]
    public void A_badly_hurt_player_stays_a_target_and_a_deadly_zone_removes_it_until_it_respawns()
    {
        Victim.Me.vitalsManager.ApplyEnvironmentalDamage(Victim.Me, 70, 0);
        _party.Net.Run(2);
        Assert.True(Shooter.CopyOf(Victim).IsAlive);

        // The same 70 that the player survived is deadly the second time, and the shooter's host
        // drops the victim from its active players until the respawn brings the count back to 3.
        Victim.Me.vitalsManager.ApplyEnvironmentalDamage(Victim.Me, 70, 0);
        _party.Net.RunUntil(() => Shooter.Main.allActivePlayers.Count == 2);
        Assert.True(Victim.Shows("Auto respawn in"));
        _party.Net.RunUntil(() => Shooter.Main.allActivePlayers.Count == 3);
    }

    [Fact]
    public void Only_its_owner_can_arm_a_player_and_only_with_a_known_weapon()
    {
        // The hammer is a known weapon but the sender does not own the player. The next call is
        // the reverse: the owner itself, with the unknown weapon 99.
        Shooter.CopyOf(Victim).View.Call(nameof(Qel_PlayerBehaviour.ReplaceWeapon), To.Others, (short)WeaponIds.Hammer, (short)1);
        Victim.Arm(99);
        Shooter.CopyOf(Victim).View.Call(
            nameof(Qel_PlayerBehaviour.ApplyDamageNetwork), To.Owner, (byte)9, false, (short)1, (short)99, (short)1, (short)0,
            (short)0, (short)0);
        _party.Net.Run(1);

        Assert.Equal(0, Onlooker.CopyOf(Victim).myWeapon);
        Assert.False(Victim.Me.IsPushed);
    }

    [Fact]
    public void A_player_who_changes_team_comes_back_in_the_other_shirt()
    {
        Victim.Main.ChangeTeam();
        _party.Net.Run(8);
        Victim.Main.JoinTeam(Teams.Snout, force: false);
        // The lookup goes by the client's network player, so it finds the new animal of the same
        // client. The count of 3 then shows that the old one was not left beside it.
        _party.Net.RunUntil(() => Shooter.Main.FindPlayer(Victim.Network.Local.AsPlayer) is { myTeam: Teams.Snout });
        Assert.Equal(3, Shooter.Main.allActivePlayers.Count);
    }

    /// <summary>
    /// The push points along +X, which is the axis on which the bomb test measures the throw.
    /// </summary>
    private void Hit(int weapon) => Shooter.CopyOf(Victim)
        .LocalDamage(50, weapon, Vector3.Zero, Vector3.Right, RagdollIds.Torso, botShot: false, Shooter.Me.id);
}
