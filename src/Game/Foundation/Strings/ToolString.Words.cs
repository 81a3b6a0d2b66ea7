namespace Spider.Game.Foundation;

// Packing bytes into little-endian 32-bit words and back, optionally with the byte count as a last word.
public static partial class ToolString
{
    public static uint[]? Byte2Uint(byte[]? bytes, bool includeLength)
    {
        if (bytes is null) return null;
        var dataWords = (bytes.Length + 3) / 4;
        var words = new uint[dataWords + (includeLength ? 1 : 0)];
        for (var k = 0; k < bytes.Length; k++)
            words[k / 4] |= (uint)bytes[k] << (8 * (k % 4));
        if (includeLength) words[^1] = (uint)bytes.Length;
        return words;
    }

    /// <summary>The bytes of the words; with the length word, none when its count does not fit the words.</summary>
    public static byte[]? Uint2Byte(uint[]? words, bool includeLength)
    {
        if (words is null) return null;
        long available = 4L * words.Length;
        var count = available;
        if (includeLength)
        {
            count = words.Length == 0 ? -1 : words[^1];
            if (count < available - 7 || count > available - 4) return null;
        }
        var bytes = new byte[count];
        for (var k = 0; k < bytes.Length; k++)
            bytes[k] = (byte)(words[k / 4] >> (8 * (k % 4)));
        return bytes;
    }
}
