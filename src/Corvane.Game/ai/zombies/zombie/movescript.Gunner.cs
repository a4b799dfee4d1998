/*
 * Decides when a gunner may fire, traces the shot and deals its damage. AimAndShoot checks range,
 * delay and angle, then sight: a free line leads to Shoot, a blocked one to LoseSight, which picks
 * blind fire or a walk. Shoot casts one ray, sends damage to the victim's owner or to a prop, and
 * has all participants show the shot. The fields spotedplayer, countdown and anglecheck carry the
 * outcome to the next call.
 */
namespace Corvane;

/// <remarks>A gunner stands while it sees its target, and walks only after losing sight of it.</remarks>
public sealed partial class movescript
{
    private const float WidestAim = 75;
    private const float BlindFireSeconds = 5;
    private const float SearchWalkPause = 10;
    private const int ZombieShooter = -99;

    /// <summary>Values of <see cref="anglecheck"/>: after a clear shot, and after losing the target.</summary>
    private const float LockedOn = -1;
    /// <summary>
    /// Above WidestAim, so that no shot is fired at a new target before the angle to it is
    /// measured.
    /// </summary>
    private const float LookingAway = 99;

    public bool gunner;

    /// <summary>Metres.</summary>
    public int rangeweapon;
    public float damageNPCGunner;

    /// <summary>What blocks its sight, and what its shots hit.</summary>
    public LayerMask raycastLayer;
    public LayerMask weaponLayer;

    /// <summary>Degrees between its facing and its target, as last measured.</summary>
    private float anglecheck;
    private float timecheckAngle = Timers.Never;
    private float timecheckRotate = Timers.Never;
    private float timecheck = Timers.Never;
    private float timecheckBlock = Timers.Never;

    private void AimAndShoot(Qel_PlayerBehaviour target)
    {
        var towards = (target.Entity.Position - Entity.Position).Flat;
        if (anglecheck != LockedOn && Time.Every(2, ref timecheckAngle))
        {
            anglecheck = Vector3.Angle(Entity.Forward, towards);
        }

        diff = spotedplayer && Time.Every(0.1f, ref timecheckRotate) ? towards : diff;
        // Only time without sight uses up the patience; at zero KeepTarget gives the target up.
        countdown -= !spotedplayer && countdown > 0 ? Time.Delta : 0;
        if (distanceplayer > rangeweapon || Time.Now <= timecheck || anglecheck >= WidestAim)
        {
            return;
        }

        // Set before the sight check, so a blocked line costs the wait too. The delay comes in
        // tenths of a second: 15 gives 1.5 s.
        timecheck = Time.Now + spawnObjectsobj.GetDelayshot() / 10f;
        // During blind fire the line is not cast at all, and shots go off at a hidden target.
        if (Time.Now <= timecheckBlock
            || !Physics.CastLine(Entity.Position + Entity.Up, target.Entity.Position + target.Entity.Up, raycastLayer))
        {
            Shoot(target);
        }
        else if (spotedplayer)
        {
            LoseSight(target);
        }
    }

    private void LoseSight(Qel_PlayerBehaviour target)
    {
        spotedplayer = false;
        if (Random.Between(0, 3) == 0)
        {
            timecheckBlock = Time.Now + BlindFireSeconds;
        }
        else if (Time.Every(SearchWalkPause, ref timemove))
        {
            _agent.SetDestination(PlaceOf(target));
        }
    }

    /// <summary>
    /// A shot after lost sight restores the full patience, so a countdown of 4 goes back to 10;
    /// otherwise it is left alone. LockedOn passes the angle check and ends the measuring until the
    /// target is dropped.
    /// </summary>
    private void Shoot(Qel_PlayerBehaviour target)
    {
        (countdown, spotedplayer, anglecheck) = (spotedplayer ? countdown : Patience, true, LockedOn);
        var (towards, spread) = (target.Entity.Position - Entity.Position, Random.Between(-1, 1f));
        attackdiff(towards);
        var origin = Entity.Position + Entity.Up;
        var direction = target.thirdPersonPlayerModel.posModelThirdperson.Position - Entity.Position + spread * Entity.Up;
        if (!Physics.CastRay(origin, direction.Normalized, rangeweapon, weaponLayer, out var hit))
        {
            // The direction still has its full length here, so a miss at a target 10 m away ends
            // about 13 m from the origin.
            View.Call(nameof(AttackGunnerNull), To.All, spread, towards, origin + 1.3f * direction);
        }
        else if (hit.Entity.Get<Qel_PlayerDamageMultiplier>() is not null
            && hit.Entity.Root.Get<Qel_PlayerBehaviour>() is { } victim)
        {
            // A protected or downed victim takes no damage, but the hit is still shown to all.
            if (CanHurt(victim))
            {
                victim.View.Call(nameof(victim.GunnerHitPlayer), To.Owner, damageNPCGunner);
            }

            View.Call(nameof(AttackGunnerPlayer), To.All, spread, towards, hit.Point, hit.Normal, victim.isBot, victim.id,
                Entity.Position);
        }
        else
        {
            HitProp(hit.Entity, direction);
            View.Call(nameof(AttackGunner), To.All, spread, towards, hit.Point, hit.Normal, hit.Entity.Tag);
        }
    }

    private void HitProp(Entity struck, Vector3 direction)
    {
        var prop = struck.GetInParents<dynamicScript>();
        // A barrel with hit points left, or an explosive prop whose SetDynamic is 0, takes damage;
        // another prop at 0 only changes state.
        if (struck.Get<Qel_ExplodeableBarrel>() is { hitPoints: > HitPoints.Down }
            || prop is { SetDynamic: 0, ExplosiveScript: true })
        {
            struck.GetInParents<IQelDamageable>()?.LocalDamage(
                damageNPCGunner, ZombieShooter, Entity.Position, direction, false, Qel_Player.ZombieGunner.id, RagdollIds.None);
        }
        else if (prop is { SetDynamic: 0 })
        {
            prop.ChangeStateLocal();
        }
    }
}
