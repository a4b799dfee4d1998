namespace Corvane.Weapons;

/// <summary>One player's state of a firearm. Times are game times.</summary>
public sealed class WeaponControllerRuntimeData : WeaponRuntimeData
{
    public int bulletsLeft;
    public int bulletsLeftToReload;
    public bool isFiring;

    /// <summary>The latest shot, or the end of a lock-out.</summary>
    public float lastFire = Timers.Never;

    /// <summary>The latest shot of a looping fire sound.</summary>
    public float firingtime;

    // Of the present shot's pellets: how many are still to fire, how many hit a player, and when the latest left.
    public int pelletsShot;
    public int shotPlayerCollider;
    public float pellettime;

    /// <summary>0 at rest, 1 to be worked after a shot, 2 after the magazine's last.</summary>
    public int boltActionState;
    public float boltActionTime;

    public bool reloadInProgress;
    public ReloadPhase reloadPhase;
    public float reloadNextEnd;
    public bool cancelProceduralReload;

    public bool isAiming;

    /// <summary>The aim that a spectator last heard.</summary>
    public bool isAimingSpect;

    /// <summary>From 0, at the hip, to 1.</summary>
    public float aimingProgress;
    public Entity? aimingTransform;

    public bool lastLmb;
    public bool lastRmb;
    public bool lastReload;

    public Qel_WeaponRenderer? weaponRenderer => (Qel_WeaponRenderer?)FirstPerson;

    public Qel_ThirdPersonWeaponRenderer? tpWeaponRenderer => (Qel_ThirdPersonWeaponRenderer?)ThirdPerson;

    public bool isAimedIn => aimingProgress >= 1;

    public override bool IsEmpty => bulletsLeft <= 0;

    public override (int Loaded, int Reserve)? Ammunition => (bulletsLeft, bulletsLeftToReload);

    public override void Load(int loaded, int reserve) =>
        (bulletsLeft, bulletsLeftToReload) = (Math.Max(0, loaded), Math.Max(0, reserve));
}

public enum ReloadPhase
{
    /// <summary>The magazine comes out, or a procedural reload begins.</summary>
    Start,

    /// <summary>The magazine goes in, or the first bullet has.</summary>
    Loaded,
    Inserting,
    Inserted,
    End,
}
