/*
 * Tests random helpers whose results vary by asserting what must hold for any draw: the allowed
 * range, distinctness, or the set of values reached. Where one answer is possible, it is asserted
 * on repeated draws. No seed is set, so an assertion added here must hold whatever numbers come
 * up.
 */
namespace Spider.Game.Tests.Foundation;

public sealed class RandomUtilTests
{
    /// <summary>
    /// Enough draws that a possible result is practically certain to appear: one with a 1 in 4
    /// chance is missed 400 times running with odds of about 1 in 10^50.
    /// </summary>
    private const int Tries = 400;

    /// <summary>
    /// With no positive weight the last index is returned, and an empty array gives -1, so callers
    /// must check before indexing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, 2)]
    [InlineData(new[] { 0, 0, 0 }, 2)]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 7 }, 0)]
    public void Weighted_draws_with_a_single_possible_answer(int[] weights, int expected)
    {
        for (var i = 0; i < Tries; i++) Assert.Equal(expected, RandomUtil.Draw(weights));
    }

    [Fact]
    public void Weighted_draws_skip_zero_weights_and_reach_every_positive_one()
    {
        var seen = Enumerable.Range(0, Tries).Select(_ => RandomUtil.Draw([3, 0, 1])).ToHashSet();
        Assert.Equal([0, 2], seen.Order());
    }

    /// <summary>
    /// The list is passed by ref because the restore puts a new list in its place; a caller holding
    /// the old reference keeps the lowered weights.
    /// </summary>
    [Fact]
    public void A_corrected_draw_lowers_what_it_drew_and_restores_the_defaults_once_all_were_lowered()
    {
        int[] defaults = [10, 10];
        var weights = new List<int>(defaults);
        var first = RandomUtil.CorrectDraw(defaults, ref weights, 0.5f);
        Assert.Equal(4, weights[first]);
        // With two entries, 1 - first is the index that was not drawn.
        Assert.Equal(10, weights[1 - first]);
        // List equality compares references, so the loop below runs until a draw swaps the list,
        // and would not end if the restore changed it in place.
        var kept = weights;
        while (weights == kept) RandomUtil.CorrectDraw(defaults, ref weights, 0.5f);
        Assert.Equal([10, 10], weights);
        Assert.NotSame(kept, weights);
    }

    [Fact]
    public void Drawing_from_a_list_gives_distinct_positions_or_the_list_itself()
    {
        List<int> list = [1, 2, 3, 4, 5];
        for (var i = 0; i < 50; i++)
        {
            // The source values are all different, so three distinct values mean three distinct
            // positions.
            var three = RandomUtil.Draw(list, 3);
            Assert.Equal(3, three.Distinct().Count());
            Assert.All(three, item => Assert.Contains(item, list));
        }
        // Asking for the full count or more returns the same instance, not a copy, so changing the
        // result changes the source.
        Assert.Same(list, RandomUtil.Draw(list, 5));
        Assert.Same(list, RandomUtil.Draw(list, 9));
        Assert.Equal([1, 2, 3, 4, 5], list);
    }

    [Fact]
    public void A_pool_yields_every_element_once_before_repeating()
    {
        // The repeated 1 counts as two entries: each round of three draws yields 1, 1 and 2 in
        // some order.
        var pool = new RandomPool<int>([1, 1, 2]);
        for (var round = 0; round < 20; round++)
            Assert.Equal([1, 1, 2], new[] { pool.Next(), pool.Next(), pool.Next() }.Order());
        pool.ChangePool([9]);
        Assert.Equal(9, pool.Next());
        // An empty pool gives the type's default instead of throwing.
        Assert.Equal(0, new RandomPool<int>([]).Next());
        Assert.Null(new RandomPool<string>([]).Next());
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(3, 4, 0, 2)]
    public void Integer_ranges_exclude_their_upper_end(int bound, int rangeMax, int low, int high)
    {
        for (var i = 0; i < Tries; i++)
        {
            Assert.InRange(RandomUtil.GetInt(bound), low, high);
            Assert.InRange(RandomUtil.GetIntRange(rangeMax - 1, rangeMax), rangeMax - 1, rangeMax - 1);
        }
        // Equal limits are accepted and return that value, although the upper end is otherwise
        // excluded; reversed limits throw.
        Assert.Equal(5, RandomUtil.GetIntRange(5, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtil.GetInt(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtil.GetIntRange(3, 2));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(250, true)]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    public void Rates_outside_one_to_ninety_nine_are_certain(int rate, bool expected)
    {
        for (var i = 0; i < Tries; i++) Assert.Equal(expected, RandomUtil.Success(rate));
    }

    /// <summary>
    /// Two digits without the boundary run from 0.01 to 0.99; one digit with it runs from 0 to 1 in
    /// steps of 0.1.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0.01f, 0.99f)]
    [InlineData(true, 1, 0f, 1f)]
    public void Percentages_stay_on_their_grid(bool containBoundary, int digits, float low, float high)
    {
        var scale = MathF.Pow(10, digits);
        for (var i = 0; i < Tries; i++)
        {
            var value = RandomUtil.GetPercentage(containBoundary, digits);
            Assert.InRange(value, low, high);
            // A value on the grid becomes whole when scaled, as 0.37 * 100 = 37; comparing to
            // three decimals absorbs float error.
            Assert.Equal(MathF.Round(value * scale), value * scale, 3);
        }
    }
}
