/*
 * Tests the prize wheel's controller without a window: its waits, multipliers, daily limit, config
 * checks and weighted draw. A fixture supplies the clock, the hub and the coin count, and time
 * moves only when a test calls one of its wait methods. Wheel installs a small four-sector config,
 * and Spin then goes through the draw, the grant and the time stamp in the order the controller
 * needs.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class PrizeWheelTests : IDisposable
{
    private readonly DailyRewardsFixture game = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The default weights leave only index 1 drawable, so a default spin yields prize 1, worth 200
    /// coins before the multiplier.
    /// </summary>
    private PrizeWheelCtrl Wheel(int[]? weights = null, int[]? intervals = null)
    {
        var wheel = game.Hub.prizeWheelCtrl!;
        wheel.config = PrizeWheelConfig.Of(4, [100, 200, 300, 400], weights ?? [0, 100, 0, 0], 3, [1, 2, 3], intervals ?? [60, 300]);
        return wheel;
    }

    /// <summary>
    /// Drawing, paying and starting the wait are separate calls. Without the last one no time is
    /// recorded for the spin, so the next wait would have nothing to count from.
    /// </summary>
    private static void Spin(PrizeWheelCtrl wheel)
    {
        var prize = wheel.TryGetPrizeId();
        Assert.NotEqual(-1, prize);
        wheel.GetPrizeById(prize);
        wheel.SetLastPrizeTimeAsNow();
    }

    [Fact]
    public void Three_spins_wait_their_intervals_grow_their_multiplier_then_wait_for_midnight()
    {
        var wheel = Wheel();
        wheel.OnEnterPrizeWheelUI();
        var scales = new List<int> { wheel.GetPrizeScale() };

        Spin(wheel);
        scales.Add(wheel.GetPrizeScale());
        // One second short of the 60-second wait must still refuse, and the next second must allow
        // the spin; the 300-second wait is tested at the same edge.
        game.WaitSeconds(59);
        Assert.Equal(-1, wheel.TryGetPrizeId());
        game.WaitSeconds(1);
        Spin(wheel);
        scales.Add(wheel.GetPrizeScale());
        game.WaitSeconds(299);
        Assert.True(wheel.IsInCd());
        game.WaitSeconds(1);
        Spin(wheel);
        scales.Add(wheel.GetPrizeScale());

        Assert.Equal([1, 2, 3, 3], scales);
        // The same 200-coin prize is paid three times, at multipliers 1, 2 and 3, which makes
        // 1,200 coins. The scale stays at 3 once the spins are used up.
        Assert.Equal(200 + 400 + 600, game.Coins);
        Assert.False(wheel.IsPrizeAvailable());
        Assert.Equal(-1, wheel.TryGetPrizeId());
        // The waits so far add six minutes to the noon start, so 11.8 hours leads to 23:54, still
        // the same day. The further 0.2 hours leads to 00:06, when the three spins come back.
        game.Wait(TimeSpan.FromHours(11.8));
        Assert.Equal(-1, wheel.TryGetPrizeId());
        game.Wait(TimeSpan.FromHours(0.2));
        wheel.OnRefreshGotTimes();
        Assert.Equal(3, wheel.GetLeftPrizeGetTimes());
        Assert.Equal(1, wheel.TryGetPrizeId());
    }

    [Fact]
    public void Spins_after_midnight_in_a_window_opened_before_it_are_kept()
    {
        var wheel = Wheel();
        Spin(wheel);
        // The window opens at 23:54 and the second spin falls at 00:06. The later refresh and
        // re-entry must not clear the count again, so it ends at 1: yesterday's spin is gone and
        // today's is kept.
        game.Wait(TimeSpan.FromHours(11.9));
        wheel.OnEnterPrizeWheelUI();
        game.Wait(TimeSpan.FromHours(0.2));
        wheel.OnEnterNewDay();
        Spin(wheel);
        game.WaitSeconds(30);

        wheel.OnRefreshGotTimes();
        wheel.OnEnterPrizeWheelUI();

        Assert.Equal(1, wheel.GetPrizeGotTimes());
    }

    [Fact]
    public void Skipping_the_wait_ends_it()
    {
        // The first wait is 300 seconds here, so after 10 seconds only the skip can have ended it.
        var wheel = Wheel(intervals: [300, 60]);
        Spin(wheel);
        game.WaitSeconds(10);
        Assert.True(wheel.IsInCd());

        wheel.SkipPrizeWheelCd();

        Assert.False(wheel.IsInCd());
        Assert.Equal(1, wheel.TryGetPrizeId());
    }

    /// <summary>
    /// Each row breaks one rule of the config, and the last column is the part of the log message
    /// that names it.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 2, 3 }, new[] { 1, 1, 1, 1 }, 3, new[] { 1, 2, 3 }, new[] { 60, 300 }, "3 values for 4 sectors")]
    [InlineData(4, new[] { 1, 2, 3, 4 }, new[] { 1, 1 }, 3, new[] { 1, 2, 3 }, new[] { 60, 300 }, "2 weights for 4 sectors")]
    [InlineData(4, new[] { 1, 2, 3, 4 }, new[] { 1, 1, 1, 1 }, 3, new[] { 1, 2 }, new[] { 60, 300 }, "2 multipliers for 3 spins")]
    [InlineData(4, new[] { 1, 2, 3, 4 }, new[] { 1, 1, 1, 1 }, 3, new[] { 1, 2, 3 }, new[] { 60 }, "1 waits for 3 spins")]
    [InlineData(4, new[] { 1, 2, 3, 4 }, new[] { 0, 0, 0, 0 }, 3, new[] { 1, 2, 3 }, new[] { 60, 300 }, "all 0")]
    [InlineData(0, new int[0], new int[0], 3, new[] { 1, 2, 3 }, new[] { 60, 300 }, "no sectors")]
    public void A_config_whose_lists_are_too_short_is_refused_and_offers_no_spin(int sectors, int[] values, int[] weights, int spins, int[] scales, int[] intervals, string fault)
    {
        var wheel = game.Hub.prizeWheelCtrl!;
        wheel.config = PrizeWheelConfig.Of(sectors, values, weights, spins, scales, intervals);

        Assert.False(wheel.config.IsUsable);
        Assert.Equal(-1, wheel.TryGetPrizeId());
        // Even a direct grant, made without a draw, must pay nothing under a refused config, and
        // the multiplier falls back to 1.
        wheel.GetPrizeById(0);
        Assert.Equal(0, game.Coins);
        Assert.Equal(1, wheel.GetPrizeScale());
        Assert.Contains(game.Scope.Messages, m => m.Contains("PrizeWheelConfig refused") && m.Contains(fault));
    }

    [Fact]
    public void The_shipped_config_is_usable() => Assert.True(game.Hub.prizeWheelCtrl!.config.IsUsable);

    public static TheoryData<int[], int> WeightTables => new()
    {
        { [20, 20, 18, 15, 12, 8, 5, 2], 1 },
        { [1, 1, 1, 1], 2 },
        { [0, 100, 0, 50, 0, 1], 3 },
        { [97, 1, 1, 1], 4 },
    };

    // With 8 degrees of freedom or fewer the chi-square statistic stays under 26.1 in all but 1 of
    // 1,000 fair runs; a skewed or shifted draw is far above it at 40,000 draws.
    [Theory]
    [MemberData(nameof(WeightTables))]
    public void Draws_follow_their_weights(int[] weights, int seed)
    {
        const int draws = 40_000;
        var random = new Random(seed);
        var counts = new int[weights.Length];
        for (var i = 0; i < draws; i++) counts[RandomUtil.Draw(weights, random)]++;

        var total = weights.Sum();
        var chiSquare = 0.0;
        for (var i = 0; i < weights.Length; i++)
        {
            // A zero weight must never be drawn. It is also left out of the sum, because its
            // expected count of 0 would be a divisor.
            if (weights[i] == 0)
            {
                Assert.Equal(0, counts[i]);
                continue;
            }
            // For weights 97, 1, 1, 1 the expected counts are 38,800 and three times 400.
            var expected = draws * (double)weights[i] / total;
            chiSquare += (counts[i] - expected) * (counts[i] - expected) / expected;
        }
        Assert.InRange(chiSquare, 0, 26.1);
    }

    [Fact]
    public void The_wheel_draws_among_its_own_sectors_only()
    {
        // The fifth weight has no sector. If it took part, index 4 would win about 1,000 draws in
        // 1,005; cut to four entries, only index 3 has any weight.
        var wheel = Wheel(weights: [0, 0, 0, 5, 1000]);
        var random = new Random(7);
        wheel.drawSector = w => RandomUtil.Draw(w, random);

        Assert.Equal(3, wheel.TryGetPrizeId());
    }
}
