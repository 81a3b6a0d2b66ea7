/*
 * Handles the clicks of the jigsaw window's buttons and its closing. A watched video lets the
 * controller book its reward, then the window is laid out again and the cached pieces are dealt.
 * CloseView fades the edges of the placed pieces before the base closing, and AfterClose drops the
 * event bindings.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

// The window's buttons and its closing.
public sealed partial class JigsawPuzzleUI
{
    public const string VideoPosition = "V_JPU";
    public const float IntroCloseTime = 0.34f;

    public void OnIntroBtnClick()
    {
        introObj.SetActive(true);
        // Closing the intro leaves its alpha at 0, so it must be restored here for the box to be
        // seen again.
        if (introObj.GetComponent<CanvasGroup>() is { } fade) fade.Alpha = 1;
    }

    public void OnIntroCloseBtnClick()
    {
        if (introObj.GetComponent<CanvasGroup>() is { } fade) TweenShortcuts.DoFade(fade, 0, IntroCloseTime);
        // The node stays active for as long as the fade runs; hiding it sooner would cut the fade
        // off.
        DelayCallMgr.Instance.DelayCall(Node, IntroCloseTime, () => introObj.SetActive(false));
    }

    public void OnPlayBtnClick()
    {
        if (jigsawCtrl is not { } ctrl || !ctrl.IsInProgress() || ctrl.CheckCurPuzzleClaimedAllRewards())
        {
            CloseView();
            return;
        }
        Broadcast(GameEventType.HideBlurGameBgDirectly);
        CloseViewImmediately();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterGameLevelImmediately, new EnterGameLevelParam(GameMode.Normal, GameFrom.JigsawPuzzle));
    }

    public void OnGalleryBtnClick() => JigsawPuzzleGalleryUI.Show();

    public void OnRvBtnClick()
    {
        if (jigsawCtrl is not { } ctrl || !ctrl.CanGetNewPiece() || ctrl.CheckCurPuzzleClaimedAllRewards()) return;
        if (ctrl.GetLeftRvCount() <= 0)
        {
            GlobalTipItem.Instance?.ShowMessageTip(RewardParts.Text("jigsawpuzzle_rv_tip_no_times"), null, 0.6f);
            return;
        }
        AdShowCtrl.ShowVideo(VideoPosition, null, OnVideoReward, null, true);
    }

    private void OnVideoReward()
    {
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        jigsawCtrl?.OnWatchedRv();
        // InitContent(false) leaves the piece views alone, so the placed pieces are shown
        // explicitly before DealPieceCache adds the cached ones.
        DelayCallMgr.Instance.DelayCall(Node, 0.3f, () =>
        {
            InitContent(false);
            InputBlockMgr.Instance.LockFewSeconds(0.5f);
            pieceContainer.ShowAllCollectedPiece(true, false);
            DealPieceCache();
        });
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        Broadcast(GameEventType.RefreshJigsawItemState);
    }

    public override void CloseView()
    {
        pieceContainer.ShowAllCollectedPiece(false, true);
        Broadcast(GameEventType.HideBlurGameBgDirectly);
        base.CloseView();
    }

    public override void AfterClose()
    {
        base.AfterClose();
        galleryEvents.Unbind();
        // Stops a chest window that closes later from opening its package on this window.
        chestWindowClosed?.Unbind();
    }
}
