/*
 * Compares screenshots from one scripted game, pair by pair, to tell whether each step changed the
 * table or left it as it was. The first shot a test asks for starts the game, and the other tests
 * read the same stored shots, so their order does not matter. A failed launch is remembered too
 * and fails them all.
 */
using System.Numerics;
using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>A deal in the real window, played by a scripted mouse and checked through its screenshots.</summary>
public sealed class GameRunTests(GameRun game) : IClassFixture<GameRun>
{
    /// <summary>
    /// Y grows upwards here, so Bottom serves as the upper edge; 700 canvas units below it make 350
    /// window pixels.
    /// </summary>
    private static SKRectI Columns => Region(GameRun.Layout.ColumnArea(0).Left, GameRun.Layout.ColumnArea(9).Right, GameRun.Layout.ColumnArea(0).Bottom, GameRun.Layout.ColumnArea(0).Bottom - 700);

    private static SKRectI LowerColumns => Region(GameRun.Layout.ColumnArea(0).Left, GameRun.Layout.ColumnArea(9).Right, GameRun.Layout.Column(0).Y - 150, GameRun.Layout.Column(0).Y - 400);

    /// <summary>
    /// The drag ends 350 pixels below its grip, so this strip reaches 450 pixels down, deeper than
    /// Columns.
    /// </summary>
    private static SKRectI FirstColumn => Region(GameRun.Layout.ColumnArea(0).Left, GameRun.Layout.ColumnArea(0).Right, GameRun.Layout.ColumnArea(0).Bottom, GameRun.Layout.ColumnArea(0).Bottom - 900);

    [XvfbFact]
    public void TheFirstDealShowsTheTableUnderTheRulesAndClosingThemShowsTheWholeTable()
    {
        Assert.True(game["table"].DistinctColours(Columns) > 20, "the columns are blank");
        Assert.True(game["rules"].DifferenceShare(game["table"], Region(-300, 300, 300, -300)) > 0.3, "the rules window never showed");
    }

    [XvfbFact]
    public void ACardDroppedWhereNothingTakesItFollowsThePointerThenSlidesBack()
    {
        Assert.True(game["dragging"].DifferenceShare(game["table"], FirstColumn) > 0.05, "the dragged card did not follow the pointer");
        Assert.True(game["back"].DifferenceShare(game["table"], Columns) < 0.01, "the card did not slide back");
    }

    [XvfbFact]
    public void TheStockDealsARowAndUndoTakesItBack()
    {
        Assert.True(game["dealt"].DifferenceShare(game["table"], LowerColumns) > 0.05, "no row was dealt");
        // Compared with the shot from before both the drag and the deal, so a trace of either
        // counts.
        Assert.True(game["undone"].DifferenceShare(game["table"], Columns) < 0.01, "undo left the table changed");
    }

    [XvfbFact]
    public void TheHintButtonAndTheHKeyFrameAMoveInGoldAndATapOnTheFeltPutsItAway()
    {
        var byButton = CountGold(game["hint"]) - CountGold(game["undone"]);
        Assert.True(byButton > 200, $"only {byButton} more gold pixels with the hint button's hint shown");
        Assert.True(CountGold(game["felt"]) - CountGold(game["undone"]) < 50, "the tap on the felt left the hint shown");
        // Counted from the felt shot, where the button's hint is already gone, so only the key's
        // own frame adds gold.
        var byKey = CountGold(game["key"]) - CountGold(game["felt"]);
        Assert.True(byKey > 200, $"only {byKey} more gold pixels after the H key");
    }

    /// <summary>
    /// Callers subtract two counts, since the table may hold gold of its own. A pixel of 255, 200,
    /// 60 counts; white fails on green and blue.
    /// </summary>
    private static int CountGold(Screenshot shot)
    {
        var count = 0;
        for (var y = 0; y < GameRun.Height; y += 1)
        {
            for (var x = 0; x < GameRun.Width; x += 1)
            {
                var c = shot[x, y];
                if (c.Red > 220 && c.Green is > 170 and < 230 && c.Blue < 120) count++;
            }
        }
        return count;
    }

    /// <summary>Canvas edges (x from the middle, y up) as a window-pixel rectangle.</summary>
    private static SKRectI Region(float left, float right, float top, float bottom)
    {
        // Region(-300, 300, 300, -300) gives corners (120, 330) and (420, 630), a square of 300
        // pixels.
        var a = GameRun.Pixel(new Vector2(left, top));
        var b = GameRun.Pixel(new Vector2(right, bottom));
        return SKRectI.Create((int)Math.Max(0, a.X), (int)Math.Max(0, a.Y), (int)Math.Min(GameRun.Width - a.X, b.X - a.X), (int)Math.Min(GameRun.Height - a.Y, b.Y - a.Y));
    }
}
