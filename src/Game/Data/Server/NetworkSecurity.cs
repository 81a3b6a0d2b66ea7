using System.IO.Compression;
using System.Text;

namespace Spider.Game.Data;

/// <summary>
/// The codec for server payloads: raw deflate, every byte masked with a one-byte session key, and
/// a six-byte header (key, format 1, body length big-endian, two bytes of padding); plus a gzip
/// step. Every failure gives an empty result and logs nothing.
/// </summary>
public static class NetworkSecurity
{
    public const string TAG = "NetworkSecurity";
    private const byte FormatVersion = 1;
    private const int HeaderLength = 6;

    /// <summary>A new session key from 1 to 126.</summary>
    public static int getSessionKey() => Random.Shared.Next(1, 127);

    public static byte[] encryptStrContent(string? text) => buildRequestXOREncrypt(text, getSessionKey());

    /// <summary>The encoded request of the trimmed text; its length field holds only the low 16 bits of the body length.</summary>
    public static byte[] buildRequestXOREncrypt(string? text, int key)
    {
        if (string.IsNullOrEmpty(text)) return [];
        try
        {
            var body = buildCompressedXORContent(text.Trim(), key);
            var request = new byte[HeaderLength + body.Length];
            request[0] = (byte)key;
            request[1] = FormatVersion;
            request[2] = (byte)(body.Length >> 8);
            request[3] = (byte)body.Length;
            var padding = Random.Shared.Next(1000, 61000);
            request[4] = (byte)padding;
            request[5] = (byte)(padding >> 8);
            body.CopyTo(request, HeaderLength);
            return request;
        }
        catch (Exception)
        {
            return [];
        }
    }

    public static byte[] buildCompressedXORContent(string text, int key) => Masked(compress(text), key);

    /// <summary>The raw deflate stream of the text's ASCII bytes.</summary>
    public static byte[] compress(string text)
    {
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(Encoding.ASCII.GetBytes(text));
        return output.ToArray();
    }

    /// <summary>Decodes an encoded request: "" for a short input, another format, a length that does not match, or a broken body.</summary>
    public static string decryptStrContent(byte[]? bytes)
    {
        if (bytes is null || bytes.Length < HeaderLength || bytes[1] != FormatVersion) return "";
        var length = bytes[2] * 256 + bytes[3];
        if (bytes.Length != length + HeaderLength) return "";
        return uncompress(Masked(bytes[HeaderLength..], bytes[0]));
    }

    /// <summary>Decodes an encoded answer: one character either side of Base64 of a raw deflate stream whose UTF-8 bytes are masked.</summary>
    public static string parseResponseXORDecrypt(string? text, int key)
    {
        if (text is null || text.Length < 2) return "";
        var inflated = uncompress(text[1..^1]);
        return Encoding.UTF8.GetString(Masked(Encoding.UTF8.GetBytes(inflated), key));
    }

    public static string uncompress(string base64)
    {
        try
        {
            return uncompress(Convert.FromBase64String(base64));
        }
        catch (FormatException)
        {
            return "";
        }
    }

    public static string uncompress(byte[] bytes)
    {
        try
        {
            using var input = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
            using var output = new MemoryStream();
            input.CopyTo(output);
            return Encoding.UTF8.GetString(output.ToArray());
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            return "";
        }
    }

    /// <summary>The gzip stream of the text's UTF-8 bytes.</summary>
    public static byte[] GZIP(string? text)
    {
        if (text is null) return [];
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return output.ToArray();
    }

    private static byte[] Masked(byte[] bytes, int key)
    {
        var masked = new byte[bytes.Length];
        for (var i = 0; i < bytes.Length; i++) masked[i] = (byte)(bytes[i] ^ key);
        return masked;
    }
}
