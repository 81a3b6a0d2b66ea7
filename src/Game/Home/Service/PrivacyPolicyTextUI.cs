using Spider.Engine.Settings;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The privacy policy in the game, in the player's language, in a scrolled text; it needs no
/// browser. Its web page is offered only when one is set (the "privacyPolicyUrl" setting, else the
/// global config's address) and is a web address.
/// </summary>
public sealed class PrivacyPolicyTextUI : CommonDialogWindow
{
    public const string WebPageSettingKey = "privacyPolicyUrl";

    /// <summary>The policy's paragraphs, in order.</summary>
    public static readonly IReadOnlyList<string> ParagraphKeys = [.. Enumerable.Range(1, 5).Select(n => "privacy_policy_text_" + n)];

    private const float PanelHeight = 1500;
    private const float TextWidth = UiStyle.DialogWidth - 120;

    private static string? configuredPage;

    public Label? titleText { get; set; }

    public BaseButtonController? closeBtn { get; set; }

    public BaseButtonWithTextController? webPageBtn { get; set; }

    public Label? policyText { get; set; }

    public SettingList? policyList { get; set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, webPageBtn];

    /// <summary>Reads the web page setting at start.</summary>
    public static void Configure(SettingsStore settings) => configuredPage = settings.Find(WebPageSettingKey);

    public static void Reset() => configuredPage = null;

    /// <summary>The policy's web page when one is set and is a web address; otherwise none.</summary>
    public static string? WebPage
    {
        get
        {
            var page = configuredPage ?? GlobalConfigMgr.GetValueByKey<string>(GlobalConfigName.PrivacyPolicy_Url);
            return UrlOpener.IsWebAddress(page) ? page : null;
        }
    }

    public static void Show() => UIMgr.Show(ViewId.PrivacyPolicyTextUI, null);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(PrivacyPolicyTextUI), PanelHeight);
        parts.Content.Node.SetActive(false);
        var view = UiBuilder.Place(parts.Panel, "Policy", Vector2.Zero, new Vector2(TextWidth, 0));
        var list = SettingList.In(view);
        var text = UiBuilder.Text(list.AddRow("Text", 0), "Label", Vector2.Zero, Vector2.Zero, UiStyle.SmallSize + 4, UiStyle.Ink);
        var rect = text.Node.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        text.Alignment = TextAlignment.Start;
        var wide = new Vector2(UiStyle.DialogWidth - 160, UiStyle.ButtonHeight);
        var webPage = UiBuilder.Button(parts.Panel, "WebPage", new Vector2(0, -PanelHeight / 2 + 120), UiStyle.ButtonBlue);
        webPage.Node.Transform.SizeDelta = wide;
        if (webPage.text != null) webPage.text.Node.Transform.SizeDelta = wide - new Vector2(30, 20);
        var window = parts.Root.AddComponent(new PrivacyPolicyTextUI
        {
            titleText = parts.Title,
            closeBtn = parts.Close,
            webPageBtn = webPage,
            policyText = text,
            policyList = list,
        });
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (titleText != null) titleText.Text = Text("privacy_policy_link");
        ShowPolicy();
        var page = WebPage;
        webPageBtn?.Node.SetActive(page is not null);
        PlaceText(page is not null);
        webPageBtn?.RefreshText(Text("privacy_policy_web"));
        webPageBtn?.Init(() => UrlOpener.Open(page));
        closeBtn?.Init(CloseView);
    }

    // The text runs from under the title down to the web page's button, or to the panel's foot without one.
    private void PlaceText(bool withWebPage)
    {
        if (policyList is null) return;
        var (top, bottom) = (PanelHeight / 2 - 170, -PanelHeight / 2 + (withWebPage ? 210 : 60));
        var view = policyList.Scroll.Transform;
        view.AnchoredPosition = new Vector2(0, (top + bottom) / 2);
        view.SizeDelta = new Vector2(TextWidth, top - bottom);
    }

    // The text is as tall as its lines in this language; the list scrolls over it from the top.
    private void ShowPolicy()
    {
        if (policyText is null || policyList is null) return;
        policyText.Text = string.Join("\n\n", ParagraphKeys.Select(Text));
        var row = policyText.Node.Parent!.Transform;
        var height = policyText.PreferredHeight;
        row.SizeDelta = new Vector2(TextWidth, height);
        policyList.Content.SizeDelta = new Vector2(0, height);
        policyList.ScrollToTop();
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
