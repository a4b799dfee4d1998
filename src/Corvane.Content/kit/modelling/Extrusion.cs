/*
 * Turns closed 2D outlines into a solid centred on z = 0. Add first turns an outline so that the
 * solid lies on its left, insets it by the bevel and sheets the wall between the two rims. The
 * inset outlines are then cut together into trapezoids, which close the front and back. Walls and
 * caps meet because both take their positions from the same inset points.
 */
namespace Corvane.Content;

/// <summary>Gives depth to closed outlines. One that lies inside another is a hole.</summary>
internal static class Extrusion
{
    public static void Add(Geometry solid, Color color, Vector2[][] outlines, float depth, float bevel)
    {
        var caps = new List<Vector2[]>();
        foreach (var outline in outlines)
        {
            var points = WithSolidOnTheLeft(outline, outlines);
            var cap = Inset(points, bevel);
            caps.Add(cap);
            var rim = Outlines.Rim(points, closed: true);
            // Four rows of corners make three bands: back bevel, straight wall, front bevel. The
            // outer rows carry the cap's normal and the inner two the wall's, so shading rolls
            // over the bevel.
            solid.Sheet(rim.Length - 1, 3, (column, row) =>
            {
                var (point, side) = (rim[column], row < 2 ? -1 : 1);
                return row is 1 or 2
                    ? new Vertex(new Vector3(point.Position, side * (depth / 2 - bevel)), new Vector3(point.Normal, 0), color)
                    : CapVertex(cap[Array.IndexOf(points, point.Position)], side);
            });
        }

        foreach (var corners in Trapezoids(caps))
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Both sides can use the same corner order because Join turns faces toward their
                // normals; it also drops the empty half of a trapezoid that ends in a point.
                int Corner(int index) => solid.Add(CapVertex(corners[index], side));
                solid.Join(Corner(0), Corner(1), Corner(2), Corner(3));
            }
        }

        Vertex CapVertex(Vector2 point, int side) => new(new Vector3(point, side * depth / 2), Vector3.Forward * side, color);
    }

    private static Vector2[] WithSolidOnTheLeft(Vector2[] outline, Vector2[][] all)
    {
        // Dropping edges without length also removes a last point that repeats the first.
        Vector2[] points =
            [.. Edges(outline).Where(edge => Vector2.Distance(edge.From, edge.To) > 1e-5f).Select(edge => edge.From)];
        var probe = points[0];
        // Counts the other outlines' edges to the right of one point. An even count means an outer
        // outline, which must run anticlockwise; an odd one means a hole, which runs clockwise. A
        // square inside another sees one crossing and so is a hole.
        var crossings = all.Where(other => other != outline).SelectMany(Edges)
            .Count(edge => edge.Spans(probe.Y) && edge.At(probe.Y).X > probe.X);
        var anticlockwise = Edges(points).Sum(edge => edge.From.X * edge.To.Y - edge.To.X * edge.From.Y) > 0;
        return anticlockwise == (crossings % 2 == 0) ? points : [.. Enumerable.Reverse(points)];
    }

    private static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, index) =>
        {
            var (before, after) = Outlines.NormalsAt(points, index, closed: true);
            // Moves both adjoining edges by the full distance: for normals (1, 0) and (0, 1) the
            // corner shifts by (1, 1) * distance. The floor of 0.1 limits the shift at
            // needle-sharp corners.
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.1f);
        }),
    ];

    /// <summary>Sweeps upward; each stretch between the same left and right edge is one trapezoid.</summary>
    private static IEnumerable<Vector2[]> Trapezoids(List<Vector2[]> outlines)
    {
        Edge[] edges = [.. outlines.SelectMany(Edges)];
        var open = new Dictionary<(Edge Left, Edge Right), float>();
        foreach (var y in edges.Select(edge => edge.From.Y).Distinct().Order())
        {
            var spanning = Array.FindAll(edges, edge => edge.Spans(y));
            // Edges that share a corner at y cannot be ordered there, so they are compared halfway
            // to the nearest top. Sorted, they pair up as left and right of solid stretches. At
            // the highest y nothing spans, and what is still open gets closed.
            var middle = (y + spanning.Select(edge => edge.Top).DefaultIfEmpty().Min()) / 2;
            var pairs = spanning.OrderBy(edge => edge.At(middle).X).Chunk(2).Select(pair => (pair[0], pair[1])).ToList();
            foreach (var ((left, right), since) in open.Where(entry => !pairs.Contains(entry.Key)).ToList())
            {
                open.Remove((left, right));
                yield return [left.At(since), right.At(since), right.At(y), left.At(y)];
            }

            // A pair that is already open keeps its first height, so corners elsewhere do not cut
            // its trapezoid.
            pairs.ForEach(pair => open.TryAdd(pair, y));
        }
    }

    private static IEnumerable<Edge> Edges(Vector2[] points) =>
        points.Select((point, index) => new Edge(point, points[(index + 1) % points.Length]));

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public float Top => MathF.Max(From.Y, To.Y);

        /// <summary>
        /// Counts the lower end but not the upper, so edges meeting at y are not counted twice, and
        /// level edges never span, which keeps At from dividing by 0.
        /// </summary>
        public bool Spans(float y) => From.Y <= y != To.Y <= y;

        public Vector2 At(float y) => new(float.Lerp(From.X, To.X, (y - From.Y) / (To.Y - From.Y)), y);
    }
}
