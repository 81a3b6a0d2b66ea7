/*
 * Shows a message with a single action button. Show asks the window manager to open the view with
 * a TipsPopupData, Build makes the object and hands its labels and buttons to the component, and
 * InitExternalData then fills the texts and binds the clicks on those parts.
 */
namespace Spider.Game.Ui;

/// <summary>The one-button confirm popup: confirm runs its action and closes; close only closes.</summary>
public sealed class ConfirmPopUp : CommonDialogWindow
{
    public Label? title { get; set; }

    public BaseButtonController? closeBtn { get; set; }

    public Label? contentText { get; set; }

    public BaseButtonWithTextController? confirmBtn { get; set; }

    public TipsPopupData? data { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, confirmBtn];

    public static void Show(TipsPopupData data) => UIMgr.Show(ViewId.ConfirmPopUp, data);

    /// <summary>Builds the popup's object.</summary>
    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(ConfirmPopUp));
        var window = parts.Root.AddComponent(new ConfirmPopUp
        {
            title = parts.Title,
            contentText = parts.Content,
            closeBtn = parts.Close,
            confirmBtn = UiBuilder.Button(parts.Panel, "Confirm", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen),
        });
        return window.Node;
    }

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        // Null or a payload of another type is logged and leaves data null; the popup then opens
        // with empty texts and confirm does nothing but close.
        data = DialogData.Take<TipsPopupData>(obj, logMismatch: true);
        closeBtn?.Init(CloseView);
        // The data is read at the click, and its action runs before CloseView, so the popup is
        // still open while the action works.
        confirmBtn?.Init(() =>
        {
            data?.confirmAction?.Invoke();
            CloseView();
        });
        if (title != null) title.Text = data?.title ?? string.Empty;
        if (contentText != null) contentText.Text = data?.contentText ?? string.Empty;
        confirmBtn?.RefreshText(data?.confirmBtnText ?? string.Empty);
    }
}
