using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

internal readonly partial record struct ConvexShape
{
    /// <summary>Metres below which two surfaces count as touching.</summary>
    public const float Tolerance = 0.001f;

    /// <summary>Boxes have no rounding to measure a normal from, so a sweep stops at least this far short.</summary>
    public const float SweepMargin = 2 * Tolerance;

    private const float TrimMargin = 2;
    private const int MaxSweepRounds = 16;

    public Gap GapTo(in ConvexShape other)
    {
        var (own, theirs) = (TrimmedAround(other), other.TrimmedAround(this));
        var offset = theirs.Center - own.Center;
        var apart = NarrowPhase.Distance(
            own with { Radius = 0 }, theirs with { Radius = 0 }, JQuaternion.Identity, offset,
            out _, out var point, out var towards, out var distance);

        if ((!apart || distance < Tolerance) && NarrowPhase.MprEpa(
            own, theirs, JQuaternion.Identity, offset, out _, out var deepest, out var inwards, out var depth))
        {
            return new Gap(-depth, own.Center + deepest, -(Vector3)inwards);
        }

        if (!apart)
        {
            // Touching so exactly that neither test can tell a direction.
            return new Gap(-Radius - other.Radius, own.Center, Vector3.Zero);
        }

        var normal = -(Vector3)towards;
        return new Gap(distance - Radius - other.Radius, own.Center + point + normal * other.Radius, normal);
    }

    public bool Overlaps(in ConvexShape other)
    {
        if (PlainlyOverlaps(other) is { } plain)
        {
            return plain;
        }

        var (own, theirs) = (TrimmedAround(other), other.TrimmedAround(this));
        var apart = NarrowPhase.Distance(
            own with { Radius = 0 }, theirs with { Radius = 0 }, JQuaternion.Identity, theirs.Center - own.Center,
            out _, out _, out _, out var distance);
        return !apart || distance <= Radius + other.Radius;
    }

    /// <summary>
    /// Whether a ball overlaps a ball or a box, when the distance between their cores, which is plain to work out, is not so near
    /// their radii that only the full test can tell; otherwise null. Most overlaps that triggers and queries ask about are of
    /// balls, and the full test costs far more.
    /// </summary>
    private bool? PlainlyOverlaps(in ConvexShape other)
    {
        var distance = IsBall && other.IsBall ? Vector3.Distance(Center, other.Center)
            : IsBall && other.IsBox ? Vector3.Distance(Center, other.ClosestPoint(Center))
            : IsBox && other.IsBall ? Vector3.Distance(other.Center, ClosestPoint(other.Center))
            : float.NaN;
        var reach = Radius + other.Radius;
        var doubt = Doubt(Vector3.Distance(Center, other.Center) + reach);
        return distance < reach - doubt ? true : distance > reach + doubt ? false : null;
    }

    /// <summary>
    /// The least that the gap to another shape can be, from the boxes around the two cores: it never exceeds the gap that
    /// <see cref="GapTo"/> finds by more than the <see cref="Doubt"/> of the shapes' distance.
    /// </summary>
    public float LeastGapTo(in ConvexShape other)
    {
        var (own, theirs) = (CoreBounds, other.CoreBounds);
        var apart = Vector3.Max(Vector3.Max(theirs.Min - own.Max, own.Min - theirs.Max), Vector3.Zero);
        return apart.Length() - Radius - other.Radius - Doubt(Vector3.Distance(Center, other.Center) + Radius + other.Radius);
    }

    /// <summary>
    /// Metres by which a distance worked out plainly may differ from the full test's at this scale, with room to spare: only
    /// what lies further than this from the edge is settled without it.
    /// </summary>
    private static float Doubt(float scale) => 10 * Tolerance + scale * 1e-4f;

    /// <summary>A ball, whose core is its centre.</summary>
    private bool IsBall => Corners is null && Half == Vector3.Zero;

    /// <summary>The point of the shape that is nearest to a given one, which is that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Corners is not null)
        {
            return Sphere(point, 0).GapTo(this) is { Width: > 0 } gap ? gap.Point : point;
        }

        var core = Center + FromLocal(Vector3.Clamp(ToLocal(point - Center), -Half, Half));
        return core + (point - core).ClampLength(Radius);
    }

    /// <summary>
    /// Moves along a unit direction until only <paramref name="margin"/> is left to the other shape. A shape that starts
    /// closer than that is stopped at once, unless it moves along the other or away from it.
    /// </summary>
    public bool Sweep(in ConvexShape other, Vector3 direction, float length, float margin, out float travelled, out Gap gap)
    {
        travelled = 0;
        gap = default;
        for (var round = 0; round < MaxSweepRounds; round++)
        {
            gap = MovedBy(direction * travelled).GapTo(other);
            var closing = -Vector3.Dot(direction, gap.Normal);
            var room = gap.Width - margin;
            if (closing < Tolerance || closing * (length - travelled) < room + Tolerance)
            {
                return false;
            }

            if (room < Tolerance)
            {
                break;
            }

            // The gap between convex shapes never closes faster than it does now, so this step cannot overshoot.
            travelled += room / closing;
        }

        return true;
    }

    /// <summary>
    /// The part of a box that is near a smaller shape: against a whole floor, single precision gives poor normals.
    /// </summary>
    public ConvexShape TrimmedAround(in ConvexShape other)
    {
        var reach = other.Half.Length() * 2 + other.Radius + TrimMargin;
        if (!IsBox || Half.LengthSquared() < reach * reach)
        {
            return this;
        }

        var nearest = Vector3.Clamp(ToLocal(other.Center - Center), -Half, Half);
        var min = Vector3.Max(nearest - new Vector3(reach), -Half);
        var max = Vector3.Min(nearest + new Vector3(reach), Half);
        return this with { Center = Center + FromLocal((min + max) / 2), Half = (max - min) / 2 };
    }
}
