namespace Corvane.Desktop;

/// <summary>A corner of a mesh as <c>mesh.vert</c> takes it.</summary>
internal record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector4 Color;
    public Vector2 Uv;
    public float Glow;

    /// <summary>Metres that the wind moves it, before the material's own amount.</summary>
    public float Sway;

    public static Vertex Of(Mesh mesh, int index) => new()
    {
        Position = mesh.Positions[index],
        Normal = index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.Up,
        Color = index < mesh.Colors.Length ? mesh.Colors[index].ToVector() : Vector4.One,
        Uv = index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
        Glow = index < mesh.Glow.Length ? mesh.Glow[index] : 0,
        Sway = Math.Max(mesh.Positions[index].Y, 0),
    };

    public static Vertex[] AllOf(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (var index = 0; index < vertices.Length; index++)
        {
            vertices[index] = Of(mesh, index);
        }

        return vertices;
    }

    /// <summary>
    /// Joins the corners that are alike in every way, and carried alike by the bones, keeping the triangles and their order. A
    /// flat-shaded mesh gives each face corners of its own, so the two triangles of a flat quad repeat two corners, and the
    /// vertex shader would run on each. <c>Sources</c> gives the number in the given list of each corner kept.
    /// </summary>
    public static (Vertex[] Vertices, int[] Indices, int[] Sources) Welded(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<SkinWeight> skin = default)
    {
        var numbers = new Dictionary<(Vertex, SkinWeight), int>(vertices.Length);
        var sources = new List<int>(vertices.Length);
        var renumbered = new int[vertices.Length];
        for (var index = 0; index < vertices.Length; index++)
        {
            var key = (vertices[index], index < skin.Length ? skin[index] : default);
            if (!numbers.TryGetValue(key, out var number))
            {
                numbers[key] = number = sources.Count;
                sources.Add(index);
            }

            renumbered[index] = number;
        }

        var welded = new int[indices.Length];
        for (var corner = 0; corner < indices.Length; corner++)
        {
            welded[corner] = renumbered[indices[corner]];
        }

        var kept = new Vertex[sources.Count];
        for (var number = 0; number < kept.Length; number++)
        {
            kept[number] = vertices[sources[number]];
        }

        return (kept, welded, [.. sources]);
    }
}
