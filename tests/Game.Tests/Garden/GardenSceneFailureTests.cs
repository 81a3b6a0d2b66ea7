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
        Assert.Equal(70002, garden.CurShowingGarden());

        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GardenLoadingAppear);
        launch.App.RunFor(1);
        GardenUI.Show();
        launch.App.RunFor(2);

        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.Contains(launch.Messages, line => line.Contains("the scene of garden 70002 is not on the device", StringComparison.Ordinal));
        Assert.False(UIMgr.Instance!.GetViewActiveByID(ViewId.GardenUI) is GardenUI { garden: not null });
        UIMgr.Instance.CloseViewImmediately(ViewId.GardenUI);
    }
}
