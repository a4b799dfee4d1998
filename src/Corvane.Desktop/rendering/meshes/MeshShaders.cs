using System.Text;
using System.Text.Json;

namespace Corvane.Desktop;

/// <summary>
/// Compiles, on first need, the leanest shader that can draw a material, with what its view holds constant written in: the
/// software rasteriser reads each uniform in every pixel as a gather of several loads, while a number written into the shader
/// costs it nothing. Those numbers come from the atmosphere, the options and the shape of the sun's map, which change only
/// when a scene or a player changes them; then the next draw compiles, or finds, the shaders that fit.
/// </summary>
internal sealed class MeshShaders(Gpu gpu)
{
    /// <summary>Each atmosphere has shaders of its own, so those of one that has gone are freed.</summary>
    private const int KeptFrames = 600;

    private readonly Dictionary<MeshFeatures, ShaderProgram> _forSun = [];
    private readonly GpuCache<Fixed, ProgramSet> _sets =
        new(gpu, KeptFrames, values => new ProgramSet(gpu, values), ofOneScene: true);
    private ProgramSet? _current;

    /// <summary>Takes what the draws that follow hold constant from their view.</summary>
    public void Fix(in ViewConstants view) => _current = _sets.Get(new Fixed(
        view.SunLight, view.SkyLight, view.GroundLight, view.FogStart, view.TowardsSun, view.ShadowDistance,
        view.ShadowTexelMetres, view.ShadowBlur, view.WorldToShadow with { M41 = 0, M42 = 0, M43 = 0 }));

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
        var features = shading
            | When(material.Texture is not null, MeshFeatures.Textured | When(material.WorldMapped, MeshFeatures.WorldMapped))
            | When(!material.IsSolid, MeshFeatures.Blended)
            | When(material.Cutout, MeshFeatures.Cutout)
            | When(material.Sway != 0, MeshFeatures.Swaying);
        return (_current ?? throw new InvalidOperationException("No view is fixed yet.")).Get(features);
    }

    public ShaderProgram ForSun(Material material)
    {
        var features =
            MeshFeatures.Depth | When(material is { Cutout: true, Texture: not null, WorldMapped: false }, MeshFeatures.Textured);
        return _forSun.TryGetValue(features, out var program) ? program : _forSun[features] = Compile(gpu, features, "");
    }

    private static MeshFeatures When(bool condition, MeshFeatures features) => condition ? features : MeshFeatures.None;

    private static ShaderProgram Compile(Gpu gpu, MeshFeatures features, string written) => new(
        gpu,
        "mesh.vert",
        features.HasFlag(MeshFeatures.Depth) ? "depth.frag" : "mesh.frag",
        features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName),
        written);

    /// <summary>The shaders made with one view's constants.</summary>
    private sealed class ProgramSet(Gpu gpu, Fixed values) : IDisposable
    {
        private readonly Dictionary<MeshFeatures, ShaderProgram> _programs = [];

        public ShaderProgram Get(MeshFeatures features) =>
            _programs.TryGetValue(features, out var program)
                ? program
                : _programs[features] = Compile(gpu, features, values.Written(features));

        public void Dispose()
        {
            foreach (var program in _programs.Values)
            {
                program.Dispose();
            }
        }
    }

    /// <summary>
    /// What a view holds constant for the mesh shaders. Components of nought are only ever read, so that minus nought, which
    /// equals it here, needs no shaders of its own.
    /// </summary>
    private readonly record struct Fixed(
        Vector3 SunLight,
        Vector3 SkyLight,
        Vector3 GroundLight,
        float FogStart,
        Vector3 TowardsSun,
        float ShadowDistance,
        float ShadowTexelMetres,
        float ShadowBlur,
        Matrix4x4 ShadowTurn)
    {
        /// <summary>
        /// Binds the names of the values that the features read, in the fragment shader, to their exact bits, so that the pixels
        /// are those that the uniforms gave.
        /// </summary>
        public string Written(MeshFeatures features)
        {
            var text = new StringBuilder();
            Write(text, "fogStart", FogStart);
            if (features.HasFlag(MeshFeatures.Lit))
            {
                Write(text, "sunLight", SunLight);
                Write(text, "skyLight", SkyLight);
                Write(text, "groundLight", GroundLight);
            }

            if (features.HasFlag(MeshFeatures.Shiny) || features.HasFlag(MeshFeatures.Water))
            {
                Write(text, "towardsSun", TowardsSun);
            }

            if (features.HasFlag(MeshFeatures.Shadowed))
            {
                // Its columns are the rows of the turn, as the view block reads matrices.
                var turn = ShadowTurn;
                Write(text, "shadowDistance", ShadowDistance);
                Write(text, "shadowTexelMetres", ShadowTexelMetres);
                Write(
                    text,
                    "shadowTurn",
                    "mat3",
                    [.. from column in "012" from row in "xyz" select $"worldToShadow[{column}].{row}"],
                    [turn.M11, turn.M12, turn.M13, turn.M21, turn.M22, turn.M23, turn.M31, turn.M32, turn.M33]);
            }

            if (features.HasFlag(MeshFeatures.WideShadows))
            {
                Write(text, "shadowBlur", ShadowBlur);
            }

            return text.ToString();
        }

        private static void Write(StringBuilder text, string name, float value) => Write(text, name, "", [name], [value]);

        private static void Write(StringBuilder text, string name, Vector3 value) =>
            Write(text, name, "vec3", [$"{name}.x", $"{name}.y", $"{name}.z"], [value.X, value.Y, value.Z]);

        /// <param name="uniforms">Where the shader reads each component otherwise.</param>
        private static void Write(StringBuilder text, string name, string type, string[] uniforms, ReadOnlySpan<float> values)
        {
            // A factor of nought or one would let the compiler leave out a product or a term, and round what is left in another
            // order, so such a component is still read.
            var components = new string[values.Length];
            for (var index = 0; index < values.Length; index++)
            {
                components[index] = Math.Abs(values[index]) is 0 or 1 || !float.IsFinite(values[index])
                    ? uniforms[index]
                    : $"uintBitsToFloat(0x{BitConverter.SingleToUInt32Bits(values[index]):x8}u)";
            }

            if (Array.IndexOf(components, name) < 0)
            {
                text.Append($"#define {name} {type}({string.Join(", ", components)})\n");
            }
        }
    }
}
