using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>A piece of a simulated body and another piece that it touches, or would reach within the step.</summary>
internal readonly record struct Encounter(ColliderPiece Own, ColliderPiece Other, Gap Gap)
{
    /// <summary>Metres within which two pieces count as touching.</summary>
    public const float TouchingGap = 0.02f;

    /// <summary>Metres a second below which nothing bounces.</summary>
    private const float LeastBouncingSpeed = 1;
    private const float SeamHeight = 0.01f;
    private const float SameDirection = 0.9995f;

    private readonly Vector3 _ownArm = Gap.OwnPoint - Own.Collider.Carrier!.SimulatedCenter;
    private readonly Vector3 _otherArm = Gap.Point - Other.Collider.Carrier?.SimulatedCenter ?? default;

    /// <summary>The other's velocity at the point less the body's, before the step.</summary>
    public Vector3 Approach { get; init; }

    public Vector3 RelativeVelocity => (OtherBody?.VelocityOfArm(_otherArm) ?? default) - Body.VelocityOfArm(_ownArm);

    /// <summary>
    /// After the step: a fast ball has reached the surface's plane, although it has slid on beyond a curved surface.
    /// </summary>
    public bool HasGlancedOff => Body.Joint is null && Own.Shape.IsRound && Gap.Width > TouchingGap
        && Vector3.Dot(Own.Shape.Center + Own.Shape.Furthest(-Gap.Normal) - Gap.Point, Gap.Normal) <= TouchingGap;

    private RigidBody Body => Own.Collider.Carrier!;

    private RigidBody? OtherBody => Other.Collider.Carrier;

    /// <summary>
    /// Whether the other encounter's piece lies wholly behind this one's surface. So it is at a seam between two floors, whose
    /// edge would otherwise trip whatever rolls over it.
    /// </summary>
    public bool Shields(in Encounter other)
    {
        if (OtherBody is { IsSimulated: true } || Vector3.Dot(Gap.Normal, other.Gap.Normal) > SameDirection)
        {
            return false;
        }

        var shape = other.Other.Shape.TrimmedAround(Own.Shape with { Center = other.Gap.OwnPoint });
        return other.OtherBody is not { IsSimulated: true }
            && Vector3.Dot(shape.Center - Gap.Point + shape.Furthest(Gap.Normal), Gap.Normal) < SeamHeight;
    }

    public void HandTo(World solver)
    {
        var (twin, otherTwin) = (Body.Twin, OtherBody?.Twin ?? solver.NullBody);
        solver.GetOrCreateArbiter(Own.Id, Other.Id, twin, otherTwin, out var arbiter);
        arbiter.Handle.Data.Friction = MathF.Sqrt(MathF.Max(0, Own.Collider.Friction * Other.Collider.Friction));

        // The solver spreads a gap over the whole step anew in each substep, and so would never quite close it.
        arbiter.Handle.Data.CcdRelaxationFactor = solver.SubstepCount;
        solver.RegisterContact(arbiter, Gap.OwnPoint, Gap.Point, -Gap.Normal);
        if (Gap.Width > TouchingGap || Own.Shape.IsRound || Other.Shape.IsRound)
        {
            return;
        }

        // Flat on flat needs more than one point to lie still.
        var (own, other) = (Own.Shape.TrimmedAround(Other.Shape), Other.Shape.TrimmedAround(Own.Shape));
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(
            own, other, JQuaternion.Identity, JQuaternion.Identity, own.Center, other.Center,
            Gap.OwnPoint, Gap.Point, -Gap.Normal);
        for (var index = 0; index < manifold.Count; index++)
        {
            solver.RegisterContact(arbiter, manifold.ManifoldA[index], manifold.ManifoldB[index], -Gap.Normal);
        }
    }

    /// <summary>The solver only slows a body so that it arrives at the surface; this sends it off again.</summary>
    public void Bounce()
    {
        var speed = Vector3.Dot(Approach, Gap.Normal);
        var bounce = Maths.Clamp01(MathF.Max(Own.Collider.Bounce, Other.Collider.Bounce));
        var lacking = speed * bounce + Vector3.Dot(RelativeVelocity, Gap.Normal);
        var yield = Body.YieldOfArm(Gap.Normal, _ownArm) + (OtherBody?.YieldOfArm(Gap.Normal, _otherArm) ?? 0);
        if (speed > LeastBouncingSpeed && lacking > 0 && yield > 0)
        {
            Body.PushArm(Gap.Normal * (lacking / yield), _ownArm);
            OtherBody?.PushArm(Gap.Normal * (-lacking / yield), _otherArm);
        }
    }
}
