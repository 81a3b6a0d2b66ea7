using Spider.Engine;
using Spider.Engine.Audio;
using Spider.Engine.Resources;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;
using Spider.Game.Ui.Text;

namespace Spider.App;

/// <summary>
/// Until the launch sequence and the home screen exist: wires the card game into the window
/// and starts a normal deal of the chosen suit count at once.
/// </summary>
public static class GameStart
{
    /// <summary>The suit counts the command line accepts, and the difficulty each stands for.</summary>
    public static SuitHardType? SuitsFor(int suits) => suits switch
    {
        1 => SuitHardType.OneSuit,
        2 => SuitHardType.TwoSuit,
        4 => SuitHardType.FourSuit,
        _ => null,
    };

    public static GameWindows Open(EngineLoop loop, SettingsStore settings, string? content, IAudioSystem audio, int suits)
    {
        QuietBuildSettings.UseWhenMissing();
        if (content is not null) TextSpritePictures.UseForDefaultText(content);
        Launcher.Create(loop);
        var suitChoice = SuitsFor(suits) ?? SuitHardType.OneSuit;
        var data = new HeadlessSolitaireHost
        {
            ConfigFolder = content is null ? null : Path.Combine(content, "config"),
            Suits = suitChoice,
            IsSkipWinningAnimations = false,
        };
        var withServices = CanStartDataServices(content);
        // With the data services running, the deal spends and earns from the player's saved wallet and
        // record, reads the global config and plays its sounds; the in-memory host only fills the gaps.
        ISolitaireHost inner = withServices ? new LogicCenterSolitaireHost(data) : data;
        if (withServices) (LogicCenter.Instance.settingCtrl ??= new SettingCtrl()).suitHardType = suitChoice;
        var host = new ScreenSolitaireHost(inner, loop.Ui);
        SolitaireHost.Current = host;
        if (withServices) StartDataServices(settings, content!, audio);
        LevelSeedMgr.Instance.Init(null);
        var art = content is null ? new CardArt(_ => null) : CardArt.FromContent(new ResourceLocator(content), loop.Backend);
        SpriteLoadUtil.Load = art.Get;
        UiArt.Backend = loop.Backend;
        SolitairePrefabs.StartWindowManager(loop.Scene.Root, art);
        // A quit lets a move under way land first, so the save on quit holds it.
        loop.WorkInFlight = HolderMgr.Instance.HasMoveInFlight;
        var windows = new GameWindows();
        host.Windows = windows;
        GameWindows.StartSavedOrNewDeal();
        return windows;
    }

    /// <summary>Loads the config tables, texts, sounds and the saved records.</summary>
    private static void StartDataServices(SettingsStore settings, string content, IAudioSystem audio)
    {
        DataServices.Configure(settings, content, GameFolders.persistentDataPath!, audio);
        DataServices.Start(LogicCenter.Instance);
    }

    /// <summary>Without content or a data folder there is nothing to load or keep, and the deal runs on its built-in defaults.</summary>
    private static bool CanStartDataServices(string? content) => content is not null && GameFolders.persistentDataPath is not null;
}
