namespace Corvane.Content;

/// <summary>
/// Darkens vertices where things meet, by looking a short way out from each through a coarse grid of the model.
/// </summary>
internal sealed class Occlusion
{
    private const int CellsAlongLongestSide = 32;
    private const int Margin = 8;
    private const int Steps = 4;
    private const int Directions = 8;

    /// <summary>Cells out from the surface where a look begins, so that a surface does not shade itself.</summary>
    private const float Clearance = 1.5f;

    /// <summary>
    /// Cells over which a corner's darkening may spread. On a longer face it would muddy the whole, so it is thinned.
    /// </summary>
    private const float Spread = 6;

    /// <summary>The ways a vertex looks out, leaning from its normal and spread evenly round it, as seen along the normal.</summary>
    private static readonly Vector3[] _looks = [.. Enumerable.Range(0, Directions).Select(look =>
        Quaternion.Around(Vector3.Forward, look * 360f / Directions) * Vector3.Normalize(new Vector3(0, 1, 0.6f)))];

    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly int _width;
    private readonly int _height;
    private readonly bool[] _solid;
    private readonly float _floor;

    private Occlusion(Bounds bounds, float longest)
    {
        _cell = longest / CellsAlongLongestSide;
        _origin = bounds.Min - new Vector3(Margin * _cell);
        var cells = bounds.Size / _cell + new Vector3(2 * Margin + 1);
        (_width, _height) = ((int)cells.X, (int)cells.Y);
        _solid = new bool[_width * _height * (int)cells.Z];

        // A model whose foot is at height 0 is meant to stand on something.
        _floor = MathF.Abs(bounds.Min.Y) < _cell / 2 ? Margin - 0.5f : float.MinValue;
    }

    /// <summary>Shadow is a little blue, like the sky that lights it.</summary>
    private static Color Shadow => Color.Hex(0x38345c);

    public static void Bake(Geometry geometry, float strength)
    {
        var bounds = geometry.Measure();
        var longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var grid = strength > 0 && longest > 0 ? new Occlusion(bounds, longest).Fill(geometry) : null;
        grid?.Darken(geometry, strength);
        foreach (ref var vertex in geometry.Vertices)
        {
            vertex.IsShaded = true;
        }
    }

    private static float[] LongestEdges(Geometry geometry)
    {
        var vertices = geometry.Vertices;
        var longest = new float[vertices.Length];
        foreach (var (a, b, c, _) in geometry.Faces)
        {
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                var length = Vector3.Distance(vertices[from].Position, vertices[to].Position);
                (longest[from], longest[to]) = (MathF.Max(longest[from], length), MathF.Max(longest[to], length));
            }
        }

        return longest;
    }

    private void Darken(Geometry geometry, float strength)
    {
        var edges = LongestEdges(geometry);
        for (var index = 0; index < edges.Length; index++)
        {
            ref var vertex = ref geometry.Vertices[index];
            if (!vertex.IsShaded)
            {
                var share = MathF.Min(1, Spread * _cell / edges[index]) * (1 - vertex.Glow);
                vertex.Color *= Color.Lerp(Color.White, Shadow, strength * share * Enclosure(vertex));
            }
        }
    }

    private Occlusion Fill(Geometry geometry)
    {
        foreach (var face in geometry.Faces)
        {
            if (face.Material?.IsSolid != false)
            {
                Fill(InCells(geometry.Vertices[face.A]), InCells(geometry.Vertices[face.B]), InCells(geometry.Vertices[face.C]));
            }
        }

        return this;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var rows = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) * 1.5f) + 1;
        for (var row = 0; row <= rows; row++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)row / rows), Vector3.Lerp(a, c, (float)row / rows));
            var points = (int)(Vector3.Distance(from, to) * 1.5f) + 1;
            for (var point = 0; point <= points; point++)
            {
                _solid[IndexOf(Vector3.Lerp(from, to, (float)point / points))] = true;
            }
        }
    }

    /// <summary>From 0 in the open to 1 deep in a crevice.</summary>
    private float Enclosure(in Vertex vertex)
    {
        var start = InCells(vertex) + vertex.Normal * Clearance;
        var frame = Quaternion.LookAlong(vertex.Normal);
        var (across, up, along) = (frame * Vector3.Right, frame * Vector3.Up, frame * Vector3.Forward);
        var blocked = 0f;
        foreach (var look in _looks)
        {
            var direction = across * look.X + up * look.Y + along * look.Z;
            for (var step = 1; step <= Steps; step++)
            {
                var point = start + direction * step;
                if (point.Y < _floor || _solid[IndexOf(point)])
                {
                    blocked += 1 - (step - 1f) / (Steps + 2);
                    break;
                }
            }
        }

        return Maths.Clamp01(blocked / Directions * 1.4f);
    }

    private Vector3 InCells(in Vertex vertex) => (vertex.Position - _origin) / _cell;

    private int IndexOf(Vector3 cells) => ((int)cells.Z * _height + (int)cells.Y) * _width + (int)cells.X;
}
