/*
 * Draws three vertices without any vertex buffer, and leaves culling, blending and depth writes
 * off for whatever is drawn next.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Runs the shader in use over the whole picture.</summary>
internal sealed class ScreenTriangle(Gpu gpu)
{
    public const string VertexShader = "screen.vert";

    /// <summary>
    /// A core profile needs a vertex array bound to draw, even one without attributes.
    /// </summary>
    private readonly uint _noVertices = gpu.Gl.GenVertexArray();

    public void Draw()
    {
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BindVertexArray(_noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
