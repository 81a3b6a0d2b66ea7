using Spider.Engine;
using Spider.Engine.Resources;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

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

    public static GameWindows Open(EngineLoop loop, string? content, int suits)
    {
        // The packaged build settings come with the launch sequence; until then informational game logs stay off.
        BuildSettings.ResourceReader = name => name == BuildSettings.ResourceName ? "{\"isShowDebugLog\": false}" : null;
        Launcher.Create(loop);
        var data = new HeadlessSolitaireHost
        {
            ConfigFolder = content is null ? null : Path.Combine(content, "config"),
            Suits = SuitsFor(suits) ?? SuitHardType.OneSuit,
            IsSkipWinningAnimations = false,
        };
        var host = new ScreenSolitaireHost(data, loop.Ui);
        SolitaireHost.Current = host;
        LevelSeedMgr.Instance.Init(null);
        if (content is not null) LoadTexts(Path.Combine(content, "config", AllConfigs.TextConfigAddress + ".json"));
        var art = content is null ? new CardArt(_ => null) : CardArt.FromContent(new ResourceLocator(content), loop.Backend);
        var windows = new GameWindows(loop.Scene.Root, art);
        host.Windows = windows;
        GameWindows.StartNewDeal();
        return windows;
    }

    /// <summary>The text table, read straight from its file while the boot's table loading does not exist yet.</summary>
    private static void LoadTexts(string path)
    {
        if (!File.Exists(path)) return;
        var texts = TextConfigMgr.Instance.allTextDict;
        foreach (var row in JsonUtil.DeserializeObject<List<TextConfig>>(File.ReadAllText(path)) ?? []) texts.TryAdd(row.TextKey, row);
    }
}
