using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// A corner of a mesh as <c>mesh.vert</c> takes it, in 40 bytes rather than the 56 of all floats: the normal with the glow, and
/// the colour, are normalised shorts, finer than any screen shows. The driver fetches them with less memory read, a skinned
/// mesh sends its corners each frame in less time, and the scenery keeps less memory. Colours run from 0 to 1 in every model,
/// and are held to that.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Vertex
{
    /// <summary>
    /// Where each part of a vertex lies in it, how the graphics card reads it, at which of the shader's locations, and whether
    /// it lies in the <see cref="Corner"/>, which a skinned mesh sends apart.
    /// </summary>
    public static readonly (uint Location, int Count, VertexAttribPointerType Type, int Offset, bool InCorner)[] Layout =
    [
        (0, 3, VertexAttribPointerType.Float, 0, true),
        (1, 4, VertexAttribPointerType.Short, 12, true),
        (2, 4, VertexAttribPointerType.UnsignedShort, 20, false),
        (3, 2, VertexAttribPointerType.Float, 28, false),
        (8, 1, VertexAttribPointerType.Float, 36, false),
    ];

    private const float UnsignedScale = ushort.MaxValue;

    public Corner Corner;
    private ushort _red, _green, _blue, _alpha;

    /// <summary>Floats, since a texel's edge moved by the least step of a short shows where a texture is sharp.</summary>
    public Vector2 Uv;

    /// <summary>Metres that the wind moves it, before the material's own amount.</summary>
    public float Sway;

    public Vector3 Position
    {
        readonly get => Corner.Position;
        set => Corner.Position = value;
    }

    public Vector3 Normal
    {
        readonly get => Corner.Normal;
        set => Corner.Normal = value;
    }

    public float Glow
    {
        readonly get => Corner.Glow;
        set => Corner.Glow = value;
    }

    public Vector4 Color
    {
        readonly get => new(Unsigned(_red), Unsigned(_green), Unsigned(_blue), Unsigned(_alpha));
        set => (_red, _green, _blue, _alpha) = (Unsigned(value.X), Unsigned(value.Y), Unsigned(value.Z), Unsigned(value.W));
    }

    public static Vertex Of(Mesh mesh, int index) => new()
    {
        Corner = Corner.Of(mesh, index),
        Color = index < mesh.Colors.Length ? mesh.Colors[index].ToVector() : Vector4.One,
        Uv = index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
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
        // The corners kept are found by their likeness in a table of their numbers, each one more than the number so that 0
        // stays empty: a dictionary keyed by the corners would copy each into it, and a map's scenery is welded at its first
        // frame, when the memory taken is the game's most.
        var table = new int[BitOperations.RoundUpToPowerOf2((uint)Math.Max(vertices.Length, 1) * 2)];
        var sources = new List<int>(vertices.Length);
        var renumbered = new int[vertices.Length];
        for (var index = 0; index < vertices.Length; index++)
        {
            var weight = index < skin.Length ? skin[index] : default;
            var slot = HashCode.Combine(vertices[index], weight) & (table.Length - 1);
            for (; table[slot] != 0; slot = (slot + 1) & (table.Length - 1))
            {
                var source = sources[table[slot] - 1];
                if (vertices[source] == vertices[index] && (source < skin.Length ? skin[source] : default) == weight)
                {
                    break;
                }
            }

            if (table[slot] == 0)
            {
                table[slot] = sources.Count + 1;
                sources.Add(index);
            }

            renumbered[index] = table[slot] - 1;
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

    private static float Unsigned(ushort value) => value / UnsignedScale;

    private static ushort Unsigned(float value) => (ushort)MathF.Round(Math.Clamp(value, 0, 1) * UnsignedScale);
}
