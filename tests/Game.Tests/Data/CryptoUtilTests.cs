/*
 * Checks the ciphers used for saves and tables: the word cipher of CryptoUtil, its AES and
 * exclusive-or helpers, and StringCipher. Besides round trips, the tests pin the stored form, by
 * recomputing cipher words with BigInteger and by feeding in damaged values built by Cipher.
 * CryptoUtil.EncodeKey is static state, so the test that changes it has to put the default back.
 */
using System.Numerics;
using System.Security.Cryptography;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class CryptoUtilTests
{
    /// <summary>
    /// The short texts lie on both sides of the four-byte word boundary; the last takes 194 bytes
    /// in UTF-8, which is 48 full words and 2 bytes over.
    /// </summary>
    public static TheoryData<string> Texts() =>
    [
        "",
        "a",
        "abc",
        "abcd",
        "{\"playerPropertyDic\":{\"10001\":500}}",
        "héllo wörld ñ",
        "日本語のテキスト",
        "العربية",
        "emoji 🃏🂡 cards",
        new string('\u00ff', 97),
    ];

    [Theory]
    [MemberData(nameof(Texts))]
    public void EveryTextComesBackUnchanged(string text)
    {
        Assert.Equal(text, CryptoUtil.Decrypt(CryptoUtil.Encrypt(text)));
        Assert.Equal(text, CryptoUtil.DecryptWithStringContent(CryptoUtil.EncryptWithStringResult(text)));
    }

    /// <summary>
    /// "abcde" has 5 bytes, so two data words and the length word make 12 bytes, or 16 base64
    /// characters. The empty text is the exception: it gets no length word at all.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("abc", 8, 12)]
    [InlineData("abcd", 8, 12)]
    [InlineData("abcde", 12, 16)]
    public void EncipheredLengthIsOneWordPerFourBytesPlusTheLengthWord(string text, int bytes, int base64Length)
    {
        Assert.Equal(bytes, CryptoUtil.Encrypt(text).Length);
        Assert.Equal(base64Length, CryptoUtil.EncryptWithStringResult(text).Length);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("abcd")]
    [InlineData("ÿÿÿÿÿÿÿÿ")]
    public void EveryWordIsTheDataWordPlusTheKeyWordModuloTwoToTheThirtyTwoMinusOne(string text)
    {
        // Passing true appends the byte count as a last word, so "abc" gives two words, the second
        // being 3. The key and cipher are split with false because nothing is to be added to them.
        var plainWords = CryptoUtil.Byte2Uint(CryptoUtil.GetBytes(text), true);
        var keyWords = CryptoUtil.Byte2Uint(System.Text.Encoding.ASCII.GetBytes(CryptoUtil.EncodeKey), false);
        var cipherWords = CryptoUtil.Byte2Uint(CryptoUtil.Encrypt(text), false);
        var modulus = new BigInteger(uint.MaxValue);
        for (var i = 0; i < plainWords.Length; i++)
            Assert.Equal((uint)((new BigInteger(plainWords[i]) + keyWords[i % 4]) % modulus), cipherWords[i]);
        Assert.Equal((uint)CryptoUtil.GetBytes(text).Length, plainWords[^1]);
    }

    [Fact]
    public void HighBytesAddWithACarryAndStillComeBack()
    {
        // "ÿ" is C3 BF in UTF-8: data words near 0xBFC3BFC3, so adding a key word carries out of 32 bits.
        var text = "\u00ff\u00ff\u00ff\u00ff\u00ff\u00ff";
        // 0x61616161 is "aaaa", the smallest word a key of lowercase letters can give. 0xBFC3BFC3
        // plus it is 0x121252124, which no longer fits in 32 bits, so the carry happens with
        // whichever valid key is set.
        Assert.Contains(CryptoUtil.Byte2Uint(CryptoUtil.GetBytes(text), false), w => (ulong)w + 0x61616161 > uint.MaxValue);
        Assert.Equal(text, CryptoUtil.Decrypt(CryptoUtil.Encrypt(text)));
    }

    /// <summary>
    /// One data word holds at most 4 bytes, so a length of 5 is too large. Two data words can stand
    /// for 5 to 8 bytes, so a length of 3 is too small.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenValues() => new()
    {
        { "only a length word", Cipher([0]) },
        { "length word larger than the data", Cipher([0x64636261, 5]) },
        { "length word more than 3 smaller", Cipher([0x64636261, 0x64636261, 3]) },
        { "no bytes", [] },
    };

    [Theory]
    [MemberData(nameof(BrokenValues))]
    public void AValueThatFailsTheLengthCheckDeciphersToTheEmptyText(string why, byte[] stored)
    {
        // The label only names the row in the test output; this line gives the parameter a use.
        Assert.True(why.Length > 0);
        Assert.Equal("", CryptoUtil.Decrypt(stored));
    }

    [Fact]
    public void TextThatIsNotBase64IsRaisedToTheCaller() =>
        Assert.Throws<FormatException>(() => CryptoUtil.DecryptWithStringContent("not base64!"));

    [Fact]
    public void AnotherKeyCannotReadTheRecord()
    {
        CryptoUtil.EncodeKey = CryptoUtil.DefaultEncodeKey;
        var stored = CryptoUtil.Encrypt("{\"version\":1}");
        try
        {
            CryptoUtil.EncodeKey = "abcdefghijklmnop";
            Assert.NotEqual("{\"version\":1}", CryptoUtil.Decrypt(stored));
        }
        finally
        {
            // The key is shared by the whole process; left changed, it would break Decrypt on
            // values that Cipher makes with the default key.
            CryptoUtil.EncodeKey = CryptoUtil.DefaultEncodeKey;
        }
    }

    [Theory]
    [InlineData("ABCDEFGHIJKLMNOP")]
    [InlineData("short")]
    public void ASaveKeyThatIsNotSixteenLowercaseLettersIsRefused(string key) =>
        Assert.Throws<ArgumentException>(() => CryptoUtil.EncodeKey = key);

    [Fact]
    public void AesRoundTripsAndAWrongKeyFails()
    {
        var data = CryptoUtil.GetBytes("[{\"Key\":\"a\",\"Value\":\"1\"}]");
        var sealedBytes = CryptoUtil.EncryptDataByAES(data, AppConst.DefaultPrivateKeyForEncrypt);
        Assert.Equal(data, CryptoUtil.DecryptDataByAES(sealedBytes, AppConst.DefaultPrivateKeyForEncrypt));
        // The wrong key also has 32 characters, so the failure comes from deciphering and not from
        // the key's size. ThrowsAny accepts types derived from CryptographicException.
        Assert.ThrowsAny<CryptographicException>(() => CryptoUtil.DecryptDataByAES(sealedBytes, "0123456789abcdefghijklmnopqrstuv"));
    }

    [Fact]
    public void CharXorDecryptNeedsItsHeader()
    {
        // "short" is shorter than the eight-character header and the other text is longer but
        // starts differently; both come back as they were.
        Assert.Equal("short", CryptoUtil.CharXorDecrypt("short", "abcdefghijklmnop"));
        Assert.Equal("no header here", CryptoUtil.CharXorDecrypt("no header here", "abcdefghijklmnop"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("fifteen-chars!!")]
    public void CharXorDecryptRefusesAKeyUnderSixteenCharacters(string key)
    {
        // The text starts with the header, so the call cannot return early with the text unchanged
        // and has to look at the key.
        var error = Assert.Throws<ArgumentException>(() => CryptoUtil.CharXorDecrypt("#sp!der#" + new string('x', 40), key));
        Assert.Contains("16", error.Message);
    }

    [Fact]
    public void StringCipherGivesNoBytesForASealedBodyThatDoesNotInflate()
    {
        // The right header, then a deflate block of the reserved type 3 (after the exclusive or with byte 0).
        byte[] damaged = [0x00, 1, 1, 4, 7, 7, 0xFF, 0xFF, 0xFF, 0xFF];
        Assert.Empty(StringCipher.Decrypt(damaged));
    }

    [Theory]
    [InlineData("hello world", "key")]
    [InlineData("Ünïcödé", "abc")]
    public void StringCipherTextsComeBack(string text, string key)
    {
        var sealedText = StringCipher.Encrypt(text, key);
        // The key travels at the end of the sealed text, which is why Decrypt below needs no key
        // argument.
        Assert.EndsWith("_" + key, sealedText);
        Assert.Equal(text, StringCipher.Decrypt(sealedText));
    }

    [Fact]
    public void StringCipherLeavesTextsWithAnUnderscoreAndBytesWithoutItsHeader()
    {
        // The underscore separates body and key, so a text that already holds one is returned
        // unsealed.
        Assert.Equal("a_b", StringCipher.Encrypt("a_b", "key"));
        byte[] plain = [1, 2, 3];
        Assert.Equal(plain, StringCipher.Decrypt(plain));
        var data = CryptoUtil.GetBytes(new string('x', 500));
        Assert.Equal(data, StringCipher.Decrypt(StringCipher.Encrypt(data)));
    }

    /// <summary>
    /// Enciphers chosen words, length word included, to make values that Encrypt would not produce.
    /// It always uses the default key, so Decrypt must be running with that key too. The sum is
    /// taken in ulong, as two 32-bit words can exceed 32 bits before the remainder is taken.
    /// </summary>
    private static byte[] Cipher(uint[] plainWords)
    {
        var key = CryptoUtil.Byte2Uint(System.Text.Encoding.ASCII.GetBytes(CryptoUtil.DefaultEncodeKey), false);
        var words = plainWords.Select((w, i) => (uint)(((ulong)w + key[i % 4]) % uint.MaxValue)).ToArray();
        return CryptoUtil.Uint2Byte(words, false);
    }
}
