/*
 * Finds the Skia image for a picture and keeps it for later frames. Of asks for a camera target's
 * current texture, then reuses the held image or makes one through Copy or Borrow. Entries are
 * keyed weakly, so the cache does not keep a picture alive.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Pictures as Skia knows them: a copy of their pixels, or the texture that a camera draws into.</summary>
internal sealed class PictureImages(GRContext context, Func<Picture, uint> textureOf)
{
    private const uint Texture2D = 0x0DE1;

    private readonly ConditionalWeakTable<Picture, Held> _images = [];

    /// <summary>Null for a camera's picture that has not been drawn yet.</summary>
    public SKImage? Of(Picture picture)
    {
        var texture = picture.IsCameraTarget ? textureOf(picture) : 0;
        if (picture.IsCameraTarget && texture == 0)
        {
            return null;
        }

        // Copied pictures hold texture 0 and are therefore copied once. A camera's picture is
        // wrapped anew when its texture number changes.
        if (!_images.TryGetValue(picture, out var held) || held.Texture != texture)
        {
            _images.AddOrUpdate(picture, held = new Held(texture, texture == 0 ? Copy(picture) : Borrow(picture, texture)));
        }

        return held.Image;
    }

    private static SKImage Copy(Picture picture) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), picture.Pixels);

    private SKImage Borrow(Picture picture, uint texture)
    {
        var format = new GRGlTextureInfo(Texture2D, texture, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendTexture(picture.Width, picture.Height, mipmapped: false, format);
        // Wraps the texture without taking ownership. Its rows count from the bottom, unlike those
        // of copied pixels.
        return SKImage.FromTexture(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private sealed record Held(uint Texture, SKImage Image);
}
