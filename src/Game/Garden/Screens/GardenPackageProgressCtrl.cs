using System.Collections;
using Spider.Engine.Animation;
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The shown garden's package bar: one stage and one chest per package, the opened chests open.
/// Each progress step fills it; a step that opened packages fills it to each of their chests in
/// turn, opens the chest and its claim window, and on claim flies the two rewards into a receiver
/// panel that counts the coins up, before the next chest. A step that opened nothing says at once
/// that the progress is done.
/// </summary>
public sealed partial class GardenPackageProgressCtrl : Component
{
    public const float ChestOpening = 0.35f, FlightSeconds = 0.5f, CoinStagger = 0.05f, CountUpWait = 1f, ReceiverStay = 0.2f;
    public const float ReceiverShowSeconds = 0.4f, ReceiverHideSeconds = 0.25f, ReceiverRise = 200, ThemeEndScale = 0.4f;
    public const int CoinsPerFlight = 5, CountUpFrames = 30;
    public const float Width = 940, BarWidth = 640, BarX = 60, StageGap = 24;

    public MultiStageProgressBarUIController? progressCtrl { get; set; }
    public List<GardenPackageChest> chestItemAnims { get; } = [];
    public RectTransform? packParentTrans { get; set; }
    public RectTransform? packReceiverTrans { get; set; }
    public CanvasGroup? packReceiverCanvas { get; set; }
    public Label? packReceiverCoinNum { get; set; }
    public RectTransform? packReceiverCoinTrans { get; set; }
    public RectTransform? packReceiverThemeTrans { get; set; }
    public SceneTemplate? coinObj { get; set; }
    public ClipPlayer? collectCoinAnim { get; set; }
    public ClipPlayer? collectThemeAnim { get; set; }

    /// <summary>Where the progress token of an unlock lands.</summary>
    public RectTransform? tokenTrans { get; set; }

    // The packages the model opened and the bar has not shown yet, in their order.
    private readonly Queue<GardenPackageReward> pending = new();
    private GardenModel? model;
    private int laidGardenId = -1;

    /// <summary>Where the receiver panel rests while shown; it slides in from above it.</summary>
    public Vector2 receiverRest { get; init; }

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;
    private static int Coins => LogicCenter.Instance.playerPropertyCtrl?.GetItemCount(ItemIds.GoldID, true) ?? 0;

    /// <summary>The package whose chest opens next, none when every opened package has been shown.</summary>
    public GardenPackageReward? giftPack => pending.Count > 0 ? pending.Peek() : null;

    /// <summary>Packages wait to be shown: the garden goes on once the last has been claimed.</summary>
    public bool HasPackagesToShow => pending.Count > 0;

    private int GardenId => model?.CurShowingGarden() ?? -1;

    public void Init(GardenModel garden)
    {
        model = garden;
        Unsubscribe();
        Bus.AddListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
        Bus.AddListener<GardenPackageReward>(GardenEventType.LogicOpenPackage, OnLogicOpenPackage);
        // Packages of a garden no longer shown are not shown (they are paid all the same).
        if (GardenId != laidGardenId) pending.Clear();
        laidGardenId = GardenId;
        var stages = garden.GetGardenPackageCondition(GardenId);
        progressCtrl?.SetStage(garden.GetGardenTotalItemsCount(GardenId), stages);
        LayChests(stages);
        UpdateProgress(false);
        InitPackageState();
    }

    public void Dispose()
    {
        Unsubscribe();
        pending.Clear();
    }

    private void Unsubscribe()
    {
        Bus.RemoveListener(GardenEventType.UpdatePackageProgress, OnUpdatePackageProgress);
        Bus.RemoveListener<GardenPackageReward>(GardenEventType.LogicOpenPackage, OnLogicOpenPackage);
    }

    public void UpdateProgress(bool playAni)
    {
        if (model is null || progressCtrl is null) return;
        var (x, y) = model.GetGardenPackageProgress(GardenId);
        progressCtrl.UpdateProgress(x, y, playAni, null);
        progressCtrl.UpdateDisplayContent(model.GetGardenUnlockedItemsCount(GardenId).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The chests of the packages already opened show open, the others locked, the first of them as the next.</summary>
    public void InitPackageState()
    {
        var (opened, _) = model?.GetGardenPackageProgress(GardenId) ?? (0, 0);
        for (var i = 0; i < chestItemAnims.Count; i++)
            chestItemAnims[i].Play(i < opened ? AnimStateNames.ChestOpened : AnimStateNames.ChestLocked, i == opened);
    }

    // One chest per package, each where its stage ends on the bar, with the count it opens at.
    private void LayChests(int[] stages)
    {
        if (progressCtrl is null) return;
        while (chestItemAnims.Count > stages.Length)
        {
            chestItemAnims[^1].Node.Destroy();
            chestItemAnims.RemoveAt(chestItemAnims.Count - 1);
        }
        while (chestItemAnims.Count < stages.Length) chestItemAnims.Add(GardenPackageChest.Build(progressCtrl.Node, chestItemAnims.Count));
        for (var i = 0; i < stages.Length; i++)
        {
            chestItemAnims[i].Transform.AnchoredPosition = new Vector2(BarWidth * (progressCtrl.StageEnd(i) - 0.5f), 6);
            chestItemAnims[i].targetText!.Text = OpensAt(stages, i);
        }
    }

    /// <summary>The count of items at which package <paramref name="index"/> opens: the stages up to it.</summary>
    public static string OpensAt(int[] stages, int index) => stages.Take(index + 1).Sum().ToString(CultureInfo.InvariantCulture);

    private void OnLogicOpenPackage(GardenPackageReward pack) => pending.Enqueue(pack);

    private void OnUpdatePackageProgress()
    {
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_hit_progressbar);
        ShowNextPackage();
    }

    // Fills the bar to the next waiting package's chest and opens it; with none left, the bar shows
    // the garden's progress and the step is over.
    private void ShowNextPackage()
    {
        if (giftPack is not { } pack)
        {
            UpdateProgress(true);
            DelayCallMgr.Instance.DelayCall(Node, 0.1f, () => Bus.Broadcast(GardenEventType.RewardProgressFinished));
            return;
        }
        if (pending.Count > 1) progressCtrl?.UpdateProgress(pack.packageId + 1, 0, true, null);
        else UpdateProgress(true);
        if (OpenPackage(pack.packageId)) return;
        // A package without a chest here cannot be shown; it is paid all the same, so the bar goes on.
        pending.Dequeue();
        ShowNextPackage();
    }

    /// <summary>Opens the chest of the waiting package <paramref name="packageId"/> and, a moment later, its claim window; false when there is none to open.</summary>
    public bool OpenPackage(int packageId)
    {
        if (packageId < 0 || packageId >= chestItemAnims.Count || giftPack is not { } pack || pack.packageId != packageId) return false;
        InputBlockMgr.Instance.LockFewSeconds(0.5f);
        chestItemAnims[packageId].Play(AnimStateNames.ChestOpening);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_progressbar_chest_open);
        var copy = pack.Copy();
        DelayCallMgr.Instance.DelayCall(Node, ChestOpening, () =>
        {
            SoundConfigMgr.Instance.PlayAudio(copy.itemType == ItemType.CommonProperty ? SoundName.au_garden_open_box_with_card : SoundName.au_common_chest_reward_open);
            GardenPackageClaimUI.Show(new GardenPackageClaimUIData { giftPack = copy, ClaimAction = FlyPackItems });
            pending.Dequeue();
            if (chestItemAnims.Count > packageId + 1) chestItemAnims[packageId + 1].Play(AnimStateNames.ChestLocked, true);
        });
        return true;
    }

    /// <summary>Flies copies of the claim window's two rewards into the receiver panel, which counts the coins up and goes.</summary>
    public void FlyPackItems(List<Node> items, int coinCount, ItemType pack2Type)
    {
        if (packParentTrans is null || packReceiverCoinTrans is null || packReceiverThemeTrans is null || items.Count < 2)
        {
            if (HasPackagesToShow) ShowNextPackage();
            return;
        }
        var copies = items.Select(item => item.GetComponent<GardenPackageItemUI>()!.CopyTo(packParentTrans.Node)).ToList();
        ShowReceive(true, coinCount);
        DelayCallMgr.Instance.StartTask(Node, FlyItem(copies[0].Node, packReceiverCoinTrans, true));
        DelayCallMgr.Instance.StartTask(Node, AddCoinNum(coinCount));
        var coins = pack2Type == ItemType.CommonProperty;
        DelayCallMgr.Instance.StartTask(Node, FlyItem(copies[1].Node, coins ? packReceiverCoinTrans : packReceiverThemeTrans, coins));
    }

    /// <summary>Slides the receiver panel in (counting from the coins before the package) or out; shown, it holds the input.</summary>
    public void ShowReceive(bool show, int deltaCoinNum)
    {
        if (packReceiverTrans is null || packReceiverCanvas is null) return;
        var above = receiverRest + new Vector2(0, ReceiverRise);
        if (show)
        {
            Bus.AddListener(GardenEventType.CollectPackCoin, PlayCollectCoinAnim);
            Bus.AddListener(GardenEventType.CollectPackTheme, PlayCollectThemeAnim);
            InputBlockMgr.Instance.AddLockToView();
            packReceiverTrans.Node.SetActive(true);
            packReceiverTrans.AnchoredPosition = above;
            packReceiverCanvas.Alpha = 0;
            TweenShortcuts.DoAnchorMove(packReceiverTrans, receiverRest, ReceiverShowSeconds).SetEase(EaseUtil.EaseOutBack);
            TweenShortcuts.DoFade(packReceiverCanvas, 1, ReceiverShowSeconds);
            if (packReceiverCoinNum is not null) packReceiverCoinNum.Text = (Coins - deltaCoinNum).ToString(CultureInfo.InvariantCulture);
            return;
        }
        Bus.RemoveListener(GardenEventType.CollectPackCoin, PlayCollectCoinAnim);
        Bus.RemoveListener(GardenEventType.CollectPackTheme, PlayCollectThemeAnim);
        TweenShortcuts.DoAnchorMove(packReceiverTrans, above, ReceiverHideSeconds);
        TweenShortcuts.DoFade(packReceiverCanvas, 0, ReceiverHideSeconds).onComplete = () =>
        {
            packReceiverTrans.Node.SetActive(false);
            InputBlockMgr.Instance.RemoveLockFromView();
            if (HasPackagesToShow) ShowNextPackage();
        };
    }

    /// <summary>
    /// A card flies after a pause, shrinking, and is gone on arrival; coins are replaced by five
    /// coins that follow one another, each gone as it lands.
    /// </summary>
    public IEnumerator FlyItem(Node item, RectTransform target, bool isCoin)
    {
        var start = item.Transform.Position;
        if (!isCoin)
        {
            yield return DelayCallMgr.Instance.GetWaitTimer(FlightSeconds);
            FlyTo(item.Transform, target, EaseUtil.EaseInSine);
            TweenShortcuts.DoScale(item.Transform, new Vector3(ThemeEndScale, ThemeEndScale, 1), FlightSeconds).onComplete = () =>
            {
                Bus.Broadcast(GardenEventType.CollectPackTheme);
                item.Destroy();
            };
            yield break;
        }
        item.Destroy();
        for (var i = 0; i < CoinsPerFlight; i++)
        {
            if (coinObj?.Instantiate() is { } coin)
            {
                coin.SetParent(packParentTrans?.Node);
                coin.Transform.Position = start;
                DelayCallMgr.Instance.DelayCall(coin, FlightSeconds + CoinStagger * i, () => FlyTo(coin.Transform, target, EaseUtil.EaseInSine).onComplete = () =>
                {
                    Bus.Broadcast(GardenEventType.CollectPackCoin);
                    coin.Destroy();
                });
            }
            yield return null;
        }
    }

    // x runs straight, y eases in; the target is read as the flight starts. Gives the y tween.
    private static BaseTween FlyTo(RectTransform flier, RectTransform target, EaseFunction easeY)
    {
        var end = target.Position;
        TweenShortcuts.StartTween(WorldAxisTween.X(flier, end.X, FlightSeconds));
        return TweenShortcuts.StartTween(WorldAxisTween.Y(flier, end.Y, FlightSeconds).SetEase(easeY));
    }

    /// <summary>Counts the receiver's coins up over thirty frames, to the player's coins, then hides it.</summary>
    public IEnumerator AddCoinNum(int coinNum)
    {
        yield return DelayCallMgr.Instance.GetWaitTimer(CountUpWait);
        var start = Coins - coinNum;
        var step = coinNum / (float)CountUpFrames;
        for (var i = 1; i <= CountUpFrames; i++)
        {
            SetCoinText((int)(start + step * i));
            yield return null;
        }
        SetCoinText(Coins);
        yield return DelayCallMgr.Instance.GetWaitTimer(ReceiverStay);
        ShowReceive(false, 0);
    }

    private void SetCoinText(int coins)
    {
        if (packReceiverCoinNum is not null) packReceiverCoinNum.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayCollectCoinAnim()
    {
        Bus.RemoveListener(GardenEventType.CollectPackCoin, PlayCollectCoinAnim);
        collectCoinAnim?.Play(GardenConst.GARDEN_COLLECT_COIN_ANIM_NAME);
    }

    public void PlayCollectThemeAnim()
    {
        Bus.RemoveListener(GardenEventType.CollectPackTheme, PlayCollectThemeAnim);
        collectThemeAnim?.Play(GardenConst.GARDEN_COLLECT_THEME_ANIM_NAME);
    }

    protected override void OnDestroy()
    {
        Dispose();
        Bus.RemoveListener(GardenEventType.CollectPackCoin, PlayCollectCoinAnim);
        Bus.RemoveListener(GardenEventType.CollectPackTheme, PlayCollectThemeAnim);
        base.OnDestroy();
    }
}
