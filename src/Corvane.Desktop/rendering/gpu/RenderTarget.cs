/*
 * Builds a framebuffer whose depth and stencil live in a renderbuffer, while its colour is a
 * second renderbuffer when multisampled and a texture otherwise. The constructor binds the
 * framebuffer before adding anything, since attachments go to the one that is bound, and leaves it
 * bound and cleared.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A place to draw off the screen, with depth and stencil. Without multisampling it is also a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Kept so that Dispose can delete them: one handle without multisampling, two with it.
    /// </summary>
    private readonly List<uint> _renderbuffers = [];

    public RenderTarget(Gpu gpu, int width, int height, int samples = 0)
    {
        _gl = gpu.Gl;
        Surface = new Surface(_gl.GenFramebuffer(), width, height);
        Surface.Bind(_gl);
        AddRenderbuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
        if (samples > 0)
        {
            AddRenderbuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }
        else
        {
            Texture = new GpuTexture(gpu, width, height);
            _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        }

        Surface.Clear(_gl, Color.Clear);
    }

    public Surface Surface { get; }

    /// <summary>
    /// Null when multisampled; the colours are then reached by a copy, such as Surface.CopyTo
    /// makes.
    /// </summary>
    public GpuTexture? Texture { get; }

    /// <summary>Whether what was last drawn here has yet to be shown.</summary>
    public bool IsUnseen { get; set; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AddRenderbuffer(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples gives plain storage, so one call serves both kinds. The size is read from
        // Surface, which must be set before.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        _renderbuffers.Add(buffer);
    }
}
