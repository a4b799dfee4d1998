namespace Corvane.Content;

/// <summary>
/// Collects the shapes of one <see cref="Model"/>. Sizes are metres, shapes are centred on their origin and round ones stand
/// along y. Each call answers a <see cref="Shape"/> to place, paint and copy.
/// </summary>
public sealed partial class MeshBuilder
{
    public const float UsualShading = 0.55f;

    /// <summary>Round shapes that the model gives so few sides or fewer keep them however plain the copy.</summary>
    private const int FewestFineSides = 6;

    /// <summary>Beyond this many metres a model's vertices are too far apart to carry darkening.</summary>
    private const float LargestShadedModel = 60;

    private readonly List<Shape> _shapes = [];
    private readonly float _fineness;

    /// <param name="fineness">
    /// Scales the sides and cells of every round shape, even those that the model counts out itself: below 1 for a copy that
    /// is only seen from afar.
    /// </param>
    internal MeshBuilder(float fineness = 1) => _fineness = fineness;

    /// <summary>Scales the number of sides of the round shapes that follow: 0.5 for crowds and the horizon.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>How dark it gets where things meet, from 0 to 1.</summary>
    public float Shading { get; set; } = UsualShading;

    /// <summary>Several shapes as one piece, with an origin of their own.</summary>
    public Shape Group(Action<MeshBuilder> build)
    {
        var group = new MeshBuilder(_fineness) { Detail = Detail };
        build(group);
        return Add(group.Gather());
    }

    /// <summary>A copy of a finished model, as plain as the model being built.</summary>
    public Shape Add(Model model) => Add(model.PartGeometry(plainer: _fineness < 1), isShared: true);

    internal Geometry Finish()
    {
        var whole = Gather();
        Occlusion.Bake(whole, whole.Measure().Size.Length() <= LargestShadedModel ? Shading : 0);
        return whole;
    }

    private Geometry Gather()
    {
        var whole = Geometry.WithRoom(_shapes.Sum(shape => shape.VertexCount), _shapes.Sum(shape => shape.FaceCount));
        _shapes.ForEach(shape => shape.AppendTo(whole));
        return whole;
    }

    private Shape Add(Geometry geometry, bool isShared = false)
    {
        _shapes.Add(new Shape(geometry, isShared));
        return _shapes[^1];
    }

    /// <summary>The number asked for or, for 0, an even one that suits the radius.</summary>
    private int SidesFor(float radius, int asked) => asked > 0
        ? Math.Max(Math.Min(asked, FewestFineSides), (int)MathF.Round(asked * _fineness))
        : Math.Max(3, (int)MathF.Round(Math.Clamp(3 + MathF.Sqrt(radius) * 10, 4, 11) * Detail * _fineness)) * 2;

    /// <summary>Scales a count of steps by both kinds of detail.</summary>
    private int Finer(float steps, int fewest) => Math.Max(fewest, (int)(steps * Detail * _fineness));
}
