/*
 * Builds and fills one product row of the shop. Build lays out the icon, reward label and buy
 * button with no product attached; Init then binds a product id and the owning ShopUI, and takes
 * price, rewards and icon from the product's ShopConfig. A click goes back to that ShopUI with the
 * id, so the row itself does no purchasing.
 */
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>One row of the shop: an icon, what the product gives, and a button with its price.</summary>
public sealed class ShopProductItem : Behaviour
{
    public const float RowWidth = 820;
    public const float itemHeightInView = 210;

    public BaseButtonWithTextController clickBtn { get; private set; } = null!;

    public Label rewardText { get; private set; } = null!;

    public Image rewardIcon { get; private set; } = null!;

    public string CommonProductId { get; private set; } = "";

    public ShopConfig? shopConfig { get; private set; }

    public List<CommonRewardItemData> rewardItemList { get; private set; } = [];

    private ShopUI? shopUI;

    public static ShopProductItem Build(Node parent, string name, Vector2 at)
    {
        // The box is 20 units shorter than the reported item height, 190 against 210, which leaves
        // a gap between rows stacked at that height.
        var node = UiBuilder.Place(parent, name, at, new Vector2(RowWidth, itemHeightInView - 20));
        UiBuilder.Sliced(node, UiArt.Bubble);
        var item = node.AddComponent(new ShopProductItem());
        var icon = UiBuilder.Place(node, "Icon", new Vector2(-300, 0), new Vector2(160, 160));
        item.rewardIcon = icon.AddComponent(new Image());
        // The words end where the buy button starts, so a long product name shrinks instead of running under it.
        item.rewardText = UiBuilder.Text(node, "Reward", new Vector2(-40, 0), new Vector2(240, 120), UiStyle.TitleSize, UiStyle.Title, bold: true);
        item.clickBtn = UiBuilder.Button(node, "Buy", new Vector2(230, 0), UiStyle.ButtonGreen);
        // Centred at 230 and 300 wide, the button starts at 80, exactly where the label (centre
        // -40, width 240) ends; change them together.
        item.clickBtn.Transform.SizeDelta = new Vector2(300, 120);
        return item;
    }

    public float GetItemHeight() => itemHeightInView;

    public void Init(string commonProductId, ShopUI shop, ShopVipCtrl? controller)
    {
        (CommonProductId, shopUI) = (commonProductId, shop);
        Transform.LocalScale = Vector2.One;
        clickBtn.Init(OnClickBtn);
        // The free-video row has only its click wired here; its config, price and reward texts
        // stay untouched.
        if (commonProductId == ShopVipCtrl.FreeRvProductId) return;
        shopConfig = controller?.GetShopConfig(commonProductId);
        rewardItemList = AllConfigs.ParseStringToRewardData(shopConfig?.ItemList);
        clickBtn.RefreshText(shopConfig?.DisplayPrice ?? "");
        // An unknown product also leaves here, since a null type differs from the coin pack type;
        // below this line shopConfig is not null.
        if (shopConfig?.IapType != ShopConfig.CoinPackType) return;
        // Only the first reward is shown, with thousands separators: 1200 reads "1,200".
        rewardText.Text = rewardItemList.Count > 0 ? rewardItemList[0].Count.ToString("N0", CultureInfo.InvariantCulture) : "";
        SpriteLoadUtil.SetSpriteByAddress(rewardIcon, "Images_Shop_" + shopConfig.AppIconName, () =>
        {
            if (!shopConfig.isSmallIcon) rewardIcon.Transform.AnchoredPosition += new Vector2(40, 0);
        });
    }

    public void SetClickButtonEnable(bool on) => clickBtn.SetButtonState(on);

    public void OnClickBtn() => shopUI?.OnPurchaseProduct(CommonProductId);
}
