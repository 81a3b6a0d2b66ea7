using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The card game's part of start-up: the host it talks to, then its level tables, window templates and the window manager they open in.</summary>
public static class SolitaireStartup
{
    /// <summary>Installs the host before anything of the card game or the data services asks it, and answers the navigation bar's questions about the deal.</summary>
    public static void Register(ISolitaireHost host)
    {
        SolitaireHost.Current = host;
        NavigationBarHooks.JustWin = static () => WinUI.JustWin;
        NavigationBarHooks.GameState = static () => HolderMgr.Existing?.gameState ?? SpiderGameState.None;
    }

    /// <summary>Reads the level tables through the host and starts the window manager with the game's windows, drawing cards with <paramref name="art"/>.</summary>
    public static UIMgr Start(Node sceneRoot, CardArt art)
    {
        LevelSeedMgr.Instance.Init(null);
        SolitairePrefabs.Register(AAGameobjectPool.Prefabs, art);
        return UiStartup.StartWindowManager(sceneRoot);
    }

    /// <summary>Puts the card game's slots back: the in-memory host, an unmeasured table, no hint or auto-collect under way, the first deal's rules offered, no undo steps, no game window, no reward settings read.</summary>
    public static void Reset()
    {
        SolitaireHost.Reset();
        SpiderConst.cardScale = -1;
        (CardSpacingUtil.CompressCondition, CardSpacingUtil.initedCompressCondition) = (0, false);
        FlyCardFaces.Reset();
        HolderMgr.AutoCollecting = false;
        HolderMgr.OffersRulesOnFirstDeal = true;
        HintMgr.ResetIndex();
        HintMgr.hinting = false;
        (WinUI.JustWin, LoseUI.opened) = (false, false);
        DealGenerator.Seed = 0;
        UndoMgr.Existing?.ClearUndo();
        if (HolderMgr.Existing is not { } table) return;
        table.solitaireGameUI = null;
        // The reward settings are read from the host of the run on its first deal.
        table.isInit = false;
    }
}
