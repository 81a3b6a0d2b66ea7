using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The bar of the shown garden's next package: items counted over the items the package needs,
/// and the package's chest. Each progress step fills it; when the step opened a package, the chest
/// opens and the claim window shows it, and on claim its rewards fly into a receiver panel that
/// counts the coins up. A step that opened nothing says at once that the progress is done.
/// </summary>
public sealed class GardenPackageProgressCtrl : Component
{
    public const float ChestOpening = 0.35f, FlightSeconds = 0.5f;

    public BaseProgressBarUIController? bar { get; set; }
    public Image? chestIcon { get; set; }
    public RectTransform? packReceiverTrans { get; set; }
    public CanvasGroup? packReceiverCanvas { get; set; }
    public Label? packReceiverCoinNum { get; set; }
    public RectTransform? packReceiverCoinTrans { get; set; }
    public RectTransform? packReceiverThemeTrans { get; set; }
    public GardenPackageReward? giftPack { get; private set; }
    private GardenModel? model;
    private Vector2 receiverRest;

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;
    private static int Coins => LogicCenter.Instance.playerPropertyCtrl?.GetItemCount(ItemIds.GoldID, true) ?? 0;

    public void Init(GardenModel garden)
    {
        model = garden;
        Dispose();
        Bus.AddListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
        Bus.AddListener<GardenPackageReward>(GardenEventType.LogicOpenPackage, OnLogicOpenPackage);
        if (packReceiverTrans is not null) receiverRest = packReceiverTrans.AnchoredPosition;
        Refresh(false);
    }

    /// <summary>The shown garden's next package: (counted, needed); (0, 0) once every package is open.</summary>
    public static (int Counted, int Needed) Stage(GardenModel garden)
    {
        var id = garden.CurShowingGarden();
        var (x, y) = garden.GetGardenPackageProgress(id);
        var stages = garden.GetGardenPackageCondition(id);
        return x < stages.Length ? (y, stages[x]) : (0, 0);
    }

    public void Refresh(bool withAnim)
    {
        if (model is null || bar is null) return;
        var (counted, needed) = Stage(model);
        var full = needed == 0;
        bar.UpdateDisplayContent(full ? "✓" : string.Create(CultureInfo.InvariantCulture, $"{counted}/{needed}"));
        bar.UpdateProgress(full ? 1 : counted / (float)needed, withAnim);
    }

    private void OnLogicOpenPackage(GardenPackageReward pack) => giftPack = pack;

    private void OnUpdatePackageProgress()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_hit_progressbar);
        Refresh(true);
        if (giftPack is { } pack) OpenPackage(pack);
        else DelayCallMgr.Instance.DelayCall(Node, 0.1f, () => Bus.Broadcast(GardenEventType.RewardProgressFinished));
    }

    private void OpenPackage(GardenPackageReward pack)
    {
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar_chest_open);
        if (chestIcon is not null)
        {
            chestIcon.Transform.LocalScale = new Vector2(1.4f);
            TweenShortcuts.DoScale(chestIcon.Transform, Vector3.One, ChestOpening).SetEase(EaseUtil.EaseOutBack);
        }
        var copy = pack.Copy();
        giftPack = null;
        DelayCallMgr.Instance.DelayCall(Node, ChestOpening, () =>
        {
            SoundConfigMgr.Instance.PlayAudio(copy.itemType == ItemType.CommonProperty ? SoundName.au_garden_open_box_with_card : SoundName.au_common_chest_reward_open);
            GardenPackageClaimUI.Show(new GardenPackageClaimUIData { giftPack = copy, ClaimAction = FlyPackItems });
        });
    }

    /// <summary>Flies copies of the claim window's two rewards into the receiver panel, which counts the coins up and goes.</summary>
    public void FlyPackItems(List<Node> items, int coinCount, ItemType pack2Type)
    {
        if (packReceiverTrans is null || packReceiverCoinTrans is null || packReceiverThemeTrans is null) return;
        ShowReceive(true, coinCount);
        Fly(items[0], packReceiverCoinTrans);
        Fly(items[1], pack2Type == ItemType.CommonProperty ? packReceiverCoinTrans : packReceiverThemeTrans);
        DelayCallMgr.Instance.DelayCall(Node, 1f, () => CountUp(coinCount, 0));
    }

    private void Fly(Node item, RectTransform target)
    {
        var copy = UiBuilder.Place(Node, "Flying" + item.Name, Vector2.Zero, item.Transform.SizeDelta);
        copy.AddComponent(new Image { Sprite = (item.GetComponent<GardenPackageItemUI>()?.goldImg is { Node.ActiveSelf: true } gold ? gold : item.GetComponent<GardenPackageItemUI>()?.cardImg)?.Sprite, RaycastTarget = false });
        copy.Transform.Position = item.Transform.Position;
        var move = TweenShortcuts.DoMove(copy.Transform, new Vector3(target.Position, 0), FlightSeconds);
        TweenShortcuts.DoScale(copy.Transform, new Vector3(0.4f, 0.4f, 1), FlightSeconds);
        move.onComplete = () => copy.Destroy();
    }

    // Thirty frames of counting, from the coins before the package to the coins now.
    private void CountUp(int coinCount, int frame)
    {
        if (Node.IsDestroyed || packReceiverCoinNum is null) return;
        if (frame > 30)
        {
            DelayCallMgr.Instance.DelayCall(Node, 0.2f, () => ShowReceive(false, 0));
            return;
        }
        packReceiverCoinNum.Text = ((int)(Coins - coinCount + coinCount / 30f * frame)).ToString(CultureInfo.InvariantCulture);
        DelayCallMgr.Instance.DelayCallByFrame(Node, 1, () => CountUp(coinCount, frame + 1));
    }

    private void ShowReceive(bool show, int deltaCoinNum)
    {
        if (packReceiverTrans is null || packReceiverCanvas is null) return;
        if (show)
        {
            InputBlockMgr.Instance.AddLockToView();
            packReceiverTrans.Node.SetActive(true);
            packReceiverTrans.AnchoredPosition = receiverRest + new Vector2(0, 200);
            packReceiverCanvas.Alpha = 0;
            TweenShortcuts.DoAnchorMove(packReceiverTrans, receiverRest, 0.4f).SetEase(EaseUtil.EaseOutBack);
            TweenShortcuts.DoFade(packReceiverCanvas, 1, 0.4f);
            if (packReceiverCoinNum is not null) packReceiverCoinNum.Text = (Coins - deltaCoinNum).ToString(CultureInfo.InvariantCulture);
            return;
        }
        TweenShortcuts.DoAnchorMove(packReceiverTrans, receiverRest + new Vector2(0, 200), 0.25f);
        TweenShortcuts.DoFade(packReceiverCanvas, 0, 0.25f).onComplete = () =>
        {
            packReceiverTrans.Node.SetActive(false);
            InputBlockMgr.Instance.RemoveLockFromView();
        };
    }

    public void Dispose()
    {
        Bus.RemoveListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
        Bus.RemoveListener<GardenPackageReward>(GardenEventType.LogicOpenPackage, OnLogicOpenPackage);
    }
}
