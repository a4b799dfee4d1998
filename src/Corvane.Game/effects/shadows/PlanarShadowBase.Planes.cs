namespace Corvane;

public abstract partial class PlanarShadowBase
{
    protected const float RayStartHeight = 0.5f;
    protected const float RayLength = 25;

    /// <summary>Where a plane goes when there is no ground: too far down for its shadow to be seen.</summary>
    protected static Vector3 Parked => new(0, -999, 0);

    /// <summary>Whether a plane that finds no ground is parked, or stays where it is.</summary>
    protected abstract bool ParksWithoutGround { get; }

    protected abstract void PlaceUnder(Qel_PlayerBehaviour player, Entity plane, Vector3 feet);

    /// <summary>The object has reached its final plane and needs attention for only so many more seconds.</summary>
    protected virtual void OnSettled(float seconds) { }

    protected bool FindGround(Vector3 point, out Hit ground) =>
        Physics.CastRay(point + Vector3.Up * RayStartHeight, Vector3.Down, RayLength, valuemask, out ground);

    private void PlacePlanes()
    {
        if (disableForce)
        {
            Settle(1);
        }

        if (SimpleGunMat && _shadowOn && meshRendererCheck.Exists() && !meshRendererCheck.Enabled)
        {
            DropGunShadow();
        }

        if (headdead && HitPointPlane.Exists())
        {
            _receiver = HitPointPlaneSecondary;
            Settle(10);
            HitPointPlaneSecondary?.Position = HitPointPlane.Position;
            Ground(HitPointPlaneSecondary, below: HitPointPlaneSecondary);
        }

        if (Deadmesh)
        {
            Settle(10);
            Ground(HitPointPlane, below: DeadmeshPelvis);
        }

        if (PlayerMat && Player.Exists() && HitPointPlane.Exists())
        {
            PlaceUnder(Player, HitPointPlane, (Visual?.Entity ?? Entity).Position);
        }
    }

    private void DropGunShadow()
    {
        if (!disablescript)
        {
            _receiver = HitPointPlaneSecondary;
            Settle(10);
            Ground(HitPointPlaneSecondary, below: HitPointPlaneSecondary);
        }
    }

    private void Settle(float seconds)
    {
        if (!disablescript)
        {
            disablescript = true;
            OnSettled(seconds);
        }
    }

    private void Ground(Entity? plane, Entity? below)
    {
        if (plane.Exists() && below.Exists())
        {
            plane.Position = FindGround(below.Position, out var ground)
                ? ground.Point
                : ParksWithoutGround ? Parked : plane.Position;
        }
    }
}
