using System.Runtime.InteropServices;

namespace Corvane.Content;

/// <summary>Vertices and faces while they are still being worked on.</summary>
internal sealed partial class Geometry
{
    private const float SmallestFace = 1e-16f;

    private List<Vertex> _vertices = [];
    private List<Face> _faces = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public Span<Face> Faces => CollectionsMarshal.AsSpan(_faces);

    public Bounds Measure()
    {
        var bounds = _vertices.Count == 0 ? default : Bounds.Empty;
        foreach (ref var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }

    public static Geometry WithRoom(int vertices, int faces) => new() { _vertices = new(vertices), _faces = new(faces) };

    public Geometry Copy() => new() { _vertices = [.. _vertices], _faces = [.. _faces] };

    public int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way of its vertices' normals, unless it has no area.</summary>
    public void Join(int a, int b, int c)
    {
        var vertices = Vertices;
        var facing = Facing(new Face(a, b, c));
        if (facing.LengthSquared() > SmallestFace)
        {
            var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            _faces.Add(agrees ? new Face(a, b, c) : new Face(a, c, b));
        }
    }

    /// <summary>Adds four corners, given in order around the rim.</summary>
    public void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    /// <summary>Adds a sheet of so many cells; the function is asked for every corner by column and row.</summary>
    public Geometry Sheet(int columns, int rows, Func<int, int, Vertex> cornerAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var corner = Add(cornerAt(column, row) with { Uv = new Vector2((float)column / columns, 1 - (float)row / rows) });
                if (row > 0 && column > 0)
                {
                    Join(corner, corner - 1, corner - columns - 2, corner - columns - 1);
                }
            }
        }

        return this;
    }

    /// <summary>Adds a moved copy. A mirrored one also swaps left and right bones.</summary>
    public void Append(Geometry other, in Matrix4x4 placement)
    {
        var first = _vertices.Count;
        var mirrored = placement.GetDeterminant() < 0;
        Matrix4x4.Invert(placement, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        _vertices.AddRange(other.Vertices);
        foreach (ref var vertex in Vertices[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized;
            if (mirrored && vertex.Bones is { } bones)
            {
                vertex.Bones = bones.OtherSide();
            }
        }

        foreach (var (a, b, c, material) in other.Faces)
        {
            _faces.Add(new Face(first + a, first + (mirrored ? c : b), first + (mirrored ? b : c), material));
        }
    }

    /// <summary>Points out of the face's front; its length is twice the face's area.</summary>
    public Vector3 Facing(Face face)
    {
        var vertices = Vertices;
        var corner = vertices[face.A].Position;
        return Vector3.Cross(vertices[face.B].Position - corner, vertices[face.C].Position - corner);
    }
}
