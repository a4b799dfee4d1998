/*
 * Launches a pooled body with an impulse and ends it when it strikes. A sweep ahead of the physics
 * step, a solid contact or a trigger can report the strike. In Impact mode these lead to Hit,
 * which damages a hit box and shows the impact; in Explosion mode only a contact counts. Both ways
 * finish in End, which leaves the body in the world or pools it.
 */
namespace Corvane.Weapons;

public enum PhysicsBodyBulletOnImpact
{
    Impact,
    Explosion,
}

/// <summary>A projectile that physics carries.</summary>
public sealed class Qel_PhysicsBodyBullet : Qel_BulletBase
{
    public required RigidBody body;
    public PhysicsBodyBulletOnImpact onImpact;
    public Template? explosionTemplate;

    public override void Setup(Qel_ModernWeaponScript firearm, Qel_PlayerBehaviour pb, Vector3 direction)
    {
        base.Setup(firearm, pb, direction);
        // A reused body may still ignore its last shooter's collider, so that is undone before the
        // new shooter's is ignored.
        Entity.Get<Collider>()?.StopIgnoring();
        Entity.Get<Collider>()?.Ignore(pb.cc);
        (body.Velocity, body.Spin) = (pb.movement.GetVelocity(pb).Flat, Vector3.Zero);
        body.ApplyImpulse(Entity.Forward * firearm.bulletSpeed);
    }

    /// <summary>A fast bullet would be on either side of a hit box in two steps, and never in it.</summary>
    protected override void OnPhysicsStep()
    {
        // Without a sphere collider the radius is 0, so any movement is swept. With a radius of
        // 0.1 and steps of 0.02 seconds, sweeping begins above a speed of 5.
        var (step, radius) = (body.Velocity * GameTime.PhysicsStep, Entity.Get<SphereCollider>()?.Radius ?? 0);
        if (step.Length() > radius
            && Physics.SweepSphere(
                body.Position, radius, step.Normalized, step.Length(), Strike.Attacker.weaponLayer, out var ahead)
            && StrikesPlayer(ahead.Entity))
        {
            Hit(ahead.Entity, ahead.Point, ahead.Normal);
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (!IsRunning || Strike.IsOwnBody(contact.Other.Entity))
        {
            return;
        }

        if (onImpact == PhysicsBodyBulletOnImpact.Explosion)
        {
            Explode(explosionTemplate);
            End();
        }
        else
        {
            Hit(contact.Other.Entity, contact.Point, contact.Normal);
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsRunning && StrikesPlayer(other.Entity))
        {
            // A trigger reports no contact point or normal, so the projectile's own position and
            // heading stand in.
            Hit(other.Entity, Entity.Position, Entity.Forward);
        }
    }

    private bool StrikesPlayer(Entity touched) => onImpact == PhysicsBodyBulletOnImpact.Impact && Strike.IsVersus
        && !Strike.IsOwnBody(touched) && touched.Get<Qel_PlayerDamageMultiplier>() is not null;

    private void Hit(Entity struck, Vector3 point, Vector3 normal)
    {
        if (struck.Get<Qel_PlayerDamageMultiplier>() is { } box)
        {
            Strike.HitPlayer(box, Firearm.baseDamage, Direction);
        }

        ShowImpact(point, normal, struck);
        End();
    }

    private void End()
    {
        if (Firearm.bulletStaysAliveAfterDeath)
        {
            StayBehind();
        }
        else
        {
            DestroyPooled();
        }
    }
}
