using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A framebuffer and its size. Number 0 is the window's.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Clears the bound surface's depth and stencil, and its colour if one is given.</summary>
    public static void Clear(GL gl, Color? color = null)
    {
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (color is var (red, green, blue, alpha))
        {
            gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        gl.DepthMask(true);
        gl.Clear(buffers);
    }

    /// <summary>Copies the colours to a surface of the same size, which is left bound.</summary>
    public void CopyTo(GL gl, Surface other)
    {
        other.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        other.Bind(gl);
    }
}
