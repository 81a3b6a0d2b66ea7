/*
 * Runs a dialog whose buttons lead to the policy text or to a user-rights form. Build creates the
 * controls and hands them to the window's properties; InitExternalData later gives them their
 * texts and click handlers, skipping a control that is null. Both user-rights buttons go through
 * OpenRequest to the same form and differ only in the text key they pass.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The privacy window: the policy (shown in the game), and the European and Californian user-rights requests.</summary>
public sealed class PrivacyPolicyPopUpUI : CommonDialogWindow
{
    public Label? titleText { get; set; }

    public BaseButtonController? closeBtn { get; set; }

    public BaseButtonWithTextController? privacyPolicyBtn { get; set; }

    public BaseButtonWithTextController? europeanUserRightsBtn { get; set; }

    public BaseButtonWithTextController? californiaUserRightsBtn { get; set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, privacyPolicyBtn, europeanUserRightsBtn, californiaUserRightsBtn];

    public static void Show() => UIMgr.Show(ViewId.PrivacyPolicyPopUpUI, null);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(PrivacyPolicyPopUpUI));
        // This window shows buttons in place of the dialog's content label, so the label is
        // hidden.
        parts.Content.Node.SetActive(false);
        // The buttons' centres lie 150 apart (150, 0, -150), so a height above 150 would make them
        // overlap.
        var wide = new Vector2(UiStyle.DialogWidth - 160, UiStyle.ButtonHeight);
        var window = parts.Root.AddComponent(new PrivacyPolicyPopUpUI
        {
            titleText = parts.Title,
            closeBtn = parts.Close,
            privacyPolicyBtn = Wide(UiBuilder.Button(parts.Panel, "Policy", new Vector2(0, 150), UiStyle.ButtonBlue), wide),
            europeanUserRightsBtn = Wide(UiBuilder.Button(parts.Panel, "European", new Vector2(0, 0), UiStyle.ButtonGreen), wide),
            californiaUserRightsBtn = Wide(UiBuilder.Button(parts.Panel, "California", new Vector2(0, -150), UiStyle.ButtonGreen), wide),
        });
        return window.Node;
    }

    private static BaseButtonWithTextController Wide(BaseButtonWithTextController button, Vector2 size)
    {
        button.Node.Transform.SizeDelta = size;
        // The label has its own size and must be resized with the button; it stays 30 narrower and
        // 20 lower than the button.
        if (button.text != null) button.text.Node.Transform.SizeDelta = size - new Vector2(30, 20);
        return button;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (titleText != null) titleText.Text = Text("privacy_title");
        privacyPolicyBtn?.RefreshText(Text("privacy_policy_link"));
        europeanUserRightsBtn?.RefreshText(Text("privacy_policy_european"));
        californiaUserRightsBtn?.RefreshText(Text("privacy_policy_california"));
        closeBtn?.Init(CloseView);
        privacyPolicyBtn?.Init(PrivacyPolicyTextUI.Show);
        europeanUserRightsBtn?.Init(() => OpenRequest("privacy_policy_european"));
        californiaUserRightsBtn?.Init(() => OpenRequest("privacy_policy_california"));
    }

    /// <summary>
    /// One key yields both texts: "privacy_policy_california" is the title and
    /// "privacy_policy_california_explain_text" the explanation, so another region's request needs
    /// both entries in the text table.
    /// </summary>
    private static void OpenRequest(string titleKey) =>
        EuropeanUserRightsPopUpUI.Show(new UserRightsUIData { titleText = Text(titleKey), describeText = Text(titleKey + "_explain_text") });

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);

    public override void BeforeClose()
    {
        // Logged before the base call here but after it in AfterClose, so the two lines enclose
        // the base class's work in both steps.
        GameLogger.Log("PrivacyPolicy BeforeClose...");
        base.BeforeClose();
    }

    public override void AfterClose()
    {
        base.AfterClose();
        GameLogger.Log("PrivacyPolicy CloseView...");
    }
}
