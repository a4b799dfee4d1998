/*
 * Turns the state of the owner's two buttons into attacks. Work is called once per button in an
 * update, checks the lock and the other button's charge, and hands the attack to the sequence
 * runner. A charge is the exception: HoldCharge builds it up over many updates, and only the
 * release starts the coroutine.
 */
namespace Corvane.Weapons;

/// <remarks>How the owner's two buttons start attacks.</remarks>
public sealed partial class Qel_ModernMeleeScript
{
    /// <summary>Seconds between stabs while the fire button is held.</summary>
    public float one = 1;

    private Qel_WeaponSequenceRunner Runner => Qel_WeaponSequenceRunner.Of(Scene);

    private void Work(MeleeAttack attack, AttackType type, bool isHeld)
    {
        var (data, button) = (attack.Data, attack.Button);
        // Taken before the switch whatever the type, so a press during a recovery is used up and
        // not saved for later.
        var isPressed = KeyEdge.WentDown(isHeld, ref button.wasHeld);
        var isFree = Time.Now > data.nextActionPossibleAt;
        switch (type)
        {
            // The primary button repeats while held, once more than the set interval has passed
            // since its last stab. The secondary needs a new press for each stab.
            case AttackType.Stab when isFree && !data.IsBusy && (attack.IsPrimary ? isHeld
                && Time.Now > data.pressmeleetime + one : isPressed):
                data.pressmeleetime = attack.IsPrimary ? Time.Now : data.pressmeleetime;
                Runner.MeleeExecuteStab(attack);
                break;
            // Passes if no button is charging or this one is, so two charges cannot overlap.
            case AttackType.Charge when isHeld && isFree && (data.charging ?? button) == button:
                HoldCharge(attack);
                break;
            case AttackType.Charge when !isHeld && data.charging == button:
                data.charging = null;
                Runner.MeleeExecuteCharge(attack);
                break;
            case AttackType.Heal when isPressed && isFree && button.healingAmount > 0:
                Runner.MeleeExecuteHeal(attack);
                break;
            case AttackType.Combo when isPressed && isFree && !data.IsBusy:
                ContinueCombo(attack);
                break;
        }
    }

    private void HoldCharge(MeleeAttack attack)
    {
        var (data, pb, beat) = (attack.Data, attack.Player, attack.Settings.chargeCharge);
        if (data.charging is not null)
        {
            // With 0.3 seconds for a full charge, 0.15 seconds of holding adds 0.5. The call that
            // begins the charge adds nothing.
            data.chargingProgress = Math.Min(1, data.chargingProgress + Time.Delta / beat.Seconds);
            return;
        }

        data.charging = attack.Button;
        Show(pb, data, beat, withSound: pb.isFirstPersonActive);
        pb.View.Call(nameof(pb.MeleeChargeNetwork), To.Others, 0, attack.IsPrimary ? 0 : 1);
        pb.thirdPersonPlayerModel.PlayMeleeAnimation(MeleeAttack.ChargeAnimation, 0);
    }

    private void ContinueCombo(MeleeAttack attack)
    {
        if (attack.Settings.combos is [])
        {
            Log.Warning(
                attack.IsPrimary ? "No combos for primary attack specified!" : "No combos for secondary attack specified!");
            return;
        }

        // Must come before the start, because the coroutine reads comboCur to choose its step.
        attack.Button.comboCur = Time.Now > attack.Button.comboNextOnePossibleUntil ? 0 : attack.Button.comboCur;
        Runner.MeleeExecuteCombo(attack);
    }
}
