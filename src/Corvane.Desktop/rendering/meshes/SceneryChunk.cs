namespace Corvane.Desktop;

/// <summary>The static triangles of one kind in one part of the map, in world space.</summary>
/// <param name="vertices">How many vertices it will hold, so that their list never grows.</param>
/// <param name="indices">How many indices it will hold.</param>
internal sealed class SceneryChunk(SceneryKind kind, int vertices, int indices)
{
    public SceneryKind Kind => kind;

    public List<Vertex> Vertices { get; } = new(vertices);

    public List<int> Indices { get; } = new(indices);

    /// <summary>Runs of the indices, in order, each with the box that holds its triangles.</summary>
    public List<SceneryCluster> Clusters { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public int Add(in Vertex vertex)
    {
        Bounds = Bounds.Including(vertex.Position);
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }
}
