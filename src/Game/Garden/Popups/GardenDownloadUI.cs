/*
 * Runs the dialog that fetches the shown garden's scene. Build stacks the download, retry and OK
 * buttons and the bar on one spot, and InitExternalData wires the buttons and starts with the
 * download button. A click moves to the bar, and the callbacks given to RemoteResDownloadMgr then
 * move on to OK or to retry, which runs the same click handler again. The download handle is kept
 * from that call until AfterClose gives it back.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// Offers the shown garden's scene for download with its size, follows the download on a bar,
/// offers a retry on failure and an OK that closes on success; it is itself the confirmation.
/// Closing it stops following the download, which the download manager finishes anyway.
/// </summary>
public sealed class GardenDownloadUI : CommonDialogWindow
{
    public BaseButtonController? closeBtn { get; set; }
    public BaseButtonWithTextController? downloadBtn { get; set; }
    public BaseButtonWithTextController? reloadBtn { get; set; }
    public BaseButtonWithTextController? okBtn { get; set; }
    public BaseProgressBarUIController? progressBar { get; set; }
    public EmptyTypeA? uiData { get; private set; }
    public DownloadHandle? currGardenDownloadHandle { get; private set; }
    private GardenModel? gardenCtrl;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, downloadBtn];

    /// <summary>
    /// Passes an empty object rather than null, because InitExternalData logs an error when its
    /// data is not an EmptyTypeA.
    /// </summary>
    public static void Show() => UIMgr.Show(ViewId.GardenDownloadUI, new EmptyTypeA());

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(GardenDownloadUI));
        Home.HomeTexts.Bind(parts.Title, "garden_download_title");
        Home.HomeTexts.Bind(parts.Content, "garden_download_intro");
        // The three buttons and the bar share this position, so two of them active together would
        // overlap; ShowBtn keeps them apart.
        var row = new Vector2(0, DialogParts.ButtonRow);
        var reload = UiBuilder.Button(parts.Panel, "Reload", row, UiStyle.ButtonOrange);
        Home.HomeTexts.Bind(reload.text!, "garden_download_retry");
        var ok = UiBuilder.Button(parts.Panel, "Ok", row, UiStyle.ButtonGreen);
        Home.HomeTexts.Bind(ok.text!, "common_ok");
        return parts.Root.AddComponent(new GardenDownloadUI
        {
            closeBtn = parts.Close,
            downloadBtn = UiBuilder.Button(parts.Panel, "Download", row, UiStyle.ButtonGreen),
            reloadBtn = reload,
            okBtn = ok,
            progressBar = ProgressBarPrefab.Build(parts.Panel, row, UiStyle.ButtonWidth + 120),
        }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as EmptyTypeA;
        if (uiData is null) GameLogger.Log("Error in init ui data", LogLevel.Error);
        gardenCtrl = Boot.LogicCenter.Instance.gardenCtrl;
        // Needs gardenCtrl from the line above: without it Garden is -1 and the size would be
        // asked for no real garden.
        downloadBtn?.RefreshText(GetDownloadSize());
        ShowBtn(downloadBtn);
        closeBtn?.Init(CloseView);
        downloadBtn?.Init(OnDownloadBtnClick);
        reloadBtn?.Init(OnDownloadBtnClick);
        okBtn?.Init(CloseView);
    }

    /// <summary>
    /// Read from the model at each use, so the size and a later click both follow the garden shown
    /// at that moment; -1 when there is no garden controller.
    /// </summary>
    private int Garden => gardenCtrl?.CurShowingGarden() ?? -1;

    public string GetDownloadSize() => StringUtil.GetBytesReadable(RemoteResDownloadMgr.CheckHasDownloadGarden(Garden).downloadSize);

    /// <summary>Shows one of the download button, the retry button, the bar and the OK button, and hides the others.</summary>
    private void ShowBtn(Component? shown)
    {
        foreach (var part in new Component?[] { downloadBtn, reloadBtn, progressBar, okBtn }) part?.Node.SetActive(part == shown);
    }

    public void OnDownloadBtnClick()
    {
        ShowBtn(progressBar);
        progressBar?.UpdateProgress(0, false);
        // The first callback ends in OK, the second in retry, the third moves the bar, and the
        // last stores the handle. A retry comes through here too, and its handle replaces the
        // earlier one.
        RemoteResDownloadMgr.DownRemoteAssetAsync(GardenConst.GetGardenPrefabAddress(Garden),
            _ => ShowBtn(okBtn), _ => ShowBtn(reloadBtn), value => progressBar?.UpdateProgress(value, false), handle => currGardenDownloadHandle = handle);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        if (currGardenDownloadHandle is { } handle) RemoteResDownloadMgr.CancelDownloadByHandle(handle);
        // Cleared so that a further AfterClose does not hand the same handle back again.
        currGardenDownloadHandle = null;
    }
}
