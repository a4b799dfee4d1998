/*
 * Turns Skia drawings into pictures, and pictures into image files. Skia draws here with
 * premultiplied colours while a picture holds straight ones, so drawing ends in FromPremultiplied,
 * which FramePainter also uses for captured frames, and encoding declares the pixels
 * unpremultiplied.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Between the engine's pictures and Skia.</summary>
public static class SkiaPictures
{
    public static Picture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return FromPremultiplied(width, height, bitmap.Bytes);
    }

    /// <summary>As a small WebP if the path ends so, and else as a PNG.</summary>
    public static void Save(this Picture picture, string path) =>
        File.WriteAllBytes(path, path.EndsWith(".webp") ? picture.Encode(SKEncodedImageFormat.Webp, 82) : picture.ToPng());

    public static byte[] ToPng(this Picture picture) => picture.Encode(SKEncodedImageFormat.Png, 100);

    private static byte[] Encode(this Picture picture, SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout(picture.Width, picture.Height, SKAlphaType.Unpremul), picture.Pixels);
        using var file = image.Encode(format, quality);
        return file.ToArray();
    }

    /// <summary>Takes over pixels whose colours have been multiplied by their alpha.</summary>
    internal static Picture FromPremultiplied(int width, int height, byte[] pixels)
    {
        // Alpha is the last of a pixel's four bytes, as Layout has it, with the colours in the
        // three before.
        for (var alpha = Picture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Picture.BytesPerPixel)
        {
            // Divides the alpha out in place: 64 at alpha 128 becomes 64 * 255 / 128 = 127. Alpha
            // 0 is skipped because it would divide by zero, and 255 because it changes nothing. A
            // colour above its alpha would not fit a byte, so it saturates at 255.
            for (var channel = alpha - 3; channel < alpha && pixels[alpha] is > 0 and < byte.MaxValue; channel++)
            {
                pixels[channel] = byte.CreateSaturating(pixels[channel] * byte.MaxValue / pixels[alpha]);
            }
        }

        return new Picture(width, height, pixels) { Repeats = false };
    }

    private static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);
}
