/*
 * Runs the launched game with the garden window open and plays a step that opens two packages. The
 * packages are announced by hand on the bus, then PrepareFlyExp sends the token whose landing
 * starts the bar. The test claims each package in turn and watches topShowing, which tells whether
 * the window has gone on.
 */
using Spider.Game.Boot;
using Spider.Game.Garden;
using Spider.Game.Tests.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>The garden window behind a step that opened two packages: its top bar comes back only after the second claim.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenPackageWaitTests
{
    private static GardenPackageClaimUI? Claim => UIMgr.Instance!.GetViewActiveByID(ViewId.GardenPackageClaimUI) as GardenPackageClaimUI;

    [Fact]
    public void TheGardenGoesOnOnlyOnceBothPackagesOfAStepAreClaimed()
    {
        using var launch = new Launch(agreed: true);
        launch.App.RunFor(6);
        GardenUI.Show();
        launch.App.RunFor(3);
        var window = Assert.IsType<GardenUI>(UIMgr.Instance!.GetViewActiveByID(ViewId.GardenUI));
        var bus = EventMgr<GardenEventType>.Instance;
        var bars = window.gardenNormalStateUICtrl!;

        // The model announces the packages inside the unlock, before the progress token flies.
        bus.Broadcast(GardenEventType.LogicOpenPackage, new GardenPackageReward(0, 40, ItemType.CommonProperty, (40, 0)));
        bus.Broadcast(GardenEventType.LogicOpenPackage, new GardenPackageReward(1, 60, ItemType.CommonProperty, (60, 0)));
        bus.Broadcast(GardenEventType.PrepareFlyExp, System.Numerics.Vector2.Zero);
        for (var package = 0; package < 2; package++)
        {
            // Polls for up to 80 steps of 0.1, since the time until the window appears depends on
            // the flight and the chest's opening.
            for (var t = 0; t < 80 && Claim?.uiData?.giftPack?.packageId != package; t++) launch.App.RunFor(0.1);
            Assert.Equal(package, Claim?.uiData?.giftPack?.packageId);
            Assert.False(bars.topShowing);
            Claim!.OnClaimBtnClick();
            launch.App.RunFor(1);
            // True is expected only in the second round; a top bar back after the first claim
            // would mean the window took an early end as the last one.
            Assert.Equal(package == 1, bars.topShowing);
        }

        launch.App.RunFor(2);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        UIMgr.Instance.CloseViewImmediately(ViewId.GardenUI);
    }
}
