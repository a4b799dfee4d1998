namespace Corvane.Engine;

/// <summary>
/// Triangles that never change; the mesh takes over the arrays it is given. The front of a triangle (a, b, c) is the side that
/// <c>Cross(b - a, c - a)</c> points to. The optional lists are either empty or hold one value for each position.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, int[] indices)
{
    public Vector3[] Positions { get; } = positions;

    public Vector3[] Normals { get; } = normals;

    public int[] Indices { get; } = indices;

    /// <summary>White where left out. The alpha counts only under a material that blends or cuts out.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>(0, 0) is a picture's top left corner and (1, 1) its bottom right.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>From 0, lit like everything else, to 1, shining in its own colour whatever the light.</summary>
    public float[] Glow { get; init; } = [];

    public SkinWeight[] Skin { get; init; } = [];

    /// <summary>
    /// Where in <see cref="Indices"/> each section after the first begins. A renderer draws section n with its material n.
    /// </summary>
    public int[] SectionStarts { get; init; } = [];

    /// <summary>
    /// A plainer copy, with the same sections and bones, that a renderer may draw instead where this one is seen from so far
    /// away that its finer detail would not show.
    /// </summary>
    public Mesh? Distant { get; init; }

    public Bounds Bounds { get; } = Measure(positions);

    public int TriangleCount => Indices.Length / 3;

    public int SectionCount => SectionStarts.Length + 1;

    public (int Start, int Count) Section(int section)
    {
        var start = section == 0 ? 0 : SectionStarts[section - 1];
        return (start, (section < SectionStarts.Length ? SectionStarts[section] : Indices.Length) - start);
    }

    private static Bounds Measure(Vector3[] positions)
    {
        var bounds = positions.Length == 0 ? default : Bounds.Empty;
        foreach (var position in positions)
        {
            bounds = bounds.Including(position);
        }

        return bounds;
    }
}
