namespace Corvane.Content;

/// <summary>
/// One shape in a <see cref="MeshBuilder"/>. Whatever the order of the calls, it is first painted and reworked in its own
/// coordinates, then scaled, turned and moved, and at last copied.
/// </summary>
public sealed partial class Shape
{
    private Geometry _geometry;
    private bool _isShared;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private bool _stands;
    private Matrix4x4[] _copies = [Matrix4x4.Identity];

    internal Shape(Geometry geometry, bool isShared) => (_geometry, _isShared) = (geometry, isShared);

    internal int VertexCount => _geometry.Vertices.Length * _copies.Length;

    internal int FaceCount => _geometry.Faces.Length * _copies.Length;

    /// <summary>The geometry, to be changed: a model's own stays as it is.</summary>
    private Geometry Own
    {
        get
        {
            (_geometry, _isShared) = (_isShared ? _geometry.Copy() : _geometry, false);
            return _geometry;
        }
    }

    /// <summary>Moves its origin, for most shapes the middle, by so much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 position)
    {
        _position += position;
        return this;
    }

    /// <summary>Like <see cref="At(float, float, float)"/>, but its lowest point comes to rest at that height.</summary>
    public Shape On(float x, float y, float z) => On(new Vector3(x, y, z));

    public Shape On(Vector3 position)
    {
        _stands = true;
        return At(position);
    }

    /// <summary>Degrees about its own origin; a second turn comes on top of the first.</summary>
    public Shape Turn(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Quaternion.FromAngles(pitch, yaw, roll));

    public Shape Turn(Quaternion rotation)
    {
        _rotation = rotation * _rotation;
        return this;
    }

    /// <summary>Turns its up, the axis of every round shape, to point that way.</summary>
    public Shape Along(Vector3 direction) => Turn(Quaternion.Between(Vector3.Up, direction));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        _scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds its twin across x = 0, on whose bones "Left" and "Right" are swapped.</summary>
    public Shape Mirror() => Copies(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds its twin across z = 0.</summary>
    public Shape MirrorZ() => Copies(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes it the first of a row, each so far from the one before.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Copies([.. Enumerable.Range(0, count).Select(index => Matrix4x4.CreateTranslation(index * new Vector3(x, y, z)))]);

    /// <summary>Makes it one of a ring around the builder's origin, by default about the upright axis.</summary>
    public Shape Ring(int count, Vector3? axis = null, float degrees = 360) => Copies(
    [
        .. Enumerable.Range(0, count).Select(
            index => Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis ?? Vector3.Up, degrees * index / count))),
    ]);

    /// <summary>Puts one at each of the places instead.</summary>
    public Shape AtEach(params IEnumerable<Vector3> places) => Copies([.. places.Select(Matrix4x4.CreateTranslation)]);

    internal void AppendTo(Geometry target)
    {
        var placement = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        placement.Translation = _position - new Vector3(0, _stands ? LowestPoint(placement) : 0, 0);
        foreach (var copy in _copies)
        {
            target.Append(_geometry, placement * copy);
        }
    }

    private float LowestPoint(in Matrix4x4 placement)
    {
        var lowest = float.MaxValue;
        foreach (ref var vertex in _geometry.Vertices)
        {
            lowest = MathF.Min(lowest, Vector3.Transform(vertex.Position, placement).Y);
        }

        return lowest;
    }

    private Shape Copies(params Matrix4x4[] placements)
    {
        _copies = [.. placements.SelectMany(placement => _copies.Select(copy => copy * placement))];
        return this;
    }
}
