namespace Corvane.Engine;

/// <summary>Square cells over a map as seen from above. A flat point is a world x and z.</summary>
internal readonly record struct CellGrid(Vector2 Origin, float CellSize, int Width, int Length)
{
    public const float FinestCell = 0.25f;

    private const float MostCells = 3_000_000;

    public int Count => Width * Length;

    public static CellGrid Over(Bounds area) =>
        Over(area.Min.FromAbove, area.Max.FromAbove, MathF.Max(FinestCell, MathF.Sqrt(area.Size.X * area.Size.Z / MostCells)));

    public static CellGrid Over(Vector2 min, Vector2 max, float cellSize) =>
        new(min, cellSize, (int)((max.X - min.X) / cellSize) + 1, (int)((max.Y - min.Y) / cellSize) + 1);

    public Vector2 CornerOf(int x, int z) => Origin + new Vector2(x, z) * CellSize;

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    public (int X, int Z) CellAt(Vector2 point)
    {
        var cell = (point - Origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Width - 1), Math.Clamp((int)cell.Y, 0, Length - 1));
    }
}
