/*
 * Opens the jigsaw window in stages and derives its whole layout from the controller's state.
 * InitExternalData takes the controller and the caller's data, lays everything out and binds the
 * buttons; AfterOpen then deals the cached pieces or, with none, goes straight to the chests.
 * InitContent is also run again after a rewarded video, so it sets each part both ways rather than
 * assuming a fresh window. Pictures arrive through callbacks, which check that their target still
 * exists.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

// Opening: the layout from the controller's state, then placing the cache or showing the chests.
public sealed partial class JigsawPuzzleUI
{
    public const float DownloadAheadDelay = 1f;

    /// <summary>
    /// Bound once by BindButtons, whose IsBound check prevents a second registration, and released
    /// in AfterClose.
    /// </summary>
    private readonly EventBindings galleryEvents = new();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        jigsawCtrl = LogicCenter.Instance?.jigsawCtrl;
        if (data is JigsawPuzzleUIData given) uiData = given;
        else GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        // Runs before InitContent, so the layout reads the controller's state as it stands after
        // entering.
        jigsawCtrl?.OnEnterJigsawPuzzleUI();
        RefreshTexts();
        InitContent(true);
        BindButtons();
        Broadcast(GameEventType.HomeUIItemsClose);
        Broadcast(GameEventType.NavigationBarClose);
    }

    private void RefreshTexts()
    {
        galleryBtn.RefreshText(RewardParts.Text("jigsawpuzzle_gallery_title"));
        introObj.Find("Box/Title")!.GetComponent<Label>()!.Text = RewardParts.Text("jigsawpuzzle_intro_title");
        introObj.Find("Box/Describe")!.GetComponent<Label>()!.Text = RewardParts.Text("jigsawpuzzle_intro_des");
    }

    private void BindButtons()
    {
        closeBtn.Init(CloseView);
        introBtn.Init(OnIntroBtnClick);
        introCloseBtn.Init(OnIntroCloseBtnClick);
        playBtn.Init(OnPlayBtnClick);
        galleryBtn.Init(OnGalleryBtnClick);
        adBtn.Init(OnRvBtnClick);
        if (galleryEvents.IsBound) return;
        // The gallery tells the window to step aside and come back; the window has nothing to do for either.
        galleryEvents.On(GameEventType.JigsawUIMoveFaraway, () => { }).On(GameEventType.JigsawUiMoveBack, () => { }).Bind();
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        if (jigsawCtrl?.CheckCanConvertPieceToCoin() == true) bubble.ShowConvertItems(true);
        if (uiData.homeUI?.IsUIItemVisible == true)
        {
            Broadcast(GameEventType.HomeUIItemsHide);
            Broadcast(GameEventType.NavigationBarHide);
        }
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        var cache = jigsawCtrl?.GetPieceCountOnlyCache() ?? 0;
        // The intro waits for no one: with pieces to deal it is skipped, and the flag is cleared
        // either way.
        var introDue = uiData.showGuide && cache == 0;
        uiData.showGuide = false;
        if (introDue) introObj.SetActive(true);
        if (cache <= 0)
        {
            // Even with an empty cache the controller is asked for claimable chests;
            // TryClaimReward(true) plays them or, with none, goes on to the coin conversion.
            needToPlayClaimAnimRewards = jigsawCtrl?.CleanPieceCacheAndTryClaimReward() ?? [];
            TryClaimReward(true);
        }
        else DealPieceCache();
        DelayCallMgr.Instance.DelayCall(Node, DownloadAheadDelay, RemoteResDownloadMgr.TryToDownloadNextJigsaw);
        uiData.homeUI?.SetBlockOneByOneOnReveal(false);
        FlyObjects.Instance?.ClearTargetCoinBar();
    }

    /// <summary>Lays the window out from the controller's state; <paramref name="initPieces"/> also lays out the board.</summary>
    public void InitContent(bool initPieces)
    {
        // Each path out of this method must remove this lock, including the early return without a
        // controller.
        InputBlockMgr.Instance.AddLockToView();
        completeEffect.SetActive(false);
        packageReceiver.ShowPack(false);
        if (jigsawCtrl is not { } ctrl)
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            return;
        }
        var completed = ctrl.CheckCurPuzzleClaimedAllRewards();
        var state = ctrl.CurrActivityState();
        // The "or" belongs to the pattern, so both checks apply to both states: in cooldown with
        // pieces still to convert, the board stays visible instead of this picture.
        defaultImgInCd.Node.SetActive(state is TimedActivityState.InCD or TimedActivityState.AllCompleted
            && !ctrl.CheckCanClaimReward() && !ctrl.CheckCanConvertPieceToCoin());
        // Needs defaultImgInCd set first, because it reads that node's active flag to decide on
        // the board background.
        ShowCompletedPuzzleImg(state == TimedActivityState.InProgress && completed);
        EnsurePicture(ctrl);
        if (initPieces)
        {
            // An alpha of 1 means ShowCompletedPuzzleImg has just put the finished picture up, so
            // the separate pieces are hidden.
            pieceContainer.Node.SetActive(!defaultImgInCd.Node.ActiveSelf && completedPuzzleImg.Color.A < 1f);
            pieceContainer.Init();
        }
        InitAdBtn();
        bubble.Init(state);
        InitPlayBtn(state, completed);
        // The countdown also runs outside play while leftover pieces can still be turned into
        // coins.
        var counting = state == TimedActivityState.InProgress || ctrl.CheckCanConvertPieceToCoin();
        countDownItem.Node.SetActive(counting);
        if (counting) countDownItem.Init(TimeUtil.SecToDateTime(ctrl.CurrActivityEndTime()), null, 1, null, null);
        var running = state != TimedActivityState.AllCompleted;
        // Counts placed pieces only; cached ones are added when DealPieceCache grows the bar.
        SetBar(running ? ctrl.GetPieceCount(false) : 0, false);
        var claimed = running ? ctrl.GetRewardClaimedCount() : 0;
        PlaceFirstChest(ctrl);
        // Chests count in order: with one claimed, the first shows as claimed and the second stays
        // locked until the count reaches TotalRewardCount.
        chest1.SetState(claimed >= 1 ? ChestClaimState.Claimed : ChestClaimState.Lock);
        chest2.SetState(claimed == JigsawConst.TotalRewardCount ? ChestClaimState.Claimed : ChestClaimState.Lock);
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    // The home entry gives the controller its picture; opened without it, the window asks for the picture itself and hands it to the pieces when it has decoded.
    private void EnsurePicture(JigsawCtrl ctrl)
    {
        // InitContent calls this before the board's Init, which hands the controller's material to
        // the views.
        if (ctrl.PuzzleMaterial?.mainTexture is not null) return;
        ctrl.RefreshPuzzleMaterial(ctrl.PuzzleMaterial ?? new JigsawMaterial());
        ctrl.LoadWebPAssetById(ctrl.CurrActivityId(), (picture, _) =>
        {
            if (Node.IsDestroyed) return;
            // Each view copies a material only the first time and afterwards takes just its
            // picture, so a temporary one is enough here.
            foreach (var piece in pieceContainer.pieceNodes) piece.SetSourceMaterial(new JigsawMaterial { mainTexture = picture });
        });
    }

    // The first chest stands over the point of the bar where it opens.
    private void PlaceFirstChest(JigsawCtrl ctrl)
    {
        var cost = ctrl.CurrEasyConfig()?.costs.FirstOrDefault() ?? JigsawConst.TotalPieceCount / 2;
        // The bar is centred on x = 0, so a cost of 12 out of 48 lands at -BarWidth / 4. Without a
        // config the cost is 24, the middle. Clamping keeps the chest on the bar.
        chest1.Transform.AnchoredPosition = new Vector2(-BarWidth / 2 + BarWidth * Math.Clamp(cost, 0, JigsawConst.TotalPieceCount) / JigsawConst.TotalPieceCount, 80);
    }

    private void SetBar(int pieces, bool withAnim, Action? done = null)
    {
        progressBar.UpdateDisplayContent(string.Create(CultureInfo.InvariantCulture, $"{pieces}/{JigsawConst.TotalPieceCount}"));
        // The cast avoids integer division: 12 of 48 gives 0.25, where integers would give 0 until
        // the board is full.
        progressBar.UpdateProgress((float)pieces / JigsawConst.TotalPieceCount, withAnim, done);
    }

    public void InitAdBtn()
    {
        var shown = jigsawCtrl is { } ctrl && ctrl.CanGetNewPiece() && !ctrl.CheckCurPuzzleClaimedAllRewards();
        adBtn.Node.SetActive(shown);
        if (!shown) return;
        var left = jigsawCtrl!.GetLeftRvCount();
        redPointText.Text = left.ToString(CultureInfo.InvariantCulture);
        // At zero only the badge disappears; the button stays, and clicking it shows the tip that
        // no videos are left.
        redPointText.Node.Parent!.SetActive(left > 0);
    }

    public void InitPlayBtn(TimedActivityState state, bool completed)
    {
        // Cached pieces count here too, so the label turns to OK as soon as enough pieces are
        // earned, before they are all placed.
        var playing = state == TimedActivityState.InProgress && !completed && jigsawCtrl?.GetPieceCount(true) != JigsawConst.TotalPieceCount;
        playBtn.RefreshText(RewardParts.Text(playing ? "common_play" : "common_ok"));
    }

    public void ShowCompletedPuzzleImg(bool show)
    {
        // InitContent reads this alpha to tell whether the finished picture covers the board.
        completedPuzzleImg.Color = Color.White.WithAlpha(show ? 1 : 0);
        if (show)
        {
            RefreshCompletedImg(true);
            return;
        }
        // Clearing the sprite makes the next RefreshCompletedImg load again, since it returns
        // early while one is set.
        completedPuzzleImg.Sprite = null;
        BoardBackground.SetActive(!defaultImgInCd.Node.ActiveSelf);
    }

    /// <summary>Loads the whole picture when the image has none yet; the board background shows unless <paramref name="hideBg"/>.</summary>
    public void RefreshCompletedImg(bool hideBg)
    {
        if (completedPuzzleImg.Sprite is not null || jigsawCtrl is not { } ctrl) return;
        ctrl.LoadWebPAssetById(ctrl.CurrActivityId(), (picture, _) =>
        {
            if (completedPuzzleImg.IsDestroyed) return;
            // A null picture falls back to the cooldown picture, so the image still gets a sprite.
            completedPuzzleImg.Sprite = picture ?? defaultImgInCd.Sprite;
            BoardBackground.SetActive(!hideBg);
        });
    }

    /// <summary>
    /// Looked up on each use; a node named "Bg" must stay beside the completed picture, or the
    /// callers fail on null.
    /// </summary>
    private Node BoardBackground => completedPuzzleImg.Node.Parent!.FindChild("Bg")!;
}
