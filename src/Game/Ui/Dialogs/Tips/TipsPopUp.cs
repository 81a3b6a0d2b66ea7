/*
 * Asks a question with two answers. InitExternalData stores the data first, then binds the buttons
 * and fills the texts from it. Yes, no and close all pass through RunAndClose, which runs the
 * matching action and then CloseView, where the data decides between an immediate and a normal
 * close.
 */
namespace Spider.Game.Ui;

/// <summary>The two-choice tips popup: yes, no and close, each running its action and then closing.</summary>
public sealed class TipsPopUp : CommonDialogWindow
{
    public Label? title { get; set; }

    public BaseButtonController? closeBtn { get; set; }

    public Label? contentText { get; set; }

    public BaseButtonWithTextController? yesBtn { get; set; }

    public BaseButtonWithTextController? noBtn { get; set; }

    public TipsPopUpData? data { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, yesBtn, noBtn];

    public static void Show(TipsPopUpData data) => UIMgr.Show(ViewId.TipsPopUp, data);

    /// <summary>Builds the popup's object.</summary>
    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(TipsPopUp));
        // Centres at minus and plus this distance leave exactly one Gap between the inner edges of
        // the two buttons.
        var half = UiStyle.ButtonWidth / 2 + UiStyle.Gap / 2;
        var window = parts.Root.AddComponent(new TipsPopUp
        {
            title = parts.Title,
            contentText = parts.Content,
            closeBtn = parts.Close,
            noBtn = UiBuilder.Button(parts.Panel, "No", new Vector2(-half, DialogParts.ButtonRow), UiStyle.ButtonBlue),
            yesBtn = UiBuilder.Button(parts.Panel, "Yes", new Vector2(half, DialogParts.ButtonRow), UiStyle.ButtonGreen),
        });
        return window.Node;
    }

    public override void InitExternalData(object? obj)
    {
        base.InitExternalData(obj);
        // The type must be TipsPopUpData; the similarly spelled TipsPopupData does not match, so
        // it is logged and leaves data null.
        data = DialogData.Take<TipsPopUpData>(obj, logMismatch: true);
        BindEvent();
        InitContent();
    }

    /// <summary>Closes without animation when the data asks for it.</summary>
    public override void CloseView()
    {
        // Null data does not match the pattern and takes the base close.
        if (data is { isCloseViewImmediately: true }) CloseViewImmediately();
        else base.CloseView();
    }

    private void BindEvent()
    {
        closeBtn?.Init(() => RunAndClose(data?.closeAction));
        yesBtn?.Init(() => RunAndClose(data?.yesAction));
        noBtn?.Init(() => RunAndClose(data?.noAction));
    }

    private void InitContent()
    {
        if (title != null) title.Text = data?.title ?? string.Empty;
        if (contentText != null) contentText.Text = data?.contentText ?? string.Empty;
        yesBtn?.RefreshText(data?.yesBtnText ?? string.Empty);
        noBtn?.RefreshText(data?.noBtnText ?? string.Empty);
    }

    private void RunAndClose(Action? action)
    {
        // The action runs before CloseView reads the data, so it can still change
        // isCloseViewImmediately for this very close.
        action?.Invoke();
        CloseView();
    }
}
