namespace Corvane.Desktop;

/// <summary>A corner of a mesh as <c>mesh.vert</c> takes it.</summary>
internal struct Vertex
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
}
