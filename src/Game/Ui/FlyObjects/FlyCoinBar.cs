using Spider.Engine.Animation;
using System.Collections;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>
/// The coin counter that flying coins land in. On a hit it counts up from the balance without the
/// coins in flight to the balance with them in half a second, and only then moves those coins into
/// the stored balance, so the counter never shows coins before they land and never loses any.
/// </summary>
public sealed class FlyCoinBar : FlyReceiverBar
{
    public const string TemplateAddress = "Prefabs_HomeUI_FlyCoinBar";
    public const float RollUpSeconds = 0.5f;
    public const float HomeShopDelay = 0.25f;

    public Label? itemCountText;
    public BaseButtonController? clickBtn;
    public ViewId parentView = ViewId.None;
    public int countInView;
    public StepTask? taskOfAddCount;
    public bool enableTempTip = true;

    /// <summary>Opens the shop from a view; the shop points it at its window when it starts.</summary>
    public static Action<ViewId> OpenShop { get; set; } = static _ => { };

    private PlayerPropertyCtrl? Wallet => logicCenterCtrl?.playerPropertyCtrl;

    /// <summary>Binds the bar; called once by the window that builds it (the fly-to layer for its default bar).</summary>
    public void Init(ViewId parentViewId)
    {
        parentView = parentViewId;
        logicCenterCtrl = LogicCenter.Instance;
        clickBtn?.Init(OnClick, false);
        var bus = EventMgr<GameEventType>.Instance;
        bus.AddListener(GameEventType.PropertyUpdateGoldDirectly, RefreshCountWithoutCache);
        bus.AddListener(GameEventType.FlyItemHitCoinMultiTimes, OnHitMultiTimes);
        bus.AddListener(GameEventType.FlyItemHitCoin, OnHitOnce);
        RefreshCount(false);
    }

    public void RemoveAllListener()
    {
        var bus = EventMgr<GameEventType>.Instance;
        bus.RemoveListener(GameEventType.PropertyUpdateGoldDirectly, RefreshCountWithoutCache);
        bus.RemoveListener(GameEventType.FlyItemHitCoinMultiTimes, OnHitMultiTimes);
        bus.RemoveListener(GameEventType.FlyItemHitCoin, OnHitOnce);
    }

    /// <summary>Runs on a click of the bar's button: the home screen first closes its items and the bar, then opens the shop a moment later.</summary>
    public void OnClick()
    {
        if (parentView != ViewId.HomeUI)
        {
            OpenShop(parentView);
            return;
        }
        var bus = EventMgr<GameEventType>.Instance;
        bus.Broadcast(GameEventType.HomeUIItemsClose);
        bus.Broadcast(GameEventType.NavigationBarClose);
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(Node, HomeShopDelay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            OpenShop(ViewId.HomeUI);
        });
    }

    public void RefreshCountWithoutCache() => RefreshCount(false);

    /// <summary>Shows the balance (with the coins in flight when asked) while the bar is shown.</summary>
    public void RefreshCount(bool withCache)
    {
        if (Wallet is not { } wallet || !IsShown) return;
        countInView = wallet.GetItemCount(ItemIds.GoldID, withCache);
        SetCount(countInView);
    }

    public void SetCount(int count) => CountText.Show(itemCountText, count);

    public void OnHitOnce()
    {
        if (IsShown) OnHit(false);
    }

    public void OnHitMultiTimes()
    {
        if (IsShown) OnHit(true);
    }

    /// <summary>Plays the hit and (re)starts the roll-up towards the balance with the coins in flight.</summary>
    public void OnHit(bool isMultiTimes)
    {
        flyHitAnimator?.Play(isMultiTimes ? "FlyItemHitMultiTimes" : "FlyItemHit");
        if (Wallet is not { } wallet) return;
        countInView = wallet.GetItemCount(ItemIds.GoldID, false);
        SetCount(countInView);
        var target = wallet.GetItemCount(ItemIds.GoldID, true);
        TaskRunner.SharedHost.Stop(taskOfAddCount);
        taskOfAddCount = StartRefreshItemCountAnimation(target);
    }

    public StepTask StartRefreshItemCountAnimation(int targetCount) => TaskRunner.SharedHost.Start(RollUp(targetCount));

    /// <summary>Also refreshes the count when it shows.</summary>
    public override void ShowBar(bool isShow, bool withAni)
    {
        base.ShowBar(isShow, withAni);
        if (contentCG is not null && isShow) RefreshCount(false);
    }

    public void LockAllButton() => SetButtonsEnabled(false);

    public void UnlockAllButton() => SetButtonsEnabled(true);

    /// <summary>Runs when the bar's object is destroyed: its listeners go with it.</summary>
    protected override void OnDestroy() => RemoveAllListener();

    private bool IsShown => IsAttached && !Node.IsDestroyed && Node.ActiveInHierarchy;

    private void SetButtonsEnabled(bool enabled) => clickBtn?.SetButtonState(enabled);

    private IEnumerator RollUp(int target)
    {
        var timer = 0f;
        while (!Node.IsDestroyed)
        {
            if (timer >= RollUpSeconds)
            {
                SetCount(target);
                taskOfAddCount = null;
                Wallet?.CleanTempPropertyByType(ItemIds.GoldID);
                yield break;
            }
            timer += EngineTime.DeltaTime;
            SetCount((int)MathF.Floor(countInView + (target - countInView) * Math.Min(1f, 2f * timer)));
            yield return null;
        }
    }
}
