/*
 * The first 24 bytes of a PNG are enough to check a picture's size, and a shorter file makes
 * ReadExactly throw.
 */
using System.Buffers.Binary;

namespace Spider.Game.Tests.Art;

/// <summary>Reads a PNG file's signature and pixel size without decoding it.</summary>
internal static class PngHeader
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static (int Width, int Height) SizeOf(string path)
    {
        var head = new byte[24];
        using (var file = File.OpenRead(path)) file.ReadExactly(head);
        Assert.True(head.AsSpan(0, 8).SequenceEqual(Signature), $"{path} is not a PNG file");
        // After the 8-byte signature come the header chunk's length and type, 4 bytes each, so
        // width starts at 16 and height at 20, both big-endian.
        return (BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
    }
}
