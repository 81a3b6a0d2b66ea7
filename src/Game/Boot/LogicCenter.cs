using Spider.Game.Data;
using Spider.Game.Events;
using Spider.Game.Foundation;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Services;

namespace Spider.Game.Boot;

/// <summary>
/// The hub of the feature controllers. So far it starts only the data services and the
/// controllers that exist: the necessary-data step, then the wallet and the player statistics,
/// then the sound table and the background music. Controllers of features not built yet read as none.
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
    public JigsawCtrl? jigsawCtrl;
    public GardenModel? gardenCtrl;
    public DailyLoginRewardCtrl? dailyLoginRewardCtrl;
    public PrizeWheelCtrl? prizeWheelCtrl;
    public DailyGiftPackCtrl? dailyGiftPackCtrl;

    /// <summary>True once every controller has been initialised.</summary>
    public bool isInitData;

    /// <summary>The necessary-data step, once the config tables have loaded: global config, texts, saves, the application hub.</summary>
    public void InitNecessaryData()
    {
        GlobalConfigMgr.Init();
        TextConfigMgr.Instance.Init(this);
        SaveLoadMgr.Instance.Init();
        appService = new AppServiceController();
        AppServiceHelper.Init();
    }

    /// <summary>Creates and initialises the controllers one by one; each loads its record inside its Init.</summary>
    public void InitControllers()
    {
        settingCtrl ??= new SettingCtrl();
        playerPropertyCtrl = new PlayerPropertyCtrl();
        playerPropertyCtrl.Init(this);
        playerInfoCtrl = new PlayerInfoCtrl();
        playerInfoCtrl.Init(this);
        gardenCtrl = new GardenModel();
        newPlayerGuideCtrl = new NewPlayerGuideCtrl();
        jigsawCtrl = new JigsawCtrl();
        passportActivityCtrl = new PassportActivityCtrl();
        dailyLoginRewardCtrl = new DailyLoginRewardCtrl();
        dailyLoginRewardCtrl.Init(this);
        prizeWheelCtrl = new PrizeWheelCtrl();
        prizeWheelCtrl.Init(this);
        dailyGiftPackCtrl = new DailyGiftPackCtrl();
        dailyGiftPackCtrl.Init(this);
        SoundConfigMgr.Instance.Init();
        StartMusic();
        isInitData = true;
    }

    // The shipped calm loop plays from the start when sound is on; nothing else starts music.
    private void StartMusic()
    {
        EnvironmentMgr.Instance.Init();
        if (settingCtrl?.IsSoundPermitted() ?? true) EnvironmentMgr.Instance.Play(EnvironmentMgr.DefaultMusicName);
    }

    /// <summary>Forgets every controller, as before the first start.</summary>
    public void Reset()
    {
        appService = null;
        settingCtrl = null;
        playerPropertyCtrl = null;
        playerInfoCtrl = null;
        newPlayerGuideCtrl = null;
        shopVipCtrl = null;
        passportActivityCtrl = null;
        jigsawCtrl = null;
        gardenCtrl = null;
        dailyLoginRewardCtrl = null;
        prizeWheelCtrl = null;
        dailyGiftPackCtrl = null;
        isInitData = false;
    }

    /// <summary>Runs when the boot loading bar completes.</summary>
    public void OnLoadingBarFinished()
    {
        playerInfoCtrl?.OnLoadingBarFinished();
        playerPropertyCtrl?.OnLoadingBarFinished();
        dailyGiftPackCtrl?.OnLoadingBarFinished();
        SaveLoadMgr.Instance.OnLoadindBarFinished();
    }
}
