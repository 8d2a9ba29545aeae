using System.Buffers.Binary;
using SkiaSharp;

namespace Quillnox.Engine;

/// <summary>
/// Finds a typeface's full-height digits in its substitution table. Old-style digits would make a code in a note
/// ambiguous: their 0 and 1 look like o and I.
/// </summary>
internal readonly struct LiningFigures(byte[] table)
{
    private const uint SubstitutionTable = 0x47535542; // "GSUB"
    private const int SingleSubstitution = 1;

    /// <summary>The lining form of a digit's glyph, or the glyph itself when the typeface has no other.</summary>
    public static ushort Of(SKTypeface typeface, ushort glyph) =>
        typeface.TryGetTableData(SubstitutionTable, out var table) ? new LiningFigures(table).Find(glyph) : glyph;

    private ushort Find(ushort glyph)
    {
        var (features, lookups) = (Read(6), Read(8));
        for (int i = 0; i < Read(features); i++)
        {
            int record = features + 2 + 6 * i;
            if (!table.AsSpan(record).StartsWith("lnum"u8))
                continue;
            int feature = features + Read(record + 4);
            for (int j = 0; j < Read(feature + 2); j++)
            {
                int lookup = lookups + Read(lookups + 2 + 2 * Read(feature + 4 + 2 * j));
                if (Read(lookup) == SingleSubstitution && Substitute(lookup + Read(lookup + 6), glyph) is { } lining)
                    return lining;
            }
        }
        return glyph;
    }

    /// <summary>The first format adds a number to the glyph; the second lists the substitutes.</summary>
    private ushort? Substitute(int subtable, ushort glyph) =>
        IndexIn(subtable + Read(subtable + 2), glyph) is not { } index ? null
        : Read(subtable) == 1 ? (ushort)(glyph + Read(subtable + 4))
        : Read(subtable + 6 + 2 * index);

    /// <summary>The first format lists glyphs; the second, ranges of them.</summary>
    private int? IndexIn(int coverage, ushort glyph)
    {
        bool listed = Read(coverage) == 1;
        for (int i = 0; i < Read(coverage + 2); i++)
        {
            int entry = coverage + 4 + (listed ? 2 : 6) * i;
            if (listed ? glyph == Read(entry) : glyph >= Read(entry) && glyph <= Read(entry + 2))
                return listed ? i : Read(entry + 4) + glyph - Read(entry);
        }
        return null;
    }

    private ushort Read(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
