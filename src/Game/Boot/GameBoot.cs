using Spider.Engine;
using Spider.Engine.Resources;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The one place start-up is wired: each subsystem's start entry, called in order with what the
/// app handed over. Until the launch sequence and the home screen exist, it starts a normal deal
/// of the chosen suit count at once. <see cref="Reset"/> puts every slot start-up fills back.
/// </summary>
public static class GameBoot
{
    // The deal's save follower listens on the game bus until the reset stops it.
    private static DealSaveCtrl? dealSaves;

    public static GameWindows Start(EngineLoop loop, BootSettings boot)
    {
        StartFilesAndTexts(boot.ContentRoot, boot.DataDirectory);
        QuietBuildSettings.UseWhenMissing();
        Launcher.Create(loop);
        var host = new ScreenSolitaireHost(InnerHost(boot), loop.Ui);
        SolitaireStartup.Register(host);
        if (boot.WithDataServices) StartDataServices(boot);
        var art = GameResources.Locator is { } locator ? CardArt.FromContent(locator, loop.Backend) : new CardArt(_ => null);
        UiStartup.Register(loop.Backend, art.Get);
        SolitaireStartup.Start(loop.Scene.Root, art);
        DailyVisitPrefabs.RegisterOnce();
        HomeAds.Current = new Services.HomeAdsBridge();
        // A quit lets a move under way land first, so the save on quit holds it.
        loop.WorkInFlight = HolderMgr.Instance.HasMoveInFlight;
        var windows = new GameWindows();
        host.Windows = windows;
        dealSaves = GameWindows.StartSavedOrNewDeal();
        if (boot.OnTemporaryData) TemporaryDataNotice.Show();
        if (boot.OpenWindow is { } open) DailyVisitPrefabs.Open(open);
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
    /// after the language setting is in place, so it starts in that language.
    /// </summary>
    public static void StartDataServices(BootSettings boot)
    {
        DataServices.Configure(boot.Settings, boot.ContentRoot!, boot.DataDirectory!, boot.Audio);
        (LogicCenter.Instance.settingCtrl ??= new SettingCtrl()).suitHardType = boot.SuitChoice;
        DataServices.Start(LogicCenter.Instance);
    }

    /// <summary>Puts back every static slot start-up fills, in the reverse order of <see cref="Start"/>: what a test starts from, and what it leaves.</summary>
    public static void Reset()
    {
        dealSaves?.Stop();
        dealSaves = null;
        HomeAds.Current = null;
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
