using System.Collections;
using Spider.Game.Events;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Boot;

/// <summary>
/// The hub of the feature controllers, filled by the launch sequence in two stepwise tasks:
/// <see cref="InitNecessaryData"/> makes the few controllers everything else needs, then
/// <see cref="InitOthersOneByOne"/> makes the rest in a fixed order, one per frame, reporting the
/// loading progress after each. A controller whose feature is not built yet keeps its step (its
/// frame and its report) and its slot stays empty; a controller that fails to start is logged and
/// the next step runs, so the loading bar never stalls.
/// </summary>
public sealed partial class LogicCenter : Singleton<LogicCenter>
{
    /// <summary>The progress every controller step reports: the bar stands at 98 % while the controllers are made.</summary>
    public const int ControllerStepPercentage = 98;

    /// <summary>How many frames the necessary data waits for the build information before going on without it.</summary>
    public const int BuildInfoWaitFrames = 30;

    public AppServiceController? appService;
    public OneOffEventCtrl? oneOffEventCtrl;
    public PlayerLevelCtrl? playerLevelCtrl;
    public PlayerInfoCtrl? playerInfoCtrl;
    public PlayerPropertyCtrl? playerPropertyCtrl;
    public ShopVipCtrl? shopVipCtrl;
    public GardenModel? gardenCtrl;
    public PassportActivityCtrl? passportActivityCtrl;
    public ActivityPersistentCtrl? activityCtr;
    public JigsawCtrl? jigsawCtrl;
    public ResDownloadCtrl? resDownloadCtrl;
    public PreloadCtrl? preloadCtrl;
    public SettingCtrl? settingCtrl;
    public NewPlayerGuideCtrl? newPlayerGuideCtrl;
    public MagicUITrigger? openDealMagicCtrl;
    public BackDoorCtrl? backdoorCtrl;
    public AdvertisingIdCtrl? advertisingIdentifierCtrl;
    public DailyTaskCtrl? dailyTaskCtrl;
    public ChallengeCalendarCtrl? challengeCalendarCtrl;
    public StarChestCtrl? starChestCtrl;
    public DailyLoginRewardCtrl? dailyLoginRewardCtrl;
    public PrizeWheelCtrl? prizeWheelCtrl;
    public DailyGiftPackCtrl? dailyGiftPackCtrl;
    public PlayerBagModel? playerBagCtrl;


    /// <summary>True once the necessary data and its controllers exist.</summary>
    public bool isInitNecessaryData;

    /// <summary>True once every controller has been made; code that may run during loading tests it first.</summary>
    public bool isInitData;

    public AppServiceController? AppService => appService;
    public OneOffEventCtrl? OneOffEventCtrl => oneOffEventCtrl;
    public PlayerLevelCtrl? PlayerLevelCtrl => playerLevelCtrl;
    public ResDownloadCtrl? ResDownloadCtrl => resDownloadCtrl;
    public PreloadCtrl? PreloadCtrl => preloadCtrl;
    public PlayerInfoCtrl? PlayerInfoCtrl => playerInfoCtrl;
    public PlayerPropertyCtrl? PlayerPropertyCtrl => playerPropertyCtrl;
    public ShopVipCtrl? ShopVipCtrl => shopVipCtrl;
    public GardenModel? GardenCtrl => gardenCtrl;
    public PassportActivityCtrl? PassportActivityCtrl => passportActivityCtrl;
    public JigsawCtrl? JigsawCtrl => jigsawCtrl;
    public SettingCtrl? SettingCtrl => settingCtrl;
    public NewPlayerGuideCtrl? NewPlayerGuideCtrl => newPlayerGuideCtrl;
    public MagicUITrigger? OpenDealMagicCtrl => openDealMagicCtrl;
    public BackDoorCtrl? BackDoorCtrl => backdoorCtrl;
    public AdvertisingIdCtrl? AdvertisingIdentifierCtrl => advertisingIdentifierCtrl;
    public DailyTaskCtrl? DailyTaskCtrl => dailyTaskCtrl;
    public ChallengeCalendarCtrl? ChallengeCalendarCtrl => challengeCalendarCtrl;
    public StarChestCtrl? StarChestCtrl => starChestCtrl;

    public bool IsInitFinished => isInitData;

    /// <summary>Does nothing: the hub is usable as soon as it exists.</summary>
    public void Init()
    {
    }

    public void InitLogSetting()
    {
    }

    public void InitAfterAppLaunchEvent()
    {
    }

    /// <summary>
    /// Global config, texts, saves and build information, then the app service, the one-off events
    /// and the resource version check. A build information that cannot be read is waited for a
    /// few frames, then the hub goes on without it.
    /// </summary>
    public IEnumerator InitNecessaryData()
    {
        if (isInitNecessaryData) yield break;
        GlobalConfigMgr.Init();
        SaveLoadMgr.Instance.Init();
        // First of the controllers: the texts, the sounds and the suit read the stored options.
        settingCtrl = Started(settingCtrl ?? new SettingCtrl());
        TextConfigMgr.Instance.Init(this);
        BuildInfoMgr.LoadConfigData();
        for (var frame = 0; !BuildInfoMgr.CheckIsLoadOver(); frame++)
        {
            if (frame == BuildInfoWaitFrames)
            {
                GameLogger.Log("1110 BuildInfo unreadable, going on without it", LogLevel.Error, LogTag.Default);
                break;
            }
            yield return null;
        }
        appService = Started(new AppServiceController());
        oneOffEventCtrl = Started(new OneOffEventCtrl());
        resDownloadCtrl = Started(new ResDownloadCtrl());
        isInitNecessaryData = true;
    }

    /// <summary>
    /// Makes and starts every other controller in the fixed order, one step per frame, each step
    /// reporting 98 %; then marks the hub made and tells the controllers the loading bar is over.
    /// A second run makes nothing: it restarts the app session and logs that it was refused.
    /// </summary>
    public IEnumerator InitOthersOneByOne()
    {
        if (isInitData)
        {
            RefuseSecondInit();
            yield break;
        }
        yield return null;
        var steps = Steps();
        for (var i = 0; i < steps.Length; i++)
        {
            var (name, make, reports) = steps[i];
            RunStep(i + 1, name, make);
            if (i == steps.Length - 1) break;
            // Reported here rather than through WaitTime's own task, which would cost each step a second frame.
            if (reports) Report(ControllerStepPercentage - 1);
            yield return null;
        }
        isInitData = true;
        OnLoadingBarFinished();
    }

    private void RefuseSecondInit()
    {
        try
        {
            appService?.OnLoadingBarFinished();
            GameLogger.Log("error in LogicCenter InitData. Should not be inited twice");
        }
        catch (Exception e)
        {
            GameLogger.Log(e.ToString(), LogLevel.Error, LogTag.Default);
        }
    }

    internal static void RunStep(int number, string name, Action make)
    {
        try
        {
            make();
        }
        catch (Exception e)
        {
            GameLogger.Log($"error in LogicCenter InitOthersOneByOne step {number} {name}: {e}", LogLevel.Error, LogTag.Default);
        }
    }

    /// <summary>Reports <paramref name="curPercentage"/> (97 or less counts as 98) on the game bus and waits a frame.</summary>
    public IEnumerator WaitTime(int curPercentage)
    {
        Report(curPercentage);
        yield return null;
    }

    private static void Report(int curPercentage)
    {
        if (curPercentage <= ControllerStepPercentage - 1) curPercentage = ControllerStepPercentage;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LaunchLoadingUpdate, curPercentage / 100f);
    }

    /// <summary>Tells the controllers, in order, that the loading bar has finished; the app session starts first.</summary>
    public void OnLoadingBarFinished()
    {
        appService?.OnLoadingBarFinished();
        backdoorCtrl?.OnLoadingBarFinished();
        dailyTaskCtrl?.OnLoadingBarFinished();
        dailyLoginRewardCtrl?.OnLoadingBarFinished();
        dailyGiftPackCtrl?.OnLoadingBarFinished();
        playerBagCtrl?.OnLoadingBarFinished();
        playerInfoCtrl?.OnLoadingBarFinished();
        jigsawCtrl?.OnLoadingBarFinished();
        preloadCtrl?.Preload(PreloadPhase.OnLoadingBarFinished);
        playerPropertyCtrl?.OnLoadingBarFinished();
        SaveLoadMgr.Instance.OnLoadindBarFinished();
    }

    private T Started<T>(T controller) where T : BaseLogicCtrl
    {
        controller.Init(this);
        return controller;
    }

    /// <summary>Forgets every controller, as before the first start.</summary>
    public void Reset()
    {
        appService = null;
        oneOffEventCtrl = null;
        settingCtrl = null;
        playerLevelCtrl = null;
        playerPropertyCtrl = null;
        playerInfoCtrl = null;
        newPlayerGuideCtrl = null;
        shopVipCtrl = null;
        passportActivityCtrl = null;
        activityCtr = null;
        jigsawCtrl = null;
        gardenCtrl = null;
        dailyLoginRewardCtrl = null;
        prizeWheelCtrl = null;
        dailyGiftPackCtrl = null;
        playerBagCtrl = null;
        resDownloadCtrl = null;
        preloadCtrl = null;
        openDealMagicCtrl = null;
        backdoorCtrl = null;
        advertisingIdentifierCtrl = null;
        dailyTaskCtrl = null;
        challengeCalendarCtrl = null;
        starChestCtrl = null;
        isInitNecessaryData = false;
        isInitData = false;
        // The player's id is cached from the session record; the next start reads its own record.
        AppServiceController.userGuid = "";
    }
}
