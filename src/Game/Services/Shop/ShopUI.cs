/*
 * Builds and runs the shop window, a scrolling column with a VIP row, a free-coin row and one row
 * for each coin pack. Build makes the node tree and must come first, since the rows and buttons
 * are null until then; InitExternalData stores the open data, fills the rows and scrolls back to
 * the top. OnPurchaseProduct sends a product id to a rewarded video, to the VIP window or to
 * ShopVipCtrl, which does the granting. ShowVipRow places the visible rows and sizes the scrolled
 * content, both at opening and when the window is revealed again. TryCloseView counts closings to
 * decide on the free-coin popup.
 */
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

    /// <summary>The extra room under the last row while the banner may show over a deal.</summary>
    public const int BannerRoom = 151;

    public const float PanelHeight = 1640;
    private const float HeaderHeight = 300;
    /// <summary>
    /// 1640 - 300 = 1340, the height of the visible part of the list; the content inside it may be
    /// taller.
    /// </summary>
    private const float ListHeight = PanelHeight - HeaderHeight;

    /// <summary>
    /// Filled once by InitAllProducts and kept for later openings; its order is the order of the
    /// rows on screen.
    /// </summary>
    private readonly List<ShopProductItem> normalProducts = [];
    private Node itemParentLayer = null!;
    private ScrollRect itemsScroll = null!;

    /// <summary>
    /// Null when the window was opened with other data; the product methods then fall back to the
    /// controller of LogicCenter.
    /// </summary>
    public ShopUIData? uiData { get; private set; }

    /// <summary>
    /// Closings through TryCloseView since the count last went back to zero.
    /// </summary>
    public int closeTime { get; private set; }

    public BaseButtonController closeBtn { get; private set; } = null!;

    public FlyCoinBar coinBar { get; private set; } = null!;

    public ShopProductItem vipProductItem { get; private set; } = null!;

    public ShopProductItem freeByRvProductItem { get; private set; } = null!;

    public IReadOnlyList<ShopProductItem> NormalProducts => normalProducts;

    /// <summary>
    /// Put together anew at each read, so pack rows added later by InitAllProducts are included.
    /// </summary>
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
        var window = root.AddComponent(new ShopUI());
        var title = UiBuilder.Text(panel, "Title", new Vector2(0, PanelHeight / 2 - 90), new Vector2(600, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        title.Text = TextConfigMgr.Instance.GetText("shop_title");
        window.closeBtn = UiBuilder.CloseButton(panel);
        // The header: the title centred over the whole panel, the player's coins centred under it
        // on the dialogs' dark pill, the rows' list below them.
        window.coinBar = ReceiverBars.CoinBar(panel, "CoinBar", new Vector2(0, PanelHeight / 2 - 195));
        if (window.coinBar.Node.FindChild("Panel")?.GetComponent<Spider.Engine.Ui.Image>() is { } pill)
            (pill.Sprite, pill.Type, pill.Color) = (UiArt.Toast, Spider.Engine.Ui.ImageType.Sliced, Color.White);
        window.coinBar.Init(ViewId.ShopUI);
        (window.itemsScroll, window.itemParentLayer) = ItemList(panel);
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

    // The rows lie in a clipped column scrolled up and down, so a bottom room longer than the panel leaves keeps every row reachable.
    private static (ScrollRect, Node) ItemList(Node panel)
    {
        var view = UiBuilder.Place(panel, "ItemsView", new Vector2(0, -HeaderHeight / 2 + 50), new Vector2(ShopProductItem.RowWidth, ListHeight));
        view.AddComponent(new FillGraphic { Color = Color.Clear });
        view.AddComponent(new RectMask());
        var content = view.CreateChild("Items").Transform;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // A starting height, which ShowVipRow replaces once the number of visible rows is known.
        // With anchor and pivot at the top, a taller content grows downwards and the first row
        // stays in place.
        content.SizeDelta = new Vector2(ShopProductItem.RowWidth, ListHeight);
        return (view.AddComponent(new ScrollRect { Content = content, Viewport = view.Transform, Horizontal = false }), content.Node);
    }

    /// <summary>
    /// The centre of a row, measured down from the content's top edge: row 0 lies half a row height
    /// below it, row 2 two and a half.
    /// </summary>
    private static Vector2 RowAt(int index) => new(0, -ShopProductItem.itemHeightInView * (index + 0.5f));

    /// <summary>The room under the last row: more while a deal is on and the banner may show along the bottom edge.</summary>
    public static int BottomSpacing(bool dealInProgress, bool canShowBanner) => DistanceToBottom + (dealInProgress && canShowBanner ? BannerRoom : 0);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Must be set before InitAllProducts, which takes its controller from here.
        uiData = data as ShopUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        closeBtn.Init(TryCloseView);
        InitAllProducts();
        // Stopped before the position is reset, so that speed left from an earlier scroll does not
        // carry the list away from the top.
        itemsScroll.StopMovement();
        itemParentLayer.Transform.AnchoredPosition = Vector2.Zero;
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShopUIAfterOpen);
        // Paired with the removal in BeforeClose, so flying coins aim at this bar only while the
        // window is open.
        FlyObjects.Instance?.AddTargetCoinBar(coinBar);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShopUIBeforeClose);
        FlyObjects.Instance?.RemoveTargetCoinBar(coinBar);
    }

    public override void OnReveal()
    {
        base.OnReveal();
        // VIP may have been bought in a window that lay over this one, so the VIP row and the
        // places of the rows under it are worked out again.
        ShowVipRow(Ctrl);
    }

    // A VIP sees no VIP row; the rows below move up into its place.
    private void ShowVipRow(ShopVipCtrl? ctrl)
    {
        // Without a controller the player counts as not VIP and the row shows. This must precede
        // the loop, which picks rows by their active flag.
        vipProductItem.Node.SetActive(!(ctrl?.CheckIsVip() ?? false));
        var index = 0;
        foreach (var row in new[] { vipProductItem, freeByRvProductItem }.Concat(normalProducts).Where(r => r.Node.ActiveSelf))
        {
            row.Transform.AnchorMin = row.Transform.AnchorMax = new Vector2(0.5f, 1);
            row.Transform.AnchoredPosition = RowAt(index++);
        }
        // After the loop index is the number of visible rows. For a VIP with two packs that is 3,
        // so the height is three rows plus 20, or plus 171 when a deal is on and the banner may
        // show.
        var height = index * ShopProductItem.itemHeightInView + BottomSpacing(DealInProgress(), AdShowCtrl.CanShowBanner());
        itemParentLayer.Transform.SizeDelta = new Vector2(ShopProductItem.RowWidth, height);
    }

    public void InitAllProducts()
    {
        var ctrl = uiData?.shopVipCtrl ?? Ctrl;
        vipProductItem.Init(ctrl?.vipSubscribeIdMonthly ?? "", this, ctrl);
        vipProductItem.clickBtn.RefreshText(TextConfigMgr.Instance.GetText("shop_vip_open"));
        freeByRvProductItem.Init(ShopVipCtrl.FreeRvProductId, this, ctrl);
        freeByRvProductItem.rewardText.Text = "+" + (ctrl?.ShopFreeRvGoldCoinRewardInConfig ?? 0).ToString(CultureInfo.InvariantCulture);
        freeByRvProductItem.clickBtn.RefreshText(TextConfigMgr.Instance.GetText("shop_free"));
        // Packs are built once, so a later opening does not add them twice. With no controller the
        // list stays empty and the next call tries again.
        if (normalProducts.Count == 0 && ctrl is not null)
        {
            foreach (var id in ctrl.GetAllProductIds().Where(id => ctrl.GetShopConfig(id)?.IapType == ShopConfig.CoinPackType))
            {
                // The zero position is provisional; ShowVipRow, called at the end, gives the row
                // its place.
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
            // Read before the video starts, so the callback has its number ready. The coins are
            // added to the player by OnFinishedFreeRv; the flight follows it.
            var coins = ctrl.ShopFreeRvGoldCoinRewardInConfig;
            AdShowCtrl.ShowVideo(FreeVideoPosition, null, () =>
            {
                ctrl.OnFinishedFreeRv();
                FlyObjects.Instance?.FlyManyCoin(coins, FlyManyCoinEase.Normal, false, null);
            }, null, true);
            return;
        }
        // The VIP row stands for the monthly id but buys nothing here: it opens the VIP window,
        // where the player picks a period.
        if (commonId == ctrl.vipSubscribeIdMonthly)
        {
            VIPShopUI.Show(uiData?.fromView == ViewId.GardenUI ? VipEnterType.gardenShop : VipEnterType.shop, 0);
            return;
        }
        // The success callback runs after ShopVipCtrl has granted the coins and saved, so it is
        // left with the flight and the report. A transaction granted before does not reach it.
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
        // With a due value of 3, the first two closings stop here. The third goes on if a video is
        // ready; if not, the count is kept, and the next closing with a video goes on instead.
        if (closeTime < due || !AdShowCtrl.HasVideo) return;
        // The flag is true when the opening window has no coin bar for flying coins. During a deal
        // the popup is left out, but the count still starts again.
        if (!DealInProgress()) ShopFreeCoinUI.Show(!UIConst.CheckHasFlyCoinBar(uiData?.fromView ?? ViewId.None));
        closeTime = 0;
    }

    /// <summary>
    /// Any state other than None counts as a deal, not just active play.
    /// </summary>
    public static bool DealInProgress() => HolderMgr.Instance.gameState != SpiderGameState.None;
}
