using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Spider.Engine.Text;

/// <summary>
/// The characters a font file's character map names, read from that table alone, so a character
/// the font cannot have passes it by without the font being opened (a face copies its whole file
/// into memory for shaping). Every Unicode map of the file counts, whichever the font engine
/// picks: the set may hold a character the font draws as its missing glyph, never lack one it draws.
/// </summary>
internal sealed class FontCoverage
{
    private const uint CmapTag = 0x636D6170; // "cmap"

    // Sorted, merged, inclusive.
    private readonly (int First, int Last)[] ranges;

    private FontCoverage((int First, int Last)[] ranges) => this.ranges = ranges;

    public bool Contains(int codepoint)
    {
        int low = 0, high = ranges.Length - 1;
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            if (codepoint < ranges[middle].First) high = middle - 1;
            else if (codepoint > ranges[middle].Last) low = middle + 1;
            else return true;
        }
        return false;
    }

    /// <summary>The coverage of the font at <paramref name="path"/>; none when it cannot be told without opening the font.</summary>
    public static FontCoverage? Read(string path)
    {
        try
        {
            using var file = File.OpenHandle(path);
            return Find(file) is var (offset, length) ? Parse(ReadAt(file, offset, length)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    // The character map's place in the table directory of a single font (not a collection).
    private static (long Offset, int Length)? Find(SafeFileHandle file)
    {
        var header = ReadAt(file, 0, 12);
        var tables = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(4));
        var directory = ReadAt(file, 12, tables * 16);
        for (var i = 0; i < tables; i++)
        {
            var record = directory.AsSpan(i * 16, 16);
            if (BinaryPrimitives.ReadUInt32BigEndian(record) == CmapTag)
                return (BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
        }
        return null;
    }

    private static FontCoverage? Parse(byte[] cmap)
    {
        var table = cmap.AsSpan();
        var ranges = new List<(int First, int Last)>();
        var maps = BinaryPrimitives.ReadUInt16BigEndian(table[2..]);
        for (var i = 0; i < maps; i++)
        {
            var record = table.Slice(4 + i * 8, 8);
            var (platform, encoding) = (BinaryPrimitives.ReadUInt16BigEndian(record), BinaryPrimitives.ReadUInt16BigEndian(record[2..]));
            var isUnicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!isUnicode) continue;
            var map = table[(int)BinaryPrimitives.ReadUInt32BigEndian(record[4..])..];
            switch (BinaryPrimitives.ReadUInt16BigEndian(map))
            {
                case 4: AddSegments(map, ranges); break;
                case 6: AddTrimmed(map, ranges); break;
                case 12 or 13: AddGroups(map, ranges); break;
                case 14: break; // variation sequences: no characters of their own
                default: return null;
            }
        }
        return ranges.Count == 0 ? null : new FontCoverage(Merge(ranges));
    }

    // Format 4: segments of the Basic Multilingual Plane; the last one (ending at U+FFFF) only closes the list.
    private static void AddSegments(ReadOnlySpan<byte> map, List<(int, int)> ranges)
    {
        var segments = BinaryPrimitives.ReadUInt16BigEndian(map[6..]) / 2;
        var ends = map[14..];
        var starts = map[(16 + segments * 2)..];
        for (var s = 0; s < segments; s++)
        {
            int first = BinaryPrimitives.ReadUInt16BigEndian(starts[(s * 2)..]), last = BinaryPrimitives.ReadUInt16BigEndian(ends[(s * 2)..]);
            if (first == 0xFFFF) continue;
            ranges.Add((first, last));
        }
    }

    private static void AddTrimmed(ReadOnlySpan<byte> map, List<(int, int)> ranges)
    {
        int first = BinaryPrimitives.ReadUInt16BigEndian(map[6..]), count = BinaryPrimitives.ReadUInt16BigEndian(map[8..]);
        if (count > 0) ranges.Add((first, first + count - 1));
    }

    // Formats 12 and 13: groups of 32-bit characters, each its first, last and glyph.
    private static void AddGroups(ReadOnlySpan<byte> map, List<(int, int)> ranges)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(map[12..]);
        for (var g = 0; g < groups; g++)
        {
            var group = map.Slice(16 + g * 12, 12);
            ranges.Add(((int)BinaryPrimitives.ReadUInt32BigEndian(group), (int)BinaryPrimitives.ReadUInt32BigEndian(group[4..])));
        }
    }

    private static (int First, int Last)[] Merge(List<(int First, int Last)> ranges)
    {
        ranges.Sort();
        var merged = new List<(int First, int Last)> { ranges[0] };
        foreach (var (first, last) in ranges.Skip(1))
        {
            if (first <= merged[^1].Last + 1) merged[^1] = (merged[^1].First, Math.Max(merged[^1].Last, last));
            else merged.Add((first, last));
        }
        return [.. merged];
    }

    private static byte[] ReadAt(SafeFileHandle file, long offset, int length)
    {
        var bytes = new byte[length];
        if (RandomAccess.Read(file, bytes, offset) != length) throw new IOException("the font file ends inside a table");
        return bytes;
    }
}
