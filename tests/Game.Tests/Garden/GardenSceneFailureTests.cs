/*
 * Tests what the garden window does when the scene of garden 70002 cannot be loaded. In one test
 * the window opens straight onto that garden and has nothing to fall back on; in the other a
 * working garden is showing and the map switches away from it. Either way the loading mask's input
 * lock must be released and the log must name the garden.
 */
using Spider.Game.Boot;
using Spider.Game.Garden;
using Spider.Game.Tests.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>A garden whose scene is not on the device: the window takes the mask and its input lock down and says so.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenSceneFailureTests
{
    [Fact]
    public void AGardenWhoseSceneIsMissingTakesTheMaskDownAndSaysSo()
    {
        using var launch = new Launch(agreed: true);
        launch.App.RunFor(6);
        var garden = LogicCenter.Instance.gardenCtrl!;
        garden.UnlockGardenById(70001);
        garden.SwitchGarden(70002);
        // Makes sure the model accepted the switch, so that the failure below comes from the scene
        // and not from a refused switch.
        Assert.Equal(70002, garden.CurShowingGarden());

        // The mask goes up before the window is shown, as it is the window's loading that has to
        // take it down.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GardenLoadingAppear);
        launch.App.RunFor(1);
        GardenUI.Show();
        launch.App.RunFor(2);

        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.Contains(launch.Messages, line => line.Contains("the scene of garden 70002 is not on the device", StringComparison.Ordinal));
        // Two outcomes pass: the window is no longer active, or it is active but holds no garden.
        Assert.False(UIMgr.Instance!.GetViewActiveByID(ViewId.GardenUI) is GardenUI { garden: not null });
        UIMgr.Instance.CloseViewImmediately(ViewId.GardenUI);
    }

    [Fact]
    public void ASwitchFromTheMapToAGardenWhoseSceneIsMissingBringsBackTheGardenThePlayerHadAndClosesTheMap()
    {
        using var launch = new Launch(agreed: true);
        launch.App.RunFor(6);
        var garden = LogicCenter.Instance.gardenCtrl!;
        garden.UnlockGardenById(70002);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GardenLoadingAppear);
        launch.App.RunFor(1);
        GardenUI.Show();
        launch.App.RunFor(3);
        var window = Assert.IsType<GardenUI>(UIMgr.Instance!.GetViewActiveByID(ViewId.GardenUI));
        // The fallback needs a garden that really was on show, so both the model's id and the
        // built scene are checked first.
        Assert.Equal((70001, true), (garden.CurShowingGarden(), window.garden is not null));
        GardenMapUI.Show();
        launch.App.RunFor(1);
        var map = Assert.IsType<GardenMapUI>(UIMgr.Instance.GetViewActiveByID(ViewId.GardenMapUI));

        // As the map's row does for a garden it takes to be on the device.
        Assert.True(map.CanSwitchGarden());
        garden.SwitchGarden(70002);
        launch.App.RunFor(4);

        // The model and the window keep the garden's id separately, so both must have returned to
        // 70001.
        Assert.Equal(70001, garden.CurShowingGarden());
        Assert.Equal(70001, window.gardenCtrl!.gardenID);
        Assert.NotNull(window.garden);
        Assert.Null(UIMgr.Instance.GetViewActiveByID(ViewId.GardenMapUI));
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.Contains(launch.Messages, line => line.Contains("the scene of garden 70002 is not on the device; garden 70001 is shown again", StringComparison.Ordinal));
        UIMgr.Instance.CloseViewImmediately(ViewId.GardenUI);
    }
}
