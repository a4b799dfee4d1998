/*
 * Turns the trigger into shots and carries each one through to a ray or a flying bullet. On the
 * owner, ReadTrigger checks mode, interval and magazine, then calls FireOneShot, FireBurst or
 * DryFire. FireOneShot announces the shot, shows it, takes the bullet and fires; on other machines
 * the Network methods enter at the same point through Replayed. Timing rests on lastFire, which
 * can lie in the future: bolt work and dry fire push it forward to lengthen the lock-out. Pellets
 * after the first are fired by Operate on later updates, from the counter in the runtime data.
 */
namespace Corvane.Weapons;

/// <remarks>The trigger and the single shot, on the owner's copy and replayed on the others.</remarks>
public sealed partial class Qel_ModernWeaponScript
{
    /// <summary>
    /// The least time between pellets. With 12 of them, the last leaves at least 0.22 s after the
    /// first.
    /// </summary>
    private const float PelletSpacing = 0.02f;
    private const float ReleaseGrace = 0.01f;
    /// <summary>
    /// Added on top of RPM, because DryFire moves lastFire this far ahead.
    /// </summary>
    private const float DryFireLockOut = 0.25f;

    public FireMode fireMode;
    public FireTypeMode fireTypeMode;
    public BulletMode bulletsMode;

    /// <summary>Seconds between two shots, in spite of the name.</summary>
    public float RPM = 600;
    public int burstBulletsPerShot = 3;
    public float burstTimeBetweenShots = 0.1f;
    public int amountOfPellets = 12;
    /// <summary>
    /// Passed on whole for each pellet, not shared out: 12 pellets of 30 carry 360 between them.
    /// </summary>
    public float baseDamage = 30;

    /// <summary>How far a shot strays sideways and upward, in metres for each metre.</summary>
    public float bulletSpreadHipBase = 0.1f;

    // Seconds from a shot to the bolt's sound, and of extra lock-out; the magazine's last shot has its own.
    public float boltActionDelayNormal;
    /// <summary>
    /// With 0.3 here and an RPM of 0.5, the next shot is possible 0.8 s after this one.
    /// </summary>
    public float boltActionTimeNormal = 0.3f;
    public float boltActionDelayLast;
    public float boltActionTimeLast = 0.3f;

    /// <summary>Which of the match's four dry-fire clips plays, from 1.</summary>
    public int dryFireSoundType;

    public override void NetworkSemiRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (!FiresPellets && Replayed(pb, runtimeData) is { } data)
        {
            FireOneShot(pb, data);
        }
    }

    public override void NetworkBoltActionRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int state)
    {
        if (Replayed(pb, runtimeData) is { } data)
        {
            FireOneShot(pb, data);
        }
    }

    public override void NetworkBurstRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int burstLength)
    {
        if (Replayed(pb, runtimeData) is { } data)
        {
            FireBurst(pb, data);
        }
    }

    public void FireOneShot(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Has to be read before the bullet is taken off below.
        var isLast = data.bulletsLeft == 1;
        data.lastFire = Time.Now;
        // Auto and burst shots make no call here; FireBurst announces a burst once, as a whole.
        if (fireMode == FireMode.BoltAction)
        {
            data.boltActionState = isLast ? 2 : 1;
            data.boltActionTime = Time.Now + (isLast ? boltActionDelayLast : boltActionDelayNormal);
            data.lastFire += isLast ? boltActionTimeLast : boltActionTimeNormal;
            AnnounceShot(pb, nameof(pb.WeaponBoltActionFireNetwork), data.boltActionState);
        }
        else if (fireMode == FireMode.Semi)
        {
            AnnounceShot(pb, nameof(pb.WeaponSemiFireNetwork));
        }

        ShowShot(pb, data);
        // Stops at 0, since a replayed shot does not check the magazine first.
        data.bulletsLeft = Math.Max(0, data.bulletsLeft - (pb.gameInformation.debugEnableUnlimitedBullets ? 0 : 1));
        if (FiresPellets)
        {
            (data.pelletsShot, data.shotPlayerCollider) = (amountOfPellets, 0);
            // Fires the first pellet at once and leaves the rest to Operate.
            FirePellet(pb, data);
        }
        else
        {
            FireProjectile(pb, data);
        }

        var hasOwnAnimation = weaponAnimType == (FiresPellets ? "Shotgun" : "Sniper");
        pb.thirdPersonPlayerModel.PlayWeaponFireAnimation(hasOwnAnimation ? weaponAnimType : thirdPersonAnimType);
    }

    /// <summary>
    /// Null on the owner's machine, where the shot has already been fired, so that a call can't
    /// fire it twice.
    /// </summary>
    private static WeaponControllerRuntimeData? Replayed(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        pb.View.IsMine ? null : runtimeData as WeaponControllerRuntimeData;

    private void ReadTrigger(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        var isHeldMode = fireMode is FireMode.Auto or FireMode.BoltAction;
        // Held modes read the button itself; semi and burst need a new press for each shot, found
        // by comparing with lastLmb.
        var isPulled = isHeldMode ? pb.input.lmb : KeyEdge.WentDown(pb.input.lmb, ref data.lastLmb);
        // Keeps the flag up between the shots of a held trigger, and after release until the
        // interval and a short grace have passed. It can only clear the flag here; a shot sets it
        // below.
        data.isFiring &= isHeldMode && (isPulled || Time.Now < data.lastFire + RPM + ReleaseGrace);
        if (!isPulled || Time.Now < data.lastFire + RPM)
        {
            return;
        }

        if (!data.IsEmpty && fireMode == FireMode.Burst)
        {
            FireBurst(pb, data);
        }
        else if (!data.IsEmpty)
        {
            FireOneShot(pb, data);
            data.isFiring = isHeldMode;
        }
        else if (!pb.gameInformation.enableAutoReload || data.bulletsLeftToReload == 0)
        {
            DryFire(pb, data);
        }
    }

    private void FireBurst(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Announces no more than the magazine holds: a burst of 3 with 2 bullets left is sent as
        // 2.
        AnnounceShot(pb, nameof(pb.WeaponBurstFireNetwork), Math.Clamp(burstBulletsPerShot, 0, data.bulletsLeft));
        Qel_WeaponSequenceRunner.Of(Scene).WeaponBurstFire(this, data, pb);
    }

    private void DryFire(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        ViewedModel(pb, data)?.Play(WeaponAnimation.DryFire, data.weaponRenderer?.legacyAnimData.dryFire);
        // Any other value, such as 0, makes dry fire silent.
        if (dryFireSoundType is >= 1 and <= 4)
        {
            pb.View.Call(nameof(pb.DryFireSound), To.All, dryFireSoundType);
        }

        (data.lastFire, data.isFiring) = (Time.Now + DryFireLockOut, false);
    }

    /// <summary>A single ray that only the owner casts is replayed from its hit call instead.</summary>
    private void AnnounceShot(Qel_PlayerBehaviour pb, string call, params object?[] arguments)
    {
        if (pb.View.IsMine && (pb.gameInformation.fireShotsLocally || FiresPellets || bulletsMode == BulletMode.Physical))
        {
            pb.View.Call(call, To.Others, arguments);
        }
    }

    /// <summary>
    /// The count drops only after the pellet is fired, because GetSpread knows the first pellet by
    /// a full count. Copies set it to 0, and as only the owner runs Operate, they fire just that
    /// first pellet.
    /// </summary>
    private void FirePellet(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        FireProjectile(pb, data);
        (data.pelletsShot, data.pellettime) = (pb.View.IsMine ? data.pelletsShot - 1 : 0, Time.Now);
    }

    private void FireProjectile(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        if (bulletsMode == BulletMode.Raycast)
        {
            FireRaycast(pb, data);
        }
        else
        {
            FirePhysicalBullet(pb, data);
        }

        pb.main.minimap?.PlayerShoots(pb, data.tpWeaponRenderer?.muzzle.isWeaponSilenced == true);
    }

    /// <summary>A shot's first pellet flies straight.</summary>
    private Vector3 GetSpread(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // The spread is added to the look direction: 0.1 allows up to 10 m on each axis at 100 m,
        // whether aiming or not.
        var (camera, most) =
            (pb.playerCameraTransform, FiresPellets && data.pelletsShot == amountOfPellets ? 0 : bulletSpreadHipBase);
        return camera.Right * Random.Between(-most, most) + camera.Up * Random.Between(-most, most);
    }
}
