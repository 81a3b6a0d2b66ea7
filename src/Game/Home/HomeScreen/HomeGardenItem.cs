using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The garden entry of the home screen: locked until the garden is enabled, then a bar of the
/// sunshine the player has over what the next node costs, with a red dot and an idle bounce once
/// it can be paid. Flying sunshine lands on it and refreshes it. What a touch does is the home
/// screen's. A restored garden (nothing left to pay) shows a full bar and no dot; a node that costs
/// nothing counts as affordable.
/// </summary>
public sealed class HomeGardenItem : Component
{
    public BaseProgressBarUIController? progressBar { get; set; }
    public RectTransform? targetIcon { get; set; }
    public Node? lockedIcon { get; set; }
    public BaseButtonController? clickBtn { get; set; }
    public Node? redPoint { get; set; }

    /// <summary>The clip the icon plays: "HomeGarden_idle" while the next node can be paid, else "HomeGarden".</summary>
    public string iconAnimation { get; private set; } = "HomeGarden";

    private static EventMgr<GameEventType> Bus => EventMgr<GameEventType>.Instance;

    public void Init(Action clickAction)
    {
        clickBtn?.Init(clickAction, true);
        Bus.RemoveListener(GameEventType.FlyItemHitSunshine, OnHit);
        Bus.AddListener(GameEventType.FlyItemHitSunshine, OnHit);
        UpdateContent(false);
    }

    // A home screen made again must not leave this one listening.
    protected override void OnDestroy()
    {
        Bus.RemoveListener(GameEventType.FlyItemHitSunshine, OnHit);
        base.OnDestroy();
    }

    public void UpdateContent(bool withAni)
    {
        var garden = LogicCenter.Instance.gardenCtrl;
        var enabled = garden?.CheckIsEnabled() ?? false;
        progressBar?.Node.SetActive(enabled);
        lockedIcon?.SetActive(!enabled);
        if (!enabled || garden is null)
        {
            redPoint?.SetActive(false);
            UpdateIconAnimation(false);
            return;
        }
        var look = HomeGardenLook.Of(LogicCenter.Instance.playerPropertyCtrl?.GetItemCount(ItemIds.SunShine, false) ?? 0, garden.GetNextNodeCostSun());
        progressBar?.UpdateDisplayContent(look.Text);
        if (!withAni || !look.RedPoint) redPoint?.SetActive(look.RedPoint);
        if (withAni && look.RedPoint) progressBar?.UpdateProgress(look.Fill, true, () => redPoint?.SetActive(true));
        else progressBar?.UpdateProgress(look.Fill, false);
        UpdateIconAnimation(look.Idle);
    }

    public void UpdateIconAnimation(bool affordable)
    {
        iconAnimation = affordable ? "HomeGarden_idle" : "HomeGarden";
        if (!affordable || Transform is null) return;
        Transform.LocalScale = new Vector2(1.08f);
        TweenShortcuts.DoScale(Transform, Vector3.One, 0.4f).SetEase(EaseUtil.EaseOutBack);
    }

    public void OnHit()
    {
        if (targetIcon is not null)
        {
            targetIcon.LocalScale = new Vector2(1.2f);
            TweenShortcuts.DoScale(targetIcon, Vector3.One, 0.25f);
        }
        UpdateContent(true);
    }

    public RectTransform? GetFlyTargetPos() => targetIcon;
}
