/*
 * Flies a pooled bullet that damages what its ray meets and spends a budget on what it passes
 * through. Setup clears the last life's state; then OnFrame calls Fly, which calls OnHit for at
 * most one hit a frame. Once ended, the bullet either stays on what it struck or flies on without
 * hitting until it is pooled.
 */
namespace Corvane.Weapons;

/// <summary>Lets bullets pass through its collider, for a part of their penetration budget.</summary>
public sealed class Qel_PenetrateableObject : Component
{
    /// <summary>
    /// The bullet goes on only if this is below its remaining budget: with 4 to spend and costs of
    /// 1, it passes three things and ends at the fourth.
    /// </summary>
    public int cost = 1;
}

/// <summary>A bullet that hurts all that it meets and goes through thin things.</summary>
public sealed class Qel_ModernBullet : SimulatedProjectile
{
    private const int PenetrationBudget = 4;
    private const float TrailDelay = 0.01f;
    private const float AfterflightSeconds = 1;

    public Entity? bulletRenderer;
    public required Trail tr;

    private int _budget;
    private bool _hasEnded;
    private Collider? _lastExit;
    private float _trailShowsAt;
    private int _frameOfShow;

    public override void Setup(Qel_ModernWeaponScript firearm, Qel_PlayerBehaviour pb, Vector3 direction)
    {
        base.Setup(firearm, pb, direction);
        tr.Clear();
        (tr.Entity.Active, _trailShowsAt) = (false, Time.Now + TrailDelay);
        (_budget, _hasEnded, _lastExit, _frameOfShow) =
            (PenetrationBudget, false, null, Time.Frame + firearm.bulletHideForFrames);
        bulletRenderer.SetActiveOptimized(firearm.bulletHideForFrames <= 0);
    }

    protected override void OnFrame()
    {
        // Taken before Fly, because OnHit may end the bullet in there and that frame must still
        // look for an exit.
        var (from, wasFlying) = (Entity.Position, !_hasEnded);
        Fly(hits: wasFlying);
        if (wasFlying && _budget < PenetrationBudget)
        {
            ShowExit(from);
        }

        tr.Entity.Active = Time.Now > _trailShowsAt;
        tr.Emitting = !_hasEnded;
        bulletRenderer.SetActiveOptimized(Time.Frame >= _frameOfShow && (!_hasEnded || Firearm.bulletStaysAliveAfterDeath));
        // StayBehind disables the component during Fly; ageing it after that could pool a bullet
        // that is meant to stay.
        if (Enabled)
        {
            base.OnFrame();
        }
    }

    protected override void OnHit(Hit hit)
    {
        if (Strike.IsVersus && hit.Entity.Get<Qel_PlayerDamageMultiplier>() is { } box)
        {
            Strike.HitPlayer(box, Firearm.baseDamage, Direction);
        }
        else
        {
            Strike.HitThing(hit.Entity, Firearm.baseDamage, Direction);
        }

        ShowImpact(hit.Point, hit.Normal, hit.Entity);
        var cost = hit.Entity.Get<Qel_PenetrateableObject>()?.cost;
        // Without a cost both comparisons with null are false, so the bullet ends and the budget
        // stays as it was.
        _hasEnded = !(cost < _budget);
        _budget -= cost <= _budget ? cost.Value : 0;
        if (_hasEnded && Firearm.bulletStaysAliveAfterDeath)
        {
            Entity.SetParent(hit.Entity);
            StayBehind();
        }
        else if (_hasEnded)
        {
            CallLater(AfterflightSeconds, DestroyPooled);
        }
    }

    /// <summary>Looks back along the stretch just flown, for the far side of what the bullet went through.</summary>
    private void ShowExit(Vector3 from)
    {
        // The ray runs backwards, so the face it meets is the one the bullet came out of.
        if (Physics.CastLine(Entity.Position, from, Strike.Attacker.weaponLayer, out var exit)
            && exit.Distance > 0 && exit.Collider != _lastExit && !Strike.IsOwnBody(exit.Entity))
        {
            _lastExit = exit.Collider;
            ShowImpact(exit.Point, exit.Normal, exit.Entity);
        }
    }
}
