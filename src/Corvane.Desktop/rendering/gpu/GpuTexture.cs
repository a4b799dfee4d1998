using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A flat image on the graphics card. Making one leaves it bound.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(Gpu gpu, int width, int height, ReadOnlySpan<byte> pixels = default, bool holdsDepth = false)
    {
        _gl = gpu.Gl;
        Handle = _gl.GenTexture();
        Bind();
        var (stored, given) = holdsDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        Load(0, width, height, pixels, stored, given);
        SetFilter(GLEnum.Linear, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>The options that its sampling was last set up for.</summary>
    public (int Reduction, AnisotropicFiltering Anisotropy)? Quality { get; set; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Only while it is bound.</summary>
    public void Set(GLEnum parameter, int value) => _gl.TexParameter(GLEnum.Texture2D, parameter, value);

    public void SetFilter(GLEnum shrinking, GLEnum enlarging)
    {
        Set(GLEnum.TextureMinFilter, (int)shrinking);
        Set(GLEnum.TextureMagFilter, (int)enlarging);
    }

    /// <summary>One of its smaller levels, in the colours that it was made with. Only while it is bound.</summary>
    public void Load(int level, int width, int height, ReadOnlySpan<byte> pixels) =>
        Load(level, width, height, pixels, InternalFormat.Rgba8, PixelFormat.Rgba);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private unsafe void Load(
        int level, int width, int height, ReadOnlySpan<byte> pixels, InternalFormat stored, PixelFormat given)
    {
        fixed (byte* data = pixels)
        {
            _gl.TexImage2D(
                TextureTarget.Texture2D, level, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, data);
        }
    }
}
