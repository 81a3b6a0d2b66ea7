using Spider.Engine;
using Spider.Engine.Resources;
using Spider.Game.Collection;
using Spider.Game.Events;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The one place start-up is wired: each subsystem's start entry, called in order with what the
/// app handed over. With content and a data folder the launcher's first frame starts the launch
/// sequence, which ends in the unfinished deal, else the home screen for a player with a win, else
/// a new deal; without them a deal of the chosen suit count starts at once. <see cref="Reset"/>
/// puts every slot start-up fills back.
/// </summary>
public static class GameBoot
{
    // The deal's save follower listens on the game bus until the reset stops it.
    private static DealSaveCtrl? dealSaves;

    // The remote content's per-frame work runs on the loop until the reset unhooks it.
    private static (EngineLoop Loop, Action Tick)? remoteTick;

    // The loads by address answer on the loop until the reset unhooks them.
    private static EngineLoop? loadsLoop;

    public static GameWindows Start(EngineLoop loop, BootSettings boot)
    {
        StartFilesAndTexts(boot.ContentRoot, boot.DataDirectory);
        loop.FrameStarted += AddressableResMgr.Update;
        loadsLoop = loop;
        QuietBuildSettings.UseWhenMissing();
        var launcher = Launcher.Create(loop);
        var host = new ScreenSolitaireHost(InnerHost(boot), loop.Ui);
        SolitaireStartup.Register(host);
        if (boot.WithDataServices) ConnectRemoteContent(loop, boot);
        if (boot.Notifications is { } notifications) DesktopNotificationCentre.Platform = notifications;
        ServicesStartup.Configure(boot.Settings, boot.DataDirectory);
        PrivacyPolicyTextUI.Configure(boot.Settings);
        var art = GameResources.Locator is { } locator ? CardArt.FromContent(locator, loop.Backend) : new CardArt(_ => null);
        UiStartup.Register(loop.Backend, art.Get);
        var templates = new GameWindowTemplates(art);
        templates.Register(AAGameobjectPool.Prefabs);
        HomeStartup.Register();
        PassportStartup.Register();
        CollectionStartup.Register();
        HomeUI.TakeColdStart = TakeColdStart;
        StorePage.Configure(boot.Settings.GetString(Spider.Engine.Settings.SettingKeys.StorePage));
        // A quit lets a move under way land first, so the save on quit holds it.
        loop.WorkInFlight = HolderMgr.Instance.HasMoveInFlight;
        var windows = new GameWindows();
        host.Windows = windows;
        if (boot.WithDataServices)
        {
            ConfigureDataServices(boot);
            GameLaunchMgr.ShowFirstScreen = () =>
            {
                ShowFirstScreen(boot, templates);
                DecodeDealtCardsAhead(art, loop.Ui.Screen.Scale);
            };
            // The table's felt covers the window. The one the stored bag names is decoded from now on,
            // as its decoding takes longer than the launch from the bag's step to the first deal; the
            // bag's step starts the one it confirms, which is that one unless the bag no longer allows it.
            Vector2 TablePixels() => new(loop.Backend.WindowWidth, loop.Backend.WindowHeight);
            if (SavedTableBackground.Read() is { } saved) art.DecodeBackgroundAhead(saved, TablePixels());
            GameLaunchMgr.DecodeTableAhead = () => art.DecodeBackgroundAhead(CardArt.Background, TablePixels());
            GameLaunchMgr.ForgetTableAhead = art.ForgetDecodedAhead;
            GameLaunchMgr.IsAllRemoteConfigCheckOver = RemoteResDownloadMgr.IsAllRemoteConfigCheckOver;
            LaunchLoadingUI.FakeLoadingSpeed = boot.QuickLaunch ? LaunchLoadingUI.QuickLaunchSpeed : 1;
            launcher.splashGoBeforeLoading = SplashPaint.CreateStatic(loop.Scene.Root);
            launcher.runsLaunchSequence = true;
        }
        else
        {
            SolitaireStartup.Start(loop.Scene.Root, art);
            ShowFirstScreen(boot, templates);
        }
        return windows;
    }

    /// <summary>
    /// The end of loading: a suit count asked for on the command line is stored, the developer's
    /// key for the remote resource window and the shop's slots are set, then a deal the player left
    /// unfinished is played on; otherwise the home screen for a player with a win, else a new deal.
    /// A window asked for by name opens over it, and the new player's rules window then stays shut.
    /// </summary>
    private static void ShowFirstScreen(BootSettings boot, GameWindowTemplates templates)
    {
        if (boot.WithDataServices)
        {
            StoreSuitChoice(boot);
            RemoteResTestUI.ListenForOpenKey();
            ServicesStartup.Start();
        }
        HolderMgr.OffersRulesOnFirstDeal = boot.OpenWindow is null;
        dealSaves = GameWindows.StartSavedOrNewDeal(HomeStartup.ShowHomeOrDeal);
        if (boot.OpenWindow is { } open) templates.Open(open);
        // The tips lie over every window, so they wait for the window manager the launch makes.
        if (UIMgr.Instance?.CommonTipRootPoint is { } tips)
        {
            GlobalRewardsTip.Create(tips.Node);
            DebugInfoItem.Create(tips.Node);
        }
        if (boot.OnTemporaryData) TemporaryDataNotice.Show();
    }

    // The deal laid out in the first screen is drawn at the next frame: its cards' pictures are decoded meanwhile.
    private static void DecodeDealtCardsAhead(CardArt art, float pixelsPerUnit)
    {
        if (HolderMgr.Instance.solitaireGameUI?.GetComponent<SolitaireGameUI>() is not { IsOpen: true } game) return;
        var faceUp = HolderMgr.Instance.AllPiles().SelectMany(pile => pile.cardList).Where(card => card.positive).Select(card => card.cardValue);
        art.DecodeCardsAhead(faceUp, game.Table.Layout.CardSize * pixelsPerUnit);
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
    /// Installs what the data services read from the machine and starts the checks of the cached
    /// remote tables, which the launch waits for before the tables load.
    /// </summary>
    public static void ConfigureDataServices(BootSettings boot)
    {
        DataServices.Configure(boot.Settings, boot.ContentRoot!, boot.DataDirectory!, boot.Audio);
        RemoteResDownloadMgr.Init();
    }

    /// <summary>
    /// Connects to the content server of the settings (none keeps the game on what it has) and runs
    /// the network answers and stall checks every frame; before the tables load, which may start
    /// downloads of their replacements.
    /// </summary>
    public static void ConnectRemoteContent(EngineLoop loop, BootSettings boot)
    {
        RemoteContent.Connect(Spider.Engine.Net.HttpOptions.FromSettings(boot.Settings));
        Action tick = () => RemoteContent.Tick(Spider.Engine.Core.EngineTime.UnscaledDeltaTime);
        loop.FrameStarted += tick;
        remoteTick = (loop, tick);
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
        StoreSuitChoice(boot);
    }

    // A suit count asked for on the command line becomes the stored one, once the settings record is read.
    private static void StoreSuitChoice(BootSettings boot)
    {
        if (BootSettings.SuitsFor(boot.Suits ?? 0) is { } suits) LogicCenter.Instance.settingCtrl?.SetGameSuitHardType(suits);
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

    // The home screen's cold-start interstitial comes once a cold start: the first opening takes the mark.
    private static bool TakeColdStart()
    {
        var launch = GameLaunchMgr.Instance;
        var cold = launch.isColdStarting;
        launch.isColdStarting = false;
        return cold;
    }

    /// <summary>Puts back every static slot start-up fills, in the reverse order of <see cref="Start"/>: what a test starts from, and what it leaves.</summary>
    public static void Reset()
    {
        dealSaves?.Stop();
        dealSaves = null;
        StorePage.Reset();
        HomeUI.ResetColdStart();
        PassportStartup.Reset();
        HomeStartup.Reset();
        ServicesStartup.Reset();
        CollectionStartup.Reset();
        if (remoteTick is var (loop, tick)) loop.FrameStarted -= tick;
        remoteTick = null;
        if (loadsLoop is { } loadLoop) loadLoop.FrameStarted -= AddressableResMgr.Update;
        loadsLoop = null;
        AddressableResMgr.Reset();
        RemoteContent.Reset();
        RemoteResDownloadMgr.Reset();
        SolitaireStartup.Reset();
        UiStartup.Reset();
        AAGameobjectPool.Reset();
        DataServices.Reset();
        LogicCenter.Instance.Reset();
        SdkInitMgr.Reset();
        BuildInfoMgr.Reset();
        UrlOpener.Reset();
        GameLaunchMgr.Existing?.ResetLaunch();
        GameLaunchMgr.ResetRegistrations();
        AppResumeItem.loseFocusType = LoseFocusType.None;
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
