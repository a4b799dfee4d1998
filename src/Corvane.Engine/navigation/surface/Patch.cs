namespace Corvane.Engine;

/// <summary>A rectangle of the navigation surface, with a height for each of its cells. It never changes once baked.</summary>
internal sealed class Patch(int number, CellGrid grid, float[] heights)
{
    private const float Rounding = 0.001f;

    public int Number => number;

    public CellGrid Grid => grid;

    public Vector2 Min => grid.Origin;

    public Vector2 Max { get; } = grid.CornerOf(grid.Width, grid.Length);

    public Gate[] Gates { get; set; } = [];

    /// <summary>One patch that stands for all those between which a walker can go.</summary>
    public Patch? Island { get; set; }

    public bool Holds(Vector2 point) => IsWithin(point, Min, Max);

    /// <summary>The point of the patch that is nearest as seen from above.</summary>
    public SurfacePoint Nearest(Vector2 point)
    {
        point = Vector2.Clamp(point, Min, Max);
        var (x, z) = grid.CellAt(point);
        return new SurfacePoint(this, new Vector3(point.X, heights[z * grid.Width + x], point.Y));
    }

    /// <summary>After what share of a move, and by which side, its line leaves the patch.</summary>
    public (float Fraction, Side Side) Exit(Vector2 from, Vector2 move)
    {
        var alongX = move.X == 0 ? float.MaxValue : ((move.X > 0 ? Max.X : Min.X) - from.X) / move.X;
        var alongZ = move.Y == 0 ? float.MaxValue : ((move.Y > 0 ? Max.Y : Min.Y) - from.Y) / move.Y;
        return alongX < alongZ ? (alongX, move.X > 0 ? Side.Right : Side.Left) : (alongZ, move.Y > 0 ? Side.Front : Side.Back);
    }

    /// <summary>The patch that lies across a point of a side.</summary>
    public Patch? Beyond(Side side, Vector2 point)
    {
        foreach (var gate in Gates)
        {
            if (gate.Side == side && IsWithin(point, gate.Min, gate.Max))
            {
                return gate.To;
            }
        }

        return null;
    }

    private static bool IsWithin(Vector2 point, Vector2 min, Vector2 max) =>
        Vector2.DistanceSquared(Vector2.Clamp(point, min, max), point) < Rounding * Rounding;
}
