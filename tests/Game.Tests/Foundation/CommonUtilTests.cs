/*
 * Pins down the results of the static helpers in CommonUtil, MiscUtil and the map and list
 * extensions, edge cases included. Random helpers are called many times and checked for properties
 * that must hold on each result, so no seed is needed. Cases that count or read log lines sit in a
 * nested class with its own GameScope, while the other tests run without one.
 */
using System.Numerics;
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

public sealed class CommonUtilTests
{
    /// <summary>
    /// Enough repeats to make a chance pass or miss negligible: if two of three items are picked
    /// evenly, one given item stays unseen with odds of (1/3)^300.
    /// </summary>
    private const int Tries = 300;

    /// <summary>
    /// The cases place the tolerance between 0.000009, which still counts as equal, and 0.00002,
    /// which does not.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.100009f, true)]
    [InlineData(0.1f, 0.10002f, false)]
    [InlineData(-3f, -3f, true)]
    public void Floats_compare_within_the_tolerance(float a, float b, bool equal) => Assert.Equal(equal, CommonUtil.FloatEquals(a, b));

    /// <summary>
    /// Weights are summed in order and the first running total above the roll wins: with 50 and 50,
    /// roll 49 gives 0 and roll 50 gives 1. Weights totalling 60 leave rolls from 60 up without a
    /// winner, hence -1. A zero weight is passed over even at roll 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 50 }, 0, 0)]
    [InlineData(new[] { 50, 50 }, 49, 0)]
    [InlineData(new[] { 50, 50 }, 50, 1)]
    [InlineData(new[] { 50, 50 }, 99, 1)]
    [InlineData(new[] { 30, 30 }, 59, 1)]
    [InlineData(new[] { 30, 30 }, 60, -1)]
    [InlineData(new[] { 30, 30 }, 99, -1)]
    [InlineData(new[] { 0, 100 }, 0, 1)]
    public void Weighted_percentages_by_roll(int[] weights, int roll, int expected) =>
        Assert.Equal(expected, CommonUtil.IndexForRoll(weights, roll));

    /// <summary>
    /// Shares the GameStatics collection because its tests open a GameScope; xUnit does not run
    /// classes of one collection in parallel.
    /// </summary>
    [Collection(GameStatics.Name)]
    public sealed class Logged
    {
        [Fact]
        public void Bad_weights_are_logged()
        {
            using var scope = new GameScope();
            // The weights add up to 100, so it is the negative entry alone that causes the -1.
            Assert.Equal(-1, CommonUtil.GetRandomIndexByWeights([10, -1, 91]));
            // A zero total is logged too, yet a usable index still comes back instead of -1.
            Assert.InRange(CommonUtil.GetRandomIndexByWeights([0, 0]), 0, 1);
            Assert.Equal(
                ["[Default] Error in GetRandomIndexByWeights weight must be > 0", "[Default] Error in GetRandomIndexByWeights totalSum can not be 0"],
                scope.Log.Messages);
        }

        /// <summary>
        /// Two failures differ: bad digits after the # give a fully transparent black and no log
        /// line, while a missing # gives white and one log line. Hex 80 is 128, hence 128 / 255.
        /// </summary>
        [Theory]
        [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f, 0)]
        [InlineData("#GG0000", 0f, 0f, 0f, 0f, 0)]
        [InlineData("FF8000", 1f, 1f, 1f, 1f, 1)]
        public void Html_colours(string text, float r, float g, float b, float a, int logged)
        {
            using var scope = new GameScope();
            Assert.Equal(new Color(r, g, b, a), CommonUtil.GetColorByHtmlString(text));
            Assert.Equal(logged, scope.Log.Lines.Count);
        }

        /// <summary>
        /// Six digits get full alpha, eight carry their own. "None" and empty text mean white
        /// without a log line; a wrong digit count means white with one. A bad pair keeps the
        /// channels read before it and leaves the rest at 0, so "1020zz80" loses its alpha as well.
        /// </summary>
        [Theory]
        [InlineData("0x102030", 0x10, 0x20, 0x30, 0xFF, 0)]
        [InlineData("#10203080", 0x10, 0x20, 0x30, 0x80, 0)]
        [InlineData("#102030", 0x10, 0x20, 0x30, 0xFF, 0)]
        [InlineData("None", 255, 255, 255, 255, 0)]
        [InlineData("", 255, 255, 255, 255, 0)]
        [InlineData("12345", 255, 255, 255, 255, 1)]
        [InlineData("0x12345678901", 255, 255, 255, 255, 1)]
        [InlineData("1020zz80", 0x10, 0x20, 0, 0, 1)]
        [InlineData("0x1020304", 255, 255, 255, 255, 1)]
        public void Colour_texts(string text, int r, int g, int b, int a, int logged)
        {
            using var scope = new GameScope();
            Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), CommonUtil.GetColorByColorString(text));
            Assert.Equal(logged, scope.Log.Lines.Count);
        }
    }

    [Fact]
    public void Shuffling_two_items_always_swaps_them_and_three_never_keep_a_fixed_item()
    {
        for (var i = 0; i < Tries; i++)
        {
            Assert.Equal([2, 1], CommonUtil.ShuffleArray(new List<int> { 1, 2 }));
            // Of the six orders of three items, only these two leave no item in its old place.
            var three = CommonUtil.ShuffleArray(new List<int> { 0, 1, 2 });
            Assert.Contains(three, new[] { new List<int> { 1, 2, 0 }, new List<int> { 2, 0, 1 } });
        }
    }

    [Fact]
    public void Random_order_moves_every_item_into_a_new_list()
    {
        var input = new List<int> { 1, 2, 3, 4 };
        var result = CommonUtil.RandomArray(input);
        // The input list is emptied, so a caller that still needs it must pass a copy.
        Assert.Empty(input);
        Assert.Equal([1, 2, 3, 4], result.Order());
    }

    [Fact]
    public void Random_selections_are_distinct_and_can_reach_the_last_item()
    {
        var list = new List<int> { 1, 2, 3 };
        var seen = new HashSet<int>();
        for (var i = 0; i < Tries; i++)
        {
            var two = CommonUtil.GetRandomList(list, 2);
            Assert.Equal(2, two.Distinct().Count());
            seen.UnionWith(two);
        }
        Assert.Contains(3, seen);
        // Asking for as many items as there are returns the caller's own list, not a copy, so
        // changing the result changes the source.
        Assert.Same(list, CommonUtil.GetRandomList(list, 3));
        Assert.Empty(CommonUtil.GetRandomList(list, 0));
        // Distinctness goes by value: three equal items yield one, fewer than the two asked for.
        Assert.Equal([5], CommonUtil.GetRandomList([5, 5, 5], 2));
    }

    [Fact]
    public void Random_values_stay_in_range()
    {
        for (var i = 0; i < Tries; i++)
        {
            // The whole-number form leaves out its upper bound. The last line of the loop checks a
            // spread of a tenth either way: 10 gives 9 to 11.
            Assert.InRange(CommonUtil.GetRandom(2, 5), 2, 4);
            Assert.InRange(CommonUtil.GetRandom(1.5f, 2.5f), 1.5f, 2.5f);
            Assert.InRange(CommonUtil.GetFloatingValue(10, 0.1f), 9f, 11f);
        }
        // With the bounds reversed, the first argument is returned.
        Assert.Equal(7, CommonUtil.GetRandom(7, 3));
    }

    [Fact]
    public void Small_number_and_list_helpers()
    {
        // A negative input separates true floor and ceiling from cutting off the fraction, which
        // would give -1 for both.
        Assert.Equal((-2, -1), (CommonUtil.GetIntToFloor(-1.5f), CommonUtil.GetIntToCeiling(-1.5f)));
        var list = new List<string> { "a" };
        Assert.True(CommonUtil.ListPush(list, "b"));
        Assert.False(CommonUtil.ListPush(null, "x"));
        Assert.Equal("b", CommonUtil.ListPop(list));
        Assert.Equal("a", CommonUtil.ListPop(list));
        // Popping an empty list gives null rather than an exception.
        Assert.Null(CommonUtil.ListPop(list));
        Assert.Equal(Color.White.WithAlpha(0.3f), CommonUtil.GetTransparentColorByPercent(0.3f));
        // A quarter turn about Z takes the X axis to the Y axis. The comparison allows for
        // rounding, since the cosine of 90 degrees does not come out as exact zero in floating
        // point.
        var turned = CommonUtil.V3RotateAround(Vector3.UnitX, Vector3.UnitZ, 90);
        Assert.Equal(0, turned.X, 5);
        Assert.Equal(1, turned.Y, 5);
    }

    /// <summary>
    /// Only the largest non-zero unit is shown and the rest is cut off, not rounded: 1 day 23 hours
    /// reads "1 Day". Minutes are padded to two digits, and the 59 seconds passed in each case
    /// never show.
    /// </summary>
    [Theory]
    [InlineData(1, 23, 0, "1 Day")]
    [InlineData(3, 0, 0, "3 Day")]
    [InlineData(0, 5, 59, "5 Hour")]
    [InlineData(0, 0, 59, "59 Min")]
    [InlineData(0, 0, 5, "05 Min")]
    public void Countdown_texts(int days, int hours, int minutes, string expected) =>
        Assert.Equal(expected, CommonUtil.GetCountDownTime(new TimeSpan(days, hours, minutes, 59)));

    [Theory]
    [InlineData(BezierPathType.DailyPuzzleGoal, 3)]
    [InlineData(BezierPathType.ScoreCenter, 3)]
    [InlineData(BezierPathType.ScoreRight, 4)]
    [InlineData(BezierPathType.Bonus, 4)]
    public void Fly_paths_bend_away_from_the_straight_line(BezierPathType type, int count)
    {
        var start = new Vector3(0, 0, 5);
        var target = new Vector3(100, 100, 5);
        var points = CommonUtil.GetBezierVector3(start, target, 10, type);
        Assert.Equal(count, points.Count);
        Assert.Equal((start, target), (points[0], points[^1]));
        // The offset of 10 puts the second point at x 10, and at y -10 except for ScoreCenter.
        // Four-point paths mirror it at the target: 100 - 10 and 100 + 10. Inner points have z 0
        // although both ends lie at 5.
        Assert.Equal(10, points[1].X);
        Assert.All(points.Skip(1).SkipLast(1), point => Assert.Equal(0, point.Z));
        if (type != BezierPathType.ScoreCenter) Assert.Equal(-10, points[1].Y);
        if (count == 4) Assert.Equal(new Vector3(90, 110, 0), points[2]);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(1.5f, 2.5f, false)]
    [InlineData(0.5f, 2.5f, true)]
    public void Points_in_an_l_shaped_polygon(float x, float y, bool inside)
    {
        // A 2 by 2 square with a column one unit wide rising to 3 on its left. The point (1.5,
        // 2.5) lies in the notch, inside the bounding box but outside the shape, so a box test
        // would fail.
        Vector2[] shape = [new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 3), new(0, 3)];
        Assert.Equal(inside, CommonUtil.CheckPositionInPolygon(shape, new Vector2(x, y)));
    }

    [Theory]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    [InlineData("0x00FF00", 0, 255, 0, 255)]
    [InlineData("0000ff", 0, 0, 255, 255)]
    public void Hex_colours(string text, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), MiscUtil.HexToColor(text));

    /// <summary>
    /// Unlike GetColorByColorString, this parser throws on bad text instead of logging and falling
    /// back to a colour.
    /// </summary>
    [Theory]
    [InlineData("#FFF")]
    [InlineData("GG0000")]
    public void Hex_colours_that_do_not_parse_fail(string text) => Assert.Throws<FormatException>(() => MiscUtil.HexToColor(text));

    [Fact]
    public void Map_helpers()
    {
        var map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        Assert.False(map.Add_NoSameKey("a", 9));
        Assert.True(map.Add_NoSameKey("c", 3));
        // The 1 also proves that the refused add above did not overwrite the old value with 9.
        Assert.Equal((1, 7), (map.TryGet("a", 7), map.TryGet("z", 7)));
        Assert.Equal(("b", "c"), (map.GetKeyByIndex(1), map.GetKeyByIndex(2)));
        Assert.Null(map.GetKeyByIndex(3));
        Assert.Null(map.GetKeyByIndex(-1));
        Assert.Equal((3, -1), (map.TryGetValueByIndex(2, -1), map.TryGetValueByIndex(3, -1)));
        // A missing index gives the key type's default: null for strings, but 0 for int, which
        // looks just like a real key of 0.
        Assert.Equal(0, new Dictionary<int, int>().GetKeyByIndex(0));
    }

    [Fact]
    public void List_helpers()
    {
        var list = new List<int> { 1, 2 };
        Assert.False(list.AddNoContains(2));
        Assert.True(list.AddNoContains(3));
        // Join skips values already present, so only 4 and 5 are new.
        list.Join([3, 4, 1, 5]);
        Assert.Equal([1, 2, 3, 4, 5], list);
        // The swap gives 5, 2, 3, 4, 1. Removing the absent 9 does nothing and removing 3 leaves
        // four items, each printed with a bar after it, the last included.
        list.SwapAt(0, 4);
        list.TryRemove(9);
        list.TryRemove(3);
        Assert.Equal("5|2|4|1|", list.toString());
    }
}
