/*
 * Tests firearms by pulling the trigger in a running match: rate of fire, reloading, bullets
 * against walls, aiming and animation clips. Draw adjusts the weapon's script, arms the shooter
 * and waits until the gun is ready, after which the tests read ammunition from Gun or damage from
 * the second player. The two walls stand 8 and 9 units in front of the shooter, so a target at 5
 * is in the open and one at 11 is covered.
 */
namespace Corvane.Content.Tests;

public sealed class FirearmTests : IDisposable
{
    private const string NearWall = "Near wall";
    private const string FarWall = "Far wall";

    private static readonly Vector3 _range = new(20, 0.1f, 0);

    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints, AddWalls), clients: 2).Play();

    /// <summary>
    /// Field initialisers run before the constructor body, so the match is already being played
    /// when the shooter is placed.
    /// </summary>
    public FirearmTests() => _party.Place(Shooter, _range);

    private TestHost Shooter => _party[0];

    /// <summary>
    /// Looked up anew on each use because arming replaces the runtime data; a reference kept from
    /// before Draw would be out of date.
    /// </summary>
    private WeaponControllerRuntimeData Gun => (WeaponControllerRuntimeData)Shooter.Me.Weapon;

    public void Dispose() => _party.Dispose();

    [Theory]
    [InlineData(FireMode.Semi, 1)]
    [InlineData(FireMode.Burst, 3)]
    [InlineData(FireMode.Auto, 8)]
    [InlineData(FireMode.BoltAction, 4)]
    public void Two_seconds_on_the_trigger_fire_as_the_mode_says(FireMode mode, int shots)
    {
        // RPM is used as seconds between shots. In 1.95 seconds Auto fires at 0, 0.25 and so on up
        // to 1.75, which makes 8. The bolt adds another 0.25 to each shot, which leaves 4.
        Draw(WeaponIds.Rifle, 30, gun => (gun.fireMode, gun.RPM, gun.boltActionTimeNormal) = (mode, 0.25f, 0.25f));
        _party.Hold(Shooter, 1.95, Key.Mouse0);
        // Gives the other client time to receive the last shots before its copy is compared.
        _party.Net.Run(1);

        Assert.Equal(30 - shots, Gun.bulletsLeft);
        Assert.Equal(30 - shots, ((WeaponControllerRuntimeData)_party[1].CopyOf(Shooter).Weapon).bulletsLeft);
    }

    [Theory]
    [InlineData(ReloadMode.Simple, 3, 1.4)]
    [InlineData(ReloadMode.FullEmpty, 3, 1.8)]
    [InlineData(ReloadMode.Chambered, 3, 1.8)]
    [InlineData(ReloadMode.Procedural, 3, 1.2)]
    [InlineData(ReloadMode.ProceduralChambered, 3, 1.2)]
    [InlineData(ReloadMode.Procedural, 1, 0.6)]
    public void An_empty_gun_reloads_to_its_capacity_in_its_modes_time(ReloadMode mode, int capacity, double seconds)
    {
        Draw(WeaponIds.Shotgun, 1, gun =>
        {
            (gun.reloadMode, gun.bulletsPerMag, gun.reloadProceduralAddBulletDuringStartEmpty) = (mode, capacity, true);
            gun.reloadProceduralEmptyInsertStartTimeOne = gun.reloadProceduralEmptyInsertStartTimeTwo = 0.15f;
        });
        // An empty magazine with 10 in reserve starts the reload without a key press.
        Gun.Load(0, 10);
        var began = Shooter.Host.Time.Exact;
        // Both conditions are needed: before the reload begins reloadInProgress is false too, and
        // a gun loaded bullet by bullet stops being empty while still reloading.
        _party.Net.RunUntil(() => Gun is { IsEmpty: false, reloadInProgress: false });

        Assert.Equal((capacity, 10 - capacity), Gun.Ammunition);
        Assert.Equal(seconds, Shooter.Host.Time.Exact - began, 0.15);
    }

    [Theory]
    [InlineData(WeaponIds.Rifle)]
    [InlineData(WeaponIds.Carbine)]
    [InlineData(WeaponIds.CorkGun)]
    public void A_wall_stops_a_shot_and_a_reused_bullet_still_hits(int weapon)
    {
        Draw(weapon, 30, gun => gun.bulletSpreadHipBase = 0);
        // At 11 the target stands behind both walls, so the first shot must not hurt it. The
        // second shot, with the target at 5, shows that a bullet that ended in a wall works again.
        _party.Place(_party[1], _range + Vector3.Forward * 11);
        _party.Hold(Shooter, 0.1, Key.Mouse0);
        _party.Net.Run(1.5);
        Assert.False(_party[1].Me.Playerdamaged);

        _party.Place(_party[1], _range + Vector3.Forward * 5);
        _party.Hold(Shooter, 0.1, Key.Mouse0);
        _party.Net.RunUntil(() => _party[1].Me.Playerdamaged, seconds: 1);
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(5, 1, false)]
    public void A_bullet_goes_through_thin_walls_while_its_budget_lasts(int nearCost, int farCost, bool arrives)
    {
        // The costs are added in the shooter's scene alone, so it is the shooter's machine that
        // decides how far the bullet goes. Costs of 1 and 2 are within the budget, 2 and 2 are
        // not.
        Shooter.Scene.Find(NearWall)!.Add(new Qel_PenetrateableObject { cost = nearCost });
        Shooter.Scene.Find(FarWall)!.Add(new Qel_PenetrateableObject { cost = farCost });
        Draw(WeaponIds.Carbine, 1, gun => gun.bulletSpreadHipBase = 0);
        _party.Place(_party[1], _range + Vector3.Forward * 11);
        var wasHit = false;

        Shooter.Hold(Key.Mouse0);
        var until = Shooter.Host.Time.Exact + 1;
        // The flag keeps a hit that shows for a moment only. The time limit ends the wait normally
        // when no hit is expected, instead of letting RunUntil fail.
        _party.Net.RunUntil(() => (wasHit |= _party[1].Me.Playerdamaged) || Shooter.Host.Time.Exact > until);

        // The spent bullet proves that a shot was fired, so a missing hit cannot come from a
        // trigger that did nothing.
        Assert.Equal((0, arrives), (Gun.bulletsLeft, wasHit));
    }

    [Fact]
    public void Aiming_goes_to_first_person_and_the_snipers_scope_fills_the_screen()
    {
        Draw(WeaponIds.Sniper, 5, _ => { });
        Shooter.Me.input.rmb = true;
        _party.Net.Run(1);
        Assert.Equal(15, Shooter.Main.mainCamera.FieldOfView, 0.5f);
        Assert.True(Shooter.Main.hud.sniperScopeRootPublic.Active);
    }

    private static void AddWalls(MapBuilder map)
    {
        // The names are how the penetration test finds the walls again.
        map.Block(Tags.Concrete, _range + new Vector3(0, 2, 8), new Vector3(8, 4, 0.2f)).Name = NearWall;
        map.Block(Tags.Concrete, _range + new Vector3(0, 2, 9), new Vector3(8, 4, 0.2f)).Name = FarWall;
    }

    /// <remarks>Only the clips that a third-person view still plays: the model itself is hidden there.</remarks>
    [Theory]
    [InlineData(0, true, "Dry Fire")]
    [InlineData(10, false, "Reload Empty")]
    public void A_model_with_clips_and_no_animation_machine_plays_the_clip_for_an_empty_gun(int reserve, bool fires, string clip)
    {
        Draw(WeaponIds.Rifle, 30, _ => { });
        var model = Gun.weaponRenderer!;
        // The clip names are read from the string fields of the animation data, so the player
        // below knows a clip for whichever name the code asks for.
        var names = typeof(Qel_WeaponRendererLegacyAnimations).GetFields().Select(field => field.GetValue(model.legacyAnimData))
            .OfType<string>().Distinct();
        // Without an animation machine the model has to fall back to legacyAnim.
        model.anim = null;
        model.legacyAnim = model.Entity.Add(new ClipPlayer { Clips = [.. names.Select(name => Motion.Once(name, 1, _ => { }))] });
        // With no reserve the gun cannot reload, and pulling the trigger gives the dry fire clip.
        // With 10 in reserve the reload starts by itself, so that row needs no trigger.
        Gun.Load(0, reserve);
        if (fires)
        {
            Shooter.Hold(Key.Mouse0);
        }

        _party.Net.RunUntil(() => model.legacyAnim.Plays(clip), seconds: 3);
    }

    private void Draw(int weapon, int bullets, Action<Qel_ModernWeaponScript> tune)
    {
        // Tuning comes before arming so that the gun is set up from the changed values.
        tune((Qel_ModernWeaponScript)Shooter.Me.gameInformation.allWeapons[weapon]);
        Shooter.Arm(weapon, bullets);
        _party.Net.Run(1);
    }
}
