using Spider.Engine.Animation;
using System.Collections;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>
/// The magic wand counter. It shows the balance without the wands in flight; the wand flight
/// moves its wands into the balance right after its hit, so the count follows on the next refresh.
/// </summary>
public sealed class FlyMagicWandBar : FlyReceiverBar
{
    public const string TemplateAddress = "Prefabs_HomeUI_FlyMagicWandBar";

    public Label? itemCountText;

    /// <summary>Binds the bar to the controller hub; until then it refreshes nothing.</summary>
    public void Init()
    {
        logicCenterCtrl = LogicCenter.Instance;
        RefreshCount(false);
    }

    public void RefreshCount(bool withCache)
    {
        if (logicCenterCtrl?.playerPropertyCtrl is { } wallet) SetCount(wallet.GetItemCount(ItemIds.MagicWand, withCache));
    }

    public void SetCount(int count) => CountText.Show(itemCountText, count);

    /// <summary>Runs on <see cref="GameEventType.FlyItemHitMagicWand"/>.</summary>
    public void OnHit()
    {
        flyHitAnimator?.Play("FlyItemHit");
        RefreshCount(false);
    }

    /// <summary>Only refreshes: the wand bar has no roll-up.</summary>
    public void StartRefreshItemCount(int current, int total, int reallyAdded) => RefreshCount(false);

    public StepTask StartRefreshItemCountAnimation() => TaskRunner.SharedHost.Start(NoSteps());

    /// <summary>Each enabling re-registers the hit listener once; disabling keeps it.</summary>
    protected override void OnEnable()
    {
        var bus = EventMgr<GameEventType>.Instance;
        bus.RemoveListener(GameEventType.FlyItemHitMagicWand, OnHit);
        bus.AddListener(GameEventType.FlyItemHitMagicWand, OnHit);
    }

    /// <summary>A destroyed bar must not answer later hits.</summary>
    protected override void OnDestroy() => EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.FlyItemHitMagicWand, OnHit);

    private static IEnumerator NoSteps()
    {
        yield break;
    }
}
