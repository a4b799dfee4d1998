namespace Corvane;

/// <remarks>The shooter's copy applies a hit to its own estimate at once, and reports it to the owner.</remarks>
public sealed partial class movescript
{
    /// <summary>Reported for a hit that the shooter saw kill, so that the owner comes to the same end.</summary>
    private const float CertainDeath = 10_000;

    /// <summary>A blast's direction is not of length 1; a peer's may not be longer than this.</summary>
    private const float LongestPush = 2;

    public readonly VitalsRuntimeDataZombie customVitalsDataZombie = new();

    public float startHitPoints = HitPoints.Full;

    /// <summary>The lowest value that this copy knows of.</summary>
    public float localHitpoints;

    /// <summary>The estimate after this participant's latest hit, by which weapons foresee a deadly one.</summary>
    public float localCheckHitpoints;

    /// <summary>The latest hit: its weapon, direction and body part.</summary>
    public int damagebyGunId;
    public Vector3 forwardrigid;
    public int ragdollrigid;

    public bool LocalDamage(float dmg, int gunID, Vector3 shotPos, Vector3 forward, bool shotBot, int shotId, int ragdollid)
    {
        RememberHit(gunID, forward, ragdollid);
        localHitpoints = localCheckHitpoints = Math.Min(customVitalsDataZombie.hitPointszombie, localHitpoints) - dmg;
        if (!ragdollLocalPlayed)
        {
            var reported = localHitpoints <= HitPoints.Down ? CertainDeath : dmg;
            View.Call(nameof(DamageZombie), To.Owner, reported, shotBot, shotId, forward, ragdollid, gunID);
            if (ragdollid == RagdollIds.GibBurst)
            {
                View.Call(nameof(SplatForceExplosion), To.All, GibLaunch.Draw(Random).ToText());
            }
        }

        DieIfDown();
        return true;
    }

    /// <summary>A hit, which is believed from any shooter, by a weapon of the game or a prop that went off.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsHit))]
    public void DamageZombie(float dmg, bool shotBot, int shotId, Vector3 forward, int ragdollid, int GunID)
    {
        if (View.IsMine)
        {
            spotedplayer = true;
            RememberHit(GunID, forward, ragdollid);
            customVitalsDataZombie.hitPointszombie -= Math.Min(dmg, CertainDeath);
            DieIfDown();
        }
    }

    private bool IsHit(float dmg, bool shotBot, int shotId, Vector3 forward, int ragdollid, int GunID, MessageInfo info) =>
        dmg >= 0 && (GunID == WeaponIds.ExplodingProp || main.gameInformation.allWeapons.At(GunID) is not null);

    private void RememberHit(int weapon, Vector3 direction, int part) =>
        (damagebyGunId, forwardrigid, ragdollrigid) = (weapon, direction.ClampLength(LongestPush), part);
}
