namespace Corvane.Desktop;

/// <summary>Carries static meshes into the world and joins those of one kind.</summary>
internal static class SceneryMerger
{
    /// <summary>
    /// The chunks of one kind after another. Each kind is joined and split only when its chunks are asked for, and no list
    /// grows as it is filled, so that only one kind's triangles are held twice over at a time: merging takes more memory than
    /// anything else in a map's first frame, and sets the game's peak. Within a kind the parts are carried into the world,
    /// and the chunks cut out and welded, on all cores, since a map's first frame waits for them.
    /// </summary>
    public static IEnumerable<SceneryChunk> Merge(IEnumerable<MeshVisual> visuals)
    {
        var kinds = new Dictionary<SceneryKind, List<Part>>();

        // What stands highest comes first, and hides the ground before that is shaded.
        foreach (var visual in visuals.OrderByDescending(visual => visual.WorldBounds.Max.Y))
        {
            // An entity's pose is worked out when it is first asked for, so here, on this thread alone.
            var toWorld = visual.Entity.LocalToWorld;
            var invertible = Matrix4x4.Invert(toWorld, out var toLocal);
            for (var index = 0; index < Math.Max(visual.Materials.Count, visual.Mesh.SectionCount); index++)
            {
                var material = visual.Materials[Math.Min(index, visual.Materials.Count - 1)];
                var kind = SceneryKind.Of(visual, material);
                var parts = kinds.GetValueOrDefault(kind) ?? (kinds[kind] = []);
                var section = visual.Mesh.Section(Math.Min(index, visual.Mesh.SectionCount - 1));
                if (invertible)
                {
                    parts.Add(new Part(
                        visual.Mesh, section, Used(visual.Mesh, section), toWorld, Matrix4x4.Transpose(toLocal),
                        material.Tint.ToVector(), material.Glow, material.Sway * visual.Entity.WorldScale.Y));
                }
            }
        }

        foreach (var (kind, parts) in kinds)
        {
            foreach (var chunk in Split(kind, parts))
            {
                yield return chunk;
            }
        }
    }

    private static SceneryChunk[] Split(SceneryKind kind, List<Part> parts)
    {
        var starts = new (int Vertex, int Index)[parts.Count + 1];
        for (var part = 0; part < parts.Count; part++)
        {
            var (used, section) = (parts[part].Used, parts[part].Section);
            starts[part + 1] = (starts[part].Vertex + used.Count, starts[part].Index + section.Count / 3 * 3);
        }

        var (vertices, indices) = (new Vertex[starts[^1].Vertex], new int[starts[^1].Index]);
        Parallel.For(0, parts.Count, part =>
            Append(parts[part], vertices.AsSpan(starts[part].Vertex), indices.AsSpan(starts[part].Index), starts[part].Vertex));
        return indices.Length == 0 ? [] : new ScenerySplitter(kind, vertices, indices).Split();
    }

    /// <summary>Writes a part's vertices in world space, and its triangles numbered as they now lie, from the given places.</summary>
    private static void Append(in Part part, Span<Vertex> vertices, Span<int> indices, int firstVertex)
    {
        var (mesh, used) = (part.Mesh, part.Used);
        for (var index = 0; index < used.Count; index++)
        {
            var vertex = Vertex.Of(mesh, used.First + index);
            vertex.Position = Vector3.Transform(vertex.Position, part.ToWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, part.NormalsToWorld).Normalized;
            vertex.Color *= part.Tint;
            vertex.Glow += part.Glow;
            vertex.Sway *= part.Sway;
            vertices[index] = vertex;
        }

        var first = firstVertex - used.First;
        var (second, third) = part.ToWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var (start, count) = part.Section;
        for (var corner = start; corner + 2 < start + count; corner += 3)
        {
            var at = corner - start;
            indices[at] = first + mesh.Indices[corner];
            indices[at + 1] = first + mesh.Indices[corner + second];
            indices[at + 2] = first + mesh.Indices[corner + third];
        }
    }

    /// <summary>
    /// The run of a mesh's vertices that a section's triangles use: a mesh of several materials has one section for each, and
    /// each section's kind needs only its own.
    /// </summary>
    private static (int First, int Count) Used(Mesh mesh, (int Start, int Count) indices)
    {
        var (lowest, highest) = (int.MaxValue, -1);
        for (var corner = indices.Start; corner + 2 < indices.Start + indices.Count; corner += 3)
        {
            for (var each = corner; each < corner + 3; each++)
            {
                (lowest, highest) = (Math.Min(lowest, mesh.Indices[each]), Math.Max(highest, mesh.Indices[each]));
            }
        }

        return highest < 0 ? (0, 0) : (lowest, highest - lowest + 1);
    }

    /// <summary>A section of a static mesh with what it takes to carry it into the world.</summary>
    private readonly record struct Part(
        Mesh Mesh,
        (int Start, int Count) Section,
        (int First, int Count) Used,
        Matrix4x4 ToWorld,
        Matrix4x4 NormalsToWorld,
        Vector4 Tint,
        float Glow,
        float Sway);
}
