/*
 * Checks the order in which the map lists gardens and what a touch on a row does, including the
 * rows' icons for locked, downloadable and partly restored gardens. Row marks a garden's prefab as
 * cached, builds a row and gives it two callbacks: one that asks whether a switch is allowed and
 * one for a touch that needs no switch. Touch then presses it, and the model tells which garden is
 * shown. The model and download cache are reached through statics, hence the shared collection.
 */
using Spider.Game.Garden;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>The garden map's order and its rows' touches.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenMapTests
{
    /// <summary>
    /// Each garden has a single node, so unlocking that node completes the garden and opens the
    /// next.
    /// </summary>
    private static readonly string[] ThreeGardens = ["70001:10 4/1", "70002:10 4/1", "70003:10 4/1"];

    private static GardenFixture Gardens() => new GardenFixture(ThreeGardens).WithUiArt();

    /// <summary>
    /// Without the cache mark an unlocked garden's row would offer its download. The canSwitch
    /// callback is passed in so that several rows can share one map's answer.
    /// </summary>
    private static GardenPreviewScrollItem Row(GardenFixture fixture, int garden, Func<bool> canSwitch, Action? notSwitch = null)
    {
        RemoteResDownloadMgr.MarkInCache(GardenConst.GetGardenPrefabAddress(garden));
        var row = GardenMapRow.Build(new Node("Rows"));
        row.Init(fixture.Model.GetGarden(garden)!, 1, notSwitch ?? (() => { }), canSwitch);
        return row;
    }

    /// <summary>
    /// Runs the handler directly, so a second touch comes at once, with no frame or input lock
    /// between the two.
    /// </summary>
    private static void Touch(GardenPreviewScrollItem row) => row.switchBtn!.basicInput!.onClick!(row.Node);

    [Fact]
    public void TheMapListsUnlockedGardensInUnlockingOrderThenTheLockedOnesByIndex()
    {
        using var fixture = Gardens();
        Assert.Equal([70001, 70002, 70003], fixture.Model.GetSortedGardenId());

        fixture.Model.UnlockGardenById(70003);

        // 70003 moves ahead of 70002 because it is unlocked, although its index is higher.
        Assert.Equal([70001, 70003, 70002], fixture.Model.GetSortedGardenId());
    }

    [Fact]
    public void TwoQuickTouchesOnTwoGardensSwitchOnce()
    {
        using var fixture = Gardens();
        fixture.Model.UnlockAllGarden();
        var map = new GardenMapUI();
        map.InitExternalData(null);
        // Both rows ask the same map, which has to refuse the second switch after it has granted
        // the first.
        var (second, third) = (Row(fixture, 70002, map.CanSwitchGarden), Row(fixture, 70003, map.CanSwitchGarden));

        Touch(second);
        Touch(third);

        // The third garden is unlocked and cached as well, so only the map's refusal keeps 70002
        // shown.
        Assert.Equal(70002, fixture.Model.CurShowingGarden());
        map.AfterClose();
    }

    [Fact]
    public void TheShownGardensRowClosesTheMapWithoutASwitchAndALockedOneSwitchesNothing()
    {
        using var fixture = Gardens();
        var closed = 0;
        // canSwitch answers true for both rows, so it is the row itself that decides not to
        // switch.
        var shown = Row(fixture, 70001, () => true, () => closed++);
        var locked = Row(fixture, 70003, () => true);

        Touch(shown);
        Touch(locked);

        // The close callback ran once, for the shown garden; the locked row left the shown garden
        // as it was.
        Assert.Equal((1, 70001), (closed, fixture.Model.CurShowingGarden()));
        Assert.True(locked.lockIcon!.ActiveSelf);
        Assert.False(locked.downloadItemsContainer!.ActiveSelf || locked.unlockProgressItemsContainer!.ActiveSelf);
    }

    [Fact]
    public void AnUnlockedGardenNotOnTheDeviceOffersItsDownloadInsteadOfItsProgress()
    {
        using var fixture = Gardens();
        // Finishes the first garden's only node, which unlocks 70002 without entering it.
        fixture.Model.UnlockGardenNode(7000101);
        RemoteResDownloadMgr.MarkNotInCache(GardenConst.GetGardenPrefabAddress(70002), 180_000);
        // Builds the row by hand, because the Row helper would mark the prefab as cached and undo
        // the line above.
        var row = GardenMapRow.Build(new Node("Rows"));

        row.Init(fixture.Model.GetGarden(70002)!, 2, () => { }, () => true);

        Assert.True(row.downloadItemsContainer!.ActiveSelf && row.newIcon!.ActiveSelf);
        Assert.False(row.unlockProgressItemsContainer!.ActiveSelf);
        Assert.Equal(Spider.Game.Foundation.ToolString.GetBytesReadable(180_000), row.downloadBtn!.text!.Text);
    }

    [Fact]
    public void ARowMarksEachPackageOpenOrClosedWithTheCountItOpensAt()
    {
        // Ten nodes share three packages, so the counts do not divide evenly: 10/3, 20/3 and 30/3
        // rounded down give 3, 6 and 10.
        using var fixture = new GardenFixture(["70001:10_20_30" + string.Concat(Enumerable.Repeat(" 4/1", 10))]).WithUiArt();
        // Asks for the next locked node on each pass, so the five nodes are unlocked in table
        // order.
        for (var i = 0; i < 5; i++) fixture.Model.UnlockGardenNode(fixture.Model.GetGardenNextLockedNode(70001));
        // Five nodes are the three of the first package and two towards the second.
        Assert.Equal((1, 2), fixture.Model.GetGardenPackageProgress(70001));

        var row = Row(fixture, 70001, () => true);

        Assert.Equal([true, false, false], row.openGifts.Select(gift => gift.ActiveSelf));
        Assert.Equal([false, true, true], row.closeGifts.Select(gift => gift.ActiveSelf));
        Assert.Equal(["3", "6", "10"], row.targetTexts.Select(text => text.Text));
    }
}
