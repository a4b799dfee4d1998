/*
 * Applies each running filter of a camera as one full-screen draw that reads a copy of the surface
 * and writes back over it. Filters chain in the order of the entity's components, since each copy
 * already holds the result of the filter before. Programs are kept per kind, and copies per
 * surface size.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Runs a camera's full-screen filters over what it has drawn.</summary>
internal sealed class FilterPass(Gpu gpu, ScreenTriangle screen)
{
    private const int KeptFrames = 2;

    private readonly Dictionary<FilterKind, ShaderProgram> _programs = [];
    private readonly GpuCache<(int Width, int Height), RenderTarget> _copies =
        new(gpu, KeptFrames, size => new(gpu, size.Width, size.Height));

    public void Draw(Camera camera, Surface surface)
    {
        foreach (var component in camera.Entity.Components)
        {
            if (component is not ScreenFilter { IsRunning: true, Kind: { } kind } filter)
            {
                continue;
            }

            var copy = _copies.Get((surface.Width, surface.Height));
            // A shader must not sample the image that it draws into, so it reads this copy; the
            // surface is then bound again as the draw's target.
            surface.CopyTo(gpu.Gl, copy.Surface);
            surface.Bind(gpu.Gl);
            copy.Texture!.Bind();

            var program = _programs.GetValueOrDefault(kind)
                ?? (_programs[kind] = new(gpu, ScreenTriangle.VertexShader, "filter.frag", kind.ToString().ToUpperInvariant()));
            program.Use();
            program.Set("settings", SettingsOf(kind, filter.Properties));
            // The triangle has to cover the picture whatever depths the world left there.
            gpu.Gl.Disable(EnableCap.DepthTest);
            screen.Draw();
        }
    }

    /// <summary>
    /// A property without a number counts as 1, and a kind without an arm of its own gets the
    /// pixelate pair.
    /// </summary>
    private static Vector4 SettingsOf(FilterKind kind, PropertyBlock values)
    {
        return kind switch
        {
            FilterKind.Contrast =>
                new(Read(MaterialProperty.Brightness), Read(MaterialProperty.Saturation), Read(MaterialProperty.Contrast), 0),
            FilterKind.Dither => new(Read(MaterialProperty.DitherStrength), Read(MaterialProperty.ColourDepth), 0, 0),
            _ => new(Read(MaterialProperty.PixelateX), Read(MaterialProperty.PixelateY), 0, 0),
        };

        float Read(string name) => values.Number(name) ?? 1;
    }
}
