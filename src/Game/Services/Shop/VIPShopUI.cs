/*
 * Builds and runs the window that sells the monthly and yearly VIP subscriptions. Show passes the
 * controller and the place of entry as open data, and InitExternalData wires the buttons that
 * Build made and writes the prices on them. A purchase goes through OnPurchaseProduct to
 * ShopVipCtrl, which grants and saves it and updates the VIP state; the callback here then
 * refreshes the home button, reports the sale and closes the window.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The VIP subscription window: what VIP gives, the monthly and yearly subscriptions, restore, privacy and terms.</summary>
public sealed class VIPShopUI : CommonDialogWindow
{
    public const float PanelHeight = 1500;

    /// <summary>
    /// Null when the window was opened with other data; prices are then blank, and the subscribe
    /// and restore buttons do nothing.
    /// </summary>
    public VIPShopUIData? uiData { get; private set; }

    public BaseButtonController closeBtn { get; private set; } = null!;

    public BaseButtonWithTextController monthlyBtn { get; private set; } = null!;

    public BaseButtonWithTextController yearlyBtn { get; private set; } = null!;

    public BaseButtonWithTextController restoreBtn { get; private set; } = null!;

    public BaseButtonWithTextController privacyBtn { get; private set; } = null!;

    public BaseButtonWithTextController termsBtn { get; private set; } = null!;

    public Label descText { get; private set; } = null!;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, monthlyBtn, yearlyBtn, restoreBtn, privacyBtn, termsBtn];

    /// <summary>Opens the window from <paramref name="enterType"/>, and reports where from.</summary>
    public static void Show(VipEnterType enterType, int sourceItemId)
    {
        UIMgr.Instance?.ShowView(ViewId.VIPShopUI, new VIPShopUIData(enterType, LogicCenter.Instance.shopVipCtrl, sourceItemId));
        AnalyticsEventMgr.LogEvent("O_P", [new AnalyticsParam("From", (int)enterType), new AnalyticsParam("itemId", sourceItemId)], false);
    }

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(VIPShopUI));
        BlurTargetImage.AddBackdrop(root);
        var panel = UiBuilder.Panel(root, new Vector2(UiStyle.DialogWidth, PanelHeight));
        var window = root.AddComponent(new VIPShopUI());
        var title = UiBuilder.Text(panel, "Title", new Vector2(0, PanelHeight / 2 - 90), new Vector2(600, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        title.Text = TextConfigMgr.Instance.GetText("item_name_vip");
        window.closeBtn = UiBuilder.CloseButton(panel);
        var art = UiBuilder.Place(panel, "Art", new Vector2(0, 420), new Vector2(360, 360)).AddComponent(new Image());
        SpriteLoadUtil.SetSpriteByAddress(art, "Images_Shop_vip");
        window.descText = UiBuilder.Text(panel, "Desc", new Vector2(0, 80), new Vector2(UiStyle.DialogWidth - 100, 300), UiStyle.BodySize - 4, UiStyle.Ink);
        window.descText.Text = TextConfigMgr.Instance.GetText("vipshop_desc");
        window.monthlyBtn = Wide(panel, "Monthly", -170, UiStyle.ButtonGreen);
        window.yearlyBtn = Wide(panel, "Yearly", -330, UiStyle.ButtonOrange);
        window.restoreBtn = Small(panel, "Restore", -500, 0);
        // Privacy and terms share a row: at 380 wide and 210 either side of the middle, they leave
        // a gap of 40 between them.
        window.privacyBtn = Small(panel, "Privacy", -640, -210);
        window.termsBtn = Small(panel, "Terms", -640, 210);
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return root;
    }

    /// <summary>
    /// A subscription button; its text box is 40 narrower and 20 lower than the face, which keeps
    /// long price texts off the edges.
    /// </summary>
    private static BaseButtonWithTextController Wide(Node panel, string name, float y, Spider.Engine.Core.Color colour)
    {
        var button = UiBuilder.Button(panel, name, new Vector2(0, y), colour);
        button.Transform.SizeDelta = new Vector2(640, 130);
        button.text!.Transform.SizeDelta = new Vector2(600, 110);
        return button;
    }

    /// <summary>
    /// Takes y before x, unlike a Vector2, so check the order when adding a button.
    /// </summary>
    private static BaseButtonWithTextController Small(Node panel, string name, float y, float x)
    {
        var button = UiBuilder.Button(panel, name, new Vector2(x, y), UiStyle.ButtonBlue);
        button.Transform.SizeDelta = new Vector2(380, 100);
        button.text!.Transform.SizeDelta = new Vector2(360, 90);
        // Changes the font size alone and keeps the rest of the style that UiBuilder gave the
        // text.
        button.text.Style = button.text.Style with { FontSize = UiStyle.SmallSize };
        return button;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as VIPShopUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        var ctrl = uiData?.shopVipCtrl;
        closeBtn.Init(CloseView);
        // The product id is read at the click, while the price on the button is read once, when
        // the open data arrives.
        monthlyBtn.Init(() => OnPurchaseProduct(ctrl?.vipSubscribeIdMonthly ?? ""));
        yearlyBtn.Init(() => OnPurchaseProduct(ctrl?.vipSubscribeIdYearly ?? ""));
        // The price is joined straight to the translated text, so any space between them has to
        // come from one of the two. With no price the text stands alone.
        monthlyBtn.RefreshText(Price(ctrl, ctrl?.vipSubscribeIdMonthly) + TextConfigMgr.Instance.GetText("vipshop_subscribe_monthly"));
        yearlyBtn.RefreshText(Price(ctrl, ctrl?.vipSubscribeIdYearly) + TextConfigMgr.Instance.GetText("vipshop_subscribe_yearly"));
        // Reads the store's receipts and subscriptions again; the window stays open and its texts
        // are not refreshed.
        restoreBtn.Init(() => ctrl?.RestorePurchases());
        restoreBtn.RefreshText(TextConfigMgr.Instance.GetText("vipshop_restore"));
        privacyBtn.Init(Home.PrivacyPolicyTextUI.Show);
        privacyBtn.RefreshText(TextConfigMgr.Instance.GetText("vipshop_privacy"));
        termsBtn.Init(() => OpenUrl(GlobalConfigName.TermsOfUse_Url));
        termsBtn.RefreshText(TextConfigMgr.Instance.GetText("vipshop_terms"));
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_vip_ui_open);
    }

    /// <summary>
    /// An empty or null id is turned away first, because GetShopConfig logs an error for an id it
    /// does not know. A missing controller or row also gives an empty text.
    /// </summary>
    private static string Price(ShopVipCtrl? ctrl, string? id) => id is { Length: > 0 } ? ctrl?.GetShopConfig(id)?.DisplayPrice ?? "" : "";

    private static void OpenUrl(GlobalConfigName key) => UrlOpener.Open(GlobalConfigMgr.GetValueByKey<string>(key));

    public void OnPurchaseProduct(string commonId)
    {
        GameLogger.Log("OnPurchaseProduct " + commonId);
        // Lets through just the two subscription ids of the shop table, so a coin pack's id cannot
        // be bought from this window.
        if (uiData?.shopVipCtrl is not { } ctrl || !ctrl.IsSubscription(commonId)) return;
        // Runs once the grant is saved. For a subscription the grant has already read the store's
        // state again, so listeners to the broadcast below see the result of that check.
        ctrl.PurchaseProduct(commonId, _ =>
        {
            GameLogger.Log("Purchase success...");
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.UpdateHomeUIVIPBtn);
            AnalyticsEventMgr.LogEvent("S_S", [new AnalyticsParam("From", (int)uiData.vipEnterType), new AnalyticsParam("itemId", uiData.fromItemId), new AnalyticsParam("commonProductId", commonId)], false);
            // Closing comes last, so a close that fails cannot hold back the broadcast or the
            // report.
            CloseViewAfterPurchase();
        }, _ => GameLogger.Log("Purchase failed..."));
    }

    /// <summary>
    /// The store's answer can come some time after the click, when closing may no longer be
    /// possible. An InvalidOperationException is logged and kept from reaching the purchase code
    /// that called back; other exceptions pass through.
    /// </summary>
    private void CloseViewAfterPurchase()
    {
        try
        {
            CloseView();
        }
        catch (InvalidOperationException e)
        {
            GameLogger.Log("exception in CloseViewAfterPurchase: " + e + ", It has been try catch");
        }
    }
}
