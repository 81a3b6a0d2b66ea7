/*
 * Checks the easing functions of EaseUtil, which take an elapsed time and an interval and return
 * progress, normally from 0 to 1. Some tests run over each EaseType for the end points, others
 * compare single values worked out from the formulas. The rest cover overshoot, bounce, unclamped
 * input and the overloads with extra settings.
 */
namespace Spider.Game.Tests.Foundation;

public sealed class EaseUtilTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added kind is tested without touching this list.
    /// </summary>
    public static TheoryData<EaseType> AllKinds() => [.. Enum.GetValues<EaseType>()];

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Every_kind_starts_at_zero_and_ends_at_one(EaseType type)
    {
        var ease = EaseUtil.GetEase(type);
        // Intervals other than 1 expose a formula that forgets to divide the time by the interval.
        foreach (var interval in new[] { 1f, 0.35f, 2.5f })
        {
            Assert.Equal(0f, ease(0, interval), 5);
            Assert.Equal(1f, ease(interval, interval), 5);
        }
    }

    /// <summary>
    /// No tolerance here: a bare 2^(10(x - 1)) gives about 0.001 at x = 0, so these kinds need
    /// their end points treated separately.
    /// </summary>
    [Theory]
    [InlineData(EaseType.InExpo)]
    [InlineData(EaseType.OutExpo)]
    [InlineData(EaseType.InOutExpo)]
    [InlineData(EaseType.InElastic)]
    [InlineData(EaseType.OutElastic)]
    [InlineData(EaseType.InOutElastic)]
    public void Exponential_and_elastic_kinds_hit_their_end_points_exactly(EaseType type)
    {
        var ease = EaseUtil.GetEase(type);
        Assert.Equal((0f, 1f), (ease(0, 0.7f), ease(0.7f, 0.7f)));
    }

    /// <summary>
    /// x is the fraction of the interval; it is passed as x * 2 out of 2, so the division is tested
    /// too. InQuad at 0.5 gives 0.5² = 0.25, and InOutQuad at 0.75 gives 1 - 2 * 0.25² = 0.875.
    /// Elastic and back kinds may leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(EaseType.InQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.OutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.InOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseType.InOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.InCubic, 0.5f, 0.125f)]
    [InlineData(EaseType.OutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseType.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(EaseType.InQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.OutQuart, 0.5f, 0.9375f)]
    [InlineData(EaseType.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(EaseType.InQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.OutQuint, 0.5f, 0.96875f)]
    [InlineData(EaseType.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(EaseType.InSine, 0.5f, 0.29289f)]
    [InlineData(EaseType.OutSine, 0.5f, 0.70711f)]
    [InlineData(EaseType.InOutSine, 0.25f, 0.14645f)]
    [InlineData(EaseType.InExpo, 0.5f, 0.03125f)]
    [InlineData(EaseType.OutExpo, 0.5f, 0.96875f)]
    [InlineData(EaseType.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(EaseType.InOutExpo, 0.75f, 0.984375f)]
    [InlineData(EaseType.InCircle, 0.5f, 0.13397f)]
    [InlineData(EaseType.OutCircle, 0.5f, 0.86603f)]
    [InlineData(EaseType.InOutCircle, 0.75f, 0.93301f)]
    [InlineData(EaseType.InElastic, 0.5f, -0.015625f)]
    [InlineData(EaseType.OutElastic, 0.5f, 1.015625f)]
    [InlineData(EaseType.InOutElastic, 0.25f, 0.01197f)]
    [InlineData(EaseType.InBack, 0.5f, -0.08770f)]
    [InlineData(EaseType.OutBack, 0.5f, 1.08770f)]
    [InlineData(EaseType.InOutBack, 0.5f, 0.5f)]
    [InlineData(EaseType.OutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.InBounce, 0.5f, 0.234375f)]
    [InlineData(EaseType.InOutBounce, 0.25f, 0.117188f)]
    [InlineData(EaseType.Linear, 0.3f, 0.3f)]
    public void Midway_values_follow_the_formulas(EaseType type, float x, float expected) =>
        Assert.Equal(expected, EaseUtil.GetEase(type)(x * 2, 2), 4);

    /// <summary>
    /// An unknown number is no error: the result equals the elapsed fraction.
    /// </summary>
    [Theory]
    [InlineData(31)]
    [InlineData(-1)]
    [InlineData(0)]
    public void Values_outside_the_kinds_give_the_linear_ease(int value) =>
        Assert.Equal(0.4f, EaseUtil.GetEase((EaseType)value)(0.4f, 1));

    [Fact]
    public void Back_kinds_overshoot_by_a_tenth()
    {
        // A scan in steps of 0.001 finds the extremes. The in curve mirrors the out curve, so a
        // peak of 1.1 at 0.58 matches a dip of -0.1 at 1 - 0.58 = 0.42.
        var samples = Enumerable.Range(0, 1001).Select(i => i / 1000f).ToArray();
        var peak = samples.MaxBy(x => EaseUtil.EaseOutBack(x, 1));
        var dip = samples.MinBy(x => EaseUtil.EaseInBack(x, 1));
        Assert.Equal((1.1f, 0.58f), (EaseUtil.EaseOutBack(peak, 1), peak), new ApproxPair());
        Assert.Equal((-0.1f, 0.42f), (EaseUtil.EaseInBack(dip, 1), dip), new ApproxPair());
    }

    /// <summary>
    /// The curve reaches 1 at the first four positions. Midway between neighbouring ones it falls
    /// short by 1/4, 1/16 and 1/64, giving 0.75, 0.9375 and 0.984375.
    /// </summary>
    [Theory]
    [InlineData(1 / 2.75f, 1f)]
    [InlineData(2 / 2.75f, 1f)]
    [InlineData(2.5f / 2.75f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f / 2.75f, 0.75f)]
    [InlineData(2.25f / 2.75f, 0.9375f)]
    [InlineData(2.625f / 2.75f, 0.984375f)]
    public void The_bounce_touches_one_and_falls_back_to_each_arc_floor(float x, float expected) =>
        Assert.Equal(expected, EaseUtil.EaseOutBounce(x, 1), 5);

    [Fact]
    public void Results_are_not_clamped_beyond_the_interval()
    {
        // Time 3 of 2 is a fraction of 1.5, and its square is 2.25. A caller that must stop at 1
        // has to limit the time itself.
        Assert.Equal(1.5f, EaseUtil.Linear(3, 2));
        Assert.Equal(2.25f, EaseUtil.EaseInQuad(3, 2));
    }

    [Fact]
    public void Parameterised_kinds_match_the_defaults_at_the_default_settings()
    {
        foreach (var x in new[] { 0.1f, 0.45f, 0.8f })
        {
            Assert.Equal(EaseUtil.EaseOutElastic(x, 1), EaseUtil.EaseOutElastic(x, 1, 1, 0.3f), 5);
            // The 0.5 here gives the same curve as the default, while the 2 in the last check does
            // change it, which shows that the setting is used.
            Assert.Equal(EaseUtil.EaseInElastic(x, 1), EaseUtil.EaseInElastic(x, 1, 0.5f, 0.3f), 5);
            Assert.Equal(EaseUtil.EaseInOutElastic(x, 1), EaseUtil.EaseInOutElastic(x, 1, 1, 0.45f), 5);
            Assert.Equal(EaseUtil.EaseInOutBack(x, 1), EaseUtil.EaseInOutBack(x, 1, 1.70158f));
        }
        Assert.NotEqual(EaseUtil.EaseOutElastic(0.3f, 1), EaseUtil.EaseOutElastic(0.3f, 1, 2, 0.3f));
    }

    [Theory]
    [InlineData(0.5f, 0.75f, 0.25f)]
    [InlineData(0.25f, 0.4375f, 0.0625f)]
    public void The_extra_shapes(float x, float down, float up)
    {
        // Slowing down is 1 - (1 - x)², so 0.25 gives 1 - 0.5625 = 0.4375; speeding up is x².
        // Deceleration with 2 and 1 gives the same curve as QuadSpeedDown.
        Assert.Equal(down, EaseUtil.QuadSpeedDown(x, 1), 5);
        Assert.Equal(up, EaseUtil.QuadSpeedUp(x, 1), 5);
        Assert.Equal(down, EaseUtil.Deceleration(x, 1, 2, 1), 5);
    }

    /// <summary>
    /// Compares a curve value and its position with separate tolerances. The position gets the
    /// looser one because the curve is flat at its extreme, where neighbouring samples have almost
    /// the same value.
    /// </summary>
    private sealed class ApproxPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-3 && Math.Abs(a.Item2 - b.Item2) < 1e-2;

        /// <summary>
        /// Pairs that count as equal must share a hash, and with a tolerance no hash of the numbers
        /// could promise that, so it is constant.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
