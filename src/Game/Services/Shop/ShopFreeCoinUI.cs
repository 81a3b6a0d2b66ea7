/*
 * Offers a fixed number of coins for watching a rewarded video. Show passes the open data to
 * UIMgr, Build creates the node tree, and InitExternalData wires the buttons and reads the reward.
 * Claim then plays the video, and its reward callback grants the coins and closes the window after
 * a short pause. AfterClose hands control back to a deal that is still in progress.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The free-coin offer on leaving the shop: coins for a rewarded video, after which it closes by itself.</summary>
public sealed class ShopFreeCoinUI : CommonDialogWindow
{
    public const string VideoPosition = "V_SFCU";
    public const float StayTime = 0.4f;

    public ShopFreeCoinUIData? uiData { get; private set; }

    public int rewardCount { get; private set; }

    public BaseButtonController closeBtn { get; private set; } = null!;

    public BaseButtonWithTextController claimBtn { get; private set; } = null!;

    public Label textRewardCountText { get; private set; } = null!;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, claimBtn];

    public static void Show(bool needFakeFlyCoinBar) => UIMgr.Show(ViewId.ShopFreeCoinUI, new ShopFreeCoinUIData(needFakeFlyCoinBar));

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(ShopFreeCoinUI));
        var window = parts.Root.AddComponent(new ShopFreeCoinUI
        {
            closeBtn = parts.Close,
            textRewardCountText = parts.Content,
            claimBtn = UiBuilder.Button(parts.Panel, "Claim", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonBlue),
        });
        AdButtonState.AddTo(window.claimBtn, false);
        parts.Title.Text = TextConfigMgr.Instance.GetText("shop_free_coins_title");
        parts.Content.Style = parts.Content.Style with { FontSize = UiStyle.TitleSize + 20, Bold = true, Color = UiStyle.Title };
        var icon = UiBuilder.Place(parts.Panel, "Icon", new Vector2(0, 150), new Vector2(200, 200)).AddComponent(new Image());
        SpriteLoadUtil.SetSpriteByAddress(icon, "Images_Shop_free_video");
        // The dialog's ordinary content label serves as the large coin count, so it is moved below
        // the icon and resized.
        parts.Content.Transform.AnchoredPosition = new Vector2(0, -50);
        parts.Content.Transform.SizeDelta = new Vector2(600, 120);
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as ShopFreeCoinUIData;
        // Missing or wrongly typed data is only logged; the window still opens, because the steps
        // below do not read it.
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        closeBtn.Init(CloseView);
        claimBtn.Init(Claim);
        claimBtn.RefreshText(TextConfigMgr.Instance.GetText("shop_free"));
        // Read once per opening, so the amount shown on the label is the amount Claim later
        // grants.
        rewardCount = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Shop_FreeRvGoldCoinReward);
        textRewardCountText.Text = "+" + rewardCount.ToString(CultureInfo.InvariantCulture);
    }

    public void Claim() => AdShowCtrl.ShowVideo(VideoPosition, null, () =>
    {
        // The coins are credited before the animation and the delay, so the balance does not
        // depend on either finishing.
        LogicCenter.Instance.playerPropertyCtrl?.AddItem(ItemIds.GoldID, rewardCount, ItemSourceType.RvInShop, true);
        FlyObjects.Instance?.FlyManyCoin(rewardCount, FlyManyCoinEase.Normal, false, null);
        // Input stays locked during the pause, so the player cannot claim again or close the
        // window meanwhile. The delayed step must release this lock, and does so before closing.
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(StayTime, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            CloseView();
        });
    }, null, true);

    public override void AfterClose()
    {
        base.AfterClose();
        if (ShopUI.DealInProgress()) HolderMgr.Instance.gameState = SpiderGameState.Playing;
    }
}
