/*
 * Checks three launches that the shared LaunchRun fixture plays once for the whole class: a first
 * start, a second start on the same folder and a start on damaged preferences. The first
 * screenshot asked for triggers all three, and later lookups reuse the results. The tests measure
 * brightness, colours and the bar's green share in fixed window areas.
 */
using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>The launch in the real window, checked through its screenshots.</summary>
public sealed class LaunchRunTests(LaunchRun launch) : IClassFixture<LaunchRun>
{
    private static readonly SKRectI Panel = SKRectI.Create(60, 420, 420, 140);
    private static readonly SKRectI SpiderArea = SKRectI.Create(200, 180, 140, 140);
    private static readonly SKRectI Table = SKRectI.Create(0, 80, 540, 200);

    [XvfbFact]
    public void AFirstStartShowsTheSplashThenTheAgreementPanelWithoutABar()
    {
        Assert.True(launch["agreement"].BrightShare(Panel, 200) > 0.5, "no agreement panel");
        Assert.True(launch["dropping"].BrightShare(Panel, 200) < 0.05, "the panel showed before the loading window asked for it");
        Assert.True(launch["agreement"].DifferenceShare(launch["dropping"], SpiderArea) > 0.1, "the spider did not come down");
        // Exactly zero: one green pixel in the bar's row would mean the bar showed behind or
        // beside the panel.
        Assert.Equal(0, LaunchRun.BarFilled(launch["agreement"]));
    }

    [XvfbFact]
    public void TappingStartFillsTheBarOverFourSecondsThenDeals()
    {
        var (filling, filled) = (LaunchRun.BarFilled(launch["filling"]), LaunchRun.BarFilled(launch["filled"]));
        // The tap ends at 3.05 s, so the shots at 4.2 s and 6.0 s fall about 1.15 s and 2.95 s
        // into the four seconds. A steady fill would stand near 29% and 74%; the 20% limit rules
        // that out.
        Assert.True(filling < 0.2 && filled > 0.6 && filled < 0.95, $"the bar stood at {filling:P0} then {filled:P0}, not eased over four seconds");
        Assert.True(launch["filling"].BrightShare(Panel, 200) < 0.05, "the agreement panel stayed after the tap");
        Assert.True(launch["deal"].DistinctColours(Table) > 20, "no deal after the loading");
    }

    [XvfbFact]
    public void ASecondStartHasNoPanelAndHoldsTheBarNear98BeforeTheDeal()
    {
        Assert.True(launch["later"].BrightShare(Panel, 200) < 0.05, "the agreement panel showed again");
        var (later, held) = (LaunchRun.BarFilled(launch["later"]), LaunchRun.BarFilled(launch["held"]));
        Assert.True(later > 0.1 && later < 0.8, $"the bar stood at {later:P0} half-way through the fake loading");
        Assert.True(held > 0.93, $"the bar stood at {held:P0} while the controllers were made");
        Assert.True(launch["laterdeal"].DistinctColours(Table) > 20, "no deal after the second loading");
        // Runs[1] is the second start, as runs are added in order. The list is empty until a
        // screenshot has been read, so this line must follow the lookups above.
        Assert.DoesNotContain("SdkInitMgr: the privacy policy is not agreed", launch.Runs[1].AllText);
    }

    [XvfbFact]
    public void ADamagedDataFolderIsSetAsideAndTheGameStartsAsNew()
    {
        Assert.True(launch["damaged"].BrightShare(Panel, 200) > 0.5, "no agreement panel on the damaged folder");
        // The search also finds a fresh preferences.json, which the filter drops; what must remain
        // is a file kept under another name beginning with "preferences".
        Assert.Contains(Directory.GetFiles(launch.DamagedDir, "preferences*"), f => !f.EndsWith("preferences.json", StringComparison.Ordinal));
    }
}
