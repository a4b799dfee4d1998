/*
 * Tests hand weapons in a two-player match: stabbing, charging, combos, healing, hit sounds, a
 * board in the way and animation clips. Draw arms the fighter and lets a second pass so that the
 * weapon is ready, and State then exposes its timers and counters. Tests that change the weapon's
 * script do so before Draw. The board stands at a spot of its own and matters only to the test
 * that places both players around it.
 */
namespace Corvane.Content.Tests;

public sealed class MeleeTests : IDisposable
{
    private const string Board = "Board";

    /// <summary>Away from the spawns, so that the board stands between two players only where they are put.</summary>
    private static readonly Vector3 _ring = new(20, 0.1f, 0);

    private readonly Party _party = new Party(Yard.For(MatchPlan.TeamPoints, AddBoard), clients: 2).Play();

    private TestHost Fighter => _party[0];

    private MeleeControllerRuntimeData State => (MeleeControllerRuntimeData)Fighter.Me.Weapon;

    public void Dispose() => _party.Dispose();

    [Fact]
    public void A_held_button_stabs_once_a_second_until_the_weapon_vanishes()
    {
        Draw(WeaponIds.Hammer);
        var stabs = new SortedSet<float>();
        Fighter.Hold(Key.Mouse0);
        // Add returns true for a new value only, so the wait ends on the fourth distinct stab
        // time. The last two are compared because the first may be the value from before any stab.
        _party.Net.RunUntil(() => stabs.Add(State.pressmeleetime) && stabs.Count == 4);
        Assert.Equal(1, stabs.Max - stabs.ElementAt(2), 0.05f);

        // Leaves the hammer 0.2 seconds. The button stays down for five more, yet at most one
        // further stab may follow, hence the limit of 1.1.
        Fighter.Me.MovementData.staminaLeft = 0.2f;
        _party.Net.Run(5);
        Assert.InRange(State.pressmeleetime - stabs.Max, 0, 1.1f);
        Assert.All(_party.Net.Hosts, host => Assert.False(host.CopyOf(Fighter).Weapon.ThirdPerson!.visible));

        // A change of perspective refreshes which model is shown, and it must not bring the
        // vanished weapon back.
        Fighter.Me.weaponManager.FirstThirdPersonChanged(Fighter.Me, Perspective.FirstPerson);
        Assert.False(State.FirstPerson!.visible);
    }

    [Fact]
    public void The_pan_charges_while_held_and_heals_twice()
    {
        Draw(WeaponIds.FryingPan);
        _party.Hold(Fighter, 0.25, Key.Mouse0);
        // The charge grows by 2 a second, so a quarter of a second gives one half.
        Assert.Equal(0.5f, State.chargingProgress, 0.08f);

        Fighter.Me.customVitalsData.hitPoints = 5;
        // Odd steps press and even steps release, which makes four presses. Only two of them heal,
        // 40 each, taking 5 to 85.
        for (var press = 0; press < 8; press++)
        {
            Fighter.Me.input.rmb = press % 2 == 1;
            _party.Net.Run(1);
        }

        Assert.Equal(85, Fighter.Me.customVitalsData.hitPoints);
    }

    [Theory]
    [InlineData(1.1, new[] { 1, 2, 0, 1 })]
    [InlineData(2, new[] { 1, 1, 1, 1 })]
    public void A_combo_goes_on_only_if_the_next_press_comes_in_time(double pause, int[] steps)
    {
        var pan = (Qel_ModernMeleeScript)Fighter.Me.gameInformation.allWeapons[WeaponIds.FryingPan];
        pan.primaryAttack = AttackType.Combo;
        // Three attacks make the counter run 1, 2, 0 and then 1 again. A pause of 1.1 seconds
        // still continues the combo although the limit is 0.6, so that limit does not count from
        // the press alone; after 2 seconds each press starts over at 1.
        pan.primaryAttackSettings.combos = [.. Enumerable.Repeat(new ComboAttack { comboTimeForNextCombo = 0.6f }, 3)];
        Draw(WeaponIds.FryingPan);

        // The expected steps serve here only to set the number of presses; their values are
        // ignored.
        Assert.Equal(steps, Array.ConvertAll(steps, _ =>
        {
            _party.Hold(Fighter, 0.05, Key.Mouse0);
            _party.Net.Run(pause);
            return State.primary.comboCur;
        }));
    }

    [Theory]
    [InlineData(WeaponIds.Hammer, 2, "HammerHit")]
    [InlineData(WeaponIds.Hammer, 3, "HammerHitObject")]
    [InlineData(WeaponIds.ElectricRacket, 3, "RacketHitObject")]
    public void A_stab_told_to_the_others_sounds_there_as_what_it_met(int weapon, byte step, string clip)
    {
        Draw(weapon);
        // Looked up by name because a SoundClip cannot be an attribute argument. A renamed
        // property shows up as a null reference here.
        var sound = (SoundClip)typeof(HandWeaponSounds).GetProperty(clip)!.GetValue(null)!;
        // Sends the message without a real stab, so the sound on the other client depends on the
        // step alone: 2 for a player, 3 for an object.
        Fighter.Me.View.Call(nameof(Fighter.Me.MeleeStabNetwork), To.Others, step, (byte)0);
        _party.Net.Run(0.2);

        Assert.Contains(_party[1].Host.Sounds.EffectsSource, source => source.IsPlaying && source.Clip == sound);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_charge_hurts_an_enemy_behind_a_board_only_if_it_passes_through_the_board(bool isThin, bool hurts)
    {
        if (isThin)
        {
            // Marked in the fighter's scene alone, since that machine decides what the charge
            // meets.
            Fighter.Scene.Find(Board)!.Add(new Qel_MeleePenetrateableObject());
        }

        _party.Place(Fighter, _ring);
        // The board is at 0.7, halfway between the two, and the enemy is turned to face the
        // fighter.
        _party.Place(_party[1], _ring + Vector3.Forward * 1.4f, yaw: 180);
        Draw(WeaponIds.FryingPan);
        var wasHurt = false;

        _party.Hold(Fighter, 0.35, Key.Mouse0);
        var until = Fighter.Host.Time.Exact + 1.5;
        // The flag remembers a brief hit, and the time limit lets the case without damage end
        // normally.
        _party.Net.RunUntil(() => (wasHurt |= _party[1].Me.Playerdamaged) || Fighter.Host.Time.Exact > until);

        Assert.Equal(hurts, wasHurt);
    }

    private static void AddBoard(MapBuilder map) =>
        map.Block(Tags.Wood, _ring + new Vector3(0, 1.5f, 0.7f), new Vector3(3, 3, 0.05f)).Name = Board;

    [Fact]
    public void A_model_with_clips_and_no_animation_machine_plays_them_by_their_names()
    {
        Draw(WeaponIds.Hammer);
        var model = (Qel_MeleeRenderer)State.FirstPerson!;
        var names = typeof(Qel_MeleeRendererLegacyAnimations).GetFields().Select(field => field.GetValue(model.legacyAnimData));
        // With no animation machine the renderer must use the clip player, whose clips carry the
        // names found in the animation data.
        model.anim = null;
        model.legacyAnim =
            model.Entity.Add(new ClipPlayer { Clips = [.. names.OfType<string>().Select(name => Motion.Once(name, 1, _ => { }))] });
        var hammer = Fighter.Me.gameInformation.allWeapons[WeaponIds.Hammer];

        // Called directly and checked without running time, so the clip has to start within the
        // call itself.
        hammer.PutawayWeapon(Fighter.Me, State);
        Assert.True(model.legacyAnim.Plays("Putaway"));
        hammer.DrawWeapon(Fighter.Me, State);
        Assert.True(model.legacyAnim.Plays("Draw"));
    }

    private void Draw(int weapon)
    {
        Fighter.Arm(weapon);
        _party.Net.Run(1);
    }
}
