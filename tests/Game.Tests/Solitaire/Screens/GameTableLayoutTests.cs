/*
 * Checks the table layout as plain arithmetic, with no screen or game running. Tests ask
 * GameTableLayout.For for a layout from a logical screen size, the hand and a card scale, then
 * compare its rectangles and points. Coordinates have their origin in the middle of the screen,
 * while ColumnX counts from the left edge. Screens supplies the shapes that the general rules must
 * hold for; the other tests pin down exact scales, spreads and column places.
 */
using System.Numerics;
using Spider.Engine.Core;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

public sealed class GameTableLayoutTests
{
    /// <summary>
    /// Logical screens: a 9:16 window (540 x 960 and 1080 x 1920 alike), a tall phone, a 4:3 tablet,
    /// a 16:9 desktop window, a 1200 x 700 window, one a little wider than the widest supported
    /// screen, and a 16:9 window entered from a portrait start (cards at the design scale).
    /// </summary>
    public static TheoryData<float, float, float, bool> Screens()
    {
        var data = new TheoryData<float, float, float, bool>();
        // Each of the seven shapes is listed for both hands, making fourteen rows.
        foreach (var leftHand in new[] { false, true })
        {
            data.Add(1080, 1920, 1f, leftHand);
            data.Add(1080, 2400, 1f, leftHand);
            data.Add(1440, 1920, 1.2f, leftHand);
            data.Add(3413, 1920, 1.2f, leftHand);
            data.Add(3291, 1920, 1.2f, leftHand);
            data.Add(1500, 1920, 1.2f, leftHand);
            data.Add(3413, 1920, 1f, leftHand);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryPileFitsBetweenTheBarsAndOnlyFannedPilesOverlap(float width, float height, float scale, bool leftHand)
    {
        var layout = GameTableLayout.For(new Vector2(width, height), leftHand, scale);
        var screen = Rect.FromEdges(-width / 2, -height / 2, width / 2, height / 2);
        // Piles of the stock overlap one another, as do the result piles, so each group is joined
        // into one rectangle and only different groups are tested against each other.
        var groups = new[]
        {
            Enumerable.Range(0, 10).Select(i => ("column " + i, layout.ColumnArea(i))).ToArray(),
            [("stock", Span(layout, layout.Stock(0), layout.Stock(4)))],
            [("results", Span(layout, layout.Result(0), layout.Result(7)))],
            [("top bar", layout.TopBar)],
            [("bottom bar", layout.BottomBar)],
        };
        var all = groups.SelectMany(g => g).ToList();
        foreach (var (name, rect) in all) Assert.True(Inside(screen, rect), $"{name} {rect} leaves the screen {screen}");
        for (var a = 0; a < all.Count; a++)
        {
            // Starting at a + 1 tests each pair once and never a rectangle against itself: 14
            // rectangles give 91 pairs.
            for (var b = a + 1; b < all.Count; b++)
                Assert.False(all[a].Item2.Overlaps(all[b].Item2), $"{all[a].Item1} overlaps {all[b].Item1}");
        }
        Assert.True(Inside(screen, layout.CardRect(layout.Begin)), "the deal starts off the screen");
        // The starting point lies on the stock's side, so the column it could cover is the first
        // in left-hand mode and the last otherwise.
        Assert.False(layout.CardRect(layout.Begin).Overlaps(layout.ColumnArea(leftHand ? 0 : 9)), "the deal starts over a column");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AColumnHasRoomForALongRunOnItsHiddenCards(float width, float height, float scale, bool leftHand)
    {
        var layout = GameTableLayout.For(new Vector2(width, height), leftHand, scale);
        // Five hidden cards each add a small step, thirteen open cards have twelve gaps between
        // them, and the last card adds its full height.
        var longest = 5 * SpiderConst.cardsDistanceSmallV.Y + 12 * SpiderConst.cardsDistanceV.Y + layout.CardSize.Y;
        Assert.True(layout.ColumnArea(0).Height >= longest, $"column room {layout.ColumnArea(0).Height} < {longest}");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AColumnKeepsALongRunOnItsHiddenCardsAtFullSpacingClearOfTheBottomBar(float width, float height, float scale, bool leftHand)
    {
        var layout = GameTableLayout.For(new Vector2(width, height), leftHand, scale);
        // Same sum from the layout's own constants; one is taken off the open cards because the
        // last of them counts with its full height.
        var run = GameTableLayout.LongColumnClosed * SpiderConst.cardsDistanceSmallV.Y + (GameTableLayout.LongColumnOpen - 1) * SpiderConst.cardsDistanceV.Y;
        // The spacing is multiplied by the scale, but CardSize already contains it. The 0.01
        // covers float rounding where the height sets the scale and the column only just fits.
        Assert.True(layout.ColumnArea(0).Height >= run * layout.Scale + layout.CardSize.Y - 0.01f, $"column room {layout.ColumnArea(0).Height} < {run * layout.Scale + layout.CardSize.Y}");
    }

    /// <summary>Screens up to the widest supported one keep the unscaled table, whose columns stand at the design's places.</summary>
    [Theory]
    [InlineData(1080f, 1920f, 1f)]
    [InlineData(1080f, 2400f, 1f)]
    [InlineData(1440f, 1920f, 1.2f)]
    public void ScreensUpToTheWidestSupportedOneKeepTheUnscaledTable(float width, float height, float cardScale)
    {
        var layout = GameTableLayout.For(new Vector2(width, height), false, cardScale);
        // The bars stay 1080 wide even on the 1440 screen.
        Assert.Equal((1f, false, 1080f), (layout.Scale, layout.IsWide, layout.BarWidth));
        Assert.Equal(new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight) * cardScale, layout.CardSize);
        // ColumnX counts from the left edge, so half the width is taken off to reach centred
        // coordinates.
        for (var i = 0; i < 10; i++) Assert.Equal(GameTableLayout.ColumnX(width, i) - width / 2, layout.Column(i).X);
        // An infinite reach means the layout sets no limit on a column's length here.
        Assert.True(float.IsPositiveInfinity(layout.ColumnReach(0)));
    }

    /// <summary>
    /// Past the widest supported screen the table grows with the width (a 1584-wide screen is 1.1
    /// times the 1440 one) until the height stops it: the long column between the pile row and the
    /// bottom bar, 1634.5 units on a 1920-high screen.
    /// </summary>
    [Theory]
    [InlineData(1584f, 1920f, 1.2f, 1.1f)]
    [InlineData(3413f, 1920f, 1.2f, 1634.5f / (2 * 183.6f + 24 + 80 + 744))]
    [InlineData(3291f, 1920f, 1.2f, 1634.5f / (2 * 183.6f + 24 + 80 + 744))]
    [InlineData(3413f, 1920f, 1f, 1634.5f / (2 * 153f + 24 + 80 + 744))]
    [InlineData(1500f, 1000f, 1.2f, 1f)]
    public void AWideScreensTableGrowsWithTheWidthAsFarAsTheHeightAllows(float width, float height, float cardScale, float expected)
    {
        var layout = GameTableLayout.For(new Vector2(width, height), false, cardScale);
        Assert.Equal(expected, layout.Scale, 4);
        Assert.Equal(new Vector2(SpiderConst.CardWidth, SpiderConst.CardHight).X * cardScale * expected, layout.CardSize.X, 1);
    }

    [Theory]
    [InlineData(3413f, false)]
    [InlineData(3291f, false)]
    [InlineData(3413f, true)]
    public void AWideScreensColumnsSpreadOverItsWidthAndTheBarsSpanIt(float width, bool leftHand)
    {
        var layout = GameTableLayout.For(new Vector2(width, 1920), leftHand, 1.2f);
        var spread = layout.ColumnArea(9).Right - layout.ColumnArea(0).Left;
        Assert.InRange(spread / width, 0.8f, 1f);
        Assert.Equal(width, layout.BarWidth);
        // The reach is the distance from the first card to the last, so one card's height is taken
        // off the column's area.
        Assert.Equal(layout.ColumnArea(0).Height - layout.CardSize.Y, layout.ColumnReach(0));
        // Which side the stock takes depends on the hand, so the span is taken from the smallest
        // to the largest of the end piles.
        var row = new[] { layout.Stock(0).X, layout.Stock(4).X, layout.Result(0).X, layout.Result(7).X };
        // The stock and the result piles go out to the screen's sides with the columns.
        Assert.True(row.Max() - row.Min() > 0.8f * width, $"the pile row spans {row.Max() - row.Min()} of {width}");
    }

    [Theory]
    [InlineData(1080f, 58.5f, 107f)]
    [InlineData(1020f, 51f, 102f)]
    public void ColumnsShareTheExtraWidthOverMarginsAndGaps(float width, float first, float step)
    {
        for (var i = 0; i < 10; i++) Assert.Equal(first + step * i, GameTableLayout.ColumnX(width, i), 3);
    }

    [Fact]
    public void LeftHandModeSwapsTheStockAndTheResultPilesAndKeepsTheColumns()
    {
        var screen = new Vector2(1080, 1920);
        var right = GameTableLayout.For(screen, false, 1f);
        var left = GameTableLayout.For(screen, true, 1f);
        // Zero is the middle of the screen, so the sign of X tells the side a pile is on.
        Assert.True(right.Stock(0).X > 0 && right.Result(7).X < 0);
        Assert.True(left.Stock(4).X < 0 && left.Result(0).X > 0);
        Assert.Equal(right.Stock(4).Y, left.Stock(4).Y);
        Assert.Equal(Enumerable.Range(0, 10).Select(right.Column), Enumerable.Range(0, 10).Select(left.Column));
    }

    private static Rect Span(GameTableLayout layout, Vector2 first, Vector2 last)
    {
        var a = layout.CardRect(first);
        var b = layout.CardRect(last);
        // Minimum and maximum make the result the same whether the piles run to the left or to the
        // right. Only the two end piles are measured, so those between must lie within them.
        return Rect.FromEdges(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
    }

    /// <summary>
    /// An edge may pass the outer one by 0.01, so rectangles that touch the border do not fail on
    /// float rounding.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - 0.01f && inner.Right <= outer.Right + 0.01f && inner.Top >= outer.Top - 0.01f && inner.Bottom <= outer.Bottom + 0.01f;
}
