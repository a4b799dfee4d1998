using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>Flat shadows for things that fly, so that their height can be judged while the sun's shadows are off.</summary>
public static class GroundShadows
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> _withShadow = [];

    /// <summary>Makes the visual cast a shadow on whatever ground lies below <paramref name="body"/>.</summary>
    public static MeshVisual Shadowed(this MeshVisual visual, Entity body, PlanarShadowBase shadow)
    {
        visual.Mesh = _withShadow.GetValue(visual.Mesh, AddShadowSection);
        visual.Materials = [visual.Material, Material.ProjectedShadow, .. visual.Materials.Skip(1)];
        (shadow.meshRenderer, shadow.valueColorAnimal) = (visual, visual.Material.Tint);

        // Followed as a loose body is. As the secondary plane, the ground leaves the body and is removed along with it.
        (shadow.Deadmesh, shadow.DeadmeshPelvis, shadow.parentNullHitPointPlane) = (true, body, true);
        shadow.HitPointPlane = shadow.HitPointPlaneSecondary = body.AddChild("Shadow plane");
        body.Add(shadow);
        return visual;
    }

    /// <summary>Repeats all triangles as the second section, which is the one that a batch shadow steers.</summary>
    private static Mesh AddShadowSection(Mesh mesh)
    {
        var (all, first) = (mesh.Indices, mesh.Section(0).Count);
        return new Mesh(mesh.Positions, mesh.Normals, [.. all[..first], .. all, .. all[first..]])
        {
            Colors = mesh.Colors,
            Uvs = mesh.Uvs,
            Glow = mesh.Glow,
            SectionStarts = [first, .. mesh.SectionStarts.Select(start => start + all.Length)],
        };
    }
}
