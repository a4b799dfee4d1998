/*
 * Casts a shot's ray, applies what it hits and draws its tracer. FireRaycast finds the end point,
 * and on the owner's machine Strike sorts the target into own body, player or other thing and
 * deals the damage. Reports then decides whether the result goes out to the others; when every
 * machine casts its own ray, nothing is sent and copies only draw. Receivers of the tracer call
 * come in through NetworkTrailFired and share ShowTracer with the owner. With pellets, all of this
 * runs once for each one, and shotPlayerCollider links them.
 */
namespace Corvane.Weapons;

/// <remarks>
/// <summary>
/// Shots that are rays. Unless the game has every machine cast them, the owner sends the others one hit call and one tracer
/// call.
/// </summary>
/// </remarks>
public sealed partial class Qel_ModernWeaponScript
{
    /// <summary>Metres.</summary>
    public float range = 500;

    public override void NetworkTrailFired(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, Vector3 hit, Vector3 dir)
    {
        if (Replayed(pb, runtimeData) is { } data)
        {
            ShowTracer(pb, data, hit, dir, isReplayed: true);
        }
    }

    private static void ShowTracer(
        Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, Vector3 end, Vector3 direction, bool isReplayed)
    {
        if (MuzzleInView(pb, data) is not { } muzzle)
        {
            return;
        }

        var tracer = pb.main.objectPooling.GetTrail(muzzle.Entity.Position, Quaternion.Identity).Require<traileffect>();
        tracer.Entity.Tag = isReplayed || pb.isBot ? Tags.Bullet : "";

        // A copy knows its shooter only by the machine that owns it, which for a bot is the master's.
        var shooter = isReplayed ? pb.View.OwnerNumber : pb.id;
        (tracer.pos, tracer.dir, tracer.trailnet, tracer.actornumber) = (end, direction, isReplayed, shooter);
        muzzle.DrawLineTo(end);
    }

    /// <summary>
    /// False when every machine casts its own ray, since the others then need no call to show the
    /// shot.
    /// </summary>
    private static bool Reports(Qel_PlayerBehaviour pb) => pb.View.IsMine && !pb.gameInformation.fireShotsLocally;

    private void FireRaycast(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        if (!pb.View.IsMine && !pb.gameInformation.fireShotsLocally)
        {
            return;
        }

        var direction = pb.dirLook + GetSpread(pb, data);
        // A bot's ray starts at its muzzle if it has one; a player's starts at the look position,
        // whatever the muzzle points at.
        var origin = pb.isBot && MuzzleInView(pb, data) is { } muzzle ? muzzle.Entity.Position : pb.dirLookPos;
        var isHit = Physics.CastRay(origin, direction.Normalized, range, pb.weaponLayer, out var hit);
        // The ray uses the normalized direction but this end point does not, so a miss with spread
        // ends slightly past the range. For a unit look direction strayed by 0.1 on both axes, 500
        // m becomes about 505 m.
        var end = isHit ? hit.Point : pb.playerCameraTransform.Position + direction * range;
        // A copy's ray is for show: damage is dealt only where the shooter is owned.
        var victim = isHit && pb.View.IsMine ? Strike(pb, data, hit, direction) : null;
        ShowTracer(pb, data, Reports(pb) && victim is not null ? victim.InFrontOfViewer(end) : end, direction, isReplayed: false);
        if (!Reports(pb))
        {
            return;
        }

        pb.shootedGun = true;
        if (victim is null)
        {
            pb.View.Call(nameof(pb.WeaponTrailOthers), To.Others, end, direction);
        }
        else
        {
            pb.View.Call(nameof(pb.WeaponTrailOthersPlayer), To.Others, end, direction, victim.isBot, victim.id);
        }

        // A miss still sends a hit call, with no surface, because a single ray's shot is replayed
        // on the other machines from that call.
        if (!isHit)
        {
            pb.View.Call(nameof(pb.WeaponRaycastHit), To.Others, origin, origin, Qel_PlayerBehaviour.NoSurface);
        }
    }

    /// <summary>Returns the player who was hit, friend or enemy.</summary>
    private Qel_PlayerBehaviour? Strike(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, Hit hit, Vector3 direction)
    {
        var strike = new WeaponStrike(pb, gameGunID, pb.isFirstPersonActive);
        // A ray that meets the shooter's own body deals no damage and reports no impact.
        if (strike.IsOwnBody(hit.Entity))
        {
            return null;
        }

        // Without a damage box the target is no player: it may be a zombie, a barrel, a prop or
        // plain scenery.
        if (hit.Entity.Get<Qel_PlayerDamageMultiplier>() is not { } box)
        {
            StrikeThing(strike, hit.Entity, direction);
            ReportThingHit(pb, data, hit);
            return null;
        }

        var victim = WeaponStrike.PlayerOf(hit.Entity);
        var marker = strike.HitPlayer(box, baseDamage, direction, sparesFallen: true);
        // A box can lack a player, in which case there is nobody to name in the call.
        if (victim is not null && Reports(pb))
        {
            // Outside first person an ordinary hit is lowered to None, which also turns the
            // material below into PlayerSimple. In first person it stays Hit and gives
            // PlayerCollider.
            marker = marker == HitMarker.Hit && !pb.isFirstPersonActive ? HitMarker.None : marker;
            var material = marker == HitMarker.Hit ? Tags.PlayerCollider : Tags.PlayerSimple;
            pb.View.Call(
                nameof(pb.WeaponRaycastHitFixPos), To.Others,
                victim.isBot, victim.id, hit.Point, hit.Normal, material, (int)marker, pb.isBot, pb.id);
            pb.main.impactProcessor.ProcessImpact(victim.InFrontOfViewer(hit.Point), hit.Normal, material, Ricochets(data));
        }

        return victim;
    }

    /// <summary>
    /// The first match wins. For a barrel its hit points alone decide, so one that is already down
    /// isn't damaged again and can only fall through to the prop's change of state.
    /// </summary>
    private void StrikeThing(WeaponStrike strike, Entity struck, Vector3 direction)
    {
        var prop = struck.GetInParents<dynamicScript>();
        if (struck.Get<ZombieDamageMultiplier>() is { } box)
        {
            strike.HitZombie(box, baseDamage, direction);
        }
        else if (struck.Get<Qel_ExplodeableBarrel>() is { } barrel ? barrel.hitPoints > HitPoints.Down
            : prop is { SetDynamic: 0, ExplosiveScript: true })
        {
            strike.HitThing(struck, baseDamage, direction);
        }
        else if (prop is { SetDynamic: 0 })
        {
            prop.ChangeStateLocal();
        }
    }

    private void ReportThingHit(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, Hit hit)
    {
        if (!Reports(pb))
        {
            return;
        }

        pb.View.Call(nameof(pb.WeaponRaycastHit), To.Others, hit.Point, hit.Normal, hit.Entity.Tag);
        // Pellets that strike a body without a damage box go through Ricochets too, so they count
        // toward the one that is heard.
        if (FiresPellets && hit.Entity.Tag == Tags.PlayerCollider)
        {
            // Ricochets counts as it answers, so it must be asked once for each impact.
            // FireOneShot sets the count back to 0.
            pb.main.impactProcessor.ProcessImpact(hit.Point, hit.Normal, Tags.PlayerCollider, Ricochets(data));
        }
        else
        {
            pb.main.impactProcessor.ProcessImpactLocal(hit.Point, hit.Normal, hit.Entity.Tag, ricochetsound: true);
        }
    }

    /// <summary>Of a shot's pellets, only the first that hits a body is heard.</summary>
    private bool Ricochets(WeaponControllerRuntimeData data) => !FiresPellets || data.shotPlayerCollider++ == 0;
}
