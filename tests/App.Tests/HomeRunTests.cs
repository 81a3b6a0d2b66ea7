using SkiaSharp;

namespace Spider.App.Tests;

[CollectionDefinition(CollectionName, DisableParallelization = true)]
public sealed class HomeRunCollection
{
    public const string CollectionName = "Home screen in the window";
}

/// <summary>What a player with a won deal sees: the home screen, its settings kept across a restart and acting in the deal, and its texts in another language.</summary>
[Collection(HomeRunCollection.CollectionName)]
public sealed class HomeRunTests(HomeRun run) : IClassFixture<HomeRun>
{
    // Card backs: blue well above red and green, unlike the green felt.
    private static double BlueShare(Screenshot shot, SKRectI region)
    {
        var blue = 0;
        for (var y = region.Top; y < region.Bottom; y++)
            for (var x = region.Left; x < region.Right; x++)
                if (shot[x, y] is var c && c.Blue > c.Red + 60 && c.Blue > c.Green + 30) blue++;
        return blue / (double)(region.Width * region.Height);
    }

    private static SKRectI Around((int X, int Y) at, int half = 14) => SKRectI.Create(at.X - half, at.Y - half, 2 * half, 2 * half);

    // The captions of the entries in the left column and the top row of the home screen.
    private static readonly SKRectI Captions = SKRectI.Create(0, 220, 130, 150);

    [XvfbFact]
    public void AStartWithAWonDealOpensTheHomeScreen()
    {
        var home = run["home"];
        Assert.True(home.DistinctColours(SKRectI.Create(10, 25, 80, 80)) > 20, "no avatar in its frame at the top left");
        Assert.True(home.DistinctColours(SKRectI.Create(0, 140, 540, 560)) > 40, "the home screen's entries and background are missing");
    }

    [XvfbFact]
    public void TheSwitchedOptionsAreStillSetAfterARestart()
    {
        foreach (var option in HomeRun.Switches)
        {
            Assert.True(run["switched"].DifferenceShare(run["settings"], Around(option)) > 0.2, $"the switch at {option} did not move");
            Assert.True(run["kept"].DifferenceShare(run["switched"], Around(option)) < 0.05, $"the switch at {option} is not as it was left");
        }
    }

    [XvfbFact]
    public void TheDealPlaysLeftHandedWithoutAClock()
    {
        var deal = run["deal"];
        // Left-handed, the stock stands at the top left, where the right-handed table has its first column's gap.
        Assert.True(BlueShare(deal, SKRectI.Create(140, 65, 40, 50)) > 0.4, "the stock is not at the top left");
        Assert.True(BlueShare(deal, SKRectI.Create(400, 65, 40, 50)) < 0.1, "the stock is still at the top right");
        Assert.True(deal.BrightShare(SKRectI.Create(200, 0, 140, 60)) < 0.01, "the clock still shows in the top bar");
    }

    [XvfbFact]
    public void TheSettingsOpenOverTheDealThatCameBack()
    {
        Assert.True(run["dealsettings"].DifferenceShare(run["deal"], SKRectI.Create(60, 200, 420, 500)) > 0.5, "no settings window over the deal");
    }

    [XvfbFact]
    public void TheHomeScreenIsRenderedAgainInArabicAndInJapanese()
    {
        Assert.True(run["arabic"].DifferenceShare(run["home"], Captions) > 0.03, "the captions did not change to Arabic");
        Assert.True(run["japanese"].DifferenceShare(run["arabic"], Captions) > 0.03, "the captions did not change to Japanese");
    }

    [XvfbFact(OwnServer = true)]
    public void TheHomeScreenFillsA1080By1920Window()
    {
        var large = run.Large();
        Assert.Equal((1080, 1920), (large.Width, large.Height));
        Assert.True(large.DistinctColours(SKRectI.Create(20, 50, 160, 160)) > 20, "no avatar at the top left of the large window");
    }
}
