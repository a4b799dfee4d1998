using SkiaSharp;

namespace Corvane.Content;

/// <summary>
/// The renders of maps, animals and weapons that <c>./tool pictures</c> makes, and that ship inside the program.
/// </summary>
public static class Pictures
{
    private static readonly SharedCache<string, Loaded> _loaded = new();

    /// <summary>The picture in the file <c>pictures/NAME.webp</c>, or null while it has not been made.</summary>
    public static Picture? Find(string name) => _loaded.Get(name, Load).Picture;

    /// <summary>Reads only the size; the pixels are decoded when the picture is first shown.</summary>
    private static Loaded Load(string name)
    {
        using var stream = Open(name);
        if (stream is null)
        {
            return new Loaded(null);
        }

        using var codec = SKCodec.Create(stream);
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new Loaded(new Picture(width, height, () => Decode(name, width, height)) { Repeats = false });
    }

    private static byte[] Decode(string name, int width, int height)
    {
        using var stream = Open(name)!;
        using var codec = SKCodec.Create(stream);
        codec.GetPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), out var pixels);
        return pixels;
    }

    private static Stream? Open(string name) =>
        typeof(Pictures).Assembly.GetManifestResourceStream($"pictures/{name}.webp");

    private sealed record Loaded(Picture? Picture);
}
