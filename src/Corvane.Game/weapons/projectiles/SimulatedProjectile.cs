namespace Corvane.Weapons;

/// <summary>
/// A projectile that flies a straight line, whose slope gravity sets once, and tests each frame's stretch of it with a ray.
/// </summary>
public abstract class SimulatedProjectile : Qel_BulletBase
{
    private readonly List<Hit> _hits = [];
    private Vector3 _velocity;
    private Collider? _lastHit;

    public override void Setup(Qel_ModernWeaponScript firearm, Qel_PlayerBehaviour pb, Vector3 direction)
    {
        base.Setup(firearm, pb, direction);
        _velocity = Entity.Forward * firearm.bulletSpeed + direction + Physics.Gravity * firearm.bulletGravityMultiplier;
        _lastHit = null;
    }

    /// <summary>Moves on by a frame's flight, or up to the first thing in the way.</summary>
    protected void Fly(bool hits)
    {
        var (from, step) = (Entity.Position, _velocity * Time.Delta);
        var to = from + step;
        if (hits && FirstInTheWay(from, step) is { } hit)
        {
            (to, _lastHit) = (hit.Point, hit.Collider);
            OnHit(hit);
        }

        Entity.Position = to;
    }

    /// <summary>The projectile still stands where the last frame left it.</summary>
    protected abstract void OnHit(Hit hit);

    private Hit? FirstInTheWay(Vector3 from, Vector3 step)
    {
        Physics.CastRayAll(from, step.Normalized, step.Length(), Strike.Attacker.weaponLayer, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Collider != _lastHit && !Strike.IsOwnBody(hit.Entity))
            {
                return hit;
            }
        }

        return null;
    }
}
