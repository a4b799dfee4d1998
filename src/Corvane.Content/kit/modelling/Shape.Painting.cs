namespace Corvane.Content;

public sealed partial class Shape
{
    private delegate void VertexEdit(ref Vertex vertex);

    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each vertex by its position; the colours melt into each other between them.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Edit((ref vertex) => vertex.Color = colorAt(vertex.Position));

    /// <summary>Colours each triangle evenly by its middle.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt)
    {
        Own.Separate(flat: false);
        var vertices = Own.Vertices;
        foreach (var (a, b, c, _) in Own.Faces)
        {
            var middle = (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3;
            vertices[a].Color = vertices[b].Color = vertices[c].Color = colorAt(middle);
        }

        return this;
    }

    /// <summary>Multiplies the colours it has.</summary>
    public Shape Tint(Color color) => Edit((ref vertex) => vertex.Color *= color);

    /// <summary>Fades from its own colour at the bottom to this one at the top, or along another direction.</summary>
    public Shape Gradient(Color to, Vector3? direction = null)
    {
        var along = direction ?? Vector3.Up;
        var bounds = Own.Measure();
        var (middle, half) = (Vector3.Dot(bounds.Center, along), Vector3.Dot(bounds.Size, Vector3.Abs(along)) / 2);
        return Edit((ref vertex) => vertex.Color =
            Color.Lerp(vertex.Color, to, Maths.InverseLerp(middle - half, middle + half, Vector3.Dot(vertex.Position, along))));
    }

    /// <summary>Colours what faces upward: moss, snow, sunlit foliage.</summary>
    public Shape Top(Color color) =>
        Edit((ref vertex) => vertex.Color = Color.Lerp(vertex.Color, color, Maths.Smooth(vertex.Normal.Y)));

    /// <summary>A marking with a crisp edge, wherever the distance is negative. It must cover a vertex to show.</summary>
    public Shape Patch(Color color, Func<Vector3, float> distance)
    {
        Own.Divide(distance, color);
        return this;
    }

    /// <summary>A crisp round marking: an eye patch, a belly, a cow's spot.</summary>
    public Shape Spot(Color color, Vector3 center, float radius) =>
        Patch(color, point => Vector3.Distance(point, center) - radius);

    /// <summary>A crisp stripe between two heights, however thin.</summary>
    public Shape Band(Color color, float fromY, float toY)
    {
        var upper = Own.Copy();
        upper.Divide(point => point.Y - toY, paint: null);
        Cut(point => toY - point.Y).Patch(color, point => fromY - point.Y);
        Own.Append(upper, Matrix4x4.Identity);
        return this;
    }

    /// <summary>Makes it shine in its own colour, from 0 to 1.</summary>
    public Shape Glow(float glow = 1) => Edit((ref vertex) => vertex.Glow = glow);

    /// <summary>Draws it with a material other than the plain toy one. Each material of a model costs a draw.</summary>
    public Shape With(Material material)
    {
        foreach (ref var face in Own.Faces)
        {
            face = face with { Material = material };
        }

        return this;
    }

    /// <summary>
    /// Bakes its darkening now, by itself: for a group in a model too large for that, or with 0 to keep it clean.
    /// </summary>
    public Shape Shade(float strength = MeshBuilder.UsualShading)
    {
        Occlusion.Bake(Own, strength);
        return this;
    }

    /// <summary>Fixes it to the bone of that name.</summary>
    public Shape Bone(string bone) => Bones(bone, bone, _ => 0);

    /// <summary>Stretches it between two bones; the function gives the second's share, from 0 to 1, at a position.</summary>
    public Shape Bones(string first, string second, Func<Vector3, float> secondShare)
    {
        var bones = new BonePair(first, second);
        return Edit(
            (ref vertex) => (vertex.Bones, vertex.SecondBoneShare) = (bones, Maths.Clamp01(secondShare(vertex.Position))));
    }

    private Shape Edit(VertexEdit edit)
    {
        foreach (ref var vertex in Own.Vertices)
        {
            edit(ref vertex);
        }

        return this;
    }
}
