using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The shared body of the feedback and user-rights forms: a text to write, an e-mail, a clear
/// button that empties the e-mail and a send button. A blank text, or an e-mail that is not one
/// address (or missing where the form needs one to answer), is refused with a tip and the form
/// stays open with what was typed; otherwise the form sends, closes, and says what was sent once
/// the server has answered.
/// </summary>
public abstract class SuggestionFormWindow : CommonDialogWindow
{
    private const float PanelHeight = 1180;

    public BaseButtonController? closeBtn { get; set; }

    public BaseButtonWithTextController? clearBtn { get; set; }

    public BaseButtonWithTextController? okBtn { get; set; }

    public TextField? suggestInputField { get; set; }

    public Label? suggestPlaceHolder { get; set; }

    public TextField? emailInputField { get; set; }

    public Label? emailPlaceHolder { get; set; }

    public Label? titleText { get; set; }

    public Label? describeText { get; set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, clearBtn, okBtn];

    /// <summary>The log name of the form: "Feedback BeforeClose...".</summary>
    protected abstract string LogName { get; }

    /// <summary>The key of the text field's placeholder.</summary>
    protected abstract string SuggestPlaceholderKey { get; }

    /// <summary>Whether the form refuses to send without an e-mail to answer.</summary>
    protected abstract bool NeedsEmail { get; }

    /// <summary>Builds a form window of type <typeparamref name="T"/>: title, explanation, the two fields and the buttons.</summary>
    protected static Node Build<T>(string name) where T : SuggestionFormWindow, new()
    {
        var parts = DialogParts.Build(name, PanelHeight);
        var panel = parts.Panel;
        var width = UiStyle.DialogWidth - 120;
        var suggest = UiBuilder.InputField(panel, "Suggest", new Vector2(0, 60), new Vector2(width, 420), multiLine: true);
        var email = UiBuilder.InputField(panel, "Email", new Vector2(0, -250), new Vector2(width, 110), multiLine: false);
        parts.Content.Transform.AnchoredPosition = new Vector2(0, PanelHeight / 2 - 250);
        parts.Content.Transform.SizeDelta = new Vector2(width, 200);
        parts.Content.FontSize = UiStyle.SmallSize;
        var window = parts.Root.AddComponent(new T
        {
            titleText = parts.Title,
            describeText = parts.Content,
            closeBtn = parts.Close,
            suggestInputField = suggest,
            suggestPlaceHolder = suggest.Placeholder,
            emailInputField = email,
            emailPlaceHolder = email.Placeholder,
            clearBtn = UiBuilder.Button(panel, "Clear", new Vector2(-UiStyle.ButtonWidth / 2 - 20, -PanelHeight / 2 + 120), UiStyle.ButtonBlue),
            okBtn = UiBuilder.Button(panel, "Ok", new Vector2(UiStyle.ButtonWidth / 2 + 20, -PanelHeight / 2 + 120), UiStyle.ButtonGreen),
        });
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (suggestPlaceHolder != null) suggestPlaceHolder.Text = TextConfigMgr.Instance.GetText(SuggestPlaceholderKey);
        if (emailPlaceHolder != null) emailPlaceHolder.Text = TextConfigMgr.Instance.GetText("feedback_email_place_holder");
        clearBtn?.RefreshText(TextConfigMgr.Instance.GetText("feedback_clear"));
        okBtn?.RefreshText(TextConfigMgr.Instance.GetText("feedback_send"));
        closeBtn?.Init(CloseView);
        clearBtn?.Init(OnClearBtnClick);
        okBtn?.Init(OnOkBtnClick);
    }

    /// <summary>Empties the e-mail field only; the text stays.</summary>
    public void OnClearBtnClick()
    {
        if (emailInputField != null) emailInputField.Text = string.Empty;
    }

    public void OnOkBtnClick()
    {
        var suggestion = suggestInputField?.Text ?? string.Empty;
        var email = (emailInputField?.Text ?? string.Empty).Trim();
        var refusal = string.IsNullOrWhiteSpace(suggestion) ? "privacy_your_suggestion_tips" : EmailRefusal(email);
        if (refusal is not null)
        {
            GlobalTipItem.Instance?.ShowMessageTip(TextConfigMgr.Instance.GetText(refusal), null, 1);
            return;
        }
        Send(suggestion, email);
    }

    /// <summary>The key of the tip that refuses <paramref name="email"/>, or null when it may be sent.</summary>
    public string? EmailRefusal(string email) => email.Length == 0
        ? NeedsEmail ? "privacy_email_required" : null
        : EmailValidator.IsAddress(email) ? null : "feedback_email_invalid";

    /// <summary>Sends the text and the checked e-mail, then closes (and does whatever else the form asks).</summary>
    protected abstract void Send(string suggestion, string email);

    public override void BeforeClose()
    {
        GameLogger.Log(LogName + " BeforeClose...");
        base.BeforeClose();
    }

    public override void AfterClose()
    {
        base.AfterClose();
        GameLogger.Log(LogName + " CloseView...");
    }
}
