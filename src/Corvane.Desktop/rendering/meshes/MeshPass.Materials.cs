using Silk.NET.OpenGL;

namespace Corvane.Desktop;

internal sealed partial class MeshPass
{
    private ShaderProgram PrepareForSun(in Look look, in View view, TriangleFace culled)
    {
        // A face that looks at the sun is pushed back a little, or it would shade itself.
        SetDepth(test: true, write: true, offset: look.Material.TwoSided || culled == TriangleFace.Back ? 2 : 0);
        return Prepare(_shaders.ForSun(look.Material), look, view);
    }

    private ShaderProgram PrepareForCamera(in Look look, in View view, bool lamplit, bool shadowed)
    {
        var material = look.Material;
        var flattened = material.Shading == Shading.ProjectedShadow;
        var softEdges = material.Cutout && gpu.Samples > 0 && view.Host.Graphics.SoftVegetation;
        SetDepth(
            test: material.IsSolid || !material.OnTop, write: material.IsSolid, offset: material.Decal || flattened ? -2 : 0);
        gpu.Set(EnableCap.Blend, !material.IsSolid);
        gpu.Set(EnableCap.SampleAlphaToCoverage, softEdges);

        // The many triangles of a projected shadow must darken each pixel only once.
        gpu.Set(EnableCap.StencilTest, flattened);
        _gl.StencilFunc(StencilFunction.Equal, 0, 0xff);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);

        var program = Prepare(_shaders.ForCamera(look, shadowed, lamplit, orthographic: view.Constants.Perspective == 0), look, view);
        var covers = material.Shading != Shading.Additive;
        var fogPerMetre = material.Fogged ? view.Constants.FogPerMetre : 0;
        program.Set("blending", new Vector4(covers ? 1 : 0, fogPerMetre, softEdges ? 1 : 0, 0));
        program.Set("fogColor", covers ? view.Constants.Horizon : Vector3.Zero);
        program.Set("finish", new Vector4(material.Gloss, material.Rim, look.Glow, look.RimPower));
        program.Set("rimColor", look.RimColor);
        program.Set("plane", look.Plane);
        program.Set("sway", material.Sway);
        return program;
    }

    /// <summary>
    /// Whether the backs of a material's triangles, as they lie in the vertices handed over, are culled, so that those facing
    /// away from a view may be left out before they reach the graphics card: a two-sided material shows both sides, and the
    /// vertex shader moves swaying leaves and flattened shadows again.
    /// </summary>
    public static bool CullsBacksAsGiven(Material material) =>
        !material.TwoSided && material.Sway == 0 && material.Shading != Shading.ProjectedShadow;

    private ShaderProgram Prepare(ShaderProgram program, in Look look, in View view)
    {
        var material = look.Material;
        program.Use();
        gpu.Set(EnableCap.CullFace, !material.TwoSided);
        if (material.Texture is { } picture)
        {
            textures.Bind(picture);
            var slid = material.Scroll * view.Constants.Time;
            var (tiling, offset) = (material.Tiling, look.Offset + slid - Vector2.Truncate(slid));
            program.Set("uvTransform", picture.IsCameraTarget
                ? new Vector4(tiling.X, -tiling.Y, offset.X, 1 - offset.Y)
                : new Vector4(tiling, offset.X, offset.Y));
        }

        return program;
    }

    private void SetDepth(bool test, bool write, float offset)
    {
        gpu.Set(EnableCap.DepthTest, test);
        _gl.DepthMask(write);
        gpu.Set(EnableCap.PolygonOffsetFill, offset != 0);
        _gl.PolygonOffset(offset, offset * 2);
    }
}
