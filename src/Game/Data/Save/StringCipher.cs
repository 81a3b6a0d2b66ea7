/*
 * Turns texts and byte arrays into masked forms that carry their own key, so decoding needs no
 * outside secret. Texts are XORed with a repeating key that is appended after an underscore. Bytes
 * are deflated, XORed with one random byte and put behind a six-byte header, which decoding checks
 * before it unmasks and inflates.
 */
using System.IO.Compression;

namespace Spider.Game.Data;

/// <summary>A second light codec carried for old data: a key-appended XOR of texts, and an XOR-masked deflate of bytes.</summary>
public static class StringCipher
{
    private const int CopyBufferSize = 1024;
    private const int HeaderSize = 6;

    public static string Encrypt(string str, string key)
    {
        if (string.IsNullOrEmpty(str) || str.Contains('_') || string.IsNullOrEmpty(key)) return str;
        return Xor(str, key) + "_" + key;
    }

    public static string Decrypt(string str)
    {
        // The XOR can itself yield underscores, so the last one marks where the key starts.
        var cut = str.LastIndexOf('_');
        if (cut < 0) return str;
        var key = str[(cut + 1)..];
        // An empty key would make GetKeyIndex divide by zero, so "abc_" simply gives "abc".
        return key.Length == 0 ? str[..cut] : Xor(str[..cut], key);
    }

    public static byte[] Encrypt(byte[] bytes)
    {
        var compressed = Compress(bytes);
        var r = (byte)Random.Shared.Next(0, 255);
        var output = new byte[HeaderSize + compressed.Length];
        output[0] = r;
        output[1] = 1;
        output[2] = 1;
        // Decrypt recomputes this digit from the total length: 23 compressed bytes make 29 in all
        // and store 3. Bytes 4 and 5 are random and not read back.
        output[3] = (byte)(compressed.Length % 10);
        output[4] = (byte)Random.Shared.Next(0, 255);
        output[5] = (byte)Random.Shared.Next(0, 255);
        for (var i = 0; i < compressed.Length; i++)
            output[HeaderSize + i] = (byte)(compressed[i] ^ r);
        return output;
    }

    /// <summary>The bytes <see cref="Encrypt(byte[])"/> sealed; input without its header comes back unchanged, and a sealed body that does not inflate gives no bytes.</summary>
    public static byte[] Decrypt(byte[] input)
    {
        if (input.Length < HeaderSize + 1 || input[1] != 1 || input[2] != 1 || input[3] != (input.Length - HeaderSize) % 10)
            return input;
        var body = new byte[input.Length - HeaderSize];
        for (var i = 0; i < body.Length; i++)
            body[i] = (byte)(input[HeaderSize + i] ^ input[0]);
        try
        {
            return Decompress(body);
        }
        catch (InvalidDataException)
        {
            return [];
        }
    }

    /// <summary>
    /// Starts at the key's second character and wraps: a three-character key is used in the order
    /// 1, 2, 0.
    /// </summary>
    public static int GetKeyIndex(int i, int keyLength) => (i + 1) % keyLength;

    public static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        // Disposing the deflate stream writes its final block, so this must end before ToArray.
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(data);
        return output.ToArray();
    }

    public static byte[] Decompress(byte[] data)
    {
        using var input = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        input.CopyTo(output, CopyBufferSize);
        return output.ToArray();
    }

    private static string Xor(string text, string key)
    {
        var chars = new char[text.Length];
        for (var i = 0; i < text.Length; i++)
            chars[i] = (char)(text[i] ^ key[GetKeyIndex(i, key.Length)]);
        return new string(chars);
    }
}
