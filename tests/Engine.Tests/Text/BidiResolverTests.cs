/*
 * Pins down the two halves of BidiResolver: Resolve gives each UTF-16 unit a level and finds the
 * paragraph's direction, and VisualOrder turns levels into the order of indices from left to
 * right. Even levels read left to right, odd ones right to left.
 */
namespace Spider.Engine.Tests.Text;

public class BidiResolverTests
{
    // Levels written one digit per UTF-16 unit.
    [Theory]
    [InlineData("abc def", false, "0000000")]
    [InlineData("ab عر cd", false, "00011000")]
    [InlineData("عر ب", true, "1111")]
    [InlineData("عر ab عر", true, "11122111")]
    [InlineData("عر 12 عر", true, "11122111")]
    [InlineData("عر 3.5%", true, "1112222")]
    [InlineData("ab 12", false, "00000")]
    [InlineData("ab عر 12", false, "00011122")]
    [InlineData("ََعر", true, "1111")]
    public void Levels_follow_strong_letters_numbers_and_neighbours(string text, bool rtl, string levels)
    {
        var (resolved, paragraphRtl) = BidiResolver.Resolve(text);

        Assert.Equal(rtl, paragraphRtl);
        Assert.Equal(levels, string.Concat(resolved.Select(l => (char)('0' + l))));
    }

    /// <summary>
    /// Levels 1 2 2 1 work out in two turns: reversing the inner pair gives 0 2 1 3, then reversing
    /// the whole gives 3 1 2 0, so the pair reads left to right again.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0 }, new[] { 0, 1, 2 })]
    [InlineData(new byte[] { 1, 1, 1 }, new[] { 2, 1, 0 })]
    [InlineData(new byte[] { 0, 1, 1, 0 }, new[] { 0, 2, 1, 3 })]
    [InlineData(new byte[] { 1, 2, 2, 1 }, new[] { 3, 1, 2, 0 })]
    [InlineData(new byte[] { 0, 1, 2, 1, 0 }, new[] { 0, 3, 2, 1, 4 })]
    public void Visual_order_reverses_each_right_to_left_stretch(byte[] levels, int[] order)
    {
        Assert.Equal(order, BidiResolver.VisualOrder(levels));
    }
}
