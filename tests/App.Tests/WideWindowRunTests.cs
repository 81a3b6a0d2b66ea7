using SkiaSharp;
using Spider.Game.Solitaire.Screens;

namespace Spider.App.Tests;

/// <summary>A window resized from portrait to wide and back during a deal: the table spreads, plays by mouse and comes back.</summary>
public sealed class WideWindowRunTests(WideWindowRun wide) : IClassFixture<WideWindowRun>
{
    [XvfbFact(OwnServer = true)]
    public void ThePlayedDealIsKeptThroughTheResizesAndSaved()
    {
        var saved = SeededData.SavedDeal(wide.DataDir);
        // The spade Five tapped onto the diamond Six, the diamond Four dragged onto the diamond Five.
        Assert.EndsWith("Fr", saved.piles[0]);
        Assert.Equal(("", "ED", ""), (saved.piles[3], saved.piles[4], saved.piles[5]));
        Assert.Contains("Window resized to 1200 x 700.", wide.Run.AllText);
    }

    [XvfbFact(OwnServer = true)]
    public void EachShotIsDrawnWholeAtItsWindowsSize()
    {
        Assert.Equal((540, 960), (wide["portrait"].Width, wide["portrait"].Height));
        Assert.Equal((WideWindowRun.WideWidth, WideWindowRun.WideHeight), (wide["wide"].Width, wide["wide"].Height));
        Assert.Equal((1920, 1080), (wide["large"].Width, wide["large"].Height));
        Assert.Equal((540, 960), (wide["back"].Width, wide["back"].Height));
    }

    [XvfbFact(OwnServer = true)]
    public void TheWideTableReachesBothSidesAndItsLongColumnStaysAboveTheBottomBar()
    {
        var shot = wide["wide"];
        var layout = WideWindowRun.WideLayout;
        var first = WideWindowRun.WidePixel(layout.Column(0));
        var last = WideWindowRun.WidePixel(layout.Column(9));
        Assert.True(first.X < WideWindowRun.WideWidth * 0.12f && last.X > WideWindowRun.WideWidth * 0.88f, $"columns at {first.X} and {last.X}");
        Assert.True(shot.DistinctColours(Around(first)) > 5, "no card in the first column's place");
        Assert.True(shot.DistinctColours(Around(last)) > 5, "no card in the last column's place");
        // The 26-card first column closes up to end at the bottom bar: the felt under it, in the bar, is bare.
        var barTop = (int)(WideWindowRun.WideHeight * (1 - GameTableLayout.BottomBarHeight / 1920f));
        Assert.True(shot.DistinctColours(new SKRectI((int)first.X - 10, barTop + 2, (int)first.X + 10, barTop + 12)) <= 3, "the long column runs into the bottom bar");
        Assert.True(shot.DistinctColours(new SKRectI((int)first.X - 10, barTop - 12, (int)first.X + 10, barTop - 2)) > 3, "the long column does not reach down to the bar");
        Assert.True(shot.DistinctColours(new SKRectI(0, 0, 60, 40)) > 5, "no settings button at the window's top left");
        Assert.True(shot.DistinctColours(new SKRectI(WideWindowRun.WideWidth - 60, 0, WideWindowRun.WideWidth, 40)) > 5, "no bag button at the window's top right");
    }

    [XvfbFact(OwnServer = true)]
    public void TheHintKeyFramesAMoveOnTheWideTable()
    {
        var before = wide["dragged"];
        var hint = wide["hint"];
        // Below the top bar, whose clock ticks on between the two shots.
        var table = new SKRectI(0, (int)(WideWindowRun.WideHeight * GameTableLayout.TopBarHeight / 1920f) + 2, WideWindowRun.WideWidth, WideWindowRun.WideHeight);
        Assert.True(hint.DifferenceShare(before, table) > 0.001, "the hint key changed nothing on the wide table");
    }

    private static SKRectI Around(System.Numerics.Vector2 at) => new((int)at.X - 12, (int)at.Y - 12, (int)at.X + 12, (int)at.Y + 12);
}
