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
/// app handed over. Until the launch sequence exists, it resumes the unfinished deal, else opens
/// the home screen for a player with a win, else deals. <see cref="Reset"/> puts every slot start-up fills back.
/// </summary>
public static class GameBoot
{
    // The deal's save follower listens on the game bus until the reset stops it.
    private static DealSaveCtrl? dealSaves;

    // The remote content's per-frame work runs on the loop until the reset unhooks it.
    private static (EngineLoop Loop, Action Tick)? remoteTick;

    public static GameWindows Start(EngineLoop loop, BootSettings boot)
    {
        StartFilesAndTexts(boot.ContentRoot, boot.DataDirectory);
        QuietBuildSettings.UseWhenMissing();
        Launcher.Create(loop);
        var host = new ScreenSolitaireHost(InnerHost(boot), loop.Ui);
        SolitaireStartup.Register(host);
        if (boot.WithDataServices) ConnectRemoteContent(loop, boot);
        if (boot.Notifications is { } notifications) DesktopNotificationCentre.Platform = notifications;
        ServicesStartup.Configure(boot.Settings, boot.DataDirectory);
        if (boot.WithDataServices) StartDataServices(boot);
        var art = GameResources.Locator is { } locator ? CardArt.FromContent(locator, loop.Backend) : new CardArt(_ => null);
        UiStartup.Register(loop.Backend, art.Get);
        SolitaireStartup.Start(loop.Scene.Root, art);
        RewardWindows.Start();
        if (boot.WithDataServices) StartRemoteContent();
        HomeStartup.Register();
        // A quit lets a move under way land first, so the save on quit holds it.
        loop.WorkInFlight = HolderMgr.Instance.HasMoveInFlight;
        var windows = new GameWindows();
        host.Windows = windows;
        if (boot.WithDataServices) ServicesStartup.Start();
        dealSaves = GameWindows.StartSavedOrNewDeal(HomeStartup.ShowHomeOrDeal);
        if (boot.WithDataServices) GameHost.CreateKeptNode(nameof(AppResumeItem)).AddComponent<AppResumeItem>().Init(LogicCenter.Instance);
        if (UIMgr.Instance?.CommonTipRootPoint is { } tips) DebugInfoItem.Create(tips.Node);
        if (boot.OnTemporaryData) TemporaryDataNotice.Show();
        return windows;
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
    /// Loads the config tables, texts, sounds and the saved records. The settings record is made
    /// after the language setting is in place, so a first start begins in that language; a suit
    /// count asked for on the command line is stored in it.
    /// </summary>
    public static void StartDataServices(BootSettings boot)
    {
        DataServices.Configure(boot.Settings, boot.ContentRoot!, boot.DataDirectory!, boot.Audio);
        AdvertisingIdStore.RequestAdvertisingId();
        DataServices.Start(LogicCenter.Instance);
        if (BootSettings.SuitsFor(boot.Suits ?? 0) is { } suits) LogicCenter.Instance.settingCtrl?.SetGameSuitHardType(suits);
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
    /// Asks for the content version and runs the loading preloads; the launch sequence calls the
    /// version check and the preload phases itself at its own steps.
    /// </summary>
    public static void StartRemoteContent()
    {
        var hub = LogicCenter.Instance;
        hub.resDownloadCtrl?.RequestForCheckUpdate();
        hub.preloadCtrl?.Preload(PreloadPhase.InLoading);
        hub.preloadCtrl?.Preload(PreloadPhase.OnLoadingBarFinished);
        RemoteResDownloadMgr.TryToDownloadMoreOnLoadingFinished();
        RemoteResTestUI.Register(AddressObjectPool.Prefabs);
    }

    /// <summary>Puts back every static slot start-up fills, in the reverse order of <see cref="Start"/>: what a test starts from, and what it leaves.</summary>
    public static void Reset()
    {
        dealSaves?.Stop();
        dealSaves = null;
        HomeStartup.Reset();
        ServicesStartup.Reset();
        if (remoteTick is var (loop, tick)) loop.FrameStarted -= tick;
        remoteTick = null;
        RemoteContent.Reset();
        RemoteResDownloadMgr.Reset();
        RewardWindows.Reset();
        SolitaireStartup.Reset();
        UiStartup.Reset();
        AddressObjectPool.Reset();
        DataServices.Reset();
        LogicCenter.Instance.Reset();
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
