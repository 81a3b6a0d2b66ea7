using Spider.Game.Events;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Boot;

// The controllers in the order they are made, one step each. A step whose feature is not built
// yet does nothing but still takes its frame, so the order and the bar's timing stay the same as
// features arrive.
public sealed partial class LogicCenter
{
    private static readonly Action Empty = static () => { };

    /// <summary>The steps' names, in the order they run (step n in frame n of the task), and whether each reports progress.</summary>
    public IReadOnlyList<(string Name, bool Reports)> StepList => [.. Steps().Select(step => (step.Name, step.Reports))];

    private (string Name, Action Make, bool Reports)[] Steps() =>
    [
        ("PlayerPropertyCtrl", () => playerPropertyCtrl = Started(new PlayerPropertyCtrl()), true),
        ("PlayerInfoCtrl", () => playerInfoCtrl = Started(new PlayerInfoCtrl()), true),
        ("NewPlayerGuideCtrl", () => newPlayerGuideCtrl = Started(new NewPlayerGuideCtrl()), true),
        ("PlayerLevelCtrl", StartPlayerLevel, true),
        ("PlayerBagModel", StartPlayerBag, true),
        ("GardenModel", () => gardenCtrl = Started(new GardenModel()), true),
        ("DailyLoginRewardCtrl", () => dailyLoginRewardCtrl = Started(new DailyLoginRewardCtrl()), true),
        ("DailyTaskCtrl", () => dailyTaskCtrl = Started(new DailyTaskCtrl()), true),
        ("PrizeWheelCtrl", () => prizeWheelCtrl = Started(new PrizeWheelCtrl()), true),
        ("DailyGiftPackCtrl", () => dailyGiftPackCtrl = Started(new DailyGiftPackCtrl()), true),
        ("ShopVipCtrl", () => shopVipCtrl = Started(new ShopVipCtrl(ServicesStartup.CreateStore)), true),
        ("ActivityPersistentCtrl", () => activityCtr = Started(new ActivityPersistentCtrl()), true),
        ("JigsawCtrl", () => jigsawCtrl = Started(new JigsawCtrl()), true),
        // Made with the necessary data, before every other controller; kept here.
        ("SettingCtrl", () => settingCtrl ??= Started(new SettingCtrl()), true),
        ("MagicUITrigger", () => openDealMagicCtrl = MagicUITrigger.Instance, true),
        ("LevelSeedMgr", () => LevelSeedMgr.Instance.Init(null), true),
        ("ChallengeCalendarCtrl", () => challengeCalendarCtrl = Started(new ChallengeCalendarCtrl()), true),
        ("PreloadCtrl", StartPreloads, true),
        ("StarChestCtrl", () => starChestCtrl = Started(new StarChestCtrl()), true),
        ("nothing", Empty, true),
        ("PassportActivityCtrl", () => passportActivityCtrl = Started(new PassportActivityCtrl()), false),
        ("RemoteResDownloadMgr", CheckRemoteContentStates, false),
        ("nothing", Empty, true),
        ("SoundConfigMgr and BackDoorCtrl", StartSoundsAndBackDoor, true),
        ("AdvertisingIdCtrl", StartAdvertisingId, false),
    ];

    // The download manager asks the cache about the gardens', then the puzzles' content, once their controllers exist.
    private static void CheckRemoteContentStates()
    {
        RemoteResDownloadMgr.UpdateGardenState();
        RemoteResDownloadMgr.CheckJigsawCaches();
    }

    // The sound table, then the shipped calm loop from the start when sound is on (nothing else starts music), then the developer back door.
    private void StartSoundsAndBackDoor()
    {
        SoundConfigMgr.Instance.Init();
        EnvironmentMgr.Instance.Init();
        if (settingCtrl?.IsSoundPermitted() ?? true) EnvironmentMgr.Instance.Play(EnvironmentMgr.DefaultMusicName);
        backdoorCtrl = Started(new BackDoorCtrl());
    }

    private void StartPlayerLevel()
    {
        playerLevelCtrl = Started(new PlayerLevelCtrl());
        PlayerLevelProgress.Register(playerLevelCtrl);
    }

    // The bag asks the shop about VIP when asked, so the shop, made later, answers from then on.
    // With the bag read, the table's pictures in use are known: their decoding starts meanwhile.
    private void StartPlayerBag()
    {
        playerBagCtrl = Started(new PlayerBagModel { IsVipNow = () => shopVipCtrl?.CheckIsVip() ?? false });
        PlayerBagModel.Use(playerBagCtrl);
        CosmeticRewards.Register(new BagCosmeticRewards(playerBagCtrl));
        GameLaunchMgr.DecodeTableAhead();
    }

    private void StartPreloads()
    {
        preloadCtrl = new PreloadCtrl();
        preloadCtrl.Init(this);
        preloadCtrl.Preload(PreloadPhase.InLoading);
    }

    private void StartAdvertisingId()
    {
        advertisingIdentifierCtrl = Started(new AdvertisingIdCtrl());
        LocalNotificationMgr.Instance.CancelAllNotifications();
    }
}
