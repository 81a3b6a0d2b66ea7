using Spider.Engine;
using Spider.Engine.Resources;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;
using Spider.Game.Ui.Text;

namespace Spider.Game.Boot;

/// <summary>
/// Until the launch sequence and the home screen exist: wires the card game into the window
/// and starts a normal deal of the chosen suit count at once.
/// </summary>
public static class GameBoot
{
    public static GameWindows Start(EngineLoop loop, BootSettings boot)
    {
        QuietBuildSettings.UseWhenMissing();
        var content = boot.ContentRoot;
        if (content is not null) TextSpritePictures.UseForDefaultText(content);
        Launcher.Create(loop);
        var data = new HeadlessSolitaireHost
        {
            ConfigFolder = content is null ? null : Path.Combine(content, "config"),
            Suits = boot.SuitChoice,
            IsSkipWinningAnimations = false,
        };
        // With the data services running, the deal spends and earns from the player's saved wallet and
        // record, reads the global config and plays its sounds; the in-memory host only fills the gaps.
        ISolitaireHost inner = boot.WithDataServices ? new LogicCenterSolitaireHost(data) : data;
        var host = new ScreenSolitaireHost(inner, loop.Ui);
        SolitaireHost.Current = host;
        if (boot.WithDataServices) StartDataServices(boot);
        LevelSeedMgr.Instance.Init(null);
        var art = content is null ? new CardArt(_ => null) : CardArt.FromContent(new ResourceLocator(content), loop.Backend);
        SpriteLoadUtil.Load = art.Get;
        UiArt.Backend = loop.Backend;
        SolitairePrefabs.StartWindowManager(loop.Scene.Root, art);
        var windows = new GameWindows();
        host.Windows = windows;
        GameWindows.StartSavedOrNewDeal();
        return windows;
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
}
