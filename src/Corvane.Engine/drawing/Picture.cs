namespace Corvane.Engine;

/// <summary>An image: either pixels that never change, or a surface that a camera draws into.</summary>
public sealed class Picture
{
    public const int BytesPerPixel = 4;

    private readonly Lazy<byte[]>? _pixels;

    /// <summary>Takes over sRGB bytes (red, green, blue, straight alpha), the top row first.</summary>
    public Picture(int width, int height, byte[] pixels)
        : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        _pixels = new Lazy<byte[]>(pixels);
    }

    /// <summary>Makes the pixels on first need, for a picture that may never be shown.</summary>
    public Picture(int width, int height, Func<byte[]> decode)
        : this(width, height) => _pixels = new Lazy<byte[]>(() =>
        {
            var pixels = decode();
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
            return pixels;
        });

    private Picture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Empty for a camera's picture, whose pixels only the renderer has.</summary>
    public byte[] Pixels => _pixels?.Value ?? [];

    public bool IsCameraTarget => _pixels is null;

    /// <summary>Whether the picture repeats beyond its edges on a mesh; otherwise the edge is drawn out.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether it is worth keeping sharp at a flat angle, as ground is.</summary>
    public bool SeenAtAnAngle { get; init; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    public static Picture ForCamera(int width, int height) => new(width, height) { Repeats = false };

    /// <summary>
    /// Asks for the colour at the middle of every pixel, from (0, 0) at the top left to (1, 1). The rows are painted on all
    /// cores, since a map's first load waits for its patterns, so the colour may only be worked out, never kept.
    /// </summary>
    public static Picture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = true)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        Parallel.For(0, height, row =>
        {
            for (var column = 0; column < width; column++)
            {
                var color = colorAt(new Vector2((column + 0.5f) / width, (row + 0.5f) / height));
                ReadOnlySpan<byte> pixel =
                    [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)];
                pixel.CopyTo(pixels.AsSpan((row * width + column) * BytesPerPixel));
            }
        });

        return new Picture(width, height, pixels) { Repeats = repeats };
    }
}
