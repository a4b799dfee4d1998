/*
 * Converts worked Geometry into the arrays of a Mesh. The private Of groups faces by material,
 * numbers the bones by name and copies vertex data out field by field. For a distant build it
 * calls itself with the bone list already made, so that a bone number means the same in both
 * meshes. Vertex order is untouched; only the face indices are regrouped.
 */
namespace Corvane.Content;

/// <summary>Geometry as the renderer takes it: one section for each material, and bones by number.</summary>
internal sealed record FinishedMesh(Mesh Mesh, Material[] Materials, string[] Bones)
{
    /// <param name="distant">
    /// A plainer build of the same model. Its bones are numbered as this one's, and it must use the same materials.
    /// </param>
    public static FinishedMesh Of(Geometry geometry, Geometry? distant = null) => Of(geometry, distant, bones: null);

    private static FinishedMesh Of(Geometry geometry, Geometry? distant, string[]? bones)
    {
        // Sections and materials run in parallel, in the order in which faces first use a
        // material. Only the Mesh of a distant build is kept, so its sections carry no record of
        // their materials.
        var (materials, sections) = SortFaces(geometry);
        bones ??= BonesOf(geometry);
        var glow = Each(vertex => vertex.Glow);
        var indices = sections.SelectMany(section => section).ToArray();
        // Section starts leave out the first, which is 0: sections of 6, 9 and 3 indices give 6
        // and 15. Glow and Skin stay empty when no vertex uses them.
        var mesh = new Mesh(Each(vertex => vertex.Position), Each(vertex => vertex.Normal), indices)
        {
            Colors = Each(vertex => vertex.Color),
            Uvs = Each(vertex => vertex.Uv),
            Glow = glow.AsSpan().ContainsAnyExcept(0f) ? glow : [],
            Skin = bones.Length > 0 ? Each(WeightOf) : [],
            SectionStarts = [.. sections.Skip(1).Select((_, before) => sections.Take(before + 1).Sum(list => list.Count))],
            Distant = distant is null ? null : Of(distant, distant: null, bones).Mesh,
        };
        // Geometry without faces has no materials, so Toy fills the list.
        return new FinishedMesh(mesh, materials.Count > 0 ? [.. materials] : [Material.Toy], bones);

        T[] Each<T>(Func<Vertex, T> read)
        {
            var values = new T[geometry.Vertices.Length];
            var index = 0;
            foreach (ref var vertex in geometry.Vertices)
            {
                values[index++] = read(vertex);
            }

            return values;
        }

        // Bone numbers are stored as bytes, so a model has room for 256 names at most. A vertex
        // without bones gets the default weight.
        SkinWeight WeightOf(Vertex vertex) => vertex.Bones is var (first, second)
            ? new SkinWeight((byte)Array.IndexOf(bones, first), (byte)Array.IndexOf(bones, second), vertex.SecondBoneShare)
            : default;
    }

    /// <summary>
    /// Numbers follow first appearance among the vertices, so reordering vertices can renumber
    /// bones.
    /// </summary>
    private static string[] BonesOf(Geometry geometry)
    {
        var named = new List<string>();
        foreach (ref var vertex in geometry.Vertices)
        {
            if (vertex.Bones is var (first, second))
            {
                named.AddRange(first, second);
            }
        }

        return [.. named.Distinct()];
    }

    private static (List<Material> Materials, List<List<int>> Sections) SortFaces(Geometry geometry)
    {
        var (materials, sections) = (new List<Material>(), new List<List<int>>());
        var (current, section) = ((Material?)null, new List<int>());
        foreach (var face in geometry.Faces)
        {
            // Faces without a material share Toy's section. Remembering the current section spares
            // a search while neighbouring faces use one material.
            var material = face.Material ?? Material.Toy;
            if (!ReferenceEquals(material, current))
            {
                if (!materials.Contains(material))
                {
                    materials.Add(material);
                    sections.Add([]);
                }

                (current, section) = (material, sections[materials.IndexOf(material)]);
            }

            section.AddRange(face.A, face.B, face.C);
        }

        return (materials, sections);
    }
}
