using System.Buffers.Binary;

namespace Tidehearth.Desktop;

/// <summary>
/// Looks a TrueType file over before the rasteriser sees it. The rasteriser trusts every offset it reads, so a damaged
/// file would have it read outside the font; here each table must lie inside the file, sum to its checksum, and the
/// glyph index must point inside the glyphs.
/// </summary>
internal static class TypefaceCheck
{
    private static readonly string[] Needed = ["cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf"];

    /// <summary>True when the font's tables are whole and agree with each other.</summary>
    public static bool IsWhole(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(font) is not (0x00010000 or 0x74727565))
            return false;
        int count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (count == 0 || 12 + 16 * count > font.Length)
            return false;
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var record = font.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]), offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]),
                length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset > font.Length || length > font.Length - offset)
                return false;
            var table = font.Slice((int)offset, (int)length);
            if (Sum(table, tag == "head") != sum)
                return false;
            tables[tag] = ((int)offset, (int)length);
        }
        if (Needed.Any(t => !tables.ContainsKey(t)))
            return false;
        var head = Table(font, tables["head"]);
        var maxp = Table(font, tables["maxp"]);
        var hhea = Table(font, tables["hhea"]);
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(head[12..]) != 0x5F0F3CF5 || maxp.Length < 6 || hhea.Length < 36)
            return false;
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        if (glyphs == 0 || metrics == 0 || metrics > glyphs || tables["hmtx"].Length < 4 * metrics + 2 * (glyphs - metrics))
            return false;
        return GlyphIndexFits(Table(font, tables["loca"]), BinaryPrimitives.ReadInt16BigEndian(head[50..]), glyphs, tables["glyf"].Length);
    }

    /// <summary>Every glyph's place in the glyph table, in order and inside it.</summary>
    private static bool GlyphIndexFits(ReadOnlySpan<byte> loca, int format, int glyphs, int glyfLength)
    {
        if (format is not (0 or 1) || loca.Length < (glyphs + 1) * (format == 0 ? 2 : 4))
            return false;
        long last = 0;
        for (int i = 0; i <= glyphs; i++)
        {
            long at = format == 0 ? 2L * BinaryPrimitives.ReadUInt16BigEndian(loca[(2 * i)..]) : BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * i)..]);
            if (at < last || at > glyfLength)
                return false;
            last = at;
        }
        return true;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, (int Offset, int Length) t) => font.Slice(t.Offset, t.Length);

    /// <summary>The table's checksum: its big-endian words added up, the last padded with zeros; the head's own adjustment counts as zero.</summary>
    private static uint Sum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        for (int i = 0; i < table.Length; i += 4)
        {
            uint word = 0;
            for (int k = 0; k < 4; k++)
                word = (word << 8) | (i + k < table.Length && !(isHead && i == 8) ? table[i + k] : 0u);
            sum += word;
        }
        return sum;
    }
}
