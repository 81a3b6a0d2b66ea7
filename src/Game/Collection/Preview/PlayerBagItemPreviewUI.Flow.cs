/*
 * Runs one opening of the preview, from the first cache check to the close. An OpenFor method
 * leads either straight to Ready or through OnDownloadBtnClick to OnDownloaded or
 * OnDownloadFailed, and ShowState turns each step into visible controls. A background is shown by
 * event: PreviewBackground asks for it, and OnPreviewLoaded unlocks the buttons when the answer
 * comes. Subscriptions go through Listen, which records them in the shared listening list, so
 * StopListening can drop them however the window ends.
 */
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

public sealed partial class PlayerBagItemPreviewUI
{
    public enum PreviewState { Waiting, Ready, Downloading, Failed }

    public PreviewState State { get; private set; }

    private static EventMgr<GameEventType> Events => EventMgr<GameEventType>.Instance;

    /// <summary>
    /// Waiting hides all of these controls, and Failed brings the download button back as a retry
    /// button. The set and download buttons stand in the same place, so no state may show both.
    /// </summary>
    public void ShowState(PreviewState state)
    {
        State = state;
        setBtn.Node.SetActive(state == PreviewState.Ready);
        downloadBtn.Node.SetActive(state == PreviewState.Failed);
        downloadText.Node.SetActive(false);
        reloadText.Node.SetActive(state == PreviewState.Failed);
        progressBar.Node.SetActive(state == PreviewState.Downloading);
        resourceSizeText.Node.SetActive(state == PreviewState.Downloading);
        // Needed because InitExternalData and OnSetBtnClick leave the button disabled; showing its
        // node alone would not make it usable again.
        if (state == PreviewState.Ready) setBtn.SetButtonState(true);
    }

    /// <summary>
    /// Three cases: a cached background already in view can be shown at once; another cached one
    /// must first be loaded by the background view; one not cached is stood in for by its thumbnail
    /// while it downloads. Without a background view the first case cannot match, because a null id
    /// equals no number.
    /// </summary>
    private void OpenForBackground(GameBackgroundInfo info)
    {
        var cache = RemoteResDownloadMgr.CheckHasDownloadGameBackground(info.ID);
        resourceSizeInByte = cache.downloadSize;
        if (cache.isCached && info.ID == BackgroundView?.CurGameBgIdInView)
        {
            ShowState(PreviewState.Ready);
            Events.Broadcast(GameEventType.CleanGameBackground);
            ShowWindow();
        }
        else if (cache.isCached)
        {
            ShowState(PreviewState.Ready);
            PreviewBackground(info.ID);
        }
        else
        {
            gameBgImgForThumb.Sprite = uiData?.gameBgThumb;
            gameBgImgForThumb.Node.SetActive(true);
            Events.Broadcast(GameEventType.CleanGameBackground);
            OnDownloadBtnClick();
            ShowWindow();
        }
    }

    /// <summary>
    /// Draws no cards itself, since InitExternalData calls LayOutCards right after it. After a
    /// download OnDownloaded lays them out again, this time with the downloaded face.
    /// </summary>
    private void OpenForFace(CardSurfaceInfo info)
    {
        var cache = RemoteResDownloadMgr.CheckHasDownloadCardFace(info.ID);
        resourceSizeInByte = cache.downloadSize;
        if (cache.isCached) ShowState(PreviewState.Ready);
        else OnDownloadBtnClick();
        ShowWindow();
    }

    // The window shows once the background view has the previewed background on show.
    private void PreviewBackground(int id)
    {
        // Listening starts before the request goes out, so an answer broadcast during the request
        // itself is still heard.
        Listen(GameEventType.LoadingGameBackgroundPreviewSucceed, (Action<int>)OnPreviewLoaded);
        Events.Broadcast(GameEventType.BeforePreviewGameBackground, id);
    }

    private void OnPreviewLoaded(int id)
    {
        // One answer is enough for one request; the next PreviewBackground subscribes anew.
        Unlisten(GameEventType.LoadingGameBackgroundPreviewSucceed);
        gameBgImgForThumb.Node.SetActive(false);
        ShowWindow();
    }

    private void ShowWindow() => UnLockAllButton();

    /// <summary>
    /// Serves both as the retry button's handler and as the first download, which the OpenFor
    /// methods start without a tap. Each run puts the bar back to zero and shows the size found by
    /// the cache check.
    /// </summary>
    public void OnDownloadBtnClick()
    {
        ShowState(PreviewState.Downloading);
        resourceSizeText.Text = ToolString.GetBytesReadable(resourceSizeInByte);
        progressBar.UpdateProgress(0, false);
        // A background takes precedence over a card face; with neither set, the address is that of
        // face 0.
        var address = uiData?.gameBackgroundInfo is { } background ? GameBackgroundItem.GetPrefabAddress(background.ID) : CardFaceAddresses.Default(uiData?.cardSurfaceInfo?.ID ?? 0);
        // Set before the request, so that a callback arriving during the call has the last word on
        // the flag.
        IsDownloading = true;
        RemoteResDownloadMgr.DownRemoteAssetAsync(address, _ => OnDownloaded(), _ => OnDownloadFailed(), fraction => progressBar.UpdateProgress(fraction, false), handle => currDownloadHandle = handle);
    }

    private void OnDownloaded()
    {
        IsDownloading = false;
        // Forgetting the handle keeps CloseView from cancelling a download that has already ended.
        currDownloadHandle = null;
        ShowState(PreviewState.Ready);
        if (uiData?.gameBackgroundInfo is { } background) PreviewBackground(background.ID);
        else LayOutCards();
    }

    private void OnDownloadFailed()
    {
        IsDownloading = false;
        currDownloadHandle = null;
        ShowState(PreviewState.Failed);
    }

    public void OnBackBtnClick()
    {
        uiData?.OnBackBtnClick?.Invoke();
        CloseView();
    }

    /// <summary>
    /// Without a delay the item is taken and the window closes at once. With isNeedCloseDelay the
    /// loading cover appears, the cell's action runs half a second later, and the close is left to
    /// OnGameBackgroundChangeEnd.
    /// </summary>
    public void OnSetBtnClick()
    {
        // Disabled first, so a second tap during the wait cannot take the item twice.
        setBtn.SetButtonState(false);
        if (uiData?.isNeedCloseDelay != true)
        {
            uiData?.OnSetBtnClick?.Invoke();
            CloseView();
            return;
        }
        isWaitForExchangeBg = true;
        Events.Broadcast(GameEventType.RotateCardBackLoadingAppear);
        DelayCallMgr.Instance.DelayCall(Node, 0.5f, () => uiData?.OnSetBtnClick?.Invoke());
    }

    private void OnGameBackgroundChangeEnd()
    {
        // The event is listened to for the whole opening, so changes not started by the set button
        // are ignored here. Clearing the flag makes a repeated event do nothing.
        if (!isWaitForExchangeBg) return;
        isWaitForExchangeBg = false;
        // The loading cover goes away after the background is restored and the memory collected,
        // so both happen behind it.
        DelayCallMgr.Instance.DelayCallByFrame(Node, 2, () =>
        {
            Events.Broadcast(GameEventType.RestoreGameBackground);
            AddressableResMgr.ManualGC();
            Events.Broadcast(GameEventType.RotateCardBackLoadingDisappear);
            CloseView();
        });
    }

    /// <summary>
    /// Cancels a running download and drops the subscriptions before the base class closes the
    /// window, so no recorded event handler is left to act on a closed window. AfterClose and
    /// OnDestroy stop listening too, for endings that do not pass through here; a repeated call
    /// finds the list empty.
    /// </summary>
    public override void CloseView()
    {
        if (currDownloadHandle is { } running) RemoteResDownloadMgr.CancelDownloadByHandle(running);
        currDownloadHandle = null;
        IsDownloading = false;
        StopListening();
        base.CloseView();
    }

    public override void BeforeOpen()
    {
        BackgroundView?.OnEnterPreviewUI();
        base.BeforeOpen();
    }

    public override void AfterClose()
    {
        StopListening();
        BackgroundView?.OnExitPreviewUI();
        base.AfterClose();
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    public override void LockAllButton()
    {
        foreach (var button in new BaseButtonController?[] { backBtn, setBtn, downloadBtn }) button?.SetButtonState(false);
        base.LockAllButton();
    }

    public override void UnLockAllButton()
    {
        // Enables the three buttons whatever the state; which of them can be reached is decided by
        // the nodes ShowState switches on.
        foreach (var button in new BaseButtonController?[] { backBtn, setBtn, downloadBtn }) button?.SetButtonState(true);
        base.UnLockAllButton();
    }

    /// <summary>
    /// Keeps at most one handler for each key by removing the earlier one first. The handler must
    /// be an Action or an Action&lt;int&gt;; another delegate type fails at the cast.
    /// </summary>
    private void Listen(GameEventType key, Delegate handler)
    {
        Unlisten(key);
        if (handler is Action plain) Events.AddListener(key, plain);
        else Events.AddListener(key, (Action<int>)handler);
        listening.Add((key, handler));
    }

    private void Unlisten(GameEventType key)
    {
        foreach (var (_, handler) in listening.Where(entry => entry.Key == key)) Remove(key, handler);
        // Entries leave the list after the loop, because changing a list while it is being
        // enumerated throws.
        listening.RemoveAll(entry => entry.Key == key);
    }

    private static void Remove(GameEventType key, Delegate handler)
    {
        if (handler is Action plain) Events.RemoveListener(key, plain);
        else Events.RemoveListener(key, (Action<int>)handler);
    }

    private void StopListening()
    {
        foreach (var (key, handler) in listening) Remove(key, handler);
        listening.Clear();
    }

    /// <summary>
    /// A deal's look: five columns of backs; the sixth four backs then the eight to the king face up,
    /// the seventh the ace to the four face up; face-up cards alternate hearts and spades.
    /// </summary>
    public void LayOutCards()
    {
        for (var column = 0; column < ColumnCount; column++)
        {
            for (var row = 0; row < CardsPerColumn; row++) ShowCard(cardContainers[column][row], CardAt(column, row));
        }
    }

    /// <summary>The rank a display card shows face up, 0 for a back, -1 for none.</summary>
    public static int CardAt(int column, int row) => column switch
    {
        < 5 => 0,
        5 => row < 4 ? 0 : row + 4,
        _ => row < 4 ? row + 1 : -1,
    };

    private void ShowCard(FakeCard card, int rank)
    {
        card.Node.SetActive(rank >= 0);
        if (rank < 0) return;
        card.SetSize(cardSize);
        if (rank == 0)
        {
            card.ShowCurrUsingCardBack();
            return;
        }
        // Even ranks are hearts and odd ones spades: 8 is a heart, 9 a spade, 10 a heart.
        var suit = rank % 2 == 0 ? CardSuit.heart : CardSuit.spade;
        var value = new CardValue(suit, (CardRank)rank);
        // When a background is previewed there is no face to show, so each card wears the face the
        // player is using for that card.
        var face = uiData?.cardSurfaceInfo ?? PlayerBagModel.Instance.GetUsingCardSurfaceInfoByCardValue(value.cardID);
        card.SetCardFace(face, value, true);
        card.cardBgImg?.Node.SetActive(false);
    }
}
