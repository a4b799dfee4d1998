/*
 * Wraps a depth texture in a framebuffer without colour, so that depth passes can draw into it and
 * shaders can compare against it. Restore copies rectangles from another map, which wipes what was
 * drawn over them without drawing the other map's contents again.
 */
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Corvane.Desktop;

/// <summary>A square of depths as the sun sees them.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL _gl;

    public ShadowMap(Gpu gpu, int size)
    {
        _gl = gpu.Gl;
        Texture = new GpuTexture(gpu, size, size, holdsDepth: true);
        // Sampling then yields the outcome of comparing a reference depth with the stored one, not
        // the depth itself.
        Texture.Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Surface = new Surface(_gl.GenFramebuffer(), size, size);
        Surface.Bind(_gl);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture.Handle, 0);
        // With no colour attached, both buffers must be off for the framebuffer to be complete.
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }

    public GpuTexture Texture { get; }

    public Surface Surface { get; }

    /// <summary>Takes over patches of another map, and is left bound.</summary>
    public void Restore(ShadowMap source, List<Rectangle> patches)
    {
        Surface.Bind(_gl);
        // Bind has set both the read and the draw target, so the source must replace the read one
        // after it.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Surface.Framebuffer);
        foreach (var patch in patches)
        {
            var (left, low, right, high) = (patch.Left, patch.Top, patch.Right, patch.Bottom);
            _gl.BlitFramebuffer(left, low, right, high, left, low, right, high, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        }
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        Texture.Dispose();
    }
}
