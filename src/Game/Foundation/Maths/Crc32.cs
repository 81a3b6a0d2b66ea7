namespace Spider.Game.Foundation;

/// <summary>The common CRC-32 (reflected polynomial 0xEDB88320, as in zlib and IEEE 802.3).</summary>
public static class Crc32
{
    private static readonly uint[] crcTable = BuildTable();

    /// <summary>
    /// Continues a checksum over <paramref name="length"/> bytes from <paramref name="offset"/>.
    /// Start a fresh checksum with 0; feed one result into the next call to checksum data in pieces.
    /// </summary>
    public static uint UpdateCrc32(uint crc32, byte[] buffer, int offset, int length)
    {
        var c = ~crc32;
        foreach (var b in buffer.AsSpan(offset, length))
            c = crcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return ~c;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            var entry = i;
            for (var step = 0; step < 8; step++)
                entry = (entry & 1) != 0 ? 0xEDB88320u ^ (entry >> 1) : entry >> 1;
            table[i] = entry;
        }
        return table;
    }
}
