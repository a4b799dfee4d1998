namespace Corvane.Content;

/// <summary>Geometry as the renderer takes it: one section for each material, and bones by number.</summary>
internal sealed record FinishedMesh(Mesh Mesh, Material[] Materials, string[] Bones)
{
    public static FinishedMesh Of(Geometry geometry)
    {
        var vertices = geometry.Vertices.ToArray();
        var (materials, sections) = SortFaces(geometry);
        string[] bones = [.. vertices.Select(vertex => vertex.Bones).OfType<BonePair>().Distinct()
            .SelectMany(pair => new[] { pair.First, pair.Second }).Distinct()];
        var mesh = new Mesh(Each(vertex => vertex.Position), Each(vertex => vertex.Normal), [.. sections.SelectMany(list => list)])
        {
            Colors = Each(vertex => vertex.Color),
            Uvs = Each(vertex => vertex.Uv),
            Glow = Array.Exists(vertices, vertex => vertex.Glow > 0) ? Each(vertex => vertex.Glow) : [],
            Skin = bones.Length > 0 ? Each(WeightOf) : [],
            SectionStarts = [.. sections.Skip(1).Select((_, before) => sections.Take(before + 1).Sum(list => list.Count))],
        };
        return new FinishedMesh(mesh, materials.Count > 0 ? [.. materials] : [Material.Toy], bones);

        T[] Each<T>(Converter<Vertex, T> read) => Array.ConvertAll(vertices, read);

        SkinWeight WeightOf(Vertex vertex) => vertex.Bones is var (first, second)
            ? new SkinWeight((byte)Array.IndexOf(bones, first), (byte)Array.IndexOf(bones, second), vertex.SecondBoneShare)
            : default;
    }

    private static (List<Material> Materials, List<List<int>> Sections) SortFaces(Geometry geometry)
    {
        var (materials, sections) = (new List<Material>(), new List<List<int>>());
        var (current, section) = ((Material?)null, new List<int>());
        foreach (var face in geometry.Faces)
        {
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
