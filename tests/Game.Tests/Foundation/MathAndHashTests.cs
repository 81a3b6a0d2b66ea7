/*
 * Pins the arithmetic, bit and hash helpers to fixed answers. The counting functions exist in two
 * classes, and each row is put to both, so a change to one that is not made in the other fails
 * here. The CRC and SHA-1 rows are standard test vectors, which keeps the output compatible with
 * other implementations.
 */
using System.Text;

namespace Spider.Game.Tests.Foundation;

public sealed class MathAndHashTests
{
    /// <summary>
    /// The first argument is the number chosen and the second the total: 3 of 12 gives 12*11*10 / 6
    /// = 220.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 10)]
    [InlineData(0, 5, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(3, 12, 220)]
    [InlineData(6, 12, 924)]
    public void Binomial_coefficients(int m, int n, int expected)
    {
        Assert.Equal(expected, MathUtil.GetCmn(m, n));
        Assert.Equal(expected, CombinatoricsUtil.GetCmn(m, n));
    }

    /// <summary>
    /// Zero and negative input give 1. 12! is the largest factorial that fits an int.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(5, 120)]
    [InlineData(12, 479001600)]
    public void Factorials(int n, int expected)
    {
        Assert.Equal(expected, MathUtil.Factorial(n));
        Assert.Equal(expected, CombinatoricsUtil.Factorial(n));
    }

    /// <summary>
    /// Multiplies from n down to m + 1, so (5, 2) is 5*4*3 = 60. When n is not above m the product
    /// is empty and gives 1.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 60)]
    [InlineData(2, 5, 1)]
    [InlineData(4, 4, 1)]
    public void Falling_products(int n, int m, int expected)
    {
        Assert.Equal(expected, MathUtil.Factorial_n2m(n, m));
        Assert.Equal(expected, CombinatoricsUtil.Factorial_n_to_mPlus1(n, m));
    }

    [Theory]
    [InlineData(0, 31, true, int.MinValue)]
    [InlineData(-1, 0, false, -2)]
    [InlineData(5, 1, true, 7)]
    [InlineData(7, 1, false, 5)]
    public void Setting_bits(int value, ushort index, bool bit, int expected)
    {
        Assert.Equal(expected, BitUtil.SetBitValue(value, index, bit));
        Assert.Equal(bit, BitUtil.GetBitValue(expected, index));
    }

    /// <summary>
    /// C# uses just the low five bits of an int's shift count, so without a range check index 32
    /// would quietly act on bit 0.
    /// </summary>
    [Fact]
    public void A_bit_index_of_32_or_more_fails_naming_the_index()
    {
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => BitUtil.GetBitValue(1, 32)).ParamName);
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => BitUtil.SetBitValue(1, 40, true)).ParamName);
    }

    [Theory]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("", 0x00000000u)]
    [InlineData("a", 0xE8B7BE43u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339u)]
    public void Crc32_matches_the_published_check_values(string text, uint expected)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        Assert.Equal(expected, Crc32.UpdateCrc32(0, bytes, 0, bytes.Length));
    }

    [Fact]
    public void Crc32_can_be_continued_piece_by_piece()
    {
        var bytes = Encoding.ASCII.GetBytes("xx123456789");
        // Offset 2 and length 5 cover "12345"; the second call adds "6789". A returned checksum
        // can therefore be passed back in as the start value.
        var first = Crc32.UpdateCrc32(0, bytes, 2, 5);
        Assert.Equal(0xCBF43926u, Crc32.UpdateCrc32(first, bytes, 7, 4));
        // Offset 8 plus length 4 is 12, one past the 11 bytes.
        Assert.Throws<ArgumentOutOfRangeException>(() => Crc32.UpdateCrc32(0, bytes, 8, 4));
    }

    /// <summary>
    /// The digest is lowercase hex. The 56-character text no longer fits one 64-byte block once
    /// padded, so it exercises a second block.
    /// </summary>
    [Theory]
    [InlineData("abc", "a9993e364706816aba3e25717850c26c9cd0d89d")]
    [InlineData("", "da39a3ee5e6b4b0d3255bfef95601890afd80709")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "84983e441c3bd26ebaae4aa1f95129e5e54670f1")]
    public void Sha1_gives_the_published_digests_in_hex(string text, string digest) =>
        Assert.Equal(digest, HashUtil.SHA1Hash(text));
}
