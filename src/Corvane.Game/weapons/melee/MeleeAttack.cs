/*
 * Runs the timed course of one melee attack as a coroutine, started through the sequence runner.
 * Stab, Charge and Combo wind up, wait, test for hits, then show the ending that fits the result
 * and wait again; Heal waits once and then heals. Each step is shown in first person here, and
 * Tell sends the steps of a swing to the other copies. The struct may be copied freely, because
 * what changes lives in the shared Data and Button objects. Data.nextActionPossibleAt is what
 * keeps the buttons from starting another attack meanwhile.
 */
namespace Corvane.Weapons;

/// <summary>One attack on its owner's machine: a wind-up, a test for hits, and a recovery.</summary>
internal readonly partial record struct MeleeAttack(
    Qel_ModernMeleeScript Weapon, MeleeControllerRuntimeData Data, MeleeButton Button, AttackSettings Settings,
        Qel_PlayerBehaviour Player)
{
    // The animal's sets of melee animations.
    public const int StabAnimation = 0;
    public const int ChargeAnimation = 1;
    public const int HealAnimation = 2;

    /// <summary>
    /// MeleeButton is a class without its own equality, so this asks whether it is the very same
    /// object.
    /// </summary>
    public bool IsPrimary => Button == Data.primary;

    private float Now => Player.Host.Time.Now;

    public IEnumerator<Wait> Stab()
    {
        if (WindUp(Settings.stab, StabAnimation))
        {
            yield return Wait.Seconds(Settings.stab.Windup.Seconds);
        }

        // The player may be gone after the wait, so this is checked again. With stamina below 0
        // the stab ends without a hit test, and the lock set by WindUp stays until it runs out.
        if (Player.Exists() && Player.MovementData.staminaLeft >= 0)
        {
            var result = StabAround() ? SwingStep.Hit : SwingStep.Miss;
            Player.shootedGun |= result == SwingStep.Hit;
            Qel_ModernMeleeScript.Show(Player, Data, Settings.stab[result]!);
            Tell(StabAnimation, result);
            yield return Recover(Settings.stab[result]!);
            Data.startedRunAnimation = false;
        }
    }

    public IEnumerator<Wait> Charge()
    {
        if (WindUp(Settings.charge, ChargeAnimation))
        {
            yield return Wait.Seconds(Settings.charge.Windup.Seconds);
        }

        if (Player.Exists())
        {
            // A half-full charge gives 10 + (90 - 10) * 0.5 = 50 with the default damages. The
            // progress has to be set back to 0 afterwards, since HoldCharge only adds to it.
            var damage = Maths.Lerp(Settings.chargeDamageStart, Settings.chargeDamageCharged, Data.chargingProgress);
            yield return Land(Settings.charge, ChargeAnimation, SweepAhead(Settings.chargeSweep, damage));
            (Data.chargingProgress, Data.startedRunAnimation) = (0, false);
        }
    }

    public IEnumerator<Wait> Combo()
    {
        // Read once before the waits, so that the whole swing and the step after it are based on
        // the same index.
        var current = Button.comboCur;
        var step = Settings.combos[current];
        if (WindUp(step.swing, StabAnimation))
        {
            yield return Wait.Seconds(step.swing.Windup.Seconds);
        }

        if (!Player.Exists())
        {
            yield break;
        }

        var result = SweepAhead(step.sweep, step.comboDamage);
        yield return Land(step.swing, StabAnimation, result);
        Data.startedRunAnimation = false;
        // With three steps the index goes 0, 1, 2 and back to 0. The window for the next press is
        // counted from the end of the recovery. If the result does not allow going on, index and
        // window stay untouched, and ContinueCombo starts over once the window has passed.
        if (result == SwingStep.Miss ? step.canAchieveNextComboOnMiss
            : result == SwingStep.Hit ? step.canAchieveNextComboOnHit
            : step.canAchieveNextComboOnHitObject)
        {
            (Button.comboCur, Button.comboNextOnePossibleUntil) =
                current + 1 < Settings.combos.Length ? (current + 1, Now + step.comboTimeForNextCombo) : (0, 0);
        }
    }

    public IEnumerator<Wait> Heal()
    {
        // Spent before the wait, so a heal that is cut short is used up as well.
        Button.healingAmount--;
        Qel_ModernMeleeScript.Show(Player, Data, Settings.heal, withSound: !Player.isBot);
        // By default healing comes after 2 seconds, but the next action only after 2 + 2 = 4.
        Data.nextActionPossibleAt = Now + Settings.heal.Seconds + Settings.healTimeTwo;
        Player.View.Call(nameof(Player.MeleeHealNetwork), To.Others, 0);
        Player.thirdPersonPlayerModel.PlayMeleeAnimation(HealAnimation, 0);
        yield return Wait.Seconds(Settings.heal.Seconds);
        if (Player.Exists())
        {
            Player.vitalsManager.ApplyHeal(Player, Settings.healAmount);
        }
    }

    /// <summary>False for a swing that has no wind-up.</summary>
    private bool WindUp(Swing swing, int animation)
    {
        Player.voiceManager?.MeleeUsed(Player, Weapon.voiceMeleeSoundID);
        if (swing.Windup.Animation == "")
        {
            return false;
        }

        Qel_ModernMeleeScript.Show(Player, Data, swing.Windup, withSound: false);
        // The ending is not known yet, so the lock covers the wind-up plus both a hit and a miss:
        // 0.3 + 0.5 + 0.5 = 1.3 seconds for a named swing. Recover then replaces it with the
        // length of the real ending.
        Data.nextActionPossibleAt = Now + swing.Windup.Seconds + swing.Hit.Seconds + swing.Miss.Seconds;
        Tell(animation, SwingStep.Windup);
        Animate(animation, SwingStep.Windup);
        return true;
    }

    /// <summary>
    /// The caller must yield the returned wait, or the recovery is locked but not waited for.
    /// </summary>
    private Wait Land(Swing swing, int animation, SwingStep result)
    {
        Qel_ModernMeleeScript.Show(Player, Data, swing[result]!, withSound: !Player.isBot);
        Tell(animation, result);
        Animate(animation, result);
        return Recover(swing[result]!);
    }

    private Wait Recover(AttackBeat ending)
    {
        Data.nextActionPossibleAt = Now + ending.Seconds;
        return Wait.Seconds(ending.Seconds);
    }

    /// <summary>
    /// State 0 of a charge is the holding of the button, so its steps move up by one: Miss is 2 for
    /// a charge and 1 for a stab.
    /// </summary>
    private void Animate(int animation, SwingStep step) =>
        Player.thirdPersonPlayerModel.PlayMeleeAnimation(animation, (int)step + (animation == ChargeAnimation ? 1 : 0));

    private void Tell(int animation, SwingStep step)
    {
        if (animation == ChargeAnimation)
        {
            Player.View.Call(nameof(Player.MeleeChargeNetwork), To.Others, (int)step + 1, 0);
        }
        else
        {
            // Only the lowest eight bits of the force are sent, so 500 arrives as 244. A wind-up
            // or a miss sends 0.
            var force = step >= SwingStep.Hit ? byte.CreateTruncating((int)Settings.stabRagdollForce) : (byte)0;
            Player.View.Call(nameof(Player.MeleeStabNetwork), To.Others, (byte)step, force);
        }
    }
}
