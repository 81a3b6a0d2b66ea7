using Spider.Engine.Scene;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The pause window of a player who has never won: continue, or replay the deal.</summary>
public sealed class PauseUIForFirstDeal : GamePopup
{
    public static PauseUIForFirstDeal Show(Node sceneRoot)
    {
        HolderMgr.Instance.canAddTime = false;
        var window = Open<PauseUIForFirstDeal>(sceneRoot, "PauseUIForFirstDeal", "pause_title");
        window.AddButton("CloseBtn", ScreenTexts.Get("pause_continue"), window.CloseView);
        window.AddButton("ReplayBtn", ScreenTexts.Get("pause_replay"), window.OnReplay);
        HolderMgr.Instance.gameState = SpiderGameState.Pause;
        return window;
    }

    public override void CloseView()
    {
        base.CloseView();
        PauseUI.Resume();
    }

    private void OnReplay()
    {
        base.CloseView();
        LevelSeedMgr.Instance.StartGame(LevelSeedMgr.Instance.gameMode, GameFrom.Replay, true);
    }
}
