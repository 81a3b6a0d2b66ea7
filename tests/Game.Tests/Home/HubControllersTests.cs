/*
 * Starts the data services on a new hub over the scope's data directory and checks which
 * controllers the start leaves there. DataServices must be configured before StartDataServices
 * runs.
 */
using Spider.ContentGen;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class HubControllersTests
{
    [Fact]
    public void A_started_hub_holds_the_guide_jigsaw_and_passport_and_the_guide_keeps_its_record()
    {
        using var scope = new DataScope();
        DataServices.Configure(new SettingsStore(), ContentBuild.FindContentRoot(AppContext.BaseDirectory), scope.DataDirectory, null);
        var hub = new LogicCenter();
        GameBoot.StartDataServices(hub);
        AppServiceHelper.instance!.OnApplicationQuit();

        Assert.NotNull(hub.jigsawCtrl);
        Assert.NotNull(hub.passportActivityCtrl);
        var guide = Assert.IsType<NewPlayerGuideCtrl>(hub.newPlayerGuideCtrl);
        Assert.True(guide.IsGuideEnabled);
        // Same instance, not merely an equal one: the save registry must hold the guide the hub
        // hands out, or changes made through the hub would miss the saved record.
        Assert.Same(guide, SaveLoadMgr.Instance.allSaveInterfaces[SaveContentKeys.Guide]);
        Assert.Equal(hub.appService!.Version, guide.saveData.version);
    }
}
