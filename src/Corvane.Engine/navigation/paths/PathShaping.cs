namespace Corvane.Engine;

/// <summary>Turns a row of gates into a few straight legs that keep off the walls.</summary>
internal static class PathShaping
{
    /// <summary>Metres that a path keeps from the corners of the surface, where there is room.</summary>
    private const float CornerRoom = 0.6f;

    /// <summary>Appends the corners after the start, the goal last.</summary>
    public static void Shape(in SurfacePoint start, in SurfacePoint goal, List<Gate> gates, List<SurfacePoint> corners)
    {
        var first = corners.Count;
        PullTaut(start, goal, gates, corners);
        for (var index = first; index < corners.Count - 1;)
        {
            var before = index == first ? start : corners[index - 1];
            if (before.Sees(corners[index + 1]))
            {
                corners.RemoveAt(index);
            }
            else
            {
                corners[index] = Widened(before, corners[index], corners[index + 1]);
                index++;
            }
        }
    }

    /// <summary>
    /// Narrows the view from the last corner gate by gate; where it closes, the end that shut it is the next corner.
    /// </summary>
    private static void PullTaut(in SurfacePoint start, in SurfacePoint goal, List<Gate> gates, List<SurfacePoint> corners)
    {
        var eye = start.Flat;
        (Vector2 Point, int Gate) left = (eye, -1), right = (eye, -1);
        for (var index = 0; index <= gates.Count; index++)
        {
            var ends = index < gates.Count ? gates[index].Ends : (Left: goal.Flat, Right: goal.Flat);
            var shutsLeft = Leftness(eye, left.Point, ends.Right) > 0;
            if (shutsLeft || Leftness(eye, right.Point, ends.Left) < 0)
            {
                (eye, index) = left = right = shutsLeft ? left : right;
                corners.Add(gates[index].To.Nearest(eye));
                continue;
            }

            left = Leftness(eye, left.Point, ends.Left) <= 0 ? (ends.Left, index) : left;
            right = Leftness(eye, right.Point, ends.Right) >= 0 ? (ends.Right, index) : right;
        }

        corners.Add(goal);
    }

    /// <summary>Above 0 when a point lies to the left of the line from the eye through a mark.</summary>
    private static float Leftness(Vector2 eye, Vector2 mark, Vector2 point) =>
        (mark.X - eye.X) * (point.Y - eye.Y) - (mark.Y - eye.Y) * (point.X - eye.X);

    /// <summary>Moves a corner outward, but no further than the middle of the passage.</summary>
    private static SurfacePoint Widened(in SurfacePoint before, in SurfacePoint corner, in SurfacePoint after)
    {
        var outward = ((corner.Flat - before.Flat).Normalized + (corner.Flat - after.Flat).Normalized).Normalized;
        corner.Walk(corner.Flat + outward * 2 * CornerRoom, out var furthest);
        corner.Walk((corner.Flat + furthest.Flat) / 2, out var widened);
        return before.Sees(widened) && widened.Sees(after) ? widened : corner;
    }
}
