using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The shop: the VIP entry (while the player is not VIP), free coins for a rewarded video, and the
/// coin packs of the shop table. Bought coins fly into the window's coin bar. Leaving it every
/// <see cref="GlobalConfigName.Shop_ExitTimeForShowFreeCoinUI"/> times, with a video ready and no
/// deal running, offers the free-coin popup.
/// </summary>
public sealed class ShopUI : CommonDialogWindow
{
    public const string FreeVideoPosition = "V_SPU";
    public const int DistanceToBottom = 20;
    public const float PanelHeight = 1640;
    private const float HeaderHeight = 300;

    private readonly List<ShopProductItem> normalProducts = [];
    private Node itemParentLayer = null!;

    public ShopUIData? uiData { get; private set; }

    public int closeTime { get; private set; }

    public BaseButtonController closeBtn { get; private set; } = null!;

    public FlyCoinBar coinBar { get; private set; } = null!;
    private RectTransform panel = null!;

    public ShopProductItem vipProductItem { get; private set; } = null!;

    public ShopProductItem freeByRvProductItem { get; private set; } = null!;

    public IReadOnlyList<ShopProductItem> NormalProducts => normalProducts;

    protected override IEnumerable<BaseButtonController?> Buttons =>
        [closeBtn, vipProductItem.clickBtn, freeByRvProductItem.clickBtn, .. normalProducts.Select(p => p.clickBtn)];

    private static ShopVipCtrl? Ctrl => LogicCenter.Instance.shopVipCtrl;

    /// <summary>Opens the shop over the window <paramref name="fromView"/>.</summary>
    public static void Show(ViewId fromView) => UIMgr.Show(ViewId.ShopUI, new ShopUIData(fromView, Ctrl));

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(ShopUI));
        BlurTargetImage.AddBackdrop(root);
        var panel = UiBuilder.Panel(root, new Vector2(UiStyle.DialogWidth + 60, PanelHeight));
        var window = root.AddComponent(new ShopUI { panel = panel.Transform });
        // The header: the title centred over the whole panel, the player's coins centred under it
        // on the dialogs' dark pill; the header and the rows hang from the panel's top, so the
        // panel can end under its last row.
        var title = UiBuilder.Text(panel, "Title", new Vector2(0, PanelHeight / 2 - 90), new Vector2(600, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        title.Text = TextConfigMgr.Instance.GetText("shop_title");
        window.closeBtn = UiBuilder.CloseButton(panel);
        window.coinBar = ReceiverBars.CoinBar(panel, "CoinBar", new Vector2(0, PanelHeight / 2 - 200));
        if (window.coinBar.Node.FindChild("Panel")?.GetComponent<Spider.Engine.Ui.Image>() is { } pill)
            (pill.Sprite, pill.Type, pill.Color) = (UiArt.Toast, Spider.Engine.Ui.ImageType.Sliced, Color.White);
        window.coinBar.Init(ViewId.ShopUI);
        window.itemParentLayer = UiBuilder.Place(panel, "Items", new Vector2(0, -HeaderHeight / 2 + 40), new Vector2(ShopProductItem.RowWidth, PanelHeight - HeaderHeight));
        foreach (var part in new[] { title.Node, window.closeBtn.Node, window.coinBar.Node, window.itemParentLayer }) HangFromTop(part.Transform);
        window.vipProductItem = ShopProductItem.Build(window.itemParentLayer, "VipRow", RowAt(0));
        window.vipProductItem.rewardText.Text = TextConfigMgr.Instance.GetText("item_name_vip");
        SpriteLoadUtil.SetSpriteByAddress(window.vipProductItem.rewardIcon, "Images_Shop_vip");
        window.freeByRvProductItem = ShopProductItem.Build(window.itemParentLayer, "FreeRow", RowAt(1));
        if (window.freeByRvProductItem.clickBtn.clickArea is Spider.Engine.Ui.Image face) face.Sprite = UiArt.Button(UiStyle.ButtonBlue);
        SpriteLoadUtil.SetSpriteByAddress(window.freeByRvProductItem.rewardIcon, "Images_Shop_free_video");
        AdButtonState.AddTo(window.freeByRvProductItem.clickBtn, false);
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return root;
    }

    private static Vector2 RowAt(int index) => new(0, (PanelHeight - HeaderHeight) / 2 - ShopProductItem.itemHeightInView * (index + 0.5f));

    // Keeps a part's place measured from the panel's top edge whatever the panel's height.
    private static void HangFromTop(RectTransform part)
    {
        var y = part.AnchoredPosition.Y - PanelHeight / 2;
        part.AnchorMin = part.AnchorMax = new Vector2(0.5f, 1);
        part.AnchoredPosition = part.AnchoredPosition with { Y = y };
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as ShopUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        closeBtn.Init(TryCloseView);
        InitAllProducts();
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        GameEventDispatcher.Instance.Broadcast(GameEventType.ShopUIAfterOpen);
        FlyObjects.Instance?.AddTargetCoinBar(coinBar);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameEventDispatcher.Instance.Broadcast(GameEventType.ShopUIBeforeClose);
        FlyObjects.Instance?.RemoveTargetCoinBar(coinBar);
    }

    public override void OnReveal()
    {
        base.OnReveal();
        ShowVipRow(Ctrl);
    }

    // A VIP sees no VIP row; the rows below move up into its place, and the panel ends under the last.
    private void ShowVipRow(ShopVipCtrl? ctrl)
    {
        vipProductItem.Node.SetActive(!(ctrl?.CheckIsVip() ?? false));
        var index = 0;
        foreach (var row in new[] { vipProductItem, freeByRvProductItem }.Concat(normalProducts).Where(r => r.Node.ActiveSelf))
            row.Transform.AnchoredPosition = RowAt(index++);
        var height = Math.Min(PanelHeight, HeaderHeight + index * ShopProductItem.itemHeightInView + 50);
        panel.SizeDelta = panel.SizeDelta with { Y = height };
        // The top edge stays put, so the header and the rows keep their places on the screen.
        panel.AnchoredPosition = new Vector2(0, (PanelHeight - height) / 2);
    }

    public void InitAllProducts()
    {
        var ctrl = uiData?.shopVipCtrl ?? Ctrl;
        vipProductItem.Init(ctrl?.vipSubscribeIdMonthly ?? "", this, ctrl);
        vipProductItem.clickBtn.RefreshText(TextConfigMgr.Instance.GetText("shop_vip_open"));
        freeByRvProductItem.Init(ShopVipCtrl.FreeRvProductId, this, ctrl);
        freeByRvProductItem.rewardText.Text = "+" + (ctrl?.ShopFreeRvGoldCoinRewardInConfig ?? 0).ToString(CultureInfo.InvariantCulture);
        freeByRvProductItem.clickBtn.RefreshText(TextConfigMgr.Instance.GetText("shop_free"));
        if (normalProducts.Count == 0 && ctrl is not null)
        {
            foreach (var id in ctrl.GetAllProductIds().Where(id => ctrl.GetShopConfig(id)?.IapType == ShopConfig.CoinPackType))
            {
                var row = ShopProductItem.Build(itemParentLayer, "Product_" + id, Vector2.Zero);
                row.Init(id, this, ctrl);
                normalProducts.Add(row);
            }
        }
        ShowVipRow(ctrl);
    }

    public void OnPurchaseProduct(string commonId)
    {
        GameLogger.Log("OnPurchaseProduct " + commonId);
        var ctrl = uiData?.shopVipCtrl ?? Ctrl;
        if (ctrl is null) return;
        if (commonId == ShopVipCtrl.FreeRvProductId)
        {
            var coins = ctrl.ShopFreeRvGoldCoinRewardInConfig;
            AdShowCtrl.ShowVideo(FreeVideoPosition, null, () =>
            {
                ctrl.OnFinishedFreeRv();
                FlyObjects.Instance?.FlyManyCoin(coins, FlyManyCoinEase.Normal, false, null);
            }, null, true);
            return;
        }
        if (commonId == ctrl.vipSubscribeIdMonthly)
        {
            VIPShopUI.Show(uiData?.fromView == ViewId.GardenUI ? VipEnterType.gardenShop : VipEnterType.shop, 0);
            return;
        }
        ctrl.PurchaseProduct(commonId, rewards =>
        {
            GameLogger.Log("Purchase success...");
            if (rewards.Count == 1) FlyObjects.Instance?.FlyManyCoin(rewards[0].Count, FlyManyCoinEase.Normal, false, null);
            else GameLogger.Log("Purchase Reward length should be 1", LogLevel.Error);
            AnalyticsEventMgr.LogEvent("S_I_G", [new AnalyticsParam("commonProductId", commonId)], false);
        }, _ => GameLogger.Log("Purchase failed..."));
    }

    public void TryCloseView()
    {
        closeTime++;
        var due = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Shop_ExitTimeForShowFreeCoinUI);
        CloseView();
        if (closeTime < due || !RewardedVideoAd.HasValidAD) return;
        if (!DealInProgress()) ShopFreeCoinUI.Show(!UIConst.CheckHasFlyCoinBar(uiData?.fromView ?? ViewId.None));
        closeTime = 0;
    }

    public static bool DealInProgress() => HolderMgr.Instance.gameState != SpiderGameState.None;
}
