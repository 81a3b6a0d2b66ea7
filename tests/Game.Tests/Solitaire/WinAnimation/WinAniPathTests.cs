/*
 * Checks how a closed path turns a share of its length into a point, and that the built shapes and
 * the item keyed by animation id hand out distinct paths. The geometry tests need no game state;
 * the lookup of a missing path opens a game scope to read its log. The class joins the shared
 * statics collection, so xUnit does not run it in parallel with others there.
 */
using System.Numerics;
using Spider.Game.Collection;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.WinAnimation;

/// <summary>The closed paths of the circling animations and the item that hands them out.</summary>
[Collection(GameStatics.Name)]
public sealed class WinAniPathTests
{
    private static readonly ClosedPath Square = new([new(0, 0), new(2, 0), new(2, 2), new(0, 2)]);

    /// <summary>
    /// The square's perimeter is 8, so 0.875 is length 7, halfway down the closing edge at (0, 1).
    /// 1.375 wraps to 0.375, length 3, and -0.25 to 0.75, length 6.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.125f, 1f, 0f)]
    [InlineData(0.5f, 2f, 2f)]
    [InlineData(0.875f, 0f, 1f)]
    [InlineData(1.375f, 2f, 1f)]
    [InlineData(-0.25f, 0f, 2f)]
    public void APointIsFoundByTheShareOfTheLengthRoundWrappingForAnyNumber(float time, float x, float y) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), Square.GetPointAtTime(time)) < 1e-4f);

    [Fact]
    public void APathNeedsThreePointsThatDoNotAllCoincide()
    {
        Assert.Throws<ArgumentException>(() => new ClosedPath([Vector2.Zero, Vector2.One]));
        Assert.Throws<ArgumentException>(() => new ClosedPath([Vector2.One, Vector2.One, Vector2.One]));
    }

    [Fact]
    public void EveryShapeIsClosedFitsTheBoxAndDiffersFromTheOthers()
    {
        var shapes = WinAniPathShapes.All;
        foreach (var path in shapes)
        {
            Assert.True(Vector2.Distance(path.GetPointAtTime(0), path.GetPointAtTime(0.9999f)) < path.Length / 100);
            for (var t = 0f; t < 1; t += 0.01f)
            {
                var p = Vector2.Abs(path.GetPointAtTime(t));
                Assert.True(p.X <= WinAniPathShapes.HalfExtent.X + 1e-3f && p.Y <= WinAniPathShapes.HalfExtent.Y + 1e-3f);
            }
        }
        // Shapes of equal rounded length still count as different when their points at 0.3 differ.
        Assert.Equal(shapes.Count, shapes.Select(s => (MathF.Round(s.Length, 1), s.GetPointAtTime(0.3f))).Distinct().Count());
    }

    [Fact]
    public void EveryCirclingAnimationHasItsOwnPathAndTheCrossHasNone()
    {
        var item = WinAniPathItem.Build().GetComponent<WinAniPathItem>()!;
        // Leaving out the cross, 60002, gives 31 ids, expected in ascending order.
        var circling = Enumerable.Range(60001, 32).Where(id => id != WinningAnimationInfo.CrossId).ToList();
        Assert.Equal(circling, item.winAniPaths.Select(p => p.id));
        Assert.Equal(circling.Count, item.winAniPaths.Select(p => p.aniPath).Distinct().Count());
        Assert.Equal((2.8f, 0.8f, 0.4f), (item.GetTimePerCircle(), item.GetPathScale(), item.GetCardScale()));

        using var game = new GameScope();
        Assert.Null(item.GetWinAniPath(WinningAnimationInfo.CrossId));
        Assert.Contains(game.Log.Messages, m => m.Contains("no path for winning animation 60002"));
    }
}
