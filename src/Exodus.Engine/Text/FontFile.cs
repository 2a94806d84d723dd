/*
 * Decodes an OpenType file's big-endian bytes into an object that never changes once built. Read
 * indexes the table directory, takes the vertical metrics from head and hhea, and passes cmap to
 * ReadCharacterMap, which sends each Unicode subtable to the reader for its format. Both format
 * readers add to one set, so a character found in several subtables counts once. A missing table
 * raises InvalidDataException, while a read past the end of the data raises
 * ArgumentOutOfRangeException; FontLibrary catches both and falls back to fixed proportions.
 */
using System.Buffers.Binary;

namespace Exodus.Engine;

/// <summary>The few numbers read straight from an OpenType file: vertical metrics per em and the set of
/// characters it maps to glyphs. Read without a graphics device so that layout works headless.</summary>
public sealed class FontFile
{
    private readonly HashSet<int> codepoints;

    private FontFile(float ascent, float descent, float lineGap, HashSet<int> codepoints)
    {
        AscentPerEm = ascent;
        DescentPerEm = descent;
        LineGapPerEm = lineGap;
        this.codepoints = codepoints;
    }

    /// <summary>Height above the baseline, in ems.</summary>
    public float AscentPerEm { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    public float DescentPerEm { get; }

    public float LineGapPerEm { get; }

    /// <summary>Ascent plus descent: the size the glyph rasteriser calls the pixel height of one em.</summary>
    public float CellHeightPerEm => AscentPerEm + DescentPerEm;

    public float LineHeightPerEm => AscentPerEm + DescentPerEm + LineGapPerEm;

    /// <summary>
    /// Counts mapped characters, not distinct glyphs: two characters that share a glyph count as
    /// two.
    /// </summary>
    public int GlyphCount => codepoints.Count;

    public bool HasGlyph(int codepoint) => codepoints.Contains(codepoint);

    /// <summary>Reads a single-face OpenType or TrueType file; throws InvalidDataException when it is not one.</summary>
    public static FontFile Read(byte[] data)
    {
        var span = data.AsSpan();
        var tables = ReadTableDirectory(span);
        var head = Table(span, tables, "head");
        var hhea = Table(span, tables, "hhea");
        // Held as a float so that the divisions below keep their fractions; zero is rejected
        // because it would make every metric infinite or NaN.
        float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        if (unitsPerEm <= 0f)
        {
            throw new InvalidDataException("Font has no units per em.");
        }
        float ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        float descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        float gap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
        var map = ReadCharacterMap(Table(span, tables, "cmap"));
        // hhea stores the descent as a negative number below the baseline, so it is negated here:
        // -288 at 1000 units per em becomes 0.288.
        return new FontFile(ascent / unitsPerEm, -descent / unitsPerEm, gap / unitsPerEm, map);
    }

    private static Dictionary<string, (int Offset, int Length)> ReadTableDirectory(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
        {
            throw new InvalidDataException("Font file is too short.");
        }
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        var tables = new Dictionary<string, (int, int)>();
        for (int i = 0; i < count; i++)
        {
            // Records of 16 bytes follow a 12-byte header, so record 2 starts at byte 44.
            var record = data.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            // A repeated tag keeps its last record. An offset or length above int.MaxValue turns
            // negative in the cast, which Table then rejects.
            tables[tag] = ((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
        }
        return tables;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string tag)
    {
        if (!tables.TryGetValue(tag, out var t) || t.Offset < 0 || t.Length < 0 || t.Offset + t.Length > data.Length)
        {
            throw new InvalidDataException($"Font has no usable '{tag}' table.");
        }
        return data.Slice(t.Offset, t.Length);
    }

    /// <summary>Collects the characters of the Unicode subtables (formats 4 and 12).</summary>
    private static HashSet<int> ReadCharacterMap(ReadOnlySpan<byte> cmap)
    {
        var result = new HashSet<int>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (int i = 0; i < count; i++)
        {
            var record = cmap.Slice(4 + 8 * i, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the 16-bit
            // characters and 10 the full range.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }
            // The offset counts from the start of cmap, and the slice runs on to the end of the
            // table.
            var sub = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(record[4..])..];
            int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
            if (format == 4)
            {
                ReadFormat4(sub, result);
            }
            else if (format == 12)
            {
                ReadFormat12(sub, result);
            }
        }
        return result;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> sub, HashSet<int> result)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
        // Four parallel arrays of 16-bit values, with one padding word after the first. Two
        // segments give ends 14, starts 20, deltas 24 and offsets 28.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(sub[(ends + 2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(sub[(starts + 2 * s)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(sub[(deltas + 2 * s)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(sub[(offsets + 2 * s)..]);
            // 0xFFFF is left out because it only closes the segment list.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 65536, so a negative delta works: character 65 with
                    // delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own place in the array: offsets 28,
                    // segment 1, range offset 4 and the fourth character give 28 + 2 + 4 + 6 = 40.
                    int at = offsets + 2 * s + rangeOffset + 2 * (c - start);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(sub[at..]);
                    // A stored 0 means no glyph and must stay 0, so the delta is not added to it.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                {
                    result.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> sub, HashSet<int> result)
    {
        long groups = BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        for (int g = 0; g < groups; g++)
        {
            var group = sub.Slice(16 + 12 * g, 12);
            long start = BinaryPrimitives.ReadUInt32BigEndian(group);
            long end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            long glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            // A long counter still ends when the group's end is the largest 32-bit value, where a
            // uint would wrap round.
            for (long c = start; c <= end; c++)
            {
                // Glyphs rise in step with characters, so only the first character of a group
                // starting at glyph 0, the missing glyph, is skipped.
                if (glyph + (c - start) != 0)
                {
                    result.Add((int)c);
                }
            }
        }
    }
}
