using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// One cell of a plant's item strip: the item's preview, the mark of the item the node shows, and
/// for an item not yet had its offer (a coin price, green when the coins suffice, or a video, green
/// while one is ready). Touching it shows the item, or buys it; a purchase is given only once the
/// coins were really taken or the video really paid.
/// </summary>
public sealed class GardenItemPreviewCtrl : Component
{
    public const string VideoPosition = "V_GPU";

    public Image? previewIcon { get; set; }
    public BaseButtonController? switchBtn { get; set; }
    public Node? coinBtn { get; set; }
    public Label? coinCostText { get; set; }
    public Node? adBtn { get; set; }
    public Node? hasVideoIcon { get; set; }
    public Node? noVideoIcon { get; set; }
    public Image? background { get; set; }
    public Node? selectIcon { get; set; }
    public GardenNodeItemInfo? info { get; private set; }

    private static readonly Color Green = UiStyle.ButtonGreen, Grey = Color.FromHex("#A8A8A8"), Plain = UiStyle.Panel;
    private static GardenModel? Model => LogicCenter.Instance.gardenCtrl;
    private static PlayerPropertyCtrl? Wallet => LogicCenter.Instance.playerPropertyCtrl;

    public void Show(Sprite? preview, GardenNodeItemInfo item)
    {
        info = item;
        Node.SetActive(true);
        if (previewIcon is not null) previewIcon.Sprite = preview;
        UpdateUI();
        switchBtn?.Init(OnClick);
        EventMgr<GardenEventType>.Instance.RemoveListener<int, int>(GardenEventType.LogicSwitchGardenItem, OnSwitched);
        EventMgr<GardenEventType>.Instance.AddListener<int, int>(GardenEventType.LogicSwitchGardenItem, OnSwitched);
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.PropertyUpdateGold, UpdateUI);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.PropertyUpdateGold, UpdateUI);
    }

    private void OnSwitched(int node, int item) => UpdateUI();

    /// <summary>The offer and the mark as the garden and the wallet stand now.</summary>
    public void UpdateUI()
    {
        if (info is null || Model is not { } model) return;
        var unlocked = model.CheckGardenItemUnlocked(info.ID);
        coinBtn?.SetActive(!unlocked && info.IsCoin);
        adBtn?.SetActive(!unlocked && info.IsVideo);
        if (coinCostText is not null) coinCostText.Text = PriceText(info.Cost);
        var affordable = info.IsCoin ? info.Cost <= (Wallet?.GetItemCount(ItemIds.GoldID, true) ?? 0) : AdShowCtrl.HasVideo;
        hasVideoIcon?.SetActive(AdShowCtrl.HasVideo);
        noVideoIcon?.SetActive(!AdShowCtrl.HasVideo);
        if (background is not null) background.Sprite = UiArt.Button(unlocked || !(info.IsCoin || info.IsVideo) ? Plain : affordable ? Green : Grey);
        selectIcon?.SetActive(model.GetGardenUsingItems(model.CurShowingGarden()).GetValueOrDefault(info.NodeID, -1) == info.ID);
    }

    /// <summary>A coin price: whole prices without a decimal point, nothing for 0.</summary>
    public static string PriceText(float cost) => cost == 0 ? "" : cost.ToString("#.##", CultureInfo.InvariantCulture);

    private void OnClick()
    {
        if (info is null || Model is not { } model) return;
        if (model.CheckGardenItemUnlocked(info.ID))
        {
            SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
            model.SwitchItem(info.NodeID, info.ID);
        }
        else if (info.IsCoin) UnlockByCoin(info);
        else if (info.IsVideo && AdShowCtrl.HasVideo) AdShowCtrl.ShowVideo(VideoPosition, null, () => Bought(info), null, true);
    }

    private void UnlockByCoin(GardenNodeItemInfo item)
    {
        if (item.Cost > (Wallet?.GetItemCount(ItemIds.GoldID, true) ?? 0))
        {
            Services.ShopUI.Show(ViewId.GardenUI);
            return;
        }
        if (Wallet?.UseItem(ItemIds.GoldID, (int)item.Cost, ItemCostType.InGarden, true) == true) Bought(item);
    }

    /// <summary>The longest the input waits for the bar to take a bought item's token.</summary>
    public const float LongestTokenWait = 3f;

    // The item is the player's: recorded and shown; while the strip is on screen its progress token
    // flies too, the input held until the bar takes it (or a bound), so a package that opens then
    // can be claimed at once. The hold is the cell's own: however late its bound comes (a long claim),
    // it never gives back another holder's lock. A video that pays after the garden window went away
    // records the item and takes no lock that nothing would release.
    private void Bought(GardenNodeItemInfo item)
    {
        if (Model is not { } model) return;
        model.UnlockGardenNodeItem(item.ID);
        if (Node.IsDestroyed || !Node.ActiveInHierarchy)
        {
            model.SwitchItem(item.NodeID, item.ID);
            return;
        }
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_flower_grow);
        var hold = InputBlockMgr.Instance.Hold();
        Action? done = null;
        done = () =>
        {
            EventMgr<GardenEventType>.Instance.RemoveListener(GardenEventType.UpdatePackageProgress, done);
            hold.Release();
        };
        EventMgr<GardenEventType>.Instance.AddListener(GardenEventType.UpdatePackageProgress, done);
        DelayCallMgr.Instance.DelayCall(LongestTokenWait, done);
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.StartFlyExpFromNode, item.NodeID);
        model.SwitchItem(item.NodeID, item.ID);
    }

    public void ReSetState()
    {
        Unlisten();
        Node.SetActive(false);
    }

    private void Unlisten()
    {
        EventMgr<GardenEventType>.Instance.RemoveListener<int, int>(GardenEventType.LogicSwitchGardenItem, OnSwitched);
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.PropertyUpdateGold, UpdateUI);
    }

    protected override void OnDestroy()
    {
        Unlisten();
        base.OnDestroy();
    }
}
