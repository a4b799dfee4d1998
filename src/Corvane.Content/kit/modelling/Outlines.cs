namespace Corvane.Content;

/// <summary>A point of an outline with the direction that faces out.</summary>
internal readonly record struct RimPoint(Vector2 Position, Vector2 Normal);

/// <summary>Flat shapes to extrude, centred on their origin.</summary>
public static class Outlines
{
    /// <summary>The cosine of the sharpest turn that is still shaded as a curve.</summary>
    private const float SmoothTurn = 0.72f;

    public static Vector2[] Circle(float radius, int sides = 20) => Star(radius, radius, sides / 2);

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(at => Direction(90 + 180f * at / points) * (at % 2 == 0 ? radius : innerRadius)),
    ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           let corner = new Vector2(width / 2 - radius, height / 2 - radius) * Direction(45 + 90 * quarter) * MathF.Sqrt(2)
           from step in Enumerable.Range(0, 4)
           select corner + Direction(90 * quarter + 30 * step) * radius,
    ];

    /// <summary>A doorway with a round top, standing on its origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, 11).Select(step => new Vector2(0, height - width / 2) + Direction(18 * step) * width / 2),
    ];

    /// <summary>A curve through the points.</summary>
    public static Vector2[] Smooth(Vector2[] points, bool closed = true) =>
        [.. Spline.Through([.. points.Select(point => new Vector3(point, 0))], 3, closed).Select(point => point.AsVector2())];

    /// <summary>The unit vector so many degrees from +x toward +y.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sine, cosine) = float.SinCosPi(degrees / 180);
        return new Vector2(cosine, sine);
    }

    /// <summary>The outline with normals to the right of its way; a sharp corner appears twice, once for each side.</summary>
    internal static RimPoint[] Rim(Vector2[] points, bool closed)
    {
        var rim = new List<RimPoint>();
        for (var index = 0; index < points.Length; index++)
        {
            var (before, after) = NormalsAt(points, index, closed);
            if (Vector2.Dot(before, after) >= SmoothTurn)
            {
                rim.Add(new RimPoint(points[index], (before + after).Normalized));
            }
            else
            {
                rim.AddRange(new RimPoint(points[index], before), new RimPoint(points[index], after));
            }
        }

        return closed ? [.. rim, rim[0]] : [.. rim];
    }

    /// <summary>The normals of the two edges that meet at a point.</summary>
    internal static (Vector2 Before, Vector2 After) NormalsAt(Vector2[] points, int index, bool closed)
    {
        Vector2 Edge(int from)
        {
            from = closed ? Noise.Wrap(from, points.Length) : Math.Clamp(from, 0, points.Length - 2);
            var way = (points[(from + 1) % points.Length] - points[from]).Normalized;
            return new Vector2(way.Y, -way.X);
        }

        return (Edge(index - 1), Edge(index));
    }
}
