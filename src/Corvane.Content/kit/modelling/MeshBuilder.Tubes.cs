namespace Corvane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A hose with round ends along a smooth curve through the points: tails, horns, pipes, ropes.</summary>
    public Shape Tube(Color color, float radius, params Vector3[] points) => Tube(color, _ => radius, points);

    /// <summary>The radius is a function of the way along it, from 0 to 1.</summary>
    public Shape Tube(Color color, Func<float, float> radiusAt, params Vector3[] points)
    {
        var path = Spline.Through(points, points.Length > 2 ? Finer(4, fewest: 2) : 2, closed: false);
        var rings = new List<TubeRing>();
        var frame = Quaternion.Identity;
        for (var index = 0; index < path.Length; index++)
        {
            var heading = path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)];
            frame = Quaternion.Between(frame * Vector3.Forward, heading) * frame;
            rings.Add(new TubeRing(path[index], frame, radiusAt(index / (path.Length - 1f)), Tilt: 0));
        }

        var (first, last) = (rings[0], rings[^1]);
        rings =
            [first with { Tilt = -90 }, first with { Tilt = -45 }, .. rings, last with { Tilt = 45 }, last with { Tilt = 90 }];
        var sides = Math.Max(5, SidesFor(rings.Max(ring => ring.Radius), 0) * 3 / 4);
        return Add(new Geometry().Sheet(sides, rings.Count - 1, (side, row) =>
        {
            var (ring, tilt) = (rings[row], Outlines.Direction(rings[row].Tilt));
            var normal = ring.Frame * new Vector3(Outlines.Direction(360f * side / sides) * tilt.X, tilt.Y);
            return new Vertex(ring.Center + normal * ring.Radius, normal, color);
        }));
    }

    /// <summary>Shapes melted into one skin, their colours too: heads, bodies, clouds.</summary>
    /// <param name="build">Adds the lumps.</param>
    /// <param name="melt">Over how many metres they flow together.</param>
    /// <param name="cells">Cells along the longest side; a ball gets about nine times its square in triangles.</param>
    public Shape Blob(Action<Blob> build, float melt = 0.1f, int cells = 12)
    {
        var blob = new Blob(melt);
        build(blob);
        return Add(new BlobSkin(blob, Finer(cells, fewest: 4)).Stretch());
    }

    /// <summary>The tilt, in degrees, leans a ring over a round end.</summary>
    private readonly record struct TubeRing(Vector3 Center, Quaternion Frame, float Radius, float Tilt);
}
