using Spider.Engine.Input;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The window's game-bus listeners: those it keeps for its whole life and those it keeps while open.</summary>
public sealed partial class SolitaireGameUI
{
    /// <summary>Stops the clock while the window is shown.</summary>
    public void StopAddTime()
    {
        if (Node.ActiveInHierarchy) HolderMgr.Instance.canAddTime = false;
    }

    /// <summary>Lets the clock run again while the window is shown and the deal is being played.</summary>
    public void ResumeAddTime()
    {
        if (Node.ActiveInHierarchy && HolderMgr.Instance.gameState == SpiderGameState.Playing) HolderMgr.Instance.canAddTime = true;
    }

    /// <summary>Draws the page or not (the window's canvas on or off); the window stays open and keeps its state.</summary>
    public void ShowGamePageByCanvas(bool show) => canvas.Enabled = show;

    public bool IsPageShown => canvas.Enabled;

    /// <summary>When no window covers this one, the H key gives a hint (while the buttons may be used) and Ctrl+Z undoes as the undo button does.</summary>
    public void OnKeyBoardKeyUp(Key key)
    {
        if (!IsTopWindow()) return;
        if (key == Key.H && HolderMgr.Instance.CanTouchButton()) HintMgr.Instance.DoHint();
        else if (key == Key.Undo) BottomUI.OnClickUndo();
    }

    private bool IsTopWindow() => UIMgr.Instance?.GetTopShowView() == this;

    // The player bag covers the whole screen: the table is not drawn and its clock stands meanwhile.
    private void CoverByPlayerBag(bool covered)
    {
        if (!Node.ActiveInHierarchy) return;
        ShowGamePageByCanvas(!covered);
        if (covered) StopAddTime();
        else ResumeAddTime();
    }

    private EventBindings LifeListeners() => forLife ??= new EventBindings()
        .On(GameEventType.CleanGameBackground, () => ShowGamePageByCanvas(false))
        .On(GameEventType.RestoreGameBackground, () => ShowGamePageByCanvas(true))
        .On(GameEventType.PlayerBagUIAfterOpen, () => CoverByPlayerBag(true))
        .On(GameEventType.PlayerBagUIBeforeClose, () => CoverByPlayerBag(false))
        .On(GameEventType.SettingUIAfterOpen, StopAddTime)
        .On(GameEventType.SettingUIBeforeClose, ResumeAddTime);

    private EventBindings AfterOpenListeners() => afterOpen ??= new EventBindings()
        .On<bool>(GameEventType.GameRestart, DealHolderAnim)
        .On<bool>(GameEventType.GameUIDoInAnimation, DoAnimation)
        .On<bool>(GameEventType.GameUIDoOutAnimation, DoAnimation)
        .On<Key>(GameEventType.KeyBoardKeyUp, OnKeyBoardKeyUp)
        .On(GameEventType.SettingLeftHandMode, UpdateHolderLeftOrRightWithCards)
        .On<bool>(GameEventType.ShowWinAniBtn, ShowSkipWinAniBtn)
        .On<CardRewardType>(GameEventType.ShowCorePlayCollectItemGuideUI, ShowCollectItemGuideUI);
}
