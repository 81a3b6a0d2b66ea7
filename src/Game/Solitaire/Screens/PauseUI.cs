using Spider.Engine.Scene;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The pause window with its ways out of the deal: continue, a new deal, a replay of this
/// deal, a random deal, or home. While it is open the deal is paused and the clock stands.
/// </summary>
public sealed class PauseUI : GamePopup
{
    public bool isFromDead;

    /// <summary>Where "home" leads; the game windows give the home screen (a new deal until it exists).</summary>
    public static Action? GoHome { get; set; }

    public static PauseUI Show(Node sceneRoot, bool isFromDead)
    {
        HolderMgr.Instance.canAddTime = false;
        var window = Open<PauseUI>(sceneRoot, "PauseUI", "pause_title");
        window.isFromDead = isFromDead;
        window.AddButton("CloseBtn", ScreenTexts.Get("pause_continue"), window.CloseView);
        window.AddButton("NewDealBtn", ScreenTexts.Get("pause_new_deal"), window.OnNewDeal);
        window.AddButton("ReplayBtn", ScreenTexts.Get("pause_replay"), window.OnReplay);
        window.AddButton("RandomBtn", ScreenTexts.Get("pause_random"), window.OnRandom);
        window.AddButton("HomeBtn", ScreenTexts.Get("pause_home"), window.OnHome);
        HolderMgr.Instance.gameState = SpiderGameState.Pause;
        return window;
    }

    /// <summary>The end reason reported for a way out, by whether the window came from the lose window.</summary>
    public static LevelEndReason EndReason(LevelEndReason way, bool isFromDead) => isFromDead ? way + (int)LevelEndReason.DeadHome : way;

    public override void CloseView()
    {
        base.CloseView();
        Resume();
    }

    /// <summary>State back to playing and the clock running: the end of every close.</summary>
    public static void Resume()
    {
        HolderMgr.Instance.gameState = SpiderGameState.Playing;
        HolderMgr.Instance.canAddTime = true;
    }

    private void OnNewDeal() => Restart(GameMode.Normal, GameFrom.DewDeal, false, LevelEndReason.DewDeal);

    private void OnReplay() => Restart(LevelSeedMgr.Instance.gameMode, GameFrom.Replay, true, LevelEndReason.Replay);

    private void OnRandom() => Restart(GameMode.Normal, GameFrom.Random, false, LevelEndReason.Random);

    private void Restart(GameMode mode, GameFrom from, bool replay, LevelEndReason way)
    {
        base.CloseView();
        LevelSeedMgr.Instance.StartGame(mode, from, replay);
        LogEnd(way);
    }

    private void OnHome()
    {
        SolitaireHost.Current.HideBalloon();
        GameEventDispatcher.Instance.Broadcast(GameEventType.HideFish);
        CloseView();
        GameEventDispatcher.Instance.Broadcast(GameEventType.GameUIDoOutAnimation, false);
        DelayCallMgr.Instance.DelayCall(0.5f, () => (GoHome ?? HolderMgr.Instance.Back2Main)());
        LogEnd(LevelEndReason.Home);
    }

    private void LogEnd(LevelEndReason way) => SolitaireHost.Current.LogEvent("G_O", ("LevelEndReason", (int)EndReason(way, isFromDead)));
}
