using System.Buffers.Binary;
using System.Text;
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

    /// <summary>
    /// Reads only the size, from the file's header; the pixels are decoded when the picture is first shown. The catalog finds
    /// its pictures as the program starts, and a decoder copied each whole file to tell the size.
    /// </summary>
    private static Loaded Load(string name)
    {
        using var stream = Open(name);
        if (stream is null)
        {
            return new Loaded(null);
        }

        var (width, height) = SizeOf(stream);
        return new Loaded(new Picture(width, height, () => Decode(name, width, height)) { Repeats = false });
    }

    /// <summary>The size that a WebP file's first chunk gives: the canvas of an extended file, or the frame of a plain one.</summary>
    private static (int Width, int Height) SizeOf(Stream stream)
    {
        Span<byte> header = stackalloc byte[30];
        stream.ReadExactly(header);
        return Encoding.ASCII.GetString(header[12..16]) switch
        {
            "VP8X" => (1 + (int)(BinaryPrimitives.ReadUInt32LittleEndian(header[24..]) & 0xFFFFFF),
                1 + (int)(BinaryPrimitives.ReadUInt32LittleEndian(header[26..]) >> 8)),
            "VP8 " => (BinaryPrimitives.ReadUInt16LittleEndian(header[26..]) & 0x3FFF,
                BinaryPrimitives.ReadUInt16LittleEndian(header[28..]) & 0x3FFF),
            "VP8L" => (1 + (int)(BinaryPrimitives.ReadUInt32LittleEndian(header[21..]) & 0x3FFF),
                1 + (int)((BinaryPrimitives.ReadUInt32LittleEndian(header[21..]) >> 14) & 0x3FFF)),
            var chunk => throw new InvalidDataException($"A WebP file begins with no chunk called \"{chunk}\"."),
        };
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
