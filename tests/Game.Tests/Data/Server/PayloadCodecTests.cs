/*
 * Pins down the byte layout of encoded requests and the order in which answers are unmasked.
 * Requests are built, decoded again and then damaged in one place at a time, where decoding must
 * give an empty string rather than throw. For answers the test masks and compresses a text itself
 * and lets the codec undo both steps.
 */
using System.IO.Compression;
using System.Text;

namespace Spider.Game.Tests.Data.Server;

public sealed class PayloadCodecTests
{
    [Fact]
    public void ARequestDecodesBackToItsTrimmedText()
    {
        var encoded = NetworkSecurity.buildRequestXOREncrypt("  {\"a\":1}\n", 77);
        Assert.Equal((77, 1), (encoded[0], encoded[1]));
        // Six header bytes come before the body: the key, format number 1, the body length with
        // its high byte first, and two more bytes.
        Assert.Equal(encoded.Length - 6, encoded[2] * 256 + encoded[3]);
        Assert.InRange(encoded[4] | encoded[5] << 8, 0, 65535);
        Assert.Equal("{\"a\":1}", NetworkSecurity.decryptStrContent(encoded));
        Assert.InRange(NetworkSecurity.encryptStrContent("x")[0], 1, 126);
    }

    [Fact]
    public void BrokenRequestsDecodeToNothing()
    {
        var encoded = NetworkSecurity.buildRequestXOREncrypt("hello", 5);
        var otherFormat = (byte[])encoded.Clone();
        otherFormat[1] = 2;
        Assert.Equal("", NetworkSecurity.decryptStrContent(otherFormat));
        // With its last byte gone the body no longer has the length the header gives; the next
        // case is shorter than the header itself.
        Assert.Equal("", NetworkSecurity.decryptStrContent(encoded[..^1]));
        Assert.Equal("", NetworkSecurity.decryptStrContent([1, 1, 0]));
        Assert.Empty(NetworkSecurity.buildRequestXOREncrypt("", 5));
    }

    [Fact]
    public void ABodyBeyondSixteenBitsKeepsOnlyTheLowBitsAndIsRejected()
    {
        var random = new Random(3);
        var text = new string([.. Enumerable.Range(0, 200_000).Select(_ => (char)random.Next('!', '~'))]);
        var encoded = NetworkSecurity.buildRequestXOREncrypt(text, 9);
        Assert.True(encoded.Length - 6 > 65535);
        // The length field has 16 bits, so a body of 70000 bytes would be stored as 4464 and no
        // longer match.
        Assert.Equal((encoded.Length - 6) & 0xFFFF, encoded[2] * 256 + encoded[3]);
        Assert.Equal("", NetworkSecurity.decryptStrContent(encoded));
    }

    [Fact]
    public void AnAnswerIsUnmaskedAfterInflating()
    {
        // The mask goes on before compression because the codec inflates first. ASCII XOR 9 stays
        // below 128, so the bytes survive the trip through a UTF-8 string.
        var masked = Encoding.UTF8.GetBytes("{\"ok\":true}").Select(b => (byte)(b ^ 9)).ToArray();
        var answer = "\"" + Convert.ToBase64String(NetworkSecurity.compress(Encoding.UTF8.GetString(masked))) + "\"";
        Assert.Equal("{\"ok\":true}", NetworkSecurity.parseResponseXORDecrypt(answer, 9));
        Assert.Equal("", NetworkSecurity.uncompress("not base64!"));
    }

    [Fact]
    public void GzipKeepsNonAsciiText()
    {
        using var input = new GZipStream(new MemoryStream(NetworkSecurity.GZIP("Zoë 日本")), CompressionMode.Decompress);
        using var reader = new StreamReader(input, Encoding.UTF8);
        Assert.Equal("Zoë 日本", reader.ReadToEnd());
    }
}
