using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// A copy of what a surface holds in depth, taken before the flat things are drawn, so that they can fade out where they
/// meet the ground or a wall instead of ending in a hard line.
/// </summary>
internal sealed class SceneDepth : IDisposable
{
    public const int Unit = 2;

    /// <summary>
    /// Without multisampling the copy has one texel for so many pixels each way: a fade needs no finer depth, and a
    /// software rasteriser copies a whole screen of depth slowly. A multisampled surface can only be copied at its size.
    /// </summary>
    private const int ReducedPixelsPerTexel = 4;

    private readonly GL _gl;
    private readonly uint _texture, _framebuffer;
    private readonly int _width, _height;

    /// <param name="width">The size of the surfaces whose depth it copies.</param>
    /// <param name="multisampled">Whether those surfaces are.</param>
    public unsafe SceneDepth(Gpu gpu, int width, int height, bool multisampled)
    {
        (_gl, _width, _height) = (gpu.Gl, width, height);
        PixelsPerTexel = multisampled ? 1 : ReducedPixelsPerTexel;
        var (texelsWide, texelsHigh) = (Reduced(width), Reduced(height));
        _texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)texelsWide, (uint)texelsHigh, 0,
            PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
        foreach (var (parameter, value) in ((GLEnum, GLEnum)[])[(GLEnum.TextureMinFilter, GLEnum.Nearest),
            (GLEnum.TextureMagFilter, GLEnum.Nearest), (GLEnum.TextureWrapS, GLEnum.ClampToEdge),
            (GLEnum.TextureWrapT, GLEnum.ClampToEdge)])
        {
            _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
        }

        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Texture2D, _texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);

        // Until a copy succeeds, everything seems to stand at the far plane, and nothing fades.
        new Surface(_framebuffer, texelsWide, texelsHigh).Bind(_gl);
        Surface.Clear(_gl);
    }

    public int PixelsPerTexel { get; }

    /// <summary>How the camera saw what the copy holds; none before the first copy.</summary>
    public DepthSight? Sight { get; private set; }

    /// <summary>
    /// Copies the depth of the surface, as a camera saw it, leaves that surface bound, and puts the copy in its texture unit.
    /// </summary>
    public void Take(Surface from, in DepthSight sight)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            0, 0, _width, _height, 0, 0, Reduced(_width), Reduced(_height), ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        from.Bind(_gl);
        Bind();
        Sight = sight;
    }

    /// <summary>Puts the copy in its texture unit.</summary>
    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private int Reduced(int pixels) => Math.Max(1, (pixels + PixelsPerTexel - 1) / PixelsPerTexel);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
