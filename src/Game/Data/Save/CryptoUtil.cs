using System.Security.Cryptography;
using System.Text;

namespace Spider.Game.Data;

/// <summary>
/// The word-wise save cipher and the AES helpers of the config loader. Stored records of every
/// earlier build must stay readable, so the word layout and the arithmetic are fixed.
/// </summary>
public static class CryptoUtil
{
    /// <summary>Default of the save key setting; records made with another key cannot be read.</summary>
    public const string DefaultEncodeKey = "qmvhtzkrwplxbnsd";

    private const uint Modulus = uint.MaxValue; // arithmetic is modulo 2^32 - 1

    private const int CharXorKeyLength = 16;
    private static readonly char[] charHeadArray = "#sp!der#".ToCharArray();

    private static string encodeKey = DefaultEncodeKey;
    private static uint[] keyWords = PackKey(DefaultEncodeKey);

    /// <summary>No byte-order mark; invalid sequences decode to U+FFFD.</summary>
    public static readonly UTF8Encoding UTF8Encoding = new(false, false);

    /// <summary>The save cipher key, 16 lowercase ASCII letters. Set once at start-up from the settings.</summary>
    public static string EncodeKey
    {
        get => encodeKey;
        set
        {
            keyWords = PackKey(value);
            encodeKey = value;
        }
    }

    /// <summary>Whether <paramref name="key"/> has the save key's form: 16 lowercase ASCII letters.</summary>
    public static bool IsSaveKey(string? key) => key is { Length: 16 } && key.All(c => c is >= 'a' and <= 'z');

    public static byte[] Encrypt(string rawStrContent)
    {
        var bytes = GetBytes(rawStrContent);
        if (bytes.Length == 0) return [];
        var words = Byte2Uint(bytes, true);
        for (var i = 0; i < words.Length; i++)
            words[i] = AddMod(words[i], keyWords[i % 4]);
        return Uint2Byte(words, false);
    }

    public static string EncryptWithStringResult(string rawStrContent) => Convert.ToBase64String(Encrypt(rawStrContent));

    /// <summary>The plain text, or the empty text when the bytes are empty or fail the length check.</summary>
    public static string Decrypt(byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0) return "";
        var words = Byte2Uint(bytes, false);
        for (var i = 0; i < words.Length; i++)
            words[i] = SubMod(words[i], keyWords[i % 4]);
        var m = words.Length;
        var n = (long)words[m - 1];
        var capacity = 4L * (m - 1);
        if (n < capacity - 3 || n > capacity) return "";
        var plain = Uint2Byte(words, false);
        return UTF8Encoding.GetString(plain, 0, (int)n);
    }

    /// <summary>Base64-decodes, then deciphers. Text that is not Base64 throws <see cref="FormatException"/>.</summary>
    public static string DecryptWithStringContent(string encrypStrContent) => Decrypt(Convert.FromBase64String(encrypStrContent));

    public static byte[] GetBytes(string? info) => string.IsNullOrEmpty(info) ? [] : UTF8Encoding.GetBytes(info);

    public static string GetString(byte[]? bytes) => bytes is null || bytes.Length == 0 ? "" : UTF8Encoding.GetString(bytes);

    /// <summary>Packs bytes little-endian into words; with <paramref name="includeLength"/> a last word holds the byte count.</summary>
    public static uint[] Byte2Uint(byte[]? data, bool includeLength)
    {
        if (data is null || data.Length == 0) return [];
        var count = (data.Length + 3) / 4;
        var words = new uint[includeLength ? count + 1 : count];
        for (var i = 0; i < data.Length; i++)
            words[i >> 2] |= (uint)data[i] << (8 * (i & 3));
        if (includeLength) words[count] = (uint)data.Length;
        return words;
    }

    /// <summary>Unpacks words little-endian; with <paramref name="includeLength"/> the last word gives the byte count.</summary>
    public static byte[] Uint2Byte(uint[]? data, bool includeLength)
    {
        if (data is null || data.Length == 0) return [];
        var n = data.Length * 4;
        if (includeLength)
        {
            var stated = data[^1];
            var capacity = (data.Length - 1) * 4;
            if (stated > capacity || stated < capacity - 3) return [];
            n = (int)stated;
        }
        var bytes = new byte[n];
        for (var i = 0; i < n; i++)
            bytes[i] = (byte)(data[i >> 2] >> (8 * (i & 3)));
        return bytes;
    }

    /// <summary>AES in ECB mode with PKCS#7 padding; the key is the UTF-8 bytes of <paramref name="privateKey"/>.</summary>
    public static byte[] EncryptDataByAES(byte[] data, string privateKey)
    {
        using var aes = CreateAes(privateKey);
        return aes.EncryptEcb(data, PaddingMode.PKCS7);
    }

    /// <summary>The inverse of <see cref="EncryptDataByAES"/>; a wrong key or damaged last block throws <see cref="CryptographicException"/>.</summary>
    public static byte[] DecryptDataByAES(byte[] data, string privateKey)
    {
        using var aes = CreateAes(privateKey);
        return aes.DecryptEcb(data, PaddingMode.PKCS7);
    }

    public static string EncryptStringByAES(string strData, string privateKey) =>
        GetString(EncryptDataByAES(GetBytes(strData), privateKey));

    /// <summary>Removes the fixed header and combines the rest with the 16-character key by exclusive or; a shorter key is refused.</summary>
    public static string CharXorDecrypt(string input, string key)
    {
        if (key is not { Length: >= CharXorKeyLength })
            throw new ArgumentException($"CryptoUtil: CharXorDecrypt needs a key of {CharXorKeyLength} characters", nameof(key));
        if (input.Length < charHeadArray.Length || !input.AsSpan(0, charHeadArray.Length).SequenceEqual(charHeadArray))
            return input;
        var body = input.AsSpan(charHeadArray.Length);
        var result = new char[body.Length];
        for (var j = 0; j < body.Length; j++)
            result[j] = (char)(body[j] ^ key[j % CharXorKeyLength]);
        return new string(result);
    }

    /// <summary>One mixing step of the XXTEA family on 32-bit words.</summary>
    public static uint DoRun(uint sum, uint y, uint z, int p, uint e, uint[] k) =>
        unchecked((sum ^ y ^ (y >> 3) ^ (z << 4)) + ((z >> 5) ^ (y << 2)) + (k[(p & 3) ^ (int)e] ^ z));

    private static Aes CreateAes(string privateKey)
    {
        var aes = Aes.Create();
        aes.Key = UTF8Encoding.GetBytes(privateKey);
        return aes;
    }

    private static uint[] PackKey(string key)
    {
        if (!IsSaveKey(key))
            throw new ArgumentException("CryptoUtil: the save key must be 16 lowercase ASCII letters", nameof(key));
        return Byte2Uint(Encoding.ASCII.GetBytes(key), false);
    }

    private static uint AddMod(uint w, uint k)
    {
        var sum = (ulong)w + k;
        var r = (uint)sum + (uint)(sum >> 32); // an end-around carry
        return r == Modulus ? 0 : r;
    }

    private static uint SubMod(uint x, uint k) => x >= k ? x - k : unchecked(x - k - 1);
}
