using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Everywhere a walker can stand in one map. It never changes, so all hosts that play the map share it.</summary>
internal sealed class NavigationSurface
{
    private const float BucketSize = 4;

    /// <summary>
    /// Ground below a point counts as this much nearer than it is: whoever jumps belongs to what is under them.
    /// </summary>
    private const float WeightOfDrop = 0.5f;

    private readonly CellGrid _grid;
    private readonly List<Spot>?[] _buckets;

    /// <param name="numbers">One more than the highest number that a patch has.</param>
    public NavigationSurface(Patch[] patches, int numbers)
    {
        PatchNumbers = numbers;
        _grid = CellGrid.Over(
            patches.Select(patch => patch.Min).DefaultIfEmpty().Aggregate(Vector2.Min),
            patches.Select(patch => patch.Max).DefaultIfEmpty().Aggregate(Vector2.Max),
            BucketSize);
        _buckets = new List<Spot>?[_grid.Count];
        foreach (var patch in patches)
        {
            var (first, last) = (_grid.CellAt(patch.Min), _grid.CellAt(patch.Max));
            for (var z = first.Z; z <= last.Z; z++)
            {
                for (var x = first.X; x <= last.X; x++)
                {
                    (_buckets[z * _grid.Width + x] ??= []).Add(new Spot(patch));
                }
            }
        }
    }

    public int PatchNumbers { get; }

    /// <summary>The nearest point within reach; if an island is named, the nearest on that.</summary>
    public SurfacePoint? Nearest(Vector3 point, float reach, Patch? island = null)
    {
        if (!point.Finite)
        {
            return null;
        }

        // Most points lie on the surface or close to it, so the search starts small.
        for (var radius = MathF.Min(1, reach); ; radius = MathF.Min(radius * 3, reach))
        {
            if (NearestWithin(point, radius, island) is var nearest && (nearest is not null || !(radius < reach)))
            {
                return nearest;
            }
        }
    }

    private SurfacePoint? NearestWithin(Vector3 point, float radius, Patch? island)
    {
        var (best, least) = (default(SurfacePoint?), radius * radius);
        var flat = point.FromAbove;
        var first = _grid.CellAt(flat - new Vector2(radius));
        var last = _grid.CellAt(flat + new Vector2(radius));
        for (var z = first.Z; z <= last.Z; z++)
        {
            foreach (var bucket in _buckets.AsSpan(z * _grid.Width + first.X, last.X - first.X + 1))
            {
                if (bucket is null)
                {
                    continue;
                }

                foreach (ref readonly var spot in CollectionsMarshal.AsSpan(bucket))
                {
                    // Seen from above a patch is no nearer than its rectangle, and the height only adds to the distance, so
                    // one whose rectangle lies further off than the best so far is passed over without reading its heights.
                    if (Vector2.DistanceSquared(Vector2.Clamp(flat, spot.Min, spot.Max), flat) > least
                        || (island is not null && spot.Patch.Island != island))
                    {
                        continue;
                    }

                    var candidate = spot.Patch.Nearest(flat);
                    var offset = candidate.Position - point;
                    var distance = (offset with { Y = MathF.Max(offset.Y, -offset.Y * WeightOfDrop) }).LengthSquared();
                    (best, least) = distance <= least ? (candidate, distance) : (best, least);
                }
            }
        }

        return best;
    }

    /// <summary>A patch in a bucket with its rectangle beside it, so that a search passes over far patches in place.</summary>
    private readonly struct Spot(Patch patch)
    {
        public readonly Vector2 Min = patch.Min;
        public readonly Vector2 Max = patch.Max;
        public readonly Patch Patch = patch;
    }
}
