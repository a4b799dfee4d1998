namespace Corvane.Content;

/// <summary>
/// Finds a blob's skin on a grid: a vertex in each cell that it crosses, a quad across each grid edge that it cuts.
/// </summary>
internal sealed class BlobSkin
{
    private const int SettlingRounds = 3;

    private readonly Blob _blob;
    private readonly Geometry _skin = new();
    private readonly Dictionary<Vector3, int> _vertexInCell = [];
    private readonly Vector3 _origin;
    private readonly Vector3 _counts;
    private readonly float _cell;

    /// <summary>The distance at every grid corner, each asked of the blob once, with x running fastest.</summary>
    private readonly float[] _atCorner;
    private readonly int _width;
    private readonly int _height;

    public BlobSkin(Blob blob, int cells)
    {
        var size = blob.Bounds.Size;
        _blob = blob;
        _cell = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cells;
        _counts = Vector3.Truncate(size / _cell) + new Vector3(3);

        // Centred, so that a symmetrical blob gets a symmetrical skin.
        _origin = blob.Bounds.Center - _counts * _cell / 2;

        // One corner more than the cells on each axis, and one beyond that for the edges that leave the last.
        (_width, _height) = ((int)_counts.X + 2, (int)_counts.Y + 2);
        _atCorner = new float[_width * _height * ((int)_counts.Z + 2)];
    }

    public Geometry Stretch()
    {
        for (var index = 0; index < _atCorner.Length; index++)
        {
            var corner = new Vector3(index % _width, index / _width % _height, index / (_width * _height));
            _atCorner[index] = _blob.Distance(_origin + corner * _cell);
        }

        for (var z = 0; z <= _counts.Z; z++)
        {
            for (var y = 0; y <= _counts.Y; y++)
            {
                for (var x = 0; x <= _counts.X; x++)
                {
                    CoverEdgesFrom(new Vector3(x, y, z));
                }
            }
        }

        return _skin;
    }

    private void CoverEdgesFrom(Vector3 corner)
    {
        var distance = DistanceAt(corner);
        if (MathF.Abs(distance) > 2 * _cell)
        {
            return;
        }

        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY];
        for (var axis = 0; axis < 3; axis++)
        {
            if (distance < 0 != DistanceAt(corner + axes[axis]) < 0)
            {
                var (u, v) = (axes[axis + 1], axes[axis + 2]);
                _skin.Join(VertexIn(corner), VertexIn(corner - u), VertexIn(corner - u - v), VertexIn(corner - v));
            }
        }
    }

    private int VertexIn(Vector3 cell)
    {
        if (_vertexInCell.TryGetValue(cell, out var index))
        {
            return index;
        }

        var position = _origin + (cell + new Vector3(0.5f)) * _cell;
        for (var round = 0; round < SettlingRounds; round++)
        {
            position -= NormalAt(position) * Math.Clamp(_blob.Distance(position), -_cell, _cell);
        }

        _blob.Distance(position, out var color);
        return _vertexInCell[cell] = _skin.Add(new Vertex(position, NormalAt(position), color));
    }

    private float DistanceAt(Vector3 corner) => _atCorner[((int)corner.Z * _height + (int)corner.Y) * _width + (int)corner.X];

    private Vector3 NormalAt(Vector3 point)
    {
        float Slope(Vector3 axis) =>
            _blob.Distance(point + axis * _cell / 4) - _blob.Distance(point - axis * _cell / 4);
        var normal = (new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)) / _cell).Normalized;
        return normal == Vector3.Zero ? Vector3.Up : normal;
    }
}
