namespace Spider.App.Tests;

[CollectionDefinition(CollectionName, DisableParallelization = true)]
public sealed class GuideRunCollection
{
    public const string CollectionName = "New-player guide in the window";
}

/// <summary>A new player's first win, led by the guide's finger from the free multiple through the player bag's steps.</summary>
[Collection(GuideRunCollection.CollectionName)]
public sealed class GuideRunTests(GuideRun run) : IClassFixture<GuideRun>
{
    [XvfbFact]
    public void The_finger_leads_from_the_free_multiple_through_the_bag_and_home_again()
    {
        var win = run["win"];
        Assert.True(win.BrightShare(GuideRun.Free, 120) > 2 * win.BrightShare(GuideRun.Claim, 120) + 0.2, "the free multiple is not the one control left bright");
        Assert.True(Lifted(run["home"], GuideRun.BagTabIcon, GuideRun.CalendarTabIcon), "the bag tab is not lifted above the dim");
        Assert.True(Lifted(run["bag"], GuideRun.CardFaceTabRect, GuideRun.ThemesTab), "the card-face tab is not lifted above the dim");
        Assert.True(Lifted(run["faces"], GuideRun.BuyRect, GuideRun.PreviewRect), "the buy button is not lifted above the dim");
        Assert.True(Lifted(run["winTab"], GuideRun.WinAnimTabRect, GuideRun.ThemesTab), "the winning-animation tab is not lifted above the dim");
        Assert.True(run["back"].DifferenceShare(run["homeTab"], GuideRun.Middle) > 0.3, "the home tab did not lead home");
        Assert.DoesNotContain("its window PlayerBagUI is not built yet", run.Log);
        Assert.DoesNotContain("step OpenGardenStep waits", run.Log);
    }

    private static bool Lifted(Screenshot shot, SkiaSharp.SKRectI lifted, SkiaSharp.SKRectI dimmed) => shot.BrightShare(lifted, 120) > 2 * shot.BrightShare(dimmed, 120);
}
