/*
 * Drives one row from the garden model and the download cache, which it asks again at each
 * refresh. Init stores the garden and the window's callbacks, then sets the marks and the
 * thumbnail. A touch ends in SwitchGarden, which switches, explains the lock or goes to the
 * download; a finished download refreshes the row and calls SwitchGarden again. Downloads and the
 * confirm dialog can answer after the row is destroyed, so those paths check the node first.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// One row of the garden map: the garden's thumbnail, a lock or "new" mark, the mark of the shown
/// garden, and its package progress once its scene is on the device, else a download button with
/// the size. Touching it switches to the garden (once per opening of the map), downloads it first,
/// or says it is still locked. A row stands for one garden for as long as it lives, so a download it
/// started can only ever switch to that garden.
/// </summary>
public sealed class GardenPreviewScrollItem : Component
{
    public Image? previewImg { get; set; }
    public Node? loadingIcon { get; set; }
    public BaseButtonController? switchBtn { get; set; }
    public Node? lockIcon { get; set; }
    public Node? newIcon { get; set; }
    public Node? selectSign { get; set; }
    public Node? downloadItemsContainer { get; set; }
    public BaseButtonWithTextController? downloadBtn { get; set; }
    public BaseProgressBarUIController? downloadProgress { get; set; }
    public Node? reloadIcon { get; set; }
    public Node? unlockProgressItemsContainer { get; set; }
    public MultiStageProgressBarUIController? unlockProgress { get; set; }

    /// <summary>One open and one closed mark per package, with the count at which it opens; laid when the row gets its garden.</summary>
    public List<Node> openGifts { get; } = [];
    /// <summary>
    /// Runs parallel to openGifts and targetTexts: one index means the same package in all three.
    /// </summary>
    public List<Node> closeGifts { get; } = [];
    public List<Label> targetTexts { get; } = [];

    /// <summary>Makes the three marks of one package under the bar; given by the row's builder.</summary>
    public Action<GardenPreviewScrollItem>? addPackageMarks { get; set; }
    public Label? nameText { get; set; }
    /// <summary>
    /// Null until Init. HasGardenDownloaded, InitUnlockProgressUI and InitDownloadUI read it
    /// unchecked, so their callers must have tested it.
    /// </summary>
    public GardenInfo? info { get; private set; }
    /// <summary>
    /// Set through the download's handle callback and kept so that Dispose can cancel it.
    /// </summary>
    public DownloadHandle? currGardenDownloadHandle { get; private set; }
    public DownloadHandle? currPreviewDownloadHandle { get; private set; }

    /// <summary>
    /// Called when the touched garden is already the shown one; both windows pass their close
    /// method.
    /// </summary>
    private Action? onNotSwitchGarden;
    private Func<bool>? canSwitchGarden;
    /// <summary>
    /// Looked up at each use; while there is no garden controller the row leaves its state as it
    /// is.
    /// </summary>
    private static GardenModel? Model => LogicCenter.Instance.gardenCtrl;

    /// <summary>
    /// The garden and callbacks are stored first because the refresh and the thumbnail read them.
    /// SwitchGardenUI calls this again on the same row at each opening, so it must stay repeatable.
    /// </summary>
    public void Init(GardenInfo garden, int number, Action onNotSwitch, Func<bool> canSwitch)
    {
        info = garden;
        onNotSwitchGarden = onNotSwitch;
        canSwitchGarden = canSwitch;
        if (nameText is not null) nameText.Text = string.Format(CultureInfo.InvariantCulture, TextConfigMgr.Instance.GetText("garden_map_name"), number);
        switchBtn?.Init(SwitchGarden);
        downloadBtn?.Init(OnDownloadBtnClick);
        RefreshUIState();
        LoadPreviewIcon();
    }

    /// <summary>
    /// A locked garden shows only the lock of these parts. An unlocked one shows the download group
    /// until its scene is cached, then the progress group.
    /// </summary>
    public void RefreshUIState()
    {
        if (info is null || Model is not { } model) return;
        var unlocked = model.CheckGardenUnlocked(info.ID);
        lockIcon?.SetActive(!unlocked);
        var downloaded = HasGardenDownloaded();
        // A garden entered before counts as new again while its scene is not cached.
        newIcon?.SetActive(unlocked && (!model.IsGardenEntered(info.ID) || !downloaded));
        selectSign?.SetActive(unlocked && model.CurShowingGarden() == info.ID);
        unlockProgressItemsContainer?.SetActive(unlocked && downloaded);
        downloadItemsContainer?.SetActive(unlocked && !downloaded);
        // Both groups are hidden by now, so a locked garden has nothing to fill in.
        if (!unlocked) return;
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"GardenMap {(downloaded ? "showProgress" : "showDownload")} {info.ID}"));
        if (downloaded) InitUnlockProgressUI(model);
        else InitDownloadUI();
    }

    public bool HasGardenDownloaded()
    {
        var cache = RemoteResDownloadMgr.CheckHasDownloadGarden(info!.ID);
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"HasResourceDownloaded in GardenMap. gardenId:{info.ID}, resData {cache.isCached},{cache.downloadSize}"));
        return cache.isCached;
    }

    // The garden's package stages, the ones opened marked open, each mark with the count it opens at.
    private void InitUnlockProgressUI(GardenModel model)
    {
        if (unlockProgress is null) return;
        var stages = model.GetGardenPackageCondition(info!.ID);
        unlockProgress.SetStage(model.GetGardenTotalItemsCount(info.ID), stages);
        // x is the number of opened packages and y the items counted towards the next. With stages
        // 3 and 5 and four items recorded one by one, the third opens package 0 and the fourth
        // leaves x = 1, y = 1.
        var (x, y) = model.GetGardenPackageProgress(info.ID);
        unlockProgress.UpdateProgress(x, y, false, null);
        while (openGifts.Count < stages.Length) addPackageMarks?.Invoke(this);
        // In that example index 0 shows its open chest and index 1 its closed one. Marks past the
        // last stage show neither.
        for (var i = 0; i < openGifts.Count; i++)
        {
            openGifts[i].SetActive(i < x && i < stages.Length);
            closeGifts[i].SetActive(i >= x && i < stages.Length);
            // The bar's middle is 0, so half is taken from the stage's end: at a width of 340, an
            // end of 0.25 gives 340 * (0.25 - 0.5) = -85. Math.Min gives surplus marks the last
            // stage's place.
            var at = new Vector2(unlockProgress.GetMaxWidth() * (unlockProgress.StageEnd(Math.Min(i, stages.Length - 1)) - 0.5f), 0);
            openGifts[i].Transform.AnchoredPosition = closeGifts[i].Transform.AnchoredPosition = at;
        }
        for (var i = 0; i < Math.Min(targetTexts.Count, stages.Length); i++)
        {
            targetTexts[i].Text = GardenPackageProgressCtrl.OpensAt(stages, i);
            // Reads the place set in the loop above, so it has to run after it; the count sits 44
            // below the chest.
            targetTexts[i].Transform.AnchoredPosition = openGifts[i].Transform.AnchoredPosition + new Vector2(0, -44);
        }
    }

    /// <summary>
    /// Sets the group to waiting: button with the size, no bar, no retry mark.
    /// </summary>
    private void InitDownloadUI()
    {
        downloadProgress?.Node.SetActive(false);
        reloadIcon?.SetActive(false);
        downloadBtn?.Node.SetActive(true);
        downloadBtn?.RefreshText(StringUtil.GetBytesReadable(RemoteResDownloadMgr.CheckHasDownloadGarden(info!.ID).downloadSize));
    }

    /// <summary>
    /// A locked garden gets the default picture and no download. An unlocked one gets its own
    /// picture if cached, else the default with the loading icon until the download hands over the
    /// address.
    /// </summary>
    private void LoadPreviewIcon()
    {
        if (info is null || Model is not { } model) return;
        var unlocked = model.CheckGardenUnlocked(info.ID);
        if (unlocked && RemoteResDownloadMgr.CheckHasDownloadGardenPreview(info.ID).isCached)
        {
            SetPreview(GardenConst.GetGardenPreviewAddress(info.ID), false);
            return;
        }
        SetPreview(GardenConst.GARDEN_DEFAULT_PREVIEW_ADDRESS, unlocked);
        if (!unlocked) return;
        RemoteResDownloadMgr.DownRemoteAssetAsync(GardenConst.GetGardenPreviewAddress(info.ID),
            address => SetPreview(address, false), handleCallback: handle => currPreviewDownloadHandle = handle);
    }

    private void SetPreview(string address, bool loading)
    {
        if (Node.IsDestroyed) return;
        SpriteLoadUtil.SetSpriteByAddress(previewImg, address);
        loadingIcon?.SetActive(loading);
    }

    /// <summary>
    /// Reached from the download button and from a touch on a row without its scene.
    /// </summary>
    private void OnDownloadBtnClick()
    {
        if (info is null) return;
        var size = RemoteResDownloadMgr.CheckHasDownloadGarden(info.ID).downloadSize;
        // Only an explicit true skips the dialog; without a settings controller the player is
        // asked.
        if (LogicCenter.Instance.settingCtrl?.IsDownloadWithNoPrompt() == true) StartDownload();
        else DownloadConfirmUI.Show(new DownloadConfirmData { downloadSizeInByte = size, confirmAction = StartDownload });
    }

    private void StartDownload()
    {
        // The confirm dialog may run this long after the touch, when the row can be gone.
        if (info is null || Node.IsDestroyed) return;
        downloadBtn?.Node.SetActive(false);
        reloadIcon?.SetActive(false);
        downloadProgress?.Node.SetActive(true);
        // The bar may still hold the value of a failed attempt.
        downloadProgress?.UpdateProgress(0, false);
        RemoteResDownloadMgr.DownRemoteAssetAsync(GardenConst.GetGardenPrefabAddress(info.ID), OnDownloadGardenSucceed, OnDownloadGardenFailed,
            value => downloadProgress?.UpdateProgress(value, false), handle => currGardenDownloadHandle = handle);
    }

    private void OnDownloadGardenSucceed(string address)
    {
        if (Node.IsDestroyed) return;
        GameLogger.Log("GardenMap download finished " + address);
        downloadItemsContainer?.SetActive(false);
        // Asks the cache again and puts the progress group in place of the download group before
        // the switch.
        RefreshUIState();
        SwitchGarden();
    }

    /// <summary>
    /// Brings the button back with the retry mark; touching it takes the same path as the first
    /// time.
    /// </summary>
    private void OnDownloadGardenFailed(string address)
    {
        if (Node.IsDestroyed) return;
        downloadProgress?.Node.SetActive(false);
        reloadIcon?.SetActive(true);
        downloadBtn?.Node.SetActive(true);
    }

    /// <summary>
    /// The order of the tests matters: lock, then download, then already shown, and only then the
    /// window's permission.
    /// </summary>
    public void SwitchGarden()
    {
        if (info is null || Model is not { } model) return;
        if (!model.CheckGardenUnlocked(info.ID))
        {
            ConfirmPopUp.Show(TipsPopupData.CommonDataWithTips(TextConfigMgr.Instance.GetText("garden_unlock_next_intro")));
            return;
        }
        if (!HasGardenDownloaded())
        {
            OnDownloadBtnClick();
            return;
        }
        if (model.CurShowingGarden() == info.ID)
        {
            onNotSwitchGarden?.Invoke();
            return;
        }
        GameLogger.Log("Try switch garden " + info.ID.ToString(CultureInfo.InvariantCulture));
        // Asked last, so touches that end in a tip, a download or closing do not ask it. A missing
        // callback counts as no.
        if (canSwitchGarden?.Invoke() != true) return;
        GameLogger.Log("Actual switch garden " + info.ID.ToString(CultureInfo.InvariantCulture));
        model.SwitchGarden(info.ID);
    }

    /// <summary>Stops following the row's downloads; the download manager finishes them anyway.</summary>
    public void Dispose()
    {
        if (currGardenDownloadHandle is { } garden) RemoteResDownloadMgr.CancelDownloadByHandle(garden);
        if (currPreviewDownloadHandle is { } preview) RemoteResDownloadMgr.CancelDownloadByHandle(preview);
        // Cleared so that a second call does nothing: SwitchGardenUI disposes its rows itself, and
        // OnDestroy calls this again.
        currGardenDownloadHandle = currPreviewDownloadHandle = null;
    }

    protected override void OnDestroy()
    {
        Dispose();
        base.OnDestroy();
    }
}
