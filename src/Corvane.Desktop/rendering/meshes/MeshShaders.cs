using System.Text.Json;

namespace Corvane.Desktop;

/// <summary>Compiles, on first need, the leanest shader that can draw a material.</summary>
internal sealed class MeshShaders(Gpu gpu)
{
    private readonly Dictionary<MeshFeatures, ShaderProgram> _programs = [];

    public ShaderProgram ForCamera(in Look look, bool shadowed, bool lamplit, bool orthographic)
    {
        // Graphics hardware skips the branches that it does not take, so it needs few shaders. Software pays for every one. Each
        // shader costs memory and time to make, though, so the plain painted solids, the ground's above all, have shaders that
        // read flat values in the place of those that they had, and only those leave out the rim, which their paint has not.
        var material = look.Material;
        var shiny = gpu.Fine || material.Gloss > 0 || look.RimColor.W > 0;
        var wide = !shiny && material is { Shading: Shading.Toy, IsSolid: true, Cutout: false, WorldMapped: true };
        var lit = MeshFeatures.Lit | When(gpu.Fine, MeshFeatures.WideShadows)
            | When(gpu.Fine || shadowed, MeshFeatures.Shadowed | When(orthographic, MeshFeatures.Orthographic))
            | When(gpu.Fine || lamplit, MeshFeatures.Lamplit)
            | When(shiny, MeshFeatures.Shiny)
            | When(material.Rim > 0 || !wide, MeshFeatures.Rimmed)
            | When(wide, MeshFeatures.Wide);
        var shading = material.Shading switch
        {
            Shading.Toy or Shading.Transparent => lit,
            Shading.Water => lit | MeshFeatures.Water,
            Shading.ProjectedShadow => MeshFeatures.Flattened,
            _ => MeshFeatures.None,
        };
        return Get(shading
            | When(material.Texture is not null, MeshFeatures.Textured | When(material.WorldMapped, MeshFeatures.WorldMapped))
            | When(!material.IsSolid, MeshFeatures.Blended)
            | When(material.Cutout, MeshFeatures.Cutout)
            | When(material.Sway != 0, MeshFeatures.Swaying));
    }

    public ShaderProgram ForSun(Material material) => Get(
        MeshFeatures.Depth | When(material is { Cutout: true, Texture: not null, WorldMapped: false }, MeshFeatures.Textured));

    private static MeshFeatures When(bool condition, MeshFeatures features) => condition ? features : MeshFeatures.None;

    private ShaderProgram Get(MeshFeatures features) =>
        _programs.TryGetValue(features, out var program) ? program : _programs[features] = Compile(features);

    private ShaderProgram Compile(MeshFeatures features) => new(
        gpu,
        "mesh.vert",
        features.HasFlag(MeshFeatures.Depth) ? "depth.frag" : "mesh.frag",
        features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));
}
