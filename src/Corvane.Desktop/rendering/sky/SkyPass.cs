/*
 * Draws the sky with the screen triangle under the depth test, using a shader variant picked by
 * whether there are stars and a cloud texture cached by its number of clouds.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Fills what the meshes drawn so far have left empty with gradient, sun, stars and clouds.</summary>
internal sealed class SkyPass(Gpu gpu, ScreenTriangle screen)
{
    private const int KeptFrames = 600;

    private const string VertexShader = "sky.vert";

    private readonly Lazy<ShaderProgram> _plain = new(() => new(gpu, VertexShader, "sky.frag"));
    private readonly Lazy<ShaderProgram> _starry = new(() => new(gpu, VertexShader, "sky.frag", "STARRY"));
    private readonly GpuCache<int, GpuTexture> _clouds = new(gpu, KeptFrames, count => Upload(gpu, count));

    public void Draw(Atmosphere atmosphere)
    {
        (atmosphere.Stars > 0 ? _starry : _plain).Value.Use();
        // Cover is cut down to a whole number of clouds, 0.5 giving 22, so that close values share
        // one texture.
        _clouds.Get((int)(Maths.Clamp01(atmosphere.Clouds) * CloudPainter.MostClouds)).Bind();
        gpu.Gl.Enable(EnableCap.DepthTest);
        screen.Draw();
    }

    private static GpuTexture Upload(Gpu gpu, int count)
    {
        var texture = new GpuTexture(gpu, CloudPainter.Width, CloudPainter.Height, CloudPainter.Paint(count));
        // The painter wraps clouds across the side edges, which join up only if the texture
        // repeats sideways.
        texture.Set(GLEnum.TextureWrapS, (int)GLEnum.Repeat);
        return texture;
    }
}
