namespace Corvane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>An outline in x and y (see <see cref="Outlines"/>) made thick along z, with holes if given.</summary>
    public Shape Extrude(Color color, Vector2[] outline, float depth, float? bevel = null, params Vector2[][] holes)
    {
        var size = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
        var solid = new Geometry();
        Extrusion.Add(solid, color, [outline, .. holes], depth, BevelFor(MathF.Min(depth, MathF.Min(size.X, size.Y) / 3), bevel));
        return Add(solid);
    }

    /// <summary>One line of solid letters whose capitals are so high, centred, and readable from -z.</summary>
    public Shape Text(Color color, string text, float height, float depth)
    {
        var solid = new Geometry();
        foreach (var letter in Lettering.Trace(text, height))
        {
            Extrusion.Add(solid, color, letter, depth, BevelFor(MathF.Min(depth, height / 6), asked: null));
        }

        return Add(solid);
    }
}
