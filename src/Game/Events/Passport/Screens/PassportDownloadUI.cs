/*
 * Offers the current theme's download and follows it to success or failure. Build lays the four
 * controls on one spot, and InitExternalData fills the texts, wires the buttons and shows the
 * download button. Download starts the transfer, whose callbacks move the bar, swap the visible
 * control through ShowOnly and store the handle. AfterClose uses that handle to cancel.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The current theme is not on the device: its size, then its download with a bar; exactly one of
/// the download button, the bar, the retry button and OK shows. Closing stops listening to the
/// download, so reopening starts over from the download button.
/// </summary>
public sealed class PassportDownloadUI : CommonDialogWindow
{
    public Label? title, text;
    public BaseButtonController? closeBtn;
    public BaseButtonWithTextController? downloadBtn, reloadBtn, okBtn;
    public BaseProgressBarUIController? progressBar;
    public PassportActivityCtrl? ctrl;
    /// <summary>
    /// Set by the start callback in Download and cleared in AfterClose; null means there is nothing
    /// to cancel.
    /// </summary>
    public DownloadHandle? currDownloadHandle;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, downloadBtn];

    public static void Show() => UIMgr.Show(ViewId.PassportDownloadUI, null);

    public static Node Build()
    {
        var parts = PassportPopupParts.Build(nameof(PassportDownloadUI), "common_ok", UiStyle.ButtonGreen, withIcons: false);
        // The download, retry and bar controls share this position, so they would overlap if
        // ShowOnly did not hide the others.
        var row = new Vector2(0, DialogParts.ButtonRow);
        return parts.Root.AddComponent(new PassportDownloadUI
        {
            title = parts.Title, text = parts.Text, closeBtn = parts.Close, okBtn = parts.Ok,
            downloadBtn = UiBuilder.Button(parts.Panel, "Download", row, UiStyle.ButtonGreen),
            reloadBtn = UiBuilder.Button(parts.Panel, "Reload", row, UiStyle.ButtonBlue, RewardParts.Text("passport_download_retry")),
            progressBar = ProgressBarPrefab.Build(parts.Panel, row, 560),
        }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        ctrl = LogicCenter.Instance.passportActivityCtrl;
        // Read again at each initialisation, so the size shown belongs to the activity current at
        // that moment.
        var id = PassportPopupParts.CurrentId;
        if (title != null) title.Text = PassportPopupParts.ThemeTitle("download_title");
        if (text != null) text.Text = RewardParts.Text("passport_download_desc");
        downloadBtn?.RefreshText(DownloadConfirmUI.SizeText(RemoteResDownloadMgr.CheckHasDownloadPassport(id).downloadSize));
        closeBtn?.Init(CloseView);
        okBtn?.Init(CloseView);
        downloadBtn?.Init(Download);
        reloadBtn?.Init(Download);
        ShowOnly(downloadBtn?.Node);
    }

    /// <summary>
    /// Serves both the first try and the retry. The bar is reset to 0 without animation, so a retry
    /// does not begin at the fraction where the last attempt stopped.
    /// </summary>
    public void Download()
    {
        ShowOnly(progressBar?.Node);
        progressBar?.UpdateProgress(0, false);
        RemoteResDownloadMgr.DownRemoteAssetAsync(RemoteResDownloadMgr.PassportResAddress(PassportPopupParts.CurrentId),
            _ => ShowOnly(okBtn?.Node),
            _ => ShowOnly(reloadBtn?.Node),
            fraction => progressBar?.UpdateProgress(fraction, false),
            handle => currDownloadHandle = handle);
    }

    /// <summary>
    /// Compares nodes by identity: the match is activated and the rest deactivated. Controls that
    /// are null are skipped, and a null argument hides whatever exists.
    /// </summary>
    private void ShowOnly(Node? shown)
    {
        foreach (var node in new[] { downloadBtn?.Node, reloadBtn?.Node, progressBar?.Node, okBtn?.Node }) node?.SetActive(node == shown);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        // Cancels through the stored handle, then clears it so that a later close cannot cancel
        // the same handle again.
        if (currDownloadHandle is { } handle) RemoteResDownloadMgr.CancelDownloadByHandle(handle);
        currDownloadHandle = null;
    }
}
