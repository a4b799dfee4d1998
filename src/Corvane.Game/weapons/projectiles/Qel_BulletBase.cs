namespace Corvane.Weapons;

/// <summary>A pooled projectile.</summary>
public abstract class Qel_BulletBase : MatchComponent
{
    private float _age;

    protected Qel_ModernWeaponScript Firearm { get; private set; } = null!;

    /// <summary>Not of length 1.</summary>
    protected Vector3 Direction { get; private set; }

    private protected WeaponStrike Strike { get; private set; }

    /// <summary>Launches the projectile from where it stands, whatever its last life left of it.</summary>
    public virtual void Setup(Qel_ModernWeaponScript firearm, Qel_PlayerBehaviour pb, Vector3 direction)
    {
        CancelCalls();
        (Firearm, Direction, _age, Enabled) = (firearm, direction, 0, true);
        Strike = new WeaponStrike(pb, firearm.gameGunID, ShowsMarkers: !pb.isBot);
    }

    public void DestroyPooled()
    {
        Entity.SetParent(null);
        main.objectPooling.DestroyInstantiateable(Entity);
    }

    protected override void OnFrame()
    {
        if ((_age += Time.Delta) > Firearm.bulletLifeTime)
        {
            DestroyPooled();
        }
    }

    /// <summary>Leaves the projectile in the world, for as long as its firearm says.</summary>
    protected void StayBehind()
    {
        Enabled = false;
        if (Firearm.bulletStaysAliveAfterDeathTime > 0)
        {
            CallLater(Firearm.bulletStaysAliveAfterDeathTime, DestroyPooled);
        }
    }

    protected void Explode(Template? explosion)
    {
        if (explosion is not null)
        {
            Explosion.SetOff(Scene, explosion, Entity.Position, Entity.Rotation, Strike.IsLocal, Strike.Identity, Strike.Weapon);
        }
    }

    protected void ShowImpact(Vector3 point, Vector3 normal, Entity struck) =>
        main.impactProcessor.ProcessImpact(point, normal, struck.Tag, ricochetsound: true);
}
