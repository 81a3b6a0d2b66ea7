using Spider.Game.Data;
using Spider.Game.Events;
using Spider.Game.Foundation;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Services;

namespace Spider.Game.Boot;

/// <summary>
/// The hub of the feature controllers. So far it only holds them: the boot sequence that creates
/// and initialises them one by one comes with the boot subsystem. A controller not created yet reads as none.
/// </summary>
public sealed class LogicCenter : Singleton<LogicCenter>
{
    public AppServiceController? appService;
    public SettingCtrl? settingCtrl;
    public PlayerPropertyCtrl? playerPropertyCtrl;
    public PlayerInfoCtrl? playerInfoCtrl;
    public NewPlayerGuideCtrl? newPlayerGuideCtrl;
    public ShopVipCtrl? shopVipCtrl;
    public PassportActivityCtrl? passportActivityCtrl;
    public GardenModel? gardenCtrl;

    /// <summary>True once every controller has been initialised.</summary>
    public bool isInitData;
}
