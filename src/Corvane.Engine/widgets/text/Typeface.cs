using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Runtime.Loader;
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// The game's one typeface. The engine reads its widths itself, so text takes the same room with or without a window.
/// </summary>
/// <remarks>All measures are shares of the type's size.</remarks>
public static class Typeface
{
    public const float LineHeight = 1.22f;
    public const float CapitalHeight = 0.727f;

    /// <summary>The font file.</summary>
    public static ImmutableArray<byte> Bytes { get; } = Unpack("/Assets/Inter-Bold.ttf");

    private static FrozenDictionary<int, Glyph> Glyphs { get; } = new FontFile(Bytes).ReadGlyphs().ToFrozenDictionary();

    /// <summary>A question mark stands in for what the typeface lacks.</summary>
    public static Glyph GlyphOf(Rune character) => Glyphs.TryGetValue(character.Value, out var glyph) ? glyph : Glyphs['?'];

    public static float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
        {
            width += GlyphOf(character).Advance;
        }

        return width;
    }

    /// <summary>The package keeps its files in one resource: an index of paths, offsets and sizes, then the data.</summary>
    private static ImmutableArray<byte> Unpack(string wanted)
    {
        using var embedded = typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.dll")!;
        var package = AssemblyLoadContext.Default.LoadFromStream(embedded);
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var entry = 0; entry < count; entry++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == wanted)
            {
                reader.BaseStream.Position = sizeof(int) + indexLength + offset;
                return [.. reader.ReadBytes(size)];
            }
        }

        throw new FileNotFoundException("The package does not hold the typeface.", wanted);
    }
}

/// <summary>A shape's index in the font file, and how far it moves the pen.</summary>
public readonly record struct Glyph(ushort Index, float Advance);
