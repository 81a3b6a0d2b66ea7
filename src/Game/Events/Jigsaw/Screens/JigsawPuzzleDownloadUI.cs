/*
 * Fetches the running puzzle's picture, then passes the player on to the jigsaw window. Build
 * makes the node tree with its component; InitExternalData takes the data handed over by Show,
 * fills the texts and wires the buttons. OnDownloadBtnClick starts one tracked download, whose
 * callbacks move the bar, lead on to the jigsaw window or bring up the retry button, and several
 * untracked ones for the preview and the following puzzles. AfterClose cancels the tracked
 * download through the handle caught when it began.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// Downloads the running puzzle's picture, with the next two puzzles' pictures fetched ahead, then
/// leads on to the jigsaw window; a failed download offers to try again.
/// </summary>
public sealed class JigsawPuzzleDownloadUI : CommonDialogWindow
{
    public const int AheadCount = 2;

    public BaseButtonController closeBtn { get; private set; } = null!;
    public BaseButtonWithTextController downloadBtn { get; private set; } = null!;
    public BaseButtonWithTextController reloadBtn { get; private set; } = null!;
    public BaseButtonWithTextController playBtn { get; private set; } = null!;
    public BaseProgressBarUIController progressBar { get; private set; } = null!;
    public Label describeText { get; private set; } = null!;
    /// <summary>
    /// Belongs to the running puzzle's main picture. The preview and ahead downloads pass no handle
    /// callback, so closing the window does not cancel them.
    /// </summary>
    public DownloadHandle? currDownloadHandle { get; private set; }
    public JigsawDownloadUIData? uiData { get; private set; }
    public JigsawCtrl? jigsawCtrl { get; private set; }

    public static void Show(HomeUI? homeUI) => UIMgr.Show(ViewId.JigsawPuzzleDownloadUI, new JigsawDownloadUIData(homeUI));

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(JigsawPuzzleDownloadUI), new Vector2(UiStyle.DialogWidth, 860), "download_title");
        RewardParts.Icon(panel, "Icon", new Vector2(0, 170), 200, "Images_Home_icon_jigsaw");
        // The three buttons and the progress bar share this one spot, so no two of them may be
        // active together; ShowBtn sees to that.
        var at = new Vector2(0, -290);
        root.AddComponent(new JigsawPuzzleDownloadUI
        {
            closeBtn = close,
            describeText = RewardParts.Caption(panel, "Describe", new Vector2(0, -20), new Vector2(UiStyle.DialogWidth - 120, 160), UiStyle.SmallSize * 1.2f, UiStyle.Ink),
            downloadBtn = UiBuilder.Button(panel, "DownloadBtn", at, UiStyle.ButtonGreen),
            reloadBtn = UiBuilder.Button(panel, "ReloadBtn", at, UiStyle.ButtonOrange),
            playBtn = UiBuilder.Button(panel, "PlayBtn", at, UiStyle.ButtonGreen),
            progressBar = ProgressBarPrefab.Build(panel, at, UiStyle.ButtonWidth * 1.6f),
        });
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as JigsawDownloadUIData;
        // Missing data is logged but does not stop the window: uiData is read later just for
        // homeUI, and a null is then passed on to the jigsaw window.
        if (uiData is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        jigsawCtrl = LogicCenter.Instance?.jigsawCtrl;
        InitContent();
        closeBtn.Init(CloseView);
        downloadBtn.Init(OnDownloadBtnClick);
        // Retry runs the same handler as the first try, so it asks for the preview and the ahead
        // pictures again as well.
        reloadBtn.Init(OnDownloadBtnClick);
        playBtn.Init(OnPlayBtnClick);
    }

    public void InitContent()
    {
        describeText.Text = RewardParts.Text("jigsawpuzzle_download_des");
        downloadBtn.RefreshText(GetDownloadSize());
        reloadBtn.RefreshText(RewardParts.Text("jigsawpuzzle_download_retry"));
        playBtn.RefreshText(RewardParts.Text("common_play"));
        // Each opening starts from the download button, whatever control an earlier opening ended
        // on.
        ShowBtn(downloadBtn.Node);
    }

    /// <summary>The running puzzle's picture size, in the player's language.</summary>
    public string GetDownloadSize() =>
        DownloadConfirmUI.SizeText(RemoteResDownloadMgr.CheckHasDownloadJigsawWebp(jigsawCtrl?.CurrActivityId() ?? JigsawConst.InvalidId).downloadSize);

    /// <summary>Shows one of the download button, reload button, progress bar and play button, hiding the other three.</summary>
    public void ShowBtn(Node shown)
    {
        // The node passed in must be one of these four; any other would hide them all.
        foreach (var node in new[] { downloadBtn.Node, reloadBtn.Node, progressBar.Node, playBtn.Node }) node.SetActive(node == shown);
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        // Recorded on opening and not on a button press, so a player who closes the window without
        // downloading has still been shown it.
        jigsawCtrl?.SetUnlockGuideShowed();
    }

    /// <summary>
    /// Gives an empty list when there is no controller, which the count check in OnDownloadBtnClick
    /// then catches.
    /// </summary>
    public List<string> GetJigsawAddress() => jigsawCtrl?.GetResourceAddressById(jigsawCtrl.CurrActivityId()) ?? [];

    public void OnDownloadBtnClick()
    {
        ShowBtn(progressBar.Node);
        UpdateDownloadProgress(0);
        var addresses = GetJigsawAddress();
        if (addresses.Count < 2) return;
        RemoteResDownloadMgr.DownRemoteAssetAsync(addresses[JigsawConst.WebpAddressIndex], OnDownloadSucceed, OnDownloadFailed, UpdateDownloadProgress, GetDownloadHandle);
        RemoteResDownloadMgr.DownRemoteAssetAsync(addresses[JigsawConst.PreviewAddressIndex]);
        // Cannot be null here: without a controller the address list is empty and the method has
        // already returned.
        var ctrl = jigsawCtrl!;
        foreach (var id in AheadIds(ctrl.GetAllActivityIds(), ctrl.CurrActivityId()))
            foreach (var address in ctrl.GetResourceAddressById(id)) RemoteResDownloadMgr.DownRemoteAssetAsync(address);
    }

    /// <summary>The <see cref="AheadCount"/> puzzles after <paramref name="current"/> in <paramref name="ids"/>, wrapping past the end; none when it is not there.</summary>
    public static List<int> AheadIds(IReadOnlyList<int> ids, int current)
    {
        // With ids 3, 5, 8 and current 8, at is 2, so the steps read indexes 3 % 3 = 0 and 4 % 3 =
        // 1 and give 3 and 5. In a list shorter than three the wrap comes round to the current
        // puzzle: 3, 5 with current 5 gives 3 and 5.
        var at = ids.ToList().IndexOf(current);
        return at < 0 ? [] : Enumerable.Range(1, AheadCount).Select(step => ids[(at + step) % ids.Count]).ToList();
    }

    public void UpdateDownloadProgress(float value) => progressBar.UpdateProgress(value, false);

    // The play button shows before the window closes for the jigsaw window: a closed window has no buttons left to show.
    public void OnDownloadSucceed(string _)
    {
        ShowBtn(playBtn.Node);
        OnPlayBtnClick();
    }

    public void OnDownloadFailed(string _) => ShowBtn(reloadBtn.Node);

    private void GetDownloadHandle(DownloadHandle handle) => currDownloadHandle = handle;

    /// <summary>
    /// Reached both from the play button and straight from a successful download.
    /// </summary>
    public void OnPlayBtnClick()
    {
        CloseViewImmediately();
        JigsawPuzzleUI.Show(uiData?.homeUI, false);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        if (currDownloadHandle is { } handle) RemoteResDownloadMgr.CancelDownloadByHandle(handle);
        // Forgotten after the cancel, so a later close does not cancel the same handle again.
        currDownloadHandle = null;
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, downloadBtn];
}
