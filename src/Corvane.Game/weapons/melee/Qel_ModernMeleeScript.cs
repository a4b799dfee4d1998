/*
 * Joins a melee weapon's settings to the updates and network calls of the player who carries it.
 * What changes during play is kept in that player's MeleeControllerRuntimeData. On the owner's
 * copy CalculateWeaponUpdate feeds both buttons to Work, which starts the attacks; on other copies
 * the Network methods look up the matching beat and replay it. FollowTimeOfUse runs on each update
 * and ties the weapon's visibility and use to the stamina left.
 */
namespace Corvane.Weapons;

/// <summary>A melee weapon, with one attack on each button. It lasts for a while from each draw, and then vanishes.</summary>
public sealed partial class Qel_ModernMeleeScript : Qel_WeaponBase
{
    public AttackType primaryAttack = AttackType.Stab;
    public AttackSettings primaryAttackSettings = new();
    public AttackType secondaryAttack = AttackType.Charge;
    public AttackSettings secondaryAttackSettings = new();
    public int voiceMeleeSoundID;

    public override bool CanBeSelected(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        primaryAttack != AttackType.None || secondaryAttack != AttackType.None;

    /// <summary>
    /// A weapon with only a secondary attack can be selected, yet has no display data.
    /// </summary>
    public override WeaponDisplayData? GetWeaponDisplayData(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        primaryAttack == AttackType.None ? null : base.GetWeaponDisplayData(pb, runtimeData);

    public override void DrawWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        pb.timeweaponOutMobile |= pb.isController;
        if (pb.View.IsMine)
        {
            pb.movement.PlayElectricGunTime(pb);
        }

        base.DrawWeapon(pb, runtimeData);
    }

    public override void CalculateWeaponUpdate(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (runtimeData is not MeleeControllerRuntimeData data)
        {
            return;
        }

        data.isSelectedAndReady = true;
        // canBeUsed comes from the previous update and begins as false, so the first update after
        // setup starts no attack.
        if (pb.View.IsMine && pb.canControlPlayer && data.canBeUsed && !pb.IsParalysed)
        {
            // The primary goes first, so if both buttons begin a charge in the same update, it
            // claims data.charging and the secondary is held off.
            Work(new MeleeAttack(this, data, data.primary, primaryAttackSettings, pb), primaryAttack, pb.input.lmb);
            Work(new MeleeAttack(this, data, data.secondary, secondaryAttackSettings, pb), secondaryAttack, pb.input.rmb);
        }

        FollowTimeOfUse(pb, data);
        if (pb.isFirstPersonActive)
        {
            var heals = primaryAttack == AttackType.Heal || secondaryAttack == AttackType.Heal;
            pb.main.hud.DisplayAmmo(data.primary.healingAmount, data.secondary.healingAmount, heals, false, false);
        }
    }

    public override void NetworkMeleeStabRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int state, int slot)
    {
        // The wind-up of slot 0 loses its sound, as WindUp also shows it silently to the owner. An
        // unknown slot or state gives null, which Replay ignores.
        var beat = SettingsOf(slot)?.stab[(SwingStep)state];
        Replay(pb, runtimeData, beat is not null && (state, slot) == (0, 0) ? beat with { Sound = null } : beat);
    }

    /// <summary>
    /// State 0 is the holding of the button and the swing's steps follow one higher, so state 3
    /// becomes step 2, a hit.
    /// </summary>
    public override void NetworkMeleeChargeRPCReceived(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int state, int slot) =>
        Replay(pb, runtimeData, state == 0 ? SettingsOf(slot)?.chargeCharge : SettingsOf(slot)?.charge[(SwingStep)(state - 1)]);

    public override void NetworkMeleeHealRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int slot) =>
        Replay(pb, runtimeData, SettingsOf(slot)?.heal);

    /// <summary>
    /// Without a viewed model the animation is skipped, but the sound still plays.
    /// </summary>
    internal static void Show(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, AttackBeat beat, bool withSound = true)
    {
        ViewedModel(pb, runtimeData)?.Play(beat.Animation);
        if (withSound && beat.Sound is not null)
        {
            pb.PlaySound(beat.Sound);
        }
    }

    /// <summary>
    /// The nested braces fill the button objects that the new data already has; they do not replace
    /// them. An attack of another kind gets 0 heals.
    /// </summary>
    protected override WeaponRuntimeData NewRuntimeData() => new MeleeControllerRuntimeData
    {
        primary = { healingAmount = primaryAttack == AttackType.Heal ? primaryAttackSettings.healStartAmount : 0 },
        secondary = { healingAmount = secondaryAttack == AttackType.Heal ? secondaryAttackSettings.healStartAmount : 0 },
    };

    /// <summary>Once it has vanished, no change of view brings it back.</summary>
    protected override bool HasSomethingToShow(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        runtimeData is not MeleeControllerRuntimeData { isSelectedAndReady: true, canBeUsed: false };

    /// <summary>
    /// The owner has already shown the beat when the attack ran, so a replay there would double it.
    /// </summary>
    private static void Replay(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, AttackBeat? beat)
    {
        if (beat is not null && !pb.View.IsMine)
        {
            Show(pb, runtimeData, beat);
        }
    }

    private AttackSettings? SettingsOf(int slot) =>
        slot switch { 0 => primaryAttackSettings, 1 => secondaryAttackSettings, _ => null };

    private void FollowTimeOfUse(Qel_PlayerBehaviour pb, MeleeControllerRuntimeData data)
    {
        // Stamina of exactly 0 still counts as lasting; only a value below 0 makes the weapon
        // vanish.
        var (lasts, isShown) = (pb.MovementData.staminaLeft >= 0, data.ThirdPerson is { visible: true });
        if (!lasts && (isShown || data.canBeUsed))
        {
            Hide(pb, data);
            // When stamina is back, a copy that is neither the owner's nor watching in first
            // person shows the third-person model again.
            ShowVanishing(pb);
        }
        else if (lasts && !isShown && !pb.View.IsMine && !IsSeenInFirstPerson(pb))
        {
            data.ThirdPerson?.visible = true;
        }

        // Stored last, because the test for vanishing above needs the value of the previous
        // update.
        data.canBeUsed = lasts;
    }
}
