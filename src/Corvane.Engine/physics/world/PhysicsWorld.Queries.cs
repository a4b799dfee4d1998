namespace Corvane.Engine;

// Every query sees triggers and the poses written earlier in the frame. Those that answer with a list replace the contents of
// the caller's list, nearest first, each collider once.
public sealed partial class PhysicsWorld
{
    private const float LongestCast = 10_000;

    private readonly List<ColliderPiece> _candidates = [];
    private readonly List<Hit> _hits = [];

    /// <summary>The first collider along a ray. Colliders that the ray starts inside are not hit.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        CastRayAll(origin, direction, length, layers, _hits);
        return TakeFirst(0, out hit);
    }

    public bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out Hit hit) =>
        CastRay(from, to - from, Vector3.Distance(from, to), layers, out hit);

    /// <summary>Whether anything lies between two points.</summary>
    public bool CastLine(Vector3 from, Vector3 to, LayerMask layers) => CastLine(from, to, layers, out _);

    public void CastRayAll(Vector3 origin, Vector3 direction, float length, LayerMask layers, List<Hit> hits)
    {
        hits.Clear();
        direction = direction.Normalized;
        foreach (var piece in Along(new Bounds(origin, origin), direction, length, layers))
        {
            if (piece.Shape.CastRay(origin, direction, out var distance, out var normal) && distance <= length)
            {
                Insert(hits, new Hit(piece.Collider, origin + direction * distance, normal, distance));
            }
        }
    }

    /// <summary>The first collider that a moving sphere meets, leaving out those that it overlaps at the start.</summary>
    public bool SweepSphere(Vector3 center, float radius, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        SweepSphereAll(center, radius, direction, length, layers, _hits);
        return TakeFirst(float.Epsilon, out hit);
    }

    /// <summary>Every collider that a moving sphere meets; those that it overlaps at the start have distance 0.</summary>
    public void SweepSphereAll(Vector3 center, float radius, Vector3 direction, float length, LayerMask layers, List<Hit> hits) =>
        Sweep(ConvexShape.Sphere(center, radius), direction.Normalized, length, layers, hits);

    /// <summary>The first collider that a moving box meets, leaving out those that it overlaps at the start.</summary>
    public bool SweepBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        SweepBoxAll(center, halfSize, rotation, direction, length, layers, _hits);
        return TakeFirst(float.Epsilon, out hit);
    }

    /// <summary>Every collider that a moving box meets; those that it overlaps at the start have distance 0.</summary>
    public void SweepBoxAll(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, float length,
        LayerMask layers, List<Hit> hits) =>
        Sweep(ConvexShape.Box(center, rotation, halfSize), direction.Normalized, length, layers, hits);

    public void FindInSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found) =>
        Find(ConvexShape.Sphere(center, radius), layers, found);

    public void FindInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, List<Collider> found) =>
        Find(ConvexShape.Box(center, rotation, halfSize), layers, found);

    private void Sweep(in ConvexShape shape, Vector3 direction, float length, LayerMask layers, List<Hit> hits)
    {
        hits.Clear();
        foreach (var piece in Along(shape.Bounds, direction, length, layers))
        {
            if (shape.Overlaps(piece.Shape))
            {
                Insert(hits, new Hit(piece.Collider, piece.Shape.ClosestPoint(shape.Center), -direction, 0));
            }
            else if (shape.Sweep(piece.Shape, direction, length, ConvexShape.SweepMargin, out var travelled, out var gap))
            {
                Insert(hits, new Hit(piece.Collider, gap.Point, gap.Normal, MathF.Max(travelled, float.Epsilon)));
            }
        }
    }

    private void Find(in ConvexShape shape, LayerMask layers, List<Collider> found)
    {
        _hits.Clear();
        Index.Collect(new Region(shape.Bounds), layers, PieceKinds.All, _candidates);
        foreach (var piece in _candidates)
        {
            if (shape.Overlaps(piece.Shape))
            {
                var point = piece.Shape.ClosestPoint(shape.Center);
                Insert(_hits, new Hit(piece.Collider, point, default, Vector3.Distance(point, shape.Center)));
            }
        }

        found.Clear();
        foreach (var hit in _hits)
        {
            found.Add(hit.Collider);
        }
    }

    private List<ColliderPiece> Along(Bounds start, Vector3 direction, float length, LayerMask layers)
    {
        var move = direction * MathF.Min(length, LongestCast);
        var isValid = move.Finite && start.Center.Finite && direction != Vector3.Zero;
        Index.Collect(new Region(start, move), layers, isValid ? PieceKinds.All : default, _candidates);
        return _candidates;
    }

    private bool TakeFirst(float leastDistance, out Hit hit)
    {
        foreach (var candidate in _hits)
        {
            if (candidate.Distance >= leastDistance)
            {
                hit = candidate;
                return true;
            }
        }

        hit = default;
        return false;
    }

    private static void Insert(List<Hit> hits, in Hit hit)
    {
        var place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider)
            {
                return;
            }
        }

        hits.Insert(place, hit);
        for (var later = hits.Count - 1; later > place; later--)
        {
            if (hits[later].Collider == hit.Collider)
            {
                hits.RemoveAt(later);
            }
        }
    }
}
