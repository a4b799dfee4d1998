using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>The graphics card's copies of pictures, multiplied by their alpha so that clear pixels do not bleed.</summary>
internal sealed class Textures(Gpu gpu)
{
    private const int KeptFrames = 3000;
    private const int Anisotropy = 8;

    private readonly GpuCache<Picture, GpuTexture> _still = new(gpu, KeptFrames, picture => Upload(gpu, picture));
    private readonly GpuCache<Picture, RenderTarget> _filmed =
        new(gpu, KeptFrames, picture => new RenderTarget(gpu, picture.Width, picture.Height));

    public GraphicsOptions Options { get; set; } = new();

    public static GpuTexture Upload(Gpu gpu, Picture picture)
    {
        var pixels = picture.Pixels.ToArray();
        for (var alpha = Picture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Picture.BytesPerPixel)
        {
            for (var channel = alpha - 3; channel < alpha && pixels[alpha] < byte.MaxValue; channel++)
            {
                pixels[channel] = (byte)(pixels[channel] * pixels[alpha] / byte.MaxValue);
            }
        }

        var texture = new GpuTexture(gpu, picture.Width, picture.Height, pixels);

        // The smaller levels are made here rather than by the driver, which in software draws each one, the first after
        // compiling a shader for it.
        for (var (width, height, level) = (picture.Width, picture.Height, 1); width > 1 || height > 1; level++)
        {
            (pixels, width, height) = (Halved(pixels, width, height), Math.Max(1, width / 2), Math.Max(1, height / 2));
            texture.Load(level, width, height, pixels);
        }

        texture.SetFilter(gpu.Fine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, GLEnum.Linear);
        if (picture.Repeats)
        {
            texture.Set(GLEnum.TextureWrapS, (int)GLEnum.Repeat);
            texture.Set(GLEnum.TextureWrapT, (int)GLEnum.Repeat);
        }

        return texture;
    }

    /// <summary>
    /// Each pixel is the mean of the two by two beneath it, premultiplied as they are. Sizes round down, so an odd last row or
    /// column is left out.
    /// </summary>
    private static byte[] Halved(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * Picture.BytesPerPixel];
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < Picture.BytesPerPixel; channel++)
                {
                    var sum = pixels[(top + left) * Picture.BytesPerPixel + channel]
                        + pixels[(top + right) * Picture.BytesPerPixel + channel]
                        + pixels[(bottom + left) * Picture.BytesPerPixel + channel]
                        + pixels[(bottom + right) * Picture.BytesPerPixel + channel];
                    half[(y * halfWidth + x) * Picture.BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return half;
    }

    /// <summary>Where a camera draws the picture. The bottom row comes first in it.</summary>
    public RenderTarget TargetOf(Picture picture) => _filmed.Get(picture);

    /// <summary>A camera's picture for showing, or none if no camera has drawn it lately.</summary>
    public GpuTexture? Filmed(Picture picture)
    {
        if (!_filmed.Has(picture))
        {
            return null;
        }

        var target = _filmed.Get(picture);
        target.IsUnseen = false;
        return target.Texture;
    }

    public void Bind(Picture picture)
    {
        if (picture.IsCameraTarget)
        {
            gpu.Gl.BindTexture(TextureTarget.Texture2D, Filmed(picture)?.Handle ?? 0);
            return;
        }

        var texture = _still.Get(picture);
        texture.Bind();
        if (texture.Quality != (Options.TextureReduction, Options.AnisotropicFiltering))
        {
            ApplyOptions(texture, picture);
        }
    }

    private void ApplyOptions(GpuTexture texture, Picture picture)
    {
        var anisotropy = Options.AnisotropicFiltering;
        texture.Quality = (Options.TextureReduction, anisotropy);
        texture.Set(
            GLEnum.TextureBaseLevel, Math.Min(Options.TextureReduction, int.Log2(Math.Max(picture.Width, picture.Height))));
        var sharp =
            anisotropy == AnisotropicFiltering.Forced || anisotropy == AnisotropicFiltering.PerTexture && picture.SeenAtAnAngle;
        if (gpu.HasAnisotropy && !gpu.IsSoftware)
        {
            texture.Set(GLEnum.TextureMaxAnisotropy, sharp ? Anisotropy : 1);
        }
        else
        {
            // The real thing would take a software rasteriser longer than all the rest; a finer level is nearly as sharp.
            texture.Set(GLEnum.TextureLodBias, sharp ? -1 : 0);
        }
    }
}
