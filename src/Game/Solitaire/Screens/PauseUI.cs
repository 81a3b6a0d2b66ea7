using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The pause window with its ways out of the deal: a new deal, a replay of this deal, a random
/// deal, or home; closing it plays on. While it is open the deal is paused and the clock stands.
/// </summary>
public sealed class PauseUI : GameDialogWindow
{
    public bool isFromDead;

    public BaseButtonWithTextController newDealBtn { get; private set; } = null!;

    public BaseButtonWithTextController replayBtn { get; private set; } = null!;

    public BaseButtonWithTextController randomBtn { get; private set; } = null!;

    public BaseButtonWithTextController homeBtn { get; private set; } = null!;

    /// <summary>Opens the window; <paramref name="isFromDead"/> when it follows the lose window. The clock stops at once.</summary>
    public static void Show(bool isFromDead)
    {
        UIMgr.Show(ViewId.PauseUI, isFromDead);
        HolderMgr.Instance.canAddTime = false;
    }

    public static Node Build() => Build<PauseUI>(nameof(PauseUI), "pause_title", 0);

    /// <summary>The end way reported for a way out, by whether the window came from the lose window.</summary>
    public static GameEndWay EndWay(GameEndWay way, bool isFromDead) => isFromDead ? way + (GameEndWay.DeadDewDeal - GameEndWay.DewDeal) : way;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        isFromDead = data is true;
        HolderMgr.Instance.gameState = SpiderGameState.Pause;
    }

    public override void CloseView()
    {
        base.CloseView();
        Resume();
    }

    /// <summary>State back to playing and the clock running: the end of every close of a pause window.</summary>
    public static void Resume()
    {
        HolderMgr.Instance.gameState = SpiderGameState.Playing;
        HolderMgr.Instance.canAddTime = true;
    }

    /// <summary>Restarts play in place after closing a pause window at once: a new deal, a replay or a random deal.</summary>
    public static void Restart(UIWindowBase window, GameMode mode, GameFrom from, bool replay)
    {
        window.CloseViewImmediately();
        LevelSeedMgr.Instance.StartGame(mode, from, replay);
    }

    protected override void Compose()
    {
        newDealBtn = AddButton("NewDealBtn", ScreenTexts.Get("pause_new_deal"), UiStyle.ButtonGreen, OnNewDeal);
        replayBtn = AddButton("ReplayBtn", ScreenTexts.Get("pause_replay"), UiStyle.ButtonBlue, OnReplay);
        randomBtn = AddButton("RandomBtn", ScreenTexts.Get("pause_random"), UiStyle.ButtonBlue, OnRandom);
        homeBtn = AddButton("HomeBtn", ScreenTexts.Get("pause_home"), UiStyle.ButtonOrange, OnHome);
    }

    private void OnNewDeal() => Leave(GameMode.Normal, GameFrom.DewDeal, false, GameEndWay.DewDeal);

    private void OnReplay() => Leave(LevelSeedMgr.Instance.gameMode, GameFrom.Replay, true, GameEndWay.Replay);

    private void OnRandom() => Leave(GameMode.Normal, GameFrom.Random, false, GameEndWay.Random);

    // The event carries the figures of the deal left, so it is logged before the new deal resets them.
    private void Leave(GameMode mode, GameFrom from, bool replay, GameEndWay way)
    {
        LogEnd(way);
        Restart(this, mode, from, replay);
    }

    private void OnHome()
    {
        var host = SolitaireHost.Current;
        AdShowCtrl.HideBanner();
        host.HideBalloon();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.HideFish);
        LogEnd(GameEndWay.Home);
        CloseView();
        host.OnExitLevelHalfWay(LevelSeedMgr.Instance.gameMode, HolderMgr.Instance.levelResultData);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUIDoOutAnimation, false);
        DelayCallMgr.Instance.DelayCall(0.5f, HolderMgr.Instance.Back2Main);
    }

    private void LogEnd(GameEndWay way) => GameEndLogData.LogGameEnd(EndWay(way, isFromDead));
}
