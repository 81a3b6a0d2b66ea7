/*
 * Pins down the passport's bottom bar as plain functions of a point count: the fill, the caption,
 * and the chests passed between two counts.
 */
using Spider.Game.Events;

namespace Spider.Game.Tests.Events;

public sealed class PassportBottomBarTests
{
    /// <summary>
    /// Each half has its own scale: 51 points give 0.5 + 1/150 × 0.5 ≈ 0.5033, while exactly 50
    /// still reads against 50.
    /// </summary>
    [Theory]
    // points: fill, text
    [InlineData(0, 0f, "0/50")]
    [InlineData(25, 0.25f, "25/50")]
    [InlineData(50, 0.5f, "50/50")]
    [InlineData(51, 0.5033f, "51/200")]
    [InlineData(125, 0.75f, "125/200")]
    [InlineData(200, 1f, "200/200")]
    [InlineData(260, 1f, "260/200")]
    public void Fifty_points_fill_half_the_bar_and_two_hundred_fill_it(int points, float fill, string text)
    {
        Assert.Equal(fill, PassportBottomBar.Fill(points), 3);
        Assert.Equal(text, PassportBottomBar.Text(points));
    }

    /// <summary>
    /// A chest counts when before &lt; threshold &lt;= after, so starting on 50 does not reach
    /// chest 1 again.
    /// </summary>
    [Theory]
    // before, after: chests reached
    [InlineData(0, 49, "")]
    [InlineData(45, 55, "1")]
    [InlineData(49, 50, "1")]
    [InlineData(50, 120, "")]
    [InlineData(190, 205, "2")]
    [InlineData(40, 210, "1,2")]
    [InlineData(0, 200, "1,2")]
    [InlineData(200, 400, "")]
    public void An_addition_opens_every_chest_whose_threshold_it_reaches(int before, int after, string chests) =>
        Assert.Equal(chests, string.Join(",", PassportBottomBar.ChestsReached(before, after)));
}
