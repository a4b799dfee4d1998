/*
 * Looks up tables by tag in the font's directory and joins two of them: the character map gives
 * each code point a glyph index, and the index leads to a width. Positions are byte offsets from
 * the start of the file, and numbers are big-endian. A missing table or map format throws.
 */
using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Text;

namespace Corvane.Engine;

/// <summary>Reads the character map and the widths from an OpenType file.</summary>
internal sealed class FontFile(ImmutableArray<byte> bytes)
{
    private const int GroupedMapFormat = 12;

    /// <summary>The glyph of every character that the font has, by code point.</summary>
    public Dictionary<int, Glyph> ReadGlyphs()
    {
        // Widths are stored in font units; dividing by this makes them shares of the type's size,
        // so 1280 of 2048 units becomes 0.625.
        float unitsPerEm = UInt16(Table("head") + 18);
        var (widths, widthCount, map) = (Table("hmtx"), UInt16(Table("hhea") + 34), GroupedMap());
        var glyphs = new Dictionary<int, Glyph>();
        for (var group = 0; group < Int32(map + 12); group++)
        {
            // Groups of 12 bytes follow a header of 16. Each maps a run of characters to
            // consecutive glyphs, so index climbs along with character.
            var at = map + 16 + group * 12;
            var (first, last, index) = (Int32(at), Int32(at + 4), Int32(at + 8));
            for (var character = first; character <= last; character++, index++)
            {
                // Glyphs past the last width entry share that entry's width, as fonts may leave
                // out repeats at the end.
                glyphs[character] = new Glyph((ushort)index, UInt16(widths + 4 * Math.Min(index, widthCount - 1)) / unitsPerEm);
            }
        }

        return glyphs;
    }

    private int Table(string tag) => Enumerable.Range(0, UInt16(4))
        .Select(table => 12 + table * 16)
        .Where(record => Encoding.ASCII.GetString(bytes.AsSpan(record, 4)) == tag)
        .Select(record => Int32(record + 8))
        .Single();

    private int GroupedMap()
    {
        var maps = Table("cmap");
        // Offsets in the map's records count from the start of its table, not of the file, hence
        // the added maps.
        return Enumerable.Range(0, UInt16(maps + 2))
            .Select(map => maps + Int32(maps + 8 + map * 8))
            .First(map => UInt16(map) == GroupedMapFormat);
    }

    private int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan()[at..]);

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan()[at..]);
}
