/*
 * Applies the burning area's effect to whatever stays in its trigger once IsLit. OnFrame flips
 * _pulseIsOpen and counts down timeUntilExtinct; OnTriggerStayed reads both. Players are hurt by
 * the owner's copy alone, while Scorch runs on every lit copy and its result tells the owner
 * whether to send a hit marker.
 */
namespace Corvane;

public sealed partial class FireGrenade
{
    private const float PulseSeconds = 0.1f;
    private const float MarkerInterval = 0.5f;
    private const float SmoulderSeconds = 3;
    private const float BarrelDamagePerSecond = 10;

    /// <summary>Dealt in every physics step of an open pulse.</summary>
    public float firedamage = 2;
    public bool selfdamageEnabled;

    /// <summary>
    /// Flipped rather than set, so open and closed phases alternate, each lasting about
    /// PulseSeconds.
    /// </summary>
    private bool _pulseIsOpen;
    private float _nextPulse = Timers.Never;
    private float _nextMarker = Timers.Never;

    protected override void OnTriggerStayed(Collider other)
    {
        if (!IsLit)
        {
            return;
        }

        var target = other.Entity;
        // With the default 10 seconds of burning, players can be hurt for the first 8.
        if (View.IsMine && _pulseIsOpen && timeUntilExtinct > EmberSeconds && target.Get<FireScriptPlayer>() is not null
            && target.Root.Get<Qel_PlayerBehaviour>() is { } victim)
        {
            var attack = new AreaAttack(main, Thrower, gunId, selfdamageEnabled);
            attack.Hurt(victim, firedamage, Entity.Position, victim.Entity.Position - Entity.Position, ragdollId: 0);
        }

        // Scorch stands before the ownership test so that copies other than the owner's apply it
        // too. The timer comes last, so a miss does not use up a marker.
        if (target.GetInParents<IQelDamageable>() is { } damageable && Scorch(target, damageable)
            && View.IsMine && Time.Every(MarkerInterval, ref _nextMarker))
        {
            main.SendHitMarker(Thrower);
        }
    }

    /// <summary>Works on a zombie, barrel or prop; true if that counts as a hit.</summary>
    private bool Scorch(Entity target, IQelDamageable damageable)
    {
        if (target.Root.Get<movescript>() is { } zombie)
        {
            var catchesFire = zombie.IsAlive && !zombie.isburning;
            zombie.timehitfire = catchesFire ? SmoulderSeconds : zombie.timehitfire;
            return catchesFire;
        }

        if (target.Get<Qel_ExplodeableBarrel>() is { } barrel)
        {
            var isWhole = barrel.hitPoints > HitPoints.Down;
            // Scaled by time, unlike firedamage: a step of 0.02 seconds takes 0.2 points.
            barrel.hitPoints -= isWhole ? Time.Delta * BarrelDamagePerSecond : 0;
            return isWhole;
        }

        return new AreaAttack(main, Thrower, gunId, selfdamageEnabled).HitProp(target, damageable, firedamage, Entity.Position);
    }
}
