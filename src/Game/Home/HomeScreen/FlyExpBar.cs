using Spider.Engine.Animation;
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The player-level bar of the home screen: the level and the progress toward the next one. Flying
/// experience that hits it turns the deal's cached experience into experience, and a hit that
/// completes a level fills the bar, empties it and fills it again to the new level's share.
/// </summary>
public sealed class FlyExpBar : BaseBehaviour
{
    public const float LevelUpRefillDelay = 0.2f;

    public RectTransform? itemIconPoint;
    public BaseProgressBarUIController? progressBar;
    public BaseButtonController? clickBtn;
    public ClipPlayer? flyHitAnimator;
    public LogicCenter? logicCenterCtrl;

    public RectTransform? TargetIconPoint => itemIconPoint;

    private PlayerLevelCtrl? Level => logicCenterCtrl?.playerLevelCtrl;

    /// <summary>Binds the bar when the home screen initialises; the hit is listened to once however often this runs.</summary>
    public void Init()
    {
        logicCenterCtrl = LogicCenter.Instance;
        clickBtn?.Init(OpenPlayerLevel, true);
        var bus = EventMgr<GameEventType>.Instance;
        bus.RemoveListener(GameEventType.FlyItemHitExp, OnHit);
        bus.AddListener(GameEventType.FlyItemHitExp, OnHit);
        RefreshLevelInfo(false, false);
    }

    public void RefreshLevelInfo(bool withAni, bool canLevelUp)
    {
        if (Level is not { } level || progressBar is null) return;
        progressBar.UpdateDisplayContent(HomeTexts.Format("common_level_with_value", level.GetPlayerLevel()));
        var target = Math.Clamp(level.GetPlayerExp() / (float)Math.Max(1, level.GetNextLevelNeededExp()), 0f, 1f);
        if (!canLevelUp)
        {
            progressBar.UpdateProgress(target, withAni);
            return;
        }
        progressBar.UpdateProgress(1f, true);
        DelayCallMgr.Instance.DelayCall(Node, LevelUpRefillDelay, () =>
        {
            progressBar.UpdateProgress(0f, false);
            progressBar.UpdateProgress(target, true);
            flyHitAnimator?.Play("LevelUp");
        });
    }

    /// <summary>Experience arrived: the cache becomes experience, read whether it completes a level first.</summary>
    public void OnHit()
    {
        if (Level is not { } level) return;
        flyHitAnimator?.Play("FlyItemHit");
        var canLevelUp = level.CanLevelUp();
        level.TurnExpCacheToExp();
        RefreshLevelInfo(true, canLevelUp);
    }

    public void LockAllButton() => clickBtn?.SetButtonState(false);

    public void UnlockAllButton() => clickBtn?.SetButtonState(true);

    protected override void OnDestroy() => EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.FlyItemHitExp, OnHit);

    private static void OpenPlayerLevel() => UIMgr.Show(ViewId.PlayerLevelUI, new PlayerLevelUIData { isLevelUp = false });
}
