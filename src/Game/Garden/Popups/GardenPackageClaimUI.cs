using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// Shows an opened package (already paid by the garden): its chest, coins and second reward. Claim
/// hands the two reward views to the package bar for their flight and flies a card or card back
/// on to the bag; a video first pays the coins once more. The back key claims too, so the rewards
/// always fly. Opened without a package it closes at once, and every close lets the garden go on.
/// </summary>
public sealed class GardenPackageClaimUI : CommonDialogWindow
{
    public const string VideoPosition = "V_GPCU";
    public const float CloseDelay = 0.35f, Pack2FlyDelay = 0.5f;
    private const float ButtonX = UiStyle.ButtonWidth / 2 + 20, ButtonY = -900 / 2 + 120;

    public List<Node> chests { get; } = [];
    public BaseButtonWithTextController? rvBtn { get; set; }
    public BaseButtonWithTextController? claimBtn { get; set; }
    public GardenPackageItemUI? packItem1 { get; set; }
    public GardenPackageItemUI? packItem2 { get; set; }
    public GardenPackageClaimUIData? uiData { get; private set; }
    public bool isWatchedAd { get; private set; }
    private bool closing;

    protected override IEnumerable<BaseButtonController?> Buttons => [rvBtn, claimBtn];

    public static void Show(GardenPackageClaimUIData data) => UIMgr.Show(ViewId.GardenPackageClaimUI, data);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(GardenPackageClaimUI), 900);
        parts.Close.Node.SetActive(false);
        parts.Content.Node.SetActive(false);
        Home.HomeTexts.Bind(parts.Title, "chest_claim_title");
        var window = parts.Root.AddComponent(new GardenPackageClaimUI
        {
            packItem1 = GardenPackageItemUI.Build(parts.Panel, new Vector2(-150, -20)),
            packItem2 = GardenPackageItemUI.Build(parts.Panel, new Vector2(150, -20)),
            rvBtn = UiBuilder.Button(parts.Panel, "Video", new Vector2(-ButtonX, ButtonY), UiStyle.ButtonBlue),
            claimBtn = UiBuilder.Button(parts.Panel, "Claim", new Vector2(ButtonX, ButtonY), UiStyle.ButtonGreen),
        });
        Home.HomeTexts.Bind(window.claimBtn!.text!, "win_claim");
        for (var i = 0; i < 3; i++)
        {
            var chest = UiBuilder.Place(parts.Panel, "Chest" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0, 220), new Vector2(200, 200));
            chest.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(Home.RewardParts.ChestIcon(i, true)), RaycastTarget = false });
            window.chests.Add(chest);
        }
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as GardenPackageClaimUIData;
        isWatchedAd = closing = false;
        rvBtn?.Init(OnRvBtnClick);
        claimBtn?.Init(OnClaimBtnClick);
        rvBtn?.RefreshText(string.Format(CultureInfo.InvariantCulture, TextConfigMgr.Instance.GetText("dailylogin_claim_video"), 2));
        if (uiData?.giftPack is not { } pack)
        {
            GameLogger.Log("Error In InitExternalData", LogLevel.Error);
            DelayCallMgr.Instance.DelayCall(0, CloseView);
            return;
        }
        for (var i = 0; i < chests.Count; i++) chests[i].SetActive(i == pack.packageId);
        packItem1?.Init(ItemType.CommonProperty, (pack.coinCount, 0));
        packItem2?.Init(pack.itemType, pack.item);
        // Without a video the claim stands alone in the middle.
        var video = AdShowCtrl.HasVideo;
        rvBtn?.Node.SetActive(video);
        if (claimBtn is not null) claimBtn.Transform.AnchoredPosition = new Vector2(video ? ButtonX : 0, ButtonY);
    }

    /// <summary>The coins the package added: its coins, and its second amount for a coin package.</summary>
    public int CalculateCoinNum() =>
        uiData?.giftPack is not { } pack ? 0 : pack.coinCount + (pack.itemType == ItemType.CommonProperty ? pack.item.x : 0);

    private void OnRvBtnClick() => AdShowCtrl.ShowVideo(VideoPosition, null, () =>
    {
        if (closing) return;
        LogicCenter.Instance.playerPropertyCtrl?.AddItem(ItemIds.GoldID, CalculateCoinNum(), ItemSourceType.RvInGardenGiftPack, false);
        isWatchedAd = true;
        OnClaimBtnClick();
    }, null, true);

    public void OnClaimBtnClick()
    {
        if (closing) return;
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_claim_reward);
        if (uiData?.giftPack is { } pack && packItem1 is not null && packItem2 is not null)
        {
            uiData.ClaimAction?.Invoke([packItem1.Node, packItem2.Node], CalculateCoinNum() * (isWatchedAd ? 2 : 1), pack.itemType);
            FlyPack2Item();
        }
        CloseView();
    }

    public override void DoAndroidBack() => OnClaimBtnClick();

    /// <summary>Flies a card back or card-face card to the bag: the navigation bar's bag tab where it shows, else the fly layer's own bag bar.</summary>
    public void FlyPack2Item()
    {
        if (uiData?.giftPack is not { } pack || FlyObjects.Instance is not { } layer) return;
        var bag = PlayerBagModel.Instance;
        switch (pack.itemType)
        {
            case ItemType.CardBack:
                layer.SetTargetPlayerBagPos(BagTab);
                layer.FlyCardBack(bag.GetCardBackgroundInfoById(pack.item.x), Pack2FlyDelay, false, FlyCardBackEase.FromMid, true);
                break;
            case ItemType.CardFace:
                layer.SetTargetPlayerBagPos(BagTab);
                layer.FlyCardFace2(new CardValue(pack.item.y), bag.GetCardSurfaceInfoById(pack.item.x), FlyCardFaceEase.FromMid, Pack2FlyDelay, false, true);
                break;
        }
    }

    private static RectTransform? BagTab => NavigationBar.Instance is { IsShowInView: true } bar ? bar.GetBtnTargetPos(NavigationBtnType.PlayerBag) : null;

    // Whatever closes it, the garden goes on 0.35 s later, once only.
    public override void CloseView()
    {
        if (closing) return;
        closing = true;
        base.CloseView();
        InputBlockMgr.Instance.LockFewSeconds(CloseDelay);
        DelayCallMgr.Instance.DelayCall(CloseDelay, () => EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.RewardProgressFinished));
    }
}
