namespace Corvane.Desktop;

/// <summary>Carries static meshes into the world and joins those of one kind.</summary>
internal static class SceneryMerger
{
    public static List<SceneryChunk> Merge(IEnumerable<MeshVisual> visuals)
    {
        var kinds = new Dictionary<SceneryKind, SceneryChunk>();

        // What stands highest comes first, and hides the ground before that is shaded.
        foreach (var visual in visuals.OrderByDescending(visual => visual.WorldBounds.Max.Y))
        {
            for (var index = 0; index < Math.Max(visual.Materials.Count, visual.Mesh.SectionCount); index++)
            {
                var material = visual.Materials[Math.Min(index, visual.Materials.Count - 1)];
                var kind = SceneryKind.Of(visual, material);
                var whole = kinds.GetValueOrDefault(kind) ?? (kinds[kind] = new SceneryChunk(kind));
                Append(whole, visual, material, visual.Mesh.Section(Math.Min(index, visual.Mesh.SectionCount - 1)));
            }
        }

        var chunks = new List<SceneryChunk>();
        foreach (var whole in kinds.Values.Where(whole => whole.Indices.Count > 0))
        {
            new ScenerySplitter(whole, chunks).Split();
        }

        return chunks;
    }

    private static void Append(SceneryChunk chunk, MeshVisual visual, Material material, (int Start, int Count) indices)
    {
        var (mesh, toWorld, first) = (visual.Mesh, visual.Entity.LocalToWorld, chunk.Vertices.Count);
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var (normalsToWorld, sway) = (Matrix4x4.Transpose(toLocal), material.Sway * visual.Entity.WorldScale.Y);
        for (var index = 0; index < mesh.Positions.Length; index++)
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
}
