using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The pause window of a player who has never won: play on, or replay the deal.</summary>
public sealed class PauseUIForFirstDeal : GameDialogWindow
{
    public BaseButtonWithTextController replayBtn { get; private set; } = null!;

    /// <summary>Opens the window; the clock stops at once.</summary>
    public static void Show()
    {
        UIMgr.Show(ViewId.PauseUIForFirstDeal);
        HolderMgr.Instance.canAddTime = false;
    }

    public static Node Build() => Build<PauseUIForFirstDeal>(nameof(PauseUIForFirstDeal), "pause_title", 0);

    /// <summary>The pause window a player gets: the first-deal one until the first win.</summary>
    public static void ShowFor(bool isFromDead)
    {
        if (SolitaireHost.Current.GetAllWinCount() <= 0) Show();
        else PauseUI.Show(isFromDead);
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        HolderMgr.Instance.gameState = SpiderGameState.Pause;
    }

    public override void CloseView()
    {
        base.CloseView();
        PauseUI.Resume();
    }

    protected override void Compose() =>
        replayBtn = AddButton("ReplayBtn", ScreenTexts.Get("pause_replay"), UiStyle.ButtonGreen,
            () => PauseUI.Restart(this, LevelSeedMgr.Instance.gameMode, GameFrom.Replay, true));
}
