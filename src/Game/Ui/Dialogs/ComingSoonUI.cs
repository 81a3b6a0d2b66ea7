namespace Spider.Game.Ui;

/// <summary>The coming-soon notice: a title and a text; close and ok both just close it.</summary>
public sealed class ComingSoonUI : CommonDialogWindow
{
    public Label? titleText { get; set; }

    public Label? contentText { get; set; }

    public BaseButtonController? closeBtn { get; set; }

    public BaseButtonWithTextController? okBtn { get; set; }

    public TipsPopupData? uiData { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, okBtn];

    public static void Show(TipsPopupData data) => UIMgr.Show(ViewId.ComingSoonUI, data);

    /// <summary>The notice the window manager shows in place of a window that is not built yet.</summary>
    public static void ShowNotice()
    {
        var notice = TipsPopupData.DataWithCommonTitle();
        notice.contentText = TextConfigMgr.Instance.GetText("common_coming_soon");
        Show(notice);
    }

    /// <summary>Whether the window of <paramref name="view"/> is built: its template is registered.</summary>
    public static bool IsBuilt(ViewId view) => AAGameobjectPool.Prefabs.Contains(ResAddressTable.GetAddressByKey(view.ToString()));

    /// <summary>Builds the notice's object.</summary>
    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(ComingSoonUI));
        var window = parts.Root.AddComponent(new ComingSoonUI
        {
            titleText = parts.Title,
            contentText = parts.Content,
            closeBtn = parts.Close,
            okBtn = UiBuilder.Button(parts.Panel, "Ok", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonOrange, "OK"),
        });
        return window.Node;
    }

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        uiData = DialogData.Take<TipsPopupData>(obj, logMismatch: false);
        if (titleText != null) titleText.Text = uiData?.title ?? string.Empty;
        if (contentText != null) contentText.Text = uiData?.contentText ?? string.Empty;
        closeBtn?.Init(CloseView);
        okBtn?.Init(OnOkBtnClick);
        okBtn?.RefreshText(TextConfigMgr.Instance.GetText("common_ok"));
    }

    public void OnOkBtnClick() => CloseView();
}
