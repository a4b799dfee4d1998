namespace Corvane.Content;

/// <summary>Smooth curves.</summary>
public static class Spline
{
    /// <summary>Points along a curve that passes through all the given ones, so many from each to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps, bool closed)
    {
        Vector3 Point(int index) => points[closed ? Noise.Wrap(index, points.Length) : Math.Clamp(index, 0, points.Length - 1)];

        var curve = new Vector3[closed ? points.Length * steps : (points.Length - 1) * steps + 1];
        for (var index = 0; index < curve.Length; index++)
        {
            var (span, t) = (index / steps, index % steps / (float)steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            curve[index] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;
    }
}
