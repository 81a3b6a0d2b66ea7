using Spider.Engine;
using Spider.Engine.Audio;
using Spider.Engine.Resources;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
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
        var data = new HeadlessSolitaireHost
        {
            ConfigFolder = content is null ? null : Path.Combine(content, "config"),
            Suits = SuitsFor(suits) ?? SuitHardType.OneSuit,
            IsSkipWinningAnimations = false,
        };
        var host = new ScreenSolitaireHost(data, loop.Ui);
        SolitaireHost.Current = host;
        StartDataServices(settings, content, audio);
        LevelSeedMgr.Instance.Init(null);
        var art = content is null ? new CardArt(_ => null) : CardArt.FromContent(new ResourceLocator(content), loop.Backend);
        SpriteLoadUtil.Load = art.Get;
        UiArt.Backend = loop.Backend;
        SolitairePrefabs.StartWindowManager(loop.Scene.Root);
        var windows = new GameWindows(loop.Scene.Root, art);
        host.Windows = windows;
        GameWindows.StartSavedOrNewDeal();
        return windows;
    }

    /// <summary>
    /// Config tables, texts, sounds and the saved records: without content there is nothing to
    /// load, and the deal runs on its built-in defaults.
    /// </summary>
    private static void StartDataServices(SettingsStore settings, string? content, IAudioSystem audio)
    {
        if (content is null || GameFolders.persistentDataPath is not { } dataDirectory) return;
        DataServices.Configure(settings, content, dataDirectory, audio);
        DataServices.Start(LogicCenter.Instance);
    }
}
