namespace Corvane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>An outline in x and y (see <see cref="Outlines"/>) made thick along z, with holes if given.</summary>
    public Piece Extrude(Color color, Vector2[] outline, float depth, float? bevel = null, params Vector2[][] holes)
    {
        var size = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
        var solid = new Geometry();
        Extrusion.Add(solid, color, [outline, .. holes], depth, BevelFor(MathF.Min(depth, MathF.Min(size.X, size.Y) / 3), bevel));
        return Add(solid);
    }
}
