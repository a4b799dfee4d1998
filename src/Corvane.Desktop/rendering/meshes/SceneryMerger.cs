namespace Corvane.Desktop;

/// <summary>Carries static meshes into the world and joins those of one kind.</summary>
internal static class SceneryMerger
{
    /// <summary>
    /// The chunks of one kind after another. Each kind is joined and split only when its chunks are asked for, and no list
    /// grows as it is filled, so that only one kind's triangles are held twice over at a time: merging takes more memory than
    /// anything else in a map's first frame, and sets the game's peak.
    /// </summary>
    public static IEnumerable<SceneryChunk> Merge(IEnumerable<MeshVisual> visuals)
    {
        var kinds = new Dictionary<SceneryKind, List<(MeshVisual Visual, Material Material, int Section)>>();

        // What stands highest comes first, and hides the ground before that is shaded.
        foreach (var visual in visuals.OrderByDescending(visual => visual.WorldBounds.Max.Y))
        {
            for (var index = 0; index < Math.Max(visual.Materials.Count, visual.Mesh.SectionCount); index++)
            {
                var material = visual.Materials[Math.Min(index, visual.Materials.Count - 1)];
                var kind = SceneryKind.Of(visual, material);
                var parts = kinds.GetValueOrDefault(kind) ?? (kinds[kind] = []);
                parts.Add((visual, material, Math.Min(index, visual.Mesh.SectionCount - 1)));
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

    private static List<SceneryChunk> Split(SceneryKind kind, List<(MeshVisual Visual, Material Material, int Section)> parts)
    {
        var chunks = new List<SceneryChunk>();
        var (vertices, indices) = (0, 0);
        foreach (var (visual, _, section) in parts)
        {
            var used = Used(visual.Mesh, visual.Mesh.Section(section));
            (vertices, indices) = (vertices + used.Count, indices + visual.Mesh.Section(section).Count);
        }

        var whole = new SceneryChunk(kind, vertices, indices);
        foreach (var (visual, material, section) in parts)
        {
            Append(whole, visual, material, visual.Mesh.Section(section));
        }

        if (whole.Indices.Count > 0)
        {
            new ScenerySplitter(whole, chunks).Split();
        }

        return chunks;
    }

    private static void Append(SceneryChunk chunk, MeshVisual visual, Material material, (int Start, int Count) indices)
    {
        var (mesh, toWorld) = (visual.Mesh, visual.Entity.LocalToWorld);
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var used = Used(mesh, indices);
        var (normalsToWorld, sway) = (Matrix4x4.Transpose(toLocal), material.Sway * visual.Entity.WorldScale.Y);
        var first = chunk.Vertices.Count - used.First;
        for (var index = used.First; index < used.First + used.Count; index++)
        {
            var vertex = Vertex.Of(mesh, index);
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalsToWorld).Normalized;
            vertex.Color *= material.Tint.ToVector();
            vertex.Glow += material.Glow;
            vertex.Sway *= sway;
            chunk.Add(vertex);
        }

        var (second, third) = toWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var corner = indices.Start; corner + 2 < indices.Start + indices.Count; corner += 3)
        {
            chunk.Indices.Add(first + mesh.Indices[corner]);
            chunk.Indices.Add(first + mesh.Indices[corner + second]);
            chunk.Indices.Add(first + mesh.Indices[corner + third]);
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
}
