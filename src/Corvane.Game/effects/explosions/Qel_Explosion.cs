namespace Corvane;

/// <summary>A blast: damage that falls off with distance, for players, zombies, props, moles and goal keepers.</summary>
public partial class Qel_Explosion : Explosion
{
    /// <summary>Keeps the damage finite for a victim at the very centre.</summary>
    private const float LeastDistance = 0.05f;
    private const float FlashSeconds = 0.1f;

    /// <summary>The damage at one metre.</summary>
    public float realDamage = 100;
    public SoundClip? soundexplosion;

    // The camera's shake at the centre, its seconds, and the metres at which it has faded to nothing.
    public float shakeAmount;
    public float shakeDuration;
    public float shakeDistance;

    /// <summary>A flash that faces the camera for the first moment.</summary>
    public Entity? ExplosionInit;

    /// <summary>Sets off explosive props, and hurts everybody when nobody fired it.</summary>
    protected virtual bool IsFiery => true;

    protected override void OnStarted()
    {
        base.OnStarted();
        Host.Sounds.RandomSoundEffectSpecials(soundexplosion, Entity.Position, pitch1f: false);
        CallLater(FlashSeconds, () => ExplosionInit.SetActiveOptimized(false));
        if (!InMatch)
        {
            return;
        }

        var camera = main.activeCameraTransform.Position;
        ExplosionInit?.LookAt(camera);
        var distance = Vector3.Distance(camera, Entity.Position);
        if (shakeAmount > 0 && shakeDuration > 0 && distance < shakeDistance)
        {
            main.cameraShake.ShakeCamera(shakeAmount * (1 - distance / shakeDistance), shakeDuration, shoot: false);
        }
    }

    private protected override void Strike(AreaAttack attack, Entity target, bool isInSight)
    {
        if (isInSight && TorsoOwner(target) is { } victim)
        {
            StrikePlayer(attack, victim, target);
        }
        else if (target.GetInParents<IQelDamageable>() is { } damageable && StrikeThing(attack, target, damageable, isInSight))
        {
            main.SendHitMarker(attack.Shooter);
        }

        WeaponStrike.Startle(target);
    }

    private void StrikePlayer(AreaAttack attack, Qel_PlayerBehaviour victim, Entity torso)
    {
        var distance = DistanceTo(torso);
        var direction = (torso.Position - Entity.Position) / distance;
        var ragdollId = torso.Require<Qel_PlayerDamageMultiplier>().ragdollId;
        if (IsFiery && attack.Shooter == Qel_Player.Nobody)
        {
            attack.Damage(victim, realDamage / distance, Entity.Position, direction, ragdollId);
        }
        else
        {
            attack.Hurt(victim, realDamage / distance, Entity.Position, direction, ragdollId);
        }
    }

    /// <summary>Props are reached through walls, zombies are not. True if it counts as a hit.</summary>
    private bool StrikeThing(AreaAttack attack, Entity target, IQelDamageable damageable, bool isInSight) =>
        isInSight && target.Get<ZombieDamageMultiplier>() is { } hitBox
            ? hitBox.torso && target.Root.Get<movescript>() is { IsAlive: true } zombie && StrikeZombie(attack, zombie, hitBox)
            : attack.HitProp(target, damageable, realDamage, Entity.Position, setsOffExplosives: IsFiery);

    private float DistanceTo(Entity target) => Math.Max(LeastDistance, Vector3.Distance(target.Position, Entity.Position));
}
