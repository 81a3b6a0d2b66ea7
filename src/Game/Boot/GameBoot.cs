using Spider.Engine;
using Spider.Engine.Resources;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The one place start-up is wired: each subsystem's start entry, called in order with what the
/// app handed over. With content and a data folder the launcher's first frame starts the launch
/// sequence, which ends in the first deal; without them a deal of the chosen suit count starts at
/// once. <see cref="Reset"/> puts every slot start-up fills back.
/// </summary>
public static class GameBoot
{
    // The deal's save follower listens on the game bus until the reset stops it.
    private static DealSaveCtrl? dealSaves;

    public static GameWindows Start(EngineLoop loop, BootSettings boot)
    {
        StartFilesAndTexts(boot.ContentRoot, boot.DataDirectory);
        QuietBuildSettings.UseWhenMissing();
        var launcher = Launcher.Create(loop);
        var host = new ScreenSolitaireHost(InnerHost(boot), loop.Ui);
        SolitaireStartup.Register(host);
        if (boot.Notifications is { } notifications) DesktopNotificationCentre.Platform = notifications;
        var art = GameResources.Locator is { } locator ? CardArt.FromContent(locator, loop.Backend) : new CardArt(_ => null);
        UiStartup.Register(loop.Backend, art.Get);
        RewardWindows.Start();
        DealRequests.Listen();
        // A quit lets a move under way land first, so the save on quit holds it.
        loop.WorkInFlight = HolderMgr.Instance.HasMoveInFlight;
        var windows = new GameWindows();
        host.Windows = windows;
        if (boot.WithDataServices)
        {
            ConfigureDataServices(boot);
            SolitairePrefabs.RegisterOnce(art);
            BootPrefabs.RegisterOnce(AddressObjectPool.Prefabs);
            GameLaunchMgr.ShowFirstScreen = () => ShowFirstScreen(boot);
            LaunchLoadingUI.FakeLoadingSpeed = boot.QuickLaunch ? LaunchLoadingUI.QuickLaunchSpeed : 1;
            launcher.runsLaunchSequence = true;
        }
        else
        {
            SolitaireStartup.Start(loop.Scene.Root, art);
            ShowFirstScreen(boot);
        }
        return windows;
    }

    /// <summary>
    /// The end of loading: a deal the player left unfinished is played on; otherwise a new deal.
    /// (A player with wins also gets a deal until the home screen exists.)
    /// </summary>
    private static void ShowFirstScreen(BootSettings boot)
    {
        dealSaves = GameWindows.StartSavedOrNewDeal();
        if (UIMgr.Instance?.CommonTipRootPoint is { } tips) DebugInfoItem.Create(tips.Node);
        if (boot.OnTemporaryData) TemporaryDataNotice.Show();
    }

    /// <summary>The developer gallery builds its own pages: it needs only the files and the texts.</summary>
    public static void StartGallery(string? contentRoot, string? dataDirectory) => StartFilesAndTexts(contentRoot, dataDirectory);

    /// <summary>
    /// The two folders, the one locator every reader of the game's files goes through (the download
    /// cache before the shipped content), and the fonts and text sprites over it.
    /// </summary>
    public static void StartFilesAndTexts(string? contentRoot, string? dataDirectory)
    {
        FoundationStartup.Start(contentRoot, dataDirectory);
        AddressableResMgr.Start(contentRoot, dataDirectory);
        UiStartup.StartTexts(contentRoot);
    }

    /// <summary>
    /// Installs what the data services read from the machine; the settings record is made after
    /// the language setting is in place, so it starts in that language, before the other controllers.
    /// </summary>
    public static void ConfigureDataServices(BootSettings boot)
    {
        DataServices.Configure(boot.Settings, boot.ContentRoot!, boot.DataDirectory!, boot.Audio);
        (LogicCenter.Instance.settingCtrl ??= new SettingCtrl()).suitHardType = boot.SuitChoice;
    }

    /// <summary>
    /// Configures the data services and runs the launch's data steps to their end at once: the
    /// tables, the necessary data and every controller, then the loading-bar notifications. For
    /// tools and tests that need the data without a window.
    /// </summary>
    public static void StartDataServices(BootSettings boot)
    {
        ConfigureDataServices(boot);
        StartDataServices(LogicCenter.Instance);
    }

    /// <summary>The launch's data steps on <paramref name="hub"/>, run to their end at once, for a data service already configured.</summary>
    public static void StartDataServices(LogicCenter hub)
    {
        GameLaunchMgr.Instance.Init(null);
        AllConfigs.LoadAllConfig();
        if (!AllConfigs.IsLoadOver())
            throw new InvalidOperationException("GameBoot: the config tables did not all answer; the data services cannot start");
        AdvertisingIdStore.RequestAdvertisingId();
        StepTasks.RunToEnd(hub.InitNecessaryData());
        StepTasks.RunToEnd(hub.InitOthersOneByOne());
        if (AppServiceController.GetAgreePolicy()) GameLaunchMgr.Instance.InitSDK(SdkInitType.NormalLaunchAfterLoadingBar);
        AppConfigFetcher.DoFetchConfig();
        GameLaunchMgr.Instance.isInLoading = false;
    }

    /// <summary>Puts back every static slot start-up fills, in the reverse order of <see cref="Start"/>: what a test starts from, and what it leaves.</summary>
    public static void Reset()
    {
        dealSaves?.Stop();
        dealSaves = null;
        DealRequests.Stop();
        RewardWindows.Reset();
        SolitaireStartup.Reset();
        UiStartup.Reset();
        AddressObjectPool.Reset();
        DataServices.Reset();
        LogicCenter.Instance.Reset();
        SdkInitMgr.Reset();
        BuildInfoMgr.Reset();
        UrlOpener.Reset();
        GameLaunchMgr.Existing?.ResetLaunch();
        LaunchLoadingUI.FakeLoadingSpeed = 1;
        BuildSettings.ResourceReader = BuildSettings.ReadFromResources;
        BuildSettings.Reset();
        FoundationStartup.Reset();
    }

    // With the data services running, the deal spends and earns from the player's saved wallet and
    // record, reads the global config and plays its sounds through the hub's controllers. Without
    // them (no content or no data folder: tests and tool runs) there is nothing to read or keep, so
    // the deal runs on the in-memory host, reading its tables straight from the content folder if
    // there is one; both take the same deal settings.
    internal static ISolitaireHost InnerHost(BootSettings boot)
    {
        var deal = new SolitaireDealSettings(boot.SuitChoice, AutoHints: true, SkipWinningAnimations: false);
        if (boot.WithDataServices) return new LogicCenterSolitaireHost(deal);
        return new InMemorySolitaireHost
        {
            ConfigFolder = boot.ContentRoot is null ? null : Path.Combine(boot.ContentRoot, "config"),
            Suits = deal.Suits,
            IsAutoHints = deal.AutoHints,
            IsSkipWinningAnimations = deal.SkipWinningAnimations,
        };
    }
}
