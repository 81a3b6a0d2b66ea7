using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>
/// Asks before remote content is downloaded: the size made readable, OK and cancel, and a tick for
/// not asking again, stored as the setting to download without asking when the player confirms.
/// Cancelling (or the garden map closing under it) never changes the setting.
/// </summary>
public sealed class DownloadConfirmUI : CommonDialogWindow
{
    public Label? title { get; set; }

    public BaseButtonController? cancelBtn { get; set; }

    public Label? contentText { get; set; }

    public BaseButtonWithTextController? confirmBtn { get; set; }

    public BaseButtonController? noPromptBtn { get; set; }

    /// <summary>The tick, shown while <see cref="isPromptInView"/> is set.</summary>
    public Node? noPromptMark { get; set; }

    public DownloadConfirmData? uiData { get; private set; }

    public bool isPromptInView { get; private set; } = true;

    public bool isCloseByOk { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [cancelBtn, confirmBtn];

    public static void Show(DownloadConfirmData data) => UIMgr.Show(ViewId.DownloadConfirmUI, data);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(DownloadConfirmUI));
        var tick = UiBuilder.Place(parts.Panel, "NoPrompt", new Vector2(0, -110), new Vector2(560, 90));
        var box = UiBuilder.Place(tick, "Box", new Vector2(-230, 0), new Vector2(64, 64));
        var face = UiBuilder.Sliced(box, UiArt.Button(UiStyle.BarTrack));
        var mark = UiBuilder.Text(box, "Mark", new Vector2(0, 4), new Vector2(64, 64), 52, UiStyle.ButtonGreen, bold: true);
        mark.Text = "✓";
        var caption = UiBuilder.Text(tick, "Caption", new Vector2(40, 0), new Vector2(460, 80), UiStyle.BodySize, UiStyle.Ink);
        caption.Text = TextConfigMgr.Instance.GetText("download_no_prompt");
        var window = parts.Root.AddComponent(new DownloadConfirmUI
        {
            title = parts.Title,
            contentText = parts.Content,
            cancelBtn = parts.Close,
            confirmBtn = UiBuilder.Button(parts.Panel, "Confirm", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen),
            noPromptBtn = tick.AddComponent(new BaseButtonController { clickArea = face, animTarget = box.Transform }),
            noPromptMark = mark.Node,
        });
        return window.Node;
    }

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        uiData = DialogData.Take<DownloadConfirmData>(obj, logMismatch: true);
        cancelBtn?.Init(OnCancelClick);
        confirmBtn?.Init(OnConfirmClick);
        noPromptBtn?.Init(OnNoPromptClick);
        EventMgr<GameEventType>.Instance.AddListener<ViewId>(GameEventType.ViewClose, OnEventViewClose);
        if (title != null) title.Text = TextConfigMgr.Instance.GetText("download_title");
        if (contentText != null)
            contentText.Text = string.Format(CultureInfo.InvariantCulture, TextConfigMgr.Instance.GetText("download_desc"), SizeText(uiData?.downloadSizeInByte ?? 0));
        confirmBtn?.RefreshText(TextConfigMgr.Instance.GetText("common_ok"));
        isPromptInView = true;
        ShowMark();
        isCloseByOk = false;
    }

    /// <summary>
    /// The readable size with the unit in the player's language: a right-to-left sentence keeps a
    /// number and a unit of its own script in their natural order, where a Latin unit would swap sides.
    /// </summary>
    public static string SizeText(long bytes)
    {
        var (number, unit) = ToolString.GetBytesReadableParts(bytes);
        return string.Format(CultureInfo.InvariantCulture, TextConfigMgr.Instance.GetText("download_size_" + unit.ToLowerInvariant()), number);
    }

    public void OnNoPromptClick()
    {
        isPromptInView = !isPromptInView;
        ShowMark();
    }

    public void OnConfirmClick()
    {
        isCloseByOk = true;
        CloseView();
    }

    public void OnCancelClick()
    {
        isCloseByOk = false;
        CloseView();
    }

    public void OnEventViewClose(ViewId view)
    {
        if (view == ViewId.GardenMapUI) OnCancelClick();
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        EventMgr<GameEventType>.Instance.RemoveListener<ViewId>(GameEventType.ViewClose, OnEventViewClose);
    }

    // A window dropped without closing (a reset of the window layer) must not be kept by the bus with its scene.
    protected override void OnDestroy()
    {
        EventMgr<GameEventType>.Instance.RemoveListener<ViewId>(GameEventType.ViewClose, OnEventViewClose);
        base.OnDestroy();
    }

    public override void AfterClose()
    {
        if (isCloseByOk)
        {
            uiData?.confirmAction?.Invoke();
            LogicCenter.Instance.settingCtrl?.SetDownloadWithNoPrompt(isPromptInView);
        }
        else uiData?.cancelAction?.Invoke();
        base.AfterClose();
    }

    private void ShowMark() => noPromptMark?.SetActive(isPromptInView);
}
