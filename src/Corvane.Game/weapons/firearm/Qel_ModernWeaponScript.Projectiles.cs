namespace Corvane.Weapons;

/// <remarks>Shots that fly. Every machine launches a copy of its own, and only the shooter's deals damage.</remarks>
public sealed partial class Qel_ModernWeaponScript
{
    /// <summary>Has a <see cref="Qel_BulletBase"/> on its root.</summary>
    public Template? bulletTemplate;

    /// <summary>Metres a second or, for a bullet that is a physics body, its impulse.</summary>
    public float bulletSpeed = 200;
    public float bulletGravityMultiplier = 1;
    public int bulletHideForFrames = 3;
    public float bulletLifeTime = 10;

    /// <summary>A bullet stays where it ended, for that many seconds; for good with 0.</summary>
    public bool bulletStaysAliveAfterDeath;
    public float bulletStaysAliveAfterDeathTime = 10;

    public override void NetworkPhysicalBulletFired(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, Vector3 pos, Vector3 dir)
    {
        if (bulletTemplate is not null && pos.Finite && dir.Finite && dir != Vector3.Zero)
        {
            var bullet = pb.main.objectPooling.GetInstantiateable(bulletTemplate, pos, Quaternion.LookAlong(dir));
            bullet.Get<Qel_BulletBase>()?.Setup(this, pb, dir);
        }
    }

    private void FirePhysicalBullet(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        if (pb.View.IsMine)
        {
            var (origin, direction) = (pb.playerCameraTransform.Position, pb.playerCameraTransform.Forward + GetSpread(pb, data));
            pb.View.Call(nameof(pb.WeaponFirePhysicalBulletOthers), To.Others, origin, direction);
            NetworkPhysicalBulletFired(pb, data, origin, direction);
        }
    }
}
